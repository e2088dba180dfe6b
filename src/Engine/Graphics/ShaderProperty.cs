using System.Numerics;

namespace Engine.Graphics;

/// <summary>A named input of a shader with the value a material has until it sets its own.</summary>
public readonly record struct ShaderProperty(string Name, ShaderPropertyType Type, Vector4 Default);
