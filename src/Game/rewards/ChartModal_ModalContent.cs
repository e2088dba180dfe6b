using Engine.Scene;

/// <summary>The special section's chart panel; its close button hides it again.</summary>
public sealed class ChartModal_ModalContent : Component
{
    public MainButton closeButton = null!;

    protected override void OnEnable() => closeButton.ButtonClick = () => Owner.SetActive(false);
}
