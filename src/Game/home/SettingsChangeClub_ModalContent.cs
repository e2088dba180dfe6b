using Engine.Scene;
using Engine.UI;

/// <summary>
/// Confirms a change of club: a free confirm for price 0, else a credits confirm beside the price. Confirming
/// runs <see cref="OnChangeClub"/> and closes the dialog; close and cancel only close it.
/// </summary>
public sealed class SettingsChangeClub_ModalContent : Component
{
    public const string ConfirmTerm = "Misc/Buttons/Confirm";
    public const string InfoTerm = "Users/confirm_franchise_change";

    public Label labelPrice = null!;

    public Label infoText = null!;

    public MainButton buttonConfirmFree = null!;

    public MainButton buttonConfirmCredits = null!;

    public MainButton buttonClose = null!;

    public MainButton buttonCancel = null!;

    public Action? OnChangeClub;

    protected override void OnCreate()
    {
        buttonConfirmFree.ButtonClick = Confirm;
        buttonConfirmCredits.ButtonClick = Confirm;
        buttonClose.ButtonClick = () => Modal.Instance.Hide(false);
        buttonCancel.ButtonClick = () => Modal.Instance.Hide(false);
        buttonConfirmFree.Owner.SetActive(false);
        buttonConfirmCredits.Owner.SetActive(false);
    }

    protected override void OnEnable() => infoText.Text = LocalizeHelper.Get(InfoTerm);

    /// <param name="days">Not shown in this dialog.</param>
    public void Set(long price, int days)
    {
        _ = days;
        buttonConfirmFree.Owner.SetActive(price == 0);
        buttonConfirmCredits.Owner.SetActive(price != 0);
        labelPrice.Owner.SetActive(price != 0);
        if (price == 0) buttonConfirmFree.SetLabel(LocalizeHelper.Get(ConfirmTerm));
        else
        {
            buttonConfirmCredits.SetLabel(LocalizeHelper.Get(ConfirmTerm));
            labelPrice.Text = "<sprite=12>" + price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void Confirm()
    {
        OnChangeClub?.Invoke();
        Modal.Instance.Hide(false);
    }
}
