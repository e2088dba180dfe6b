using Engine.Scene;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>
/// Confirms a change of club: a free confirm for price 0, else a credits confirm beside the price. Confirming
/// runs <see cref="OnChangeClub"/> and closes the dialog; close and cancel only close it.
/// </summary>
public sealed class SettingsChangeClub_ModalContent : Component
{
    public const string ConfirmTerm = "Misc/Buttons/Confirm";
    public const string InfoTerm = "Users/confirm_franchise_change";

    /// <summary>The settings, which say what a change of club costs.</summary>
    public const string PricePath = "user/get-settings";

    public const string PriceKey = "franchise_change_price";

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

    /// <summary>
    /// Asks the settings for the price as the dialog opens; confirming starts the new club. A price that is no
    /// whole number that fits reads as 0, the free confirmation; a reply for a dialog already closed is dropped.
    /// </summary>
    public void ShowPriced()
    {
        OnChangeClub = StartANewClub;
        Modal.Instance.OnBeforeShow = () => APICallManager.Instance.Post(new Dictionary<string, string>(), PricePath, SetPriceFrom);
        Modal.Instance.SetContent(Owner).Show();
    }

    public void SetPriceFrom(Kelvo.ApiReply reply)
    {
        if (Owner.IsDestroyed) return;
        Set(reply.Data?[PriceKey] is JValue { Value: long value } && value is >= int.MinValue and <= int.MaxValue ? (int)value : 0, 7);
    }

    /// <summary>The club-creation page, told it comes to replace the club the manager holds; there is no way back.</summary>
    public static void StartANewClub() => PageManager.Instance.ShowPage(PageState.Page_ClubCreate,
        PageOptions.GetSetInstance(ClubCreateConfirmSelection_ModalContent.OPTS_CHANGE_CLUB, true), false, 0);

    private void Confirm()
    {
        OnChangeClub?.Invoke();
        Modal.Instance.Hide(false);
    }
}
