public sealed partial class LadderRanks_Slide
{
    public const string LastSeasonSelection = "last_season";
    public const string NewSeasonSelection = "new_season";

    /// <summary>
    /// Runs when a reply asks for tabs while they are hidden. Each call lowers the list again, so
    /// the caller's check that the tabs are inactive keeps the shift to a single step.
    /// </summary>
    public void ShowWorldTourSeasonToggles()
    {
        objectWorldTourButtons.SetActive(true);
        buttonWorldTourLastSeason.SetLabel(LocalizeHelper.Get("Clubs/Last season"));
        buttonWorldTourLastSeason.ButtonClick = () => WorldTourSeason(LastSeasonSelection);
        buttonWorldTourNewSeason.SetLabel(LocalizeHelper.Get("Clubs/New Season"));
        // Matches forceLastSeason, which starts out false; the other tab was built blue.
        buttonWorldTourNewSeason.ButtonColor = MainButton.ButtonColors.Green;
        buttonWorldTourNewSeason.ButtonClick = () => WorldTourSeason(NewSeasonSelection);
        // Lowers the top edge only, so the block gets shorter and its bottom stays in place.
        listRect.OffsetMax -= new System.Numerics.Vector2(0, ListDropWithTabs);
    }

    /// <summary>A tab starts the table again from its first page, in the same scope; it waits while a page is on its way.</summary>
    public void WorldTourSeason(string selection)
    {
        if (pageIsLoading) return;
        switch (selection)
        {
            case LastSeasonSelection:
                forceLastSeason = true;
                (buttonWorldTourLastSeason.ButtonColor, buttonWorldTourNewSeason.ButtonColor) = (MainButton.ButtonColors.Green, MainButton.ButtonColors.Blue);
                break;
            case NewSeasonSelection:
                forceLastSeason = false;
                (buttonWorldTourLastSeason.ButtonColor, buttonWorldTourNewSeason.ButtonColor) = (MainButton.ButtonColors.Blue, MainButton.ButtonColors.Green);
                break;
            default:
                return;
        }
        // Must come before Load, which sends the current offset.
        ResetPaging();
        Load(null, 1);
    }

    public void SetTimerSeconds(long secondsLeft)
    {
        var endsIn = LocalizeHelper.Get(EndsInTerm);
        var delay = LocalizeHelper.Get(UpdateDelayTerm);
        // Plain text with the raw seconds, written before the countdown on the same node is
        // started.
        labelUpdateMinutes.Text = endsIn.Replace("[countdown]", secondsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal) + "-" + delay;
        // Changes only the text after the days; the other three separators are passed back as they
        // are.
        worldTourCountdown.SetSeconds(secondsLeft).SetSplitterText("d ", worldTourCountdown.splitterHours, worldTourCountdown.splitterMinutes, worldTourCountdown.splitterSeconds);
        worldTourCountdown.LeadingZeros = false;
        // The countdown supplies the time itself, so the placeholder is cut from the text put
        // before it.
        worldTourCountdown.SetPreText(endsIn.Replace("[countdown]", "", StringComparison.Ordinal)).SetPostText(" - " + delay).Play();
    }
}
