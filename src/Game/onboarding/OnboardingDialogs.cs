/*
 * Opens the club choice through ModalConfig's shared dialog, passing the clubs, sign-in type and
 * account name to its Set at the OnBeforeShow moment.
 */
using Newtonsoft.Json.Linq;

/// <summary>The choice between clubs of two accounts.</summary>
public static class OnboardingDialogs
{
    public static void PopSelectClub(this ModalConfig dialogs, JToken dataForClubs, SelectClub_ModalContent.ClubConflictLoginType conflictLoginType, string userAccount) =>
        ModalConfig.PopShared<SelectClub_ModalContent>(dialogs.selectClubModal, ModalConfig.FillMoment.OnBeforeShow, c => c.Set(dataForClubs, conflictLoginType, userAccount));
}
