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

    public Action<Binder.SortingOption>? OnFilterSelect;

    public Action<Squad_Slide.DisplayOption>? OnDisplaySelect;

    public Action? OnClose;

    private (Toggle Toggle, Binder.SortingOption Option)[] SortToggles =>
    [
        (toggleQuality, Binder.SortingOption.QUALITY), (togglePosition, Binder.SortingOption.POSITION), (toggleAge, Binder.SortingOption.AGE),
        (toggleValue, Binder.SortingOption.VALUE), (togglePotential, Binder.SortingOption.POTENTIAL),
    ];

    private (Toggle Toggle, Squad_Slide.DisplayOption Option)[] ViewToggles =>
    [
        (toggleDispByBinder, Squad_Slide.DisplayOption.BOOK), (toggleDispBySkills, Squad_Slide.DisplayOption.LIST),
        (toggleDispByStats, Squad_Slide.DisplayOption.STATS),
    ];

    /// <summary>Switches on the current choices, then listens; a hint's sorting switches none on.</summary>
    public void Set(Binder.SortingOption startingValue, Squad_Slide.DisplayOption dispStartingValue)
    {
        foreach (var (toggle, option) in SortToggles) toggle.SetIsOnWithoutNotify(option == startingValue);
        foreach (var (toggle, option) in ViewToggles) toggle.SetIsOnWithoutNotify(option == dispStartingValue);
        foreach (var (toggle, option) in ViewToggles)
            toggle.OnValueChanged.AddListener(on =>
            {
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

    public void ChangeSelection(Binder.SortingOption sortMethod)
    {
        OnFilterSelect?.Invoke(sortMethod);
        StartRoutine(CloseModal());
    }

    public void ChangeDisplayOptions(Squad_Slide.DisplayOption dispMethod)
    {
        OnDisplaySelect?.Invoke(dispMethod);
        StartRoutine(CloseModal());
    }

    public System.Collections.IEnumerator CloseModal()
    {
        yield return new Engine.Timing.WaitSeconds(CloseDelay);
        OnClose?.Invoke();
    }
}
