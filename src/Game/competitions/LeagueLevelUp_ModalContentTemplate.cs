/*
 * Builds the level-up dialog's card and hands its parts to a LeagueLevelUp_ModalContent on the
 * same root. The content component is added first because the build callbacks store each label,
 * canvas group and button in its fields as they create them. Prepare runs last, since it wires the
 * close button, hides the groups and starts the animation through those fields.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The level-up dialog's look: the heading, the league badge with the level on it, the pictures beside it, three stars, the congratulation and the close button.</summary>
public static class LeagueLevelUp_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "LeagueLevelUp_ModalContent";

    private const float CardHeight = 1000f;
    private const float Badge = 300f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var content = root.AddComponent<LeagueLevelUp_ModalContent>();
        // Without a ConfigManager the icon set is loaded from the data assets, and an icon missing
        // from it is replaced by the theme's circle below.
        var icons = ConfigManager.Instance?.iconsConfig ?? DataAssets.Load<IconsConfig>();
        DialogNode.Card(root, CardHeight, card =>
        {
            card.Child("Header", h => content.leagueLevelHeaderGroup = h.Band(60, 110, 50).Group()
                .Text("Text", LocalizeHelper.Get("Tournaments/TourneyNames/League"), TextRole.Title, l => l.Fill().Label(label =>
                {
                    LabelAlignment.CentreOnOneLine(label);
                    label.Color = theme.Palette.Accent;
                    content.leagueLevelHeaderLabel = label;
                })).Get<CanvasGroup>());
            card.Child("Images", images =>
            {
                content.imagesCanvasGroup = images.Anchor(Anchor.Center).Size(DialogNode.CardWidth, 120).At(0, 60).Group().Get<CanvasGroup>();
                // The pictures stand at x -255 and 255; being 96 wide, they begin 207 from the
                // centre and clear the badge, which reaches 150.
                foreach (var x in new[] { -Badge * 0.85f, Badge * 0.85f })
                    images.Picture(x < 0 ? "Left" : "Right", icons.League ?? theme.Circle, p => p.Anchor(Anchor.Center).Size(96, 96).At(x, 0).With<Image>(i => i.RaycastTarget = false));
            });
            card.Child("Stars", stars =>
            {
                // Centred at 280 and 120 high, the star row starts at 220, just above the badge's
                // top edge at 210.
                content.starsCanvasGroup = stars.Anchor(Anchor.Center).Size(Badge * 1.6f, 120).At(0, Badge / 2f + 130).Group().Get<CanvasGroup>();
                var star = icons.matchMom ?? theme.Circle;
                for (var i = -1; i <= 1; i++)
                {
                    // Gives x of -130, 0 and 130 for Star1 to Star3, with the middle star raised
                    // by 20.
                    var (x, y) = (i * 130f, i == 0 ? 20f : 0f);
                    stars.Picture("Star" + (i + 2), star, p => p.Anchor(Anchor.Center).Size(96, 96).At(x, y).With<Image>(im => im.RaycastTarget = false));
                }
            });
            // The whole badge object is kept, not just its image, because the animation scales it
            // together with the level text inside.
            card.Child("Badge", b => content.leagueLevelObj = b.Anchor(Anchor.Center).Size(Badge, Badge).At(0, 60)
                .Image(icons.premierLeague ?? theme.Circle).With<Image>(i => i.PreserveAspect = true)
                .Text("Value", "", TextRole.Hero, v => v.Fill(40).Label(label =>
                {
                    LabelAlignment.Centre(label);
                    label.Color = theme.Palette.TextPrimary;
                    content.leagueLevelValueLabel = label;
                })).Object);
            // Created empty, as Prepare fills in the text; the offset follows CardHeight, so
            // resizing the card moves this line too.
            DialogNode.Message(card, "Congrats", "", CardHeight - 330f, 100f, label => content.congratsLabel = label);
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Close", LocalizeHelper.Get(DialogNode.OkayTerm), MainButton.ButtonColors.Green,
                button => content.closeBtn = button));
        });
        // Must stay after the card is built: it uses the fields set by the callbacks above.
        content.Prepare();
    }
}
