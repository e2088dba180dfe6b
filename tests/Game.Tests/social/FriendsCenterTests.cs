/*
 * Tests the friends list over a fake transport. Friend, Ranked and Page build the replies, and
 * Open queues one reply per expected request, which the first load, show more and a reload then
 * use up in order. The list's rows mix friends, the own club, a show-more row and a line for an
 * empty list; Kinds turns them into a short string so that order and kind are compared at once.
 * Cell scrolls to a row before fetching its view, and Settle waits for requests and spinner after
 * an action.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The friend list as a player sees it: own row and friends by rank, more pages, search and removing a friend.</summary>
public sealed class FriendsCenterTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public FriendsCenterTests() => ClubCareer.SignIn();

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// An even i gives a manager called Anna and an odd one Bert, which the search tests count on.
    /// The user id is 9000 + i.
    /// </summary>
    private static JObject Friend(int i, int rank, bool social = false) => new()
    {
        ["id"] = 5000 + i, ["user_id"] = 9000 + i, ["name_medium"] = "Club " + i, ["manager_name"] = (i % 2 == 0 ? "Anna " : "Bert ") + i,
        ["country"] = "de", ["league_division"] = 2, ["rank"] = rank, ["is_facebook_friend"] = social,
        ["team_strength"] = new JObject { ["a"] = 50, ["m"] = 50, ["d"] = 50, ["g"] = 50 },
    };

    /// <summary>
    /// The own club has rank 100 in each reply, so the friends' ranks decide where its row falls.
    /// The total is given apart from the friends, so a page can announce more than it holds.
    /// </summary>
    private static string Page(int total, params JObject[] friends) => new JObject
    {
        ["data"] = new JObject { ["total"] = total, ["own_club"] = new JObject { ["id"] = 1, ["rank"] = 100 }, ["friends"] = new JArray(friends) },
    }.ToString();

    /// <summary>
    /// Ranks are ten times the number, so friend 10 ties with the own club's rank of 100.
    /// </summary>
    private static JObject[] Ranked(int from, int count) => Enumerable.Range(from, count).Select(i => Friend(i, 10 * i)).ToArray();

    private Friends_Slide Open(params string[] pages)
    {
        // Replies are used in the order of the requests, so the pages must be passed in the order
        // in which the test will ask for them.
        foreach (var page in pages) _harness.Fake!.ReplyOnce(Friends_Slide.FriendsPath, FakeReply.Json(page));
        _harness.Open(PageState.Page_Friends_Center);
        Settle();
        return _harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<Friends_Slide>()!;
    }

    private void Settle()
    {
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive), "the list never settled");
        _harness.Frames(2);
    }

    /// <summary>
    /// One character per row: "+" for show more, "o" for the own club, "." for a friend and "0" for
    /// the line shown without friends. The tests run in that order, so a show-more row is
    /// recognised before its other flags are looked at.
    /// </summary>
    private static string Kinds(Friends_Slide slide) => string.Concat(slide.scrollerToFill._data.Select(r =>
        r.isShowMore ? "+" : r.ownClub ? "o" : r.friendsAvailable ? "." : "0"));

    /// <summary>
    /// The index counts rows of every kind, not friends. The jump and the frames come first because
    /// a row out of view may have no cell. Rows are recycled, so read what is needed from a cell
    /// before jumping to another.
    /// </summary>
    private FriendsProfile_CellView Cell(Friends_Slide slide, int index)
    {
        var list = slide.scrollerToFill.myReportScroller!;
        list.JumpToDataIndex(index);
        _harness.Frames(3);
        return (FriendsProfile_CellView)list.GetCellViewAtDataIndex(index)!;
    }

    // Recycled rows share one name, so a row's button is pressed on the button itself.
    private PageHarness Press(MainButton button)
    {
        // Invoking the delegate would work on a hidden button too, so this check keeps a test from
        // pressing what a player cannot see.
        Assert.True(button.Owner.ActiveInHierarchy);
        button.ButtonClick!();
        return _harness;
    }

    /// <summary>
    /// Evaluated when it is enumerated, so it reports the requests made up to that moment.
    /// </summary>
    private IEnumerable<string?> Offsets() => _harness.Fake!.RequestsTo(Friends_Slide.FriendsPath).Select(r => r.Field("offset"));

    [Fact]
    public void WithoutFriendsTheOwnRowAndTheAddManagersLineShowWithoutSearch()
    {
        var slide = Open(Page(0));
        Assert.Equal("o0", Kinds(slide));
        Assert.False(slide.searchBarObj.ActiveSelf);
        Assert.Equal(LocalizeHelper.Get("Users/FriendsCenter/add managers via club"), Cell(slide, 1).noFriendsLabel.Text);
    }

    [Fact]
    public void FortyFiveFriendsPageOnAt20Then40WithTheSearchBar()
    {
        var slide = Open(Page(45, Ranked(1, 20)), Page(45, Ranked(21, 20)), Page(45, Ranked(41, 5)));
        // Friends 1 to 9, ranked 10 to 90, stand before the own club. Friend 10 ties at 100 and
        // comes after it with the other ten, and the show-more row closes the list.
        Assert.Equal(new string('.', 9) + "o" + new string('.', 11) + "+", Kinds(slide));
        Assert.True(slide.searchBarObj.ActiveSelf);

        // Twenty friends and the own row fill indexes 0 to 20, so show more is at 21, and after
        // the second page at 41. The offsets sent are 20 and 40, because they count friends and
        // leave out the own row.
        Cell(slide, 21).showMoreBtn.ButtonClick!();
        Settle();
        Cell(slide, 41).showMoreBtn.ButtonClick!();
        Settle();
        Assert.Equal(["0", "20", "40"], Offsets());
        Assert.Equal(46, slide.scrollerToFill._data.Count);
        Assert.DoesNotContain(slide.scrollerToFill._data, r => r.isShowMore);
    }

    [Fact]
    public void AnUnrankedFriendShowsADashFirstAndOnlyInGameFriendsCanBeRemoved()
    {
        // Rank -1 stands for no rank and sorts ahead of 20 and 40; the own club at 100 comes last.
        var slide = Open(Page(3, Friend(1, 40), Friend(2, -1), Friend(3, 20, social: true)));
        Assert.Equal("...o", Kinds(slide));
        var unranked = Cell(slide, 0);
        Assert.Equal("-", unranked.worldRank.Text);
        Assert.True(unranked.removeFriendBtn.Owner.ActiveSelf);
        var social = Cell(slide, slide.scrollerToFill._data.FindIndex(r => r.isFacebookFriend));
        Assert.False(social.removeFriendBtn.Owner.ActiveSelf);
        Assert.True(social.facebookIcon.ActiveSelf);
    }

    [Fact]
    public void RemoveAsksForFourSecondsThenASecondTapRemovesAndReloadsFromTheStart()
    {
        // The second reply serves the reload after the removal and holds just friend 2, whose rank
        // of 60 still puts him before the own club.
        var slide = Open(Page(2, Friend(1, 40), Friend(2, 60)), Page(1, Friend(2, 60)));
        var cell = Cell(slide, 0);
        Press(cell.removeFriendBtn).Frames(2);
        Assert.True(cell.confirmDeleteObj.ActiveSelf);
        Assert.Equal(LocalizeHelper.Get("Misc/Buttons/Confirm"), cell.confirmLabel.Text);
        // Waits past the time in which a second press would confirm. The question must lapse
        // without a request, so the removal below needs two new presses.
        _harness.Advance(FriendsProfile_CellView.ConfirmSeconds + 0.5f);
        Assert.False(cell.confirmDeleteObj.ActiveSelf);
        Assert.Empty(_harness.Fake!.RequestsTo(Friends_Slide.DeleteFriendPath));

        _harness.Fake.ReplyJson(Friends_Slide.DeleteFriendPath, """{"data": {"success": true}}""");
        Press(cell.removeFriendBtn).Frames(2);
        Press(cell.removeFriendBtn);
        Settle();
        Assert.Equal("9001", _harness.Fake.RequestsTo(Friends_Slide.DeleteFriendPath).Single().Field("user_id"));
        // A second request at offset 0 shows that the list is loaded again from its start.
        Assert.Equal(["0", "0"], Offsets());
        Assert.Equal(".o", Kinds(slide));
    }

    [Fact]
    public void TheHeadsStandStillOverAFewClubsAndScrollAwayWithManyAndASearchOfFewStopsThem()
    {
        var few = Open(Page(2, Ranked(1, 2)));
        var view = few.scrollerToFill.myReportScroller!.ScrollView;
        // Fails if either flag is set, so with few rows the list must be both disabled and not
        // vertical.
        Assert.False(view.Enabled || view.Vertical);

        var slide = Open(Page(40, Ranked(1, 40)));
        var list = slide.scrollerToFill.myReportScroller!;
        Assert.True(list.ScrollView.Enabled && list.ScrollView.Vertical);
        var heads = slide.magicScroller.magicScrollContent;
        Assert.Equal(0f, heads.LocalPosition.Y);
        // The heads follow the list's own scroll position: 130 there must move them by 130, within
        // half a unit.
        list.ScrollPosition = 130f;
        _harness.Frames(2);
        Assert.Equal(130f, heads.LocalPosition.Y, 0.5f);

        // Of the forty managers' names, Anna 4 and Anna 40 match. So short a result stops the
        // scrolling, and clearing the text brings it back.
        slide.inputField.Text = "Anna 4";
        _harness.Frames(2);
        Assert.False(slide.magicScroller.Enabled);
        slide.inputField.Text = "";
        _harness.Frames(2);
        Assert.True(slide.magicScroller.Enabled);
    }

    [Theory]
    [InlineData("", FriendsProfile_CellViewTemplate.ShirtXWithoutSocial, FriendsProfile_CellViewTemplate.ManagerXWithoutSocial)]
    [InlineData("fb-77", FriendsProfile_CellViewTemplate.ShirtX, FriendsProfile_CellViewTemplate.ManagerX)]
    public void WithoutASocialIdTheShirtAndManagerCloseUpAndWithOneTheOwnRowShowsItsPicture(string socialId, float shirtX, float managerX)
    {
        // The id is set on the user object and through the setter, both before the page opens, so
        // that the row is built with it.
        DataManager.Instance.User.facebookId = socialId;
        DataManager.Instance.SetFacebookId(socialId);
        var slide = Open(Page(1, Friend(1, 400)));
        var own = Cell(slide, slide.scrollerToFill._data.FindIndex(r => r.ownClub));
        Assert.Equal((shirtX, managerX), (own.shirt.AnchoredPosition.X, own.manager.AnchoredPosition.X));
        Assert.Equal(socialId.Length > 0, own.facebookPicHolder.ActiveSelf);
    }

    [Fact]
    public void EachFriendsFlagFollowsHisName()
    {
        var longName = Friend(2, 20);
        longName["manager_name"] = "Bartholomew Fitzgerald";
        var slide = Open(Page(2, Friend(1, 10), longName));

        float FlagAfterName(int index)
        {
            var cell = Cell(slide, index);
            Assert.True(cell.nationality.Enabled);
            // Measures from the left edge of the name to that of the flag. A flag at a fixed place
            // would give the same gap for both rows, so the longer name must give the larger one.
            return ((Engine.UI.RectTransform)cell.nationality.Transform).ScreenRect.X - ((Engine.UI.RectTransform)cell.managerName.Transform).ScreenRect.X;
        }
        var (shortGap, longGap) = (FlagAfterName(0), FlagAfterName(1));
        Assert.True(shortGap > 0, "the flag is before the name");
        Assert.True(longGap > shortGap, "a longer name leaves its flag where a short one has it");
    }

    [Fact]
    public void SearchIgnoresCaseAndKeepsAMatchingOwnRow()
    {
        var slide = Open(Page(25, Ranked(1, 20)));
        slide.inputField.Text = "aNNa";
        _harness.Frames(2);
        // Ten of the twenty friends have even numbers and so are called Anna. With exactly ten
        // rows left, neither the own row nor show more remains, though the total of 25 promises
        // further friends.
        Assert.All(slide.scrollerToFill._data, r => Assert.StartsWith("Anna", r.managerName));
        Assert.Equal(10, slide.scrollerToFill._data.Count);

        slide.inputField.Text = (DataManager.Instance.Club.managerName ?? "").ToUpperInvariant();
        _harness.Frames(2);
        Assert.Contains(slide.scrollerToFill._data, r => r.ownClub);
    }

    [Fact]
    public void AnErrorOrAnUnreadablePageLeavesNoOverlay()
    {
        // An error and a total that is not a number must end alike: no rows, not even the own one,
        // and no spinner.
        foreach (var reply in new[] { """{"error": "boom"}""", """{"data": {"total": "many"}}""" })
        {
            var slide = Open(reply);
            Assert.Empty(slide.scrollerToFill._data);
            Assert.False(LoadingSpinner.spinnerIsActive);
        }
    }

    [Fact]
    public void TheInvitationPanelPutsItselfAwayWithItsCloseButton()
    {
        Open(Page(0));
        // Placed straight from its template, without the page that would normally open it. The
        // close button is tapped on the screen here, so it must also be reachable there.
        var panel = Engine.Resources.Templates.Instantiate(InviteModalTemplate.Path, _harness.Pages.panelScreen.Owner)!;
        _harness.Frames(2);
        var close = panel.GetComponentInChildren<MainButton>()!;
        _harness.Tap(close.Owner).Frames(10);
        Assert.False(panel.ActiveSelf);
    }
}
