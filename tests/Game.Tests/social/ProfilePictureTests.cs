/*
 * Runs picture slots and the picture upload against a career on a local server, whose recorded
 * calls show what was fetched or sent. StartAsync brings up the career with a known default
 * picture, OwnUserId puts the user's id in place, and Slot adds a picture slot to the open page.
 * The upload tests swap the gallery picker for PickedFile, which answers with a PNG made by
 * PngFile, then follow the dialog that comes up. A test has to call OwnUserId before it asks for
 * the own picture.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.UI;
using Engine.UI.Building;
using Newtonsoft.Json.Linq;
using Raylib = Raylib_cs.Raylib;

/// <summary>Picture slots over a LocalServer career, and the manager's new picture from a picked file.</summary>
public sealed class ProfilePictureTests
{
    /// <summary>Hands the path it is given to the next pick.</summary>
    private sealed class PickedFile(string? path) : IGalleryPicker
    {
        /// <summary>
        /// A pick is over before PickImage returns, so there is no time in which the picker could
        /// be busy.
        /// </summary>
        public bool IsBusy => false;

        /// <summary>
        /// Calls back within the call itself and ignores title and filter, so the upload goes on
        /// without waiting for a frame.
        /// </summary>
        public void PickImage(string title, string typeFilter, Action<string?> onPicked) => onPicked(path);
    }

    /// <summary>
    /// One shared instance, so that a slot's texture can be compared by reference to prove it shows
    /// the default.
    /// </summary>
    private static readonly Texture DefaultTexture = new("default", 2, 2, TextureFormat.Rgba32);

    /// <summary>
    /// The default picture is set before the page opens, so slots created later can fall back to
    /// it. The caller owns the returned career and disposes of it.
    /// </summary>
    private static async Task<SquadCareer> StartAsync()
    {
        var career = await SquadCareer.StartAsync();
        DataManager.Instance.SetDefaultManagerPicture(new Sprite("default", DefaultTexture));
        career.Harness.Open(PageState.Page_Club);
        Assert.True(career.Harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        return career;
    }

    /// <summary>The career's user id, which the connect would have put in the session store.</summary>
    private static string OwnUserId(SquadCareer career)
    {
        // The id is text in the world's JSON. It is stored as a number and returned as text, the
        // form in which the request fields are compared.
        var id = (string)JObject.Parse(career.Harness.Server!.WorldText())["User"]!["Id"]!;
        DataManager.Instance.SetUserId(long.Parse(id, CultureInfo.InvariantCulture));
        return id;
    }

    /// <summary>
    /// The random name keeps several slots on one page apart. The builder's callback has to run
    /// before the return, as it assigns the slot and its image; with shown false the slot starts
    /// inactive.
    /// </summary>
    private static ProfilePicture Slot(PageHarness harness, bool shown = true)
    {
        ProfilePicture slot = null!;
        UiNode.Of(harness.Page).Child("Slot" + Guid.NewGuid().ToString("N"), node => node.Size(64, 64).Active(shown).With<Image>(image =>
        {
            slot = node.Object.AddComponent<ProfilePicture>();
            slot.picture = image;
        }));
        return slot;
    }

    /// <summary>
    /// Counts the calls recorded so far, so a test compares two counts to see whether a new request
    /// went out.
    /// </summary>
    private static int Fetches(PageHarness harness, string userId) =>
        harness.ServerCalls.Count(c => c.Path == LogoHelper.ProfileImagePath && c.Fields.Contains(new("user_id", userId)));

    /// <summary>
    /// Writes a single-coloured PNG under a unique name in the temp folder and returns its path.
    /// The image lives in native memory, so it is unloaded by hand once exported.
    /// </summary>
    private static string PngFile(int width, int height, Raylib_cs.Color colour)
    {
        var path = Path.Combine(Path.GetTempPath(), "kelvo-pick-" + Guid.NewGuid().ToString("N") + ".png");
        var image = Raylib.GenImageColor(width, height, colour);
        Assert.True(Raylib.ExportImage(image, path));
        Raylib.UnloadImage(image);
        return path;
    }

    [Fact]
    public async Task ACachedPictureFadesInWithoutARequestAnUnknownManagerGetsTheDefaultOnceAndAHiddenSlotAsksWhenShown()
    {
        await using var career = await StartAsync();
        var harness = career.Harness;
        var own = OwnUserId(career);

        var first = Slot(harness);
        first.SetPicture(long.Parse(own, CultureInfo.InvariantCulture));
        Assert.True(harness.RunUntil(() => first.picture.Color.A == 1f));
        // The count is taken after the first slot has its picture; the second slot must leave it
        // unchanged.
        var fetched = Fetches(harness, own);
        var second = Slot(harness);
        second.SetPicture(own);
        // The fade starts at zero in the same call, is part-way after 0.1 s and complete after
        // 0.25 s in total.
        Assert.Equal(0f, second.picture.Color.A);
        harness.Advance(0.1f);
        Assert.InRange(second.picture.Color.A, 0.2f, 0.8f);
        harness.Advance(0.15f);
        Assert.Equal(1f, second.picture.Color.A);
        // The same sprite instance in both slots shows that the cached picture was reused and not
        // decoded again.
        Assert.Same(first.picture.Sprite, second.picture.Sprite);
        Assert.Equal(fetched, Fetches(harness, own));

        var unknownFetches = new List<int>();
        // Two slots in turn ask for the same unknown id. The first must cause at least one
        // request, the second none, so the running count stays equal.
        foreach (var _ in new[] { 1, 2 })
        {
            var unknown = Slot(harness);
            unknown.SetPicture(999_999_999L);
            Assert.True(harness.RunUntil(() => unknown.picture.Color.A == 1f && PageHarness.NothingInFlight));
            Assert.Same(DefaultTexture, unknown.picture.Sprite!.Texture);
            unknownFetches.Add(Fetches(harness, "999999999"));
        }
        Assert.True(unknownFetches[0] > 0);
        Assert.Equal(unknownFetches[0], unknownFetches[1]);

        // An inactive slot keeps the wanted id without asking: a whole second passes with no
        // request, and activation starts the fetch.
        var hidden = Slot(harness, shown: false);
        hidden.SetPicture("888888888");
        harness.Advance(1f);
        Assert.Equal(0, Fetches(harness, "888888888"));
        hidden.Owner.SetActive(true);
        Assert.True(harness.RunUntil(() => hidden.picture.Color.A == 1f && PageHarness.NothingInFlight));
        var shownFetches = Fetches(harness, "888888888");
        Assert.True(shownFetches > 0);
        // Hiding and showing the slot again must not repeat the fetch, so the count stays where it
        // was.
        hidden.Owner.SetActive(false);
        hidden.Owner.SetActive(true);
        harness.Advance(0.5f);
        Assert.Equal(shownFetches, Fetches(harness, "888888888"));
    }

    [Fact]
    public async Task AnEightByEightPickIsRefusedAndAnEightByNineOneIsUploaded()
    {
        await using var career = await StartAsync();
        var harness = career.Harness;
        var logo = LogoHelper.Instance;

        // Eight by eight is turned down before anything is sent, so the error dialog is up and the
        // server has no upload call.
        logo.galleryPicker = new PickedFile(PngFile(8, 8, Raylib_cs.Color.Red));
        logo.UploadNewClubLogo();
        Assert.True(harness.RunUntil(() => !LoadingSpinner.spinnerIsActive));
        Assert.Equal(LogoHelper.NotFoundMessage, Modal.Instance.CurrentContent!.GetComponent<DataError_MoadalContent>()!.errorMsg.Text);
        Assert.DoesNotContain(harness.ServerCalls, c => c.Path == LogoHelper.UploadPath);

        // One more pixel of height is enough to pass, which pins the limit: 8 by 8 fails, 8 by 9
        // goes through.
        logo.galleryPicker = new PickedFile(PngFile(8, 9, Raylib_cs.Color.Red));
        logo.UploadNewClubLogo();
        // The confirm dialog has to be up and the traffic finished before the uploads are counted.
        // Exactly one also shows that the refused pick was not sent late.
        Assert.True(harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<ConfirmModal_ModalContent>() is not null
                                           && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        Assert.Single(harness.ServerCalls, c => c.Path == LogoHelper.UploadPath);
    }

    [Fact]
    public async Task ATransparentPickIsUploadedOpaqueAndAfterProceedTheReloadedPageFetchesIt()
    {
        await using var career = await StartAsync();
        var harness = career.Harness;
        var own = OwnUserId(career);
        // Loading the old picture first fills the cache, so the end of the test can show that the
        // upload replaces it.
        var before = Slot(harness);
        before.SetPicture(own);
        Assert.True(harness.RunUntil(() => before.picture.Color.A == 1f));

        // The colour has an alpha of 0, so the pixel read back later tells whether transparency
        // was dropped while red, green and blue were kept.
        LogoHelper.Instance.galleryPicker = new PickedFile(PngFile(12, 10, new Raylib_cs.Color(200, 40, 10, 0)));
        LogoHelper.Instance.UploadNewClubLogo();
        Assert.True(harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<ConfirmModal_ModalContent>() is not null
                                           && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        // The server keeps the upload beside its world file, which lets the test inspect the
        // stored pixels.
        var kept = TextureFiles.Load(Path.Combine(Path.GetDirectoryName(harness.Server!.WorldFile)!, "profile-image.png"));
        Assert.Equal((12, 10), (kept.Width, kept.Height));
        Assert.Equal(Engine.Graphics.Color.FromBytes(200, 40, 10), kept.GetPixel(5, 5));

        var confirm = Modal.Instance.CurrentContent!.GetComponent<ConfirmModal_ModalContent>()!;
        Assert.Equal(LocalizeHelper.Get("Misc/Buttons/Proceed"), confirm.mainLabel.Text);
        // Kept to recognise the reload: the wait below ends once the current page is a different
        // object from this one.
        var shown = harness.Pages.CurrentPageObject;
        harness.Tap("/" + confirm.confirmButton.Owner.Path);
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageObject != shown && PageHarness.NothingInFlight));
        var after = Slot(harness);
        after.SetPicture(own);
        Assert.True(harness.RunUntil(() => after.picture.Color.A == 1f && PageHarness.NothingInFlight));
        // The size of 12 by 10 is that of the picked file, so the new slot shows the upload and
        // not the picture cached before.
        Assert.Equal((12, 10), ((int)after.picture.Sprite!.Width, (int)after.picture.Sprite.Height));
    }
}
