using System.Numerics;

/// <summary>
/// The effect pop-up in a live match on the Match Center, as the player sees it: the match's own actions open it
/// over the main slide, and a swipe to the next slide ends it and keeps the later ones away.
/// </summary>
public sealed class MatchCenterPopUpTests
{
    [Fact]
    public async Task ALiveMatchPopsItsEffectsOverTheMainSlideAndNoneAfterASwipeAway()
    {
        await using var app = await MatchCenterApp.StartAsync(minuteSeconds: 0.3);
        app.Server.Now = app.KickOff.AddSeconds(5);
        app.Open();
        Assert.True(app.RunUntil(() => app.Engine.matchActive, 120f));
        var popUps = new List<MatchEffect>();
        app.Engine.OnMatchAction += action =>
        {
            if (action.effect is not (MatchEffect.NONE or MatchEffect.BOOSTER or MatchEffect.SHOTON or MatchEffect.SHOTOFF)) popUps.Add(action.effect);
        };

        Assert.True(app.RunUntil(() => app.Engine.PopUp.Presenter is not null, 120f), "no effect of the live match popped up");
        var shown = app.Engine.PopUp.Presenter!;
        Assert.NotEmpty(popUps);
        Assert.Same(app.Pages.Find("Effects"), shown.Owner.Parent);
        Assert.True(shown.Owner.ActiveInHierarchy);

        var host = app.Pages.Host;
        var y = host.ScreenHeight * 0.9f;
        host.Drag(new Vector2(host.ScreenWidth * 0.85f, y), new Vector2(host.ScreenWidth * 0.1f, y), 10);
        Assert.True(app.RunUntil(() => !app.Page.matchSlide!.IsVisible, 5f), "the swipe stayed on the main slide");
        Assert.True(app.RunUntil(() => shown.IsDestroyed || shown.effectIsEnding, 5f), "the swipe left the pop-up running");
        var afterSwipe = popUps.Count;
        Assert.True(app.RunUntil(() => popUps.Count > afterSwipe, 120f), "no effect came after the swipe");
        app.Pages.Frames(2);
        Assert.True(app.Engine.PopUp.Presenter is null || app.Engine.PopUp.Presenter == shown, "a pop-up opened off the main slide");
    }
}
