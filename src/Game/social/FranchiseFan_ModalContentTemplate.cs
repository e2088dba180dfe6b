/*
 * Builds the scene tree of the franchise chooser and stores its controls in the
 * FranchiseFan_ModalContent on the root, which later fills most texts and wires the buttons. The
 * countries column is built before the clubs column, because the second needs the scroller
 * controller made in the first. ConfirmPanel then adds its panel, which stays inactive until the
 * component opens it. A control the component uses but that is not wired here stays null and fails
 * on use.
 */
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Color = Engine.Graphics.Color;

/// <summary>
/// The franchise chooser's look: the countries on the left under their caption, the franchises on the right under
/// the flag frame and the popular caption, the close button along the foot and the corner close; the confirm panel
/// with the franchise's name, shirt, a refusal's reason and Cancel with the free and the priced Confirm lies hidden
/// over them.
/// </summary>
public static class FranchiseFan_ModalContentTemplate
{
    /// <summary>
    /// Ends in the component's class name through nameof, so renaming the class changes the
    /// template's path too.
    /// </summary>
    public const string Path = ModalConfig.TemplateFolder + nameof(FranchiseFan_ModalContent);
    public const string CloseTerm = "Misc/Buttons/Close";

    private const float CardHeight = 1560f;
    /// <summary>
    /// ColumnsTop and ColumnsBottom are insets from the card's edges: on a card 1560 high the
    /// columns get 1560 - 170 - 230 = 1160.
    /// </summary>
    private const float ColumnsTop = 170f;
    private const float ColumnsBottom = 230f;
    private const float CountryWidth = 340f;
    private const float Margin = 30f;
    private const float Gap = 20f;
    /// <summary>
    /// Passed to the builders of both lists, so that the two columns keep the same room for their
    /// captions.
    /// </summary>
    private const float CaptionHeight = 100f;
    private const float ShirtSize = 480f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        // Added first, since the callbacks below store into its fields. Its OnEnable uses both
        // column groups and the three captions, so these must be wired before it runs.
        var content = root.AddComponent<FranchiseFan_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            // The empty text is filled by the component's OnEnable, as are the two column
            // captions.
            DialogNode.Heading(card, "", l => content.header_SelectF = l);
            card.Child("Countries", column =>
            {
                // Fill takes insets in the order left, top, right, bottom, so the right one is
                // what the column leaves of the card: it runs from 30 to 30 + 340 = 370.
                column.Fill(Margin, ColumnsTop, DialogNode.CardWidth - Margin - CountryWidth, ColumnsBottom).Group()
                    .With<CanvasGroup>(g => content.countrySelect = g)
                    .Rounded(palette.SurfaceRaised)
                    .Text("Caption", "", TextRole.Heading, t => t.Band(10, CaptionHeight - 20, 15).Label(l =>
                    {
                        // The caption's band starts 10 down and is 100 - 20 = 80 high, which
                        // leaves 10 free under it within CaptionHeight.
                        LabelAlignment.CentreFitted(l);
                        l.Color = palette.TextPrimary;
                        content.header_SelectC = l;
                    }))
                    .Child("List", list =>
                    {
                        // Has to be set before the clubs column is built, which reads it back from
                        // the component.
                        content.teamSelecetScrollerController = ClubPickerNode.CountryList<ClubCreateScrollerController>(list, CaptionHeight);
                        // Gives the controller its way back to the modal, where
                        // SetFranchiseConfirm opens the panel.
                        content.teamSelecetScrollerController.franchiseModal = content;
                    });
            });
            card.Child("Clubs", column =>
            {
                // Begins one gap to the right of the countries, at 30 + 340 + 20 = 390.
                column.Fill(Margin + CountryWidth + Gap, ColumnsTop, Margin, ColumnsBottom).Group()
                    .With<CanvasGroup>(g => content.clubSelect = g)
                    .Rounded(palette.SurfaceRaised)
                    .Child("Flag", frame =>
                    {
                        var controller = content.teamSelecetScrollerController;
                        // The filler sits on the column, not on the flag frame, and must be set on
                        // the controller because Render calls FillPopularClubs through it.
                        controller.ClubScrollerFiller = column.Object.AddComponent<ClubScrollerFiller>();
                        ClubPickerNode.FlagFrame(frame, controller, CaptionHeight, 15, 120, "", l => content.header_MostPop = l);
                    })
                    .Child("List", list => content.magicScrollTeams = ClubPickerNode.ClubList(list, CaptionHeight, content.teamSelecetScrollerController));
            });
            // Named Select but labelled with the close term, and the component makes it hide the
            // modal.
            DialogNode.ButtonRow(card, row =>
                DialogNode.Button(row, "Select", LocalizeHelper.Get(CloseTerm), MainButton.ButtonColors.Grey, b => content.select = b));
            DialogNode.CloseCorner(card, b => content.close = b);
            ConfirmPanel(card, content);
        });
    }

    private static void ConfirmPanel(UiNode card, FranchiseFan_ModalContent content)
    {
        var palette = UiTheme.Current.Palette;
        card.Child("Confirm", panel =>
        {
            // Starts inactive with alpha 0; SetFranchiseConfirm turns both on and CancelConfirm
            // turns both off.
            panel.Fill().Active(false).Group(0f).With<CanvasGroup>(g => content.confirm = g).Rounded(palette.Surface);
            DialogNode.Heading(panel, "", l =>
            {
                l.Color = palette.Accent;
                content.clubName = l;
            });
            panel.Child("ShirtHolder", holder =>
            {
                content.teamShirtPictureHolder = holder.Object;
                holder.Anchor(Anchor.Top).Size(ShirtSize, ShirtSize).At(0, -220).Active(false)
                    .Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Fill(), PlayerModel.ViewModes.SHIRT, withBackground: false,
                        slot => content.psRequester = slot));
            });
            // Stays empty until a change is refused, and is emptied again when a franchise is
            // opened.
            DialogNode.Message(panel, "Refusal", "", 760f, 140f, l =>
            {
                l.Color = palette.Danger;
                content.refusal = l;
            });
            DialogNode.ButtonRow(panel, row =>
            {
                // Cancel and the confirm buttons are built without text, because
                // SetFranchiseConfirm labels them on opening.
                DialogNode.Button(row, "Cancel", "", MainButton.ButtonColors.Grey, b => content.btnCancel = b);
                DialogNode.Button(row, "ConfirmFree", "", MainButton.ButtonColors.Green, b =>
                {
                    content.btnConfirm = b;
                    // Both confirm buttons start hidden, and the price decides which one appears:
                    // this one below 1, the priced one from 1 up.
                    b.Owner.SetActive(false);
                });
                // The priced button comes from BuildPrice instead of DialogNode.Button, so it is
                // given the dialog's button size explicitly.
                row.Child("ConfirmPro", node => MainButtonNode.BuildPrice(node.Size(DialogNode.ButtonWidth, DialogNode.ButtonHeight), "",
                    MainButton.ButtonColors.Green, showAsCash: false, b =>
                    {
                        content.btnConfirmPro = b;
                        b.Owner.SetActive(false);
                    }));
            });
        });
    }
}
