/*
 * Checks the line-up pitch by behaviour and by picture. The headless test taps a player and counts
 * the active boxes before, during and after the pick. The window test goes through the normal
 * stance, the all-out stance and a picked player, saving a picture and measuring rectangles at
 * each stage. It compares positions and pixels after the window has closed, so whatever it needs
 * from live components must be read before then.
 */
using App.Showcase.Tactics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Position = Kelvo.MatchPlayer.FieldPositions;

namespace Game.Tests.App.Showcase.Tactics;

public sealed class LineupPitchSceneTests : IDisposable
{
    private static readonly string Folder = RenderCheck.Folder;

    public LineupPitchSceneTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    private static TacticsField Field(Host host) => host.World.Find(LineupPitchScene.FieldPath)!.GetComponentInChildren<TacticsField>()!;

    /// <summary>
    /// Single makes a missing or doubled position throw instead of testing the wrong box.
    /// </summary>
    private static FieldPositionBox Box(TacticsField field, Position position) => field.fieldPositions.Single(b => b.GetBoxPosition() == position);

    [Fact]
    public void TheSceneShowsTheFixtureSquadAndATapPicksAPlayerHeadless()
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(LineupPitchScene.SceneName);
        host.RunFrames(3);
        var field = Field(host);

        Assert.Equal(0, Engine.Log.ErrorCount);
        Assert.Equal(16, field.fieldPositions.Count(b => b.Owner.ActiveSelf));
        var picked = Box(field, Position.MCL);
        // The point is kept for the second tap, so the picked box has to stay under it.
        var at = ((RectTransform)picked.Transform).ScreenRect.Center;
        host.Tap(at.X, at.Y);
        host.RunFrames(2);
        // Picking a player raises the active boxes from 16 to 27, and tapping him again brings
        // them back to 16.
        Assert.Equal(27, field.fieldPositions.Count(b => b.Owner.ActiveSelf));
        Assert.Same(picked.selectedHighLight, picked.positionHighlight.Sprite);

        host.Tap(at.X, at.Y);
        host.RunFrames(2);
        Assert.Equal(16, field.fieldPositions.Count(b => b.Owner.ActiveSelf));
    }

    [DisplayFact]
    public void TheWindowShowsTheNormalAndAllOutStancesAndAPickedPlayersColours()
    {
        Directory.CreateDirectory(Folder);
        var normal = Path.Combine(Folder, "lineup-pitch-normal.png");
        var allOut = Path.Combine(Folder, "lineup-pitch-all-out.png");
        var picked = Path.Combine(Folder, "lineup-pitch-picked.png");
        Rect defenderNormal, defenderAllOut, keeperNormal, keeperAllOut, band;
        var circles = new Dictionary<Position, Rect>();
        Rect photo;
        using (var host = RenderCheck.OpenWindow("lineup pitch"))
        {
            Scenes.LoadNow(LineupPitchScene.SceneName);
            host.Run(maxFrames: 20);
            var field = Field(host);
            Assert.True(host.SaveScreenshot(normal));
            // The normal positions must be measured before the stance changes, because the same
            // boxes move.
            defenderNormal = ScreenOf(Box(field, Position.DL));
            band = ((RectTransform)field.row_Defenders).ScreenRect;
            keeperNormal = ScreenOf(Box(field, Position.GK));

            field.SetFieldStance((int)TacticsField.FieldStance.ALL_OUT);
            host.Run(maxFrames: 5);
            Assert.True(host.SaveScreenshot(allOut));
            defenderAllOut = ScreenOf(Box(field, Position.DL));
            keeperAllOut = ScreenOf(Box(field, Position.GK));

            // Back to normal first, so the picked picture does not carry over the all-out layout.
            field.SetFieldStance((int)TacticsField.FieldStance.NORMAL);
            var midfielder = Box(field, Position.MCL);
            LineupPitchScene.Pick(field, midfielder);
            host.Run(maxFrames: 5);
            Assert.True(host.SaveScreenshot(picked));
            // One position for each of the four colours checked below, measured while the player
            // is picked.
            foreach (var position in new[] { Position.OMCL, Position.DMCL, Position.OML, Position.DML })
                circles[position] = ScreenOf(Box(field, position).positionHighlight);
            photo = ScreenOf(midfielder.playerbox!.playerPicture);
        }

        // All out lifts the defence 52 units and the keeper's band grows by 13: his box rises half of that.
        var unit = band.Height / 104f;
        // The defenders' band is 104 units high, so its height on screen gives the scale: at 208
        // pixels a unit is 2, the defender must rise 104 pixels and the keeper 13. Screen Y grows
        // downwards, so normal minus all-out is positive for a rise. The tolerance is one pixel.
        Assert.Equal(52f * unit, defenderNormal.Center.Y - defenderAllOut.Center.Y, 1f);
        Assert.Equal(6.5f * unit, keeperNormal.Center.Y - keeperAllOut.Center.Y, 1f);
        var before = Screenshot.Load(normal);
        // Looks at the defender's old place in both pictures: more than a fifth of it must have
        // changed once he has moved away.
        Assert.True(before.ShareDifferentFrom(defenderNormal, Screenshot.Load(allOut)) > 0.2f);

        var shot = Screenshot.Load(picked);
        var colours = DataAssets.Load<ColorConfig>();
        Assert.True(Near(shot, circles[Position.OMCL], colours.greenPositionColor), "a green place");
        Assert.True(Near(shot, circles[Position.DMCL], colours.yellowPositionColor), "a yellow place");
        Assert.True(Near(shot, circles[Position.OML], colours.orangePositionColor), "an orange place");
        Assert.True(Near(shot, circles[Position.DML], colours.redPositionColor), "a red place");
        // Inside the disc beside the face, at its left.
        Assert.True(Screenshot.Distance(shot.At(photo.X + photo.Width * 0.1f, photo.Center.Y), colours.selectedPlayerColor) < 0.15f,
            "his photo shows he is picked");
    }

    private static Rect ScreenOf(Component component) => ((RectTransform)component.Transform).ScreenRect;

    /// <summary>
    /// Samples the single pixel at the circle's centre, so anything drawn over the centre would
    /// break the comparison.
    /// </summary>
    private static bool Near(Screenshot shot, Rect circle, Color colour) => Screenshot.Distance(shot.At(circle.Center.X, circle.Center.Y), colour) < 0.15f;
}
