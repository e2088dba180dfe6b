/*
 * Lets the manager edit the search's filters and turns them into a request. A tap on a circle goes
 * through ToggleArea, while skill, age, price, rarity and type each open one shared picker through
 * OpenPicker, whose callback stores the choice and updates its label or circle. A value and the
 * flag that says it counts are separate fields, and SearchFields reads the flags to decide what to
 * send. SearchForPlayers builds those fields first, then records the search in the session and
 * posts it, and PlayersFound takes the reply. ClearFilters drops the recorded search and loads the
 * comparison player again.
 */
using System.Globalization;
using Engine.Tweening;
using Engine.UI.Tweening;

public sealed partial class Transfer_Slide
{
    /// <summary>A tap on an area's circle: the chosen one is let go, another becomes the only one chosen.</summary>
    public void ToggleArea(int area)
    {
        // The guide's locks are tested here as well as on the buttons: the first two stop a tap on
        // any circle, the midfield lock lets area 1 through.
        if (canOnlyClickTransferSelect || canOnlyClickSearch || (canOnlyClickMidfield && area != 1)) return;
        var circle = Circles[area];
        // A second tap lets the area go without choosing another, so a search can be sent with no
        // area at all; SearchFields has a fallback for that.
        if (AreaChosen(area))
        {
            togglePositions[area].SetIsOnWithoutNotify(false);
            circle.BlankCircles(area == 3);
            SetChosen(area, false);
            circle.DeactivateRim();
            return;
        }
        circle.Owner.GetComponent<Engine.UI.CanvasGroup>()?.TweenAlpha(1f, 0.1f).SetTarget(this);
        // Player types survive a move between outfield areas but not one between outfield and
        // goalkeeper. Attack to midfield keeps them; attack to goalkeeper, or goalkeeper to
        // attack, clears them.
        if (area == 3 ? attClicked || midClicked || defClicked : goaClicked) ResetTypes();
        var value = AreaValue(area);
        // An area with a value of 0 still becomes the chosen one below; only its circle animation
        // and its toggle are left out.
        if (value != 0)
        {
            circle.scoreValue = value;
            circle.StartCircles(SkillCircleConfig.SkillCircleType.PLAYER, true);
            togglePositions[area].SetIsOnWithoutNotify(true);
        }
        for (var other = 0; other < 4; other++)
            if (other != area) togglePositions[other].SetIsOnWithoutNotify(false);
        circle.ActivateRim();
        if (area == 3)
            for (var outfield = 0; outfield < 3; outfield++) Circles[outfield].BlankCircles(true);
        // Comes last because the type reset above has to see which area was chosen before the tap.
        ChooseOnly(area);
    }

    public void AttackToggle() => ToggleArea(0);
    public void MidfieldToggle() => ToggleArea(1);
    public void DefenseToggle() => ToggleArea(2);
    public void GoalkeeperToggle() => ToggleArea(3);

    /// <summary>
    /// Any index other than 0, 1 or 2 reads as the goalkeeper, as in SetChosen and AreaChosen.
    /// </summary>
    private int AreaValue(int area) => area switch { 0 => attackValue, 1 => midfieldValue, 2 => defenseValue, _ => goalkeeperValue };

    private void SetChosen(int area, bool chosen)
    {
        switch (area)
        {
            case 0: attClicked = chosen; break;
            case 1: midClicked = chosen; break;
            case 2: defClicked = chosen; break;
            default: goaClicked = chosen; break;
        }
    }

    /// <summary>
    /// Writes all four flags, so whatever was chosen before, exactly one is left on for an area
    /// from 0 to 3.
    /// </summary>
    private void ChooseOnly(int area)
    {
        for (var other = 0; other < 4; other++) SetChosen(other, other == area);
    }

    /// <summary>
    /// Keeps a second picker from opening over a visible modal, and any picker from opening for a
    /// slide that is not active.
    /// </summary>
    private bool PickerBlocked => Modal.Instance.IsVisible || !Owner.ActiveInHierarchy;

