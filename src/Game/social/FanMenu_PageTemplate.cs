/*
 * Builds the fan menu's node tree from top to bottom and wires its parts into the FanMenu_Slide it
 * adds. Vertical places derive from Top, lineTop and buttonsTop, so moving one shifts what is
 * computed from it. PageButton makes the league and section tiles with their hidden badges. Most
 * captions are blank here, since the slide writes them when it is enabled or shown. The
 * change-franchise notice stands outside the frame, so the slide's fade and movement of the frame
 * leave it alone.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The fan menu's look: the scarf over the franchise's shirt and supporting line, the change button, the two page buttons with badges, and the star.</summary>
public static class FanMenu_PageTemplate
{
    public const string LoadPath = "Page_Fan_Menu";
    /// <summary>
    /// Starts 30 below the app bar; the offsets in Build count down from here, negated where a node
    /// hangs from the top anchor.
    /// </summary>
    private const float Top = TopAppBarTemplate.Height + 30f;
    private const float ShirtSize = 420f;
    private const float BadgeSize = 56f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        PageTemplate.OneSlide<FanMenu_Page>(root, PageState.Page_Fan_Menu, BackgroundConfig.Backgrounds.FANCLUB, true, "FanMenu", node =>
        {
            var s = node.Object.AddComponent<FanMenu_Slide>();
            node.Child("Frame", frame =>
            {
                s.frameHolder = frame.Fill().Group().With<CanvasGroup>(g => s.frameCanvas = g).Object;
                frame.Text("Title", "", TextRole.Title, t => t.Band(Top, 80, 40).Label(l =>
                {
                    LabelAlignment.CentreOnOneLine(l);
                    s.clubNameText = l;
                }));
                // The callbacks hand over the scarf's two images and its label, which the slide
                // colours to match the franchise's kit.
                frame.Child("Scarf", scarf => FanScarfNode.Build(scarf.Anchor(Anchor.Top).Size(900, FanScarfNode.Height).At(0, -(Top + 100)),
                    i => s.scarfMainColor = i, i => s.scarfSecondaryColor = i, l => s.scarfTextColor = l));
                frame.Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Top).Size(ShirtSize, ShirtSize).At(0, -(Top + 230)),
                    PlayerModel.ViewModes.SHIRT, withBackground: false, r => s.photoForShirt = r));
                // Starts fully transparent and stays unseen until the slide's ShineStar fades it
                // in; it takes no presses, so it cannot block what lies beneath it.
                frame.Child("Star", star => star.Anchor(Anchor.Top).Size(120, 120).At(150, -(Top + 250)).Image(UiTheme.Current.Circle, palette.Accent.WithAlpha(0f))
                    .With<Image>(i =>
                    {
                        i.RaycastTarget = false;
                        s.starElement = i;
                    }));
                // 20 below the shirt, which ends at Top + 650, so this is Top + 670. The change
                // button follows at Top + 790 and ends at Top + 890, and the tiles start at Top +
                // 930. A new shirt size moves them all.
                var lineTop = Top + 230 + ShirtSize + 20;
                frame.Text("Supporting", "", TextRole.Caption, t => t.Band(lineTop, 44, 40).Label(l =>
                {
                    LabelAlignment.CentreOnOneLine(l);
                    l.Color = palette.TextSecondary;
                    s.supporting = l;
                }));
                frame.Text("SupportingClub", "", TextRole.Heading, t => t.Band(lineTop + 44, 60, 40).Label(l =>
                {
                    LabelAlignment.CentreOnOneLine(l);
                    s.supportingClub = l;
                }));
                frame.Child("Change", b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(360, 100).At(0, -(lineTop + 120)), "", MainButton.ButtonColors.Blue,
                    m => s.changeFranchise = m));
                var buttonsTop = lineTop + 260;
                // The tiles are 480 wide around -255 and 255, so they span -495 to -15 and 15 to
                // 495: a gap of 30 and a total width of 990.
                PageButton(frame, "FanLeague", -255, buttonsTop, m => s.buttonFanLeague = m, o => s.notificationFanLeague = o);
                PageButton(frame, "FanSection", 255, buttonsTop, m => s.buttonFanSection = m, o => s.notificationFanSection = o);
                frame.Child("Community", b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(990, 120).At(0, -(buttonsTop + 220)), "",
                    MainButton.ButtonColors.Blue, m => s.buttonCommunity = m).Active(false));
            });
            // A different button from the one under the shirt; both get the same action from the
            // slide, but this one is wired only when the club has no franchise.
            FanSection_PageTemplate.Notice(node, "ChangeFranchise", o => s.changeFranchiseObj = o, l => s.changeFranchiseText = l, n =>
                n.Child("Change", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(420, 110).At(0, 30), LocalizeHelper.Get("Misc/Buttons/Change"),
                    MainButton.ButtonColors.Green, m => s.changeFranchiseBtn = m)),
                // Over the scarf and shirt, so the page's buttons stay in reach.
                top: Top + 100);
        });
    }

    /// <summary>
    /// Makes one page tile; top is a positive distance downwards and is negated here. The badge
    /// callback receives the whole badge object, switched off, so the slide can turn circle and
    /// mark on together.
    /// </summary>
    private static void PageButton(UiNode frame, string name, float x, float top, Action<MainButton> wire, Action<SceneObject> badge) =>
        frame.Child(name, tile =>
        {
            MainButtonNode.Build(tile.Anchor(Anchor.Top).Size(480, 200).At(x, -top), "", MainButton.ButtonColors.Green, wire);
            tile.Child("Badge", b =>
            {
                badge(b.Anchor(Anchor.TopRight).Size(BadgeSize, BadgeSize).At(-BadgeSize / 2f, -BadgeSize / 2f).Active(false).Object);
                // The badge ignores presses so that its corner of the tile still works as part of
                // the button.
                b.Image(UiTheme.Current.Circle, UiTheme.Current.Palette.Danger).With<Image>(i => i.RaycastTarget = false)
                    .Text("Mark", "!", TextRole.Caption, t => t.Fill().Label(LabelAlignment.Centre));
            });
        });
}
