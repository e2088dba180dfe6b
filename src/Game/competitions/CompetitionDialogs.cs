using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The league tables, the season evaluation and the league celebrations.</summary>
public static class CompetitionDialogs
{
    public static void PopSuperLeagueTableModal(this ModalConfig dialogs, List<LeagueReply.Division> divisionInfo, SuperLeagueTable_Slide? slide) =>
        ModalConfig.PopShared<SuperLeagueTable_ModalContent>(dialogs.superLeagueModal, ModalConfig.FillMoment.After, c => c.Show(divisionInfo, slide));

    /// <summary>Shown first, then filled: its timeline starts with the dialog.</summary>
    public static void PopLeagueUnlockedModal(this ModalConfig dialogs) =>
        ModalConfig.PopShared<LeagueUnlocked_ModalContent>(dialogs.leagueUnlockedModal, ModalConfig.FillMoment.After, c => c.SetData());

    /// <summary>No screen opens it; it takes no level.</summary>
    public static void PopLeagueLevelUp(this ModalConfig dialogs) => ModalConfig.PopShared<LeagueLevelUp_ModalContent>(dialogs.leagueLevelModal, ModalConfig.FillMoment.Before, null);

    public static void PopSeasonEvaluation(this ModalConfig dialogs, JToken data) => ModalConfig.PopShared<SeasonEvaluation_Modal>(dialogs.seasonEvaluation_Modal, ModalConfig.FillMoment.Between, c => c.Set(data));
}
