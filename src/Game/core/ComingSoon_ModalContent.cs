using Engine.Scene;

/// <summary>The placeholder for something not open yet; its texts are the template's.</summary>
public sealed class ComingSoon_ModalContent : Component
{
    public MainButton buttonClose = null!;

    protected override void OnCreate() => buttonClose.ButtonClick = () => Modal.Instance.Hide(false);
}
