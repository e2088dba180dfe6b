namespace Wexmoor.Animation;

public partial class ClipController
{
    /// <summary>The role an animation of a clip belongs to; the names double as keys of a clip reference's role maps.</summary>
    public enum TargetType
    {
        camera = 0,
        ball = 1,
        gk = 2,
        att1 = 3,
        att2 = 4,
        att3 = 5,
        att4 = 6,
        att5 = 7,
        def1 = 8,
        def2 = 9,
        def3 = 10,
        def4 = 11,
        def5 = 12,
        referee = 13,
        manager = 14,
        physio = 15,
        medic1 = 16,
        medic2 = 17,
        referee2 = 18,
        referee3 = 19,
    }
}
