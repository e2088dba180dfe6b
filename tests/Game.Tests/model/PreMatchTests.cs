/*
 * Builds PreMatch objects from a stored match reply and from small JSON snippets, then checks the
 * personnel message, the match type and status, and the two sides. Together the cases pin the
 * order of reading: message first, then type and status, then the clubs. A failure at one step
 * leaves that step and the later ones at their defaults, while earlier values stay.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

public class PreMatchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes it afterwards, so
    /// these texts live for one case.
    /// </summary>
    private readonly EnglishTexts _english = new();

    public void Dispose() => _english.Dispose();

    /// <summary>
    /// A club left out is passed on as null, not as an empty object.
    /// </summary>
    private static PreMatch Build(string preMatch, string? home = null, string? away = null) =>
        new(JObject.Parse(preMatch), home == null ? null : JObject.Parse(home), away == null ? null : JObject.Parse(away));

    [Fact]
    public void The_match_info_reply_builds_message_type_and_both_sides()
    {
        var pre = new PreMatch(Fixtures.Data("match-info.json", "prematch"),
            Fixtures.Data("match-info.json", "home_team"), Fixtures.Data("match-info.json", "away_team"));

        Assert.Equal("Keep an eye on L. Wang: 7 goals this season.", pre.personnelMessage);
        Assert.Equal(("c", 3), (pre.matchType, pre.matchStatus));
        var sides = pre.clubs!;
        Assert.Equal(("Lin Hao United", 5, "Harbour Town"), (sides.home!.name, sides.home.matchData!.mentality, sides.away!.name));
        Assert.Equal([101L, 103L], sides.homeLineup!.Select(p => p.id));
        Assert.Equal(MatchPlayer.FieldPositions.OMCL, sides.homeLineup![1].fieldPositionEnum);
        Assert.Equal((2, 5, 6, 4), (sides.homeAttacking, sides.homeMent, sides.awayAttacking, sides.awayMent));
        Assert.Equal((310, 540, 560, 150), (sides.homeStrength!.attacking, sides.homeStrength.midfeilding, sides.homeStrength.defending, sides.homeStrength.goalkeeping));
        Assert.Equal((330, 0, 0, 0), (sides.awayStrength!.attacking, sides.awayStrength.midfeilding, sides.awayStrength.defending, sides.awayStrength.goalkeeping));
        Assert.Equal(203L, sides.FindPlayer(203)!.id);
        Assert.Equal(5000001L, sides.FindPlayerClubId(103));
        // Player 999 is not in the home line-up (101 and 103), yet the lookup answers 5000002
        // rather than zero or an exception.
        Assert.Equal(5000002L, sides.FindPlayerClubId(999));
    }

    /// <summary>
    /// Without a text_key the message is "Coming soon", even if replacements are given. An unknown
    /// key comes back as its path, a placeholder the text lacks is ignored, a null replacement
    /// becomes empty text and the number 12 becomes "12".
    /// </summary>
    [Theory]
    [InlineData("""{ }""", "Coming soon")]
    [InlineData("""{ "personnel_text_2": { "replace": { "[player]": "x" } } }""", "Coming soon")]
    [InlineData("""{ "personnel_text_2": { "text_key": "no_such_key" } }""", "Staff/Prematch/no_such_key")]
    [InlineData("""{ "personnel_text_2": { "text_key": "key_player", "replace": { "[nobody]": "x" } } }""", "Keep an eye on [player]: [goals] goals this season.")]
    [InlineData("""{ "personnel_text_2": { "text_key": "key_player", "replace": { "[player]": null, "[goals]": 12 } } }""", "Keep an eye on : 12 goals this season.")]
    public void Personnel_message(string preMatch, string message)
    {
        Assert.Equal(message, Build(preMatch).personnelMessage);
    }

    [Fact]
    public void Without_a_home_member_there_is_no_home_side_even_with_a_club()
    {
        // Club data alone makes no side: home has a club but no member in the match, while an
        // empty away member is enough.
        var sides = Build("""{ "away": {} }""", home: """{ "id": 1 }""", away: """{ "id": 2 }""").clubs!;
        Assert.Null(sides.home);
        Assert.Null(sides.homeLineup);
        Assert.Null(sides.homeStrength);
        Assert.Equal((0, 0), (sides.homeAttacking, sides.homeMent));
        Assert.Equal(2L, sides.away!.id);
    }

    [Fact]
    public void A_replace_array_ends_the_creation_at_once()
    {
        // Type, stage and home are present here, so their default values show that reading stopped
        // at the message.
        var pre = Build("""{ "personnel_text_2": { "text_key": "key_player", "replace": [] }, "match_type": "l", "match_stage": 2, "home": {} }""");
        Assert.Null(pre.personnelMessage);
        Assert.Null(pre.matchType);
        Assert.Equal(0, pre.matchStatus);
        Assert.Null(pre.clubs);
    }

    [Fact]
    public void A_bad_line_up_keeps_the_message_and_type_but_no_sides()
    {
        // The line-up is an object instead of an array, which costs both sides but nothing read
        // earlier.
        var pre = Build("""{ "match_type": "l", "match_stage": 2, "home": { "lineup": {} } }""");
        Assert.Equal(("Coming soon", "l", 2), (pre.personnelMessage, pre.matchType, pre.matchStatus));
        Assert.Null(pre.clubs);
    }
}
