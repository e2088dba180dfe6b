using Engine.UI;

/// <summary>An invisible touch area: a graphic that draws nothing but still catches pointer events.</summary>
public sealed class TouchableComponent : Graphic
{
    protected override void Draw(UiDrawContext context)
    {
    }
}
