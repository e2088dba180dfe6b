using Engine.Graphics;
using Engine.Graphics.Animation;
using Kelvo;

namespace Wexmoor.Animation;

public partial class ClipController
{
    /// <summary>A staged object of a clip: its animation player, its role, the player it stands for and the camera its plate faces.</summary>
    public struct PlayerSetup
    {
        public ClipPlayer? anim;

        public TargetType target;

        /// <summary>Absent for the camera and the ball.</summary>
        public Player? player;

        public Camera? cameraToLookAt;

        /// <summary>The player was not the wanted one: he plays with the ghost look and no name.</summary>
        public bool fallbackPlayer;
    }
}
