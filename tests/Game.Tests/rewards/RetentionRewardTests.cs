using System.Numerics;
using Newtonsoft.Json.Linq;
using static HubOpening;

/// <summary>The secretary's retention message over the hub's first visit: its button, the first gift waiting behind it and where it flies back.</summary>
public sealed class RetentionRewardTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public RetentionRewardTests() => _harness.UseTemplate(PageState.Page_Next_Match, ProbePage.LoadPath);

    public void Dispose()
    {
        _harness.Dispose();
        Engine.Timing.Clock.Override = null;
    }

    private RetentionReward_ModalContent OpenWithCountdown(long seconds)
    {
        var reply = Reply;
        Data(reply)["gifts"] = new JObject { ["type"] = "DAY_1", ["countdown"] = seconds };
        Open(_harness, reply);
        Assert.True(Modal_Staff.Instance.IsVisible);
        return Modal_Staff.Instance.CurrentContent!.GetComponent<RetentionReward_ModalContent>()!;
    }

    /// <summary>A short game day's wait that ends today is not "see you tomorrow".</summary>
    [Theory]
    [InlineData(86399, 12, RetentionReward_ModalContent.TomorrowTerm)]
    [InlineData(90000, 12, RetentionReward_ModalContent.AwesomeTerm)]
    [InlineData(180, 12, RetentionReward_ModalContent.AwesomeTerm)]
    [InlineData(180, 23, RetentionReward_ModalContent.TomorrowTerm)]
    public void TheButtonSaysSeeYouTomorrowOnlyForAWaitIntoTomorrow(long seconds, int hour, string term)
    {
        var at = new DateTime(2025, 3, 1, hour, 58, 30, DateTimeKind.Local).ToUniversalTime();
        Engine.Timing.Clock.Override = () => at;
        var dialog = OpenWithCountdown(seconds);
        Assert.Equal(LocalizeHelper.Get(term), dialog.buttonLabel.Text);
        Assert.Equal(LocalizeHelper.Get(RetentionReward_ModalContent.AvailableInTerm), dialog.availableInLabel.Text);
    }

    /// <summary>
    /// On the first visit the secretary speaks first: a gift a short game day has made due already, or one that
    /// comes due under her message, opens its dialog once she is answered.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheFirstGiftsDialogWaitsUntilTheMessageIsAnswered(long seconds)
    {
        var noon = new DateTime(2025, 3, 1, 12, 0, 0, DateTimeKind.Local).ToUniversalTime();
        Engine.Timing.Clock.Override = () => noon;
        var dialog = OpenWithCountdown(seconds);
        _harness.Advance(5f);
        Assert.True(Modal_Staff.Instance.IsVisible);
        Assert.Equal("0:00", dialog.timerLabel.Text);
        Assert.Equal(LocalizeHelper.Get(RetentionReward_ModalContent.AwesomeTerm), dialog.buttonLabel.Text);
        Assert.Null(Shared<LoginReward_ModalContent>());
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.NEXTMATCH_REWARD_CHECK));

        dialog.mainButton.ButtonClick!();
        Assert.True(_harness.RunUntil(() => Shared<LoginReward_ModalContent>() is { rewardType: "DAY_1" }, 4f), "the gift's dialog never followed");
        Assert.False(Modal_Staff.Instance.IsVisible);
    }

    [Fact]
    public void ClosedOnTheNextMatchPageCardAndCountdownFlyToItsGiftPlace()
    {
        var dialog = OpenWithCountdown(5000);
        _harness.Advance(1.5f);
        _harness.Open(PageState.Page_Next_Match);
        dialog.mainButton.ButtonClick!();
        _harness.Advance(0.44f);
        Assert.Equal(new Vector2(611.7f, 242.1f), Flat(dialog.cardObj.Transform.LocalPosition), Near);
        Assert.Equal(new Vector2(546.4f, 240.8f), Flat(dialog.timerLabel.Transform.LocalPosition), Near);
        Assert.True(_harness.RunUntil(() => !Modal_Staff.Instance.IsVisible, 2f));
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 1f, _ => 0);
}
