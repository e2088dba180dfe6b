using Engine.Graphics;
using Engine.Scene;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>
/// A timed offer an engagement chose, under its countdown: cheaper or boosted bank cash, training camps,
/// personal training or youth academy, with a button to where it applies. It closes when the offer runs out.
/// </summary>
public sealed class SalesOffers_ModalContent : Component
{
    public const string OfferExpiresTerm = "Game/Shop/Offer expires in";
    public const string ThanksTerm = "Misc/Buttons/Thanks";
    public const string UnknownTypeText = "ERROR";

    public Label mainHeader = null!, secondaryHeader = null!;
    public Image mainPicture = null!;
    public MainButton buttonClose = null!, thanksButton = null!;
    public JObject? offerData;
    public long timeLeftOfOffer;
    public Countdown countDownOffer = null!;
    public Sprite? offerCash, offerCamp, offerTraining, offerYouth;

    /// <summary>Each type's term, where its button leads (none: the bank) and its picture's slot.</summary>
    private static readonly Dictionary<string, (string Term, PageState? Page, int Sprite)> Types = new(StringComparer.Ordinal)
    {
        ["cash_price"] = ("Push/offer_cashinjectdiscount", null, 0),
        ["cash_extra"] = ("Push/offer_cashinjectboosted", null, 0),
        ["training_camp_price"] = ("Push/offer_trainingcampdiscount", PageState.Page_Training_Camp, 1),
        ["training_camp_ti"] = ("Push/offer_trainingcampboosted", PageState.Page_Training_Camp, 1),
        ["training_price"] = ("Push/offer_personaltrainingdiscount", PageState.Page_Training_Personal, 2),
        ["training_ti"] = ("Push/offer_personaltrainingboosted", PageState.Page_Training_Personal, 2),
        ["youth_price"] = ("Push/offer_youthdiscount", PageState.Page_Youth, 3),
        ["youth_pot"] = ("Push/offer_youthboosted", PageState.Page_Youth, 3),
    };

    /// <summary>The terms of the eight offer types, for the tables' coverage.</summary>
    public static IEnumerable<string> OfferTerms => Types.Values.Select(t => t.Term);

    protected override void OnCreate()
    {
        mainHeader.Text = LocalizeHelper.Get(OfferExpiresTerm) + ":";
        buttonClose.ButtonClick = () => Modal.Instance.Hide(false);
        thanksButton.SetLabel(LocalizeHelper.Get(ThanksTerm));
        thanksButton.ButtonClick = () => Modal.Instance.Hide(false);
    }

    /// <summary>Fills the modal from the offer and starts its countdown; an offer without its time counts from zero.</summary>
    public void SetSales(JToken dataFromOffers)
    {
        offerData = dataFromOffers as JObject;
        var expires = offerData?["expires_in"];
        timeLeftOfOffer = expires?.Type == JTokenType.Integer ? (long)expires : 0;
        SwitchOfferText(offerData?["type"]?.Type == JTokenType.String ? (string)offerData["type"]! : "");
        countDownOffer.LeadingZeros = true;
        countDownOffer.ResetSeconds(timeLeftOfOffer).Play();
        countDownOffer.OnCountdownEnd += HideModal;
    }

    public void SwitchOfferText(string offerType)
    {
        mainPicture.Enabled = true;
        if (!Types.TryGetValue(offerType, out var type))
        {
            secondaryHeader.Text = UnknownTypeText;
            return;
        }
        secondaryHeader.Text = LocalizeHelper.Get(type.Term);
        mainPicture.Sprite = type.Sprite switch { 0 => offerCash, 1 => offerCamp, 2 => offerTraining, _ => offerYouth };
        thanksButton.ButtonClick = type.Page is { } page ? () => GoTo(page) : OpenBankAfterFade;
    }

    /// <summary>The bank opens once this modal has faded out of the shared host.</summary>
    private static void OpenBankAfterFade()
    {
        var host = Modal.Instance;
        host.OnAfterHide = () => ConfigManager.Instance?.modalConfig.PopCashInjection();
        host.Hide(false);
    }

    private static void GoTo(PageState page)
    {
        Modal.Instance.Hide(false);
        PageManager.Instance.ShowPage(page);
    }

    public void HideModal(float value) => Modal.Instance.Hide(false);
}
