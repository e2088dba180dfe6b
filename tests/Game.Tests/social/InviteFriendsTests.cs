/*
 * Checks the invite dialog as opened from the club page, with the friend cache and the social
 * token placed in DataManager beforehand. The tests read the rows and selectedIDs of the dialog's
 * scroller controller, act on it by tapping, clicking or typing, and use Asked to tell whether the
 * list came from the cache or was requested from the server.
 */
using Kelvo;

/// <summary>The invite dialog over a LocalServer career: the cached friends in rows of six, the selection, the search and the connect offer.</summary>
public sealed class InviteFriendsTests
{
    /// <summary>
    /// Even numbers are called Anna and odd ones Ben, so a search for "a" matches exactly half of
    /// an even count: 60 of 120.
    /// </summary>
    private static List<InvitableFriend> Friends(int count) =>
        [.. Enumerable.Range(1, count).Select(i => new InvitableFriend { id = "fb" + i, name = (i % 2 == 0 ? "Anna " : "Ben ") + i })];

    /// <summary>
    /// Token and cache must be set before the dialog pops up, since they decide which panel and
    /// which friends it shows. DataManager is a shared instance, so both are overwritten on each
    /// call, and the club page has to settle before the dialog opens over it.
    /// </summary>
    private static InviteFriends_ModalContent Open(SquadCareer career, List<InvitableFriend>? cached, string socialToken = "social-token")
    {
        DataManager.Instance.FacebookToken = socialToken;
        DataManager.Instance.InvitableFriends = cached;
        career.Harness.Open(PageState.Page_Club);
        Assert.True(career.Harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        ConfigManager.Instance!.modalConfig.PopInviteFriends();
        career.Harness.Advance(0.3f);
        return Modal.Instance.CurrentContent!.GetComponent<InviteFriends_ModalContent>()!;
    }

    private static int Asked(SquadCareer career) => career.Harness.ServerCalls.Count(c => c.Path == InviteFriends_ModalContent.InvitablePath);

    [Fact]
    public async Task A120FriendCacheShowsTwentyRowsWithTheFirstFiftySelected()
    {
        await using var career = await SquadCareer.StartAsync();
        var invite = Open(career, Friends(120));

        Assert.True(invite.connectedPanel.ActiveSelf);
        Assert.False(invite.notConnectedPanel.ActiveSelf);
        // 120 friends at six to a row make 20 full rows.
        Assert.Equal(20, invite.scrollerController.listData.Count);
        Assert.All(invite.scrollerController.listData, row => Assert.Equal(6, row.profiles.Count));
        // The selection stops at 50, in cache order from fb1 to fb50, and the maximum mark is lit
        // although 70 friends remain unselected.
        Assert.Equal(Enumerable.Range(1, 50).Select(i => "fb" + i), invite.scrollerController.selectedIDs);
        Assert.Equal("50 friends selected", invite.labelFriendsSelected.Text);
        Assert.True(invite.selectMaximumMark.ActiveSelf);
        Assert.Equal(0, Asked(career));
    }

    [Fact]
    public async Task SevenFriendsFillARowAndOneSlotAndSelectMaximumTogglesAllOfThem()
    {
        await using var career = await SquadCareer.StartAsync();
        var invite = Open(career, Friends(7));
        var harness = career.Harness;
        var rows = invite.scrollerController.listData;
        Assert.Equal([6, 1], rows.Select(r => r.profiles.Count));
        harness.Frames(2);
        var second = (InviteFriendsCellView)invite.scrollerController.scroller!.GetCellViewAtDataIndex(1)!;
        // The second row holds just fb7, so one of its slot backgrounds is active and the others
        // are hidden.
        Assert.Equal(1, second.profileBackgrounds.Count(b => b.Owner.ActiveSelf));
        Assert.Equal(7, invite.scrollerController.selectedIDs.Count);
        // With fewer friends than the limit, having all seven selected counts as the maximum.
        Assert.True(invite.selectMaximumMark.ActiveSelf);

        harness.Tap("/" + invite.buttonSelectMaximum.Owner.Path);
        Assert.Empty(invite.scrollerController.selectedIDs);
        Assert.False(invite.selectMaximumMark.ActiveSelf);
        // The first flyLegs entry of the row follows the selection of fb7: hidden when it is
        // cleared, shown again when it is selected.
        Assert.False(second.flyLegs[0].Owner.ActiveSelf);
        harness.Advance(0.3f);
        harness.Tap("/" + invite.buttonSelectMaximum.Owner.Path);
        Assert.Equal(7, invite.scrollerController.selectedIDs.Count);
        Assert.True(second.flyLegs[0].Owner.ActiveSelf);

        // Tapping the slot deselects fb7 alone, which leaves six and is enough to clear the
        // maximum mark.
        harness.Tap("/" + second.buttons[0].Owner.Path);
        Assert.Equal(6, invite.scrollerController.selectedIDs.Count);
        Assert.False(invite.selectMaximumMark.ActiveSelf);
    }

    [Fact]
    public async Task TypingClearsTheSelectionAsksForTheListOnceAndItsReplyShowsTheMatchesInAnyCase()
    {
        await using var career = await SquadCareer.StartAsync();
        var invite = Open(career, Friends(120));
        var harness = career.Harness;

        invite.inputField.Type("a");
        Assert.Empty(invite.scrollerController.selectedIDs);
        // The cached friends are filtered at once, before the server has replied: the 60 here are
        // the Annas among the 120.
        Assert.Equal(60, invite.scrollerController.dataHolder!.Count);
        // The reply replaces the cache, and the drop from 120 to SocialContacts entries is how the
        // test notices its arrival.
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && DataManager.Instance.InvitableFriends!.Count == SocialContacts));
        var matches = DataManager.Instance.InvitableFriends!.Where(f => f.name!.Contains('a', StringComparison.OrdinalIgnoreCase)).Select(f => f.id!).ToList();
        Assert.Equal(matches, invite.scrollerController.dataHolder!.Select(p => p.id));
        // Once the reply is in, the selection is filled again with the first 50 matches, in the
        // order of the list.
        Assert.Equal(matches.Take(50), invite.scrollerController.selectedIDs);

