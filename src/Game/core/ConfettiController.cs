using Engine.Graphics;
using Engine.Graphics.Particles;
using Engine.Scene;
using Engine.Timing;

/// <summary>
/// A confetti effect: its particle systems start over on each emission, in the colours of the chosen style or,
/// without one, the template's own. The systems stay switched off as renderers (the pieces are drawn on the
/// canvas by <see cref="ConfettiPieces"/>), so the controller moves them on each frame.
/// </summary>
public sealed partial class ConfettiController : Component
{
    private static readonly Color Yellow = new(1f, 235f / 255f, 4f / 255f, 1f);

    /// <summary>The three systems' colours of each style, by style.</summary>
    private static readonly Dictionary<ColorStyles, Color[]> StyleColours = new()
    {
        [ColorStyles.style1] = [Color.Red, Color.White, Color.Blue],
        [ColorStyles.style2] = [Yellow, Color.Blue, Yellow],
        [ColorStyles.style3] = [Color.White, Color.Green, Color.Blue],
        [ColorStyles.style4] = [Color.Black, Yellow, Color.Red],
    };

    /// <summary>The template's systems; the first three are the ones a style colours.</summary>
    public readonly List<ParticleSystem> particleSystems = [];

    /// <summary>The template's colours the paper pieces are cut from.</summary>
    public Color[] colorStyle = ParticleEffects.PartyColors;

    public ColorStyles styleController;

    public bool isEmitting;

    public ParticleSystem? system1 => particleSystems.ElementAtOrDefault(0);

    public ParticleSystem? system2 => particleSystems.ElementAtOrDefault(1);

    public ParticleSystem? system3 => particleSystems.ElementAtOrDefault(2);

    public void StartEmission()
    {
        ClearEmission();
        SetStats();
        foreach (var system in particleSystems) system.Play();
        isEmitting = true;
    }

    public void ClearEmission()
    {
        isEmitting = false;
        foreach (var system in particleSystems) system.Stop(clear: true);
    }

    public void SetStats()
    {
        StyleColours.TryGetValue(styleController, out var styled);
        for (var i = 0; i < particleSystems.Count; i++)
            particleSystems[i].StartColors = styled is not null && i < styled.Length ? [styled[i]] : colorStyle;
    }

    protected override void OnUpdate()
    {
        foreach (var system in particleSystems) system.Simulate(Time.DeltaTime);
    }
}
