/*
 * Holds the state of the fixture filter dialog and passes its events to whoever opened it. The
 * owner assigns the two callbacks, loads the toggles with Set and reads them back through States.
 * Enabling the component writes the texts and wires the buttons; disabling it raises
 * OnFilterClose.
 */
using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;

/// <summary>
/// The fixture filter: five group toggles. Update reports them and closes; however the dialog closes, the
/// toggles set are reported too, without a rebuild.
/// </summary>
public sealed class ViewControllerClubFixture_ModalContent : Component
{
    public Toggle[] filterToggles = [];
    public MainButton updateButton = null!, closeButton = null!;
    public Label header = null!, lable_Legue = null!, lable_Cup = null!, lable_Int = null!, lable_Friendly = null!;

    public Action? OnFilterUpdated, OnFilterClose;

    public bool[] States => [.. filterToggles.Select(t => t.IsOn)];

    /// <summary>
    /// Matches by position and stops at the shorter of the two, so surplus toggles keep their
    /// state. No change event is raised.
    /// </summary>
    public void Set(IReadOnlyList<bool> groups)
    {
        for (var i = 0; i < filterToggles.Length && i < groups.Count; i++) filterToggles[i].SetIsOnWithoutNotify(groups[i]);
    }

    protected override void OnEnable()
    {
        header.Text = LocalizeHelper.Get("Misc/Filters");
        lable_Legue.Text = LocalizeHelper.Get("Matches/MatchType/LeagueMatches");
        lable_Cup.Text = LocalizeHelper.Get("Matches/MatchType/CupMatches");
        lable_Int.Text = LocalizeHelper.Get("Tournaments/International_pagename");
        lable_Friendly.Text = LocalizeHelper.Get("Matches/MatchType/FriendlyMatches");
        updateButton.SetLabel("<sprite=9>" + LocalizeHelper.Get("Misc/Buttons/Update"));
        // The update is reported before hiding, so OnFilterUpdated comes ahead of the
        // OnFilterClose that closing brings.
        updateButton.ButtonClick = () =>
        {
            OnFilterUpdated?.Invoke();
            Modal.Instance.Hide(false);
        };
        closeButton.ButtonClick = () => Modal.Instance.Hide(false);
    }

    protected override void OnDisable() => OnFilterClose?.Invoke();
}