        // Type appends to the field, so the search text is now "aN" and is compared without regard
        // to case. The second that passes gives a further request time to appear, yet Asked stays
        // at 1.
        invite.inputField.Type("N");
        harness.Advance(1f);
        Assert.Empty(invite.scrollerController.selectedIDs);
        Assert.All(invite.scrollerController.dataHolder!, p => Assert.Contains("an", p.name!, StringComparison.OrdinalIgnoreCase));
        Assert.Equal(1, Asked(career));
    }

    /// <summary>
    /// Number of friends in the server's reply. It has to differ from the 120 cached ones, or the
    /// wait above could not tell the two lists apart; that the filter also yields 60 is a
    /// coincidence.
    /// </summary>
    private const int SocialContacts = 60;

    [Fact]
    public async Task WithoutASocialTokenOnlyTheConnectOfferShowsSaysItIsNotAvailableAndTheServerRefusesTheList()
    {
        await using var career = await SquadCareer.StartAsync();
        // Seven friends are cached here as well, so it is the empty token that brings up the
        // connect offer.
        var invite = Open(career, Friends(7), socialToken: "");

        Assert.True(invite.notConnectedPanel.ActiveSelf);
        Assert.False(invite.connectedPanel.ActiveSelf);
        Assert.StartsWith("<sprite=16>", invite.facebookConnect.labelText!.Text);
        invite.facebookConnect.ButtonClick!();
        Assert.True(Modal_Staff.Instance.IsVisible, "connect said nothing");
        Assert.Contains(LocalizeHelper.ErrorText(FacebookConnectionSystem.NotAvailableCode),
            string.Join(" ", Modal_Staff.Instance.CurrentContent!.GetComponentsInChildren<Engine.UI.Label>().Select(l => l.Text)));
        // Posts straight to the server, past the dialog, to show that the server itself rejects an
        // empty token.
        Assert.Equal("not_connected", (string?)career.Post(InviteFriends_ModalContent.InvitablePath, ("facebook_token", ""))["error"]);
    }
}
