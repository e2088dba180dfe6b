/*
 * Draw takes one camera from target setup to restored state: it binds and clears the target, lets
 * each visible renderer collect items into a shared list, sorts them and sends them one by one
 * through DrawItem. Shaders, meshes and material values are uploaded lazily on that path and
 * resent only when stale. The list and the shader set are static scratch space, so one Draw must
 * finish before another begins.
 */
using System.Numerics;
using Engine.Graphics.Meshes;
using Engine.Hosting;
using Raylib_cs;

namespace Engine.Graphics.Rendering;

/// <summary>
/// Draws one camera's view with rlgl. Render textures get their picture stored upright (the projection is
/// turned over) so the UI can show them like any texture; the bound target, viewport and blend state are
/// put back afterwards, so a camera may draw from anywhere in the frame.
/// </summary>
internal static unsafe class CameraRenderer
{
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlOne = 1;
    private const int GlFuncAdd = 0x8006;

    [RunWide("scratch space for one camera's draw, emptied as each begins")]
    private static readonly DrawList List = new();
    [RunWide("a scratch set, emptied at every draw")]
    private static readonly HashSet<GpuShader> BoundShaders = [];

    /// <summary>Direction towards the key light in camera space: above, left, in front.</summary>
    private static readonly Vector3 KeyLight = Vector3.Normalize(new Vector3(-0.45f, 0.6f, -0.65f));

    public static void Draw(Camera camera)
    {
        // Quads rlgl has queued belong to the target bound so far, so they go out before the
        // framebuffer changes.
        Rlgl.DrawRenderBatchActive();
        var previousTarget = Rlgl.GetActiveFramebuffer();
        var previousWidth = Rlgl.GetFramebufferWidth();
        var previousHeight = Rlgl.GetFramebufferHeight();

        var target = camera.TargetTexture;
        var (width, height) = target is null ? (previousWidth, previousHeight) : (target.Width, target.Height);
        var upright = target is not null;
        var x = (int)MathF.Round(camera.Viewport.X * width);
        var w = (int)MathF.Round(camera.Viewport.Width * width);
        var h = (int)MathF.Round(camera.Viewport.Height * height);
        var y = (int)MathF.Round(camera.Viewport.Y * height);
        // The stored picture is turned over, so the viewport's offset is measured from the other
        // edge. For a height of 200, a viewport with Y 0 and height 0.5 gives h 100 and moves y
        // from 0 to 100.
        if (upright) y = height - y - h;
        // Leaves before any state is changed, so there is nothing to put back.
        if (w <= 0 || h <= 0) return;

        Rlgl.EnableFramebuffer(target?.FramebufferId ?? previousTarget);
        Rlgl.Viewport(x, y, w, h);
        if (camera.ClearFlags == CameraClearFlags.SolidColor) Clear(camera.BackgroundColor, x, y, w, h, width, height);

        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        // Turning y over reverses triangle winding, so culling would drop the wrong faces in
        // render textures.
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);

        var rotation = camera.Transform.Rotation;
        var eye = camera.Transform.Position;
        var viewProjection = camera.ViewMatrix * camera.ProjectionMatrix;
        // Row vectors meet matrices left to right, so the flip goes last and acts on the projected
        // y.
        if (upright) viewProjection *= Matrix4x4.CreateScale(1, -1, 1);
        List.Begin(eye);
        var view = new CameraView(eye, rotation, camera.Orthographic ? Vector2.Zero : camera.HalfExtentAtUnitDistance);
        var renderers = RenderRegistry.Live;
        for (var i = 0; i < renderers.Count; i++)
            if (camera.Sees(renderers[i])) renderers[i].Collect(List, view);

        // The key light turns with the camera and so stays fixed relative to the view; w carries
        // its intensity.
        var light = new Vector4(Vector3.Transform(KeyLight, rotation), Light.KeyIntensity(camera.CullingMask));
        GpuShader? bound = null;
        BoundShaders.Clear();
        List.Sort();
        for (var i = 0; i < List.Count; i++)
        {
            var item = List[i];
            var shader = Prepare(item.Material.Shader);
            if (shader != bound)
            {
                Rlgl.EnableShader(shader.Id);
                bound = shader;
                // Texture slots are shared by all programs, so a material is sent again after a switch.
                shader.LastMaterial = null;
                // A program keeps its uniforms while others are bound, so light and eye are sent
                // once per shader in each draw, even if sorting returns to that shader later.
                if (BoundShaders.Add(shader))
                {
                    SetVector(shader, "lightDir", light);
                    SetVector(shader, "viewPos", new Vector4(eye, 1));
                }
            }
            // Transparent items are still depth-tested but write no depth, so they do not hide
            // what is drawn after them.
            if (item.Material.Transparent) Rlgl.DisableDepthMask();
            else Rlgl.EnableDepthMask();
            DrawItem(shader, item, viewProjection);
        }
        Rlgl.DisableShader();
        Rlgl.ActiveTextureSlot(0);

