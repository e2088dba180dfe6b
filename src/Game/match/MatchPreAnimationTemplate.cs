using Engine.UI.Building;

/// <summary>The pre-match animation's look.</summary>
public static class MatchPreAnimationTemplate
{
    public static void Build(UiNode panel, MatchPreAnimation animation) => panel.Active(false);
}
