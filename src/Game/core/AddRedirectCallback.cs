using Engine.Scene;

/// <summary>Turns the main button on its object into a link to a page, with the page options its template gives.</summary>
public sealed class AddRedirectCallback : Component
{
    /// <summary>The button stays unusable instead.</summary>
    public bool blockClick;

    public string[] pageOptionKeys = [];

    /// <summary>The value of the key at the same index.</summary>
    public string[] pageOptionValues = [];

    public PageState redirectPage;

    public MainButton? button;

    protected override void OnCreate() => button = Owner.GetComponent<MainButton>();

    protected override void OnEnable()
    {
        if (button is null) return;
        if (blockClick) button.IsInteractable = false;
        else button.ButtonClick = Redirect;
    }

    private void Redirect()
    {
        var options = new PageOptions();
        // A key without a value would be a template mistake; it is left out rather than failing the tap.
        for (var i = 0; i < Math.Min(pageOptionKeys.Length, pageOptionValues.Length); i++) options.Add(pageOptionKeys[i], pageOptionValues[i]);
        PageManager.Instance.ShowPage(redirectPage, options, true, 0);
    }
}
