/*
 * Builds the support dialog's node tree under the root and hands each label and button to the
 * Helpshift_ModalContent it adds there. The question and the four choices start with empty texts;
 * SetContent supplies those and the clicks, so it has to run before the menu is of use. The close
 * button gets its label here, but its click also comes from SetContent.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of the support menu: a dialog card with the question, the four choices stacked and a close button at its foot.</summary>
public static class Helpshift_ModalContentTemplate
{
    public const string CloseTerm = "Misc/Buttons/Close";

    private const float CardHeight = 1220f;
    private const float HeaderTop = 60f;
    private const float HeaderHeight = 150f;
    private const float ChoicesTop = 250f;
    private const float ChoiceWidth = 760f;
    private const float ChoiceHeight = 140f;
    /// <summary>
    /// Top-to-top distance of the choices: 140 of button and a gap of 30, so rows 0 to 3 start at
    /// 250, 420, 590 and 760.
    /// </summary>
    private const float ChoiceStep = 170f;

    [Template(ModalConfig.TemplateFolder + "Helpshift_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var content = root.AddComponent<Helpshift_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            card.Text("Header", "", TextRole.Title, t => t.Band(HeaderTop, HeaderHeight, theme.SpacingLarge).Label(l =>
                {
                    LabelAlignment.CentreFitted(l);
                    content.header = l;
                }));
            Choice(card, "Guide", 0, b => content.guilde = b);
            Choice(card, "Question", 1, b => content.question = b);
            Choice(card, "Bug", 2, b => content.bug = b);
            Choice(card, "Payment", 3, b => content.payment = b);
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Close", LocalizeHelper.Get(CloseTerm), MainButton.ButtonColors.Grey,
                b => content.close = b));
        });
    }

    private static void Choice(UiNode card, string name, int row, Action<MainButton> wire) =>
        card.Child(name, choice => MainButtonNode.Build(choice.Anchor(Anchor.Top).Size(ChoiceWidth, ChoiceHeight).At(0, -(ChoicesTop + row * ChoiceStep)),
            "", MainButton.ButtonColors.Blue, wire));
}
