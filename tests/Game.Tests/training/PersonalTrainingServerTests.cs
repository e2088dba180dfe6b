/*
 * Buys one personal training through the page and checks the list before and after it, against a
 * career started by SquadCareer. The test waits for the list, taps the button of the first free,
 * unblocked outfield row, waits until that row is marked updated, then opens the page again and
 * compares. Singletons are reset around each test, as their state would otherwise carry over.
 */
using Engine.UI;

/// <summary>Personal training against LocalServer: the squad's list, a training bought from it and the next list.</summary>
public sealed class PersonalTrainingServerTests : IDisposable
{
    public PersonalTrainingServerTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    [Fact]
    public async Task ATrainingBoughtFromTheListShowsItsSkillsAndNextPriceOnTheNextList()
    {
        await using var career = await SquadCareer.StartAsync();
        var h = career.Harness;
        h.Open(PageState.Page_Club_Own_Hub);
        h.Open(PageState.Page_Training_Personal);
        // Looked up at each call, so a slide made by the second opening is found too.
        PersonalTrainingScrollerController Controller() => h.Page.GetComponentInChildren<TrainingPersonal_Slide>()!.personalTrainingScrollerController;
        Assert.True(h.RunUntil(() => Controller().listOfCellData.Count > 0 && !LoadingSpinner.spinnerIsActive));

        var rows = Controller().listOfCellData;
        // The extra row is the info cell, which ends the outfield block taken below.
        Assert.Equal(career.Squad().Count + 1, rows.Count);
        var outfield = rows.TakeWhile(r => !r.isInfoCell).ToList();
        Assert.Equal(outfield.OrderByDescending(r => r.playerData!.GetBestQualityVal()).Select(r => r.playerID), outfield.Select(r => r.playerID));
        var row = outfield.First(r => r is { trainingPrice: 0, trainingBlocked: false });
        var cell = Controller().scroller.ActiveCellViews.OfType<PersonalTrainingCellView>().Single(c => c.data.playerID == row.playerID);
        var at = ((RectTransform)cell.buttonUpgrade.Transform).ScreenRect.Center;
        h.Host.Tap(at.X, at.Y);
        Assert.True(h.RunUntil(() => Controller().listOfCellData.Any(r => r.playerID == row.playerID && r.hasBeenUpdated)));

        h.Open(PageState.Page_Training_Personal);
        Assert.True(h.RunUntil(() => Controller().listOfCellData.Count > 0 && !LoadingSpinner.spinnerIsActive));
        var next = Controller().listOfCellData.Single(r => r.playerID == row.playerID);
        // One training moves the price from 0 to 50 and adds 3 skill points in all.
        Assert.Equal(50L, next.trainingPrice);
        Assert.Equal(row.stats.Sum() + 3, next.stats.Sum());
    }
}
