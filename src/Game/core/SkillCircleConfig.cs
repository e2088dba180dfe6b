/*
 * Holds data without logic: colours with built-in defaults, and a circle kind per view that has no
 * default here.
 */
using Engine.Graphics;

/// <summary>The colours of the skill circles and which circle kind each view uses.</summary>
public sealed class SkillCircleConfig
{
    public enum SkillCircleType
    {
        /// <summary>
        /// Values start at 1, so a field of this type left unset holds 0, which matches none of the
        /// names.
        /// </summary>
        PLAYER = 1,
        CLUB = 2,
        TEAM = 3,
    }

    public Color attackColor = Color.FromBytes(0xE4, 0x2B, 0x2B);

    public Color midfieldColor = Color.FromBytes(0xFF, 0x74, 0x00);

    public Color defenceColor = Color.FromBytes(0x00, 0xCB, 0xFF);

    public Color goalkeeperColor = Color.FromBytes(0x63, 0x3C, 0xFF);

    public Color defenceColor_TRN = Color.FromBytes(0x09, 0xD0, 0x09);

    /// <summary>
    /// Has the same bytes as defenceColor but is a separate field, so changing one leaves the
    /// other.
    /// </summary>
    public Color defenceColor_Kelvo = Color.FromBytes(0x00, 0xCB, 0xFF);

    public Color skillCircleTextLabelDominant, skillCircleTextLabelNonDominant, skillCircleBodyColorNonDominating;

    public SkillCircleType skillCircleClub, skillCircleTeam, skillCirclePlayer;
}
