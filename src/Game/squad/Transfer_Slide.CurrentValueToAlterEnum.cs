public sealed partial class Transfer_Slide
{
    /// <summary>The filter the open picker edits.</summary>
    public enum CurrentValueToAlterEnum
    {
        /// <summary>
        /// The values 0 to 3 must equal the area indexes, because ClickValueButton casts them
        /// straight to one.
        /// </summary>
        attack = 0,
        midfield = 1,
        defense = 2,
        goalkeeper = 3,
        minAge = 4,
        maxAge = 5,
        price = 6,
        rarity = 7,
        player_type = 8,
    }
}
