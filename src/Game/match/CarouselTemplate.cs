/*
 * Builds two templates: the whole carousel row and the single dot it multiplies. The row's `Build`
 * stores its arrows, dot holder, first dot and dot template on the `Carousel`, which gives the
 * arrows their click actions in `SetCarousel` and adds dots for the pages after the first. Both
 * templates draw their dot through `Dot`, so size and shape stay equal and only the colour
 * differs.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>The carousel's look: the arrows at both ends and the dots in a centred row between them.</summary>
public static class CarouselTemplate
{
    public const string Path = "Match/Carousel";
    public const string DotPath = "Match/CarouselDot";
    public const float Height = 100f;

    private const float DotSize = 28f;
    private const float ArrowWidth = 140f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var carousel = root.AddComponent<Carousel>();
        // The dot template has to be registered by the time a row is built, since `MakeDots`
        // instantiates from this reference.
        carousel.dotTemplate = Templates.Find(DotPath)!;
        UiNode.Of(root).Anchor(Anchor.StretchTop).Height(Height)
            .Child("Left", b => MainButtonNode.Build(b.Anchor(Anchor.Left).Size(ArrowWidth, Height), "<", MainButton.ButtonColors.Grey,
                button => carousel.button_Left = button))
            .Child("Dots", dots =>
            {
                // Insets of 140 + 20 = 160 on both sides keep the dots clear of the arrows.
                carousel.panel_Center = dots.Fill(ArrowWidth + 20, 0, ArrowWidth + 20, 0).With<HorizontalLayoutGroup>(g =>
                {
                    g.Spacing = UiTheme.Current.SpacingSmall;
                    g.ChildAlignment = ChildAlignment.MiddleCenter;
                    // With control and expansion off, dots keep their 28 by 28 size and sit packed
                    // in the middle instead of spreading across the row.
                    g.ChildControlWidth = false;
                    g.ChildControlHeight = false;
                    g.ChildForceExpandWidth = false;
                    g.ChildForceExpandHeight = false;
                }).Rect;
                // Lit from the start, matching `activeDot`, which begins at 0.
                dots.Child("Dot", dot => carousel.image_Dot = Dot(dot, "BGWhite"));
            })
            .Child("Right", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Size(ArrowWidth, Height), ">", MainButton.ButtonColors.Grey,
                button => carousel.button_Right = button));
    }

    [Template(DotPath, RootTransform = typeof(RectTransform))]
    public static void BuildDot(SceneObject root) => Dot(UiNode.Of(root), "BGDarkZebraLightOverlay");

    private static Image Dot(UiNode dot, string swatch) =>
        dot.Size(DotSize, DotSize).Image(UiTheme.Current.Circle, UiTheme.Current.Palette[swatch]).Get<Image>();
}
