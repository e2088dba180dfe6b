/*
 * Drives the stadium camera through real taps, drags and touches, then reads its three stops and
 * the positions of the camera objects. Each test opens the slide first, since _slide is empty
 * until Open has run. Every gesture is followed by enough time for the easing to end, except where
 * the movement itself is checked. The stops are enums for turn, height and distance, and their
 * numbers are also stored in DataManager, from which a reload takes the distance.
 */
using System.Numerics;
using Engine.Device;
using Engine.Graphics;
using H = ClubStadium_Slide.CameraHorizontalPostion;
using V = ClubStadium_Slide.CameraVerticalPostion;
using Z = ClubStadium_Slide.ZoomLevelState;

/// <summary>The stadium's camera: buttons, drags and pinches step one stop at a time, eased; a reload keeps only the distance.</summary>
public sealed class StadiumCameraTests : IDisposable
{
    private const string Buttons = StadiumStage.Slide + "CameraButtons/";

    private readonly PageHarness _harness = StadiumStage.Harness();
    private ClubStadium_Slide _slide = null!;

    public void Dispose() => _harness.Dispose();

    private void Open() => _slide = StadiumStage.OpenBuilt(_harness);

    private void Press(string button)
    {
        _harness.Tap(Buttons + button);
        // Long enough for the camera to rest and the height buttons to take the next press.
        _harness.Advance(2f);
    }

    /// <summary>
    /// Read afresh from the current slide at each use, so after a reload _slide must be replaced
    /// first.
    /// </summary>
    private (H, V, Z) Stops => (_slide.currentCameraHorizontalPostion, _slide.currentCameraVerticalPostion, _slide.currentZoomState);

    /// <summary>The turn in degrees from -180 to 180.</summary>
    private float Turn => _slide.cameraHolderX.LocalEulerAngles.Y > 180f ? _slide.cameraHolderX.LocalEulerAngles.Y - 360f : _slide.cameraHolderX.LocalEulerAngles.Y;

    private MainButton.ButtonColors Colour(string button) => _harness.Get<MainButton>(Buttons + button).ButtonColor;

    [Fact]
    public void ButtonsStepThroughTheStopsEasedAndGreyTheEnds()
    {
        Open();
        Assert.Equal((H.POS2, V.MID, Z.CLOSE), Stops);
        Assert.Equal(-300f, _slide.CameraHolderZ.LocalPosition.Z, 1);

        _harness.Tap(Buttons + "Left");
        // The turn goes from 20 to 45 degrees. Right after the tap it must lie strictly between
        // them, which shows that the camera is eased and does not jump.
        Assert.InRange(Turn, 20.5f, 44.5f);
        _harness.Advance(2f);
        Assert.Equal(45f, Turn, 1);
        Assert.Equal((H.POS1, MainButton.ButtonColors.Grey, MainButton.ButtonColors.Blue), (Stops.Item1, Colour("Left"), Colour("Right")));
        Press("Left");
        Assert.Equal(H.POS1, Stops.Item1);
        // Three presses lead from POS1 to POS4; the fourth shows that the last stop holds.
        foreach (var _ in Enumerable.Range(0, 4)) Press("Right");
        Assert.Equal((H.POS4, MainButton.ButtonColors.Grey), (Stops.Item1, Colour("Right")));
        Assert.Equal(-45f, Turn, 1);

        Press("Up");
        Press("Up");
        Assert.Equal((V.HIGH, MainButton.ButtonColors.Grey), (Stops.Item2, Colour("Up")));
        Assert.Equal(410f, _slide.stadiumCam.Transform.LocalPosition.Y, 1);
        // Close up, the highest stop is nearer: every height press also re-applies the distance.
        Assert.Equal(-200f, _slide.CameraHolderZ.LocalPosition.Z, 1);
        // Two presses lead from the highest stop to the lowest, and the third must change nothing.
        Press("Down");
        Press("Down");
        Press("Down");
        Assert.Equal((V.LOW, MainButton.ButtonColors.Grey), (Stops.Item2, Colour("Down")));

        // The page starts at the nearest distance, so this button is grey from the beginning and a
        // press on it has no effect.
        Assert.Equal(MainButton.ButtonColors.Grey, Colour("ZoomIn"));
        Press("ZoomIn");
        Assert.Equal(Z.CLOSE, Stops.Item3);
        Press("ZoomOut");
        Press("ZoomOut");
        Press("ZoomOut");
        Assert.Equal((Z.FAR, MainButton.ButtonColors.Grey), (Stops.Item3, Colour("ZoomOut")));
        Assert.Equal(-700f, _slide.CameraHolderZ.LocalPosition.Z, 1);
        // The stored vector holds turn, height and distance in that order, as the numbers of their
        // enum values.
        Assert.Equal(new Vector3((int)H.POS4, (int)V.LOW, (int)Z.FAR), DataManager.Instance.StadiumCameraPosition);
    }

