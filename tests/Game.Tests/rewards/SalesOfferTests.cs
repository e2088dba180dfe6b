/*
 * Pops sales offers through the modal config and checks the dialog that results, using canned
 * replies. The constructor gives four pages a probe template and opens the transfer page, which
 * later serves as the page that must not change. Tests build an offer with Offer, or parse raw
 * JSON, and pass it to Pop, which runs one frame and returns the dialog's content. From there they
 * press its button or move the harness's time on and look at the modal host and the current page.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The sales offer over a probe page: each type's line, picture and way on, an unknown type, and its closing when the offer runs out.</summary>
public sealed class SalesOfferTests : IDisposable
{
    private readonly FakeHttpTransport _fake = new();
    private readonly PageHarness _harness;

    public SalesOfferTests()
    {
        _harness = PageHarness.WithFakeTransport(_fake);
        foreach (var page in new[] { PageState.Page_Transfer, PageState.Page_Training_Camp, PageState.Page_Training_Personal, PageState.Page_Youth })
            _harness.UseTemplate(page, ProbePage.LoadPath);
        _harness.Open(PageState.Page_Transfer);
        // The cash offers lead on to the bank dialog, so its quote path needs an answer here.
        _fake.ReplyJson(CashInjection_ModalContent.QuotePath, """{"data":{"cash":50000,"cost":0}}""");
    }

    public void Dispose() => _harness.Dispose();

    private SalesOffers_ModalContent Pop(JObject offer)
    {
        ConfigManager.Instance!.modalConfig.PopBonusOffer(offer);
        _harness.Frames(1);
        return Modal.Instance.CurrentContent!.GetComponent<SalesOffers_ModalContent>()!;
    }

    private static JObject Offer(string type, long expiresIn = 3600) => new() { ["type"] = type, ["expires_in"] = expiresIn };

    /// <summary>
    /// A null page marks the types whose button opens the bank dialog instead of a page. The third
    /// column is a field name on the content class.
    /// </summary>
    public static TheoryData<string, string, string, PageState?> Types => new()
    {
        { "cash_price", "Push/offer_cashinjectdiscount", "offerCash", null },
        { "cash_extra", "Push/offer_cashinjectboosted", "offerCash", null },
        { "training_camp_price", "Push/offer_trainingcampdiscount", "offerCamp", PageState.Page_Training_Camp },
        { "training_camp_ti", "Push/offer_trainingcampboosted", "offerCamp", PageState.Page_Training_Camp },
        { "training_price", "Push/offer_personaltrainingdiscount", "offerTraining", PageState.Page_Training_Personal },
        { "training_ti", "Push/offer_personaltrainingboosted", "offerTraining", PageState.Page_Training_Personal },
        { "youth_price", "Push/offer_youthdiscount", "offerYouth", PageState.Page_Youth },
        { "youth_pot", "Push/offer_youthboosted", "offerYouth", PageState.Page_Youth },
    };

    [Theory]
    [MemberData(nameof(Types))]
    public void EachTypeShowsItsLineAndPictureAndItsButtonLeadsOnWithTheModalClosed(string type, string term, string sprite, PageState? page)
    {
        var offer = Pop(Offer(type));
        Assert.Equal(LocalizeHelper.Get(term), offer.secondaryHeader.Text);
        // The sprite is looked up by field name through reflection, so renaming one of those
        // public fields breaks this at run time and not at compile time.
        Assert.Same(typeof(SalesOffers_ModalContent).GetField(sprite)!.GetValue(offer), offer.mainPicture.Sprite);
        Assert.Equal(LocalizeHelper.Get(SalesOffers_ModalContent.OfferExpiresTerm) + ":", offer.mainHeader.Text);

        offer.thanksButton.ButtonClick!();
        if (page is { } state)
        {
            Assert.False(Modal.Instance.IsVisible);
            Assert.True(_harness.RunUntil(() => _harness.Pages.CurrentPageState == state));
            return;
        }
        // The bank waits for the sales modal's fade.
        Assert.Same(offer.Owner, Modal.Instance.CurrentContent);
        Assert.True(_harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<CashInjection_ModalContent>() is not null && Modal.Instance.IsVisible));
        Assert.Equal(PageState.Page_Transfer, _harness.Pages.CurrentPageState);
    }

    [Fact]
    public void AnUnknownTypeReadsErrorAndKeepsTheTemplatesPictureAndClose()
    {
        var offer = Pop(Offer("first_offer"));
        Assert.Equal(SalesOffers_ModalContent.UnknownTypeText, offer.secondaryHeader.Text);
        // The unknown type still shows the cash picture, because that is what the template
        // carries, and the button then only closes the dialog.
        Assert.Same(offer.offerCash, offer.mainPicture.Sprite);
        Assert.True(offer.mainPicture.Enabled);

        offer.thanksButton.ButtonClick!();
        _harness.Advance(0.5f);
        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal(PageState.Page_Transfer, _harness.Pages.CurrentPageState);
    }

    /// <summary>
    /// Zero, a missing time and text in place of a number must end alike: the dialog is gone within
    /// a few frames.
    /// </summary>
    [Theory]
    [InlineData("""{"type":"cash_extra","expires_in":0}""")]
    [InlineData("""{"type":"cash_extra"}""")]
    [InlineData("""{"type":"cash_extra","expires_in":"soon"}""")]
    public void AnOfferAtZeroOrWithoutItsTimeClosesAtOnce(string json)
    {
        Pop(JObject.Parse(json));
        _harness.Frames(2);
        Assert.False(Modal.Instance.IsVisible);
    }

    [Fact]
    public void TheModalClosesWhenItsOfferRunsOut()
    {
        Pop(Offer("youth_pot", 2));
        // The offer lasts 2 seconds: at about 1.5 the dialog must still stand, and at about 2.2 it
        // must be gone.
        _harness.Advance(1.5f);
        Assert.True(Modal.Instance.IsVisible);
        _harness.Advance(0.7f);
        Assert.False(Modal.Instance.IsVisible);
    }
}
