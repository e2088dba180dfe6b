/// <summary>The Match Center page against the LocalServer, opened as its openers open it.</summary>
public sealed class MatchCenterPageTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AReplayShowsTheShirtsInTheCornersAndStartsAtOnce(bool withReply)
    {
        await using var app = await MatchCenterApp.StartAsync();
        app.Server.Now = app.KickOff.AddDays(1);

        app.Open(withReply);
        Assert.True(app.RunUntil(() => app.Engine.matchActive));

        Assert.Equal(MatchController.MatchRunningType.RELIVE, app.Engine.matchRunningType);
        Assert.Equal(withReply ? [] : ["match/get-match-info"], app.MatchCalls.Skip(withReply ? 1 : 0));
        Assert.True(app.Page.preAnimation.Owner.ActiveSelf);
        Assert.Same(app.Engine, app.Page.bar._matchController);
    }
}