    /// <summary>
    /// Takes the area by name, and a name other than the first three means the goalkeeper. It notes
    /// in currentValueToAlter which area is edited, which ClickValueButton reads once a value is
    /// picked.
    /// </summary>
    public void ActivateValueModal(string area)
    {
        if (PickerBlocked) return;
        (currentValueToAlter, var header, statValue) = area switch
        {
            "Attack" => (CurrentValueToAlterEnum.attack, "Players/Quality/Attack", attackValue),
            "Midfield" => (CurrentValueToAlterEnum.midfield, "Players/Quality/Midfield", midfieldValue),
            "Defence" => (CurrentValueToAlterEnum.defense, "Players/Quality/Defense", defenseValue),
            _ => (CurrentValueToAlterEnum.goalkeeper, "Players/Quality/Goalkeeper", goalkeeperValue == 1 ? 0 : goalkeeperValue),
        };
        // SearchFields turns a goalkeeper value of 0 into 1 when it sends it; opening the picker
        // takes that 1 back to 0.
        if (currentValueToAlter == CurrentValueToAlterEnum.goalkeeper && goalkeeperValue == 1) goalkeeperValue = 0;
        // The picker's entries go in steps of 5 from index 0, so 5 gives index 0, 73 gives 73 / 5
        // - 1 = 13 and 200 gives 39. The clamp keeps a value of 0 from producing index -1.
        statValue = Math.Clamp(statValue, 5, 200);
        // Cleared on opening, not on picking: from here on, outside the guided steps, SearchFields
        // sends skills less one even if the picker is closed without a choice.
        weakestLinkActivated = false;
        OpenPicker(TransferSelectValue_ModalContent.SelectionType.VALUE, statValue / 5 - 1, header, "Players/Transfer/Select minimum skill",
            index => ClickValueButton(TransferSelectValue_ModalContentTemplate.ValueOfIndex(index)));
    }

    public void ActivateMinAgeModal() => OpenAgePicker(CurrentValueToAlterEnum.minAge, minAgeValue, "Players/Transfer/selectminage");

    public void ActivateMaxAgeModal() => OpenAgePicker(CurrentValueToAlterEnum.maxAge, maxAgeValue, "Players/Transfer/selectmaxage");

    /// <summary>
    /// The picker counts from 0, so FirstAge is subtracted to find the starting entry and added
    /// again to the picked index.
    /// </summary>
    private void OpenAgePicker(CurrentValueToAlterEnum which, int age, string description)
    {
        if (PickerBlocked) return;
        currentValueToAlter = which;
        OpenPicker(TransferSelectValue_ModalContent.SelectionType.AGE, age - TransferSelectValue_ModalContentTemplate.FirstAge, "Players/Headers/Age",
            description, index =>
            {
                // Set only once an age is picked, since ClickValueButtonAge reads these flags to
                // learn which bound it was given.
                if (which == CurrentValueToAlterEnum.minAge) minAgeSet = true;
                else maxAgeSet = true;
                ClickValueButtonAge(index + TransferSelectValue_ModalContentTemplate.FirstAge);
            });
    }

    public void ActivatePriceModal()
    {
        if (PickerBlocked) return;
        currentValueToAlter = CurrentValueToAlterEnum.price;
        // No callback is passed because the one below needs the picker's own price buttons; it is
        // attached after the picker is returned.
        var picker = OpenPicker(TransferSelectValue_ModalContent.SelectionType.PRICE, lastPriceValueIndex, "Players/Transfer/price",
            "Players/Transfer/selectmaxprice", null);
        var prices = picker.buttonsPrice;
        prices[0]?.SetLabel(LocalizeHelper.Get("Players/Transfer/affordable"));
        prices[^1]?.SetLabel(LocalizeHelper.Get("Players/Transfer/Any"));
        picker.OnValue = index =>
        {
            lastPriceValueIndex = index;
            // The label is copied from the picked button, so the first and last entries show the
            // localized words set above instead of a sum.
            labelForPriceValue.Text = prices[index]?.labelText?.Text ?? "";
            priceValueSet = true;
            // Index 0 gives 1, which stands for affordable, index 2 gives 10,000,000 and the last
            // gives AnyPrice. The clamp guards the table if the picker has more entries than it.
            priceValue = PriceTable[Math.Clamp(index, 0, PriceTable.Length - 1)];
        };
    }

