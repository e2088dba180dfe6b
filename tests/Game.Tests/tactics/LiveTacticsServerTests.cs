using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>
/// The live tactics in a live match against the LocalServer: accepted orders come back in the next minute, and
/// the server refuses a second request in a minute and a fourth substitution.
/// </summary>
public sealed class LiveTacticsServerTests
{
    [Fact]
    public async Task AnAcceptedSubstitutionReturnsInTheNextMinuteAndTheServerKeepsTheLimits()
    {
        await using var app = await MatchCenterApp.StartAsync(minuteSeconds: 0.4);
        app.Server.Now = app.KickOff.AddMinutes(1);
        app.Open();
        var engine = app.Engine;
        Assert.True(app.RunUntil(() => engine.matchActive && !engine.tacticsLocked && engine.currentMinute >= 2, 60f), "the live match never started");
        var slide = (Match_Slide)app.Page.matchSlide!;
        Assert.True(slide.tacticsButton.Owner.ActiveSelf);
        slide.tacticsButton.ButtonClick!();
        app.Pages.Frames(2);
        var tactics = Modal.Instance.CurrentContent!.GetComponent<Tactics>()!;
        var field = tactics.tacticsField;
        Assert.Equal("5/5", tactics.movementsLeftText.Text);
        var leaving = field.FCR.ShownPlayer!;
        var coming = field.Sub1.ShownPlayer!;
        tactics.OnBoxTapped(field.Sub1);
        tactics.OnBoxTapped(field.FCR);
        // The minute stands still until the second request has been refused within it.
        app.HoldLiveMinutes();
        tactics.liveTacticList.submit.ButtonClick!();
        Assert.True(app.RunUntil(() => !Modal.Instance.IsVisible, 10f), "the dialog never closed");
        var call = app.Server.Server.Journal.Calls.Last(c => c.Path == Tactics.LiveOrdersPath);
        Assert.Equal("sub", call.Fields.Single(f => f.Key == "orders[0][command]").Value);

        // A second request while the first waits for its minute is refused and changes nothing.
        var again = await app.Server.PostAsync(Tactics.LiveOrdersPath, ("token", MatchCenterApp.Token), ("match_id", app.MatchId.ToString()),
            ("min", engine.currentMinute.ToString()), ("orders[0][command]", "men"), ("orders[0][par1]", "2"));
        Assert.False((bool)again.Body["data"]!["success"]!);

        app.PlayLiveMinutes();
        Assert.True(app.RunUntil(() => engine.subs == 2, 20f), "the substitution never came back");
        var own = engine.match!.clubs!.home!.id == DataManager.Instance.CLUBID ? engine.match.clubs.home : engine.match.clubs.away!;
        Assert.Equal(Position.FCR, own.players!.Single(p => p.id == coming.id).matchPositionEnum);
        Assert.True(own.players!.Single(p => p.id == leaving.id).subbedOut);

        // Three more substitutions would pass the match's three.
        var bench = own.players!.Where(p => p.IsSub(true) && !p.subbedOut).Take(3).ToList();
        var pitch = own.players!.Where(p => !p.IsSub(true) && p.matchPositionEnum is > Position.GK and < Position.SUB1).Take(3).ToList();
        var fields = new List<(string, string)> { ("token", MatchCenterApp.Token), ("match_id", app.MatchId.ToString()), ("min", engine.currentMinute.ToString()) };
        for (var i = 0; i < 3; i++)
        {
            fields.Add(($"orders[{i}][command]", "sub"));
            fields.Add(($"orders[{i}][par1]", pitch[i].id.ToString()));
            fields.Add(($"orders[{i}][par2]", bench[i].id.ToString()));
        }
        var tooMany = await app.Server.PostAsync(Tactics.LiveOrdersPath, [.. fields]);
        Assert.False((bool)tooMany.Body["data"]!["success"]!);
        // A request without orders succeeds and changes nothing.
        var empty = await app.Server.PostAsync(Tactics.LiveOrdersPath, [.. fields.Take(3)]);
        Assert.True((bool)empty.Body["data"]!["success"]!);
    }
}
