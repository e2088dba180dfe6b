/// <summary>Friends' social pictures: where they are asked for, and a contact's picture from LocalServer's picture host in the invite list.</summary>
public sealed class FacebookPictureTests
{
    /// <summary>
    /// An absolute http or https address is used as given. With no address the id goes into the
    /// host's path in escaped form, so a space becomes %20 and a slash %2F. An ftp or relative
    /// address gives null instead of falling back to id 7, and so does an empty id.
    /// </summary>
    [Theory]
    [InlineData("1 2/3", "", "/graph/1%202%2F3/picture?width=75&height=75&type=square&redirect=true")]
    [InlineData("7", "https://pictures.example/7.png", "https://pictures.example/7.png")]
    [InlineData("7", "ftp://pictures.example/7.png", null)]
    [InlineData("7", "/7.png", null)]
    [InlineData("", "", null)]
    public void TheGivenAbsoluteHttpAddressOrTheHostsSquareOfTheIdIsAskedFor(string id, string url, string? expected)
    {
        NetAddresses.UseSingleServer("http://127.0.0.1:5080");
        try
        {
            var address = FacebookPicture.AddressOf(id, url);
            // Just the expected values that start with a slash get the host put before them; a
            // full address and null are compared as they stand.
            Assert.Equal(expected is { } path && path.StartsWith('/') ? "http://127.0.0.1:5080" + path : expected, address);
        }
        finally
        {
            // The address setting is static, so it is put back even when the assert fails;
            // otherwise it would carry over into later tests.
            NetAddresses.UseSettings();
        }
    }

    [Fact]
    public void AHiddenSlotAsksOnceShownAndADownloadCutOffByHidingIsAskedForAgain()
    {
        // The reply is held back, so the first download is still under way when the slot is
        // hidden.
        var fake = new Engine.Net.FakeHttpTransport().Hold("/graph/fb1/picture");
        using var harness = PageHarness.WithFakeTransport(fake);
        CDNManager.Transport = fake;
        NetAddresses.UseSingleServer("http://127.0.0.1:5080");
        var canvas = Engine.UI.Building.UiNode.Canvas("Slots");
        var slot = canvas.Object.AddComponent<Engine.UI.Image>().Owner.AddComponent<FacebookPicture>();
        slot.picture = slot.Owner.GetComponent<Engine.UI.Image>()!;
        int Asked() => fake.RequestsTo("/graph/fb1/picture").Count();

        canvas.Object.SetActive(false);
        slot.SetFacebookPicture("fb1", "");
        harness.Frames(2);
        Assert.Equal(0, Asked());
        canvas.Object.SetActive(true);
        harness.Frames(2);
        Assert.Equal(1, Asked());
        // Hiding and showing without a frame between them still cuts off the pending download, so
        // the count goes from 1 to 2.
        canvas.Object.SetActive(false);
        canvas.Object.SetActive(true);
        harness.Frames(2);
        Assert.Equal(2, Asked());
        fake.Release("/graph/fb1/picture");
    }

    [Fact]
    public async Task AContactsPictureComesFromThePictureHostIsCachedAndShown()
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        DataManager.Instance.FacebookToken = "social-token";
        // Emptied first, so the wait below can only be met by a newly loaded list.
        DataManager.Instance.InvitableFriends = null;
        ConfigManager.Instance!.modalConfig.PopInviteFriends();
        harness.Advance(0.3f);
        var invite = Modal.Instance.CurrentContent!.GetComponent<InviteFriends_ModalContent>()!;
        invite.inputField.Type(" ");
        invite.inputField.Text = "";
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && DataManager.Instance.InvitableFriends is { Count: > 0 }));
        var withPicture = DataManager.Instance.InvitableFriends!.First(f => f.url is not null);
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && DataManager.Instance.FacebookPictures.Get(withPicture.id!) is not null));
        harness.Advance(0.3f);

        var cell = (InviteFriendsCellView)invite.scrollerController.scroller!.GetCellViewAtDataIndex(0)!;
        // A cell shows several friends, so the slot is found by the friend's position in the
        // cell's profiles. The friend must be in the first cell; otherwise the index is -1 and the
        // lookup throws.
        var slot = cell.profileFBImages[cell.dataHolder!.profiles.FindIndex(p => p.id == withPicture.id)];
        // The sprite's name carries the friend's id, which ties the picture to this friend and not
        // a neighbour.
        Assert.Equal("fb_pic" + withPicture.id, slot.picture.Sprite!.Name);
        Assert.Equal(1f, slot.picture.Color.A);
    }
}
