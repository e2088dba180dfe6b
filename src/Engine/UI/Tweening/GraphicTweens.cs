using Engine.Graphics;
using Engine.Tweening;

namespace Engine.UI.Tweening;

/// <summary>
/// Colour and alpha tweens of images, labels and other graphics; the graphic is the tween's target.
/// Chain <c>.From(start)</c> for a from-to tween.
/// </summary>
public static class GraphicTweens
{
    public static Tweener<Color> TweenColor(this Graphic graphic, Color end, float duration) =>
        Tweens.To(() => graphic.Color, color => graphic.Color = color, end, duration).SetTarget(graphic);

    /// <summary>Tweens the alpha only, keeping whatever colour the graphic has at each update.</summary>
    public static Tweener<float> TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tweens.To(() => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), end, duration).SetTarget(graphic);
}
