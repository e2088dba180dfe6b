using Engine.Scene;

/// <summary>
/// The one loading overlay, a child of the page manager's object. While it is active the back button does
/// nothing and the page cannot be swiped.
/// </summary>
public sealed class LoadingSpinner : Component
{
    /// <summary>True from <see cref="Show"/> until the overlay is switched off.</summary>
    public static bool spinnerIsActive;

    public void Show(bool hasDimmedBackground)
    {
        spinnerIsActive = true;
        Owner.SetActive(true);
        PageManager.BlockSliding(false);
    }

    public void Hide()
    {
        PageManager.UnblockSliding(false);
        SetInactive();
    }

    public void SetInactive()
    {
        spinnerIsActive = false;
        Owner.SetActive(false);
    }
}
