/*
 * Covers small general helpers: an easing curve, child lookup, clearing, 2D rotation and layers.
 * The scene tests build little object trees by hand, and only Clear needs the host to run a frame,
 * as destruction waits for the frame's end.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Scene;

public sealed class SharedHelpersTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Input is clamped to 0 through 1. The curve passes its target at 0.5 (1.051), dips below it
    /// at 0.75 (0.9863) and lands exactly at 1.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.6633f)]
    [InlineData(0.5f, 1.051f)]
    [InlineData(0.75f, 0.9863f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    public void TheSnapEaseOvershootsAndSettles(float value, float expected)
    {
        Assert.Equal(expected, Mathfx.Berp(0f, 1f, value), 0.0005f);
        // The same curve over 10 to 20 gives 20.51 at 0.5; the tolerance is ten times wider
        // because the range is.
        Assert.Equal(10f + 10f * expected, Mathfx.Berp(10f, 20f, value), 0.005f);
    }

    [Fact]
    public void ADirectChildIsFoundBeforeAnyGrandchildThenDepthFirst()
    {
        var root = new SceneObject("Root");
        var first = new SceneObject("First", root);
        // This X comes before the direct one in depth-first order, so a plain depth-first search
        // would return the wrong object.
        var deepX = new SceneObject("X", new SceneObject("Inner", first));
        var directX = new SceneObject("X", root);
        var second = new SceneObject("Second", root);
        var y1 = new SceneObject("Y", new SceneObject("Inner", first));
        new SceneObject("Y", second);

        Assert.Same(directX.Transform, root.Transform.FindChildDeep("X"));
        Assert.Same(y1.Transform, root.Transform.FindChildDeep("Y"));
        // A path with slashes reaches the deeper X that the bare name does not return.
        Assert.Same(deepX.Transform, root.Transform.FindChildDeep("First/Inner/X"));
        Assert.Null(root.Transform.FindChildDeep("Z"));
    }

    [Fact]
    public void ClearLeavesNoChildrenAtOnceAndDestroysThemAtTheFramesEnd()
    {
        var parent = new SceneObject("Parent");
        // The children are kept in an array because they can no longer be reached through the
        // parent after Clear.
        var children = new[] { new SceneObject("A", parent), new SceneObject("B", parent) };

        parent.Transform.Clear();

        Assert.Equal(0, parent.ChildCount);
        _host.RunFrames(1);
        Assert.All(children, c => Assert.True(c.IsDestroyed));
    }

    [Fact]
    public void LookAt2DTurnsAboutTheForwardAxisTowardsThePoint()
    {
        var arrow = new SceneObject("Arrow");
        arrow.Transform.LocalPosition = new Vector3(1f, 1f, 0f);

        arrow.Transform.LookAt2D(new Vector3(1f, 3f, 0f));

        // From (1, 1) to (1, 3) the direction is (0, 2), straight up, which is 90 degrees from the
        // X axis.
        Assert.Equal(90f, arrow.Transform.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void SetLayerReachesInactiveChildrenOnlyWhenAsked()
    {
        var parent = new SceneObject("Parent");
        var hidden = new SceneObject("Hidden", parent);
        // Being inactive, the child would be missed by a walk over active objects only.
        hidden.SetActive(false);

        parent.SetLayer(5, includeChildren: false);
        Assert.Equal((5, 0), (parent.Layer, hidden.Layer));
        parent.SetLayer(7, includeChildren: true);
        Assert.Equal((7, 7), (parent.Layer, hidden.Layer));
    }
}
