/*
 * Builds the evaluation dialog's node tree and hands its parts to a SeasonEvaluation_Modal
 * component. Build first gives the component its sprites, then lays out the card from top to
 * bottom, with Row making each competition line. Texts start empty because the component writes
 * them in OnEnable and Set. The wiring happens in callbacks passed to the node builders, so a
 * field left out there stays null and fails when the component first writes to it.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The evaluation's card: the heading, three competition rows (picture, name, position), the board's comment,
/// the login bar with its count, the reward line and the claim button.
/// </summary>
public static class SeasonEvaluation_ModalTemplate
{
    /// <summary>
    /// Sizes both the track and the component's full meter width, so a complete count ends exactly
    /// at the track's edge.
    /// </summary>
    public const float LoginBarMaxSize = 700f;

    private const float CardHeight = 1320f;
    /// <summary>
    /// The pitch from one row to the next; a row itself is 10 lower, which leaves the gap between
    /// them.
    /// </summary>
    private const float RowHeight = 130f;
    private const float RowsTop = 170f;

    [Template(ModalConfig.TemplateFolder + "SeasonEvaluation_Modal", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<SeasonEvaluation_Modal>();
        var theme = UiTheme.Current;
        // Falls back to loading the icon asset directly when no configuration manager exists.
        var icons = ConfigManager.Instance?.iconsConfig ?? DataAssets.Load<IconsConfig>();
        (content.leaguePlacementnSprite, content.LeaguePromotionSprite, content.LeagueWinSprite) = (icons.normalLeague, icons.superLeagueSilver, icons.League);
        // The second medal serves as the standard picture for both the cup and the champions
        // league; with fewer than two medals both get null.
        var medal = icons.medals.Length > 1 ? icons.medals[1] : null;
        (content.cupStandardnSprite, content.cupWinnerSprite) = (medal, icons.Cup);
        (content.CLStandardnSprite, content.CLWinnerSprite) = (medal, icons.ChampionsLeague);
        content.loginBarMaxSize = LoginBarMaxSize;
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", label =>
            {
                label.Color = theme.Palette.Accent;
                content.labelModalHeader = label;
            });
            // The rows take their first picture from the component, so the sprites have to be
            // assigned before this point. Set later swaps the picture according to the result.
            content.objLeague = Row(card, "League", 0, content.leaguePlacementnSprite, (h, p, i) => (content.labelLeagueHeader, content.labelLeaguePosition, content.imageLeague) = (h, p, i));
            content.objCup = Row(card, "Cup", 1, content.cupStandardnSprite, (h, p, i) => (content.labelCupHeader, content.labelCupPosition, content.imageCup) = (h, p, i));
            content.objChampionsLeague = Row(card, "ChampionsLeague", 2, content.CLStandardnSprite,
                (h, p, i) => (content.labelChampionsLeagueHeader, content.labelChampionsLeaguePosition, content.imageChampionsLeague) = (h, p, i));
            // Starts below the three rows: 170 + 3 * 130 + 20 = 580. Each later step adds the
            // block's height and a gap, so the board's comment is at 580, the logins header at
            // 790, the bar at 860 and the reward lines at 940 and 990. Changing one height means
            // changing the step after it.
            var top = RowsTop + 3 * RowHeight + 20f;
            DialogNode.Message(card, "Board", "", top, 200f, l => content.labelStaffMessage = l);
            top += 210f;
            DialogNode.Message(card, "LoginsHeader", "", top, 60f, l => content.labelProgressBarHeaderText = l);
            top += 70f;
            card.Child("LoginBar", bar =>
            {
                bar.Anchor(Anchor.Top).Size(LoginBarMaxSize, 50).At(0, -top).Rounded(theme.Palette.SurfaceRaised, 25);
                // The pivot on the left edge makes the meter grow to the right only. It starts
                // with no width, and SetupLoginBar reads its height of 50 back and keeps it.
                bar.Child("Meter", meter => content.progressBarMeter = meter.Anchor(Anchor.Left).Size(0, 50).Pivot(0f, 0.5f).Rounded(theme.Palette.Primary, 25).Rect);
                bar.Text("Count", "", TextRole.Caption, t => t.Fill().Label(l =>
                {
                    LabelAlignment.CentreOnOneLine(l);
                    l.Color = theme.Palette.TextPrimary;
                    content.labelProgressBarText = l;
                }));
            });
            top += 80f;
            DialogNode.Message(card, "RewardInfo", "", top, 50f, l => content.labelRewardInfo = l);
            DialogNode.Message(card, "Reward", "", top + 50f, 60f, l =>
            {
                l.Bold = true;
                content.labelReward = l;
            });
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Claim", "", MainButton.ButtonColors.Orange, button => content.buttonClaim = button));
        });
    }

    /// <summary>
    /// Builds one competition line and returns its object, passing the header, position and image
    /// to the caller through wire.
    /// </summary>
    private static SceneObject Row(UiNode card, string name, int index, Engine.Graphics.Sprite? sprite, Action<Label, Label, Image> wire)
    {
        // Filled inside the callback below, as are the image and labels further down; this works
        // only because the builders run their callbacks before returning.
        SceneObject row = null!;
        card.Child(name, node =>
        {
            var palette = UiTheme.Current.Palette;
            // Offsets go downwards as negative values: index 0 lies at -170, index 1 at -300 and
            // index 2 at -430.
            row = node.Anchor(Anchor.Top).Size(DialogNode.CardWidth - 120, RowHeight - 10).At(0, -RowsTop - index * RowHeight)
                .Rounded(palette.SurfaceRaised, UiTheme.Current.CornerSmall).Object;
            Image image = null!;
            node.Child("Picture", p => image = p.Anchor(Anchor.Left).Size(100, 100).At(15, 0).Image(sprite).With<Image>(i => i.PreserveAspect = true).Get<Image>());
            Label header = null!, position = null!;
            node.Text("Header", "", TextRole.Caption, t => t.Anchor(Anchor.Left).Size(400, 60).At(140, 0).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.HorizontalAlignment = HorizontalAlignment.Left;
                header = l;
            }));
            node.Text("Position", "", TextRole.Heading, t => t.Anchor(Anchor.Right).Size(300, 70).At(-20, 0).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.HorizontalAlignment = HorizontalAlignment.Right;
                l.Color = palette.TextPrimary;
                position = l;
            }));
            // Has to come after the three parts are built, since it passes on the values the
            // locals hold at this moment.
            wire(header, position, image);
        });
        return row;
    }
}
