/*
 * Draws one market row and keeps the link between that row and the view showing it. SetData first
 * moves the link from the earlier row to the new one, then fills the texts, circle, tiles, price
 * and photo. AttributesScrollerController follows the link when a price drops, and animates only
 * if both ends still agree. A press opens the player's card by the stored id.
 */
using System.Globalization;
using Engine.Text;
using Engine.UI;
using Kelvo;

/// <summary>A row of the market's attribute list: face, name and age, his best circle, the ten values on their tier colours and the price.</summary>
public sealed class AttributesCellView : ScrollerCellView<AttributeScrollerData>
{
    public Label playerNameText = null!, playerAgeText = null!, priceTag = null!;

    /// <summary>The ten value labels and their backgrounds, strength to finishing.</summary>
    public Label[] valueLabels = [];

    public Image[] valueBackgrounds = [];

    public PhotoShootRequester photoForFace = null!;

    public ButtonClickBehaviour buttonSpawnPlayerCard = null!;

    public CircleSkill playerSkillCircle = null!;

    public string playerId = "";

    /// <summary>
    /// The view's end of the link; its other end is the row's dataForPrices.
    /// </summary>
    public AttributeScrollerData? playerData;

    public override void SetData(AttributeScrollerData data, Action OnCellPressed)
    {
        // Releases the earlier row only if it still points here. If this view showed row A and A
        // has since gone to another view, A's link now belongs to that view and must survive.
        if (playerData is { } earlier && earlier.dataForPrices == this) earlier.dataForPrices = null;
        data.dataForPrices = this;
        playerData = data;
        playerId = data.playerId;
        buttonSpawnPlayerCard.ResetData();
        // SpawnPlayerCard reads playerId when pressed, so it opens the player the row shows at
        // that moment.
        buttonSpawnPlayerCard.OnButtonClick = SpawnPlayerCard;
        playerNameText.Text = RichText.Escape(data.firstName + " " + data.lastName);
        playerAgeText.Text = data.age;
        var player = data.playerForPhoto;
        playerSkillCircle.SetupSkillCircle((CircleSkill.SkillCircleType)player.FieldPosToInt(), player.GetBestQualityVal(), false,
            SkillCircleConfig.SkillCircleType.PLAYER, 0f);
        var values = data.Values;
        for (var i = 0; i < values.Length && i < valueLabels.Length; i++)
        {
            valueLabels[i].Text = values[i];
            // Row texts are parsed back to numbers for the colour, so "150" gives the fifth tier
            // and a text that is no whole number would throw.
            valueBackgrounds[i].Color = AttributeColor.ParseAColor(int.Parse(values[i], CultureInfo.InvariantCulture));
        }
        priceTag.Text = data.price;
        photoForFace.SetTexture(player, releaseOnDisable: true);
    }

    public void SpawnPlayerCard() => PlayerCard.GeneratePlayerCard3D(playerId, null);
}
