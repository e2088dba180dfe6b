namespace Engine.Graphics;

/// <summary>
/// The seam between the UI and the GPU. The UI only draws textured quads under a stack of clip rectangles;
/// implementations decide how to batch. Coordinates are pixels of the current target, top-left origin.
/// </summary>
public interface IRenderer
{
    /// <summary>Width and height in pixels of what is drawn into.</summary>
    int TargetWidth { get; }
    int TargetHeight { get; }

    /// <summary>Starts a frame drawn into a target of the given size: no clip, no mask.</summary>
    void BeginFrame(int width, int height);

    /// <summary>Sends what is left and restores the target's state.</summary>
    void EndFrame();

    void UpdateTexture(Texture texture, RectInt region, ReadOnlySpan<byte> pixels);

    void ReleaseTexture(Texture texture);

    void DrawQuad(Texture texture, Material material, in UiVertex topLeft, in UiVertex topRight, in UiVertex bottomRight, in UiVertex bottomLeft);

    /// <summary>Clips what follows to the rectangle, intersected with the clip already in force.</summary>
    void PushClip(Rect rect);

    void PopClip();

    /// <summary>Current clip in force, or the whole target when none.</summary>
    Rect CurrentClip { get; }

    /// <summary>Sets or clears the soft mask for what is drawn next (one at a time; the innermost wins).</summary>
    void SetSpriteMask(SpriteMaskState? mask);

    /// <summary>Sends everything queued so far to the GPU.</summary>
    void Flush();
}
