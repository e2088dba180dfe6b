/*
 * Builds the club choice dialog in code and wires its parts to the components that fill them.
 * Build adds SelectClub_ModalContent to the root, then lays out the heading, the warning and two
 * cards. Club makes each card and returns its ClubSelectionOverview, which Build stores as
 * clubLeft or clubRight. Captions start empty because the data arrives later, through
 * SelectClub_ModalContent.Set.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The choice between two accounts: the heading and the warning over two club cards side by side, each with its shirt, lines, three player places and its choice button.</summary>
public static class SelectClub_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "SelectClub_ModalContent";
    public const string SelectTerm = "Misc/Buttons/Select";
    /// <summary>
    /// Sizes the holder array and its loop; the placing by index - 1 centres the row only for
    /// three.
    /// </summary>
    public const int CardHolders = 3;

    private const float CardHeight = 1500f;
    private const float ClubWidth = 440f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var content = root.AddComponent<SelectClub_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            // The label is handed over through the callback, and Set writes its text when the
            // dialog is filled.
            DialogNode.Heading(card, "", l => content.headerText = l);
            DialogNode.Message(card, "Warning", "", 150f, 140f, l =>
            {
                l.Color = palette.Danger;
                content.warningText = l;
            });
            // The offset is 440 / 2 + 15 = 235 to either side, which leaves a gap of 30 between
            // the cards.
            card.Child("Left", c => content.clubLeft = Club(c, -ClubWidth / 2f - 15f));
            card.Child("Right", c => content.clubRight = Club(c, ClubWidth / 2f + 15f));
        });
    }

    private static ClubSelectionOverview Club(UiNode node, float x)
    {
        var palette = UiTheme.Current.Palette;
        node.Anchor(Anchor.Top).Size(ClubWidth, 1180).At(x, -300).Rounded(palette.Background.WithAlpha(0.6f));
        var card = node.Object.AddComponent<ClubSelectionOverview>();
        node.Child("Shirt", s => PhotoShootRequesterNode.Build(s.Anchor(Anchor.Top).Size(220, 220).At(0, -20), PlayerModel.ViewModes.SHIRT,
            withBackground: false, slot => card.photoForTshirt = slot));
        // Each entry pairs a line with the field that receives its label; the order here is the
        // order from top to bottom.
        var lines = new (string Name, TextRole Role, Action<Label> Wire)[]
        {
            ("Manager", TextRole.Caption, l => card.managerName = l),
            ("Club", TextRole.Heading, l => card.clubName = l),
            ("Founded", TextRole.Caption, l => card.creationDate = l),
            ("Cash", TextRole.Body, l => card.cashAmount = l),
            ("Credits", TextRole.Body, l => card.proAmount = l),
        };
        for (var i = 0; i < lines.Length; i++)
        {
            var (name, role, wire) = lines[i];
            // Lines start at 250, 320, 390, 460 and 530, so a sixth would fall on the League row
            // at 600.
            node.Text(name, "", role, t => t.Band(250 + i * 70, 64, 20).Label(l =>
            {
                LabelAlignment.CentreFitted(l);
                l.Color = palette.TextPrimary;
                wire(l);
            }));
        }
        node.Child("League", row => row.Band(600, 70, 20)
            .Child("Icon", i => i.Anchor(Anchor.Left).Size(64, 64).At(60, 0).Image(null).With<Image>(image =>
            {
                image.PreserveAspect = true;
                // Stays disabled while there is no sprite to show, as the image is built with
                // null.
                image.Enabled = false;
                card.league_icon = image;
            }))
            .Text("Level", "", TextRole.Body, t => t.Fill(110, 0, 20, 0).Label(l =>
            {
                l.VerticalAlignment = VerticalAlignment.Middle;
                l.Color = palette.TextPrimary;
                card.clubLevel = l;
            })));
        card.bestPlayerCardHolders = new SceneObject[CardHolders];
        for (var i = 0; i < CardHolders; i++)
        {
            // A for loop shares one i among its lambdas, so the copy keeps each callback on its
            // own slot even if it runs after the loop has moved on.
            var index = i;
            // The three places sit at x -140, 0 and 140; at 130 wide they are 10 apart.
            node.Child($"Card{i + 1}", h => card.bestPlayerCardHolders[index] = h.Anchor(Anchor.Top).Size(130, 180).At((index - 1) * 140f, -790).Object);
        }
        node.Child("Select", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(360, 130).At(0, 40), LocalizeHelper.Get(SelectTerm),
            MainButton.ButtonColors.Green, button => card.selectThisClub = button));
        return card;
    }
}
