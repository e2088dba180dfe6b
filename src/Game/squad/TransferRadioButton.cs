using Engine.Scene;

/// <summary>A type button's mark; a type counts as chosen while its mark shows.</summary>
public sealed class TransferRadioButton : Component
{
    public SceneObject radioObj = null!;

    public bool IsMarked => radioObj.ActiveSelf;

    public void ToggleRadio() => radioObj.SetActive(!radioObj.ActiveSelf);
}
