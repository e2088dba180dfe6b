/// <summary>The line-up strength gain and the preset choice.</summary>
public static class TacticsDialogs
{
    /// <summary>
    /// The lambda hands the strength to the modal through Set, so callers never touch the modal
    /// themselves.
    /// </summary>
    public static void PopLineUpStrengthImprovement(this ModalConfig dialogs, int lineupStrength) =>
        ModalConfig.PopShared<TacticsLineupConfettiModal>(dialogs.lineupStrengthModalImproved, ModalConfig.FillMoment.Between, c => c.Set(lineupStrength));

    /// <summary>
    /// Returns the modal because OnPresetButton reads the chosen formation, line-up and flags from
    /// it once it hides.
    /// </summary>
    public static TacticsPresetSelect_Modal PopTacticsPresetSelect(this ModalConfig dialogs, List<List<Kelvo.MatchPlayer.FieldPositions>> formations, List<List<long>> lineUps) =>
        ModalConfig.PopShared<TacticsPresetSelect_Modal>(dialogs.tacticsPresetSelect_Modal, ModalConfig.FillMoment.Before, c => c.SetContent(formations, lineUps));
}
