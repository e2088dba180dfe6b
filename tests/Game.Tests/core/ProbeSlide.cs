using Engine.Timing;

/// <summary>A test slide that notes when it ran OnShow.</summary>
public sealed class ProbeSlide : Slide
{
    public int shows;

    public int lastShownFrame = -1;

    protected override void OnShow()
    {
        shows++;
        lastShownFrame = Time.FrameCount;
    }
}
