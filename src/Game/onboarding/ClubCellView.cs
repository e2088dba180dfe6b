using Engine.Lists;
using Engine.UI;
using Kelvo;

/// <summary>A club of the team selection: its shirt and name; a tap opens the confirmation for it.</summary>
public sealed class ClubCellView : CellView
{
    public Label clubNameText = null!;

    public PhotoShootRequester photoForShirt = null!;

    public Image background = null!;

    /// <summary>The row's club name.</summary>
    public string clubID = "";

    public TeamSelectScrollerController teamSelectScrollerController = null!;

    public Franchise? clubInfo;

    public ButtonClickBehaviour buttonSelectClub = null!;

    public void SetData(TeamSelectScrollerData data, TeamSelectScrollerController teamSelectScrollerControllerSent)
    {
        buttonSelectClub.ResetData();
        buttonSelectClub.OnButtonClick = SelectClub;
        background.Sprite = ConfigManager.Instance?.colorConfig.buttonGreen;
        clubInfo = data.clubInfo;
        clubID = data.clubName;
        clubNameText.Text = Engine.Text.RichText.Escape(data.clubName);
        teamSelectScrollerController = teamSelectScrollerControllerSent;
        photoForShirt.SetTexture(clubInfo?.kit, releaseOnDisable: true);
    }

    public void SelectClub()
    {
        if (clubInfo is not null) teamSelectScrollerController.SelectClub(clubInfo);
    }
}
