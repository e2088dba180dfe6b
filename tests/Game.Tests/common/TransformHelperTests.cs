/*
 * Checks the scene-graph helpers that reparent an object and set layers down a tree. Each test
 * builds a small hierarchy under a headless host, calls one helper and reads back parents,
 * transforms, child order or layers.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Scene;

public sealed class TransformHelperTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Parenting_keeps_world_rotation_and_resets_position_and_scale()
    {
        var parent = new SceneObject("parent");
        // The parent is moved and scaled and the element has values of its own, so the zero
        // position and unit scale asserted below can only come from the helper's reset.
        parent.Transform.LocalPosition = new Vector3(10, 20, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var elem = new SceneObject("elem");
        elem.Transform.LocalPosition = new Vector3(5, 5, 5);
        elem.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
        // Taken before the move, because the world rotation afterwards is compared with it.
        var rotation = elem.Transform.Rotation;

        UtilityFunctions.SetGameObjectParent(elem, parent.Transform);

        Assert.Same(parent, elem.Parent);
        Assert.Equal(Vector3.Zero, elem.Transform.LocalPosition);
        Assert.Equal(Vector3.One, elem.Transform.LocalScale);
        Assert.Equal(rotation, elem.Transform.Rotation);
    }

    [Fact]
    public void First_child_parenting_puts_the_object_before_its_siblings()
    {
        var parent = new SceneObject("parent");
        // Passing the parent to the constructor attaches the object, so the siblings stand as a, b
        // before the helper runs.
        _ = new SceneObject("a", parent);
        _ = new SceneObject("b", parent);
        var elem = new SceneObject("elem");
        elem.Transform.LocalScale = new Vector3(3, 3, 3);

        // Takes the child's transform and the parent object, the other way round from
        // SetGameObjectParent.
        UtilityFunctions.SetGameObjectParentsFirstChild(elem.Transform, parent);

        Assert.Equal(["elem", "a", "b"], parent.Children.Select(child => child.Name));
        Assert.Equal(Vector3.One, elem.Transform.LocalScale);
    }

    [Fact]
    public void Layers_change_below_the_object_inactive_ones_included()
    {
        var root = new SceneObject("root");
        var hidden = new SceneObject("hidden", root);
        // Makes "deep" inactive in the hierarchy as well, so the walk has to go through inactive
        // objects to reach it.
        hidden.SetActive(false);
        var deep = new SceneObject("deep", hidden);

        UtilityFunctions.ChangeLayersRecursively(root.Transform, 5);

        // The root's own layer changes along with those of its descendants.
        Assert.Equal([5, 5, 5], new[] { root.Layer, hidden.Layer, deep.Layer });
    }
}
