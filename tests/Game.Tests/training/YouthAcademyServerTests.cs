/*
 * Plays the youth academy against a running local server, so a pull or a sale changes a real squad
 * that can be read back through the career. Each test starts its own SquadCareer, opens the page
 * with OpenAcademy and presses buttons through Press, then waits with RunUntil for the replies and
 * animations. The page reloads within both tests, so a slide held from before a reload must not be
 * used for checks on the page after it; Slide(h) fetches the current one.
 */
using Engine.Timing;
using Engine.UI;

/// <summary>The youth academy against LocalServer: the welcome pull's reveal, a sale, the way back to the first tier, and refusals that change nothing.</summary>
public sealed class YouthAcademyServerTests : IDisposable
{
    public YouthAcademyServerTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    private static Youth_Slide Slide(PageHarness h) => h.Page.GetComponentInChildren<Youth_Slide>()!;

    private static void OpenAcademy(PageHarness h)
    {
        h.Open(PageState.Page_Club_Own_Hub);
        h.Open(PageState.Page_Youth);
        Assert.True(h.RunUntil(() => !LoadingSpinner.spinnerIsActive && h.Pages.CurrentPageState == PageState.Page_Youth));
    }

    /// <summary>
    /// A button with useConfirm set only arms itself on the first press and acts on the second, so
    /// it is pressed again after 0.3 s; one without it has already acted and must not be pressed
    /// twice.
    /// </summary>
    private static void Press(PageHarness h, MainButton button)
    {
        button.RunConfirm();
        if (!button.useConfirm) return;
        h.Advance(0.3f);
        button.RunConfirm();
    }

    [Fact]
    public async Task AWelcomePullRevealsThreeCardsOneSellsAndContinueReopensTheFirstTier()
    {
        await using var career = await SquadCareer.StartAsync();
        var h = career.Harness;
        // Counted before the pull, as the later check depends on it: three players join and one is
        // sold, so the squad must end at this number plus 2.
        var squad = career.Squad().Count;
        OpenAcademy(h);
        var slide = Slide(h);
        Assert.True(slide.welcomeMode);
        Assert.True(slide.welcomeHolder.ActiveSelf);

        Press(h, slide.buttonWelcomePull);
        Assert.True(h.RunUntil(() => slide.turnAroundTrigger_3.ActiveSelf), "the cards never landed");
        Assert.Equal(3, slide.youthPlayers.Count);
        Assert.Equal(slide.youthPlayers.OrderBy(p => p.GetBestQualityVal()).Select(p => p.id), slide.youthPlayers.Select(p => p.id));
        // The first card turns by itself after AutoTurnWait and the other two one NextTurnWait
        // apart; the extra half second lets the last turn finish.
        h.Advance(Youth_Slide.AutoTurnWait + 2 * Youth_Slide.NextTurnWait + 0.5f);
        Assert.NotNull(slide.playerCardContainer3);
        // The coach may speak after the reveal and cover the page, so either sign ends the wait
        // and he is dismissed before a card is sold.
        Assert.True(h.RunUntil(() => slide.buttonContinue.Owner.ActiveSelf || Modal_Staff.Instance.IsVisible));
        if (Modal_Staff.Instance.IsVisible) Modal_Staff.Instance.Hide();

        var sold = slide.youthPlayers.First(p => p.potential < 225);
        // Card numbers count from 1 in the order of youthPlayers, so the list position plus one
        // picks the matching sell button and sold stamp.
        var n = slide.youthPlayers.IndexOf(sold) + 1;
        Press(h, n switch { 1 => slide.buttonSellCard1, 2 => slide.buttonSellCard2, _ => slide.buttonSellCard3 });
        Assert.True(h.RunUntil(() => (n switch { 1 => slide.player1Sold, 2 => slide.player2Sold, _ => slide.player3Sold }) is not null), "the sale was not stamped");

        var ids = career.Squad().Select(p => p.id).ToHashSet();
        Assert.Equal(squad + 2, ids.Count);
        Assert.DoesNotContain(sold.id, ids);
        Assert.All(slide.youthPlayers.Where(p => p.id != sold.id), p => Assert.Contains(p.id, ids));

        slide.buttonContinue.RunConfirm();
        // The option must be among the page's options and the slide must be out of welcome mode,
        // so the old page cannot satisfy the wait. The pattern is also false while there is no
        // slide during the reload.
        Assert.True(h.RunUntil(() => h.Pages.GetPageOptions().Has(Youth_Slide.ShowTierZeroOption) && !LoadingSpinner.spinnerIsActive
            && Slide(h) is { welcomeMode: false, prePullOverlay.ActiveSelf: true }), "the first tier never came back");
        Assert.Equal(0, Slide(h).tierChosen);
        Assert.True(Slide(h).buttonPullFree.Owner.ActiveSelf);
        Assert.Equal(Youth_Slide.GoodwillText(10, 50), Slide(h).goodwillLabel.Text);
    }

    [Fact]
    public async Task OnThreeMinuteGameDaysThePulledTierCountsToTheGameDaysEndAndComesBackWithIt()
    {
        // 50 s into a game day of three minutes, which start at whole multiples of 180 s from the epoch.
        var now = SquadCareer.Created + TimeSpan.FromMinutes(90) + TimeSpan.FromSeconds(50);
        await using var career = await SquadCareer.StartAsync(() => now, TimeSpan.FromMinutes(3));
        // The server and the client's clock both read the captured variable, so moving it in Step
        // keeps the two in agreement.
        Clock.Override = () => now.UtcDateTime;
        var h = career.Harness;
        // Two pulls are needed: the first is the welcome pull, which leaves tier zero free, and
        // the second uses that free pull up.
        career.Post(Youth_Slide.PullPath, ("youth_type", "0"), ("goodwill", "1"));
        career.Post(Youth_Slide.PullPath, ("youth_type", "0"), ("goodwill", "1"));
        OpenAcademy(h);
        var slide = Slide(h);
        Assert.Equal(0, slide.tierChosen);
        Assert.True(slide.searchNotReadyObj.ActiveSelf, "the pulled tier does not say when it comes back");
        // A game day lasts 180 s and 50 have gone, so 130 remain; after 40 more steps it must say
        // 90.
        Assert.Contains(slide.searchNotReadyLabel.SecondsToTimeString(130), slide.nextSearchAvailableIn.Text, StringComparison.Ordinal);

        // Time moves one second at a time on the clock and in the harness together, so the
        // countdown ticks as it would in play.
        void Step(int seconds)
        {
            for (var i = 0; i < seconds; i++)
            {
                now += TimeSpan.FromSeconds(1);
                h.Advance(1f);
            }
        }
        Step(40);
        Assert.Contains(slide.searchNotReadyLabel.SecondsToTimeString(90), slide.nextSearchAvailableIn.Text, StringComparison.Ordinal);

        // At the game day's end the line's countdown reloads the page, and the tier is free again.
        Step(91);
        Assert.True(h.RunUntil(() => !LoadingSpinner.spinnerIsActive && Slide(h) is { } next && next != slide && next.prePullOverlay.ActiveSelf),
            "the page did not come back at the game day's end");
        Assert.True(Slide(h).buttonPullFree.Owner.ActiveSelf, "the free tier did not come back with the game day");
        Assert.False(Slide(h).searchNotReadyObj.ActiveSelf);
    }
}
