/*
 * Shows one row of the attribute list, either as a player row or as the goalkeeper header. Both
 * looks exist in the same row object, and SetData switches between their holders from the row
 * data's headerGK flag. AdvancedCellViewTemplate fills the label, image and button fields while it
 * builds the row, so building has to come before the first SetData.
 */
using System.Globalization;
using Engine.Scene;
using Engine.Text;
using Engine.UI;

/// <summary>A row of the attribute list: portrait, name, age and the ten values on their tier colours, or the goalkeeper header.</summary>
public sealed class AdvancedCellView : ScrollerCellView<AdvancedScrollerData>
{
    public ButtonClickBehaviour buttonSpawnPlayerCard = null!;

    public Label playerNameText = null!, playerAgeText = null!;

    /// <summary>The ten value labels and their backgrounds, strength to finishing.</summary>
    public Label[] valueLabels = [];

    public Image[] valueBackgrounds = [];

    public long playerID;

    public PhotoShootRequester playerProfileTexture = null!;

    public SceneObject gkHeaderInfoObj = null!, playerInfoObj = null!, retiringObj = null!;

    public Image background = null!;

    public override void SetData(AdvancedScrollerData data, Action OnCellPressed)
    {
        // Comes before the header exit below, because a header row assigns no click handler of its
        // own.
        buttonSpawnPlayerCard.ResetData();
        gkHeaderInfoObj.SetActive(data.headerGK);
        background.Enabled = !data.headerGK;
        playerInfoObj.SetActive(!data.headerGK);
        // A header stops here, so playerID and the labels keep whatever an earlier SetData left in
        // them, hidden inside playerInfoObj.
        if (data.headerGK || data.playerData is not { } player) return;
        buttonSpawnPlayerCard.OnButtonClick = OnCellPressed;
        playerProfileTexture.SetTexture(player, releaseOnDisable: true);
        playerID = player.id;
        playerNameText.Text = RichText.Escape(player.name?.fullName);
        playerAgeText.Text = (player.age?.ageInYears ?? 0).ToString(CultureInfo.InvariantCulture);
        var values = data.Values;
        // Both lengths bound the loop, but valueBackgrounds is indexed unchecked and must be at
        // least as long as valueLabels.
        for (var i = 0; i < values.Length && i < valueLabels.Length; i++)
        {
            valueLabels[i].Text = values[i].ToString(CultureInfo.InvariantCulture);
            // The colour comes from the raw number: 99 gets the third tier's colour, 100 the
            // fourth's.
            valueBackgrounds[i].Color = AttributeColor.ParseAColor(values[i]);
        }
        retiringObj.SetActive(data.isRetiring);
    }
}
