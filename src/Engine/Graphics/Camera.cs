using System.Numerics;
using Engine.Device;
using Engine.Graphics.Rendering;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Graphics;

/// <summary>
/// A view of the 3D scene from its object's placement, looking along the object's +z. It draws the renderers
/// whose layer is in its culling mask, into its target texture or, without one, onto the screen within its
/// normalised viewport (origin bottom-left). Enabled cameras draw every frame in depth order (lower first);
/// a disabled one draws only when <see cref="Render"/> is called.
/// </summary>
public sealed class Camera : Component
{
    private static List<Camera> Live => World.Kept<List<Camera>>(typeof(Camera));

    public float Depth { get; set; }

    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The viewport in UI world pixels (origin bottom-left, y up).</summary>
    public Rect PixelRect => new(Viewport.X * ScreenInfo.Width, Viewport.Y * ScreenInfo.Height,
        Viewport.Width * ScreenInfo.Width, Viewport.Height * ScreenInfo.Height);

    /// <summary>Vertical field of view in degrees (see <see cref="NarrowestAspect"/>).</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>
    /// The narrowest width over height the field of view was composed for: on a narrower view the vertical angle
    /// widens so the sides of the shot stay in (a portrait screen showing a shot made for a wider one). Zero, the
    /// default, keeps the vertical angle whatever the shape.
    /// </summary>
    public float NarrowestAspect { get; set; }

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 1000f;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of the view in world units when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public LayerMask CullingMask { get; set; } = LayerMask.Everything;

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    public Color BackgroundColor { get; set; } = Color.Clear;

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>
    /// The target was made for this camera alone: its GPU memory is given back when the camera goes, so a screen
    /// built and left again and again does not keep a picture (and its samples) for every visit.
    /// </summary>
    public bool OwnsTargetTexture { get; set; }

    /// <summary>How often this camera drew (also headless, where nothing reaches pixels).</summary>
    public int RenderCount { get; private set; }

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? Main => Live.FirstOrDefault(c => c.Owner.Tag == "MainCamera" && !c.IsDestroyed);

    /// <summary>Enabled cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> AllEnabled
    {
        get
        {
            var cameras = new List<Camera>(Live.Count);
            CollectEnabled(cameras);
            return cameras;
        }
    }

    /// <summary>Width over height of what the camera draws into.</summary>
    public float Aspect
    {
        get
        {
            var (width, height) = TargetSize;
            var w = Viewport.Width * width;
            var h = Viewport.Height * height;
            return h > 0 ? w / h : 1f;
        }
    }

    /// <summary>Pixel size of the target: the texture, else the screen.</summary>
    public (int Width, int Height) TargetSize =>
        TargetTexture is { } target ? (target.Width, target.Height) : (ScreenInfo.Width, ScreenInfo.Height);

