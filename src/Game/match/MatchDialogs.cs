/// <summary>The live tactics of a running match.</summary>
public static class MatchDialogs
{
    public static void PopLiveTactics(this ModalConfig dialogs, MatchController controller, bool reset)
    {
        ModalConfig.PopShared<LiveTactics_ModalContent>(dialogs.tacticsModal, ModalConfig.FillMoment.After, c => c.SetLiveTactics(controller, reset));
        // Set only once the pop call has returned, so an exception while opening leaves the
        // engine's flag unchanged.
        controller.tacticsModalOpen = true;
    }
}
