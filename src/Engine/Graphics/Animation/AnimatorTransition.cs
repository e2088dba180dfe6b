namespace Engine.Graphics.Animation;

/// <summary>
/// A switch to another state when every condition holds and, with an exit time, once the state has run that
/// far (in normalized time). Switches are immediate.
/// </summary>
public sealed record AnimatorTransition(string Destination, IReadOnlyList<AnimatorCondition> Conditions, float? ExitTime = null);
