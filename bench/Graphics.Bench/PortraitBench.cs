using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Hosting;
using Engine.Scene;
using Kelvo.Visuals;

namespace Graphics.Bench;

/// <summary>
/// One figure dressed again for each of 40 portraits (faces and full bodies by turns), rendered on demand into pooled
/// textures; with a window, each portrait's drawing is also timed against the same meshes drawn by bare raylib calls.
/// </summary>
internal static class PortraitBench
{
    public static void Run(bool windowed)
    {
        using Host host = windowed ? new WindowHost("portrait bench", targetFrameRate: 0) : new HeadlessHost();
        var figure = FigureBuilder.Build();
        figure.Root.AddComponent<Animator>().Controller = FigurePoses.CreateController();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Enabled = false;
        var pool = new RenderTexturePool();
        FigureLook[] looks = [FigureLooks.Striker, FigureLooks.Midfielder, FigureLooks.Keeper];
        Measure.Print("rendering 40 portraits, per batch", 3, 30, () =>
        {
            var textures = new List<RenderTexture>();
            for (var i = 0; i < 40; i++)
            {
                var shot = i % 2 == 0 ? PortraitShot.Head : PortraitShot.FullBody;
                FigureDresser.Dress(figure, looks[i % looks.Length], shot, "FP_Pose_10");
                FigureFraming.Place(camera, figure.Root.Transform, shot);
                camera.TargetTexture = pool.Get(shot == PortraitShot.Head ? 128 : 512);
                camera.Render();
                textures.Add(camera.TargetTexture);
            }
            foreach (var texture in textures) pool.Release(texture);
            host.Step(HeadlessHost.FrameSeconds);
        });
        if (windowed)
        {
            using var bare = new BareMeshes();
            var portrait = 0;
            Measure.Compare("drawing one portrait (faces and full bodies by turns)", 20, 400, () =>
            {
                var shot = portrait++ % 2 == 0 ? PortraitShot.Head : PortraitShot.FullBody;
                FigureDresser.Dress(figure, looks[portrait % looks.Length], shot, "FP_Pose_10");
                FigureFraming.Place(camera, figure.Root.Transform, shot);
                if (camera.TargetTexture is { } used) pool.Release(used);
                camera.TargetTexture = pool.Get(shot == PortraitShot.Head ? 128 : 512);
            }, camera.Render, () => camera.TargetTexture!.ResolveIfDrawn(), () => bare.Draw(camera, camera.TargetTexture!.Width, camera.TargetTexture.Height));
            PrintCoverage(figure, camera, pool, bare);
        }
        pool.Clear();
        host.Shutdown();
    }

    /// <summary>
    /// What each side's picture covers, so a bare side drawing less than the figure (and so timing less) shows: the
    /// two should be close, apart from the edge pixels the shading tells apart from the background.
    /// </summary>
    private static void PrintCoverage(Figure figure, Camera camera, RenderTexturePool pool, BareMeshes bare)
    {
        foreach (var shot in new[] { PortraitShot.Head, PortraitShot.FullBody })
        {
            FigureDresser.Dress(figure, FigureLooks.Striker, shot, "FP_Pose_10");
            FigureFraming.Place(camera, figure.Root.Transform, shot);
            if (camera.TargetTexture is { } used) pool.Release(used);
            camera.TargetTexture = pool.Get(shot == PortraitShot.Head ? 128 : 512);
            camera.Render();
            var (width, height) = (camera.TargetTexture.Width, camera.TargetTexture.Height);
            bare.Draw(camera, width, height);
            var background = camera.BackgroundColor.ToBytes();
            var ours = camera.TargetTexture.ReadPixels().Count(pixel => pixel.ToBytes() != background);
            Console.WriteLine($"  pixels a {shot} picture covers ({width}x{height}): ours {ours}, bare raylib {bare.Covered(camera, width, height)}");
        }
    }
}
