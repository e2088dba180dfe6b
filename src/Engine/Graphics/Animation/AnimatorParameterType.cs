/*
 * Separates triggers, which get no starting value, from stored numbers.
 */
namespace Engine.Graphics.Animation;

public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,
    Trigger,
}
