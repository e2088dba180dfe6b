using Engine.Graphics.Animation;

namespace Kelvo.Visuals;

/// <summary>The animation of one role of a match clip ("camera", "ball", "gk", "att1" … "def5", "referee" …).</summary>
public sealed record RoleClip(string Role, AnimationClip Clip);
