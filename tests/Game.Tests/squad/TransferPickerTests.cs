/// <summary>The market's filter picker: locked skill values, the value scale's ends and the type marks.</summary>
public sealed class TransferPickerTests
{
    [Fact]
    public void AMaximumPotentialOfHundredLocksHundredUpWithTheStaffMessageAndNinetyFivePicks()
    {
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20), cap: 100);
        market.Tap("Frames/AttackSort");
        market.Harness.Advance(0.3f);
        var picker = market.Picker;

        // Index i stands for (i + 1) * 5 in this range, so with a cap of 100 the locks begin at
        // index 19, the value 100 itself, and index 18, which is 95, stays free.
        Assert.Equal(Enumerable.Range(0, 48).Select(i => i >= 19), picker.buttonValueLocks.Select(l => l.Owner.ActiveSelf));
        market.TapObject(picker.buttonValueLocks[19].Owner);
        market.Harness.Advance(0.5f);
        Assert.True(Modal_Staff.Instance.IsVisible);
        Assert.Equal(LocalizeHelper.Get("Staff/Staff_modals/transfer_skillblock"),
            Modal_Staff.Instance.CurrentContent!.GetComponent<StaffModal_ModalContent>()!.mainLabel.Text);
        // The staff message lies over the picker without closing it, so a free value can still be
        // chosen afterwards.
        Assert.True(Modal.Instance.IsVisible);
        Modal_Staff.Instance.Hide();
        market.Harness.Advance(0.5f);

        market.TapObject(picker.parentValue.GetChild(18));
        market.Harness.Advance(0.5f);
        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal(95, market.Slide.attackValue);
    }

    /// <summary>
    /// The last two choices leave the steps of five: index 46 would be 235 by that rule but is 240,
    /// and index 47 is 250.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(46, 240)]
    [InlineData(47, 250)]
    public void WithoutAMaximumPotentialNothingIsLockedAndTheScaleEndsAt240And250(int index, int value)
    {
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(20, 87, 20));
        market.Pick("Frames/MidfieldSort", index);

        Assert.Equal(value, market.Slide.midfieldValue);
        // The request carries one less than the chosen value, so 5 goes out as 4 and 250 as 249.
        Assert.Equal((value - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), market.Search().LastSearch["mid_skill"]);
    }

    [Fact]
    public void SavedTypesThreeAndFourFlipTheMarksOfFiveToSeventeenAndSaveAsTheyStand()
    {
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(20, 87, 20));
        // The types are put on the slide before the picker opens, because the picker takes its
        // marks from there.
        market.Slide.playerTypeSet = true;
        market.Slide.ClickValueButtonTypes([3, 4]);
        market.Tap("Buttons/Row3/PlayerTypes");
        market.Harness.Advance(0.3f);
        var picker = market.Picker;

        // The buttons run from type 3 to type 17 in order, so only the first two may be marked.
        Assert.Equal(Enumerable.Range(3, 15).Select(t => t is 3 or 4),
            picker.buttonsPlayerTypeOutfield.Select(b => b!.Owner.GetComponent<TransferRadioButton>()!.IsMarked));
        // Index 14 is type 17, as index 0 is type 3. Saving adds it to the two existing types,
        // which gives 3,4,17 and a count of three.
        market.TapObject(picker.buttonsPlayerTypeOutfield[14]!.Owner);
        market.TapObject(picker.savePlayerType.Owner);
        market.Harness.Advance(0.5f);

        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal("3,4,17", market.Search().LastSearch["player_types"]);
        Assert.Equal(LocalizeHelper.Get("Players/Transfer/amountchosen").Replace("[amount]", "3"), market.Slide.labelForPlayerTypes.Text);
    }
}
