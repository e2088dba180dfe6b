using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>
/// The parts the common dialogs are built from: a centred card over the host's dim, its heading and message
/// texts, a centred row of main buttons along its foot and the round close button on its corner.
/// </summary>
public static class DialogNode
{
    public const float CardWidth = 920f;
    public const float ButtonWidth = 380f;
    public const float ButtonHeight = 130f;
    public const float FootMargin = 60f;
    public const float CloseSize = 100f;

    public const string CloseCaption = "X";

    /// <summary>The term of the button that only acknowledges.</summary>
    public const string OkayTerm = "Misc/Buttons/Okay";

    private const float SideMargin = 60f;
    private const float CloseInset = 24f;

    public static UiNode Card(SceneObject root, float height, Action<UiNode> build) =>
        UiNode.Of(root).Fill().Panel("Card", card => build(card.Anchor(Anchor.Center).Size(CardWidth, height).Shadow()));

    /// <summary>The heading keeps clear of the corner close on either side, so it stays centred.</summary>
    public static UiNode Heading(UiNode card, string text, Action<Label>? wire = null) =>
        Text(card, "Heading", text, TextRole.Title, 50f, 110f, wire, CloseSize + CloseInset + 10f);

    /// <summary>Wrapped, centred text in a band from <paramref name="top"/> down, <paramref name="height"/> tall.</summary>
    public static UiNode Message(UiNode card, string name, string text, float top, float height, Action<Label>? wire = null) =>
        Text(card, name, text, TextRole.Body, top, height, wire, SideMargin);

    /// <summary>The row of main buttons along the card's foot, centred, so a hidden one leaves the others in the middle.</summary>
    public static UiNode ButtonRow(UiNode card, Action<UiNode> build) =>
        card.Child("Buttons", row =>
        {
            row.Anchor(Anchor.StretchBottom).Height(ButtonHeight).At(0, FootMargin).With<HorizontalLayoutGroup>(layout =>
            {
                layout.Spacing = UiTheme.Current.SpacingMedium;
                layout.ChildAlignment = ChildAlignment.MiddleCenter;
                layout.ChildControlWidth = false;
                layout.ChildControlHeight = false;
                layout.ChildForceExpandWidth = false;
                layout.ChildForceExpandHeight = false;
            });
            build(row);
        });

    public static UiNode Button(UiNode row, string name, string caption, MainButton.ButtonColors colour, Action<MainButton> wire) =>
        row.Child(name, node => MainButtonNode.Build(node.Size(ButtonWidth, ButtonHeight), caption, colour, wire));

    public static UiNode CloseCorner(UiNode card, Action<MainButton> wire) =>
        card.Child("Close", node => MainButtonNode.Build(node.Anchor(Anchor.TopRight).Size(CloseSize, CloseSize).At(-CloseInset, -CloseInset),
            CloseCaption, MainButton.ButtonColors.Red, wire));

    private static UiNode Text(UiNode card, string name, string text, TextRole role, float top, float height, Action<Label>? wire, float sides) =>
        card.Text(name, text, role, node => node.Band(top, height, sides).Label(label =>
        {
            LabelAlignment.Centre(label);
            label.AutoSize = true;
            label.MinSize = UiTheme.Current.MinTextSize;
            label.MaxSize = UiTheme.Current.Text(role).Size;
            wire?.Invoke(label);
        }));
}
