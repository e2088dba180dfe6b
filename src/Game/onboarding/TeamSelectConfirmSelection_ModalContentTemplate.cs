using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;
using Color = Engine.Graphics.Color;

/// <summary>The club confirmation's look: the club's name, its shirt, the manager's name with its caption and the new-name button, Cancel and Confirm.</summary>
public static class TeamSelectConfirmSelection_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "TeamSelectConfirmSelection_ModalContent";
    public const string RandomTerm = "Onboarding/New name";
    public const string CancelTerm = "Misc/Buttons/Cancel";
    public const string ConfirmTerm = "Misc/Buttons/Confirm";

    /// <summary>The shirt's resting scale: the chain's 530, 480 and 550 swell, shrink and spring round it.</summary>
    public const float ShirtScale = 500f;

    /// <summary>The shirt's size before its scale; times <see cref="ShirtScale"/> it is 460 units.</summary>
    private const float ShirtUnits = 0.92f;

    private const float CardHeight = 1250f;
    private const float FieldTop = 780f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var content = root.AddComponent<TeamSelectConfirmSelection_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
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
            DialogNode.ButtonRow(card, row =>
            {
                DialogNode.Button(row, "Cancel", LocalizeHelper.Get(CancelTerm), MainButton.ButtonColors.Grey, b => content.btnCancel = b);
                DialogNode.Button(row, "Confirm", LocalizeHelper.Get(ConfirmTerm), MainButton.ButtonColors.Green, b =>
                {
                    content.btnConfirm = b;
                    UiNode.Of(b.Owner).ClipChildren().Child("Swoosh", swoosh =>
                    {
                        content.confirmSwoosh = swoosh.Object;
                        swoosh.Anchor(Anchor.Center).Size(140, DialogNode.ButtonHeight).At(SwooshConfirmation.Start, 0).Active(false)
                            .Image(GeneratedSprites.Gradient(Color.Clear, Color.White, vertical: false), Color.White.WithAlpha(Swoosh.StartAlpha))
                            .With<Image>(i => i.RaycastTarget = false).With<SwooshConfirmation>();
                    });
                });
            });
        });
    }
}
