/*
 * Reads the champions league fixture after damaging it, to separate faults that refuse the reply
 * from those that only cost a member its value. One test tries the mutations in turn and collects
 * the refused ones. The other damages four members together and checks the rest.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The champions league's state: only a reply it cannot route by is refused; any other bad member keeps its default.</summary>
public sealed class ChampionsLeagueReplyTests
{
    [Fact]
    public void EveryMemberRemovedOrMistypedReadsExceptTheDataAndItsDrawFlag()
    {
        var reply = Fixtures.Load("champions-league.json");
        using var quiet = new DebugLogProbe(debug: false);
        var refused = new List<string>();
        // The mutations change this same reply in place, so read it inside the loop and do not
        // collect them first.
        foreach (var mutation in ReplyMutations.Within(reply))
        {
            try
            {
                _ = ChampionsLeagueReply.FromReply(reply);
            }
            catch (InvalidDataException)
            {
                refused.Add(mutation);
            }
            catch (FormatException)
            {
                refused.Add(mutation);
            }
        }

        // The space after the name keeps out other members, such as data.status. An empty list
        // would pass, hence the next check.
        Assert.All(refused, m => Assert.Matches(@"^data(\.cup_drawn)? ", m));
        Assert.Contains("data.cup_drawn removed", refused);
    }

    [Fact]
    public void HugeNumbersAndMistypedFlagsKeepTheirDefaultsAndTheRestIsRead()
    {
        var reply = Fixtures.Load("champions-league.json");
        var data = (JObject)reply["data"]!;
        data["in_cup"] = JToken.Parse("99999999999999999999999");
        data["season_update"] = "yes";
        data["group_standings"] = "A";
        data["tourny"] = JToken.Parse("""{"id": 99999999999999999999999}""");
        using var log = new DebugLogProbe(debug: false);

        var read = ChampionsLeagueReply.FromReply(reply);

        Assert.Equal((null, false, null), (read.inCup, read.seasonUpdate, read.ownGroupName));
        Assert.Equal((string?)Fixtures.Data("champions-league.json", "status"), read.status);
        Assert.True(read.cupDrawn == (bool)Fixtures.Data("champions-league.json", "cup_drawn"));
        // The tournament survives although its id is too large to read.
        Assert.NotNull(read.tournament);
        Assert.Contains(log.Lines, l => l.Contains("in_cup", StringComparison.Ordinal));
    }
}
