/*
 * Checks the tree of SceneObjects: look-ups by path, name and component, sibling order,
 * reparenting, and the transforms that hang on the tree. The tests build small trees through the
 * parent argument of the constructor and query them directly; no frames are run, so the results
 * must hold at once. A HeadlessHost lives for the length of each test. Vectors are compared
 * through AssertNear, since exact equality would fail on rounding.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Scene;
using Engine.Tests.Support;

namespace Engine.Tests.Scene;

public class SceneTreeTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The deeper target sits under a, which comes before c, so a depth-first search would return
    /// it. The breadth-first one returns the target two levels down before the one three levels
    /// down, and it also considers the starting object itself.
    /// </summary>
    [Fact]
    public void FindsByPathAndDeepBreadthFirst()
    {
        var root = new SceneObject("root");
        var a = new SceneObject("a", root);
        var deep = new SceneObject("target", new SceneObject("b", a));
        var shallow = new SceneObject("target", new SceneObject("c", root));

        Assert.Same(deep, root.Find("a/b/target"));
        Assert.Null(root.Find("a/missing"));
        Assert.Same(shallow, root.FindDeep("target"));
        Assert.Same(root, root.FindDeep("root"));
    }

    [Fact]
    public void SiblingOrderCanBeChanged()
    {
        var root = new SceneObject("root");
        var a = new SceneObject("a", root);
        var b = new SceneObject("b", root);
        var c = new SceneObject("c", root);

        // From a, b, c this gives c, a, b, and the next line c, b, a.
        c.SetAsFirstSibling();
        a.SetAsLastSibling();
        Assert.Equal(["c", "b", "a"], root.Children.Select(x => x.Name));
        b.SetSiblingIndex(0);
        Assert.Equal(0, b.SiblingIndex);
    }

    [Fact]
    public void ReparentKeepsOrResetsWorldPlacement()
    {
        var left = new SceneObject("left");
        left.Transform.LocalPosition = new Vector3(10, 0, 0);
        var right = new SceneObject("right");
        right.Transform.LocalPosition = new Vector3(-5, 0, 0);
        right.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("child", left);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        // The child stands at 10 + 1 = 11 in the world. Under a parent at -5 with scale 2 that
        // becomes (11 + 5) / 2 = 8 locally.
        child.SetParent(right, keepWorldPlacement: true);
        AssertNear(new Vector3(11, 0, 0), child.Transform.Position);
        AssertNear(new Vector3(8, 0, 0), child.Transform.LocalPosition);

        // Here the local 8 is kept instead, so the world position moves to 10 + 8 = 18.
        child.SetParent(left, keepWorldPlacement: false);
        AssertNear(new Vector3(8, 0, 0), child.Transform.LocalPosition);
        AssertNear(new Vector3(18, 0, 0), child.Transform.Position);
    }

    /// <summary>
    /// Allowing this would make a loop in the tree, and walks up or down it would not end.
    /// </summary>
    [Fact]
    public void CannotBecomeChildOfOwnDescendant()
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child", root);
        Assert.Throws<InvalidOperationException>(() => root.SetParent(child));
    }

    /// <summary>
    /// Angles above 180 must come back as given, not as their negative equals: 200 may not return
    /// as -160. The last case turns about three axes together, so it also depends on the order of
    /// the rotations.
    /// </summary>
    [Theory]
    [InlineData(30f, 0f, 0f)]
    [InlineData(0f, 90f, 0f)]
    [InlineData(0f, 0f, 45f)]
    [InlineData(20f, 200f, 310f)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var obj = new SceneObject("o");
        obj.Transform.LocalEulerAngles = new Vector3(x, y, z);
        AssertNear(new Vector3(x, y, z), obj.Transform.LocalEulerAngles, 0.01f);
    }

    [Fact]
    public void LookAtPointsForwardAtTheTarget()
    {
        var obj = new SceneObject("eye");
        // The eye is at the origin and the target five units along X, so forward must be the unit
        // vector, not the offset.
        obj.Transform.LookAt(new Vector3(5, 0, 0));
        AssertNear(Vector3.UnitX, obj.Transform.Forward);
    }

    [Fact]
    public void ComponentLookupsWalkTheTreeAndSkipInactiveUnlessAsked()
    {
        var root = new SceneObject("root");
        var hidden = new SceneObject("hidden", root);
        var probe = hidden.AddComponent<Probe>();
        hidden.SetActive(false);

        // The probe itself was added while its object was active; it is the object's state now
        // that hides it from the search.
        Assert.Null(root.GetComponentInChildren<Probe>());
        Assert.Same(probe, root.GetComponentInChildren<Probe>(includeInactive: true));
        var leaf = new SceneObject("leaf", hidden);
        // The leaf's only ancestor with a probe is inactive, so this look-up passes it over, while
        // the next one is told to include it.
        Assert.Null(leaf.GetComponentInActiveAncestor<Probe>());
        Assert.Same(probe, leaf.GetComponentInParent<Probe>(includeInactive: true));
    }

    [Fact]
    public void LayerIsSetRecursively()
    {
        var root = new SceneObject("root");
        var leaf = new SceneObject("leaf", new SceneObject("mid", root));
        root.SetLayerRecursively(5);
        Assert.Equal(5, leaf.Layer);
    }

    /// <summary>
    /// Measures the distance between the two points, so the tolerance covers the three axes
    /// together, and a distance equal to it already fails.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
