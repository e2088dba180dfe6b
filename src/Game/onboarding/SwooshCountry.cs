/// <summary>The swoosh over a tapped country.</summary>
public sealed class SwooshCountry : Swoosh
{
    /// <summary>
    /// Longer than the 0.4 s run, so the light has finished fading before it is put back.
    /// </summary>
    public const float ResetAfter = 0.5f;
    public const float Start = -158f;

    protected override float RunSeconds => 0.4f;

    protected override float ResetAfterSeconds => ResetAfter;

    protected override float StartX => Start;
}
