using System.Numerics;
using Engine.Graphics.Rendering;
using Raylib_cs;
using Camera = Engine.Graphics.Camera;
using Color = Engine.Graphics.Color;
using Material = Engine.Graphics.Material;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Graphics.Bench;

/// <summary>
/// What a camera of ours sees, drawn again with bare raylib calls, the limit our drawing is measured against: the
/// same uploaded meshes by DrawMesh at the same placements, each material as raylib's default one in its colour,
/// into a raylib render texture of the same size, multisampled and resolved as ours is, so both sides fill and
/// average the same samples. Faces are not culled, as ours are not. raylib
/// turns the world round the other way, so its picture is our picture mirrored; the work is the same.
/// </summary>
internal sealed unsafe class BareMeshes : IDisposable
{
    private readonly Dictionary<Material, RlMaterial> _materials = [];
    private readonly Dictionary<GpuMesh, RlMesh> _meshes = [];
    private readonly Dictionary<(int Width, int Height), (RenderTexture2D Texture, MultisampleTarget? Samples)> _targets = [];

    public void Draw(Camera camera, int width, int height)
    {
        var (texture, samples) = Target(width, height);
        Raylib.BeginTextureMode(samples?.DrawingInto(texture) ?? texture);
        Raylib.ClearBackground(Rl(camera.BackgroundColor));
        var eye = camera.Transform.Position;
        // Our clip planes, else raylib's near plane of 0.01 leaves the depth buffer too coarse for figures on a pitch.
        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        Raylib.BeginMode3D(new Camera3D(eye, eye + camera.Transform.Forward, camera.Transform.Up, camera.FieldOfView, CameraProjection.Perspective));
        Rlgl.DisableBackfaceCulling();
        var renderers = RenderRegistry.Live;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (!camera.Sees(renderers[i]) || renderers[i].SharedMaterial is not { } material) continue;
            switch (renderers[i])
            {
                case MeshRenderer { Mesh: { } mesh } plain:
                    Draw(mesh, material, plain.Transform.LocalToWorld);
                    break;
                case SkinnedMeshRenderer skinned:
                    foreach (var part in skinned.Parts) Draw(part.Mesh, material, part.Offset * part.Bone.LocalToWorld);
                    break;
            }
        }
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
        samples?.ResolveInto(texture);
    }

    /// <summary>How many pixels of the last picture of that size differ from the camera's background.</summary>
    public int Covered(Camera camera, int width, int height)
    {
        var image = Raylib.LoadImageFromTexture(Target(width, height).Texture.Texture);
        try
        {
            var background = Rl(camera.BackgroundColor);
            var covered = 0;
            for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var pixel = Raylib.GetImageColor(image, x, y);
                if (pixel.R != background.R || pixel.G != background.G || pixel.B != background.B || pixel.A != background.A) covered++;
            }
            return covered;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        foreach (var (texture, samples) in _targets.Values)
        {
            samples?.Dispose();
            Raylib.UnloadRenderTexture(texture);
        }
        // Only the maps were made for us; the default shader and texture are raylib's own.
        foreach (var material in _materials.Values) Raylib.MemFree(material.Maps);
        foreach (var mesh in _meshes.Values) Raylib.MemFree(mesh.Indices);
    }

    private void Draw(Engine.Graphics.Meshes.Mesh mesh, Material material, Matrix4x4 world)
    {
        if (mesh.Gpu is not { IsCurrent: true } gpu) return;
        // raylib takes column vectors, ours are rows.
        Raylib.DrawMesh(Indexed(mesh, gpu), Bare(material), Matrix4x4.Transpose(world));
    }

    /// <summary>
    /// The uploaded mesh with its indices at hand: DrawMesh draws the index buffer only when the mesh holds its
    /// indices, else it takes the vertices three by three, a few stray triangles instead of the figure.
    /// </summary>
    private RlMesh Indexed(Engine.Graphics.Meshes.Mesh mesh, GpuMesh gpu)
    {
        if (_meshes.TryGetValue(gpu, out var indexed)) return indexed;
        indexed = gpu.Native;
        indexed.Indices = (ushort*)Raylib.MemAlloc((uint)(mesh.Indices.Length * sizeof(ushort)));
        mesh.Indices.CopyTo(new Span<ushort>(indexed.Indices, mesh.Indices.Length));
        return _meshes[gpu] = indexed;
    }

    private RlMaterial Bare(Material material)
    {
        if (_materials.TryGetValue(material, out var bare)) return bare;
        bare = Raylib.LoadMaterialDefault();
        // Kit materials colour through their own properties and read their textures as masks: those draw white here.
        bare.Maps[(int)MaterialMapIndex.Albedo].Color = Rl(material.HasProperty("_Color") ? material.Color : Color.White);
        return _materials[material] = bare;
    }

    private (RenderTexture2D Texture, MultisampleTarget? Samples) Target(int width, int height)
    {
        if (!_targets.TryGetValue((width, height), out var target))
            _targets[(width, height)] = target = (Raylib.LoadRenderTexture(width, height), MultisampleTarget.TryCreate(width, height));
        return target;
    }

    private static RlColor Rl(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new RlColor(r, g, b, a);
    }
}
