/*
 * Follows a training purchase from the tap on a row to the request, the reply and the redrawn row.
 * Trained builds the success reply from the fixture's own player, so the new skills, gains and
 * next price agree with the list that was loaded. Whether one tap buys or a second must confirm
 * depends on the price shown, and a reply's next price can change that for the following purchase.
 * The staff messages, shop dialog, spinner and tutorial progress are shared static state, so they
 * are reset around each test.
 */
using Engine.Net;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>Buying a personal training from a row: the confirm by price, the reveal of the gains, the refusals and the custom regime.</summary>
public sealed class PersonalTrainingRowTests : IDisposable
{
    public PersonalTrainingRowTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    private static readonly int[] Special = [0, 0, 0, 7, 0, 0, 0];

    /// <summary>The answer of a training of the fixture's player: one point on each of the given skills, his next price.</summary>
    private static string Trained(long id, long nextCost, params int[] skills)
    {
        // The id must exist in the fixture squad, as First throws otherwise. The clone is detached
        // from the squad, so the edits below reach only the reply.
        var player = (JObject)PersonalTrainingStage.Squad()["data"]!["players"]!.First(p => (long)p["id"]! == id).DeepClone();
        // There are ten skills, so valid indexes run from 0 to 9. Passing the same index twice
        // would give a gain of 2 and raise the skill by 2.
        var gains = new int[10];
        foreach (var s in skills)
        {
            gains[s]++;
            player["skills"]![s] = (int)player["skills"]![s]! + 1;
        }
        player["training_gains"] = new JArray(gains);
        // These sums are fixed whatever skills are passed: attack and defence rise and midfield
        // does not, which is why a test sees the attack and defence gain labels but no midfield
        // one.
        player["training_skillsum_increases"] = new JObject { ["a"] = 1, ["m"] = 0, ["d"] = 2, ["g"] = 0 };
        player["extra_training_cost"] = nextCost;
        return new JObject { ["data"] = new JObject { ["success"] = true, ["player"] = player } }.ToString();
    }

    /// <summary>
    /// Reads whatever the staff dialog currently holds, so it throws if no staff message has been
    /// opened.
    /// </summary>
    private static string StaffText() => string.Join(" ", Modal_Staff.Instance.CurrentContent!.GetComponentsInChildren<Label>().Select(l => l.Text));

