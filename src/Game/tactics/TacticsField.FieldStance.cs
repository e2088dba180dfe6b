public sealed partial class TacticsField
{
    /// <summary>The mentality stances that lay the rows out; 0 is none.</summary>
    public enum FieldStance
    {
        NONE = 0,
        CATENACCIO = 1,
        DEFENSIVE = 2,
        SLIGHTLY_DEFENSIVE = 3,
        NORMAL = 4,
        SLIGHTLY_ATTACKING = 5,
        ATTACKING = 6,
        ALL_OUT = 7,
    }
}
