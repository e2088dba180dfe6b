/// <summary>The personal training's dialogs (the list's order and a player's regime) and the youth search's criteria.</summary>
public static class TrainingDialogs
{
    public static void PopFilterTrainingModal(this ModalConfig dialogs, TrainingPersonal_Slide.SortingOption sort, Action<TrainingPersonal_Slide.SortingOption> callback) =>
        ModalConfig.PopShared<SquadTrainingFilter_ModalContent>(dialogs.filterTrainingModal, ModalConfig.FillMoment.After, c => c.Set(sort, callback), ModalConfig.FilterTrainingScale);

    /// <summary>The regime of <paramref name="player"/>; the callback gets him and the regime saved.</summary>
    public static void PopCustomTrainingModal(this ModalConfig dialogs, Kelvo.Player player, Action<Kelvo.Player, Kelvo.Player.CustomTraining> callback) =>
        ModalConfig.PopShared<CustomTraining_ModalContent>(dialogs.customTrainingModal, ModalConfig.FillMoment.After, c => c.Set(player, training => callback(player, training)));

    /// <summary>The youth search's criteria, filled with the stored choice before the dialog shows.</summary>
    public static void PopYouthSearch(this ModalConfig dialogs, YouthSearchParametersPLAYER player, YouthSearchParametersPOSITION position) =>
        ModalConfig.PopShared<YouthSearch_ModalContent>(dialogs.youthSearchModal, ModalConfig.FillMoment.OnBeforeShow, c => c.Set(player, position));
}
