/*
 * Adds to a texture offset in each late update while shouldAnimate is set and a DoubleDribbleUI
 * instance exists, and hands it to the material.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Rendering;
using Engine.Scene;

/// <summary>The pitch's grass sliding under the runner on the drill's clock.</summary>
public class TexScroll : Component
{
    public Vector2 uvAnimationRate = new(1, 1);
    public Material materialToScroll = null!;
    public string textureName = "_MainTex";
    public bool shouldAnimate;
    public Vector2 uvOffset = Vector2.Zero;
    public Renderer? scrolledRenderer;

    protected override void OnLateUpdate()
    {
        if (!shouldAnimate || DoubleDribbleUI.instance is not { } game) return;
        uvOffset += uvAnimationRate * game.gameTimer;
        // The offset has already advanced, so a renderer enabled again continues from the current
        // position.
        if (scrolledRenderer is { Enabled: true }) materialToScroll.SetTextureOffset(textureName, uvOffset);
    }
}
