public sealed partial class CircleSkill
{
    /// <summary>Which area a circle shows; each has its own colour.</summary>
    public enum SkillCircleType
    {
        NONE = 0,
        ATTACK = 1,
        MIDFIELD = 2,
        DEFENSE = 3,
        GOAKEEPER = 4,
    }
}
