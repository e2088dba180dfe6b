using System.Numerics;
using Engine.Tweening;
using Engine.UI;

public sealed partial class BurstEffect
{
    /// <summary>One picture of the effect, tweened from its start to its end look.</summary>
    public sealed class Piece(Image image)
    {
        public readonly Image image = image;

        public Vector2 from, to;

        public float fromScale = 1f, toScale = 1f;

        public float fromAlpha = 1f, toAlpha;

        public float delay;

        public float seconds = 0.4f;

        public Ease ease = Ease.OutCubic;
    }
}
