/*
 * Checks that ClipFile writes a clip to text and reads it back with its tracks, curves and events
 * unchanged, and that malformed text raises one kind of exception.
 */
using System.Numerics;
using Engine.Graphics.Animation;
using Engine.Tweening;

namespace Engine.Tests.Graphics;

public sealed class ClipFileTests
{
    [Fact]
    public void AClipSurvivesItsTextForm()
    {
        var clip = AnimationFixture.Wave(loop: true);
        clip.Tracks.Add(new TransformTrack("", [0f, 1f], scales: [Vector3.One, new Vector3(2)]) { Smooth = true });
        clip.PropertyTracks.Add(new PropertyTrack("Lens", PropertyTrack.FieldOfView, AnimationCurve.Linear(0, 40, 2, 30)));
        // The infinite tangent makes a step: the value holds at 0.4 until the next key, which the
        // check at 0.7 relies on. JSON has no number for infinity, so the text form has to carry
        // it in some other way.
        clip.Curves["speed"] = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.5f, 0.4f, 0, float.PositiveInfinity), new Keyframe(1, 1));

        var read = ClipFile.Read(ClipFile.Write(clip));

        Assert.Equal(("Wave", 2f, true), (read.Name, read.Length, read.Loop));
        // A dot product near 1 allows for rounding in the text, but a quaternion with its sign
        // flipped would fail.
        Assert.All(clip.Tracks[0].Rotations!.Zip(read.Tracks[0].Rotations!), pair => Assert.True(Quaternion.Dot(pair.First, pair.Second) > 0.99999f));
        // Channels the track lacks come back as null, not as empty or default arrays.
        Assert.Null(read.Tracks[0].Scales);
        Assert.True(read.Tracks[1].Smooth);
        Assert.Equal(35f, read.PropertyTracks[0].Curve.Evaluate(1f), 3);
        Assert.Equal(0.4f, read.Curves["speed"].Evaluate(0.7f), 3);
        Assert.Equal(clip.Events, read.Events);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{\"tracks\": [{\"path\": \"Arm\", \"times\": \"soon\"}]}")]
    [InlineData("{\"tracks\": [{\"path\": \"Arm\", \"times\": [0, 1], \"positions\": [[0, 0, 0]]}]}")]
    public void MalformedTextIsRefused(string text) => Assert.Throws<InvalidDataException>(() => ClipFile.Read(text));
}
