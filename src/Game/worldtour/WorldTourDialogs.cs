/// <summary>The world tour's dialogs opened through the catalogue.</summary>
public static class WorldTourDialogs
{
    /// <summary>The tier-upgrade celebration for the new tier, from BEGINNER 2 to MASTER 5.</summary>
    public static void PopWorldTourTierUpgradeModal(this ModalConfig dialogs, int rankTier) =>
        ModalConfig.PopShared<WorldTourTierUpgradeModal>(dialogs.worldTourTierUpgradeModal, ModalConfig.FillMoment.Between, c => c.Set(rankTier));
}
