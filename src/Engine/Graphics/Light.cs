using Engine.Scene;

namespace Engine.Graphics;

/// <summary>
/// A directional light of the 3D scene. Lit shading scales its key light by the mean intensity of the enabled
/// lights whose layer a camera sees; with none the key keeps its plain strength (1).
/// </summary>
public sealed class Light : Component
{
    private static List<Light> Live => World.Kept<List<Light>>(typeof(Light));

    public float Intensity { get; set; } = 1f;

    /// <summary>The key light's strength for a camera seeing these layers.</summary>
    public static float KeyIntensity(LayerMask seen)
    {
        var sum = 0f;
        var count = 0;
        foreach (var light in Live)
        {
            if (!seen.Contains(light.Owner.Layer)) continue;
            sum += light.Intensity;
            count++;
        }
        return count == 0 ? 1f : sum / count;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
