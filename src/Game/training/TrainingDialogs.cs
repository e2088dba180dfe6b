using Placeholder = Placeholder_ModalContent;

/// <summary>The training filter.</summary>
public static class TrainingDialogs
{
    public static void PopFilterTrainingModal(this ModalConfig dialogs, TrainingPersonal_Slide.SortingOption sort, Action<TrainingPersonal_Slide.SortingOption> callback) =>
        ModalConfig.PopShared<Placeholder>(dialogs.filterTrainingModal, ModalConfig.FillMoment.After, c => c.Fill("Set", sort, callback), ModalConfig.FilterTrainingScale);
}
