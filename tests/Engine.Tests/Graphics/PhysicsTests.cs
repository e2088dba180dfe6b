/*
 * Checks ray casts and contact reports against colliders placed by hand in a headless scene. Ray
 * tests query straight after the objects are placed or moved, with no frame in between. Contact
 * tests move an object and then run frames, since the handlers are called while frames run, and
 * read the names gathered by a ContactProbe on the objects. The Box and Sphere helpers leave the
 * colliders at their default size, which the expected distances rely on.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Physics;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Tests.Graphics;

public sealed class PhysicsTests
{
    [Fact]
    public void ARayHitsTheNearestColliderInFrontAndCanBeLimitedToATag()
    {
        using var host = new HeadlessHost();
        var near = Box("Row", new Vector3(0, 0, 5), "TacticsScrollerPlayer");
        var far = Sphere("Box", new Vector3(0, 0, 10), "TacticsFieldPlayer");
        Box("Behind", new Vector3(0, 0, -5), "TacticsFieldPlayer");
        Box("Aside", new Vector3(3, 0, 7), "TacticsFieldPlayer");

        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Same(near, hit.Collider);
        // The box is one unit deep, so its near face lies at 5 - 0.5 = 4.5; the sphere's radius of
        // 0.5 gives 10 - 0.5 = 9.5 below.
        Assert.Equal(4.5f, hit.Distance, 3);
        Assert.Equal(new Vector3(0, 0, 4.5f), hit.Point);

        Assert.True(Physics.Raycast(ray, out hit, tag: "TacticsFieldPlayer"));
        Assert.Same(far, hit.Collider);
        Assert.Equal(9.5f, hit.Distance, 3);
        Assert.False(Physics.Raycast(ray, out _, maxDistance: 4f));
        // The ray starts at the origin and runs forward, so it misses the box at z -5, and the one
        // at x 3 reaches only from 2.5 to 3.5. Two hits remain.
        Assert.Equal(2, Physics.RaycastAll(ray).Count);

        // An inactive object drops out of the query at once, which leaves the sphere as the first
        // hit.
        near.Owner.SetActive(false);
        Assert.Same(far, Physics.RaycastAll(ray)[0].Collider);
    }

    [Fact]
    public void TurnedAndScaledBoxesAreHitWhereTheyAre()
    {
        using var host = new HeadlessHost();
        var box = Box("Card", new Vector3(0, 0, 5), "Untagged");
        box.Transform.LocalScale = new Vector3(1, 1, 4);
        // The quarter turn lays the side of length 4 along X. The box is then one unit deep along
        // the ray, still hit at 4.5, and reaches to x 2, so the ray at 1.8 hits too.
        box.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);

        Assert.True(Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit));
        Assert.Equal(4.5f, hit.Distance, 3);
        Assert.True(Physics.Raycast(new Ray(new Vector3(1.8f, 0, 0), Vector3.UnitZ), out _));
    }

    [Fact]
    public void TriggersTellBothSidesOnceWhenTouchingBegins()
    {
        using var host = new HeadlessHost();
        var tackler = Sphere("Tackler", new Vector3(0, 0, -3), "Untagged");
        tackler.IsTrigger = true;
        var tacklerProbe = tackler.Owner.AddComponent<ContactProbe>();
        var player = Box("Player", Vector3.Zero, "Player");
        var playerProbe = player.Owner.AddComponent<ContactProbe>();

        host.RunFrames(2);
        Assert.Empty(tacklerProbe.Touched);
        // The sphere now reaches to z -0.1, past the box's face at -0.5. Three frames of touching
        // must add a single entry; the frame spent apart afterwards lets the next touch count as a
        // new one.
        tackler.Transform.LocalPosition = new Vector3(0, 0, -0.6f);
        host.RunFrames(3);
        tackler.Transform.LocalPosition = new Vector3(0, 0, -5f);
        host.RunFrames(1);
        tackler.Transform.LocalPosition = Vector3.Zero;
        host.RunFrames(1);

        Assert.Equal(["Player", "Player"], tacklerProbe.Touched);
        Assert.Equal(["Tackler", "Tackler"], playerProbe.Touched);
    }

    [Fact]
    public void FlatCollidersReportTheStartOfAContact()
    {
        using var host = new HeadlessHost();
        var hand = new SceneObject("ManagerHand");
        hand.AddComponent<CircleCollider2D>().Radius = 40;
        var handProbe = hand.AddComponent<ContactProbe>();
        var other = new SceneObject("SponsorHand");
        other.Transform.LocalPosition = new Vector3(200, 0, 0);
        var box = other.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(100, 60);

        host.RunFrames(1);
        Assert.Empty(handProbe.Touched);
        // The box's left edge moves from 150 to 85 - 50 = 35, inside the disc's radius of 40. It
        // now covers x 35 to 135 and y -30 to 30, which decides the two point checks.
        other.Transform.LocalPosition = new Vector3(85, 0, 0);
        host.RunFrames(2);
        Assert.Equal(["SponsorHand"], handProbe.Touched);
        Assert.True(box.OverlapPoint(new Vector2(120, 25)));
        Assert.False(box.OverlapPoint(new Vector2(120, 35)));

        // The nearest corner is at (25, 35), about 43 from the disc's centre. The bounding boxes
        // overlap, so a test by bounds alone would wrongly report a contact.
        other.Transform.LocalPosition = new Vector3(75, 65, 0);
        Assert.False(hand.GetComponent<CircleCollider2D>()!.Overlaps(box), "the box's corner lies outside the disc");
    }

    private static BoxCollider Box(string name, Vector3 at, string tag)
    {
        var obj = new SceneObject(name) { Tag = tag };
        obj.Transform.LocalPosition = at;
        return obj.AddComponent<BoxCollider>();
    }

    private static SphereCollider Sphere(string name, Vector3 at, string tag)
    {
        var obj = new SceneObject(name) { Tag = tag };
        obj.Transform.LocalPosition = at;
        return obj.AddComponent<SphereCollider>();
    }
}
