/*
 * Fills one wage row from a PlayerWagesData and passes presses to the callback given to SetData.
 * The widgets come from PlayerWagesCellViewTemplate and must be set beforehand.
 */
using System.Globalization;
using Engine.Text;
using Engine.UI;

/// <summary>A wage row: portrait, name, wage per day and per season; a press opens the player's 3D card.</summary>
public sealed class PlayerWagesCellView : ScrollerCellView<PlayerWagesData>
{
    public Label playerNameText = null!, playerWageDayText = null!, playerWageSeasonText = null!;
    public PhotoShootRequester playerProfileTexture = null!;
    public ButtonClickBehaviour buttonShowPlayerCard = null!;
    public string playerID = "";

    public override void SetData(PlayerWagesData data, Action OnCellPressed)
    {
        buttonShowPlayerCard.ResetData();
        // A press runs the caller's action, not ShowPlayerCard, so what opens is up to whoever
        // fills the row.
        buttonShowPlayerCard.OnButtonClick = OnCellPressed;
        var player = data.playerData;
        playerProfileTexture.SetTexture(player, true);
        playerID = player.id.ToString(CultureInfo.InvariantCulture);
        // A player without a name gives an empty label; escaping keeps markup characters in a name
        // from being read as formatting.
        playerNameText.Text = RichText.Escape(player.name?.fullName ?? "");
        playerWageDayText.Text = UtilityFunctions.CashToString(data.wagePerDay);
        playerWageSeasonText.Text = UtilityFunctions.CashToString(data.wagePerSeason);
    }

    /// <summary>
    /// Depends on the id stored by SetData; before that the id is an empty string.
    /// </summary>
    public void ShowPlayerCard() => PlayerCard.GeneratePlayerCard3D(playerID, null);
}
