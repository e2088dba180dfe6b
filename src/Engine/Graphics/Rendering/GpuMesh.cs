/*
 * Copies a mesh's data into GL buffers through raylib and keeps the handles. Upload flattens the
 * vertex data, pins the arrays while raylib reads them, and stamps the result with the context
 * generation current at that moment. IsCurrent checks that stamp, and Release consults it so that
 * handles from a lost context are not passed to raylib.
 */
using System.Runtime.InteropServices;
using Mesh = Engine.Graphics.Meshes.Mesh;
using RlMesh = Raylib_cs.Mesh;
using Raylib_cs;

namespace Engine.Graphics.Rendering;

/// <summary>The uploaded copy of a mesh: raylib's vertex array and buffers.</summary>
internal sealed unsafe class GpuMesh
{
    private RlMesh _native;

    private GpuMesh(RlMesh native) => _native = native;

    public int Generation { get; } = GpuContext.Generation;

    /// <summary>
    /// Also false after Release, which zeroes the vertex array id.
    /// </summary>
    public bool IsCurrent => Generation == GpuContext.Generation && _native.VaoId != 0;

    public uint VertexArray => _native.VaoId;

    /// <summary>raylib's own mesh, for drawing it with raylib's calls.</summary>
    public RlMesh Native => _native;

    public int IndexCount => _native.TriangleCount * 3;

    public static GpuMesh Upload(Mesh mesh)
    {
        var native = new RlMesh { VertexCount = mesh.VertexCount, TriangleCount = mesh.TriangleCount };
        // raylib wants flat arrays, so (1,2,3) and (4,5,6) become 1,2,3,4,5,6; pinning keeps the
        // collector from moving them while raw pointers are in use.
        var positions = Pin(mesh.Positions.SelectMany(p => new[] { p.X, p.Y, p.Z }).ToArray());
        var normals = Pin(mesh.Normals.SelectMany(n => new[] { n.X, n.Y, n.Z }).ToArray());
        var uvs = Pin(mesh.Uvs.SelectMany(uv => new[] { uv.X, uv.Y }).ToArray());
        var colors = Pin(mesh.Colors.SelectMany(c =>
        {
            var (r, g, b, a) = c.ToBytes();
            return new[] { r, g, b, a };
        }).ToArray());
        var indices = Pin(mesh.Indices);
        try
        {
            native.Vertices = (float*)positions.AddrOfPinnedObject();
            native.Normals = (float*)normals.AddrOfPinnedObject();
            native.TexCoords = (float*)uvs.AddrOfPinnedObject();
            native.Colors = (byte*)colors.AddrOfPinnedObject();
            // Read as 16-bit values, so the elements must be two bytes wide.
            native.Indices = (ushort*)indices.AddrOfPinnedObject();
            Raylib.UploadMesh(ref native, false);
        }
        finally
        {
            positions.Free();
            normals.Free();
            uvs.Free();
            colors.Free();
            indices.Free();
        }
        // The CPU arrays were ours and are gone; raylib must not free them when the mesh is unloaded.
        native.Vertices = null;
        native.Normals = null;
        native.TexCoords = null;
        native.Colors = null;
        native.Indices = null;
        return new GpuMesh(native);
    }

    public void Release()
    {
        if (IsCurrent) Raylib.UnloadMesh(_native);
        // With the id back at zero, a second Release frees nothing.
        _native = default;
    }

    private static GCHandle Pin(Array array) => GCHandle.Alloc(array, GCHandleType.Pinned);
}
