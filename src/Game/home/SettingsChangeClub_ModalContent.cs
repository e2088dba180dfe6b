using Engine.Scene;

/// <summary>
/// Confirms a change of club: a free confirm for price 0, else a credits confirm showing the price. Confirming
/// runs <see cref="OnChangeClub"/> and closes the dialog.
/// </summary>
public sealed class SettingsChangeClub_ModalContent : Component
{
    public const string ConfirmTerm = "Misc/Buttons/Confirm";

    public MainButton buttonConfirmFree = null!;

    public MainButton buttonConfirmCredits = null!;

    public MainButton buttonClose = null!;

    public Action? OnChangeClub;

    protected override void OnCreate()
    {
        buttonConfirmFree.ButtonClick = Confirm;
        buttonConfirmCredits.ButtonClick = Confirm;
        buttonClose.ButtonClick = () => Modal.Instance.Hide(false);
        buttonConfirmFree.Owner.SetActive(false);
        buttonConfirmCredits.Owner.SetActive(false);
    }

    /// <param name="days">Not shown in this dialog.</param>
    public void Set(long price, int days)
    {
        _ = days;
        buttonConfirmFree.Owner.SetActive(price == 0);
        buttonConfirmCredits.Owner.SetActive(price != 0);
        if (price != 0) buttonConfirmCredits.SetLabelPro(price, "");
    }

    private void Confirm()
    {
        OnChangeClub?.Invoke();
        Modal.Instance.Hide(false);
    }
}