    public void ActivateRarityModal()
    {
        if (PickerBlocked) return;
        currentValueToAlter = CurrentValueToAlterEnum.rarity;
        OpenPicker(TransferSelectValue_ModalContent.SelectionType.RARITY, minRarity, "Players/Transfer/minrarity", "Players/Transfer/selectminimumrarity",
            index =>
            {
                minRaritySet = true;
                ClickValueButtonRarity(index);
            });
    }

    public void ActivatePlayerTypesModal()
    {
        if (PickerBlocked) return;
        currentValueToAlter = CurrentValueToAlterEnum.player_type;
        // The starting index is a plain 0 because the earlier choice reaches the picker as a list
        // through OpenPicker, and the result comes back through OnValueList.
        var picker = OpenPicker(TransferSelectValue_ModalContent.SelectionType.PLAYER_TYPE, 0, "Players/Transfer/playertypes",
            "Players/Transfer/selectplayertypes", null);
        picker.OnValueList = types =>
        {
            playerTypeSet = true;
            ClickValueButtonTypes(types);
        };
    }

    /// <summary>
    /// Pops the shared picker, fills it in the callback and returns it so that callers can attach
    /// more. Saved types are handed over only while hasSavedTypes is on; otherwise the picker gets
    /// null.
    /// </summary>
    private TransferSelectValue_ModalContent OpenPicker(TransferSelectValue_ModalContent.SelectionType kind, int index, string header,
        string description, Action<int>? onValue) =>
        ModalConfig.PopShared<TransferSelectValue_ModalContent>(modalSelectValue, ModalConfig.FillMoment.Before, picker =>
        {
            picker.Set(kind, index, LocalizeHelper.Get(header), LocalizeHelper.Get(description), hasSavedTypes,
                hasSavedTypes ? playerTypesToLookFor : null, goaClicked);
            picker.OnValue = onValue;
        });

