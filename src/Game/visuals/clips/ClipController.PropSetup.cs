using Engine.Graphics.Animation;
using Engine.Resources;
using Engine.Scene;

namespace Wexmoor.Animation;

public partial class ClipController
{
    /// <summary>A prop of a clip: on the template its <see cref="template"/> and clip; once made, its object and animation player.</summary>
    public struct PropSetup
    {
        public SceneObject? obj;

        public AnimationClip clip;

        public ClipPlayer? anim;

        public Template? template;
    }
}
