/*
 * Maps the background a page names to a picture. GetBG picks the field for the enum value, then
 * falls back to the default stadium if the value has no arm or its field is null. A new background
 * therefore needs an enum member, a field and an arm in the switch.
 */
using Engine.Graphics;

/// <summary>The page backgrounds; each page definition names one by <see cref="Backgrounds"/>.</summary>
public sealed class BackgroundConfig
{
    public enum Backgrounds
    {
        STADIUM_DEFAULT = 0,
        STADIUM_CROWD = 1,
        GOALIE_JUMP = 2,
        CLUBHOUSE = 3,
        LOGIN = 4,
        LEAGUE = 5,
        CLEAR = 6,
        FANCLUB = 7,
        CONNECTING = 8,
        TRAINING = 9,
        LANDING = 10,
        PROLEAGUE = 11,
        CONFLEAGUE = 12,
        MASTERLEAGUE = 13,
    }

    public Sprite? BG_Stadium_Default, BG_Stadium_Jump, BG_Goalie_Jump, BG_League, BG_Fan_Club, BG_Connecting, BG_Training,
        BG_Clear, BG_Landing, BG_ProLeague, BG_ConfLeague, BG_MasterLeague;

    /// <summary>The picture of a background; the clubhouse, the login, unknown values and unset pictures give the default stadium.</summary>
    public Sprite? GetBG(Backgrounds bg)
    {
        // Enum and field names don't match everywhere: STADIUM_CROWD takes BG_Stadium_Jump.
        // STADIUM_DEFAULT has no arm, so it reaches its picture through the fallback.
        var picture = bg switch
        {
            Backgrounds.STADIUM_CROWD => BG_Stadium_Jump,
            Backgrounds.GOALIE_JUMP => BG_Goalie_Jump,
            Backgrounds.LEAGUE => BG_League,
            Backgrounds.CLEAR => BG_Clear,
            Backgrounds.FANCLUB => BG_Fan_Club,
            Backgrounds.CONNECTING => BG_Connecting,
            Backgrounds.TRAINING => BG_Training,
            Backgrounds.LANDING => BG_Landing,
            Backgrounds.PROLEAGUE => BG_ProLeague,
            Backgrounds.CONFLEAGUE => BG_ConfLeague,
            Backgrounds.MASTERLEAGUE => BG_MasterLeague,
            _ => null,
        };
        // Still null when BG_Stadium_Default itself is unset.
        return picture ?? BG_Stadium_Default;
    }
}
