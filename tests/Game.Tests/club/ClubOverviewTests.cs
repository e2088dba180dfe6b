/*
 * Opens the club page with the own or another club's reply and checks what the overview shows and
 * which buttons it offers. Own and Other take a ready reply and let a test change its data, and
 * Open serves it, opens the page and returns the overview once nothing is loading. Options naming
 * the other club must go with that club's reply. Some tests open the page several times, as the
 * tutorial progress carries over from one visit to the next.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The club overview fed the club fixtures through the fake transport, pressed like a player.</summary>
public sealed class ClubOverviewTests : IDisposable
{
    private const string Buttons = "Slides/Overview/ButtonWindow/";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public ClubOverviewTests() => ClubCareer.SignIn();

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// The reply is registered before the page opens, and an extra second runs after loading so
    /// that animations can end before a test reads sizes and states.
    /// </summary>
    private ClubMain_Slide Open(JObject reply, PageOptions? options = null)
    {
        _harness.Fake!.ReplyJson(Club_Page.ClubPath, reply.ToString());
        _harness.Open(PageState.Page_Club, options);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive), "the overview never settled");
        _harness.Advance(1f);
        return _harness.Pages.CurrentPageObject!.Owner.GetComponent<Club_Page>()!.main;
    }

    /// <summary>
    /// The change is applied to the data object inside the reply, so a test names just the fields
    /// it cares about and the rest keeps its usual values.
    /// </summary>
    private static JObject Own(Action<JObject> change)
    {
        var reply = ClubCareer.OwnReply;
        change((JObject)reply["data"]!);
        return reply;
    }

    private static JObject Other(Action<JObject> change)
    {
        var reply = ClubCareer.OtherReply;
        change((JObject)reply["data"]!);
        return reply;
    }

    /// <summary>
    /// The experience values are running totals, not amounts per level: a club with 1250 in a level
    /// that starts at 1000 has earned 250 of it.
    /// </summary>
    private static JObject Level(int xp, int current, int currentXp, int next, int nextXp, int boosters = 0) => new()
    {
        ["xp"] = xp, ["current"] = new JObject { ["level"] = current, ["xp"] = currentXp },
        ["next"] = new JObject { ["level"] = next, ["xp"] = nextXp }, ["available_boosters"] = boosters,
    };

    /// <summary>
    /// In the first row 1250 - 1000 = 250 of 1600 - 1000 = 600, so the bar is 250/600 full. In the
    /// others the span to the next level is zero or negative; dividing by it makes no sense, so the
    /// label shows the total and the bar is full. The top level is such a case, as its current and
    /// next thresholds are both 1900.
    /// </summary>
    public static TheoryData<string, JObject, string, float> Bars => new()
    {
        { "within a level", Level(1250, 4, 1000, 5, 1600), "250 / 600 <sprite=13>", 250f / 600f },
        { "the top level", Level(2100, 20, 1900, 20, 1900), "2100 <sprite=13>", 1f },
        { "a zero span", Level(1000, 4, 1000, 5, 1000), "1000 <sprite=13>", 1f },
        { "a negative span", Level(1000, 4, 1000, 5, 900), "1000 <sprite=13>", 1f },
    };

    [Theory]
    [MemberData(nameof(Bars))]
    public void TheExperienceBarShowsTheLevelsShareAndFillsForTheTopLevelOrNoSpan(string _, JObject level, string label, float share)
    {
        var main = Open(Own(d => d["manager_level"] = level));

        Assert.Equal(label, main.managerRepBarLabel.Text);
        // The width may differ by up to one unit, which absorbs rounding in the layout.
        Assert.Equal(share * ClubMain_SlideTemplate.BarWidth, main.reputationBar.SizeDelta.X, 1f);
        Assert.True(main.reputationBarGameObject.ActiveSelf);
        Assert.False(main.leveledUPGameObject.ActiveSelf);
    }

    [Fact]
    public void TheOwnClubShowsRanksCashCirclesAndTheBoosterBannerAndRanksBelowOneAreADash()
    {
        var main = Open(Own(d =>
        {
            d["ranks"] = new JObject { ["world"] = 0, ["country"] = -3, ["club"] = 17 };
            // Available boosters replace the experience bar with the banner: with 2 here the bar
            // is hidden, while the bar tests leave the count at 0 and expect the opposite.
            d["manager_level"] = Level(1250, 4, 1000, 5, 1600, boosters: 2);
        }));

        // Ranks of 0 and -3 both become a dash, so anything below 1 counts as no rank; 17 is
        // printed as it is.
        Assert.Equal(["-", "-", "17"], new[] { main.worldRank.Text, main.countryRank.Text, main.clubRank.Text });
        Assert.Equal("<sprite=3>" + UtilityFunctions.CashToString(2_500_000_000m, true), main.financeLabel.Text);
        Assert.True(main.financesNormal.ActiveSelf);
        Assert.False(main.financesRenew.ActiveSelf);
        Assert.True(main.leveledUPGameObject.ActiveSelf);
        Assert.False(main.reputationBarGameObject.ActiveSelf);
        Assert.False(main.buttonReport.Owner.ActiveSelf);
        Assert.Equal("Lin Hao United", main.clubName.Text);
        Assert.Equal(150, main.goalKeeperSkill.scoreValue);
        Assert.Equal("Noteworthy", main.reputationButton.mainButton!.labelText!.Text);
        Assert.Equal("<Aabb>Club ID</Aabb>: 5000001", main.clubIDLabel.Text);
    }

    [Fact]
    public void ASponsorDealRunOutShowsTheRenewalInPlaceOfTheCashAndAClubWithoutFranchiseGreysItsFanRank()
    {
        var main = Open(Own(d =>
        {
            // An expiry of 0 means the sponsor deal has run out, and a franchise id of 0 means
            // that the club has none. The two are independent and are set together just to share
            // one opening.
            d["sponsor_expiry"] = 0;
            d["franchise_id"] = 0;
        }));

        Assert.True(main.financesRenew.ActiveSelf);
        Assert.False(main.financesNormal.ActiveSelf);
        Assert.False(main.challengeOtherPlayer.ActiveSelf);
        Assert.False(main.messageOtherPlayer.ActiveSelf);
        Assert.False(main.buttonClubRank.IsInteractable);
        Assert.Equal(MainButton.ButtonColors.Grey, main.buttonClubRank.ButtonColor);
        // The grey rank button is tapped all the same, to show that it is really disabled and
        // doesn't merely look so.
        _harness.Tap("Slides/Overview/ScoreWindow/ClubRank").Frames(3);
        Assert.Equal(PageState.Page_Club, _harness.Pages.CurrentPageState);
    }

    [Fact]
    public void AnotherClubWithoutAManagerOffersOnlyTheChallenge()
    {
        // A user id of 0 marks a club without a manager. There is nobody to befriend, write to or
        // block, but a match can still be played.
        var main = Open(Other(d => d["user_id"] = 0), ClubCareer.Other());

        Assert.True(main.buttonChallenge.Owner.ActiveInHierarchy);
        Assert.False(main.buttonAddFriend.Owner.ActiveInHierarchy);
        Assert.False(main.buttonSendMessage.Owner.ActiveInHierarchy);
        Assert.False(main.buttonBlockPlayer.Owner.ActiveInHierarchy);
        Assert.False(main.reputationBarGameObject.ActiveSelf);
        Assert.True(main.buttonReport.Owner.ActiveSelf);
    }

    [Fact]
    public void BlockingAsksFirstAndARefusalPutsBackTheUnblockedLabel()
    {
        var main = Open(ClubCareer.OtherReply, ClubCareer.Other());
        Assert.Equal(ClubMain_Slide.UnblockedLabel, main.buttonBlockPlayer.labelText!.Text);
        // The server's refusal is registered before the first tap, so the request sent on
        // confirming already finds its answer.
        _harness.Fake!.ReplyJson(ClubMain_Slide.BlockPath, """{"data": {"success": false}}""");

        _harness.Tap(Buttons + "BlockPlayer").Advance(0.5f);
        // No request may have gone out yet: the tap just opens the question, and confirming it
        // sends the block.
        Assert.Empty(_harness.Fake.RequestsTo(ClubMain_Slide.BlockPath));
        Assert.True(Modal.Instance.IsVisible);
        _harness.Tap("/" + Modal.Instance.CurrentContent!.Path + "/Card/Buttons/Confirm");
        // The wait requires the request itself as well as idleness, because nothing is in flight
        // in the moment before the confirm button takes effect.
        Assert.True(_harness.RunUntil(() => _harness.Fake.RequestsTo(ClubMain_Slide.BlockPath).Any() && PageHarness.NothingInFlight
                                            && !LoadingSpinner.spinnerIsActive));

        // The block is aimed at the manager's user id from the reply, not at the club's id.
        Assert.Equal(ClubCareer.OtherReply.SelectToken("data.user_id")!.ToString(), _harness.Fake.RequestsTo(ClubMain_Slide.BlockPath).Single().Field("user_id"));
        Assert.False(main.playerIsBlocked);
        Assert.Equal(ClubMain_Slide.UnblockedLabel, main.buttonBlockPlayer.labelText!.Text);
    }

    [Fact]
    public void TheSwipeHintAndTheFirstVisitArrowShowOnce()
    {
        // The sponsor signing is marked as done before the first visit, as the overview's tutorial
        // hints depend on earlier progress.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.SPONSORSIGN_EVENT);
        var main = Open(ClubCareer.OtherReply, ClubCareer.Other());
        Assert.NotNull(main.tutorialHandGameObject);
        Assert.False(main.tutorialArrow.ActiveSelf);
        // Moving from slide 0 to slide 1 stands in for a swipe. It removes the hand and records
        // the event, which is why the hand stays away on the next visit.
        main.TutorialHandLogic(0, 1);
        Assert.Null(main.tutorialHandGameObject);
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.CLUB_SWIPE_TUTORIAL));

        var own = Open(ClubCareer.OwnReply);
        Assert.Null(own.tutorialHandGameObject);
        Assert.True(own.tutorialArrow.ActiveSelf);
        // A second visit to the own club no longer shows the arrow, so the first showing must have
        // been recorded.
        Assert.False(Open(ClubCareer.OwnReply).tutorialArrow.ActiveSelf);
    }

    [Fact]
    public void MutatedClubRepliesEndOnTheNoticeOrTheClubWithTheOverlayHidden()
    {
        // Acceptable ends are the no-club notice or a reply that has a club. Comparing with true
        // turns a missing page or reply into "not there yet".
        var failed = _harness.FeedMutatedReplies(Club_Page.ClubPath, ClubCareer.OtherReply,
            h => h.Pages.ShowPage(PageState.Page_Club, ClubCareer.Other(), true, 0),
            h => OverviewOf(h)?.noClubObj.ActiveSelf == true,
            h => OverviewOf(h)?.lastReply?.HasClub == true);

        Assert.Contains(failed, m => m.ToString().Contains("team_strength", StringComparison.Ordinal));
        Assert.Contains(failed, m => m.ToString().Contains("manager_level", StringComparison.Ordinal));
    }

    private static ClubMain_Slide? OverviewOf(PageHarness h) => h.Pages.CurrentPageObject?.Owner.GetComponent<Club_Page>()?.main;
}
