/*
 * Builds the graphics showcase on a headless host, draws two frames into a recording renderer and
 * prints the quad count per material name and one object's path, without asserting anything.
 */
using Engine.Graphics;
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Showcase;

namespace Engine.Tests.UI;

public class ScratchTests
{
    [Fact]
    public void Scratch()
    {
        using var host = new HeadlessHost();
        var rec = new RecordingRenderer(1080, 1920);
        RenderDevice.Current = rec;
        GraphicsShowcase.Build();
        host.RunFrames(2);
        foreach (var g in rec.Quads.GroupBy(q => q.Material.Name)) Console.WriteLine($"{g.Key}: {g.Count()}");
        var grey = host.World.Find("Showcase/Masks/Content/GreyPortrait");
        Console.WriteLine(grey?.Path ?? "null");
    }
}
