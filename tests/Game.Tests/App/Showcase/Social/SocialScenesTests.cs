/*
 * Loads each social scene headless, waits for its dialog to open and settle, then checks the
 * dialog's content. Scenes_ pairs a scene with a short key, and the test's switch turns that key
 * into assertions on the matching content component. The five chooser keys share the Chooser
 * method, which compares the same controls against the key.
 */
using App.Showcase.Social;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.Social;

/// <summary>The social scenes come to rest with their dialog open over the club page, showing their fixture data.</summary>
public sealed class SocialScenesTests : IDisposable
{
    public SocialScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// The second value is a key for the switch below, not text expected on screen; a key without
    /// its own case is handled as a chooser state.
    /// </summary>
    public static TheoryData<string, string> Scenes_ => new()
    {
        { SocialScenes.Search, "8 found" },
        { SocialScenes.SearchEmpty, "none found" },
        { SocialScenes.Report, "reason" },
        { SocialScenes.PicturePath, "prompt" },
        { SocialScenes.Invite, "50 selected" },
        { SocialScenes.InviteConnect, "connect" },
        { SocialScenes.Chooser, "popular" },
        { SocialScenes.ChooserCountry, "country" },
        { SocialScenes.ChooserConfirm, "free" },
        { SocialScenes.ChooserPriced, "priced" },
        { SocialScenes.ChooserRefused, "refused" },
    };

    [Theory]
    [MemberData(nameof(Scenes_))]
    public void EachSceneOpensItsDialogWithItsData(string scene, string shows)
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(scene);
        Assert.True(host.RunUntil(() => Modal.IsInstantiated && Modal.Instance.IsVisible && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        host.Advance(1.5f);
        // Loading can start again during the 1.5 seconds after the dialog appears, so the test
        // waits for quiet a second time before it reads any data.
        Assert.True(host.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));

        var content = Modal.Instance.CurrentContent!;
        Assert.Equal(0, Engine.Log.ErrorCount);
        switch (shows)
        {
            case "8 found":
                // Rows flagged empty are left out, so exactly eight real results must remain.
                Assert.Equal(8, content.GetComponent<SearchClub_ModalContent>()!.scrollerToFill._data.Count(r => !r.empty));
                break;
            case "none found":
                // No result is shown as one row flagged empty, not as an empty list; Single throws
                // if there are no rows or several.
                Assert.True(content.GetComponent<SearchClub_ModalContent>()!.scrollerToFill._data.Single().empty);
                break;
            case "reason":
                Assert.NotEmpty(content.GetComponent<Report_ModalContent>()!.inputField.Text);
                break;
            case "prompt":
                Assert.NotNull(content.GetComponent<GalleryPathPrompt_ModalContent>());
                break;
            case "50 selected":
                Assert.Equal(50, content.GetComponent<InviteFriends_ModalContent>()!.scrollerController.selectedIDs.Count);
                break;
            case "connect":
                Assert.True(content.GetComponent<InviteFriends_ModalContent>()!.notConnectedPanel.ActiveSelf);
                break;
            default:
                Chooser(content.GetComponent<FranchiseFan_ModalContent>()!, shows);
                break;
        }
    }

    /// <summary>
    /// Every state checks all four controls, so a leftover from another state fails too. For
    /// "priced" the confirm view and the pro button must be active, while the popular heading is
    /// hidden and the refusal text is empty.
    /// </summary>
    private static void Chooser(FranchiseFan_ModalContent chooser, string shows)
    {
        var countries = chooser.teamSelecetScrollerController;
        Assert.Equal(shows == "popular", countries.popText.ActiveSelf);
        Assert.Equal(shows is "free" or "priced" or "refused", chooser.confirm.Owner.ActiveSelf);
        Assert.Equal(shows == "priced", chooser.btnConfirmPro.Owner.ActiveSelf);
        Assert.Equal(shows == "refused", chooser.refusal.Text.Length > 0);
        if (shows != "popular") Assert.All(countries.ClubScrollerFiller._data, r => Assert.Equal(SocialScenes.ChosenCountry, r.clubInfo!.country));
    }
}
