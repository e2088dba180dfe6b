/// <summary>One page template's definition: the page it shows, where its template lies, its background and whether the top bar goes with it and keeps its back.</summary>
public sealed class PageUIDefinition
{
    public PageState pageState;

    /// <summary>The template's name below "Pages/".</summary>
    public string loadPath = "";

    public BackgroundConfig.Backgrounds background;

    public bool showTopAppBar = true;

    /// <summary>The top bar's back shows here from the first day, not only once the transfer lesson brought it.</summary>
    public bool keepsBackButton;
}
