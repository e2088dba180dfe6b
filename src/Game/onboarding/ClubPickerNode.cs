using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Color = Engine.Graphics.Color;

/// <summary>
/// The country and club columns the team selection and the franchise chooser share: the countries' list, the
/// flag frame with the popular caption over the clubs, and the clubs' list.
/// </summary>
public static class ClubPickerNode
{
    /// <summary>The countries' list below the column's caption; the caller ties the returned controller to its screen.</summary>
    public static TController CountryList<TController>(UiNode node, float top) where TController : TeamSelectScrollerController, new()
    {
        node.Fill(10, top, 10, 10).Image(null, Color.Clear).ClipChildren();
        var list = node.Object.AddComponent<ListView>();
        list.Spacing = 8;
        var controller = node.Object.AddComponent<TController>();
        controller.countryCellViewPrefab = CountryCellViewTemplate.Cell;
        controller.myCountryScroller = list;
        return controller;
    }

    /// <summary>
    /// The flag of the chosen country in its glow, then the popular caption a margin past the glow. The glow is
    /// 3:2 like a flag and the flag fills four fifths of it.
    /// </summary>
    public static void FlagFrame(UiNode frame, TeamSelectScrollerController controller, float height, float margin, float glowWidth,
        string caption, Action<Label>? captionLabel = null)
    {
        var palette = UiTheme.Current.Palette;
        var glowHeight = glowWidth * 2f / 3f;
        frame.Band(10, height - 20, margin);
        frame.Child("Glow", glow => glow.Anchor(Anchor.Left).Size(glowWidth, glowHeight).At(0, 0).Group(0f)
            .Image(UiTheme.Current.Circle, palette.Accent.WithAlpha(0.35f)).With<Image>(i => i.RaycastTarget = false)
            .Child("Picture", flag => flag.Anchor(Anchor.Center).Size(glowWidth * 0.8f, glowHeight * 0.8f).Image(null).With<Image>(i =>
            {
                i.RaycastTarget = false;
                i.Enabled = false;
                i.PreserveAspect = true;
                controller.ClubScrollerFiller.theFlag = i;
            })));
        frame.Text("Popular", caption, TextRole.Heading, t => t.Fill(glowWidth + margin, 0, 0, 0).Label(l =>
        {
            l.VerticalAlignment = VerticalAlignment.Middle;
            l.Color = palette.TextPrimary;
            l.AutoSize = true;
            l.MinSize = UiTheme.Current.MinTextSize;
            l.MaxSize = l.FontSize;
            captionLabel?.Invoke(l);
        }));
        controller.popText = frame.Object.Find("Popular")!;
        controller.flagResize = frame.Object.Find("Glow")!;
        controller.ClubScrollerFiller.theGlow = controller.flagResize;
    }

    /// <summary>The clubs' list below the flag frame, filled by the controller's club filler.</summary>
    public static MagicScroll ClubList(UiNode node, float top, TeamSelectScrollerController controller)
    {
        node.Fill(10, top, 10, 10).Image(null, Color.Clear).ClipChildren().Group();
        var list = node.Object.AddComponent<ListView>();
        list.Spacing = 8;
        var filler = controller.ClubScrollerFiller;
        filler.myClubScroller = list;
        filler.clubCellViewPrefab = ClubCellViewTemplate.Cell;
        filler.teamSelectScrollerController = controller;
        filler.clubListGroup = node.Get<CanvasGroup>();
        var magic = node.Object.AddComponent<MagicScroll>();
        magic.scroller = list;
        // The club list has no header to follow its scrolling; the scroll lock is what it needs.
        magic.magicScrollContent = new SceneObject("Header", node.Object).Transform;
        return magic;
    }
}
