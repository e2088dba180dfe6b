/*
 * Drives the youth search dialog through a page harness whose fake transport answers the youth
 * request from a fixture. Open writes the stored choice into DataManager, walks to the youth page
 * and presses its customise button, so a test starts from a dialog built on known values. The
 * tests then set toggles, press close or apply, and read back DataManager and the count of youth
 * requests. DataManager is shared state, so the singletons are reset before and after a test.
 */
using Engine.Net;

/// <summary>The youth search dialog: the stored choice on its toggles, the cost note, and what close and apply leave.</summary>
public sealed class YouthSearchModalTests : IDisposable
{
    private readonly PageHarness _harness;
    private readonly FakeHttpTransport _fake = new();

    public YouthSearchModalTests()
    {
        // The reset has to come before the harness and the unlock flag, so that both are set up on
        // fresh singletons.
        GameSingletons.ResetAll();
        _harness = PageHarness.WithFakeTransport(_fake.ReplyJson(Youth_Slide.GetYouthPath, Fixtures.Load("youth.json").ToString()));
        DataManager.Instance.SetYouthSearchFilterUnlocked(true);
    }

    public void Dispose()
    {
        _harness.Dispose();
        GameSingletons.ResetAll();
    }

    private YouthSearch_ModalContent Open(int player, int position)
    {
        // The casts do not check the range, so a test can store a number that has no toggle, such
        // as 7.
        DataManager.Instance.YouthSearchPlayer = (YouthSearchParametersPLAYER)player;
        DataManager.Instance.YouthSearchPosition = (YouthSearchParametersPOSITION)position;
        _harness.Open(PageState.Page_Club_Own_Hub);
        _harness.Open(PageState.Page_Youth);
        _harness.Advance(0.6f);
        _harness.Page.GetComponentInChildren<Youth_Slide>()!.customizeSearchButton.RunConfirm();
        _harness.Advance(0.5f);
        return Modal.Instance.CurrentContent!.GetComponent<YouthSearch_ModalContent>()!;
    }

    /// <summary>
    /// Counts afresh on each read, so a test must copy it to a local before the action it measures.
    /// </summary>
    private int Loads => _fake.RequestsTo(Youth_Slide.GetYouthPath).Count();

    [Fact]
    public void TheStoredChoiceIsOnItsTogglesWithItsNoteAndTheApplyButtonKeepsItsColour()
    {
        var dialog = Open(0, 2);

        Assert.True(dialog.positionToggles[2].IsOn);
        Assert.True(dialog.playerToggles[0].IsOn);
        Assert.True(dialog.warningHolder.ActiveSelf);
        Assert.Contains("+10%", dialog.warningLabel.Text);
        Assert.NotEqual(MainButton.ButtonColors.Green, dialog.buttonUpdate.ButtonColor);
    }

    [Fact]
    public void ChoosingBothRaisesTheNoteAndGreensApplyAndAnyOfBothHidesIt()
    {
        var dialog = Open(0, 0);
        Assert.False(dialog.warningHolder.ActiveSelf);

        // Two restricted choices add up, 10 + 10 = 20 percent, and they differ from the stored 0
        // and 0, which turns apply green.
        dialog.positionToggles[1].IsOn = true;
        dialog.playerToggles[1].IsOn = true;
        Assert.Contains("+20%", dialog.warningLabel.Text);
        Assert.Equal(MainButton.ButtonColors.Green, dialog.buttonUpdate.ButtonColor);

        dialog.positionToggles[0].IsOn = true;
        dialog.playerToggles[0].IsOn = true;
        Assert.False(dialog.warningHolder.ActiveSelf);
    }

    [Fact]
    public void AStoredValueOutOfRangeLightsNoToggleButCountsAsChosen()
    {
        var dialog = Open(7, 0);

        Assert.DoesNotContain(dialog.playerToggles, t => t.IsOn);
        Assert.Contains("+10%", dialog.warningLabel.Text);
    }

    [Fact]
    public void CloseStoresNothingAndApplyStoresTheChoiceAndReloadsThePage()
    {
        var dialog = Open(0, 0);
        dialog.positionToggles[4].IsOn = true;
        // Taken after the dialog is open, so the loads made on the way to the page do not count.
        var loads = Loads;
        dialog.buttonClose.RunConfirm();
        _harness.Advance(0.6f);
        Assert.Equal(YouthSearchParametersPOSITION.ANY_POSITION, DataManager.Instance.YouthSearchPosition);
        Assert.Equal(loads, Loads);

        // Starts again from 0 and 0; toggle 4 then stands for ATTACKER and toggle 3 for POWERFUL.
        dialog = Open(0, 0);
        dialog.positionToggles[4].IsOn = true;
        dialog.playerToggles[3].IsOn = true;
        loads = Loads;
        dialog.buttonUpdate.RunConfirm();
        _harness.Advance(0.6f);

        Assert.Equal(YouthSearchParametersPOSITION.ATTACKER, DataManager.Instance.YouthSearchPosition);
        Assert.Equal(YouthSearchParametersPLAYER.POWERFUL, DataManager.Instance.YouthSearchPlayer);
        Assert.Equal(loads + 1, Loads);
        var slide = _harness.Page.GetComponentInChildren<Youth_Slide>()!;
        Assert.True(slide.isPosAndStyleActivated);
    }
}
