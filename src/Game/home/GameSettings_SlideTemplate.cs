/*
 * Builds the settings slide's node tree in code and hands its parts to the GameSettings_Slide
 * component on the same node. Build adds that component first, because the nested callbacks write
 * its fields while the nodes are being made. Row makes a line of the stack, tags it with its
 * settings type, records it in a list shared by the calls, then lets callbacks add the label and
 * buttons through Label and Button. Labels and button captions start empty. The finished list is
 * handed to the slide after the tree is built.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;
using Type = GameSettingsType.TypeOfSettings;

/// <summary>
/// The account and game slide's look: a frame behind a stack of rows (language, sound, manager id, games account,
/// e-mail, close or restart; the social, Apple and terms rows are off) and the version at the foot.
/// </summary>
public static class GameSettings_SlideTemplate
{
    /// <summary>
    /// Rows are stacked without being resized, so this height also sets how many fit: the stack's
    /// 660 holds six rows of 110.
    /// </summary>
    public const float RowHeight = 110f;
    public const float RowWidth = 1140f;
    /// <summary>
    /// Scales everything under the frame, text included: a row 1140 wide takes up 1140 * 0.85 = 969
    /// units of the content.
    /// </summary>
    private const float FrameScale = 0.85f;
    private const float ButtonWidth = 300f;
    private const float ButtonHeight = 96f;

    public static GameSettings_Slide Build(UiNode node)
    {
        var slide = node.Object.AddComponent<GameSettings_Slide>();
        // The cast drops any fraction of the theme's size.
        slide.fontSizeHeader = (int)UiTheme.Current.Text(TextRole.Heading).Size;
        slide.fontSizeText = (int)UiTheme.Current.Text(TextRole.Caption).Size;
        // Half a row, 110 / 2 = 55, so it follows a change of RowHeight.
        slide.fadeParentPositionCalc = RowHeight / 2f;
        // Filled by Row in the order of the calls below, including rows that are then switched
        // off.
        var rows = new List<SceneObject>();
        node.Child("Content", content =>
        {
            slide.contentHolder = content.Anchor(Anchor.Center).Size(GameSettings_Slide.ContentWidth, 706).At(0, 60).Rect;
            content.Child("Frame", frame =>
            {
                slide.frameHolder = frame.Anchor(Anchor.Center).Size(GameSettings_Slide.FrameWidth, 100).Rect;
                frame.Rect.LocalScale = new Vector3(FrameScale);
                // Made before the rows, so it comes first among the frame's children and lies
                // behind them. It is taller than the frame node itself, 728 against 100, and both
                // are centred, so it reaches 314 beyond the frame above and below.
                frame.Child("Background", background => slide.backgroundFrame = background.Anchor(Anchor.Center).Size(GameSettings_Slide.FrameWidth, 728)
                    .Rounded(UiTheme.Current.Palette.Surface).Rect);
                frame.Child("Rows", stack =>
                {
                    // The six rows left active fill the height exactly, 6 * 110 = 660; switching
                    // on a seventh would need 770. The pivot on the top edge makes a change of
                    // height extend downwards.
                    stack.Anchor(Anchor.Center).Size(RowWidth, 660).Pivot(0.5f, 1f).Group(0f).With<VerticalLayoutGroup>(layout =>
                    {
                        // With control and expansion off, the layout only positions the rows;
                        // their size stays the one Row gives them.
                        layout.ChildControlWidth = false;
                        layout.ChildControlHeight = false;
                        layout.ChildForceExpandWidth = false;
                        layout.ChildForceExpandHeight = false;
                        layout.ChildAlignment = ChildAlignment.UpperCenter;
                    });
                    // Fetches the group added to the stack by Group above, so it has to come after
                    // that call.
                    slide.fadeParent = stack.Get<CanvasGroup>();
                    Row(stack, rows, Type.Language, l => slide.labelLanguage = l, row => Button(row, "Language", MainButton.ButtonColors.Blue, 0, b => slide.languageButton = b));
                    Row(stack, rows, Type.Sound, l => slide.labelSound = l, row => Button(row, "Sound", MainButton.ButtonColors.Blue, 0, b => slide.soundButton = b));
                    // This row has a label and no button, hence the empty build step.
                    Row(stack, rows, Type.Kelvo, l => slide.labelKelvo = l, _ => { });
                    // No label goes to Row here: label and button both sit in a container filling
                    // the row, so switching googleContainer off hides the two together while the
                    // row keeps its place.
                    Row(stack, rows, Type.Google, null, row => row.Child("GoogleContainer", container =>
                    {
                        slide.googleContainer = container.Fill().Object;
                        Label(container, l => slide.labelGoogle = l);
                        Button(container, "Google", MainButton.ButtonColors.Green, 0, b => slide.googleButton = b);
                    }));
                    // The row itself serves as the container. It is switched off after Row has
                    // recorded it, so it still appears in rowsOfSettings.
                    Row(stack, rows, Type.Facebook, null, row => slide.facebookContainer = row.Object).Active(false);
                    Row(stack, rows, Type.Email, l => slide.labelEmail = l, row => Button(row, "Email", MainButton.ButtonColors.Green, 0, b => slide.emailButton = b));
                    Row(stack, rows, Type.CloseRestart, l => slide.labelCloseOrRestart = l, row =>
                    {
                        // Shifted by one button and a gap: its right edge lies 20 + 320 = 340 from
                        // the row's end, while Close covers 20 to 320, which leaves 20 between
                        // them.
                        Button(row, "Restart", MainButton.ButtonColors.Grey, ButtonWidth + 20f, b => slide.restartAccountButton = b);
                        Button(row, "Close", MainButton.ButtonColors.Red, 0, b => slide.closeAccountButton = b);
                    });
                    Row(stack, rows, Type.PrivacyTos, null, row =>
                    {
                        Button(row, "Terms", MainButton.ButtonColors.Grey, ButtonWidth + 20f, b => slide.termsButton = b);
                        Button(row, "Privacy", MainButton.ButtonColors.Grey, 0, b => slide.privacyPolicyButton = b);
                    }).Active(false);
                    // Made without Row, so it carries no GameSettingsType and is absent from
                    // rowsOfSettings; it is reached through appleContainer alone.
                    stack.Child("Apple", row => slide.appleContainer = row.Size(RowWidth, RowHeight).Active(false).Object);
                });
            });
        });
        // Copies the list into an array, so this must follow the tree above; a row added to the
        // list later would not reach the slide.
        slide.rowsOfSettings = [.. rows];
        // Hangs on the slide's node and not on the content, so neither the frame's scale nor the
        // content's offset affects it.
        node.Text("Version", "", TextRole.Caption, t => t.Anchor(Anchor.StretchBottom).Height(60).At(0, 60).Label(l =>
        {
            LabelAlignment.Centre(l);
            l.Color = UiTheme.Current.Palette.TextSecondary;
            slide.versionNumber = l;
        }));
        return slide;
    }

    /// <summary>
    /// Returns the row's node so that the caller can still change it, as the switched-off rows do.
    /// The enum member's name becomes the node's name. A null label means the row has none, or that
    /// build makes its own.
    /// </summary>
    private static UiNode Row(UiNode stack, List<SceneObject> rows, Type type, Action<Label>? label, Action<UiNode> build)
    {
        UiNode? made = null;
        stack.Child(type.ToString(), row =>
        {
            made = row.Size(RowWidth, RowHeight);
            row.With<GameSettingsType>(t => t.rowSettingsType = type);
            rows.Add(row.Object);
            if (label is not null) Label(row, label);
            build(row);
        });
        // Relies on Child running its callback before it returns, which is what sets the variable.
        return made!;
    }

    /// <summary>
    /// The width is what two buttons leave free: 1140 - 600 - 80 = 460. Starting at 30 the label
    /// ends at 490, just short of the second button's left edge at 500.
    /// </summary>
    private static void Label(UiNode row, Action<Label> wire) =>
        row.Text("Label", "", TextRole.Body, t => t.Anchor(Anchor.Left).Size(RowWidth - 2 * ButtonWidth - 80f, RowHeight).At(30, 0).Label(l =>
        {
            // One line that shrinks from heading size down to the theme's minimum, so a long
            // translation does not wrap into the next row.
            l.Wrap = false;
            l.AutoSize = true;
            l.MinSize = UiTheme.Current.MinTextSize;
            l.MaxSize = UiTheme.Current.Text(TextRole.Heading).Size;
            l.VerticalAlignment = VerticalAlignment.Middle;
            wire(l);
        }));

    /// <summary>A button at the row's right end, moved left by <paramref name="fromRight"/>.</summary>
    private static void Button(UiNode row, string name, MainButton.ButtonColors colour, float fromRight, Action<MainButton> wire) =>
        row.Child(name + "Button", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Size(ButtonWidth, ButtonHeight).At(-20f - fromRight, 0), "", colour, wire));
}
