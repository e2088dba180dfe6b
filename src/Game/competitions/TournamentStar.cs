using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Tweening;

/// <summary>The star that flashes over a tournaments menu: its node, hidden and shrunk, and its one shine.</summary>
public static class TournamentStar
{
    public const float Size = 120f;

    /// <summary>The star at the top of <paramref name="parent"/>, <paramref name="x"/> from its centre and <paramref name="y"/> down from its top.</summary>
    public static RectTransform Build(UiNode parent, float x, float y)
    {
        RectTransform rect = null!;
        parent.Child("Star", star =>
        {
            star.Anchor(Anchor.Top).Size(Size, Size).At(x, y).Image(Picture(), UiTheme.Current.Palette.Accent with { A = 0f }).With<Image>(i => i.RaycastTarget = false);
            star.Object.Transform.LocalScale = Vector3.Zero;
            rect = star.Rect;
        });
        return rect;
    }

    /// <summary>Fades in while turning twice and growing, then shrinks and fades out.</summary>
    public static void Shine(RectTransform star)
    {
        var picture = star.Owner.GetComponent<Image>()!;
        picture.TweenAlpha(1f, 0.5f).SetEase(Ease.InCubic);
        star.TweenLocalRotation(new Vector3(0f, 0f, 720f), 0.7f);
        star.TweenScale(Vector3.One, 0.5f);
        star.TweenScale(Vector3.Zero, 0.4f).SetDelay(0.5f);
        picture.TweenAlpha(0f, 0.4f).SetDelay(0.5f).SetEase(Ease.OutCubic);
    }

    /// <summary>A five-pointed star, drawn once.</summary>
    private static Sprite Picture() => GeneratedSprites.Painted("tournamentsStar", 96, 96, (u, v) =>
    {
        var (x, y) = (u / 48f - 1, v / 48f - 1);
        var angle = MathF.Atan2(y, x) + MathF.PI / 2;
        var radius = MathF.Sqrt(x * x + y * y);
        var sector = MathF.Abs((angle / (2 * MathF.PI / 5) % 1 + 1) % 1 - 0.5f) * 2;
        var edge = 0.45f + 0.5f * sector;
        return radius <= edge ? Color.White : Color.Clear;
    });
}
