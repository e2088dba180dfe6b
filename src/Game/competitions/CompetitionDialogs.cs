using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The league tables and the season evaluation.</summary>
public static class CompetitionDialogs
{
    public static void PopSuperLeagueTableModal(this ModalConfig dialogs, List<LeagueReply.Division> divisionInfo, SuperLeagueTable_Slide? slide) =>
        ModalConfig.PopShared<SuperLeagueTable_ModalContent>(dialogs.superLeagueModal, ModalConfig.FillMoment.After, c => c.Show(divisionInfo, slide));

    public static void PopSeasonEvaluation(this ModalConfig dialogs, JToken data) => ModalConfig.PopShared<SeasonEvaluation_Modal>(dialogs.seasonEvaluation_Modal, ModalConfig.FillMoment.Between, c => c.Set(data));
}
