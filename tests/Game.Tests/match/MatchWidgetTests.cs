/*
 * Checks two small match widgets made from templates under one shared canvas. FavPos shortens a
 * position name and colours its badge by position. PlayerScoredRow finds a scorer in the lineups
 * and collects his minutes, or shows a sending-off from a name and a minute it is given. Goal,
 * Lineups and Player build the least data these calls need.
 */
using Engine.Hosting;
using Engine.Resources;
using Engine.UI;
using Engine.UI.Building;
using Kelvo;
using static Kelvo.MatchPlayer;

/// <summary>The position badge and the scorer row, built from their templates.</summary>
public sealed class MatchWidgetTests : IDisposable
{
    private readonly ConfigHolderHost _holder = new();
    private readonly UiNode _screen = UiNode.Canvas("Screen");

    public void Dispose() => _holder.Dispose();

    /// <summary>
    /// Central names lose their side (DCL to DC, OMCL to OMC), but wide ones such as DL and OMR
    /// keep it, since there the side is the position. Forwards shrink to F and substitutes to SUB
    /// without a number. NONE has four letters yet stays whole, and null gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("GK", "GK")]
    [InlineData("DL", "DL")]
    [InlineData("DCL", "DC")]
    [InlineData("DCR", "DC")]
    [InlineData("DMCL", "DMC")]
    [InlineData("DMCR", "DMC")]
    [InlineData("DMC", "DMC")]
    [InlineData("ML", "ML")]
    [InlineData("MCL", "MC")]
    [InlineData("OMCL", "OMC")]
    [InlineData("OMR", "OMR")]
    [InlineData("FCL", "F")]
    [InlineData("FC", "F")]
    [InlineData("SUB3", "SUB")]
    [InlineData("SUBOUT", "SUB")]
    [InlineData("NONE", "NONE")]
    [InlineData(null, "")]
    public void AShortFormDropsTheSideOfCentralAndFourLetterNames(string? name, string shown) => Assert.Equal(shown, FavPos.GetString(name));

    /// <summary>
    /// SUBOUT shares its text with SUB5 but not its colour; it has the one that GK and NONE have.
    /// The value 0 matches no named position, so its number is shown as text.
    /// </summary>
    [Theory]
    [InlineData(FieldPositions.GK, "GK", "93278f")]
    [InlineData(FieldPositions.DR, "DR", "29abe2")]
    [InlineData(FieldPositions.DMC, "DMC", "f7931e")]
    [InlineData(FieldPositions.OMR, "OMR", "f7931e")]
    [InlineData(FieldPositions.FC, "F", "c1272d")]
    [InlineData(FieldPositions.SUB5, "SUB", "606060")]
    [InlineData(FieldPositions.SUBOUT, "SUB", "93278f")]
    [InlineData(FieldPositions.NONE, "NONE", "93278f")]
    [InlineData((FieldPositions)0, "0", "93278f")]
    public void ABadgeShowsTheShortFormOnItsBandsColour(FieldPositions position, string text, string colour)
    {
        var badge = Make<FavPos>(FavPosTemplate.Path);

        badge.SetFavPos(position);

        Assert.Equal(text, badge.text_PlayerPosition.Text);
        Assert.Equal(UtilityFunctions.HexToColor(colour), badge.image_Background.Color);
    }

    [Fact]
    public void GoalsOfOneScorerGrowOneRowAndANewScorerTakesHisNameHomeFirst()
    {
        var row = Make<PlayerScoredRow>(PlayerScoredRowTemplate.Path);
        var lineups = Lineups();

        // Id 7 is in both lineups, so the name proves that home is searched first. The second call
        // for the same scorer appends 67' to the row.
        row.SetRow(lineups, Goal(7), 12);
        row.SetRow(lineups, Goal(7), 67);
        Assert.Equal(("Home Seven", "12',67'"), (row.playerName.Text, row.gameMinute.Text));
        Assert.False(row.redCard.Owner.ActiveSelf);
        Assert.True(row.ball.Owner.ActiveSelf);

        var other = Make<PlayerScoredRow>(PlayerScoredRowTemplate.Path);
        other.SetRow(lineups, Goal(9), 5);
        // The word joiner after "<" breaks up the tag, so the label shows it as characters instead
        // of applying bold.
        Assert.Equal(("Away <\u2060b>Nine", 9L), (other.playerName.Text, other.playerId));

        var unknown = Make<PlayerScoredRow>(PlayerScoredRowTemplate.Path);
        // An id in neither lineup leaves the name empty, but the minute is still written.
        unknown.SetRow(lineups, Goal(404), 90);
        Assert.Equal(("", "90'"), (unknown.playerName.Text, unknown.gameMinute.Text));
    }

    [Fact]
    public void ASendingOffShowsTheMinuteAfterAndNoBall()
    {
        var row = Make<PlayerScoredRow>(PlayerScoredRowTemplate.Path);

        // The name is passed in directly, with no lineup lookup, and minute 30 is shown as 31'.
        row.SetAsRedCardRow("赵伟", 30);

        Assert.Equal(("赵伟", "31'"), (row.playerName.Text, row.gameMinute.Text));
        Assert.False(row.ball.Owner.ActiveSelf);
        Assert.True(row.redCard.Owner.ActiveSelf);
    }

    private T Make<T>(string path) where T : class => Templates.Instantiate(path, _screen.Object)!.GetComponent<T>()!;

    private static MatchReport.Shot Goal(long scorer) => new() { player = scorer, goal = true };

    /// <summary>Player 7 plays at home, 9 away; the away name carries a tag that must show as typed.</summary>
    private static Match.Clubs Lineups() => new()
    {
        home = new MatchClub { players = [Player(7, "Home Seven")] },
        away = new MatchClub { players = [Player(7, "Away Seven"), Player(9, "Away <b>Nine")] },
    };

    private static MatchPlayer Player(long id, string lastName) => new() { id = id, name = new Player.Name { lastName = lastName } };
}
