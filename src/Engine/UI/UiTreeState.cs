using Engine.Graphics;

namespace Engine.UI;

/// <summary>What an object's ancestors pass down while walking a canvas; <paramref name="Muted"/> under a disabled control.</summary>
internal readonly record struct UiTreeState(float Alpha, bool BlocksRaycasts, Rect? Clip, SpriteMaskState? Mask, bool Muted = false)
{
    public static readonly UiTreeState Open = new(1f, true, null, null);

    public UiTreeState ClipTo(Rect screenRect) => this with { Clip = Clip is { } clip ? clip.Intersect(screenRect) : screenRect };
}
