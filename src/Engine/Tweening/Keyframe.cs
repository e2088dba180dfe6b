namespace Engine.Tweening;

/// <summary>One key of an <see cref="AnimationCurve"/>; an infinite tangent holds the value until the next key.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
