/*
 * Switches raylib's drawing to a fragment shader that can grey the tinted texture and cut its
 * alpha by a mask picture placed in target pixels. Begin has Load compile the shader on the first
 * call, then sets the uniforms for the draws that follow, and End goes back to raylib's default
 * shader. Dispose needs the GL context still alive.
 */
using Raylib_cs;

namespace Engine.Graphics;

/// <summary>The one shader behind non-default materials and sprite masks, loaded on first use (needs a GL context).</summary>
internal sealed class UiShader : IDisposable
{
    /// <summary>
    /// gl_FragCoord counts y from the bottom, so targetHeight flips it to the mask rectangle's
    /// top-left origin. f is the place within that rectangle: with x 100 and width 200, pixel 150
    /// gives 0.25, while 350 gives 1.25, so inside and the alpha become 0.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2D maskTexture;
        uniform int useMask;
        uniform int greyscale;
        uniform vec4 maskScreenRect;
        uniform vec4 maskUvRect;
        uniform float targetHeight;
        out vec4 finalColor;
        void main()
        {
            vec4 color = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            if (greyscale == 1) color.rgb = vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114)));
            if (useMask == 1)
            {
                vec2 screen = vec2(gl_FragCoord.x, targetHeight - gl_FragCoord.y);
                vec2 f = (screen - maskScreenRect.xy) / maskScreenRect.zw;
                float inside = step(0.0, f.x) * step(0.0, f.y) * step(f.x, 1.0) * step(f.y, 1.0);
                color.a *= inside * texture(maskTexture, maskUvRect.xy + f * maskUvRect.zw).a;
            }
            finalColor = color;
        }
        """;

    private Raylib_cs.Shader _shader;
    private bool _loaded;
    private int _maskTexture, _useMask, _greyscale, _maskScreenRect, _maskUvRect, _targetHeight;

    public void Begin(bool greyscale, SpriteMaskState? mask, int targetHeight, Func<Texture, Texture2D> upload)
    {
        Load();
        Raylib.BeginShaderMode(_shader);
        Raylib.SetShaderValue(_shader, _greyscale, greyscale ? 1 : 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(_shader, _useMask, mask != null ? 1 : 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(_shader, _targetHeight, (float)targetHeight, ShaderUniformDataType.Float);
        // Without a mask the remaining uniforms keep their earlier values, which the shader does
        // not read while useMask is 0.
        if (mask is not { } shape) return;
        Raylib.SetShaderValue(_shader, _maskScreenRect, ToVector(shape.ScreenRect), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(_shader, _maskUvRect, ToVector(shape.UvRect), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValueTexture(_shader, _maskTexture, upload(shape.Texture));
    }

    public void End() => Raylib.EndShaderMode();

    private void Load()
    {
        if (_loaded) return;
        // The null vertex source selects raylib's default vertex shader, which supplies
        // fragTexCoord and fragColor.
        _shader = Raylib.LoadShaderFromMemory(null, FragmentSource);
        _maskTexture = Raylib.GetShaderLocation(_shader, "maskTexture");
        _useMask = Raylib.GetShaderLocation(_shader, "useMask");
        _greyscale = Raylib.GetShaderLocation(_shader, "greyscale");
        _maskScreenRect = Raylib.GetShaderLocation(_shader, "maskScreenRect");
        _maskUvRect = Raylib.GetShaderLocation(_shader, "maskUvRect");
        _targetHeight = Raylib.GetShaderLocation(_shader, "targetHeight");
        _loaded = true;
    }

    private static System.Numerics.Vector4 ToVector(Rect r) => new(r.X, r.Y, r.Width, r.Height);

    public void Dispose()
    {
        // Clearing the flag makes a second Dispose do nothing and lets a later Begin load the
        // shader afresh.
        if (_loaded) Raylib.UnloadShader(_shader);
        _loaded = false;
    }
}
