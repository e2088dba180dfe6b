using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The card the login-reward dialogs share: the heading, the day line, the claim button and a corner close.</summary>
public static class LoginRewardCardTemplate
{
    public const string ClaimTerm = "Misc/Buttons/Claim";
    public const string HeadingTerm = "Game/Login reward";

    private const float CardHeight = 560f;

    public static void Build(SceneObject root, string dayText, Action<Label> wireDay, Action<MainButton> wireClaim, Action<MainButton> wireClose) =>
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, LocalizeHelper.Get(HeadingTerm), label => label.Color = UiTheme.Current.Palette.Accent);
            DialogNode.Message(card, "Day", dayText, 190f, 140f, wireDay);
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Claim", LocalizeHelper.Get(ClaimTerm), MainButton.ButtonColors.Green, wireClaim));
            DialogNode.CloseCorner(card, wireClose);
        });
}
