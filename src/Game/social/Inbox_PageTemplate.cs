/*
 * Builds the inbox page as a tree of nodes and hands the made parts to two components on one node:
 * Inbox_Slide, the screen, and InboxScrollerController, the list. Build lays out the list frame,
 * the mark-all button and the reading pane, and Pane fills the controller's fields for the pane.
 * Line and Slot make one part and return it for the caller to store. The order matters in one
 * place: the screen takes its reply button from the controller, so Pane has to run first. Most
 * texts start empty and are written later.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The inbox page's look: the message list on the left over the mark-all-read button, the reading pane on the
/// right with the sender's picture, the text, the action places and the reply and next buttons.
/// </summary>
public static class Inbox_PageTemplate
{
    public const string LoadPath = "Page_Inbox";
    public const float ListWidth = 430f;

    private const float Top = TopAppBarTemplate.Height + 20f;
    private const float Side = 20f;
    private const float ButtonsHeight = 130f;
    private const float PaneX = Side * 2 + ListWidth;
    /// <summary>
    /// The layout counts on a width of 1080: PaneX is 20 * 2 + 430 = 470, which leaves the pane
    /// 1080 - 470 - 20 = 590.
    /// </summary>
    private const float PaneWidth = 1080f - PaneX - Side;
    private const float SlotWidth = 270f;
    private const float SlotHeight = 290f;
    /// <summary>
    /// Three of these fit side by side in the pane: 590 less margins of 24 on both sides and 3 *
    /// 172 leaves 26, a gap of 13 on either side of the middle button.
    /// </summary>
    private const float BottomButtonWidth = 172f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        PageTemplate.OneSlide<Inbox_Page>(root, PageState.Page_Inbox, BackgroundConfig.Backgrounds.STADIUM_DEFAULT, true, "Inbox", node =>
        {
            var screen = node.Object.AddComponent<Inbox_Slide>();
            var list = node.Object.AddComponent<InboxScrollerController>();
            // Screen and controller point at each other: the screen hands over loaded pages and
            // reads the selection, and the controller's buttons call back into the screen.
            screen.inboxScroller = list;
            list.inboxPage = screen;
            list.inboxCellView = InboxCellViewTemplate.Cell;
            node.Child("Frame", frame =>
            {
                // The insets run left, top, right, bottom. The right one, 1080 - 20 - 430 = 630,
                // makes the frame exactly ListWidth wide, and the bottom one, 20 + 130 + 10 = 160,
                // ends it ten units above the button bar.
                frame.Fill(Side, Top, 1080f - Side - ListWidth, Side + ButtonsHeight + 10).Group().Rounded(palette.Surface, UiTheme.Current.CornerSmall);
                screen.frameWindow = frame.Get<CanvasGroup>();
                frame.Child("List", l =>
                {
                    // The image is fully transparent and the children are clipped, so rows
                    // scrolled past the frame's inner edge are cut off instead of drawn over the
                    // page.
                    l.Fill(6).Image(null, Color.Clear).ClipChildren();
                    list.inboxScroller = l.Object.AddComponent<ListView>();
                });
            });
            node.Child("Buttons", bar =>
            {
                bar.Anchor(Anchor.BottomLeft).Pivot(0, 0).Size(ListWidth, ButtonsHeight).At(Side, Side).Group();
                screen.buttonWindow = bar.Get<CanvasGroup>();
                bar.Child("MarkAllRead", n => MainButtonNode.Build(n.Fill(0, 10, 0, 10), "", MainButton.ButtonColors.Blue, b =>
                {
                    // The label is kept as well as the button, because the screen writes the
                    // caption in OnEnable.
                    screen.buttonMarkAllRead = b;
                    screen.markAllAsReadLabel = b.labelText!;
                }));
            });
            node.Child("Pane", pane =>
            {
                pane.Fill(PaneX, Top, Side, Side).Group().Rounded(palette.SurfaceRaised, UiTheme.Current.CornerMedium);
                screen.messageWindow = pane.Get<CanvasGroup>();
                Pane(pane, list, palette);
                // Pane has just set list.buttonReply; copied any earlier, the screen would hold
                // null and fail when it attaches its click in OnEnable.
                screen.buttonReply = list.buttonReply;
            });
        });
    }

    private static void Pane(UiNode pane, InboxScrollerController list, UiPalette palette)
    {
        // Staff and Sender take the same place and both start hidden, so showing one means hiding
        // the other. Only the sender's picture is cut to a circle.
        pane.Child("Staff", s => s.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(170, 170).At(24, -24).Active(false).Image(null).With<Image>(i =>
        {
            i.PreserveAspect = true;
            i.RaycastTarget = false;
            list.personnelPicture = i;
        }));
        pane.Child("Sender", s =>
        {
            s.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(170, 170).At(24, -24).Active(false).MaskBy(UiTheme.Current.Circle).Image(null).With<Image>(i =>
            {
                i.PreserveAspect = true;
                i.RaycastTarget = false;
                list.playerPicture = i;
            });
        });
        // The three lines start at 210, clear of the picture, which ends at 24 + 170 = 194. Their
        // width of 590 - 230 = 360 ends them 20 units before the pane's right edge.
        list.textTitle = Line(pane, "Title", TextRole.Heading, 210, -40, PaneWidth - 230, 64, palette.TextPrimary);
        list.messageFromName = Line(pane, "From", TextRole.Caption, 210, -108, PaneWidth - 230, 44, palette.TextSecondary);
        list.messageDate = Line(pane, "Date", TextRole.Small, 210, -152, PaneWidth - 230, 36, palette.TextSecondary);
        // The bottom inset of 290 + 170 = 460 keeps the text above the action places, which stand
        // at 140 and reach up to 430.
        pane.Text("Content", "", TextRole.Body, t => t.Fill(28, 220, 28, SlotHeight + 170).Label(l =>
        {
            l.Wrap = true;
            l.RaycastTarget = false;
            l.HorizontalAlignment = HorizontalAlignment.Left;
            l.VerticalAlignment = VerticalAlignment.Top;
            l.AutoSize = true;
            l.MinSize = UiTheme.Current.MinTextSize;
            // The label's present size is the upper bound, so auto-sizing can shrink a long text
            // down to MinSize but does not enlarge a short one.
            l.MaxSize = l.FontSize;
            l.Color = palette.TextPrimary;
            list.messageContentBox = l;
        }));
        // The outer places sit at -147 and 147 with 24 units between them. The centre place spans
        // -135 to 135 and so overlaps both; it is meant for a message that uses neither of them.
        list.buttonLeft = Slot(pane, "button_left", -SlotWidth / 2 - 12);
        list.buttonRight = Slot(pane, "button_right", SlotWidth / 2 + 12);
        list.buttonMultiFunction = Slot(pane, "button_centre", 0);
        pane.Child("Reply", n => MainButtonNode.Build(n.Anchor(Anchor.BottomLeft).Pivot(0, 0).Size(BottomButtonWidth, 100).At(24, 24).Active(false),
            "", MainButton.ButtonColors.Green, b => list.buttonReply = b));
        // Deleting cannot be undone, so the first tap only turns the button to its confirm face.
        pane.Child("Delete", n => MainButtonNode.Build(n.Anchor(Anchor.Bottom).Pivot(0.5f, 0).Size(BottomButtonWidth, 100).At(0, 24).Active(false),
            LocalizeHelper.Get(InboxScrollerController.DeleteTerm), MainButton.ButtonColors.Red, b =>
            {
                b.useConfirm = true;
                list.buttonDelete = b;
            }));
        pane.Child("Next", n => MainButtonNode.Build(n.Anchor(Anchor.BottomRight).Pivot(1, 0).Size(BottomButtonWidth, 100).At(-24, 24),
            LocalizeHelper.Get("Users/Inbox/Next"), MainButton.ButtonColors.Orange, b =>
            {
                list.buttonNextUnread = b;
                // Next needs nothing but the controller and is wired here; the clicks of reply,
                // delete and mark-all are set by the screen's OnEnable.
                b.ButtonClick = list.NextUnreadMessage;
            }));
    }

    private static Label Line(UiNode pane, string name, TextRole role, float x, float y, float width, float height, Color colour)
    {
        // The callback assigns the label while the node is being built, so it is set by the time
        // it is returned; Slot relies on the same order.
        Label made = null!;
        pane.Text(name, "", role, t => t.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(width, height).At(x, y).Label(l =>
        {
            LabelAlignment.LineFitted(l);
            l.Color = colour;
            made = l;
        }));
        return made;
    }

    /// <summary>An action place: the picture with its caption over the button, hidden until a message fills it.</summary>
    private static InboxButtonSlot Slot(UiNode pane, string name, float x)
    {
        InboxButtonSlot slot = null!;
        pane.Child(name, s =>
        {
            s.Anchor(Anchor.Bottom).Pivot(0.5f, 0).Size(SlotWidth, SlotHeight).At(x, 140).Active(false);
            slot = s.Object.AddComponent<InboxButtonSlot>();
            s.Child("Portrait", p =>
            {
                p.Anchor(Anchor.Top).Pivot(0.5f, 1).Size(SlotWidth, 180).At(0, 0);
                // The holder contains the picture and its caption, so switching it off hides the
                // two together and leaves the button. Its 180 units and the button's 96 fit into
                // the height of 290 with 14 to spare.
                slot.portraitHolder = p.Object;
                p.Child("Picture", pic => PhotoShootRequesterNode.Build(pic.Anchor(Anchor.Top).Pivot(0.5f, 1).Size(130, 130).At(0, 0),
                    PlayerModel.ViewModes.HEAD, withBackground: true, r => slot.portrait = r));
                slot.portraitLabel = SquadRowNode.Line(p, "Caption", TextRole.Small, 0, -66, SlotWidth, 40, HorizontalAlignment.Center);
            });
            s.Child("Button", n => MainButtonNode.Build(n.Anchor(Anchor.Bottom).Pivot(0.5f, 0).Size(SlotWidth, 96).At(0, 0), "", MainButton.ButtonColors.Green,
                b => slot.button = b));
        });
        return slot;
    }
}
