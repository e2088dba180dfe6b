using Engine.Scene;
using Engine.UI;

/// <summary>The grand prize at the end of the world tour's flag row: its chest and the glow once it is won.</summary>
public sealed class FlagReward_script : Component
{
    public Image chestSprite = null!;
    public SceneObject chestGlow = null!;
}
