using Engine.Scene;

/// <summary>Ends a card-opening animation by switching its object off.</summary>
public sealed class CardOpening : Component
{
    public SceneObject? backGround, continueButton;

    public void DisableThisObject() => Owner.SetActive(false);
}
