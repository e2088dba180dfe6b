/*
 * Tells what kind of value a shader property holds; Shader adds an "_ST" vector for each Texture.
 */
namespace Engine.Graphics;

public enum ShaderPropertyType
{
    Color,
    Vector,
    Float,
    Texture,
}
