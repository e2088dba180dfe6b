using Engine.Timing;
using Newtonsoft.Json.Linq;

/// <summary>A test slide that notes when it ran OnShow.</summary>
public sealed class ProbeSlide : Slide
{
    public int shows;

    public int lastShownFrame = -1;

    public JObject? ranWith;

    protected override void OnShow()
    {
        shows++;
        lastShownFrame = Time.FrameCount;
    }

    public override void RunSlide(JObject data) => ranWith = data;
}
