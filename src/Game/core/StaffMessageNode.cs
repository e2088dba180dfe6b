using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The staff messages' shared look over the whole screen: a tap catcher around the frame, the staff member
/// (portrait with the title plate) low on the left, and the speech frame above, which holds the message and
/// whatever buttons the message has.
/// </summary>
public static class StaffMessageNode
{
    public const float FrameWidth = 940f;
    public const float FrameHeight = 620f;
    public const float PortraitSize = 500f;

    /// <summary>Where the message sits on the frame while a staff member speaks; without one it moves to the middle.</summary>
    public static readonly Vector2 MessagePosition = new(0f, 90f);
    public static readonly Vector2 ButtonPosition = new(0f, -200f);

    private const float FrameY = 230f;
    private const float PortraitX = -230f;
    private const float PortraitBottom = 330f;
    private const float PlateHeight = 76f;
    private const float PlateBottom = 260f;
    private const float MessageWidth = 820f;
    private const float MessageHeight = 300f;

    /// <param name="below">Built first, under everything else (the notice's own dim).</param>
    /// <param name="frame">Adds the message's buttons to the frame.</param>
    public static void Build(SceneObject root, StaffMessageContent content, Action<UiNode>? below, Action<UiNode> frame)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var screen = UiNode.Of(root).Fill();
        if (below is not null) screen.Child("Background", below);
        screen
            .Child("CloseCollider", catcher => catcher.Fill().Image(null, palette.Shadow.WithAlpha(0f)).With<Button>(b => content.closeCollider = b))
            .Child("StaffMember", member =>
            {
                content.staffMember = member.Object;
                member.Fill().Group(1f, false, false)
                    .Child("Portrait", holder => holder.Anchor(Anchor.Bottom).Size(PortraitSize, PortraitSize).At(PortraitX, PortraitBottom)
                        .Child("Character", character =>
                        {
                            content.character = character.Object;
                            character.Anchor(Anchor.Center).Size(PortraitSize, PortraitSize).Image(null)
                                .With<Image>(image =>
                                {
                                    image.PreserveAspect = true;
                                    image.RaycastTarget = false;
                                });
                        }))
                    .Child("TitlePlate", plate =>
                    {
                        content.staffTitleBackground = plate.Rect;
                        TitlePlate(plate.Anchor(Anchor.Bottom).Size(PortraitSize, PlateHeight).At(PortraitX, PlateBottom),
                            label => content.staffTitleLabel = label);
                    });
            })
            .Child("Frames", frames =>
            {
                content.frames = frames.Object;
                frames.Fill().Group()
                    .Panel("Frame", card =>
                    {
                        card.Anchor(Anchor.Center).Size(FrameWidth, FrameHeight).At(0f, FrameY).Shadow()
                            .Text("Message", "", TextRole.Body, message => message.Anchor(Anchor.Center).Size(MessageWidth, MessageHeight)
                                .At(MessagePosition.X, MessagePosition.Y).Label(label =>
                                {
                                    LabelAlignment.Centre(label);
                                    label.AutoSize = true;
                                    label.MinSize = theme.MinTextSize;
                                    label.MaxSize = theme.Text(TextRole.Body).Size;
                                    content.mainLabel = label;
                                }));
                        frame(card);
                    });
            });
        content.staffImages = DataAssets.Load<IconsConfig>().staff.Select(portrait => portrait!).ToArray();
    }

    /// <summary>The accent plate under a staff portrait with the staff member's title on it, on a node the caller has placed.</summary>
    public static UiNode TitlePlate(UiNode plate, Action<Label> wire)
    {
        var theme = UiTheme.Current;
        return plate.Rounded(theme.Palette.Accent, theme.CornerSmall)
            .Text("Title", "", TextRole.Heading, title => title.Fill().Label(label =>
            {
                LabelAlignment.Centre(label);
                label.Wrap = false;
                label.Color = theme.Palette.TextOnAccent;
                wire(label);
            }));
    }

    /// <summary>The frame's one main button, where it sits while a staff member speaks.</summary>
    public static UiNode FrameButton(UiNode card, string name, string caption, MainButton.ButtonColors colour, Action<MainButton> wire) =>
        card.Child(name, node => MainButtonNode.Build(node.Anchor(Anchor.Center).Size(DialogNode.ButtonWidth + 40f, DialogNode.ButtonHeight)
            .At(ButtonPosition.X, ButtonPosition.Y), caption, colour, wire));
}
