using Engine.Scene;

namespace Engine.UI.Widgets;

/// <summary>Keeps at most one of its toggles on; unless <see cref="AllowSwitchOff"/> is set, one stays on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public IEnumerable<Toggle> ActiveToggles() => _toggles.Where(t => t.IsOn);

    public Toggle? GetFirstActiveToggle() => _toggles.FirstOrDefault(t => t.IsOn);

    public bool AnyTogglesOn() => _toggles.Any(t => t.IsOn);

    /// <summary>Switches every toggle off, even in a group that keeps one on.</summary>
    public void SetAllTogglesOff(bool notify = true)
    {
        foreach (var toggle in _toggles.ToList()) toggle.SetFromGroup(false, notify);
    }

    internal bool AnyOtherOn(Toggle toggle) => _toggles.Any(t => t != toggle && t.IsOn);

    internal void TurnOthersOff(Toggle keep, bool notify)
    {
        foreach (var toggle in _toggles.ToList())
            if (toggle != keep) toggle.SetFromGroup(false, notify);
    }

    internal void Register(Toggle toggle)
    {
        if (_toggles.Contains(toggle)) return;
        _toggles.Add(toggle);
        // The toggle already on wins over one joining on.
        if (toggle.IsOn && AnyOtherOn(toggle)) toggle.SetFromGroup(false, notify: true);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    protected override void OnStart() => EnsureOneOn();

    /// <summary>A group that keeps one on starts with its first toggle on when none is.</summary>
    private void EnsureOneOn()
    {
        if (!AllowSwitchOff && !AnyTogglesOn() && _toggles.Count > 0) _toggles[0].IsOn = true;
    }
}