    /// <summary>A picked minimum skill makes its area the only one chosen.</summary>
    public void ClickValueButton(int value)
    {
        // Works because the enum's first four values are the area indexes; ages, price, rarity and
        // types lie above 3 and are turned away.
        var area = (int)currentValueToAlter;
        if (area > 3) return;
        // Has to run before ChooseOnly changes the flags. An outfield pick clears the types each
        // time, a goalkeeper pick only when an outfield area was chosen.
        if (area < 3 || attClicked || midClicked || defClicked) ResetTypes();
        togglePositions[area].SetIsOnWithoutNotify(true);
        ChooseOnly(area);
        for (var other = 0; other < 4; other++)
            if (other != area) Circles[other].BlankCircles(other == 3 || area == 3);
        switch (area)
        {
            case 0: attackValue = value; break;
            case 1: midfieldValue = value; break;
            case 2: defenseValue = value; break;
            default: goalkeeperValue = value; break;
        }
        var circle = Circles[area];
        circle.scoreValue = value;
        circle.StartCircles(SkillCircleConfig.SkillCircleType.PLAYER, true);
        // In the gift flow, once its message step is done, a midfield pick moves the guide on from
        // the picker to the search button.
        if (area == 1 && GiftFlowOpen && TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_STEP_1_STAFFMODALDONE)) GiftMidfieldPicked();
    }

    /// <summary>An age for the open age picker; a minimum above the maximum becomes the maximum, and the other way round.</summary>
    public void ClickValueButtonAge(int age)
    {
        // A maximum of 0 means none, hence the test for at least 1. With a maximum of 25, a picked
        // minimum of 30 becomes 25; with no maximum it stays 30.
        if (minAgeSet)
        {
            minAgeValue = maxAgeValue >= 1 && maxAgeValue < age ? maxAgeValue : age;
            ageValueMinSet = true;
            labelForMinAge.Text = minAgeValue.ToString(CultureInfo.InvariantCulture);
        }
        // The mirror case: with a minimum of 28, a picked maximum of 20 becomes 28.
        if (maxAgeSet)
        {
            maxAgeValue = minAgeValue >= 1 && minAgeValue > age ? minAgeValue : age;
            ageValueMaxSet = true;
            labelForMaxAge.Text = maxAgeValue.ToString(CultureInfo.InvariantCulture);
        }
        // These two flags last for one pick only, so the next pick cannot overwrite the other
        // bound. The ageValue flags stay on and are what SearchFields checks.
        minAgeSet = maxAgeSet = false;
    }

    /// <summary>
    /// Leaves minRaritySet to the caller; without that flag the rarity is shown but not sent.
    /// </summary>
    public void ClickValueButtonRarity(int rarity)
    {
        minRarity = rarity;
        labelForMinRarity.Text = KelvoHelper.GetPlayerRarityName(rarity);
    }

    /// <summary>
    /// Keeps the given list itself, not a copy. ResetTypes puts a new list in its place instead of
    /// emptying it, so the caller's list is not changed there.
    /// </summary>
    public void ClickValueButtonTypes(List<int> types)
    {
        playerTypesToLookFor = types;
        hasSavedTypes = true;
        labelForPlayerTypes.Text = LocalizeHelper.Get("Players/Transfer/amountchosen").Replace("[amount]", types.Count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Also switches weakestLinkActivated off, which changes how SearchFields sends the skills, so
    /// its place relative to code that sets that flag matters.
    /// </summary>
    public void ResetTypes()
    {
        playerTypesToLookFor = [];
        hasSavedTypes = playerTypeSet = weakestLinkActivated = false;
        labelForPlayerTypes.Text = LocalizeHelper.Get("Players/Transfer/all");
    }

    /// <summary>Back to the weakest link with no filters; the "set" flags stay, so a cleared age is sent as 0.</summary>
    public void ClearFilters()
    {
        ShowLoadingOverlay(true);
        ResetTypes();
        buttonMinAgeLabel.Text = LocalizeHelper.Get("Players/Transfer/minage");
        buttonMaxAgeLabel.Text = LocalizeHelper.Get("Players/Transfer/maxage");
        labelForPriceValue.Text = LocalizeHelper.Get("Players/Transfer/Any");
        labelForMinRarity.Text = LocalizeHelper.Get("Players/Rarity/Common");
        textForCurrentPlayer.Text = LocalizeHelper.Get("Players/Transfer/weakestlink");
        minAgeValue = maxAgeValue = minRarity = 0;
        labelForMinAge.Text = labelForMaxAge.Text = "";
        lastPriceValueIndex = PriceTable.Length - 1;
        priceValue = AnyPrice;
        // The stored comparison, the stored search and the handed-in flag must all be gone before
        // LoadData; otherwise OnDataSuccess would take that player again and refill the old
        // filters.
        Session.SetTransferSearchComparison(null);
        Session.SetTransferParameters(null);
        gotPlayerFromTransferSelect = false;
        // OnDataSuccess builds a new card in the same window, so the old one is removed first.
        generatedPlayerCard?.Owner.Destroy();
        generatedPlayerCard = null;
        LoadData();
    }

    /// <summary>The search's fields, each value as the table of filters says; every call is recorded as the last search.</summary>
    public Dictionary<string, string> SearchFields()
    {
        var unchanged = weakestLinkActivated || tutorialpart1SearchMode || tutorialpart2SearchMode;
        // Outside the weakest-link and guided modes a skill goes out one lower: a picked 70 is
        // sent as 69, while a weakest link's 70 is sent as 70.
        string Sent(int value) => (unchanged ? value : value - 1).ToString(CultureInfo.InvariantCulture);
        var fields = new Dictionary<string, string>();
        if (attClicked) fields["att_skill"] = Sent(attackValue);
        if (midClicked) fields["mid_skill"] = Sent(midfieldValue);
        if (defClicked) fields["def_skill"] = Sent(defenseValue);
        if (goaClicked)
        {
            // The 1 is written back as well as sent. Once stored with the search it is above 0,
            // which is how OnDataSuccess knows to reopen the form on the goalkeeper.
            if (goalkeeperValue == 0)
            {
                fields["gk_skill"] = "1";
                goalkeeperValue = 1;
            }
            else fields["gk_skill"] = Sent(goalkeeperValue);
        }
        if (ageValueMinSet) fields["min_age"] = minAgeValue.ToString(CultureInfo.InvariantCulture);
        if (ageValueMaxSet) fields["max_age"] = maxAgeValue.ToString(CultureInfo.InvariantCulture);
        if (minRaritySet) fields["min_rarity"] = minRarity.ToString(CultureInfo.InvariantCulture);
        if (playerTypeSet) fields["player_types"] = string.Join(",", playerTypesToLookFor.Select(t => t.ToString(CultureInfo.InvariantCulture)));
        if (priceValueSet)
        {
            // Affordable is sent as its own field, with a maximum price of 0 beside it.
            if (priceValue == 1)
            {
                fields["affordable"] = "1";
                fields["max_price"] = "0";
                isAffordable = 1;
            }
            else
            {
                fields["max_price"] = priceValue.ToString(CultureInfo.InvariantCulture);
                isAffordable = 0;
            }
        }
        // With no area, age or price set, a midfield skill of 1 is sent. Rarity and types are not
        // counted here, so a search by those alone carries it too.
        if (!attClicked && !midClicked && !defClicked && !goaClicked && !ageValueMinSet && !ageValueMaxSet && !priceValueSet)
        {
            fields["mid_skill"] = "1";
            midfieldValue = 1;
        }
        return fields;
    }

    public void SearchForPlayers()
    {
        if (canOnlyClickTransferSelect && !(canOnlyClickSearch && !canOnlyClickMidfield)) return;
        ShowLoadingOverlay(true);
        // Must come before the search is recorded, because it may change goalkeeperValue from 0 to
        // 1 and the record needs the changed value.
        var fields = SearchFields();
        // Filters that are off are stored as 0, which RestoreSearch reads as not set. Affordable
        // becomes a maxPrice of 0 with isAffordable 1. The types are copied, so later edits to the
        // form leave the record alone.
        Session.SetTransferParameters(new TransferSearchParameters
        {
            attackValue = attClicked ? attackValue : 0,
            midfieldValue = midClicked ? midfieldValue : 0,
            defenseValue = defClicked ? defenseValue : 0,
            goalkeeperValue = goaClicked ? goalkeeperValue : 0,
            minAge = ageValueMinSet ? minAgeValue : 0,
            maxAge = ageValueMaxSet ? maxAgeValue : 0,
            maxPrice = priceValue < 2 ? 0 : priceValue,
            rarityValue = minRaritySet ? minRarity : 0,
            typesValues = playerTypeSet ? [.. playerTypesToLookFor] : null,
            savedTypes = playerTypeSet,
            isAffordable = priceValue == 1 ? 1 : 0,
        });
        // The gift flow is completed when the search is sent, whatever the reply turns out to be.
        if (GiftFlowOpen && TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_STEP_1_STAFFMODALDONE))
        {
            Alerts.ShowStadiumNotif();
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_COMPLETED);
        }
        APICallManager.Instance.Post(fields, ListPath, PlayersFound);
    }
}
