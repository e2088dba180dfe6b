using Newtonsoft.Json.Linq;
using Placeholder = Placeholder_ModalContent;

/// <summary>The choice between clubs of two accounts.</summary>
public static class OnboardingDialogs
{
    public static void PopSelectClub(this ModalConfig dialogs, JToken dataForClubs, SelectClub_ModalContent.ClubConflictLoginType conflictLoginType, string userAccount) =>
        ModalConfig.PopShared<Placeholder>(dialogs.selectClubModal, ModalConfig.FillMoment.OnBeforeShow, c => c.Fill("Set", dataForClubs, conflictLoginType, userAccount));
}
