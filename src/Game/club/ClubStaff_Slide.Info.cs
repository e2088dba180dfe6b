/*
 * Fills the panel that describes the chosen staff member. A staff button calls SelectStaff, which
 * stores the member's id and type and passes the button to InfoChanger; that redraws the button
 * colours, title, perk texts, icons, portrait and level-up button, then fades the icons in. The
 * update methods take no member as an argument but read staffMembers at currentStaffID, so that
 * field must be set before they run. Perk wording comes from PerkTerms and the amounts from pData,
 * both indexed by type − 1.
 */
using Engine.Tweening;
using Engine.UI.Tweening;

public sealed partial class ClubStaff_Slide
{
    public const string CreditsPlaceholder = "[credits]";
    public const string SecretaryTipTerm = "Staff/Staff_modals/The secretary booster gives you";

    /// <summary>Each type's perk terms: the first level's, the other levels', and the levels with terms of their own.</summary>
    public static readonly (string First, string Others, (int Label, string Term)[] Own)[] PerkTerms =
    [
        ("Staff/StaffBooster/Improved sponsor first", "Staff/StaffBooster/Improved sponsor 2-7", []),
        ("Staff/StaffBooster/Lower transfer prices first", "Staff/StaffBooster/Lower transfer prices 2-7", []),
        ("Staff/StaffBooster/Lower wages first", "Staff/StaffBooster/Lower wages 2-7", []),
        ("Staff/StaffBooster/Improved team training first", "Staff/StaffBooster/Improved team training 2-7", [(6, "Staff/StaffBooster/Improved team training7_new")]),
        ("Staff/StaffBooster/Chance of shorter injuries first", "Staff/StaffBooster/Chance of shorter injuries 2-7", []),
        ("Staff/StaffBooster/Increased home match revenue first", "Staff/StaffBooster/Increased home match revenue 2-7", []),
        ("Staff/StaffBooster/Higher youth potentials first", "Staff/StaffBooster/Higher youth potentials 2-7",
            [(5, "Staff/StaffBooster/Higher youth potentials6_new"), (6, "Staff/StaffBooster/Higher youth potentials7_new")]),
        ("Staff/StaffBooster/credits added first", "Staff/StaffBooster/Additional credits added 2-7", []),
    ];

    public void ButtonClubPresident() => SelectStaff(0);
    public void ButtonSporting() => SelectStaff(1);
    public void ButtonFinancial() => SelectStaff(2);
    public void ButtonAssistant() => SelectStaff(3);
    public void ButtonPhysio() => SelectStaff(4);
    public void ButtonStadium() => SelectStaff(5);
    /// <summary>
    /// The secretary is slot 6 and the youth coach slot 7, while the type-ordered term tables list
    /// them the other way round. A slot therefore must not be used as a type; SelectStaff reads the
    /// type from the slot's member.
    /// </summary>
    public void ButtonSecretary() => SelectStaff(6);
    public void ButtonYouth() => SelectStaff(7);

    /// <summary>A staff button: ignored during the hire view; otherwise the slot becomes the chosen one.</summary>
    public void SelectStaff(int slot)
    {
        if (hireMode) return;
        // The id rather than the slot is kept, because the update methods use it as the index into
        // staffMembers and staffPics.
        currentStaffID = staffMembers[slot].id;
        staffType = staffMembers[slot].type;
        InfoChanger(StaffButtons[slot]);
    }

    public void InfoChanger(MainButton buttonToColor)
    {
        // Pressing the selected button again changes nothing: no text is refreshed and the fade
        // does not restart.
        if (buttonToColor == currentSelectedButton) return;
        // Only the first choice finds the default panel active and swaps it for the staff panel;
        // later choices go straight to the updates.
        if (infoPanelDefault.ActiveSelf)
        {
            infoPanelDefault.SetActive(false);
            infoPanelStaff.SetActive(true);
            avatarImageHolder.SetActive(true);
            buttonLevelUp.Owner.SetActive(true);
            closeInfoPanelButton.Owner.SetActive(true);
        }
        UpdateButtonFace(buttonToColor);
        UpdateStaffHeader();
        UpdatePerkDescriptionLabels();
        UpdatePerkIcons();
        UpdateAvatarPic();
        // Has to follow the block above, which shows the level-up button unconditionally; this
        // call hides it again when no upgrade is possible.
        UpdateLevelUpButton();
        AnimateInfoWindow();
    }

    public void UpdateButtonFace(MainButton buttonToColor)
    {
        // The field must still hold the previous button here, so it is reassigned last. It is null
        // before the first choice, when there is nothing to turn back.
        if (currentSelectedButton is not null) SetButtonFace(currentSelectedButton, active: false);
        SetButtonFace(buttonToColor, active: true);
        currentSelectedButton = buttonToColor;
    }

    private static void SetButtonFace(MainButton button, bool active)
    {
        var colours = ConfigManager.Instance?.colorConfig;
        // If the button has no graphic or the configuration no sprite, the current look stays.
        if (button.buttonGraphicsImage is { } graphic && (active ? colours?.buttonGreenActive : colours?.buttonGreen) is { } sprite) graphic.Sprite = sprite;
    }

    public void UpdateStaffHeader() => infoPanelHeader.Text = staffMembers[currentStaffID].title;

