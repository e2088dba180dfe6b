/*
 * Builds the two row layouts of a group view in code and returns the component whose fields it has
 * filled. The Template methods size an empty root and pass it to StandingRow or FixturesRow, which
 * add the row component, lay out children at fixed offsets and store labels, images and shirt
 * slots in it through callbacks. Line makes a text label, Figure puts one in a numbered column,
 * and Plate lays out one side of a fixture for both home and away. Club texts start empty and are
 * written later through the component.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of the group rows: a table line (place and qualifying strip, shirt, club over manager, the figures)
/// and a fixture (each side's shirt and plate, the tournament over the score or the play button between them).
/// </summary>
public static class GroupViewRowsTemplate
{
    public const string StandingRowPath = "Prefabs/GroupViewStandingRow";
    public const string FixturesRowPath = "Prefabs/GroupViewFixturesRow";
    public const float RowWidth = 1000f;
    public const float StandingHeight = 84f;
    public const float FixtureHeight = 90f;
    /// <summary>
    /// Offsets across the 1000 wide table line: the strip takes 3 to 73, the shirt 76 to 140, the
    /// name 150 to 510, and the figures start at 520. Widening one means moving those after it.
    /// </summary>
    public const float StripWidth = 70f;
    public const float ShirtX = 76f;
    public const float NameX = 150f;
    public const float NameWidth = 360f;
    public const float FiguresX = 520f;
    public const float FigureWidth = 56f;
    public const float GoalsWidth = 96f;
    /// <summary>
    /// Keys into InlineSpriteConfig.sprites, read with GetValueOrDefault, so a missing key leaves
    /// an image without a sprite instead of throwing.
    /// </summary>
    public const int ManagerSprite = 10;
    public const int KickOffSprite = 29;

    /// <summary>
    /// Each side of a fixture takes 64 for the shirt, 6 for the gap and 330 for the plate, 400 in
    /// all; two sides leave 200 of the 1000 for the 190 wide centre.
    /// </summary>
    private const float ShirtSize = 64f;
    private const float PlateWidth = 330f;
    private const float CentreWidth = 190f;

    /// <summary>Where the figures' columns begin: games, won, drawn, lost, goals, difference, points.</summary>
    public static float FigureX(int column) => column < 5 ? FiguresX + column * FigureWidth : FiguresX + 4 * FigureWidth + GoalsWidth + (column - 5) * FigureWidth;

    /// <summary>
    /// FigureX relies on the same rule, that column 4 alone is wider: it starts at 520 + 4 * 56 =
    /// 744, column 5 at 744 + 96 = 840 and column 6 at 896, ending at 952, inside the row.
    /// </summary>
    public static float WidthOf(int column) => column == 4 ? GoalsWidth : FigureWidth;

    [Template(StandingRowPath, RootTransform = typeof(RectTransform))]
    public static void BuildStandingRow(SceneObject root) => StandingRow(UiNode.Of(root).Size(RowWidth, StandingHeight), true);

    [Template(FixturesRowPath, RootTransform = typeof(RectTransform))]
    public static void BuildFixturesRow(SceneObject root) => FixturesRow(UiNode.Of(root).Size(RowWidth, FixtureHeight));

    /// <summary>A table line; unranked lines (the champions league's and the international groups') hide the place and strip.</summary>
    public static GroupViewStandingRow StandingRow(UiNode row, bool ranked)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var view = row.Object.AddComponent<GroupViewStandingRow>();
        // The row's own background carries the button; the images laid over it below turn
        // RaycastTarget off so that they don't catch its taps.
        MainButtonNode.Bare(row.Rounded(palette.Surface, theme.CornerSmall), b => view.rowButton = b);
        row.Child("Strip", strip =>
        {
            // Deactivating the strip hides the place and arrow inside it as well, yet their fields
            // are still assigned, so code filling an unranked line can write to them.
            strip.Anchor(Anchor.Left).Size(StripWidth, StandingHeight - 6).At(3, 0).Image(null, palette.SurfaceRaised, ImageType.Sliced)
                .With<Image>(i => (i.RaycastTarget, view.maskedColor) = (false, i)).Active(ranked);
            view.position = Line(strip, "Position", 0, 44, TextRole.Caption, HorizontalAlignment.Center, 8);
            // The null-conditional chain lets the row be built without a configuration; the arrow
            // then has no sprite. It stays hidden until SetupRow marks a qualifying place.
            strip.Child("Up", up => view.arrowUp = up.Anchor(Anchor.Bottom).Size(26, 26).At(0, 4)
                .Image(ConfigManager.Instance?.iconsConfig?.singleArrow, Color.White).With<Image>(i => (i.RaycastTarget, i.PreserveAspect) = (false, true))
                .Active(false).Object);
            // The callback above assigns arrowUp, so this quarter turn about Z has to follow it.
            view.arrowUp.Transform.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, MathF.PI / 2);
        });
        row.Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Left).Size(ShirtSize, ShirtSize).At(ShirtX, 0),
            PlayerModel.ViewModes.SHIRT, false, slot => view.shirtsTextures = slot));
        view.clubName = Line(row, "Club", NameX, NameWidth, TextRole.Caption, HorizontalAlignment.Left, 16);
        row.Child("ManagerIcon", icon => icon.Anchor(Anchor.Left).Size(24, 24).At(NameX, -18)
            .Image(DataAssets.Load<InlineSpriteConfig>().sprites.GetValueOrDefault(ManagerSprite)).With<Image>(i => (i.RaycastTarget, i.PreserveAspect, view.managerIcons) = (false, true, i)));
        // Starts 30 further right to clear the 24 wide icon and is 30 narrower, so it ends at 510
        // like the club name.
        view.clubOwner = Line(row, "Manager", NameX + 30, NameWidth - 30, TextRole.Small, HorizontalAlignment.Left, -18);
        view.gamesPlayed = Figure(row, "Played", 0);
        view.win = Figure(row, "Won", 1);
        // Drawn stands before lost on screen, while GroupViewStandingRow.Show lists lost first;
        // the field assigned here decides which column a figure lands in.
        view.draw = Figure(row, "Drawn", 2);
        view.loss = Figure(row, "Lost", 3);
        view.gFGA = Figure(row, "Goals", 4);
        view.difference = Figure(row, "Difference", 5);
        view.points = Figure(row, "Points", 6);
        view.points.Bold = true;
        return view;
    }

    public static GroupViewFixturesRow FixturesRow(UiNode row)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var view = row.Object.AddComponent<GroupViewFixturesRow>();
        var inline = DataAssets.Load<InlineSpriteConfig>().sprites;
        var manager = inline.GetValueOrDefault(ManagerSprite);
        // A fixture has no visible background of its own, so a fully transparent image gives the
        // button its area.
        MainButtonNode.Bare(row.Image(GeneratedSprites.White, Color.Clear), b => view.rowButton = b);
        row.Child("HomeShirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Left).Size(ShirtSize, ShirtSize).At(0, 0),
            PlayerModel.ViewModes.SHIRT, false, slot => view.homeShirts = slot));
        Plate(row, "Home", Anchor.Left, ShirtSize + 6, manager, HorizontalAlignment.Left,
            (bg, name, man, icon) => (view.backgroundsHome, view.clubNameHome, view.clubManagerHome, view.homeManagerIcons) = (bg, name, man, icon));
        row.Child("Centre", centre =>
        {
            centre.Anchor(Anchor.Center).Size(CentreWidth, FixtureHeight);
            view.tournament = Line(centre, "Tournament", 0, CentreWidth, TextRole.Small, HorizontalAlignment.Center, 30);
            // Shares its position with the play button below, so showing both at once would
            // overlap them.
            view.scoreLabel = Line(centre, "Score", 0, CentreWidth, TextRole.Caption, HorizontalAlignment.Center, -14);
            view.scoreLabel.Bold = true;
            centre.Child("Play", play =>
            {
                // The button and both its faces start inactive; a face appears only once the
                // button and that face have been activated.
                view.playButton = play.Anchor(Anchor.Center).Size(110, 46).At(0, -14).Rounded(palette.Primary, theme.CornerSmall)
                    .With<Image>(i => i.RaycastTarget = false).Active(false).Object;
                play.Child("CanPlay", c => view.canPlayButton = c.Anchor(Anchor.Center).Size(62, 44).Image(inline.GetValueOrDefault(KickOffSprite))
                    .With<Image>(i => (i.PreserveAspect, i.RaycastTarget) = (true, false)).Active(false).Object);
                play.Child("Live", l => view.isLiveButton = l.Fill().Image(AssetSprites.Load(ManagerHubFixtureCellTemplate.LiveSpritePath), Color.White, ImageType.Sliced)
                    .With<Image>(i => i.RaycastTarget = false).Active(false)
                    .Text("Text", LocalizeHelper.Get("Matches/Live"), TextRole.Small, t => t.Fill().Label(LabelAlignment.CentreOnOneLine)).Object);
            });
        });
        // Mirrors the home plate: anchored right with a negative offset, -70, and right-aligned
        // text.
        Plate(row, "Away", Anchor.Right, -ShirtSize - 6, manager, HorizontalAlignment.Right,
            (bg, name, man, icon) => (view.backgroundsAway, view.clubNameAway, view.clubManagerAway, view.awayManagerIcons) = (bg, name, man, icon));
        row.Child("AwayShirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Right).Size(ShirtSize, ShirtSize).At(0, 0),
            PlayerModel.ViewModes.SHIRT, false, slot => view.awayShirts = slot));
        return view;
    }

    /// <summary>
    /// Hands its four parts to wire, so each caller can store them in its own side's fields.
    /// </summary>
    private static void Plate(UiNode row, string name, Anchor side, float x, Sprite? manager, HorizontalAlignment alignment, Action<Image, Label, Label, Image> wire) =>
        row.Child(name, plate =>
        {
            plate.Anchor(side).Size(PlateWidth, ShirtSize + 8).At(x, 0).Image(null, Color.White, ImageType.Sliced).With<Image>(i => i.RaycastTarget = false);
            // Insets point inward from the anchored edge: 12 for home, -12 for away. The manager's
            // name goes 28 further, to 40 or -40, to clear the 22 wide icon.
            var inset = alignment == HorizontalAlignment.Left ? 12f : -12f;
            var clubLabel = Line(plate, "Club", 0, PlateWidth - 24, TextRole.Caption, alignment, 16, side, inset);
            Image icon = null!;
            plate.Child("ManagerIcon", i => icon = i.Anchor(side).Size(22, 22).At(inset, -18).Image(manager)
                .With<Image>(img => (img.RaycastTarget, img.PreserveAspect) = (false, true)).Get<Image>());
            var managerLabel = Line(plate, "Manager", 0, PlateWidth - 60, TextRole.Small, alignment, -18, side, inset + (alignment == HorizontalAlignment.Left ? 28 : -28));
            wire(plate.Get<Image>(), clubLabel, managerLabel, icon);
        });

    /// <summary>
    /// Returns the label caught inside the nested callbacks, which must have run by the time Text
    /// returns.
    /// </summary>
    private static Label Line(UiNode parent, string name, float x, float width, TextRole role, HorizontalAlignment alignment, float y,
        Anchor anchor = Anchor.Left, float inset = 0)
    {
        Label made = null!;
        parent.Text(name, "", role, t => t.Anchor(anchor).Size(width, 36).At(x + inset, y).Label(l =>
        {
            // Comes before the alignment is set, so the caller's choice has the last word.
            LabelAlignment.CentreOnOneLine(l);
            l.HorizontalAlignment = alignment;
            l.Color = UiTheme.Current.Palette.TextPrimary;
            made = l;
        }));
        return made;
    }

    private static Label Figure(UiNode row, string name, int column) =>
        Line(row, name, FigureX(column), WidthOf(column), TextRole.Caption, HorizontalAlignment.Center, 0);
}
