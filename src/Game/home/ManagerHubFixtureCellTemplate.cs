/*
 * Builds the node tree of a hub fixture row and wires its parts into a ManagerHubFixtureCell.
 * Build makes three siblings that share the cell's area: the fixture, the date text and the
 * show-more button, of which the last two start inactive; the cell's SetData later switches
 * between them. The fixture mirrors shirt and plate around a centre column, with Plate building
 * each club's side and Line its texts. The parts reach the cell through callbacks, so the
 * component is added before any child is made.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of a hub fixture row, 75 high: each club's shirt beside a plate with its name and manager, the
/// competition and the score or play button between them; the header's text; the show-more button.
/// </summary>
public static class ManagerHubFixtureCellTemplate
{
    /// <summary>
    /// Keys into the inline sprite table, as is the one below; a key the table lacks gives null and
    /// so no picture.
    /// </summary>
    public const int ManagerSprite = 10;
    public const int KickOffSprite = 29;
    public const string LiveSpritePath = "sprites/buttons/buttonRed";

    /// <summary>
    /// A side takes 70 + 6 + 320 = 396, so with the centre's 190 a row needs 982 in width before
    /// the plates and centre overlap. Keep that sum in mind when changing one of these.
    /// </summary>
    private const float ShirtSize = 70f;
    private const float PlateWidth = 320f;
    // Wide enough for the longest competition name ("Champions League") at the smallest type.
    private const float CentreWidth = 190f;

    public static CellView Build(UiNode cell)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var view = cell.Object.AddComponent<ManagerHubFixtureCell>();
        var inline = DataAssets.Load<InlineSpriteConfig>().sprites;
        view.matchIsAvailableSprite = inline.GetValueOrDefault(KickOffSprite);
        view.matchIsLiveSprite = AssetSprites.Load(LiveSpritePath);
        var manager = inline.GetValueOrDefault(ManagerSprite);
        cell.Child("Fixture", row =>
        {
            view.fixtureHolder = row.Fill().Object;
            // The whole row is the button. Its clear image draws nothing but gives presses
            // something to hit.
            MainButtonNode.Bare(row.Image(GeneratedSprites.White, Color.Clear), b => view.buttonGoToMatch = b);
            row.Child("HomeShirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Left).Size(ShirtSize, ShirtSize).At(0, 0),
                    PlayerModel.ViewModes.SHIRT, true, slot => view.homeShirt = slot))
                .Child("Home", plate => Plate(plate.Anchor(Anchor.Left).Size(PlateWidth, ShirtSize).At(ShirtSize + 6, 0), manager, HorizontalAlignment.Left,
                    (bg, name, man, icon) => (view.teamBackground1, view.clubName1, view.managerName1, view.managerIcon1) = (bg, name, man, icon)))
                .Child("Centre", centre => centre.Anchor(Anchor.Center).Size(CentreWidth, ShirtSize)
                    .Text("MatchType", "", TextRole.Small, t => t.Anchor(Anchor.Top).Size(CentreWidth, 26).Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        view.matchType = l;
                    }))
                    .Text("Score", "", TextRole.Caption, t => t.Anchor(Anchor.Bottom).Size(CentreWidth, 44).Label(l =>
                    {
                        // Score and play button share the same place at the bottom of the centre;
                        // the cell empties the score's text whenever it shows the button.
                        LabelAlignment.CentreOnOneLine(l);
                        l.Color = palette.TextPrimary;
                        l.Bold = true;
                        view.scoreLabel = l;
                    }))
                    .Child("Play", play => play.Anchor(Anchor.Bottom).Size(100, 44.6f).Rounded(palette.Primary, theme.CornerSmall).Active(false)
                        .With<Image>(i =>
                        {
                            // The play plate and its picture take no presses themselves; these
                            // reach the row's button behind them.
                            i.RaycastTarget = false;
                            view.playMatchButton = i;
                        })
                        .Child("Picture", picture => picture.Anchor(Anchor.Center).Size(62.4f, 44.6f).Image(view.matchIsAvailableSprite)
                            .With<Image>(i =>
                            {
                                // The cell widens this picture from 62.4 to 87 for a live match;
                                // keeping the aspect stops the sprite from being stretched to the
                                // box.
                                i.PreserveAspect = true;
                                i.RaycastTarget = false;
                                view.playMatchButtonSprite = i;
                            }))))
                .Child("Away", plate => Plate(plate.Anchor(Anchor.Right).Size(PlateWidth, ShirtSize).At(-ShirtSize - 6, 0), manager, HorizontalAlignment.Right,
                    (bg, name, man, icon) => (view.teamBackground2, view.clubName2, view.managerName2, view.managerIcon2) = (bg, name, man, icon)))
                .Child("AwayShirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Right).Size(ShirtSize, ShirtSize).At(0, 0),
                    PlayerModel.ViewModes.SHIRT, true, slot => view.awayShirt = slot));
        });
        // A sibling of the fixture and not its child, so a header can show it while the fixture is
        // off.
        cell.Text("Date", "", TextRole.Caption, t => t.Fill().Active(false).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            view.dateLabel = l;
        }));
        cell.Child("ShowMore", more =>
        {
            // The holder fills the row and is what the cell switches; the button inside follows
            // it.
            view.ShowMoreObj = more.Fill().Active(false).Object;
            more.Child("Button", node => MainButtonNode.Build(node.Anchor(Anchor.Center).Size(360, 66), "", MainButton.ButtonColors.Blue,
                b => view.showMoreBtn = b));
        });
        return view;
    }

    /// <summary>A club's plate: the name on top, the manager with his icon below, aligned to the shirt's side.</summary>
    private static void Plate(UiNode plate, Sprite? managerIcon, HorizontalAlignment side, Action<Image, Label, Label, Image> wire)
    {
        // Filled by the callbacks below and handed over together at the end, so that the caller
        // can assign its four fields in one step.
        Image background = null!, icon = null!;
        Label name = null!, manager = null!;
        // Mirrors the second line. On the left the icon covers 10 to 36 and the 240 wide name,
        // shifted by 20 from the middle, covers 60 to 300; on the right both offsets change sign.
        var left = side == HorizontalAlignment.Left;
        plate.Image(null).With<Image>(i =>
        {
            i.RaycastTarget = false;
            background = i;
        })
            .Text("Name", "", TextRole.Small, t => t.Anchor(Anchor.Top).Size(PlateWidth - 20, 36).At(0, -2).Label(l => Line(l, side, c => name = c)))
            .Child("ManagerIcon", i => i.Anchor(left ? Anchor.BottomLeft : Anchor.BottomRight).Size(26, 26).At(left ? 10 : -10, 6)
                .Image(managerIcon).With<Image>(image =>
                {
                    image.PreserveAspect = true;
                    image.RaycastTarget = false;
                    icon = image;
                }))
            .Text("Manager", "", TextRole.Small, t => t.Anchor(Anchor.Bottom).Size(PlateWidth - 80, 30).At(left ? 20 : -20, 4)
                .Label(l => Line(l, side, c => manager = c)));
        // Has to come last: before the chain above has run, the four locals are still null.
        wire(background, name, manager, icon);
    }

    private static void Line(Label label, HorizontalAlignment side, Action<Label> wire)
    {
        LabelAlignment.CentreOnOneLine(label);
        // Set after the shared one-line setup, which would otherwise replace the side's alignment
        // with centring.
        label.HorizontalAlignment = side;
        wire(label);
    }
}
