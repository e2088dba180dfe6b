/*
 * Opens the settings page of a career played against a LocalServer, so an edit travels through the
 * server's routes and comes back in its replies. OpenAsync starts the career, copies the user's
 * identity into the session, opens the page and waits until it is idle. The tests then tap
 * controls by path, submit the dialogs and compare the slide with what the server holds. Each test
 * owns its career and disposes it through await using.
 */
using System.Globalization;
using Engine.Graphics;
using Newtonsoft.Json.Linq;
using Raylib = Raylib_cs.Raylib;

/// <summary>The settings page against a LocalServer career: a new picture shows after the reload, and the edits are the server's.</summary>
public sealed class SettingsServerTests
{
    /// <summary>
    /// Stands in for the system's gallery: it calls back at once, inside PickImage, with the path
    /// it was given, so the upload begins within the tap.
    /// </summary>
    private sealed class PickedFile(string path) : IGalleryPicker
    {
        public bool IsBusy => false;

        public void PickImage(string title, string typeFilter, Action<string?> onPicked) => onPicked(path);
    }

    private static async Task<SquadCareer> OpenAsync()
    {
        var career = await SquadCareer.StartAsync();
        // The user id and manager name are read from the server's own world and put into the
        // session before the page opens, so client and server speak of the same user.
        var world = JObject.Parse(career.Harness.Server!.WorldText());
        DataManager.Instance.SetUserId(long.Parse((string)world["User"]!["Id"]!, CultureInfo.InvariantCulture));
        DataManager.Instance.User.SetManagerName((string?)career.Club["manager_name"] ?? "");
        // A 2 by 2 default picture, which the upload test can tell by its width from the 48 pixel
        // one.
        DataManager.Instance.SetDefaultManagerPicture(new Sprite("default", new Texture("default", 2, 2, TextureFormat.Rgba32)));
        career.Harness.Open(PageState.Page_Settings);
        // Three frames pass first so that the page can send its request; otherwise the idle
        // condition might hold before loading had begun.
        Assert.True(career.Harness.Frames(3).RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        return career;
    }

    [Fact]
    public async Task AnUploadedPictureShowsAfterTheReloadAndIsKeptInTheDataFolder()
    {
        await using var career = await OpenAsync();
        var harness = career.Harness;
        // The random part of the name keeps test runs from sharing a file in the temp folder.
        var path = Path.Combine(Path.GetTempPath(), "kelvo-settings-" + Guid.NewGuid().ToString("N") + ".png");
        // The width of 48 is the mark looked for on the slide after the reload.
        var image = Raylib.GenImageColor(48, 24, Raylib_cs.Color.Orange);
        Assert.True(Raylib.ExportImage(image, path));
        Raylib.UnloadImage(image);
        LogoHelper.Instance.galleryPicker = new PickedFile(path);

        harness.Tap("Slides/PlayerSettings/Content/Manager/Upload");
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && Modal.Instance.IsVisible), "no confirm after the upload");
        harness.Advance(0.3f);
        // The upload ends in a confirm dialog, and pressing its button is what leads to the reload
        // and the new picture.
        Modal.Instance.CurrentContent!.GetComponent<ConfirmModal_ModalContent>()!.confirmButton.ButtonClick!();
        Assert.True(harness.Frames(4).RunUntil(() => PageHarness.NothingInFlight && SettingsCareer.ClubSlide(harness).profilePicture.Sprite is { Width: 48 }),
            "the new picture never showed");

