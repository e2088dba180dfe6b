using Newtonsoft.Json.Linq;
using Placeholder = Placeholder_ModalContent;

/// <summary>The league tables and the season evaluation.</summary>
public static class CompetitionDialogs
{
    public static void PopSuperLeagueTableModal(this ModalConfig dialogs, JToken divisionInfo, SuperLeagueTable_Slide? slide) =>
        ModalConfig.PopShared<Placeholder>(dialogs.superLeagueModal, ModalConfig.FillMoment.After, c => c.Fill("Show", divisionInfo, slide));

    public static void PopSeasonEvaluation(this ModalConfig dialogs, JToken data) => ModalConfig.PopShared<SeasonEvaluation_Modal>(dialogs.seasonEvaluation_Modal, ModalConfig.FillMoment.Between, c => c.Set(data));
}
