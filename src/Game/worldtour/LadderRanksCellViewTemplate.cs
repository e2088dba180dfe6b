/*
 * Builds the scene nodes of one rank row and stores the parts that change in the
 * LadderRanksCellView fields. The page template gives Cell to the list's controller, which asks
 * the list for cells of this template; SetData then fills them. The club's row and the show-more
 * button are siblings that each fill the cell, and SetData leaves one of them active. The column
 * offsets are also used by the page's headers, so moving a column here moves its heading too.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// A rank row's look: position, shirt, club over manager, league badge with its level, rating or points, and the
/// prize text or reward picture; the show-more row is one button across.
/// </summary>
public static class LadderRanksCellViewTemplate
{
    public const string Identifier = "LadderRanksCell";
    public const string ShowMoreTerm = "Misc/Show more";
    public const string PlayerRewardSprites = "sprites/cards/back_";
    public const string CampRewardSprites = "sprites/chests/chest_";
    public const string StaffBoosterSprite = "sprites/staff/small_4";
    public const int Rarities = 7;
    public const int CampLevels = 7;

    /// <summary>
    /// Offsets from the row's left edge. Each column has to end before the next begins: the name
    /// runs from 190 to 620 with the level at 630, and points run from 720 to 860, where the prize
    /// starts.
    /// </summary>
    public const float PositionX = 10f, ShirtX = 100f, NameX = 190f, NameWidth = 430f, LevelX = 630f, PointsX = 720f, PrizeX = 860f;

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var theme = UiTheme.Current;
        var cell = row.Object.AddComponent<LadderRanksCellView>();
        // The sprite files count from 1 but the array from 0, so rarity 0 shows the sprite ending
        // in 1 and rarity 6 the one ending in 7.
        cell.spritePlayerRewards = [.. Enumerable.Range(1, Rarities).Select(i => AssetSprites.Load(PlayerRewardSprites + i))];
        // Camp levels start at 1 like the files, and the cell view takes 1 off the level to find
        // the index.
        cell.spriteCampRewards = [.. Enumerable.Range(1, CampLevels).Select(i => AssetSprites.Load(CampRewardSprites + i))];
        cell.spriteStaffBoosterReward = AssetSprites.Load(StaffBoosterSprite);
        row.Child("Club", club =>
        {
            cell.cellObj = club.Fill().Object;
            club.Image(theme.Panel(theme.CornerSmall), theme.Palette.Surface, ImageType.Sliced).With<Image>(i => cell.cellBackground = i);
            // The whole row is the button, which is why the icons on top of it switch off their
            // raycast target.
            MainButtonNode.Bare(club, b => { cell.cellBtn = b; b.useTweenOnPress = false; });
            cell.positionText = Line(club, "Position", PositionX, 80, TextRole.Heading, HorizontalAlignment.Center);
            club.Child("Shirt", s => PhotoShootRequesterNode.Build(s.Anchor(Anchor.Left).Size(80, 80).At(ShirtX, 0), PlayerModel.ViewModes.SHIRT, withBackground: false,
                r => cell.pictureForTshirt = r));
            cell.clubName = Line(club, "Name", NameX, NameWidth, TextRole.Caption, HorizontalAlignment.Left, 20, 46);
            club.Child("ManagerIcon", icon => icon.Anchor(Anchor.Left).Size(30, 30).At(NameX, -22).Image(theme.Circle).With<Image>(i => { i.RaycastTarget = false; cell.managerIcon = i; }));
            // Starts 40 further right to clear the 30-wide icon, and is 40 narrower so that it
            // still ends at 620 like the club name.
            cell.managerName = Line(club, "Manager", NameX + 40, NameWidth - 40, TextRole.Small, HorizontalAlignment.Left, -22, 40);
            club.Child("LeagueIcon", icon => icon.Anchor(Anchor.Left).Size(70, 70).At(LevelX + 10, 0).Image(null)
                .With<Image>(i => { i.PreserveAspect = true; i.RaycastTarget = false; cell.leagueTypeIcon = i; })
                .Text("Level", "", TextRole.Small, t => t.Fill().Label(l => { LabelAlignment.CentreOnOneLine(l); l.Bold = true; l.RaycastTarget = false; cell.leagueLevel = l; })));
            cell.pointsText = Line(club, "Points", PointsX, 140, TextRole.Caption, HorizontalAlignment.Center);
            cell.prizeText = Line(club, "Prize", PrizeX, 140, TextRole.Caption, HorizontalAlignment.Center);
            // Backing and picture share a centre: 885 + 50 and 905 + 30 are both 935. Both start
            // hidden, and RewardImageSetup replaces the picture's 60 by 60 size for each reward
            // type.
            club.Child("RewardBackground", bg => bg.Anchor(Anchor.Left).Size(100, 86).At(PrizeX + 25, 0).Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall)
                .With<Image>(i => { i.RaycastTarget = false; cell.rewardImageBG = i; }).Active(false));
            club.Child("Reward", image => image.Anchor(Anchor.Left).Size(60, 60).At(PrizeX + 45, 0).Image(null)
                .With<Image>(i => { i.PreserveAspect = true; i.RaycastTarget = false; cell.rewardImage = i; }).Active(false));
        });
        row.Child("ShowMore", more =>
        {
            // Hidden until SetData meets a row flagged as show-more.
            cell.showMore = more.Fill().Active(false).Object;
            more.Child("Button", button => MainButtonNode.Build(button.Anchor(Anchor.Center).Size(500, 86), LocalizeHelper.Get(ShowMoreTerm),
                MainButton.ButtonColors.Blue, b => cell.showMoreBtn = b));
        });
        return cell;
    }

    private static Label Line(UiNode parent, string name, float x, float width, TextRole role, HorizontalAlignment alignment, float y = 0, float height = 60) =>
        SquadRowNode.Line(parent, name, role, x, y, width, height, alignment);
}