    [Fact]
    public void NinetyNineTrainsOnOneTapAndTheRevealShowsTheGainsAndTheFirstTrainingMessageOnce()
    {
        // The next price of 150 matters later in the test: the first training takes one tap, the
        // second needs two.
        var fake = PersonalTrainingStage.Transport().ReplyJson(PlayerCardController3D.ExtraTrainPath, Trained(101, 150, 9, 8));
        using var stage = PersonalTrainingStage.Open(fake);
        stage.TapTrain(101);

        Assert.Equal("101", Assert.Single(stage.Trainings).Field("player_id"));
        // A plain training leaves training_type out; only the homegrown bonus sends one.
        Assert.Null(stage.Trainings.Single().Field("training_type"));
        stage.Harness.Advance(1f);
        var row = stage.Cell(101);
        Assert.Equal("+1<sprite=8>", row.statGainLables[9].Text);
        Assert.True(row.levelUpEffect[9].Owner.ActiveSelf && row.levelUpEffect[8].Owner.ActiveSelf && !row.levelUpEffect[0].Owner.ActiveSelf);
        // The row shows the skill from the reply, which Trained has already raised by one.
        Assert.Equal("53", row.statLabels[9].Text);
        Assert.True(row.attStatGain.Owner.ActiveSelf && row.defenseStatGain.Owner.ActiveSelf && !row.midStatGain.Owner.ActiveSelf);
        // The flag sits on the row's data and not on its view.
        Assert.True(stage.Controller.listOfCellData.Single(r => r.playerID == 101).hasBeenUpdated);
        Assert.Contains("Zhang", StaffText());
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.PERSONAL_TRAINING_DONE));
        Assert.False(LoadingSpinner.spinnerIsActive);

        // The message is closed first, so that finding the staff dialog hidden at the end proves
        // the second training did not bring it back.
        Modal_Staff.Instance.Hide();
        stage.Harness.Advance(1.5f);
        stage.TapTrain(101).Harness.Advance(1.2f);
        stage.TapTrain(101).Harness.Advance(1f);
        Assert.Equal(2, stage.Trainings.Count());
        Assert.False(Modal_Staff.Instance.IsVisible);
    }

    [Fact]
    public void AHundredFlipsToConfirmTrainsOnTheSecondTapAndLapsesAfterFifteenSeconds()
    {
        var fake = PersonalTrainingStage.Transport().ReplyJson(PlayerCardController3D.ExtraTrainPath, Trained(102, 200, 0));
        using var stage = PersonalTrainingStage.Open(fake);
        var row = stage.Cell(102);
        // The first tap only arms the button: the label turns into the confirm text and no request
        // goes out.
        stage.TapTrain(102).Harness.Advance(0.5f);

        Assert.Empty(stage.Trainings);
        Assert.Equal(LocalizeHelper.Get(MainButton.ConfirmTerm), row.buttonUpgrade.labelText!.Text);
        Assert.True(row.confirmLabel.ActiveSelf);
        // Together with the 0.5 seconds above this passes the 15-second limit, so the armed state
        // is dropped. The next purchase therefore needs two fresh taps, and just one request is
        // recorded in total.
        stage.Harness.Advance(15.5f);
        Assert.False(row.buttonUpgrade.confirmOn);
        Assert.False(row.confirmLabel.ActiveSelf);

        stage.TapTrain(102).Harness.Advance(1.2f);
        stage.TapTrain(102).Harness.Advance(0.5f);
        Assert.Single(stage.Trainings);
    }

    [Fact]
    public void WithADiscountTheShownPriceDecidesTheConfirmAndARecycledRowKeepsItsGainsAndDiscount()
    {
        // The listed price of 120 would need a confirm, but 20 percent off gives 96, so a single
        // tap buys. The reply's next price of 250 shows as 200, and from then on the button asks
        // for a confirm.
        var squad = PersonalTrainingStage.Squad(101, p => p["extra_training_cost"] = 120);
        squad["data"]!["offer"] = JObject.Parse("""{"type": "training_price", "expires_in": 600, "price_off": 20}""");
        var fake = PersonalTrainingStage.Transport(squad).ReplyJson(PlayerCardController3D.ExtraTrainPath, Trained(101, 250, 3));
        using var stage = PersonalTrainingStage.Open(fake, staffLevels: [0, 0, 0, 0]);
        Assert.Equal("96<sprite=12>", stage.Cell(101).newPriceLabel.Text);
        Assert.Equal("200<sprite=12>", stage.Cell(103).newPriceLabel.Text);

        stage.TapTrain(101).Harness.Advance(1f);
        Assert.Single(stage.Trainings);
        Assert.Equal("200<sprite=12>", stage.Cell(101).newPriceLabel.Text);
        Assert.True(stage.Cell(101).buttonUpgrade.useConfirm);

        var list = stage.Controller.scroller;
        // Scrolling to the end and back takes the row out of view and in again; the frames in
        // between let the list rebuild its cells.
        list.ScrollPosition = list.ScrollSize;
        stage.Harness.Frames(3);
        list.ScrollPosition = 0f;
        stage.Harness.Frames(3);
        // The cell is fetched again because the view may be a different object now. Gains and
        // discounted price must come back from the row's data.
        var shown = stage.Cell(101);
        Assert.True(shown.levelUpEffect[3].Owner.ActiveSelf);
        Assert.Equal("+1<sprite=8>", shown.statGainLables[3].Text);
        Assert.Equal("200<sprite=12>", shown.newPriceLabel.Text);
    }

    [Fact]
    public void TheUnavailableAndTheBlockedSendNothing()
    {
        using var stage = PersonalTrainingStage.Open();
        var blocked = stage.Cell(104);
        Assert.True(blocked.buttonGray.ActiveSelf);
        Assert.False(blocked.buttonYellow.ActiveSelf);
        Assert.Equal("<sprite=7><sprite=12>0", stage.Cell(105).originalPriceLabel.Text);

        // Called directly because the yellow button is hidden for this player. The call must
        // answer with a staff message naming him, send nothing and leave no spinner behind.
        blocked.InitiateUpgradePlayer(false);
        stage.Harness.Advance(0.5f);
        Assert.Empty(stage.Trainings);
        Assert.Contains("Jin Park", StaffText());
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    /// <summary>
    /// Only a lack of credits opens the shop, together with a staff message. Another error, success
    /// set to false and a reply without data all end quietly, with the row not marked as updated
    /// and no level-up effect lit.
    /// </summary>
    [Theory]
    [InlineData("""{"error": "not_enough_credits"}""", true)]
    [InlineData("""{"error": "server_busy"}""", false)]
    [InlineData("""{"data": {"success": false}}""", false)]
    [InlineData("""{"user": {}}""", false)]
    public void ARefusedTrainingLeavesTheRowAsItWas(string reply, bool opensShop)
    {
        var fake = PersonalTrainingStage.Transport().ReplyJson(PlayerCardController3D.ExtraTrainPath, reply);
        using var stage = PersonalTrainingStage.Open(fake);
        stage.TapTrain(101).Harness.Advance(0.5f);

        Assert.Single(stage.Trainings);
        Assert.False(stage.Controller.listOfCellData.Single(r => r.playerID == 101).hasBeenUpdated);
        Assert.All(stage.Cell(101).levelUpEffect, e => Assert.False(e.Owner.ActiveSelf));
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Equal(opensShop, Modal.Instance.CurrentContent?.Name == "Shop_Modal");
        if (opensShop) Assert.Contains("W. Zhang", StaffText());
    }

    [Fact]
    public void TheBonusButtonSendsTheHomegrownTraining()
    {
        var fake = PersonalTrainingStage.Transport().ReplyJson(PlayerCardController3D.ExtraTrainPath, Trained(103, 300, 1));
        // Level 6 at index 6 makes the bonus button appear on the homegrown player's row, and the
        // button's text includes that level.
        using var stage = PersonalTrainingStage.Open(fake, staffLevels: [0, 0, 0, 0, 0, 0, 6]);
        var bonus = stage.Cell(103).upgradeHomeGrown!;
        Assert.Contains("6", bonus.labelText!.Text);
        Assert.Equal("<sprite=7><sprite=12>300", bonus.labelTextCurrency!.Text);
        // The bonus has its own price, 300, so it also takes two taps, and these must add up to
        // one request.
        stage.Tap(bonus.Owner).Harness.Advance(1.2f);
        stage.Tap(bonus.Owner).Harness.Advance(0.5f);

        Assert.Equal("2", Assert.Single(stage.Trainings).Field("training_type"));
    }

    [Fact]
    public void TheFocusLineShowsTheStoredRegimeAndTheNoneChosenText()
    {
        using var stage = PersonalTrainingStage.Open(staffLevels: Special);

        // A player without a regime still gets the line, ending in the text for no choice.
        Assert.EndsWith(LocalizeHelper.Get("Players/No focus chosen"), stage.Cell(101).customTrainingFocus!.Text);
        var line = stage.Cell(103).customTrainingFocus!.Text;
        Assert.Contains(LocalizeHelper.Get("Players/Technical") + "/ " + LocalizeHelper.Get("Players/Balanced") + "/ " + LocalizeHelper.Get("Players/Winger"), line);
        Assert.EndsWith(" + " + LocalizeHelper.Get("Players/Attributes/Finishing.abbr"), line);
        // A goalkeeper's line has one focus and the skill's full name, whereas the outfield line
        // above lists three focuses and the abbreviated skill.
        Assert.EndsWith(": " + LocalizeHelper.Get("Players/Tactical") + " + " + LocalizeHelper.Get("Players/Attributes/Handling"), stage.Cell(201).customTrainingFocus!.Text);
    }
}
