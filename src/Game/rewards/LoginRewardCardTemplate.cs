/*
 * Builds the shared login-reward card and passes its claim button, close button and day label to
 * the dialog in a single Wire call.
 */
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The card the login-reward dialogs share: the heading, the day line, the claim button and a corner close.</summary>
public static class LoginRewardCardTemplate
{
    public const string ClaimTerm = "Misc/Buttons/Claim";
    public const string HeadingTerm = "Game/Login reward";

    private const float CardHeight = 560f;

    public static void Build(SceneObject root, ILoginRewardDialog dialog, string dayText)
    {
        MainButton? claim = null;
        Label? day = null;
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, LocalizeHelper.Get(HeadingTerm), label => label.Color = UiTheme.Current.Palette.Accent);
            DialogNode.Message(card, "Day", dayText, 190f, 140f, label => day = label);
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Claim", LocalizeHelper.Get(ClaimTerm), MainButton.ButtonColors.Green, b => claim = b));
            // Must stay last: its callback hands over claim and day, which the message and the
            // button row above have to have set, or Wire would receive nulls.
            DialogNode.CloseCorner(card, close => dialog.Wire(claim!, close, day!));
        });
    }
}
