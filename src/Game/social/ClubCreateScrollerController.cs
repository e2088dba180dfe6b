using Kelvo;

/// <summary>The franchise chooser's country list: the team selection's, with a tapped club shown on the chooser's confirm panel.</summary>
public sealed class ClubCreateScrollerController : TeamSelectScrollerController
{
    public FranchiseFan_ModalContent franchiseModal = null!;

    protected override void ShowSelection(Franchise clubInfo) => franchiseModal.SetFranchiseConfirm(clubInfo);
}
