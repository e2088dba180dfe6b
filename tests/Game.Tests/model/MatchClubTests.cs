/*
 * Pins the match versions of player and club: the texts that become field positions, the bench
 * test, and the choice between the "lineup" and "players" lists. Both builders read the ordinary
 * player or club data and then the match keys. When a match key is bad they stop there, keep what
 * was read before and log one warning that names the key.
 */
using Kelvo;
using Newtonsoft.Json.Linq;
using static Kelvo.MatchPlayer;

public class MatchClubTests
{
    /// <summary>
    /// Matching ignores case, and a centre position without a side takes the left one, so "omc"
    /// gives OMCL. Unknown words give NONE. Numeric text is used as the enum value, so "19" is OMCL
    /// and "99" passes through although no name belongs to it.
    /// </summary>
    [Theory]
    [InlineData("omc", FieldPositions.OMCL)]
    [InlineData("dmc", FieldPositions.DMCL)]
    [InlineData("Sub3", FieldPositions.SUB3)]
    [InlineData("GK", FieldPositions.GK)]
    [InlineData("keeper", FieldPositions.NONE)]
    [InlineData("19", FieldPositions.OMCL)]
    [InlineData("0", FieldPositions.NONE)]
    [InlineData("99", (FieldPositions)99)]
    public void Positions_from_server_text(string text, FieldPositions position)
    {
        var player = MatchPlayer.PlayerFromToken(new JObject { ["field_position"] = text, ["match_position"] = text });
        Assert.Equal(position, player.fieldPositionEnum);
        Assert.Equal(position, player.matchPositionEnum);
    }

    /// <summary>
    /// True makes IsSub look at the match position, false at the lineup position. SUBOUT does not
    /// count as a bench place.
    /// </summary>
    [Theory]
    [InlineData(FieldPositions.SUB1, true)]
    [InlineData(FieldPositions.SUB5, true)]
    [InlineData(FieldPositions.SUBOUT, false)]
    [InlineData(FieldPositions.NONE, false)]
    [InlineData(FieldPositions.FCR, false)]
    [InlineData((FieldPositions)0, false)]
    public void Bench_places(FieldPositions position, bool isSub)
    {
        var now = new MatchPlayer { matchPositionEnum = position };
        var lineup = new MatchPlayer { fieldPositionEnum = position };
        Assert.Equal(isSub, now.IsSub(true));
        Assert.Equal(isSub, lineup.IsSub(false));
        // Only the match position was set on this player, so asking about the lineup position must
        // give false.
        Assert.False(now.IsSub(false));
    }

    [Fact]
    public void A_match_player_is_a_full_player_with_positions_and_no_events_yet()
    {
        var player = MatchPlayer.PlayerFromToken(Fixtures.Data("players.json", "players")[5]!);
        Assert.Equal((7006L, "DMC", FieldPositions.DMCL), (player.id, player.fieldPosition, player.fieldPositionEnum));
        // The fixture player has no match_position, and a missing key leaves the enum at zero
        // without ending the read.
        Assert.Equal((FieldPositions)0, player.matchPositionEnum);
        Assert.Empty(player.matchEvents);

        var copy = player.Clone();
        // Clone shares the event list, so an event added through one player shows up on the other.
        Assert.Same(player.matchEvents, copy.matchEvents);
    }

    /// <summary>
    /// A key that is present but null counts as unreadable, unlike a missing key, so the valid "GK"
    /// after it is not read.
    /// </summary>
    [Fact]
    public void A_null_position_ends_the_reading_and_is_reported()
    {
        using var log = new DebugLogProbe(debug: false);

        var player = MatchPlayer.PlayerFromToken(JObject.Parse("""{ "id": 1, "field_position": null, "match_position": "GK" }"""));

        Assert.Equal((1L, (FieldPositions)0, (FieldPositions)0), (player.id, player.fieldPositionEnum, player.matchPositionEnum));
        var warning = Assert.Single(log.Entries);
        Assert.StartsWith("MatchPlayer read stopped at \"field_position\"", warning.Text);
    }

    /// <summary>
    /// Both lists are present and only the lineup's players come through; its null and empty
    /// entries are skipped, leaving 7002 and 7003. The captain is not sent and stays 0.
    /// </summary>
    [Fact]
    public void Lineup_wins_over_players_and_tactics_are_read()
    {
        var players = Fixtures.Data("players.json", "players");
        var json = new JObject
        {
            ["id"] = 5000001,
            ["match_data"] = JObject.Parse("""{ "mentality": 6, "attacking_style": 3, "focus": 2 }"""),
            ["players"] = new JArray(players[0]!),
            ["lineup"] = new JArray(JValue.CreateNull(), new JObject(), players[1]!, players[2]!),
        };

        var club = MatchClub.ClubFromToken(json);

        Assert.Equal(5000001L, club.id);
        var lineup = club.players!;
        Assert.Equal([7002L, 7003L], lineup.Select(p => p.id));
        Assert.Equal((6, 3, 2, 0L), (club.matchData!.mentality, club.matchData.attackingStyle, club.matchData.focus, club.matchData.captain));
        Assert.Same(lineup[1], MatchClub.FindPlayer(lineup, 7003));
        Assert.Null(MatchClub.FindPlayer(lineup, 1));
    }

    /// <summary>
    /// A non-null club_form shows that the ordinary club read went through before the match keys
    /// were looked for.
    /// </summary>
    [Fact]
    public void A_club_without_match_keys_has_no_tactics_and_no_players()
    {
        var club = MatchClub.ClubFromToken(JObject.Parse("""{ "id": 4 }"""));
        Assert.Null(club.matchData);
        Assert.Null(club.players);
        Assert.NotNull(club.club_form);
    }

    /// <summary>
    /// The cases trace the reading order: tactics, then players, then lineup. A null match_data
    /// fails at attacking_style, the first tactics key read, and a failure there leaves matchData
    /// null and the valid players unread. Bad players leave the finished tactics in place. A bad
    /// lineup comes last, so the one player already read from "players" stays.
    /// </summary>
    [Theory]
    [InlineData("""{ "id": 4, "match_data": null, "players": [{ "id": 9 }] }""", "match_data.attacking_style", false, null)]
    [InlineData("""{ "id": 4, "match_data": { "mentality": "high" }, "players": [{ "id": 9 }] }""", "match_data.mentality", false, null)]
    [InlineData("""{ "id": 4, "match_data": {}, "players": null }""", "players", true, null)]
    [InlineData("""{ "id": 4, "match_data": {}, "players": 3 }""", "players", true, null)]
    [InlineData("""{ "id": 4, "players": [{ "id": 9 }], "lineup": {} }""", "lineup", false, 1)]
    public void A_bad_match_key_ends_the_reading_there_and_is_reported(string json, string where, bool tactics, int? players)
    {
        using var log = new DebugLogProbe(debug: false);

        var club = MatchClub.ClubFromToken(JObject.Parse(json));

        Assert.Equal(4L, club.id);
        Assert.Equal(tactics, club.matchData != null);
        Assert.Equal(players, club.players?.Count);
        var warning = Assert.Single(log.Entries);
        Assert.Equal(Engine.LogLevel.Warning, warning.Level);
        Assert.StartsWith($"MatchClub read stopped at \"{where}\"", warning.Text);
    }
}