    public void UpdatePerkDescriptionLabels()
    {
        var type = staffMembers[currentStaffID].type;
        // Types start at 1, and the perk data may hold fewer entries than there are types: type 8
        // with seven entries clears the labels instead of reading past the end.
        if (type is < 1 or > StaffCount || type > pData.Count)
        {
            foreach (var label in perkDescriptionLabels) label.Text = "";
            return;
        }
        var perks = pData[type - 1].perkLevels;
        var (first, others, own) = PerkTerms[type - 1];
        // The secretary's texts carry the amount in the credits placeholder, the other types' in
        // the amount one.
        var placeholder = type == (int)PersonnelTypes.SECRETARY ? CreditsPlaceholder : "[amount]";
        for (var i = 0; i < perkDescriptionLabels.Length && i < perks.Length; i++)
        {
            var text = LocalizeHelper.Get(i == 0 ? first : others);
            // The icon is attached while the placeholder still exists, because the next line
            // replaces it. With an amount of 50, "[credits]" becomes "[credits] <sprite=5>" and
            // then "50 <sprite=5>".
            if (type == (int)PersonnelTypes.SECRETARY) text = text.Replace(CreditsPlaceholder, CreditsPlaceholder + " <sprite=5>", StringComparison.Ordinal);
            perkDescriptionLabels[i].Text = text.Replace(placeholder, Number(perks[i]), StringComparison.Ordinal);
        }
        // Runs after the loop so that a level's own wording overwrites the general one. Label
        // numbers are zero-based: for type 7, labels 5 and 6 are the sixth and seventh levels.
        foreach (var (label, term) in own)
            if (label < perkDescriptionLabels.Length && label < perks.Length)
                perkDescriptionLabels[label].Text = LocalizeHelper.Get(term).Replace("[amount]", Number(perks[label]), StringComparison.Ordinal);
    }

    public void UpdatePerkIcons()
    {
        var level = staffMembers[currentStaffID].level;
        var boosters = Boosters;
        // Everything is switched off first, so no icon from the member shown before remains.
        foreach (var icon in perkIconsUnlocked.Concat(perkIconsLocked).Concat(upgradeIcon)) icon.SetActive(false);
        // The locked icons set the count, so the unlocked icons, upgrade icons, labels and numbers
        // must be at least as many.
        for (var i = 0; i < perkIconsLocked.Length; i++)
        {
            perkIconsLocked[i].SetActive(true);
            TextColorPresets colour;
            // The level is an index. At level 2 the icons 0 to 2 are unlocked, icon 3 offers the
            // upgrade if a booster is left, and those from 4 on stay locked.
            if (i <= level)
            {
                perkIconsUnlocked[i].SetActive(true);
                perkIconsLocked[i].SetActive(false);
                colour = TextColorPresets.DEFAULT_WHITE;
            }
            else if (i == level + 1 && boosters > 0)
            {
                perkIconsLocked[i].SetActive(false);
                upgradeIcon[i].SetActive(true);
                colour = TextColorPresets.LIGHTERGREY;
            }
            else colour = TextColorPresets.LIGHTGREY;
            perkDescriptionLabels[i].Color = numbersPerks[i].Color = ColorSwatches.GetTextColor(colour);
        }
    }

    public void UpdateAvatarPic() => avatarImage.Sprite = staffPics[currentStaffID];

    public void UpdateLevelUpButton()
    {
        var level = staffMembers[currentStaffID].level;
        if (level == TopLevelIndex || Boosters < 1 || firstTimeSet) buttonLevelUp.Owner.SetActive(false);
        else
        {
            buttonLevelUp.Owner.SetActive(true);
            // The tip appears the first time an upgrade can be offered, and marking the event
            // afterwards keeps it from returning.
            if (!TutorialProgress.IsEventCompleted(TutorialEvent.CLUB_STAFF))
            {
                ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.SECRETARY,
                    LocalizeHelper.Get(SecretaryTipTerm).Replace("[creditsicon]", "<sprite=5>", StringComparison.Ordinal),
                    LocalizeHelper.Get("Misc/Buttons/Great"), PageState.Page_Empty, 0);
                TutorialProgress.MarkEventAsCompleted(TutorialEvent.CLUB_STAFF);
            }
        }
        // The next level's number is the index plus two: index 0 is level 1, so the button names
        // level 2. The text is set even when the button is hidden.
        buttonLevelUp.SetLabel((LocalizeHelper.Get("Staff/StaffBooster/Unlock level X") + " ")
            .Replace("[level]", (level + 2).ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }

    /// <summary>The perk icons fade in one after another, 25 ms apart.</summary>
    public void AnimateInfoWindow()
    {
        for (var i = 0; i < perkIconCanvases.Length; i++)
        {
            var canvas = perkIconCanvases[i];
            // Ends a fade still running from a quick change of member, which would otherwise go on
            // writing to the same canvas as the new one.
            Tweens.Kill(canvas);
            canvas.Alpha = 0f;
            // The icon at index 6 starts after 0.25 s and is fully visible at 0.35 s.
            canvas.TweenAlpha(1f, 0.1f).SetDelay(0.1f + 0.025f * i).SetTarget(canvas);
        }
    }
}
