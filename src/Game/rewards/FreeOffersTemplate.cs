/*
 * Builds the free-offers page as a node tree and hands the parts to its FreeOffers component while
 * they are made. The component is added before the nodes because their callbacks write its fields
 * and bind its methods. Header and divider are siblings of the holder, so they stand still while
 * FreeOffers.OnEnable slides the holder and all inside it. Vertical offsets start from
 * TopAppBarTemplate.Height, so a change to the bar's height moves the page's parts with it.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The first free-offers page's look: a headline, then the sliding content with the special offers and the video and task buttons.</summary>
public static class FreeOffersTemplate
{
    public const string Path = "Rewards/FreeOffersPage";
    public const string WatchTerm = "Game/Shop/Watch video";
    public const string TasksTerm = "Game/Shop/Complete tasks";

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var page = root.AddComponent<FreeOffers>();
        var node = UiNode.Of(root).Fill();
        node.Child("Header", h =>
        {
            page.header = h.Band(TopAppBarTemplate.Height + 20, 90, 40).Object;
            // Takes the text from GetPageName, so the headline and the page's own name come from
            // one term.
            h.Text("Headline", page.GetPageName(), TextRole.Heading, t => page.headlineText = t.Fill().Label(LabelAlignment.CentreOnOneLine).Get<Label>());
        });
        node.Child("Divider", d => page.divider = d.Band(TopAppBarTemplate.Height + 116, 4, 60).Image(null, theme.Palette.Accent).Object);
        node.Child("Holder", holder =>
        {
            // OnEnable moves and scales this transform without a null check, so it has to be
            // assigned before the page is enabled.
            page.objectHolder = holder.Fill().Object.Transform;
            holder.Child("Frame", f => page.frame = f.Fill(40, TopAppBarTemplate.Height + 150, 40, 200).Rounded(theme.Palette.Surface, theme.CornerMedium).Object);
            holder.Child("SpecialOffers", s =>
            {
                page.specialOffers = s.Band(TopAppBarTemplate.Height + 190, 200, 80).Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall).Object;
                // Shares the term of the offers slide, so a new wording there shows here too.
                s.Text("Caption", LocalizeHelper.Get(Offers_Slide.SlideNameTerm), TextRole.Body, t => t.Fill().Label(LabelAlignment.Centre));
            });
            holder.Child("Videos", v =>
            {
                page.videoObjects = v.Band(TopAppBarTemplate.Height + 430, 130, 80).Object;
                v.Child("Watch", b => MainButtonNode.Build(b.Anchor(Anchor.Left).Size(400, 120).At(0, 0), LocalizeHelper.Get(WatchTerm), MainButton.ButtonColors.Blue,
                    m => m.ButtonClick = page.WatchVideo));
                // The pivot on the right edge lets At(0, 0) line the button's right side up with
                // the band's.
                v.Child("Tasks", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Pivot(1, 0.5f).Size(400, 120).At(0, 0), LocalizeHelper.Get(TasksTerm),
                    MainButton.ButtonColors.Green, m => m.ButtonClick = page.CompleteTasks));
            });
        });
    }
}
