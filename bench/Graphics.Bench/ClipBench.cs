/*
 * Builds one scene of animated figures and measures it in layers: animation alone, then animation
 * with the camera's drawing and, given a window, the drawing alone beside bare raylib. The local
 * Frame function is the step all of these share. It moves the same players on, so each measurement
 * continues from the poses the one before it left.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Hosting;
using Engine.Scene;
using Kelvo.Visuals;

namespace Graphics.Bench;

/// <summary>
/// 22 figures, each playing a role of one generated clip, seen by the clip camera into a 540x720 texture; with a
/// window, their drawing is also timed against the same meshes drawn by bare raylib calls.
/// </summary>
internal static class ClipBench
{
    public static void Run(bool windowed)
    {
        using Host host = windowed ? new WindowHost("clip bench", targetFrameRate: 0) : new HeadlessHost();
        var root = new SceneObject("Stage");
        MatchProps.Pitch(root);
        var clip = MatchClipGenerator.Generate("goal3");
        // The camera and ball roles have no footballer to move. The rest are dealt out by i %
        // roles.Count, so they repeat when there are fewer than 22.
        var roles = clip.Roles.Where(r => r.Role is not ("camera" or "ball")).ToList();
        var players = new List<ClipPlayer>();
        for (var i = 0; i < 22; i++)
        {
            var figure = FigureBuilder.Build(root, $"Player{i}");
            var holder = new SceneObject($"Place{i}", root);
            // Two rows of eleven: i % 11 - 5 runs from -5 to 5, and the integer division i / 11
            // gives 0 or 1. Player 13 gets x = (2 - 5) * 2.5 = -7.5 and z = -6.
            holder.Transform.LocalPosition = new Vector3((i % 11 - 5) * 2.5f, 0, i / 11 * -6f);
            figure.Root.SetParent(holder, keepWorldPlacement: false);
            var player = figure.Root.AddComponent<ClipPlayer>();
            player.AddClip(roles[i % roles.Count].Clip, "role");
            player.Play("role");
            players.Add(player);
        }
        var camera = new SceneObject("Lens", root).AddComponent<Camera>();
        camera.TargetTexture = new RenderTexture(540, 720);
        camera.Transform.Position = new Vector3(-12, 8, 20);
        camera.Transform.LookAt(new Vector3(0, 0, 42));
        camera.Enabled = false;
        void Frame()
        {
            // Rewinding finished players before the step keeps the figures moving however many
            // runs are measured.
            foreach (var player in players)
                if (player.States[0].NormalizedTime >= 1f) player.Rewind();
            host.Step(HeadlessHost.FrameSeconds);
        }
        Measure.Print("22 animated footballers in one clip, per frame, animation", 30, 200, Frame);
        Measure.Print("22 animated footballers in one clip, per frame, animation and drawing 540x720", 30, 200, () =>
        {
            Frame();
            camera.Render();
        });
        if (windowed)
        {
            // Disposed at the end of this block, while the window whose GL context its textures
            // need is still open.
            using var bare = new BareMeshes();
            // Frame is the untimed set-up here, so both sides draw the same pose.
            Measure.Compare("22 animated footballers in one clip, drawing 540x720", 30, 200, Frame, camera.Render,
                camera.TargetTexture.ResolveIfDrawn,
                () => bare.Draw(camera, camera.TargetTexture.Width, camera.TargetTexture.Height));
        }
        host.Shutdown();
    }
}
