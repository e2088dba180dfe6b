/*
 * Lets the user pick one of three sort orders through toggles. Set fills the dialog and attaches
 * the listeners; a toggle switched on then leads to ChangeSelection, which stores the choice,
 * calls the callback and hides the modal.
 */
using Engine.Scene;
using Engine.Storage;
using Engine.UI;
using Engine.UI.Widgets;

/// <summary>The personal-training list's order: quality, potential or age. A choice is stored, reported and closes the dialog.</summary>
public sealed class SquadTrainingFilter_ModalContent : Component
{
    public const string HeaderTerm = "Players/Headers/Sortby";

    public MainButton buttonClose = null!;
    public Toggle toggleQuality = null!, togglePotential = null!, toggleAge = null!;
    public Label labelHeader = null!, labelQuality = null!, labelPotential = null!, labelAge = null!;
    public Action<TrainingPersonal_Slide.SortingOption>? onFilterSelect;

    /// <summary>
    /// Built anew at each access from the current fields, so toggles and labels must be assigned
    /// before Set runs.
    /// </summary>
    private (Toggle Toggle, TrainingPersonal_Slide.SortingOption Option, Label Label, string Term)[] Choices =>
    [
        (toggleQuality, TrainingPersonal_Slide.SortingOption.QUALITY, labelQuality, "Players/Headers/Quality"),
        (togglePotential, TrainingPersonal_Slide.SortingOption.POTENTIAL, labelPotential, "Players/Headers/Potential"),
        (toggleAge, TrainingPersonal_Slide.SortingOption.AGE, labelAge, "Players/Headers/Age"),
    ];

    /// <summary>Switches on the current order before listening, so opening stores and reports nothing.</summary>
    public void Set(TrainingPersonal_Slide.SortingOption sort, Action<TrainingPersonal_Slide.SortingOption>? callback)
    {
        onFilterSelect = callback;
        buttonClose.ButtonClick = () => Modal.Instance.Hide(false);
        labelHeader.Text = LocalizeHelper.Get(HeaderTerm);
        foreach (var (toggle, option, label, term) in Choices)
        {
            toggle.SetIsOnWithoutNotify(option == sort);
            label.Text = LocalizeHelper.Get(term);
        }
        // Adds listeners without removing earlier ones, so Set is to be called once per instance.
        foreach (var (toggle, option, _, _) in Choices)
            toggle.OnValueChanged.AddListener(on =>
            {
                // A toggle going off is ignored, so moving from quality to age is handled once,
                // for age.
                if (on) ChangeSelection(option);
            });
    }

    public void ChangeSelection(TrainingPersonal_Slide.SortingOption sortMethod)
    {
        // Stored by name, such as AGE, and before the callback, which can therefore already read
        // the new setting.
        Settings.SetString(TrainingPersonal_Slide.SortSettingKey, sortMethod.ToString());
        onFilterSelect?.Invoke(sortMethod);
        Modal.Instance.Hide(false);
    }
}