        // The last item may have left depth writes off. The next camera clears before it turns
        // them on itself, and a depth clear has no effect while they are off.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        // Only notes that the picture changed; multisampled content reaches the texture when it is
        // next read.
        target?.MarkDrawn();
        Rlgl.EnableFramebuffer(previousTarget);
        Rlgl.Viewport(0, 0, previousWidth, previousHeight);
    }

    private static void Clear(Color color, int x, int y, int w, int h, int width, int height)
    {
        // A GL clear ignores the viewport, so a camera covering part of the target needs the
        // scissor to spare the rest. The clear covers depth as well as colour.
        var partial = x > 0 || y > 0 || w < width || h < height;
        if (partial)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, w, h);
        }
        var (r, g, b, a) = color.ToBytes();
        Rlgl.ClearColor(r, g, b, a);
        Rlgl.ClearScreenBuffers();
        if (partial) Rlgl.DisableScissorTest();
    }

    private static GpuShader Prepare(Shader shader)
    {
        // Loads on first use, and again once the GPU copy is no longer current.
        if (shader.Gpu is not { IsCurrent: true }) shader.Gpu = GpuShader.Load(shader);
        return shader.Gpu;
    }

    private static void DrawItem(GpuShader shader, in DrawItem item, Matrix4x4 viewProjection)
    {
        var mesh = item.Mesh;
        if (mesh.IsDisposed || mesh.TriangleCount == 0) return;
        if (mesh.Gpu is not { IsCurrent: true }) mesh.Gpu = GpuMesh.Upload(mesh);
        var material = item.Material;
        // Items in a row with the same unedited material skip the upload; the version catches a
        // material edited since it was last sent.
        if (shader.LastMaterial != material || shader.LastMaterialVersion != material.Version)
        {
            ApplyMaterial(shader, material);
            shader.LastMaterial = material;
            shader.LastMaterialVersion = material.Version;
        }
        var world = item.World;
        // The inverse transpose keeps normals perpendicular under uneven scale: scaling x by 2
        // scales the normal's x by 0.5. A world matrix with no inverse, such as one with a zero
        // scale, falls back to identity.
        var normal = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        SetMatrix(shader, "mvp", world * viewProjection);
        SetMatrix(shader, "matModel", world);
        SetMatrix(shader, "matNormal", normal);
        SetVector(shader, "tint", new Vector4(item.Tint.R, item.Tint.G, item.Tint.B, item.Tint.A));
        if (!Rlgl.EnableVertexArray(mesh.Gpu.VertexArray)) return;
        Rlgl.DrawVertexArrayElements(0, mesh.Gpu.IndexCount, null);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Sends every property the shader reads: the material's value, else the shader's default.</summary>
    private static void ApplyMaterial(GpuShader shader, Material material)
    {
        var slot = 0;
        foreach (var property in material.Shader.PropertyValues)
        {
            var location = shader.Location(property.Name);
            // A negative location means the program does not use the property, so it takes no
            // texture slot either.
            if (location < 0) continue;
            switch (property.Type)
            {
                case ShaderPropertyType.Texture:
                    Rlgl.ActiveTextureSlot(slot);
                    Rlgl.EnableTexture(GpuTextures.Resolve(material.GetTexture(property.Name)));
                    // The sampler's value is the slot number, not the texture id; the first
                    // texture used gets 0, the next 1.
                    Rlgl.SetUniform(location, &slot, (int)ShaderUniformDataType.Int, 1);
                    slot++;
                    break;
                case ShaderPropertyType.Float:
                    var value = material.GetFloat(property.Name);
                    Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Float, 1);
                    break;
                default:
                    var vector = material.GetVector(property.Name);
                    Rlgl.SetUniform(location, &vector, (int)ShaderUniformDataType.Vec4, 1);
                    break;
            }
        }
    }

    private static void SetMatrix(GpuShader shader, string name, Matrix4x4 matrix)
    {
        var location = shader.Location(name);
        // rlgl sends raylib's column-vector layout; ours is row-vector, hence the transpose.
        if (location >= 0) Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(matrix));
    }

    private static void SetVector(GpuShader shader, string name, Vector4 value)
    {
        var location = shader.Location(name);
        if (location >= 0) Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);
    }
}
