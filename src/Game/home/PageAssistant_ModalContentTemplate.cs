/*
 * Builds the assistant card once, empty, and hands its working pieces to a
 * PageAssistant_ModalContent component on the same root. The component is added first, and the
 * nested building callbacks then store each label, image, holder and button in its fields as they
 * are made. Topics and Advice are two views laid over the same area below the portrait, and Advice
 * starts inactive, so the card opens on the topic list. Texts that depend on the topic start blank
 * here.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>
/// The assistant's card: the staff member's portrait with the title plate over its top edge, then either the
/// topic list (a heading and one button per topic) or the advice view (the advice, its place in the topic, and
/// Previous, the way home and Next along the foot); the round close sits on the corner.
/// </summary>
public static class PageAssistant_ModalContentTemplate
{
    /// <summary>
    /// The buttons are made up front, so this is also the length of buttonsTopic. Raising it needs
    /// room: four buttons take 4 × 130 = 520 plus three gaps, out of the 722 between the list's top
    /// and the card's foot, less the foot margin.
    /// </summary>
    public const int TopicButtons = 4;
    /// <summary>The list picture: back to the topics.</summary>
    public const string HomeCaption = "<sprite=0>";

    public const string PreviousCaption = "<sprite=9>";

    private const float CardHeight = 1300f;
    private const float PortraitSize = 340f;
    private const float PortraitTop = 40f;
    private const float PlateHeight = 76f;
    /// <summary>
    /// Measured from the card's top: 40 + 340 reaches the portrait's bottom edge at 380, half the
    /// plate (38) hangs below it, and a gap of 30 follows, so both views start at 448.
    /// </summary>
    private const float ViewsTop = PortraitTop + PortraitSize + PlateHeight / 2f + 30f;
    private const float TopicButtonWidth = 760f;
    private const float TopicButtonHeight = 130f;
    private const float PagingSmallWidth = 170f;
    private const float SideMargin = 60f;

    [Template(ModalConfig.TemplateFolder + "PageAssistant_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        // Added before any child, because the callbacks below write straight into its fields.
        var content = root.AddComponent<PageAssistant_ModalContent>();
        var topicButtons = new List<MainButton>();
        DialogNode.Card(root, CardHeight, card =>
        {
            card.Child("Portrait", portrait => portrait.Anchor(Anchor.Top).Size(PortraitSize, PortraitSize).At(0, -PortraitTop)
                    .Image(theme.Circle, palette.SurfaceRaised).With<Image>(i => i.RaycastTarget = false)
                    .Child("Staff", staff => staff.Fill().Image(null).With<Image>(image =>
                    {
                        // The picture is set later and need not be square; keeping its aspect
                        // stops it being stretched to the 340 by 340 portrait.
                        image.PreserveAspect = true;
                        image.RaycastTarget = false;
                        content.imageStaff = image;
                    })))
                .Child("TitlePlate", plate =>
                {
                    content.staffTitleBackground = plate.Rect;
                    // The plate starts at 40 + 340 - 38 = 342 and ends at 418, which puts its
                    // middle on the portrait's bottom edge. ViewsTop counts on this overlap, so
                    // move the two together.
                    StaffMessageNode.TitlePlate(plate.Anchor(Anchor.Top).Size(PortraitSize, PlateHeight).At(0, -(PortraitTop + PortraitSize - PlateHeight / 2f)),
                        label => content.labelStaffTitle = label);
                })
                .Child("Topics", topics =>
                {
                    content.holderTopicView = topics.Object;
                    topics.Fill(0, ViewsTop, 0, 0)
                        .Text("Header", "", TextRole.Title, header => header.Band(0, 100, SideMargin).Label(label =>
                        {
                            LabelAlignment.Centre(label);
                            // The heading's length is unknown here, so it may shrink from the
                            // title size down to the theme's smallest text to fit its band, which
                            // is 100 high.
                            label.AutoSize = true;
                            label.MinSize = theme.MinTextSize;
                            label.MaxSize = theme.Text(TextRole.Title).Size;
                            content.labelTopicViewHeader = label;
                        }))
                        .Child("List", list =>
                        {
                            list.Fill(0, 130, 0, DialogNode.FootMargin).With<VerticalLayoutGroup>(layout =>
                            {
                                layout.Spacing = theme.SpacingMedium;
                                layout.ChildAlignment = ChildAlignment.UpperCenter;
                                // With control and forced expansion off in both directions, the
                                // group only places the buttons, and the 760 by 130 given to each
                                // one stands.
                                layout.ChildControlWidth = false;
                                layout.ChildControlHeight = false;
                                layout.ChildForceExpandWidth = false;
                                layout.ChildForceExpandHeight = false;
                            });
                            // Children are named Topic1 to Topic4 and added to the list in that
                            // order, so index 0 of buttonsTopic is the top button.
                            for (var i = 0; i < TopicButtons; i++)
                                list.Child("Topic" + (i + 1), topic => MainButtonNode.Build(topic.Size(TopicButtonWidth, TopicButtonHeight), "",
                                    MainButton.ButtonColors.Blue, topicButtons.Add));
                        });
                })
                .Child("Advice", advice =>
                {
                    content.holderInfoView = advice.Object;
                    advice.Fill(0, ViewsTop, 0, 0).Active(false)
                        .Child("Body", body => body.Band(0, 480, SideMargin).Group().With<CanvasGroup>(g => content.canvasGroupTextBody = g)
                            .Text("Text", "", TextRole.Body, text => text.Fill().Label(label =>
                            {
                                LabelAlignment.Centre(label);
                                label.AutoSize = true;
                                label.MinSize = theme.MinTextSize;
                                label.MaxSize = theme.Text(TextRole.Body).Size;
                                content.labelTextBody = label;
                            })))
                        .Text("Counter", "", TextRole.Caption, counter => counter.Band(500, 60, SideMargin).Label(label =>
                        {
                            LabelAlignment.Centre(label);
                            label.Color = palette.TextSecondary;
                            content.labelCounter = label;
                        }));
                    // The row hangs from the advice view and not from the card, so the paging
                    // buttons appear and vanish with that view.
                    DialogNode.ButtonRow(advice, row =>
                    {
                        row.Child("Previous", node => MainButtonNode.Build(node.Size(PagingSmallWidth, DialogNode.ButtonHeight), PreviousCaption,
                            MainButton.ButtonColors.Blue, b => content.buttonTextPrevious = b));
                        row.Child("Home", node => MainButtonNode.Build(node.Size(PagingSmallWidth, DialogNode.ButtonHeight), HomeCaption,
                            MainButton.ButtonColors.Blue, b => content.buttonHome = b));
                        DialogNode.Button(row, "Next", "", MainButton.ButtonColors.Green, b => content.buttonTextNext = b);
                    });
                });
            DialogNode.CloseCorner(card, b => content.buttonClose = b);
        });
        // Copied only after Card has returned, since its callback is what fills the list; taken
        // any earlier, the array would be empty.
        content.buttonsTopic = [.. topicButtons];
    }
}
