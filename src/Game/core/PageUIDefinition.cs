/// <summary>One page template's definition: the page it shows, where its template lies, its background and whether the top bar goes with it.</summary>
public sealed class PageUIDefinition
{
    public PageState pageState;

    /// <summary>The template's name below "Pages/".</summary>
    public string loadPath = "";

    public BackgroundConfig.Backgrounds background;

    public bool showTopAppBar = true;
}
