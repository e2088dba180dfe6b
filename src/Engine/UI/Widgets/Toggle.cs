using Engine.UI.Events;

namespace Engine.UI.Widgets;

/// <summary>
/// A control that is on or off: a tap flips it, its mark graphic shows while it is on, and changes are reported
/// through <see cref="OnValueChanged"/>. In a <see cref="ToggleGroup"/> at most one is on, and one always is
/// unless the group allows switching off.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;

    /// <summary>The mark shown while the toggle is on; on its own object, the object (with its children) is shown.</summary>
    public Graphic? Graphic { get; set; }

    public UiEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value) return;
            _group?.Unregister(this);
            _group = value;
            if (IsActiveAndEnabled) _group?.Register(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        IsOn = !_isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _group?.Register(this);
        ShowMark();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _group?.Unregister(this);
    }

    /// <summary>Sets the value as the group leaves it, for the group switching its members off.</summary>
    internal void SetFromGroup(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        ShowMark();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        var grouped = _group is { IsActiveAndEnabled: true } && IsActiveAndEnabled;
        // The last toggle on in a group that must keep one stays on.
        if (grouped && !value && !_group!.AllowSwitchOff && !_group.AnyOtherOn(this)) return;
        SetFromGroup(value, notify);
        if (grouped && value) _group!.TurnOthersOff(this, notify);
    }

    private void ShowMark()
    {
        if (Graphic == null) return;
        if (Graphic.Owner == Owner) Graphic.Enabled = _isOn;
        else Graphic.Owner.SetActive(_isOn);
    }
}
