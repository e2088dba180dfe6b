namespace Engine.Graphics.Animation;

/// <summary>A call a clip makes at a time: the method of that name on the animated object's components.</summary>
public sealed record AnimationEvent(float Time, string FunctionName, string? StringParameter = null, float FloatParameter = 0f, int IntParameter = 0);
