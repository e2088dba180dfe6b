using Engine.Graphics.Animation;

namespace Wexmoor.Animation;

public partial class ClipController
{
    /// <summary>One role's animation of a clip.</summary>
    public struct ClipSetup(TargetType target, AnimationClip clip)
    {
        public TargetType target = target;

        public AnimationClip clip = clip;
    }
}