    /// <summary>World to camera space (x right, y up, z forward).</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Camera space to clip space as the GPU takes it.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var near = NearClip;
            var far = FarClip;
            if (Orthographic)
            {
                var halfHeight = OrthographicSize;
                return new Matrix4x4(
                    1f / (halfHeight * Aspect), 0, 0, 0,
                    0, 1f / halfHeight, 0, 0,
                    0, 0, 2f / (far - near), 0,
                    0, 0, -(far + near) / (far - near), 1);
            }
            var f = 1f / HalfHeightAtUnitDistance;
            return new Matrix4x4(
                f / Aspect, 0, 0, 0,
                0, f, 0, 0,
                0, 0, (far + near) / (far - near), 1,
                0, 0, -2f * far * near / (far - near), 0);
        }
    }

    /// <summary>Half the width and height of the perspective view one unit ahead.</summary>
    internal Vector2 HalfExtentAtUnitDistance => new(HalfHeightAtUnitDistance * Aspect, HalfHeightAtUnitDistance);

    /// <summary>Half the height of the view one unit ahead: the tangent of half the vertical angle, widened for a narrow view.</summary>
    private float HalfHeightAtUnitDistance => MathF.Tan(FieldOfView * MathF.PI / 360f) * MathF.Max(1f, NarrowestAspect / Aspect);

    /// <summary>Draws now into the target, whether the camera is enabled or not.</summary>
    public void Render()
    {
        RenderCount++;
        if (TargetTexture is { } target) target.RenderCount++;
        if (Host.Current is not { IsHeadless: false } host) return;
        host.GetSystem<CameraRenderSystem>();
        CameraRenderer.Draw(this);
    }

    /// <summary>The renderers this camera would draw now, by the culling mask.</summary>
    public List<Renderer> VisibleRenderers() => [.. RenderRegistry.Live.Where(Sees)];

    internal bool Sees(Renderer renderer) => renderer.IsActiveAndEnabled && CullingMask.Contains(renderer.Owner.Layer);

    /// <summary>Whether an enabled camera draws straight into the window (one without a target texture).</summary>
    internal static bool AnyDrawsOnScreen()
    {
        foreach (var camera in Live)
            if (!camera.IsDestroyed && camera.IsActiveAndEnabled && camera.TargetTexture is null) return true;
        return false;
    }

    /// <summary>Fills the list with the enabled cameras by depth; cameras of equal depth keep the order they went live in.</summary>
    internal static void CollectEnabled(List<Camera> into)
    {
        into.Clear();
        foreach (var camera in Live)
        {
            if (camera.IsDestroyed) continue;
            var at = into.Count;
            while (at > 0 && into[at - 1].Depth > camera.Depth) at--;
            into.Insert(at, camera);
        }
    }

    /// <summary>Viewport position of a world point: x and y from 0 to 1 across the view (origin bottom-left), z its distance ahead.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(Vector3.Transform(world, ViewMatrix), 1f), ProjectionMatrix);
        var w = Orthographic ? 1f : clip.W;
        if (MathF.Abs(w) < 1e-6f) w = 1e-6f;
        var depth = Vector3.Transform(world, ViewMatrix).Z;
        return new Vector3((clip.X / w + 1f) / 2f, (clip.Y / w + 1f) / 2f, depth);
    }

    /// <summary>Pixel position of a world point in the target, top-left origin like pointer positions; z its distance ahead.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var viewport = WorldToViewportPoint(world);
        var (width, height) = TargetSize;
        var x = (Viewport.X + viewport.X * Viewport.Width) * width;
        var y = (Viewport.Y + viewport.Y * Viewport.Height) * height;
        return new Vector3(x, height - y, viewport.Z);
    }

    /// <summary>The ray from the near plane through a viewport point (origin bottom-left).</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var ndc = viewport * 2f - Vector2.One;
        var rotation = Transform.Rotation;
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        if (Orthographic)
        {
            var origin = Transform.Position + right * (ndc.X * OrthographicSize * Aspect) + up * (ndc.Y * OrthographicSize) + forward * NearClip;
            return new Ray(origin, forward);
        }
        var tan = HalfHeightAtUnitDistance;
        var direction = Vector3.Normalize(forward + right * (ndc.X * tan * Aspect) + up * (ndc.Y * tan));
        return new Ray(Transform.Position + direction * NearClip, direction);
    }

    /// <summary>The ray through a pixel of the target given top-left origin, as pointer positions come.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var (width, height) = TargetSize;
        var x = screen.X / width;
        var y = (height - screen.Y) / height;
        return ViewportPointToRay(new Vector2((x - Viewport.X) / Viewport.Width, (y - Viewport.Y) / Viewport.Height));
    }

    protected override void OnEnable()
    {
        Live.Add(this);
        if (Host.Current is { } host) host.GetSystem<CameraRenderSystem>();
    }

    protected override void OnDisable() => Live.Remove(this);

    protected override void OnDestroy()
    {
        if (OwnsTargetTexture) TargetTexture?.Release();
    }
}