        Assert.True(Engine.Storage.DataFolder.Files.Exists(ClubSettings_Slide.PictureFile));
        File.Delete(path);
    }

    [Fact]
    public async Task ANameEditedInTheDialogIsTheServersAndShowsOnTheSlide()
    {
        await using var career = await OpenAsync();
        var harness = career.Harness;
        var slide = SettingsCareer.ClubSlide(harness);

        harness.Tap("Slides/PlayerSettings/Content/Manager/EditName");
        harness.Advance(0.3f);
        var dialog = Modal.Instance.CurrentContent!.GetComponent<SettingsChangeName_ModalContent>()!;
        dialog.inputField.SetTextWithoutNotify("Wang Fang");
        dialog.SubmitData();
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && !Modal.Instance.IsVisible));

        Assert.Equal("Wang Fang", slide.labelManagerNameActual.Text);
        // Asks the server for its settings directly, since the label alone would also pass if the
        // name had changed just on the client.
        Assert.Equal("Wang Fang", (string?)career.Post(ClubSettings_Slide.SettingsPath)["data"]!["club"]!["manager_name"]);
    }

    [Fact]
    public async Task AfterTheFreeCountryChangeTheNextOneShowsItsPrice()
    {
        await using var career = await OpenAsync();
        var harness = career.Harness;
        var slide = SettingsCareer.ClubSlide(harness);
        // A price of 0 means that the first change is free, which decides the confirm button shown
        // in the dialog.
        Assert.Equal(0, slide._setCountryPrice);

        // Opens the country dialog and returns it when usable: the list holds more than one
        // button, no modal is still hiding, and a further 0.5 s has passed. The condition assigns
        // shown as it polls, so it is set once RunUntil succeeds.
        ClubCountrySelect_ModalContent OpenTheCountries()
        {
            harness.Tap("/" + slide.clubCountryEdit.Owner.Path);
            ClubCountrySelect_ModalContent? shown = null;
            Assert.True(harness.RunUntil(() => (shown = Modal.Instance.CurrentContent?.GetComponent<ClubCountrySelect_ModalContent>()) is { buttonsList.Count: > 1 }
                                               && !Modal.Instance.IsHiding));
            harness.Advance(0.5f);
            return shown!;
        }

        var dialog = OpenTheCountries();
        Assert.True(dialog.confirm.Owner.ActiveSelf);
        // Skips the country already chosen, which would be no change, and buttons with an empty
        // code.
        var other = dialog.buttonsList.First(b => b.countryCode != dialog.chosenCountry && b.countryCode.Length > 0);
        other.mainButton.ButtonClick!();
        harness.Tap("/" + dialog.confirm.Owner.Path);
        // The price on the slide rising above 0 is the sign that the server's answer has been
        // applied.
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && !Modal.Instance.IsVisible && slide._setCountryPrice > 0));
        Assert.Equal(LocalServer.Routes.ClubDetailRoutes.CountryChangeCredits, slide._setCountryPrice);

        dialog = OpenTheCountries();
        // With a price to pay, confirmPro takes the place of the free confirm button.
        Assert.False(dialog.confirm.Owner.ActiveSelf);
        Assert.True(dialog.confirmPro.Owner.ActiveSelf);

        // The career has fewer credits than the price: as in the app, the refusal opens the shop at its credits.
        APICallManager.OnApiData += (reply, _) =>
        {
            // The reply may be null, hence the guarded lookup; replies without this error have no
            // effect here.
            if ((string?)reply?["error"] == "not_enough_credits") ConfigManager.Instance!.modalConfig.PopShop(SectionType.CREDITS);
            return true;
        };
        dialog.buttonsList.First(b => b.countryCode != dialog.chosenCountry && b.countryCode.Length > 0).mainButton.ButtonClick!();
        harness.Tap("/" + dialog.confirmPro.Owner.Path).Advance(0.3f);
        // When the button asks for confirmation, the first tap only arms it and a second one sends
        // the request.
        if (dialog.confirmPro.useConfirm) harness.Tap("/" + dialog.confirmPro.Owner.Path);
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && Modal.Instance.IsVisible && !Modal.Instance.IsHiding
                                           && Modal.Instance.CurrentContent?.GetComponent<Shop_Modal>() is not null), "the refusal did not show the shop");
        // Ten frames go by before the wait, so a loading box raised just after the shop appeared
        // is noticed too.
        Assert.True(harness.Frames(10).RunUntil(() => !LoadingSpinner.spinnerIsActive), "a loading box stayed up");
        Assert.True(Modal.Instance.IsVisible);
    }
}
