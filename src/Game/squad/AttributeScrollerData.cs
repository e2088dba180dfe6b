/*
 * Holds the ready-made texts of one market row, along with the player they came from. Of makes
 * them as AttributesScrollerController appends a page, and AttributesCellView copies them into its
 * labels. The price is the text that changes later: the controller lowers the player's transfer
 * price and then rewrites it through PriceText. While a view shows the row, the two point at each
 * other, which lets the controller find the price label to animate.
 */
using System.Globalization;
using Kelvo;

/// <summary>One listed player of the market's attribute list, its texts made when the list is filled.</summary>
public sealed class AttributeScrollerData : ScrollerData
{
    public string playerId = "", firstName = "", lastName = "", age = "";
    /// <summary>
    /// Each of these has to remain a whole number in invariant form once filled, since
    /// AttributesCellView parses it back to choose the tile colour.
    /// </summary>
    public string strength = "", stamina = "", pacing = "", tackling = "", positioning = "", passing = "", crossing = "", technique = "";
    public string heading = "", finishing = "", price = "";
    /// <summary>
    /// More than the photo's source: the controller reads his hasBeenReduced flag and transfer here
    /// to decide whether his price may drop.
    /// </summary>
    public Player playerForPhoto = null!;

    /// <summary>The row view showing this row now, if any.</summary>
    public AttributesCellView? dataForPrices;

    /// <summary>The ten values in column order.</summary>
    public string[] Values => [strength, stamina, pacing, tackling, positioning, passing, crossing, technique, heading, finishing];

    /// <summary>
    /// Both the first fill and each price drop go through here, so a lowered price keeps the same
    /// sprite and format.
    /// </summary>
    public static string PriceText(long price) => "<sprite=3>" + UtilityFunctions.CashToString(price, true);

    public static AttributeScrollerData Of(Player player)
    {
        // Missing skills, name, age or transfer don't stop the row: skills come from a fresh
        // object, names become empty, and age and price count as 0.
        var s = player.skills ?? new Player.Skills();
        static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
        return new AttributeScrollerData
        {
            playerId = player.id.ToString(CultureInfo.InvariantCulture),
            firstName = player.name?.firstName ?? "",
            lastName = player.name?.lastName ?? "",
            age = Text(player.age?.ageInYears ?? 0),
            strength = Text(s.strength),
            stamina = Text(s.stamina),
            pacing = Text(s.pacing),
            tackling = Text(s.tacklingorhandling),
            positioning = Text(s.positioningorreflexes),
            passing = Text(s.passingorjumping),
            crossing = Text(s.crossingoraerialability),
            technique = Text(s.techniqueorcommunication),
            heading = Text(s.headingoroneonones),
            finishing = Text(s.finishingorditribution),
            price = PriceText(player.transfer?.price ?? 0),
            playerForPhoto = player,
        };
    }
}
