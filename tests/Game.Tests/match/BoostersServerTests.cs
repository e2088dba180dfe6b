/// <summary>
/// A live match in the Match Center against the LocalServer: the user's booster played through the cards, in
/// force for its ten minutes, and full time with the post-match dialog and the refreshed balances.
/// </summary>
public sealed class BoostersServerTests
{
    [Fact]
    public async Task APlayedBoosterJoinsTheNextMinuteLastsTenMinutesAndFullTimeOpensTheDialog()
    {
        await using var app = await MatchCenterApp.StartAsync(minuteSeconds: 0.25);
        app.Server.Now = app.KickOff.AddMinutes(1);
        app.Open();
        Assert.True(app.RunUntil(() => app.Engine.matchActive, 60f), "the live match never started");
        var slide = (Match_Slide)app.Page.matchSlide!;
        var engine = app.Engine;
        Assert.True(app.RunUntil(() => slide.boosters.Count == 3 && !engine.tacticsLocked, 30f), "no cards were dealt");
        Assert.True(engine.currentMinute >= 1);
        var attack = slide.boosters.Single(c => c.cardType == MatchBooster.ACARD);

        Assert.True(app.RunUntil(() => slide.boostersCardsHolder.Transform.LocalPosition.Y == 0f && !engine.tacticsLocked, 10f), "the cards never slid in");
        app.Pages.Tap("/" + attack.boosterClick.Owner.Path).Frames(10);
        Assert.True(attack.boosterSelected);
        app.Pages.Tap("/" + attack.activateButton.Owner.Path);
        Assert.True(app.RunUntil(() => app.Pages.ServerCalls.Any(c => c.Path == Match_Slide.LiveOrdersPath), 10f), "no order was sent");

        var order = Assert.Single(app.Pages.ServerCalls, c => c.Path == Match_Slide.LiveOrdersPath);
        Assert.Equal(["match_id", "min", "orders[0][command]"], order.Fields.Select(f => f.Key).Where(k => k is "match_id" or "min" or "orders[0][command]"));
        Assert.Equal("boost_att", order.Fields.Single(f => f.Key == "orders[0][command]").Value);
        // The computer club may have played its own booster first, into the first slot.
        bool Shown() => (slide.card1Active && slide.ActiveCard1 == attack) || (slide.card2Active && slide.ActiveCard2 == attack);
        Assert.True(app.RunUntil(Shown, 20f), "the booster never came back in a minute");
        Assert.True(slide.attSysm.IsPlaying || slide.otherAttSysm.IsPlaying);
        var end = slide.ActiveCard1 == attack ? slide.card1TimerEnd : slide.card2TimerEnd;
        Assert.True(app.RunUntil(() => engine.currentMinute >= end, 30f));
        // Gone in the first frame of its end minute.
        Assert.False(Shown());
        Assert.True(attack.IsDestroyed);

        // One booster a match: the server refuses a second.
        var again = await app.Server.PostAsync(Match_Slide.LiveOrdersPath, ("token", MatchCenterApp.Token), ("match_id", app.MatchId.ToString()),
            ("min", engine.currentMinute.ToString()), ("orders[0][command]", "boost_def"));
        Assert.False((bool)again.Body["data"]!["success"]!);

        Assert.True(app.RunUntil(() => engine._matchEnded, 90f), "the live match never ended");
        Assert.True(app.RunUntil(() => app.Pages.ServerCalls.Any(c => c.Path == Match_Slide.SessionInfoPath), 10f));
        Assert.True(Modal.Instance.IsVisible);
        Assert.NotNull(Modal.Instance.CurrentContent?.GetComponent<PostMatch_ModalContent>());
        Assert.False(slide.boostersAndTacs.ActiveSelf);
    }
}
