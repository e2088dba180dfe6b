/*
 * Carries what one row of the attribute list needs, so that AdvancedCellView can draw it without
 * touching the player's skills. Of copies a player's numbers when the list is filled, and a later
 * change to his skills shows only after another fill. Header rows are made directly by
 * AdvancedScrollerController instead.
 */
using Kelvo;

/// <summary>One row of the attribute list: a player's ten attribute values, or the goalkeeper header.</summary>
public sealed class AdvancedScrollerData
{
    public int strength, stamina, pacing, tackling, positioning, passing, crossing, technique, heading, finishing;

    /// <summary>
    /// When set by the controller, nothing else is: the ten values stay 0 and playerData stays
    /// null.
    /// </summary>
    public bool headerGK;

    public bool isGoalkeeper;

    public bool isRetiring;

    public Player? playerData;

    /// <summary>The ten values in column order.</summary>
    public int[] Values => [strength, stamina, pacing, tackling, positioning, passing, crossing, technique, heading, finishing];

    /// <summary>
    /// Outfield players and goalkeepers share the ten slots. A skill field with a double name
    /// serves both, so tacklingorhandling lands in tackling for either kind.
    /// </summary>
    public static AdvancedScrollerData Of(Player player)
    {
        // A player without skills is read from a fresh Skills object, so he still gets a row.
        var s = player.skills ?? new Player.Skills();
        return new AdvancedScrollerData
        {
            strength = s.strength,
            stamina = s.stamina,
            pacing = s.pacing,
            tackling = s.tacklingorhandling,
            positioning = s.positioningorreflexes,
            passing = s.passingorjumping,
            crossing = s.crossingoraerialability,
            technique = s.techniqueorcommunication,
            heading = s.headingoroneonones,
            finishing = s.finishingorditribution,
            isGoalkeeper = player.isGoalkeeper,
            isRetiring = player.is_retired,
            playerData = player,
        };
    }
}
