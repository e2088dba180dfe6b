using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of a club slide not built yet: a card with the slide's name and a "coming soon" line.</summary>
public static class ComingSoonSlideNode
{
    public static void Build(UiNode slide, float top, string titleTerm)
    {
        var palette = UiTheme.Current.Palette;
        slide.Panel("ComingSoon", card => card.Anchor(Anchor.Top).Size(900, 420).At(0, -top - 80).Shadow()
            .Text("Title", LocalizeHelper.Get(titleTerm), TextRole.Title, t => t.Band(70, 130, 40).Label(l =>
            {
                LabelAlignment.Centre(l);
                TermLabel.Bind(l, titleTerm);
            }))
            .Text("Line", LocalizeHelper.Get("Misc/Coming soon"), TextRole.Body, t => t.Band(220, 90, 40).Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Color = palette.TextSecondary;
            })));
    }
}
