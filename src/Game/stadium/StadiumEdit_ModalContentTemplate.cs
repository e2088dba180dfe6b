/*
 * Lays out the node tree of the stadium edit dialog and hands the created widgets to the
 * StadiumEdit_ModalContent component on the root. Build adds that component first, because the
 * callbacks passed down the tree write into its fields. The helpers Field, Choice and Swatch own
 * position and styling and take setter callbacks, so one layout can serve several fields. The form
 * is the face left active at build time; the choice screen and the colour picker fill the same
 * card but start inactive. Nothing here reacts to clicks: captions passed as empty strings and the
 * button handling are left to the content component.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>
/// The stadium edit dialog's look on one card with three faces: the form (two captioned fields, roof style and
/// surroundings buttons, two colour swatches, the red line), the choice screen of three pictures and the
/// colour picker; cancel and confirm at the foot and the corner close.
/// </summary>
public static class StadiumEdit_ModalContentTemplate
{
    /// <summary>
    /// The key follows the class name through nameof, so renaming StadiumEdit_ModalContent changes
    /// the template's path as well.
    /// </summary>
    public const string Path = ModalConfig.TemplateFolder + nameof(StadiumEdit_ModalContent);

    private const float CardHeight = 1560f;
    private const float FieldWidth = 760f;
    private const float FieldHeight = 110f;

    /// <summary>
    /// Read through a property on each use, so a build takes the theme that is current at that
    /// moment.
    /// </summary>
    private static UiTheme Theme => UiTheme.Current;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<StadiumEdit_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            card.Child("Form", form =>
            {
                form.Fill().Group();
                // Group has to run first, since the lookup expects a CanvasGroup on the node and
                // the null check is suppressed.
                content.canvasGroupMainView = form.Object.GetComponent<CanvasGroup>()!;
                Field(form, "StadiumName", 60f, l => content.headerStadiumName = l, f => content.inputFieldStadiumName = f);
                Field(form, "City", 300f, l => content.headerCity = l, f => content.inputFieldCity = f);
                // At 400 wide and centred on -215 and 215, the two columns leave a gap of 30
                // between them; the swatches below use the same offsets.
                Choice(form, "RoofStyle", "Clubs/Stadium/Roof style", -215f, b => content.buttonStadiumType = b);
                Choice(form, "Surroundings", "Clubs/Stadium/Surroundings", 215f, b => content.buttonEnvironment = b);
                Swatch(form, "MainColor", "", -215f, l => content.labelMainColor = l, i => content.imageButtonMainColor = i, b => content.buttonMainColor = b);
                Swatch(form, "SecondaryColor", LocalizeHelper.Get("Clubs/Secondary color"), 215f, l => content.labelSecondaryColor = l,
                    i => content.imageButtonSecondaryColor = i, b => content.buttonSecondaryColor = b);
                DialogNode.Message(form, "Error", "", 1130f, 70f, l => content.errorText = l);
                // This line needs Message to have run its callback already, because it reads
                // errorText straight back. The label starts hidden, so the form opens without a
                // red line.
                content.errorText.Owner.SetActive(false);
            });
            Choices(card, content);
            card.Child("ColorPicker", pickerNode =>
            {
                // The whole node is kept, not just the picker, so that showing or hiding it takes
                // the picker's own confirm button along.
                content.objectColorPicker = pickerNode.Fill().Active(false).Object;
                content.colorPicker = ColorPickerNode.Build(pickerNode, 200f, withPresets: false);
                pickerNode.Child("Confirm", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(DialogNode.ButtonWidth, DialogNode.ButtonHeight)
                    .At(0, DialogNode.FootMargin), "", MainButton.ButtonColors.Green, button => content.buttonColorPickerConfirm = button));
            });
            DialogNode.ButtonRow(card, row =>
            {
                DialogNode.Button(row, "Cancel", "", MainButton.ButtonColors.Grey, b => content.buttonCancel = b);
                DialogNode.Button(row, "Confirm", "", MainButton.ButtonColors.Green, b => content.buttonConfirm = b);
            });
            DialogNode.CloseCorner(card, b => content.buttonClose = b);
        });
    }

    /// <summary>
    /// Places a caption band at top and its input 100 below that. With top 60 the input runs from
    /// 160 to 270, which leaves 30 before the next caption at 300.
    /// </summary>
    private static void Field(UiNode form, string name, float top, Action<Label> caption, Action<InputField> field)
    {
        form.Text(name + "Caption", "", TextRole.Title, t => t.Band(top, 80, 80).Label(l =>
        {
            LabelAlignment.Centre(l);
            caption(l);
        }));
        // Offsets from the top anchor go down as negative y, hence the negated sum.
        form.InputField(name + "Field", "", f => f.Anchor(Anchor.Top).Size(FieldWidth, FieldHeight).At(0, -(top + 100)).With(field));
    }

    /// <summary>
    /// The caption label is not handed out, so its text is fixed in the language current at build
    /// time; only the button reaches the content component.
    /// </summary>
    private static void Choice(UiNode form, string name, string term, float x, Action<MainButton> wire) =>
        form.Child(name, node => node.Anchor(Anchor.Top).Size(400, 200).At(x, -560)
            .Text("Caption", LocalizeHelper.Get(term), TextRole.Body, t => t.Band(0, 60).Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Color = Theme.Palette.TextSecondary;
            }))
            .Child("Button", b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(380, 120).At(0, -70), "", MainButton.ButtonColors.Grey, wire)));

    /// <summary>
    /// Starts at 800, below the choice row that ends at 560 + 200 = 760. Unlike Choice it hands out
    /// the caption too, so the content component can set the text, as the main colour's empty
    /// caption requires.
    /// </summary>
    private static void Swatch(UiNode form, string name, string caption, float x, Action<Label> label, Action<Image> swatch, Action<MainButton> wire) =>
        form.Child(name, node => node.Anchor(Anchor.Top).Size(400, 300).At(x, -800)
            .Text("Caption", caption, TextRole.Body, t => t.Band(0, 60).Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Color = Theme.Palette.TextSecondary;
                label(l);
            }))
            .Child("Button", b =>
            {
                MainButtonNode.Build(b.Anchor(Anchor.Top).Size(200, 200).At(0, -70), "", MainButton.ButtonColors.Grey, wire);
                b.Child("Swatch", s => s.Anchor(Anchor.Center).Size(160, 160).Image(Theme.Circle, Color.White).With<Image>(i =>
                {
                    // The circle lies on top of its button, so it must not take the pointer or
                    // presses on it would miss the button.
                    i.RaycastTarget = false;
                    swatch(i);
                }));
            }));

    private static void Choices(UiNode card, StadiumEdit_ModalContent content) =>
        card.Child("Choices", choices =>
        {
            // Hidden twice over: to show this screen, the node must be activated and its group's
            // alpha, interactable and blocksRaycasts raised as well.
            choices.Fill().Group(alpha: 0f, interactable: false, blocksRaycasts: false).Active(false);
            content.canvasGroupOverlay = choices.Object.GetComponent<CanvasGroup>()!;
            DialogNode.Heading(choices, "", l => content.labelSelectionScreenHeader = l);
            var buttons = new MainButton[3];
            var pictures = new Image[3];
            for (var k = 0; k < 3; k++)
            {
                // A for loop shares one k among its closures, so the setters below capture this
                // copy; a setter run after the loop would otherwise index slot 3.
                var index = k;
                // Rows start at 200, 640 and 1080, each 400 high with 40 between, so the last ends
                // at 1480, inside the card's 1560.
                choices.Child("Choice" + k, row => row.Anchor(Anchor.Top).Size(800, 400).At(0, -(200 + k * 440))
                    .Child("Picture", p => p.Anchor(Anchor.Left).Size(380, 360).At(0, 0).Image(null).With<Image>(i =>
                    {
                        i.RaycastTarget = false;
                        pictures[index] = i;
                    }))
                    .Child("Select", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Size(360, 130).At(0, 0), "", MainButton.ButtonColors.Green,
                        button => buttons[index] = button)));
            }
            // Slot k of both arrays belongs to the same row, so a button's index also identifies
            // its picture.
            content.buttonsOverlay = buttons;
            content.selectionScreenOverlayImages = pictures;
            // Both picture sets are supplied up front because the same three rows serve roof
            // styles and surroundings; the images themselves start without a sprite.
            content.spriteRoofTypes = StadiumChoicePictures.RoofStyles();
            content.spriteEnvironments = StadiumChoicePictures.Environments();
            choices.Child("CloseSelection", node => MainButtonNode.Build(node.Anchor(Anchor.TopRight).Size(DialogNode.CloseSize, DialogNode.CloseSize).At(-24, -24),
                DialogNode.CloseCaption, MainButton.ButtonColors.Red, b => content.buttonCloseSelectionScreen = b));
        });
}
