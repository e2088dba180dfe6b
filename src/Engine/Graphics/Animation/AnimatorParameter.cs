namespace Engine.Graphics.Animation;

/// <summary>A value a state player's transitions and speeds read, with the value it starts at.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float Default = 0f);
