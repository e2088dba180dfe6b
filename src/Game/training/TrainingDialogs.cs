/// <summary>The personal training's dialogs: the list's order and a player's regime.</summary>
public static class TrainingDialogs
{
    public static void PopFilterTrainingModal(this ModalConfig dialogs, TrainingPersonal_Slide.SortingOption sort, Action<TrainingPersonal_Slide.SortingOption> callback) =>
        ModalConfig.PopShared<SquadTrainingFilter_ModalContent>(dialogs.filterTrainingModal, ModalConfig.FillMoment.After, c => c.Set(sort, callback), ModalConfig.FilterTrainingScale);

    /// <summary>The regime of <paramref name="player"/>; the callback gets him and the regime saved.</summary>
    public static void PopCustomTrainingModal(this ModalConfig dialogs, Kelvo.Player player, Action<Kelvo.Player, Kelvo.Player.CustomTraining> callback) =>
        ModalConfig.PopShared<CustomTraining_ModalContent>(dialogs.customTrainingModal, ModalConfig.FillMoment.After, c => c.Set(player, training => callback(player, training)));
}
