/// <summary>The club search and report, the franchise chooser and the friend invites.</summary>
public static class SocialDialogs
{
    public static void PopSearchClubModal(this ModalConfig dialogs) =>
        ModalConfig.PopShared<SearchClub_ModalContent>(dialogs.searchClubModal, ModalConfig.FillMoment.Before, c => c.SetContent());

    public static void PopReportModal(this ModalConfig dialogs, long reportedClubId) =>
        ModalConfig.PopShared<Report_ModalContent>(dialogs.reportModal, ModalConfig.FillMoment.Before, c => c.SetContent(reportedClubId));

    /// <summary>The chooser shows before its list is asked for; <paramref name="callback"/> hears of a change once.</summary>
    public static void PopFranchiseFanModal(this ModalConfig dialogs, Action<Kelvo.Franchise> callback) =>
        ModalConfig.PopShared<FranchiseFan_ModalContent>(dialogs.franchiseFanModal, ModalConfig.FillMoment.After, c => c.SetData(callback));

    public static void PopInviteFriends(this ModalConfig dialogs) =>
        ModalConfig.PopShared<InviteFriends_ModalContent>(dialogs.inviteFriendsModal, ModalConfig.FillMoment.Before, c => c.Set());
}
