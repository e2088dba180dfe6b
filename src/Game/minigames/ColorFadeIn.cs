using Engine.Graphics;
using Engine.Graphics.Rendering;
using Engine.Scene;
using Engine.Timing;

/// <summary>A tackler's colour: it fades in with the clock until he tackles, then takes the tackle colour.</summary>
public class ColorFadeIn : Component
{
    public Renderer target = null!;
    public Color startColor;
    public Color endColor;
    public Color tackleColor;
    public float tweenTime = 1f;
    public bool isTackling;

    protected override void OnFixedUpdate()
    {
        if (isTackling) return;
        target.SharedMaterial!.Color = Color.Lerp(startColor, endColor, Math.Clamp((float)Time.GameTime / tweenTime, 0f, 1f));
    }

    public void setTackleColor() => target.SharedMaterial!.Color = tackleColor;
}
