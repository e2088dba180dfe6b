using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>
/// The two club confirmations' card above their buttons: the club's name as heading, the shirt the burst plays
/// on, and the manager's name field with its caption and the new-name button.
/// </summary>
public static class ClubConfirmationCardNode
{
    public const string RandomTerm = "Onboarding/New name";
    public const float CardHeight = 1250f;
    private const float FieldTop = 780f;

    /// <summary>The shirt's resting scale: the burst's 530, 480 and 550 swell, shrink and spring round it.</summary>
    public const float ShirtScale = 500f;

    /// <summary>The shirt's size before its scale; times <see cref="ShirtScale"/> it is 460 units.</summary>
    private const float ShirtUnits = 0.92f;

    /// <summary>The confirmation dialog whole: the card, then Cancel and Confirm; <paramref name="dressConfirm"/> adds to the confirm button.</summary>
    public static void Dialog(SceneObject root, ClubConfirmationContent content, string cancelText, string confirmText,
        Action<MainButton>? dressConfirm = null) => DialogNode.Card(root, CardHeight, card =>
    {
        Build(card, content);
        DialogNode.ButtonRow(card, row =>
        {
            DialogNode.Button(row, "Cancel", cancelText, MainButton.ButtonColors.Grey, b => content.btnCancel = b);
            DialogNode.Button(row, "Confirm", confirmText, MainButton.ButtonColors.Green, b =>
            {
                content.btnConfirm = b;
                dressConfirm?.Invoke(b);
            });
        });
    });

    public static void Build(UiNode card, ClubConfirmationContent content)
    {
        var palette = UiTheme.Current.Palette;
        DialogNode.Heading(card, "", label =>
        {
            label.Color = palette.Accent;
            content.clubName = label;
        });
        card.Child("ShirtHolder", holder =>
        {
            content.teamShirtPictureHolder = holder.Object;
            holder.Anchor(Anchor.Top).Size(480, 480).At(0, -260).Active(false)
                .Child("Shirt", shirt =>
                {
                    content.tshirtModel = shirt.Object;
                    shirt.Anchor(Anchor.Center).Size(ShirtUnits, ShirtUnits);
                    shirt.Object.Transform.LocalScale = new Vector3(ShirtScale);
                    shirt.Child("Picture", picture => PhotoShootRequesterNode.Build(picture.Fill(), PlayerModel.ViewModes.SHIRT, withBackground: false,
                        slot => content.psRequester = slot));
                });
        });
        card.Text("Caption", "", TextRole.Caption, t => t.Band(FieldTop - 70, 60, 60).Label(l =>
        {
            l.Color = palette.TextSecondary;
            content.managerNameDescription = l;
        }));
        card.InputField("ManagerName", "", field => field.Anchor(Anchor.TopLeft).Size(600, 110).At(60, -FieldTop)
            .With<InputField>(input =>
            {
                input.CharacterLimit = 40;
                content.playerName = input;
            }));
        card.Child("RandomName", b => MainButtonNode.Build(b.Anchor(Anchor.TopRight).Size(200, 110).At(-60, -FieldTop),
            LocalizeHelper.Get(RandomTerm), MainButton.ButtonColors.Blue, button => content.btnRandomName = button));
    }
}
