/*
 * Checks what MatchInfo_Slide writes into its labels when a SlideStage supplies the engine and two
 * clubs. A test changes the clubs, calls OnData with the engine and reads the labels, or raises
 * the engine's events to see whether the slide refreshes by itself. Names containing tags are used
 * on purpose, since they must appear as typed. The culture is fixed for the length of a test
 * because the strength is formatted with group separators.
 */
using System.Globalization;
using Kelvo;
using static Kelvo.MatchPlayer;

/// <summary>The info slide over a bare engine: header, id, both sides' managers, tactics and strength, and when it refreshes.</summary>
public sealed class MatchInfoSlideTests : IDisposable
{
    /// <summary>
    /// Read by the field initializer, which runs before the constructor body changes the culture,
    /// so Dispose can put the earlier one back.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly SlideStage _stage = new();
    private readonly MatchInfo_Slide _slide;

    public MatchInfoSlideTests()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        // The unclosed tag in the stadium's name would turn the rest of the header bold if the
        // label read it as markup.
        _stage.Home.stadium = "Lantern <b>Park";
        _slide = _stage.Add<MatchInfo_Slide>(MatchInfo_SlideTemplate.Path);
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _stage.Dispose();
    }

    /// <summary>
    /// "wt" and the empty type have no term of their own in the header and fall back to the general
    /// "Matches/Match".
    /// </summary>
    [Theory]
    [InlineData("l", "Matches/MatchType/LeagueMatch")]
    [InlineData("c", "Matches/MatchType/CupMatch")]
    [InlineData("cl", "Matches/MatchType/CLMatch")]
    [InlineData("f", "Matches/MatchType/FriendlyMatch")]
    [InlineData("fl", "Matches/MatchType/FanLeagueMatch")]
    [InlineData("pro", "Tournaments/Pro League")]
    [InlineData("conf", "Tournaments/Conference League")]
    [InlineData("wt", "Matches/Match")]
    [InlineData("", "Matches/Match")]
    public void TheHeaderNamesTheMatchTypeAndTheHomeStadiumAsTyped(string matchType, string term)
    {
        _stage.Engine.matchType = matchType;
        _slide.OnData(_stage.Engine);

        Assert.Equal(LocalizeHelper.Get(term) + " at Lantern <b>Park", Shown(_slide.header));
        Assert.Equal("#ID: " + MatchJson.MatchId, _slide.matchId.Text);
        Assert.False(_slide.image_ExtraBg.ActiveSelf);
    }

    /// <summary>
    /// The home name has 27 characters with its tag and is cut to 17, the tag counting as ordinary
    /// text. The two-character away name stays whole. On the away side style 9, mentality 0 and
    /// focus 0 read as Balanced, Normal and Balanced.
    /// </summary>
    [Fact]
    public void EachSideShowsItsShortenedManagerHisReputationAndItsTacticsByName()
    {
        _stage.Home.managerName = "<i>Marco Antonio de la Cruz";
        _stage.Home.ManagerReputationLevel = 12;
        _stage.Home.matchData = new MatchClub.MatchData { attackingStyle = 2, mentality = 7, focus = 3 };
        _stage.Away.managerName = "林浩";
        _stage.Away.matchData = new MatchClub.MatchData { attackingStyle = 9, mentality = 0, focus = 0 };

        _slide.OnData(_stage.Engine);

        Assert.Equal(KelvoHelper.GetShortenedManagerName("<i>Marco Antonio de la Cruz", 17), Shown(_slide.textH_Manager));
        Assert.Equal(17, Shown(_slide.textH_Manager).Length);
        Assert.Equal("林浩", Shown(_slide.textA_Manager));
        Assert.Same(ConfigManager.Instance!.iconsConfig.GetRankSpriteFromRank(_stage.Home.RankType), _slide.reputationIconHome.graphicsImage.Sprite);
        Assert.Equal(["Wing play", "All-out attack", "Central"], new[] { _slide.textH_Style, _slide.textH_Mentality, _slide.textH_FocusSide }.Select(l => l.Text));
        Assert.Equal(["Balanced", "Normal", "Balanced"], new[] { _slide.textA_Style, _slide.textA_Mentality, _slide.textA_FocusSide }.Select(l => l.Text));
    }

    [Fact]
    public void StrengthAddsTheSumOfTheLineEachPlayerOnThePitchPlaysInWithGroupSeparators()
    {
        // The skill of the line under test gets a telling number and the others 1 or 9, so adding
        // the wrong skill would change the total.
        MatchPlayer Player(FieldPositions position, int attack, int midfield, int defense, int keeping) => new()
        {
            matchPositionEnum = position,
            skillSum = new Player.SkillSum { attack = attack, midfield = midfield, defense = defense, goalkeeper = keeping },
        };
        // The total is 150 + 400 + 300 + 250 + 500 + 100 = 1700. The last 100 is the midfield
        // skill of the player at position 0, who therefore counts as a midfielder. Substitutes,
        // the player taken off and the one without a position add nothing, and their 999s would
        // show at once if they did.
        _stage.Home.players =
        [
            Player(FieldPositions.GK, 1, 1, 1, 150), Player(FieldPositions.DCL, 1, 1, 400, 1), Player(FieldPositions.DMC, 1, 300, 1, 1),
            Player(FieldPositions.OMR, 1, 250, 1, 1), Player(FieldPositions.FC, 500, 1, 1, 1), Player((FieldPositions)0, 9, 100, 9, 9),
            Player(FieldPositions.SUB1, 999, 999, 999, 999), Player(FieldPositions.SUBOUT, 999, 999, 999, 999), Player(FieldPositions.NONE, 999, 999, 999, 999),
        ];
        // Nobody here is on the pitch, so the away side must show 0 and not an empty label.
        _stage.Away.players = [Player(FieldPositions.SUB2, 900, 900, 900, 900), Player(FieldPositions.NONE, 0, 0, 0, 300)];

        _slide.OnData(_stage.Engine);

        Assert.Equal(1700f, _slide.GetSquadStrenght(_stage.Home.players));
        Assert.Equal("1,700", _slide.textH_TeamStrength.Text);
        Assert.Equal("0", _slide.textA_TeamStrength.Text);
    }

    [Fact]
    public void MinutesRefreshTheTextsOnlyWhileTheSlideIsCurrentTheEndAlways()
    {
        _slide.OnData(_stage.Engine);
        // The name changes after OnData, so the label keeps its empty text until a refresh
        // happens.
        _stage.Home.managerName = "Lin Hao";

        _stage.Current(false);
        // A minute that ends while another slide is current leaves the label as it was. The next
        // one, raised with this slide current, brings the name in.
        _stage.Engine.OnEndMatchAction!(10);
        Assert.Equal("", _slide.textH_Manager.Text);

        _stage.Current(true);
        _stage.Engine.OnEndMatchAction!(11);
        Assert.Equal("Lin Hao", _slide.textH_Manager.Text);

        _stage.Current(false);
        _stage.Away.managerName = "Harbour";
        // The end of the match refreshes the slide although it is not current, and the layout's
        // top padding is then 20.
        _stage.Engine.EndMatch();
        Assert.Equal("Harbour", _slide.textA_Manager.Text);
        Assert.Equal(20f, _slide.layoutGroup.Padding.Top);
    }

    /// <summary>What the label shows, without the marks that keep a tag in a name from being read.</summary>
    private static string Shown(Engine.UI.Label label) => label.ParsedText.Replace(Engine.Text.RichText.TagBreaker.ToString(), "");
}
