using Engine.Graphics;

namespace Engine.UI;

/// <summary>What an object's ancestors pass down while walking a canvas.</summary>
internal readonly record struct UiTreeState(float Alpha, bool BlocksRaycasts, Rect? Clip, SpriteMaskState? Mask)
{
    public static readonly UiTreeState Open = new(1f, true, null, null);

    public UiTreeState ClipTo(Rect screenRect) => this with { Clip = Clip is { } clip ? clip.Intersect(screenRect) : screenRect };
}
