using Engine.Graphics.Animation;
using Kelvo;

namespace Wexmoor.Animation;

public partial class ClipViewer
{
    /// <summary>A pooled model: the player it stands for at the moment and its animation player.</summary>
    public struct PlayerStruct
    {
        public Player? player;

        public ClipPlayer anim;
    }
}
