using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>The designed club's confirmation: the club's name and flag, its shirt, the manager's name with its caption and the new-name button, Cancel and Confirm.</summary>
public static class ClubCreateConfirmSelection_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "ClubCreateConfirmSelection_ModalContent";

    private const float CardHeight = 1250f;
    private const float FieldTop = 780f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var content = root.AddComponent<ClubCreateConfirmSelection_ModalContent>();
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
                        var units = 460f / TeamSelectConfirmSelection_ModalContentTemplate.ShirtScale;
                        shirt.Anchor(Anchor.Center).Size(units, units);
                        shirt.Object.Transform.LocalScale = new Vector3(TeamSelectConfirmSelection_ModalContentTemplate.ShirtScale);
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
                LocalizeHelper.Get(TeamSelectConfirmSelection_ModalContentTemplate.RandomTerm), MainButton.ButtonColors.Blue, button => content.btnRandomName = button));
            DialogNode.ButtonRow(card, row =>
            {
                DialogNode.Button(row, "Cancel", "", MainButton.ButtonColors.Grey, b => content.btnCancel = b);
                DialogNode.Button(row, "Confirm", "", MainButton.ButtonColors.Green, b => content.btnConfirm = b);
            });
        });
    }
}
