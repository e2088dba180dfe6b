/*
 * Follows a discount on the training camp page by moving the server's clock. The career reads its
 * time through a lambda over serverNow, so assigning that variable shifts the server between
 * openings. The page is opened 30 hours after creation, while the offer runs, and again at 50
 * hours, when it is over.
 */
using Engine.UI;

/// <summary>The training camps against LocalServer: the calendar's discount shows on the open camps while it runs.</summary>
public sealed class TrainingCampServerTests : IDisposable
{
    public TrainingCampServerTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    [Fact]
    public async Task TheCalendarsDiscountStrikesEachOpenCampsPriceWithItsTimerOnItsDayAndIsGoneTheDayAfter()
    {
        var serverNow = SquadCareer.Created;
        await using var career = await SquadCareer.StartAsync(() => serverNow);
        var h = career.Harness;
        serverNow = SquadCareer.Created.AddHours(30);
        h.Open(PageState.Page_Club_Own_Hub);
        h.Open(PageState.Page_Training_Camp);
        TrainingCamp_Slide Slide() => h.Page.GetComponentInChildren<TrainingCamp_Slide>()!;
        Assert.True(h.RunUntil(() => Slide().offerData is not null && !LoadingSpinner.spinnerIsActive));

        Assert.True(Slide().timerHolder.ActiveSelf);
        Assert.All(Slide().camps, camp => Assert.Equal("-30%", camp.tagText.Text));
        // 21 is what a price of 30 leaves after 30% off.
        Assert.Equal("<sprite=12>21", Slide().camps[0].newPrice.Text);

        serverNow = SquadCareer.Created.AddHours(50);
        h.Open(PageState.Page_Training_Camp);
        // A discount hides the plain price, so its return shows the new answer was applied.
        Assert.True(h.RunUntil(() => Slide().camps[0].proPrice.Owner.ActiveSelf && !LoadingSpinner.spinnerIsActive));
        Assert.Null(Slide().offerData);
        Assert.False(Slide().camps[0].discountTag.ActiveSelf);
    }
}
