/*
 * Lays out four cards of widgets, each made from its own template and driven directly through its
 * component, with no match engine behind them. Place instantiates and positions every widget, and
 * Row narrows it to scorer rows. The scorer rows look their players up in line-ups that
 * FixtureLineups cuts from the fixture squad, while the badges, ranks and timing rows run through
 * fixed lists.
 */
using System.Numerics;
using App.Showcase.UI;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Kelvo;

namespace App.Showcase.Match;

/// <summary>
/// "match-widgets": the Match Center's small widgets with fixture players: position badges of every band, scorer
/// rows (two goals of one player on one row, a sending-off, a Chinese name), the reputation icons of a run of
/// manager ranks and the debug timing rows.
/// </summary>
public static class MatchWidgetsScene
{
    public const string SceneName = "match-widgets";

    /// <summary>
    /// Shown in this order, eight to a row, so these eleven fill one row and put three on a second.
    /// </summary>
    public static readonly MatchPlayer.FieldPositions[] Badges =
    [
        MatchPlayer.FieldPositions.GK, MatchPlayer.FieldPositions.DL, MatchPlayer.FieldPositions.DCL, MatchPlayer.FieldPositions.DMCR,
        MatchPlayer.FieldPositions.MC, MatchPlayer.FieldPositions.OMCL, MatchPlayer.FieldPositions.OMR, MatchPlayer.FieldPositions.FC,
        MatchPlayer.FieldPositions.SUB2, MatchPlayer.FieldPositions.SUBOUT, MatchPlayer.FieldPositions.NONE,
    ];

    public static readonly ManagerRankType[] Ranks =
        [ManagerRankType.Novice, ManagerRankType.Intermediate, ManagerRankType.Respected, ManagerRankType.Expert, ManagerRankType.Legend, ManagerRankType.Alien];

    private const float Left = 0f;
    private const float BadgeColumn = 110f;
    private const float RankColumn = 150f;

    [SceneBuilder(SceneName)]
    private static void Build()
    {
        Templates.Instantiate(ConfigManager.TemplatePath);
        var screen = ShowcaseKit.Screen("Match widgets · 比赛组件", "Position badges, scorer rows, reputation icons, timing rows");
        var lineups = FixtureLineups();

        ShowcaseKit.Card(screen, "Badges", "Position badges · 位置", 220, 330, content =>
        {
            for (var i = 0; i < Badges.Length; i++)
            {
                var position = Badges[i];
                // The integer division picks the row before the float multiplication: badge 9 has
                // column 9 % 8 = 1 and row 9 / 8 = 1, which gives x = 110 and y = 90.
                float x = Left + i % 8 * BadgeColumn, y = i / 8 * 90f;
                Place(content, FavPosTemplate.Path, $"Badge{i}", x, y).GetComponent<FavPos>()!.SetFavPos(position);
            }
        });

        ShowcaseKit.Card(screen, "Scorers", "Scorer rows · 进球", 580, 350, content =>
        {
            // The fixed indexes below need a squad of at least fourteen: home[9] is its tenth
            // player, and index 2 of the away side is its fourteenth.
            var home = lineups.home!.players!;
            var twice = Row(content, "Twice", 0, 0);
            twice.SetRow(lineups, Goal(home[9].id), 12);
            // Called again on the same row with the same scorer, so that minute 67 joins minute 12
            // instead of taking a second row.
            twice.SetRow(lineups, Goal(home[9].id), 67);
            Row(content, "Once", 0, 64).SetRow(lineups, Goal(lineups.away!.players![2].id), 88);
            // A sending-off takes the name as text rather than an id to look up, and the name
            // passed is null if the player has none.
            Row(content, "SentOff", 0, 128).SetAsRedCardRow(home[4].name?.lastName, 30);
            Row(content, "SentOffChinese", 0, 192).SetAsRedCardRow("赵伟", 89);
        });

        ShowcaseKit.Card(screen, "Reputation", "Reputation · 声望", 960, 320, content =>
        {
            for (var i = 0; i < Ranks.Length; i++)
            {
                var x = Left + i * RankColumn;
                // The icon stands 30 to the right of its column's start, while the caption below
                // starts at the column itself: for rank 3 that is 480 against 450.
                Place(content, ReputationButtonTemplate.Path, $"Rank{i}", x + 30f, 0).GetComponent<ReputationButton>()!.SetReputation(Ranks[i]);
                content.Caption($"RankName{i}", KelvoHelper.GetManagerRankTextFromManagerType(Ranks[i]), x, ReputationButtonTemplate.Size + 10f, RankColumn - 8f,
                    wire: l =>
                    {
                        // Rank names differ in length, so the text may shrink from the small size
                        // down to the theme's minimum to fit a caption 142 wide, which leaves 8
                        // before the next column.
                        l.AutoSize = true;
                        l.MinSize = UiTheme.Current.MinTextSize;
                        l.MaxSize = UiTheme.Current.Text(TextRole.Small).Size;
                    });
            }
        });

        ShowcaseKit.Card(screen, "Timers", "Clip timing rows · 计时", 1310, 300, content =>
        {
            (string Minute, string Left)[] rows = [("Min 12 · 6000 ms", "4.3"), ("Min 13 · 4000 ms", "4.0"), ("Min 30 · 5200 ms", "5.2")];
            for (var i = 0; i < rows.Length; i++)
            {
                // Rows follow each other every 50 units, at 0, 50 and 100.
                var row = Place(content, ClipTimerRowTemplate.Path, $"Timer{i}", 0, i * 50f).GetComponent<ClipTimerRow>()!;
                row.SetRow(rows[i].Minute);
                row.UpdateRow(rows[i].Left);
            }
        });
    }

    private static SceneObject Place(UiNode content, string path, string name, float x, float y)
    {
        var made = Templates.Instantiate(path, content.Object)!;
        made.Name = name;
        // Hung from the card's top-left by its centre: the template's children are laid out around that pivot.
        var rect = (RectTransform)made.Transform;
        var size = rect.Size;
        // The y offset is negative because positions count upwards from the card's top edge. With
        // a centred pivot, a widget of 100 by 60 asked for at (110, 90) is put at (160, -120), so
        // its top-left corner lands on the requested point.
        rect.Set(new Vector2(0, 1), new Vector2(0, 1), rect.Pivot, new Vector2(x + size.X / 2f, -y - size.Y / 2f), size);
        return made;
    }

    private static PlayerScoredRow Row(UiNode content, string name, float x, float y) =>
        Place(content, PlayerScoredRowTemplate.Path, name, x, y).GetComponent<PlayerScoredRow>()!;

    private static MatchReport.Shot Goal(long scorer) => new() { player = scorer, goal = true, target = "on" };

    /// <summary>The shipped squad split in two sides: the first eleven at home, the rest away.</summary>
    private static Kelvo.Match.Clubs FixtureLineups()
    {
        // Both sides come from one parsed list, so no entry is on both. A squad of eleven or fewer
        // leaves the away side empty without failing here; it is the indexing in the scorers card
        // that would throw.
        var players = MatchPlayer.MatchPlayersFromToken(ShowcaseFixtures.SquadToken);
        return new Kelvo.Match.Clubs
        {
            home = new MatchClub { players = players.Take(11).ToList() },
            away = new MatchClub { players = players.Skip(11).ToList() },
        };
    }
}
