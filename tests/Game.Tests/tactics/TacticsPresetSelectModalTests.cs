/*
 * Drives the preset dialog that TacticsField's stored formations and line-ups feed, and checks its
 * buttons, stored settings and results. Open reads the stored presets into a fresh TacticsField,
 * appends the current formation and line-up, and pops the dialog with both lists. Tests then click
 * slots and buttons directly and read the modal's fields or the Settings keys. What is stored
 * before Open is what the dialog shows, so a test that needs a stored preset or the walkthrough
 * prepares it first. The last two theories check the text parsers behind the stored presets.
 */
using Engine.Storage;
using Position = Kelvo.MatchPlayer.FieldPositions;
using Colors = MainButton.ButtonColors;

/// <summary>The preset dialog as the pitch's button opens it: its slots, stored presets, errors, results and walkthrough.</summary>
public sealed class TacticsPresetSelectModalTests : IDisposable
{
    /// <summary>
    /// Eleven positions, the number a formation needs to be saved.
    /// </summary>
    private static readonly List<Position> Formation442 = TacticsField.ReadFormation("gk,dl,dcl,dcr,dr,ml,mcl,mcr,mr,fcl,fcr");
    /// <summary>
    /// Ids 7001 to 7016: eleven players and five substitutes, the exact size a line-up needs.
    /// </summary>
    private static readonly List<long> Sixteen = [.. Enumerable.Range(7001, 16).Select(i => (long)i)];

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    /// <summary>
    /// With this event completed the dialog opens without its walkthrough, which would otherwise
    /// disable the buttons that most tests press.
    /// </summary>
    public TacticsPresetSelectModalTests() => TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_PRESET_SAVED);

    public void Dispose() => _harness.Dispose();

    /// <summary>Opens the dialog as the pitch does: the stored presets read, the pitch's own formation and line-up last.</summary>
    private TacticsPresetSelect_Modal Open(List<Position>? current = null, List<long>? lineUp = null)
    {
        var pitch = new TacticsField();
        pitch.UpdateStoredFormations();
        pitch.UpdateStoredLineUps();
        // The current formation and line-up must be added after the stored ones, because the
        // dialog takes the last entry of each list as the pitch's own.
        pitch.formationEnums.Add(current ?? Formation442);
        pitch.listOfSavedLineUps.Add(lineUp ?? Sixteen);
        var modal = ConfigManager.Instance!.modalConfig.PopTacticsPresetSelect(pitch.formationEnums, pitch.listOfSavedLineUps);
        // A few frames let the dialog set itself up before a test reads its buttons.
        _harness.Frames(3);
        return modal;
    }

    [Fact]
    public void AFreshDialogNamesTheFixedSlotsShowsTheSaveIconOnTheOthersAndLetsOnlyTheFirstLineUpBeStored()
    {
        var modal = Open();
        Assert.Equal(["4-4-2", "4-1-2-2-1", "4-2-2-1-1", "3-2-2-1-2"], modal.formationsArray.Take(4).Select(s => s.formationNameLabel.Text));
        Assert.All(modal.formationsArray.Take(4), s => Assert.True(s.formationSaved && s.formationPlayerObj.ActiveSelf && !s.formationSaveIconObj.ActiveSelf));
        // The slot holds dots that may be inactive, so only active ones are counted: one for each
        // of the eleven positions.
        Assert.Equal(11, modal.formationsArray[0].playersInFormation.Count(d => d.playerDot.Owner.ActiveSelf));
        Assert.All(modal.formationsArray.Skip(4), s => Assert.True(!s.formationSaved && s.formationSaveIconObj.ActiveSelf));
        // Line-up slots open one after another, so with nothing stored only the first accepts a
        // save.
        Assert.Equal([true, false, false], new[] { modal.saveLineUp1Button, modal.saveLineUp2Button, modal.saveLineUp3Button }.Select(b => b.IsInteractable));
        Assert.Equal(Colors.Blue, modal.saveLineUp1Button.ButtonColor);
        Assert.Equal(Colors.Grey, modal.saveLineUp2Button.ButtonColor);
        Assert.False(modal.choseLineUp1Button.Owner.ActiveSelf);
        Assert.Equal("Apply tactics", modal.applyTacticsButton.labelText!.Text);
        Assert.Equal("Line-up 2", modal.choseLineUp2Button.labelText!.Text);
    }

    [Fact]
    public void StoringIntoSlotFiveSelectsItAndWritesItsKeyAndDeletingRemovesIt()
    {
        var modal = Open();
        // A fixed slot is selected first, so the test can show that saving into another slot moves
        // the selection away from it.
        modal.formationsArray[1].ClickAction();
        var slot = modal.formationsArray[5];
        slot.ClickAction();
        Assert.True(slot.formationSaved && slot.formationSelected);
        Assert.False(modal.formationsArray[1].formationSelected);
        Assert.True(slot.formationDeleteObj.ActiveSelf);
        Assert.False(modal.formationsArray[1].formationDeleteObj.ActiveSelf);
        // The first four slots are fixed, so index 4 maps to key number 1 and index 5 to number 2.
        // The text is upper case with a comma after the last position too.
        Assert.Equal("GK,DL,DCL,DCR,DR,ML,MCL,MCR,MR,FCL,FCR,", Settings.GetString("playerSavedFormation2"));
        Assert.Equal("4-4-2", slot.formationNameLabel.Text);

        slot.formationDeleteButton.ButtonClick!();
        // Deleting removes the key itself instead of storing an empty text, and it also clears the
        // selection.
        Assert.False(Settings.HasKey("playerSavedFormation2"));
        Assert.False(slot.formationSaved || slot.formationSelected);
        Assert.True(slot.formationSaveIconObj.ActiveSelf);
    }

    [Fact]
    public void LineUpSlotsFillInOrderAndAStoredOneIsChosenAndCanBeDeleted()
    {
        var modal = Open();
        modal.saveLineUp1Button.ButtonClick!();
        Assert.Equal(string.Concat(Sixteen.Select(id => id + ",")), Settings.GetString("playerSavedLineup1"));
        Assert.True(modal.choseLineUp1Button.Owner.ActiveSelf);
        // Saving a line-up also chooses it, which the active green shows.
        Assert.Equal(Colors.GreenActive, modal.choseLineUp1Button.ButtonColor);
        Assert.True(modal.saveLineUp2Button.IsInteractable);
        Assert.False(modal.saveLineUp3Button.IsInteractable);
        modal.saveLineUp2Button.ButtonClick!();
        // The index counts from zero, so 1 is line-up 2; line-up 1 falls back to plain green.
        Assert.Equal(1, modal.currentLineUpChosen);
        Assert.Equal(Colors.Green, modal.choseLineUp1Button.ButtonColor);

        modal.deleteLineUp1Button.ButtonClick!();
        Assert.False(Settings.HasKey("playerSavedLineup1"));
        Assert.True(modal.saveLineUp1Button.Owner.ActiveSelf);
        // Line-up 2 stays in its own slot after the first is deleted: nothing moves up, and the
        // chosen index remains 1.
        Assert.True(modal.choseLineUp2Button.Owner.ActiveSelf);
        Assert.Equal(1, modal.currentLineUpChosen);
    }

    [Fact]
    public void EachRefusalShowsItsTextAndKeepsTheDialogOpen()
    {
        // Both are one short of what saving needs: 10 of 11 positions and 15 of 16 ids.
        var modal = Open(current: [.. Formation442.Take(10)], lineUp: [.. Sixteen.Take(15)]);
        // Index 4 is the first slot that is not fixed, so with nothing stored a click there tries
        // to save.
        modal.formationsArray[4].ClickAction();
        Assert.Equal("A formation needs 11 players on the pitch to be saved.", modal.text_error.Text);
        Assert.True(modal.setFieldError);
        Assert.False(modal.seperatorLine.ActiveSelf);
        modal.saveLineUp1Button.ButtonClick!();
        Assert.Equal("A line-up needs 11 players and 5 substitutes to be saved.", modal.text_error.Text);
        Assert.False(Settings.HasKey("playerSavedLineup1"));
        modal.Close();
        // Gives the closed dialog time to go before the second one opens.
        _harness.Advance(0.5f);

        // A stored line-up that reads back with 15 ids cannot be applied, and hands nothing back.
        Settings.SetString("playerSavedLineup1", string.Concat(Sixteen.Take(15).Select(id => id + ",")));
        modal = Open();
        modal.choseLineUp1Button.ButtonClick!();
        modal.applyTacticsButton.ButtonClick!();
        Assert.Equal("This preset cannot be applied: a line-up needs 16 players and a formation 11.", modal.text_error.Text);
        Assert.True(Modal.Instance.IsVisible);
        // The dialog is still open and neither flag is set, so the caller would read this as no
        // change.
        Assert.False(modal.formationHasChanged || modal.lineUpHasChanged);
    }

    /// <summary>
    /// A flag is set only for what the player touched: with neither slot nor best players chosen
    /// both stay false, although Apply still returns the formation and line-up the pitch had.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, false, true)]
    public void ApplyHandsBackTheChoice(bool selectSlot, bool best, bool formationChanged, bool lineUpChanged)
    {
        var modal = Open();
        if (selectSlot) modal.formationsArray[2].ClickAction();
        if (best) modal.bestPlayersButton.ButtonClick!();
        modal.applyTacticsButton.ButtonClick!();
        Assert.Equal(formationChanged, modal.formationHasChanged);
        Assert.Equal(lineUpChanged, modal.lineUpHasChanged);
        Assert.Equal(best, modal.useBestLineUp);
        Assert.False(modal.setFieldError);
        // Slot index 2 is the fixed 4-2-2-1-1: four defenders, two DM, two wide midfielders, one
        // OM and one forward, plus the keeper.
        Assert.Equal(selectSlot ? TacticsField.ReadFormation("gk,dl,dcl,dcr,dr,dmcl,dmcr,ml,mr,omcl,fc") : Formation442, modal.savedFormation);
        // Best available returns an empty line-up; useBestLineUp is what tells the caller to pick
        // the players.
        Assert.Equal(best ? [] : Sixteen, modal.savedLineup);
        Assert.Equal(selectSlot ? 2 : 0, Settings.GetInt(TacticsPresetSelect_Modal.LastUsedFormationKey));
    }

    [Fact]
    public void ClosingAfterAChoiceHandsNothingBack()
    {
        var modal = Open();
        modal.formationsArray[0].ClickAction();
        modal.bestPlayersButton.ButtonClick!();
        // Both choices were made before closing, so this shows that only Apply raises the flags.
        modal.closeButton.ButtonClick!();
        Assert.False(modal.formationHasChanged || modal.lineUpHasChanged);
    }

    [Fact]
    public void TheWalkthroughLeadsFromTheFirstSlotToBestAvailableAndApply()
    {
        // The constructor marked this event as completed; the entry is put back to false before
        // Open so that the dialog starts its walkthrough.
        TutorialProgress.eventDic.Entries[TutorialEvent.TACTICS_PRESET_SAVED] = false;
        var modal = Open();
        Assert.True(modal.formationsArray[0].formationButton.IsInteractable);
        Assert.True(modal.formationsArray[0].tutorialArrow!.ActiveSelf);
        // During the walkthrough one control at a time is open: first slot 0, then best available,
        // then Apply. A change that enables another one early would let the player leave the
        // sequence.
        Assert.All(modal.formationsArray.Skip(1), s => Assert.False(s.formationButton.IsInteractable));
        Assert.All(new[] { modal.saveLineUp1Button, modal.bestPlayersButton, modal.applyTacticsButton }, b =>
        {
            Assert.False(b.IsInteractable);
            Assert.Equal(Colors.Grey, b.ButtonColor);
        });

        modal.formationsArray[0].ClickAction();
        Assert.False(modal.formationsArray[0].tutorialArrow!.ActiveSelf);
        Assert.True(modal.bestPlayersButton.IsInteractable);
        Assert.Equal(Colors.Green, modal.bestPlayersButton.ButtonColor);
        Assert.True(modal.tutorialArrow!.ActiveSelf);

        modal.bestPlayersButton.ButtonClick!();
        // Once pressed, the button is locked but keeps its active colour, and the next step opens.
        Assert.False(modal.bestPlayersButton.IsInteractable);
        Assert.Equal(Colors.GreenActive, modal.bestPlayersButton.ButtonColor);
        Assert.True(modal.applyTacticsButton.IsInteractable);
        Assert.Equal(Colors.Orange, modal.applyTacticsButton.ButtonColor);

        modal.applyTacticsButton.ButtonClick!();
        Assert.False(modal.closeButton.Owner.ActiveSelf);
        Assert.False(modal.tutorialArrow.ActiveSelf);
        Assert.True(modal.formationHasChanged && modal.lineUpHasChanged && modal.useBestLineUp);
    }

    /// <summary>
    /// The piece 5 matters because .NET's enum parsing accepts numbers as values; the reader has to
    /// skip it, as it does the empty piece and x.
    /// </summary>
    [Theory]
    [InlineData("gk,DL,dcl,", new[] { Position.GK, Position.DL, Position.DCL })]
    [InlineData("GK,,x,5,FCR,", new[] { Position.GK, Position.FCR })]
    public void StoredFormationsReadInEitherCaseSkippingWhatNamesNoPosition(string text, Position[] expected) =>
        Assert.Equal(expected, TacticsField.ReadFormation(text));

    /// <summary>
    /// The single 7 guards against a reader that drops short pieces: the six pieces before the
    /// final comma give four ids.
    /// </summary>
    [Theory]
    [InlineData("7001,7002,7,,abc,7004,", new long[] { 7001, 7002, 7, 7004 })]
    [InlineData("", new long[0])]
    public void StoredLineUpsKeepOneDigitIdsAndSkipEmptyAndNonNumberPieces(string text, long[] expected) =>
        Assert.Equal(expected, TacticsField.ReadLineUp(text));
}
