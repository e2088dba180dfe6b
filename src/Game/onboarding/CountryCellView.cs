using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.UI;

/// <summary>A country of the team selection: flag and name; a tap swooshes over it and shows its clubs.</summary>
public sealed class CountryCellView : CellView
{
    public Label countryNameText = null!;

    public Image countryFlag = null!;

    /// <summary>Plays its swoosh when switched on and switches itself off after.</summary>
    public SceneObject swooshEffect = null!;

    public string countryID = "";

    public TeamSelectScrollerController teamSelectScrollerController = null!;

    public ButtonClickBehaviour buttonChangeCountry = null!;

    /// <summary>The cell's own picture, its background.</summary>
    public Image background = null!;

    public void SetData(TeamSelectScrollerData data, TeamSelectScrollerController teamSelectScrollerControllerSent)
    {
        buttonChangeCountry.ResetData();
        buttonChangeCountry.OnButtonClick = ChangeCountry;
        data.ownCellView = this;
        countryID = data.countryId;
        countryNameText.Text = Engine.Text.RichText.Escape(data.country?.name ?? "");
        Owner.Name = countryID;
        teamSelectScrollerController = teamSelectScrollerControllerSent;
        countryFlag.Sprite = data.countryFlag;
        var colors = ConfigManager.Instance?.colorConfig;
        SetBackground(countryID == data.selectedId ? colors?.buttonGreenActive : colors?.buttonGreen);
    }

    public void ChangeCountry()
    {
        swooshEffect.SetActive(true);
        teamSelectScrollerController.SwitchCountry(countryID);
        teamSelectScrollerController.DisablePopClubs();
        SetBackground(ConfigManager.Instance?.colorConfig.buttonGreenActive);
    }

    public void SetBackground(Sprite? sprite) => background.Sprite = sprite;
}