    [Fact]
    public void ADragTurnsOrRaisesOneStopPastItsThresholdAndADiagonalOneOnlyTurns()
    {
        Open();
        var onePercent = ScreenInfo.Width / 100f;
        // The drag covers a tenth of the width in total but only about one percent in each of its
        // 10 frames, and nothing moves. The next drag covers half as much in a single frame and
        // does count, so speed matters and not the full length.
        _harness.Drag(StadiumStage.Slide + "View", onePercent * 10, 0, frames: 10);
        _harness.Advance(2f);
        Assert.Equal((H.POS2, V.MID), (Stops.Item1, Stops.Item2));

        // Both directions pass their threshold here, yet only the turn changes: sideways movement
        // wins and the height stays in the middle.
        _harness.Drag(StadiumStage.Slide + "View", ScreenInfo.Width * 0.05f, -ScreenInfo.Height * 0.05f, frames: 1);
        _harness.Advance(2f);
        Assert.Equal((H.POS1, V.MID), (Stops.Item1, Stops.Item2));

        _harness.Drag(StadiumStage.Slide + "View", 0, -ScreenInfo.Height * 0.05f, frames: 1);
        _harness.Advance(2f);
        Assert.Equal((H.POS1, V.HIGH), (Stops.Item1, Stops.Item2));
    }

    [Fact]
    public void EachPinchMovesTheDistanceOneStop()
    {
        Open();
        // The values are half the gap between the fingers, which move evenly around x 540. From
        // 300 to 100 they pass through 200, so there are two moves in one gesture, and the
        // distance must still change by just one stop.
        void Pinch(float from, float to)
        {
            var host = _harness.Host;
            host.TouchDown(1, 540 - from, 900);
            host.TouchDown(2, 540 + from, 900);
            host.RunFrames(1);
            foreach (var step in new[] { 0.5f, 1f })
            {
                var gap = from + (to - from) * step;
                host.TouchMove(1, 540 - gap, 900);
                host.TouchMove(2, 540 + gap, 900);
                host.RunFrames(1);
            }
            host.TouchUp(1, 540 - to, 900);
            host.TouchUp(2, 540 + to, 900);
            host.RunFrames(1);
            _harness.Advance(1f);
        }

        // Closing the fingers moves the camera away and spreading them brings it nearer.
        Pinch(300, 100);
        Assert.Equal(Z.MEDIUM, Stops.Item3);
        Pinch(300, 100);
        Assert.Equal(Z.FAR, Stops.Item3);
        Pinch(100, 300);
        Assert.Equal(Z.MEDIUM, Stops.Item3);
        Pinch(100, 300);
        // The view is already at its nearest, so this second spread has no further stop to go to.
        Pinch(100, 300);
        Assert.Equal(Z.CLOSE, Stops.Item3);
        Assert.Equal(-300f, _slide.CameraHolderZ.LocalPosition.Z, 1);
    }

    [Fact]
    public void AReloadKeepsTheDistanceAndStartsAtTheSecondTurnMidHeight()
    {
        Open();
        // All three stops are moved off their starting values, so that the reload shows which one
        // is kept.
        Press("ZoomOut");
        Press("Left");
        Press("Up");
        _harness.Pages.ReloadPage();
        _harness.Frames(PageHarness.FramesToStartAPage);
        // The old slide may still be found for a while and is already built, so the wait also asks
        // for a different instance.
        Assert.True(_harness.RunUntil(() => StadiumStage.SlideOf(_harness) is { IsBuilt: true } slide && slide != _slide));
        _slide = StadiumStage.SlideOf(_harness)!;
        _harness.Advance(2f);
        Assert.Equal((H.POS2, V.MID, Z.MEDIUM), Stops);
        Assert.Equal(-400f, _slide.CameraHolderZ.LocalPosition.Z, 1);
        Assert.Equal(20f, Turn, 1);
    }
}
