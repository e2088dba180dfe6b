/// <summary>The club search and report, the franchise chooser and the friend invites.</summary>
public static class SocialDialogs
{
    public static void PopSearchClubModal(this ModalConfig dialogs) =>
        ModalConfig.PopShared<SearchClub_ModalContent>(dialogs.searchClubModal, ModalConfig.FillMoment.Before, c => c.SetContent());

    public static void PopReportModal(this ModalConfig dialogs, long reportedClubId) =>
        ModalConfig.PopShared<Report_ModalContent>(dialogs.reportModal, ModalConfig.FillMoment.Before, c => c.SetContent(reportedClubId));

    public static void PopInviteFriends(this ModalConfig dialogs) =>
        ModalConfig.PopShared<InviteFriends_ModalContent>(dialogs.inviteFriendsModal, ModalConfig.FillMoment.Before, c => c.Set());
}
