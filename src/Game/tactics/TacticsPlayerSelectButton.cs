/*
 * Fills one row of the player picker from a player and the role being chosen. The picker creates
 * the row, calls Init once, then reads id back to know whom a tap on thisButton selects. The role
 * decides which two values appear, in the same order as the picker's tip names them.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Kelvo;
using Kind = TacticsPlayerSelect_ModalContent.TacticsPlayerModalType;

/// <summary>One row of the player picker: the player's photo and name on the button and the two values of the role.</summary>
public sealed class TacticsPlayerSelectButton : Component
{
    public PhotoShootRequester playerCircle = null!;

    public SkillNumbers value1 = null!, value2 = null!;

    public MainButton thisButton = null!;

    public long id;

    /// <summary>The backgrounds of the captain's two values: plain numbers, not skills, so one calm colour.</summary>
    public Color captainValueColor;

    public void Init(MatchPlayer player, Kind type, Color photoBackground)
    {
        thisButton.SetLabel(RichText.Escape(player.name?.fullName));
        playerCircle.SetTexture(player, photoBackground, false);
        id = player.id;
        // A player without skills gets a default set, so the row still fills.
        var skills = player.skills ?? new Player.Skills();
        var routine = player.routine.ToString(CultureInfo.CurrentCulture);
        // Must agree with TextsOf in the picker: a changed pair here needs the matching tip terms
        // there.
        switch (type)
        {
            case Kind.CORNER:
                value1.SetSkill(skills.crossingoraerialability);
                value2.SetSkill(skills.techniqueorcommunication);
                break;
            case Kind.FREEKICKS:
                value1.SetSkill(skills.finishingorditribution);
                value2.SetSkill(skills.techniqueorcommunication);
                break;
            case Kind.PENALTY:
                value1.SetSkill(skills.finishingorditribution);
                value2.SetValueWithString(routine);
                break;
            case Kind.CAPTAIN:
                value1.SetValueWithString(routine);
                value2.SetValueWithString((player.age?.ageInYears ?? 0).ToString(CultureInfo.CurrentCulture));
                // Both captain values are set as text, so their plates get one fixed colour, which
                // the row template supplies.
                value1.background.Color = captainValueColor;
                value2.background.Color = captainValueColor;
                break;
        }
    }
}
