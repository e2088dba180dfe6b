using System.Numerics;
using Engine.Graphics;

/// <summary>The travel bar's strip shader: it slides its picture by "_Progress", a whole width per "_Span".</summary>
public static class TravelBarShader
{
    public const string Progress = "_Progress";
    public const string Span = "_Span";

    [Engine.Hosting.RunWide("the compiled program follows the GL context, not the run")]
    public static readonly Shader Strip = new("TravelBar", "", "travel_bar.fs", "",
        new ShaderProperty(Progress, ShaderPropertyType.Float, Vector4.Zero),
        new ShaderProperty(Span, ShaderPropertyType.Float, Vector4.One));

    /// <summary>A strip's own material: the picture moves a whole width for <paramref name="span"/> of progress.</summary>
    public static Material Material(string name, float span)
    {
        var material = new Material(name, Strip);
        material.SetFloat(Span, span);
        return material;
    }
}
