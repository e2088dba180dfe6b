/*
 * Turns the toggles of the filter dialog into two callbacks, one for the sorting and one for the
 * view, followed by a delayed close. Set puts the toggles in their starting state, then adds the
 * listeners and writes the localized texts. A toggle switched on runs ChangeSelection or
 * ChangeDisplayOptions, which reports the choice and starts CloseModal. The callbacks are looked
 * up when they fire, so the owner may assign them after Set.
 */
using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;

/// <summary>
/// The squad page's filter: five sorting choices and three views, each group with one choice on. Picking one
/// reports it to the squad slide and closes the dialog a moment later; preparing it reports nothing.
/// </summary>
public sealed class SquadFilter_ModalContent : Component
{
    public const float CloseDelay = 0.1f;

    public Toggle toggleQuality = null!, togglePosition = null!, toggleAge = null!, toggleValue = null!, togglePotential = null!;

    public Toggle toggleDispByBinder = null!, toggleDispBySkills = null!, toggleDispByStats = null!;

    public Label labelHeader = null!, labelQuality = null!, labelPosition = null!, labelAge = null!, labelValue = null!, labelPotential = null!;

    public Label labelDisplayBy = null!, labelPlayerCards = null!, labelSkills = null!, labelStats = null!;

    public MainButton buttonClose = null!;

    public Action<SquadSortingOption>? OnFilterSelect;

    public Action<SquadDisplayOption>? OnDisplaySelect;

    public Action? OnClose;

    /// <summary>
    /// Built from the toggle fields at each read, so the template must have filled them before Set
    /// runs.
    /// </summary>
    private (Toggle Toggle, SquadSortingOption Option)[] SortToggles =>
    [
        (toggleQuality, SquadSortingOption.QUALITY), (togglePosition, SquadSortingOption.POSITION), (toggleAge, SquadSortingOption.AGE),
        (toggleValue, SquadSortingOption.VALUE), (togglePotential, SquadSortingOption.POTENTIAL),
    ];

    private (Toggle Toggle, SquadDisplayOption Option)[] ViewToggles =>
    [
        (toggleDispByBinder, SquadDisplayOption.BOOK), (toggleDispBySkills, SquadDisplayOption.LIST),
        (toggleDispByStats, SquadDisplayOption.STATS),
    ];

    /// <summary>Switches on the current choices, then listens; a hint's sorting switches none on.</summary>
    public void Set(SquadSortingOption startingValue, SquadDisplayOption dispStartingValue)
    {
        // Set silently and before the listeners exist, so opening the dialog does not count as a
        // pick. AGE switches on toggleAge alone; TUTORIAL_QUALITY matches no pair and leaves all
        // five off.
        foreach (var (toggle, option) in SortToggles) toggle.SetIsOnWithoutNotify(option == startingValue);
        foreach (var (toggle, option) in ViewToggles) toggle.SetIsOnWithoutNotify(option == dispStartingValue);
        // Listeners are added without removing earlier ones, so Set belongs once to each dialog
        // copy; a second call would report each pick twice.
        foreach (var (toggle, option) in ViewToggles)
            toggle.OnValueChanged.AddListener(on =>
            {
                // The toggle that loses the choice also changes, with on false, and must not
                // report.
                if (on) ChangeDisplayOptions(option);
            });
        foreach (var (toggle, option) in SortToggles)
            toggle.OnValueChanged.AddListener(on =>
            {
                if (on) ChangeSelection(option);
            });
        buttonClose.ButtonClick = () => OnClose?.Invoke();
        labelHeader.Text = LocalizeHelper.Get("Players/Headers/Sortby");
        labelQuality.Text = LocalizeHelper.Get("Players/Headers/Quality");
        labelPosition.Text = LocalizeHelper.Get("Players/Headers/Position");
        labelAge.Text = LocalizeHelper.Get("Players/Headers/Age");
        labelValue.Text = LocalizeHelper.Get("Players/Headers/Value");
        labelPotential.Text = LocalizeHelper.Get("Players/Headers/Potential");
        labelDisplayBy.Text = LocalizeHelper.Get("Players/Transfer/displayby");
        labelPlayerCards.Text = LocalizeHelper.Get("Players/Transfer/playercards");
        labelSkills.Text = LocalizeHelper.Get("Players/Transfer/attributes");
        labelStats.Text = LocalizeHelper.Get("Clubs/Stats");
    }

    public void ChangeSelection(SquadSortingOption sortMethod)
    {
        OnFilterSelect?.Invoke(sortMethod);
        StartRoutine(CloseModal());
    }

    public void ChangeDisplayOptions(SquadDisplayOption dispMethod)
    {
        OnDisplaySelect?.Invoke(dispMethod);
        StartRoutine(CloseModal());
    }

    public System.Collections.IEnumerator CloseModal()
    {
        // A second pick during the wait starts another routine, so OnClose can run more than once
        // for one dialog and its handler has to allow for that.
        yield return new Engine.Timing.WaitSeconds(CloseDelay);
        OnClose?.Invoke();
    }
}
