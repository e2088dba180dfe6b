using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI.Tweening;

/// <summary>
/// One burst effect of a reward burst: pictures that move, grow and fade from the moment the effect is
/// switched on. With <see cref="destroyWhenDone"/> set it removes its own object once the last has finished.
/// </summary>
public sealed partial class BurstEffect : Component
{
    public readonly List<Piece> pieces = [];

    public bool destroyWhenDone;

    /// <summary>Seconds until the last piece has finished.</summary>
    public float Length => pieces.Count == 0 ? 0f : pieces.Max(piece => piece.delay + piece.seconds);

    protected override void OnEnable()
    {
        foreach (var piece in pieces) Play(piece);
        CallAfter(Length, Finished);
    }

    private static void Play(Piece piece)
    {
        var transform = piece.image.Transform;
        transform.LocalPosition = new Vector3(piece.from, 0f);
        transform.LocalScale = new Vector3(piece.fromScale);
        piece.image.Color = piece.image.Color.WithAlpha(piece.fromAlpha);
        transform.TweenLocalPosition(new Vector3(piece.to, 0f), piece.seconds).SetDelay(piece.delay).SetEase(piece.ease);
        transform.TweenScale(piece.toScale, piece.seconds).SetDelay(piece.delay).SetEase(piece.ease);
        piece.image.TweenAlpha(piece.toAlpha, piece.seconds).SetDelay(piece.delay).SetEase(Ease.Linear);
    }

    private void Finished()
    {
        if (destroyWhenDone) Owner.Destroy();
    }
}
