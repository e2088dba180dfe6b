/*
 * Checks the portraits scene in two ways. The headless test lets one second pass and then reads
 * each slot's picture size and opacity from the components. The window test saves a screenshot and
 * compares pixels with the disc colour and screen position it reads from the live slots, so the
 * host stays open until the end of that test.
 */
using App.Showcase.Graphics;
using Engine;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.Graphics;

/// <summary>
/// The portraits scene: headless every slot receives its picture from the studio; in a window the faces are drawn
/// over their discs, which show around them through the picture's clear background.
/// </summary>
public sealed class PortraitShowcaseTests
{
    [Fact]
    public void EverySlotOfTheSceneGetsItsPicture()
    {
        using var host = new HeadlessHost();
        Log.ResetErrorCount();
        Scenes.LoadNow(PortraitShowcase.SceneName);
        host.Advance(1f);

        var slots = host.World.Find("Showcase")!.GetComponentsInChildren<PhotoShootRequester>().ToList();
        Assert.Equal(0, Log.ErrorCount);
        Assert.Equal(20, slots.Count);
        // Full alpha is the sign that a slot is showing its picture.
        Assert.All(slots, slot => Assert.Equal(1f, slot.rawImage.Color.A));
        // The widths are compared in the order the search returns the slots: ten of 128, three of
        // 512, one of 256, then six of 128, which makes the 20 counted above.
        Assert.Equal([128, 128, 128, 128, 128, 128, 128, 128, 128, 128, 512, 512, 512, 256, 128, 128, 128, 128, 128, 128],
            slots.Select(s => s.RenderTexture!.Width));
    }

    [DisplayFact]
    public void FacesAreDrawnOverTheirDiscs()
    {
        var folder = RenderCheck.Folder;
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "portraits-faces.png");
        using var host = RenderCheck.OpenWindow(PortraitShowcase.SceneName);
        Scenes.LoadNow(PortraitShowcase.SceneName);
        host.Run(maxFrames: 20);
        Assert.True(host.SaveScreenshot(file));
        var shot = Screenshot.Load(file);

        var faces = host.World.Find("Showcase/Faces/Content")!;
        for (var i = 0; i < 6; i++)
        {
            var slot = faces.Find($"Slot{i}")!;
            var disc = slot.GetComponent<Engine.UI.Image>()!.Color;
            var area = ((Engine.UI.RectTransform)slot.Transform).ScreenRect;
            Assert.True(Screenshot.Distance(shot.At(area.Center.X, area.Center.Y), disc) > 0.3f, $"face {i} is drawn");
            // At middle height, 12% in from the left edge (12 pixels of a slot 100 wide), the
            // disc's own colour must remain, which an opaque picture background would hide.
            Assert.True(Screenshot.Distance(shot.At(area.X + area.Width * 0.12f, area.Center.Y), disc) < 0.1f, $"disc {i} shows beside the face");
        }
    }
}
