using App.Showcase.Graphics;
using Engine;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.Graphics;

/// <summary>The portraits scene builds headless and every slot receives its picture from the studio.</summary>
public sealed class PortraitShowcaseTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EverySlotOfTheSceneGetsItsPicture()
    {
        Log.ResetErrorCount();
        Scenes.LoadNow(PortraitShowcase.SceneName);
        _host.Advance(1f);

        var slots = _host.World.Find("Showcase")!.GetComponentsInChildren<PhotoShootRequester>().ToList();
        Assert.Equal(0, Log.ErrorCount);
        Assert.Equal(20, slots.Count);
        Assert.All(slots, slot => Assert.Equal(1f, slot.rawImage.Color.A));
        Assert.Equal([128, 128, 128, 128, 128, 128, 128, 128, 128, 128, 512, 512, 512, 256, 128, 128, 128, 128, 128, 128],
            slots.Select(s => s.RenderTexture!.Width));
    }
}
