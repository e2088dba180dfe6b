/*
 * Tests the friends center's bonus and gift slides over a fake transport. The constructor signs in
 * and sets the social token before a page opens, because the page's requests carry it. Reply
 * builds the friend list, and Open queues it, opens the page on a slide and waits until it
 * settles; the tests then invoke button delegates and read the recorded requests. Sending gifts
 * takes two steps: the send button starts the social network's request, and the game's own request
 * follows when OnFBGifst is called with an id. xUnit creates a new instance for each test, so
 * harnesses are not shared.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>
/// The friends center's bonuses and gifts as a connected player sees them: boxes unlocked by social friends, a
/// gift box for each, select all under a search, sending through the social network's request and claiming.
/// </summary>
public sealed class FriendGiftsTests : IDisposable
{
    private const string SocialToken = "test-social-token";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public FriendGiftsTests()
    {
        ClubCareer.SignIn();
        DataManager.Instance.FacebookToken = SocialToken;
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Reply indexes this list by friend, so it can build at most seven social friends. Two names,
    /// Anna Berg and Fang Wang, contain "an", which the search test relies on.
    /// </summary>
    private static readonly string[] SocialNames = ["Anna Berg", "Ben Costa", "Chen Li", "Dora Keller", "Emil Nowak", "Fang Wang", "Greta Silva"];

    /// <summary>Two friends added in the game, then <paramref name="social"/> from the social network.</summary>
    private static JObject Reply(int social, int credits = 0)
    {
        var friends = new JArray();
        for (var i = 0; i < 2 + social; i++)
        {
            // The first two friends are from the game, so social friend k sits at i = k + 2. Gift
            // box 0 is therefore Anna Berg with user id 9102 and facebook id "fb2".
            var isSocial = i >= 2;
            var friend = new JObject
            {
                ["id"] = 6000 + i, ["user_id"] = 9100 + i, ["name_medium"] = "Club " + i, ["manager_name"] = "Manager " + i,
                ["country"] = "de", ["league_division"] = 2, ["rank"] = 10 * i, ["is_facebook_friend"] = isSocial,
                ["team_strength"] = new JObject { ["a"] = 50, ["m"] = 50, ["d"] = 50, ["g"] = 50 },
            };
            // Friends added in the game lack both facebook keys altogether instead of carrying
            // empty ones.
            if (isSocial)
            {
                friend["facebook_id"] = "fb" + i;
                friend["facebook_name"] = SocialNames[i - 2];
            }
            friends.Add(friend);
        }
        return new JObject
        {
            ["data"] = new JObject
            {
                ["total"] = friends.Count, ["own_club"] = new JObject { ["id"] = 1, ["rank"] = 100 }, ["friends"] = friends,
                ["gifts_credits"] = credits, ["gift_value"] = 5,
            },
        };
    }

    private FriendsCenter_Page Open(JObject reply, string slide = "GIFTS")
    {
        // Queued for one request and before the page opens, since opening sends it. A test that
        // opens the page twice queues a reply each time.
        _harness.Fake!.ReplyOnce(Friends_Slide.FriendsPath, FakeReply.Json(reply.ToString()));
        _harness.Open(PageState.Page_Friends_Center, new PageOptions().SetSlide(slide));
        Settle();
        return _harness.Page.GetComponent<FriendsCenter_Page>()!;
    }

    private void Settle()
    {
        // Both conditions are needed: a finished request may leave the spinner up for a moment,
        // and the spinner may be down while a request still runs.
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive), "the page never settled");
        _harness.Frames(2);
    }

    /// <summary>
    /// Seven friends unlock no more than five bonuses, while the gift slide still gives all seven a
    /// box.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(7, 5)]
    public void SocialFriendsUnlockTheBonusesAndEachGetsAGiftBox(int social, int unlocked)
    {
        var page = Open(Reply(social), "bonuses");
        Assert.True(page.bonusesSlide.IsVisible);
        // Counts a bonus just when it is unlocked and not also locked. As the bonuses after the
        // first few must show as locked, the counted ones can only be the leading ones, so the
        // unlocking runs from the front.
        Assert.Equal(unlocked, page.bonusesSlide.bonuses.Count(b => b.unlocked.ActiveSelf && !b.locked.ActiveSelf));
        Assert.All(page.bonusesSlide.bonuses.Skip(unlocked), b => Assert.True(b.locked.ActiveSelf));
        Assert.Equal(Math.Min(social, 5), page.bonusesSlide.pictures.Count(p => p.facebook_id.Length > 0));
        // The caption counts from one, so index 3 reads "Bonus 4".
        Assert.Equal("Bonus 4", page.bonusesSlide.bonuses[3].boxNum.Text);
        Assert.Equal("Transfer prices -1% lower", page.bonusesSlide.bonuses[3].description.Text);
        // Friends added in the game get no box.
        Assert.Equal(SocialNames.Take(social), page.giftsSlide.boxList.Select(b => b.name.Text));
    }

    [Fact]
    public void TheSlideNamesPickTheirSlidesInAnyCase()
    {
        // Open passes "GIFTS" by default, so the page's own start option is tested in another case
        // than the "Gifts" that the page manager reports. Single also proves that loading the page
        // asks for the friends once.
        var page = Open(Reply(1));
        Assert.Same(page.giftsSlide, page.GetSlide("gifts"));
        Assert.Same(page.bonusesSlide, page.GetSlide("Bonuses"));
        Assert.Same(page.friendsSlide, page.GetSlide("FRIENDS"));
        Assert.Null(page.GetSlide("presents"));
        Assert.True(page.giftsSlide.IsVisible);
        Assert.Equal("Gifts", PageManager.Instance.CurrentSlideName);
        Assert.Equal(SocialToken, _harness.Fake!.RequestsTo(Friends_Slide.FriendsPath).Single().Field("facebook_token"));
    }

    [Fact]
    public void WaitingCreditsShowTheClaimPartAndNoneHideIt()
    {
        Assert.False(Open(Reply(2)).giftsSlide.ClaimObj.ActiveSelf);
        var gifts = Open(Reply(2, credits: 40)).giftsSlide;
        Assert.True(gifts.ClaimObj.ActiveSelf);
        Assert.StartsWith("You have received 40", gifts.claimText.Text);
        // The 5 before the first icon is the reply's gift_value; the 5 inside the sprite tags
        // belongs to the icon and does not change with it.
        Assert.Equal("Send 5<sprite=5> to your friends and hope they send you <sprite=5> back", gifts.sendText.Text);
    }

    /// <summary>
    /// What counts is the data object. An answer with just a success flag leaves the claim part in
    /// place, as an error does.
    /// </summary>
    [Theory]
    [InlineData("""{"data": {"credits": 40}}""", true)]
    [InlineData("""{"error": "nothing_to_claim"}""", false)]
    [InlineData("""{"success": true}""", false)]
    public void OnlyAClaimThatIsNoRefusalHidesTheClaimPart(string answer, bool hides)
    {
        var gifts = Open(Reply(2, credits: 40)).giftsSlide;
        _harness.Fake!.ReplyJson(Friends_Gifts_Slide.ClaimGiftsPath, answer);
        gifts.claimButton.ButtonClick!();
        Settle();
        Assert.Equal(SocialToken, _harness.Fake.RequestsTo(Friends_Gifts_Slide.ClaimGiftsPath).Single().Field("facebook_token"));
        Assert.Equal(!hides, gifts.ClaimObj.ActiveSelf);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    [Fact]
    public void SelectAllUnderASearchTakesOnlyTheShownBoxes()
    {
        var gifts = Open(Reply(7)).giftsSlide;
        // The upper-case text matches "Anna Berg" and "Fang Wang" regardless of case, and the
        // other five boxes are hidden before select all is pressed.
        gifts.search.Text = "AN";
        _harness.Frames(2);
        Assert.Equal(["Anna Berg", "Fang Wang"], gifts.boxList.Where(b => b.Owner.ActiveSelf).Select(b => b.name.Text));
        gifts.selectMaximum.ButtonClick!();
        Assert.True(gifts.buttonImage.ActiveSelf);

        // Clearing the search shows the boxes again but must not widen the selection: the two
        // picked under the search stay picked, and the others stay unpicked.
        gifts.search.Text = "";
        _harness.Frames(2);
        Assert.All(gifts.boxList, b => Assert.True(b.Owner.ActiveSelf));
        Assert.Equal(["Anna Berg", "Fang Wang"], gifts.boxList.Where(b => b.active).Select(b => b.name.Text));
        Assert.True(gifts.boxList[0].check.ActiveSelf);
        Assert.False(gifts.boxList[1].check.ActiveSelf);
    }

    [Fact]
    public void ThreeSelectedFriendsGoOutInListOrderOnceTheSocialRequestIsSent()
    {
        var gifts = Open(Reply(7)).giftsSlide;
        // Boxes 5, 1 and 3 are picked, then 5 is tapped again to drop it and 6 is added. That
        // leaves 1, 3 and 6, whose user ids are 9102 plus the box index: 9103, 9105 and 9108. They
        // go out in list order, not in the order of the taps.
        foreach (var index in new[] { 5, 1, 3 }) gifts.boxList[index].tap.OnButtonClick!();
        gifts.boxList[5].tap.OnButtonClick!();
        gifts.boxList[6].tap.OnButtonClick!();
        gifts.sendGift.ButtonClick!();
        _harness.Frames(2);
        // The social network's request does nothing here, so nothing is sent until it answers.
        Assert.Empty(_harness.Fake!.RequestsTo(Friends_Gifts_Slide.SendGiftsPath));

        // The reply must be in place before the callback below, which sends the game's request.
        _harness.Fake.ReplyJson(Friends_Gifts_Slide.SendGiftsPath, """{"data": {"success": true}}""");
        AppManager.Instance.faceBookModule.OnFBGifst!("request-1");
        Settle();
        var sent = _harness.Fake.RequestsTo(Friends_Gifts_Slide.SendGiftsPath).Single();
        Assert.Equal("request-1", sent.Field("request"));
        Assert.Equal(SocialToken, sent.Field("facebook_token"));
        // Lists the names that start with user_ids, so a fourth recipient would show up here and
        // fail the test.
        Assert.Equal(["user_ids[0]", "user_ids[1]", "user_ids[2]"], sent.FieldNames.Where(n => n.StartsWith("user_ids", StringComparison.Ordinal)));
        Assert.Equal(["9103", "9105", "9108"], new[] { 0, 1, 2 }.Select(i => sent.Field($"user_ids[{i}]")));
    }

    [Fact]
    public void SendingToNoFriendIsRefusedWithItsReasonAndASentRequestSaysSo()
    {
        var gifts = Open(Reply(3)).giftsSlide;
        gifts.sendGift.ButtonClick!();
        Assert.True(Modal_Staff.Instance.IsVisible, "an empty send said nothing");
        Assert.Contains("Choose at least one friend to send a gift to.", StaffSays());
        Assert.Empty(_harness.Fake!.RequestsTo(Friends_Gifts_Slide.SendGiftsPath));
        // Puts the first message away, so that the text read at the end belongs to the successful
        // send.
        Modal_Staff.Instance.Hide();

        gifts.boxList[0].tap.OnButtonClick!();
        gifts.sendGift.ButtonClick!();
        _harness.Fake.ReplyJson(Friends_Gifts_Slide.SendGiftsPath, """{"data": {"success": true}}""");
        AppManager.Instance.faceBookModule.OnFBGifst!("request-1");
        Settle();
        Assert.Contains("Your gifts have been sent.", StaffSays());
    }

    /// <summary>
    /// Joins the texts of the labels in the staff modal, so a test need not know which label holds
    /// the message. Something must have been shown before, as the content is read without a null
    /// check.
    /// </summary>
    private static string StaffSays() => string.Join(" ", Modal_Staff.Instance.CurrentContent!.GetComponentsInChildren<Engine.UI.Label>().Select(l => l.Text));

    [Fact]
    public void SocialNamesAreShownAsWritten()
    {
        var reply = Reply(1);
        // Index 2 is the first social friend, after the two from the game. His name must come out
        // with its tags escaped, not applied as bold.
        reply["data"]!["friends"]![2]!["facebook_name"] = "<b>Bold</b>";
        Assert.Equal(Engine.Text.RichText.Escape("<b>Bold</b>"), Open(reply).giftsSlide.boxList.Single().name.Text);
    }

    [Fact]
    public void BadRepliesEndOnThePageOrItsFailureLookNeverOnTheOverlay()
    {
        // Gives null while there is no current page, so the conditions below are simply false
        // until the slide exists.
        static Friends_Gifts_Slide? Gifts(PageHarness h) => h.Pages.CurrentPageObject?.Owner.GetComponentInChildren<Friends_Gifts_Slide>();
        // The two conditions describe the possible ends. In the failure look there are no boxes,
        // no send text and no claim part; a page that could use the reply has a send text.
        var ended = _harness.FeedMutatedReplies(Friends_Slide.FriendsPath, Reply(3, credits: 40), h => h.Open(PageState.Page_Friends_Center),
            h => Gifts(h) is { boxList.Count: 0, sendText.Text: "" } g && !g.ClaimObj.ActiveSelf, h => Gifts(h)?.sendText.Text.Length > 0);
        Assert.Contains(ended, m => m.Path == "data");

        var gifts = Open(Reply(3, credits: 40)).giftsSlide;
        foreach (var mutation in ReplyMutation.AllOf(JObject.Parse("""{"data": {"credits": 40}}""")))
        {
            _harness.Fake!.ReplyOnce(Friends_Gifts_Slide.ClaimGiftsPath, FakeReply.Json(mutation.Reply.ToString()));
            gifts.claimButton.ButtonClick!();
            Settle();
            Assert.False(LoadingSpinner.spinnerIsActive, $"With {mutation} the overlay stayed.");
            // A claim part still showing means the answer was refused, which is a proper end. If
            // it is hidden, the answer was taken as a claim, which must not happen when data
            // itself was mutated.
            if (gifts.ClaimObj.ActiveSelf) continue;
            Assert.NotEqual("data", mutation.Path);
            // Shown again by hand, because otherwise the next mutation would start with a hidden
            // part and look like an accepted claim.
            gifts.ClaimObj.SetActive(true);
        }
    }
}
