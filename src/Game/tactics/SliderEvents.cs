using System.Globalization;
using Engine.Scene;
using Engine.Storage;
using Engine.UI;
using Engine.UI.Events;
using Engine.UI.Widgets;

/// <summary>
/// The mentality slider's behaviour: each step re-arranges the pitch, sounds and moves the tooltip; on the tactics
/// screen a release on a new value saves it, in a match a step is reported instead. Reaching all-out attack on
/// the tactics screen the first time on a device brings the assistant's advice.
/// </summary>
public sealed class SliderEvents : Component, IPointerUpHandler, ISelectHandler, IDeselectHandler
{
    public const string SetMentalityPath = "tactics/set-mentality";
    public const string FullAttackKey = "TACTICS_FULL_ATTACK";
    public const string AllOutAdviceTerm = "Staff/Staff_modals/alloutattackadvice";
    public const int MinStance = 1;
    public const int MaxStance = 7;
    public const int StartStance = 4;

    public Slider slider = null!;

    public TacticsField tacticsField = null!;

    public SliderTooltip tooltip = null!;

    /// <summary>Told of each step in a match, where nothing is saved.</summary>
    public Action<int>? OnChange;

    public int currentSliderVal;

    public int savedSliderVal;

    public bool firstTimeSkipped;

    public Image? handgle;

    private bool _liveMatch;

    public void SetUpSlider(bool liveMatch)
    {
        slider.MinValue = MinStance;
        slider.MaxValue = MaxStance;
        slider.WholeNumbers = true;
        slider.Value = StartStance;
        tooltip.liveTactics = liveMatch;
        tooltip.SetTooltip(StartStance);
        _liveMatch = liveMatch;
        slider.OnValueChanged.AddListener(ValueChanged);
    }

    /// <summary>The server's mentality: the pitch takes it at once, the slider silently; an out-of-range value leaves the first save unsent.</summary>
    public void StartSliderValue(int val)
    {
        tacticsField.SetFieldStance(val);
        slider.Value = val;
        if (slider.Value == val) firstTimeSkipped = true;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (currentSliderVal == savedSliderVal) return;
        savedSliderVal = currentSliderVal;
        SaveMentality(currentSliderVal);
    }

    public void OnSelect(BaseEventData eventData) => ShowTooltip();

    public void OnDeselect(BaseEventData eventData) => tooltip.Owner.SetActive(false);

    /// <summary>Only once the start value is applied does a save go out.</summary>
    public void SaveMentality(int ment)
    {
        if (firstTimeSkipped)
            APICallManager.Instance.Post(new Dictionary<string, string> { ["mentality"] = ment.ToString(CultureInfo.InvariantCulture) }, SetMentalityPath);
        firstTimeSkipped = true;
    }

    public void ShowTooltip() => tooltip.Owner.SetActive(true);

    public void DisableSlider() => slider.Interactable = false;

    private void ValueChanged(float val)
    {
        if (firstTimeSkipped) SoundManager.Instance.soundConfig.tacticsAdjustMentality.Play();
        var stance = (int)val;
        tacticsField.SetFieldStance(stance);
        tooltip.SetTooltip(stance);
        if (_liveMatch)
        {
            OnChange?.Invoke(stance);
            return;
        }
        currentSliderVal = stance;
        AllOutAdvice();
    }

    private void AllOutAdvice()
    {
        if (!PageManager.IsInstantiated) return;
        var pages = PageManager.Instance;
        if (pages.CurrentPageState != PageState.Page_Tactics || Settings.GetInt(FullAttackKey) != 0 || slider.Value != MaxStance) return;
        Settings.SetInt(FullAttackKey, 1);
        ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, LocalizeHelper.Get(AllOutAdviceTerm),
            LocalizeHelper.Get(Tactics_Page.GotItTerm), PageState.Page_Empty, 0);
        pages.CurrentUI_Page?.ForceEndSwipeTouch();
    }
}
