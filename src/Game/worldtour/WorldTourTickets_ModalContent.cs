/*
 * Runs the dialog that offers world tour tickets for cash, a video or credits, and the
 * globetrotter pack. Setup copies the reply's numbers into the fields, derives the limits from
 * them and then sets the buttons and texts, so the derived fields hold only after that order of
 * calls. While the component is enabled, a change in video availability sets the left offer again
 * from the same fields. The three purchases end in Buy, which closes the dialog and reloads the
 * page on success. When the pack's countdown ends, RefreshModal closes the dialog and calls back
 * the opener.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;
using DecisionPoints = Kelvo.DeltaDNA_Engage.DecisionPoints;

/// <summary>
/// The world tour's tickets dialog: one ticket for cash (or for a rewarded video when one is offered), a fill-up
/// for credits and the globetrotter pack. What it offers follows the world tour reply it was set up with; a
/// successful purchase closes it and reloads the page, a refusal leaves it as it is.
/// </summary>
public sealed class WorldTourTickets_ModalContent : Component, IRewardsWithoutChests
{
    /// <summary>
    /// Serves both cash and credits; the posted fields tell them apart.
    /// </summary>
    public const string BuyTicketsPath = "world-tour/buy-tickets";
    public const string BuyGlobetrotterPath = "world-tour/buy-globetrotter";
    /// <summary>
    /// A ticket maximum of exactly this value is how the dialog recognises an active pack.
    /// </summary>
    public const int GlobetrotterMaxTickets = 25;
    /// <summary>
    /// Upper limit of one fill-up, however many tickets are missing.
    /// </summary>
    public const int FillAtMost = 5;
    public const float OverrideBelowSeconds = 120f;
    public const float ReopenAfterSeconds = 0.5f;
    public const float LeftIconSize = 128f;

    public const string WatchTerm = "Game/Offers/Watch";
    public const string BuyTerm = "Game/Shop/Buy";
    public const string ActiveTerm = "Game/Active";
    public const string VideoTerm = "Tournaments/worldtour_ticketbuyvideo";
    public const string OneTicketTextTerm = "Tournaments/worldtour_ticketbuy1";
    public const string OneTicketTerm = "Tournaments/1 ticket";
    public const string AmountTicketsTerm = "Tournaments/amount tickets";
    public const string FillTextTerm = "Tournaments/worldtour_ticketbuymax";
    public const string GlobetrotterTerm = "Tournaments/Globetrotter pack";
    public const string GlobetrotterTextTerm = "Tournaments/worldtour_ticketbuyglobetrotter";
    public const string HeaderTerm = "Tournaments/worldtour_ticketbuyheader";
    public const string CapTerm = "Tournaments/worldtour_buyticketcap";

    public Label modalHeader = null!, modalButtomText = null!, ticketLeftHeader = null!, ticketLeftDescription = null!, ticketCenterHeader = null!,
        ticketCenterDescription = null!, ticketRightHeader = null!, ticketRightDescription = null!, labelGlobetrotterActive = null!;
    public Countdown? globetrotterCountdown;
    public MainButton? ticketLeftButton;
    public MainButton ticketCenterButton = null!, ticketRightButton = null!, closeButton = null!, ticketCenterFullButton = null!, buttonBuyTicketsWithCash = null!;
    public Image imageLeftIcon = null!;
    public Sprite? spriteProVideoOffer, spriteResetIcon;

    /// <summary>Run once the globetrotter pack's countdown has ended and the dialog has closed.</summary>
    public Action? onGlobeTrotterCountdownFinished;

    /// <summary>
    /// The counts come from the reply, apart from the last three, which Derive computes.
    /// ticketsMissing is the size of the fill-up on offer and not the plain gap to the maximum.
    /// </summary>
    public int ticketsCurrent, ticketsMax, pricePerTicketCredits, pricePerTicketCash, globetrotterPrice, ticketsMaxBuyCash, ticketsMaxBuyCredits,
        ticketsCashToday, ticketsCreditsToday, globetrotterCountdownValue, ticketsMissing, ticketsRemainingToBuyCash, ticketsRemainingToBuyCredits;
    /// <summary>
    /// videoTicketAllowed is read from the reply; the others are computed by Derive and are false
    /// before it runs.
    /// </summary>
    public bool videoTicketAllowed, canBuyTickets, globetrotterActive, maxTicketsBoughtCash, maxTicketsBoughtCredits;

    private static OffersManager Offers => OffersManager.Instance;

    protected override void OnEnable() => Offers.OnVideoAvailabilityChanged += UpdateVideoButton;

    protected override void OnDisable()
    {
        // Asks for the live manager, which may be null during teardown, instead of going through
        // Offers; without one there is nothing to unsubscribe from.
        if (SingleInstance.Live<OffersManager>() is { } offers) offers.OnVideoAvailabilityChanged -= UpdateVideoButton;
    }

    /// <summary>Reads the world tour reply and fills the three offers and the texts; without a reply only the close button works.</summary>
    public void Setup(WorldTourReply? read)
    {
        if (read is { hasData: true })
        {
            // Read comes before Derive and both before the setters, since the buttons and texts
            // use the derived limits. The null checks below let a dialog without a left button or
            // a countdown skip these parts.
            Read(read);
            Derive();
            if (ticketLeftButton is not null) UpdateVideoButton();
            SetCenterButton();
            SetGlobetrotterButton();
            if (globetrotterCountdown is not null) SetGlobetrotterCountdown();
            SetTexts();
        }
        closeButton.ButtonClick = CloseButton;
    }

    /// <summary>
    /// Copies what the reply holds. A field it leaves out keeps its earlier value, which is zero or
    /// false on the first call.
    /// </summary>
    private void Read(WorldTourReply read)
    {
        // Current and maximum are taken over as a pair, so the gap between them never mixes two
        // replies.
        if (read.hasTickets) (ticketsCurrent, ticketsMax) = (read.tickets, read.ticketsMax);
        var o = read.offers;
        pricePerTicketCredits = o.ticketCostCredits ?? pricePerTicketCredits;
        pricePerTicketCash = o.ticketCostCash ?? pricePerTicketCash;
        globetrotterPrice = o.globetrotterCost ?? globetrotterPrice;
        ticketsMaxBuyCash = o.cashMaxPerDay ?? ticketsMaxBuyCash;
        ticketsMaxBuyCredits = o.creditsMaxPerDay ?? ticketsMaxBuyCredits;
        ticketsCashToday = o.cashToday ?? ticketsCashToday;
        ticketsCreditsToday = o.creditsToday ?? ticketsCreditsToday;
        videoTicketAllowed = o.videoTicketAvailable ?? videoTicketAllowed;
        globetrotterCountdownValue = o.globetrotterExpiresIn ?? globetrotterCountdownValue;
    }

    /// <summary>
    /// Computes what can still be bought. With 10 of 25 tickets and 8 left to buy for credits
    /// today, 15 are missing, today's limit cuts that to 8 and FillAtMost to 5.
    /// </summary>
    private void Derive()
    {
        ticketsMissing = ticketsMax - ticketsCurrent;
        ticketsRemainingToBuyCash = ticketsMaxBuyCash - ticketsCashToday;
        ticketsRemainingToBuyCredits = ticketsMaxBuyCredits - ticketsCreditsToday;
        maxTicketsBoughtCredits = ticketsMaxBuyCredits == ticketsCreditsToday;
        maxTicketsBoughtCash = ticketsMaxBuyCash == ticketsCashToday;
        if (ticketsRemainingToBuyCredits < ticketsMissing) ticketsMissing = ticketsRemainingToBuyCredits;
        // The lower bound of 1 keeps the header and the price from showing zero when the tickets
        // are full or today's credits limit is used up; canBuyTickets and maxTicketsBoughtCredits
        // are what block the purchase then.
        ticketsMissing = Math.Clamp(ticketsMissing, 1, FillAtMost);
        globetrotterActive = ticketsMax == GlobetrotterMaxTickets;
        // One open limit is enough here, so each offer also checks its own. With 3 of 5 tickets,
        // no cash purchase left and 4 for credits, this is true: the cash button is greyed out
        // while the fill-up sells 2.
        canBuyTickets = ticketsCurrent < ticketsMax && (ticketsRemainingToBuyCash > 0 || ticketsRemainingToBuyCredits > 0);
    }

    /// <summary>
    /// Leaves out the left description, which SetVideoButton sets, as it depends on whether a video
    /// or cash is offered.
    /// </summary>
    private void SetTexts()
    {
        ticketLeftHeader.Text = LocalizeHelper.Get(OneTicketTerm);
        ticketCenterHeader.Text = LocalizeHelper.Get(AmountTicketsTerm).Replace("[amount]", Number(ticketsMissing), StringComparison.Ordinal);
        ticketCenterDescription.Text = LocalizeHelper.Get(FillTextTerm);
        ticketRightHeader.Text = LocalizeHelper.Get(GlobetrotterTerm);
        ticketRightDescription.Text = LocalizeHelper.Get(GlobetrotterTextTerm);
        modalHeader.Text = LocalizeHelper.Get(HeaderTerm);
        modalButtomText.Text = LocalizeHelper.Get(CapTerm) + " <sprite=4>" + Number(ticketsCashToday) + "/" + Number(ticketsMaxBuyCash)
                               + " - <sprite=5>" + Number(ticketsCreditsToday) + "/" + Number(ticketsMaxBuyCredits);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The video is offered when a video is there, the server armed an offer, a ticket can be bought and today's video ticket is free.</summary>
    public void UpdateVideoButton() =>
        SetVideoButton(Offers.IsVideoAvailable() && Offers.VideoOfferable && canBuyTickets && videoTicketAllowed);

    /// <summary>
    /// Chooses between three states of the left offer: the video, a greyed-out button and the cash
    /// purchase. It runs again on each availability event, so the offer can change while the dialog
    /// is open.
    /// </summary>
    public void SetVideoButton(bool videoAvailable)
    {
        // Asking is how the offer is armed; the answer raises the availability event, which comes back here.
        DeltaDNA_Engage.Engage(DecisionPoints.REWARDED_VIDEO_WORLD_TOUR);
        // A late answer must not take back a confirm the player is looking at: its next tap still buys.
        if (buttonBuyTicketsWithCash.confirmOn) return;
        var left = ticketLeftButton!;
        if (videoAvailable)
        {
            left.SetLabel(LocalizeHelper.Get(WatchTerm));
            left.ButtonColor = MainButton.ButtonColors.Green;
            left.Owner.SetActive(true);
            ticketLeftDescription.Text = LocalizeHelper.Get(VideoTerm);
            // The video button and the cash button share one place, so showing either hides the
            // other.
            buttonBuyTicketsWithCash.Owner.SetActive(false);
            imageLeftIcon.Sprite = spriteProVideoOffer;
            left.ButtonClick = WatchVideo;
            return;
        }
        ticketLeftDescription.Text = LocalizeHelper.Get(OneTicketTextTerm);
        SetResetIcon();
        // The cash limit is checked besides canBuyTickets, which may be true only because tickets
        // are still sold for credits.
        if (!canBuyTickets || maxTicketsBoughtCash)
        {
            left.SetLabel(LocalizeHelper.Get(BuyTerm));
            left.ButtonColor = MainButton.ButtonColors.Grey;
            left.IsInteractable = false;
            return;
        }
        buttonBuyTicketsWithCash.SetLabel(LocalizeHelper.Get(BuyTerm));
        buttonBuyTicketsWithCash.SetLabelCash(pricePerTicketCash, "");
        buttonBuyTicketsWithCash.Owner.SetActive(true);
        buttonBuyTicketsWithCash.ButtonClick = TicketLeftButtonAction;
        left.Owner.SetActive(false);
    }

    /// <summary>
    /// Sets size and scale along with the sprite, so the icon looks the same whatever was shown
    /// before; the size exists only on a RectTransform.
    /// </summary>
    private void SetResetIcon()
    {
        imageLeftIcon.Sprite = spriteResetIcon;
        if (imageLeftIcon.Transform is RectTransform icon) icon.SizeDelta = new Vector2(LeftIconSize, LeftIconSize);
        imageLeftIcon.Transform.LocalScale = Vector3.One;
    }

    /// <summary>The claim is held once per tap and lets go once it ran, so a later video claims nothing.</summary>
    private static void WatchVideo()
    {
        var offers = Offers;
        // Removing a handler that is not attached does nothing, so the pair leaves exactly one
        // subscription after the first tap as well as after a repeated one.
        offers.OnVideoRewarded -= ClaimVideoReward;
        offers.OnVideoRewarded += ClaimVideoReward;
        offers.ShowVideo();
        // UpdateVideoButton asks for this flag, so the used offer is not shown again until a new
        // one is armed.
        offers.VideoOfferable = false;
    }

    /// <summary>Claims the watched video's ticket; it needs nothing of the dialog, which may have closed meanwhile.</summary>
    public static void ClaimVideoReward(string name, int value)
    {
        // The manager's event would otherwise keep this static handler and claim again on the next
        // rewarded video.
        Offers.OnVideoRewarded -= ClaimVideoReward;
        EngagementReward.Claim();
    }

    /// <summary>
    /// Offers the fill-up at ticketsMissing times the price of one, or swaps in the separate grey
    /// button when no ticket can be bought for credits.
    /// </summary>
    public void SetCenterButton()
    {
        if (canBuyTickets && !maxTicketsBoughtCredits)
        {
            ticketCenterButton.SetLabel(LocalizeHelper.Get(BuyTerm));
            // The cast makes the multiplication run in long: 5 tickets at 500,000,000 come to
            // 2,500,000,000, which an int cannot hold.
            ticketCenterButton.SetLabelPro((long)ticketsMissing * pricePerTicketCredits, "");
            ticketCenterButton.ButtonClick = TicketCenterButtonAction;
            return;
        }
        ticketCenterButton.Owner.SetActive(false);
        ticketCenterFullButton.Owner.SetActive(true);
        ticketCenterFullButton.SetLabel(LocalizeHelper.Get(BuyTerm));
        ticketCenterFullButton.IsInteractable = false;
        ticketCenterFullButton.ButtonColor = MainButton.ButtonColors.Grey;
    }

    /// <summary>
    /// Shows either the active label or the buy button, never both.
    /// </summary>
    public void SetGlobetrotterButton()
    {
        labelGlobetrotterActive.Owner.SetActive(globetrotterActive);
        ticketRightButton.Owner.SetActive(!globetrotterActive);
        if (globetrotterActive)
        {
            labelGlobetrotterActive.Text = LocalizeHelper.Get(ActiveTerm);
            return;
        }
        ticketRightButton.SetLabel(LocalizeHelper.Get(BuyTerm));
        ticketRightButton.SetLabelPro(globetrotterPrice, "");
        ticketRightButton.ButtonClick = BuyGlobetrotter;
    }

    /// <summary>
    /// Shows the time left of an active pack and hides the countdown otherwise.
    /// </summary>
    public void SetGlobetrotterCountdown()
    {
        var countdown = globetrotterCountdown!;
        countdown.Owner.SetActive(globetrotterActive);
        if (!globetrotterActive) return;
        var minutes = LocalizeHelper.Get("Misc/Time/minutes.abbr");
        countdown.hideOnZero = true;
        countdown.HideSeconds = true;
        countdown.LeadingZeros = false;
        // Seconds are hidden, so below 120 a fixed text takes over: at 90 seconds left it says
        // that less than two minutes remain.
        countdown.overrideTextWhenTimeLessThanValue = true;
        countdown.valueToCheck = OverrideBelowSeconds;
        countdown.overridingText = "<2" + minutes;
        countdown.SetSplitterText(LocalizeHelper.Get(Countdown.DaysAbbreviationTerm) + " ", LocalizeHelper.Get("Misc/Time/hours.abbr") + " ", minutes + " ", "");
        countdown.SetSeconds(globetrotterCountdownValue);
        // Attached before Play, so that even a countdown that ends at once is noticed.
        countdown.OnCountdownEnd += _ => RefreshModal();
        countdown.Play();
    }

    public void TicketLeftButtonAction() => Buy(BuyTicketsPath, new Dictionary<string, string> { ["amount"] = "1", ["pay_cash"] = "1" });

    /// <summary>
    /// Sends the word fill and not a number, so the amount and price on the button are for display
    /// and the server settles how many tickets are added.
    /// </summary>
    public void TicketCenterButtonAction() => Buy(BuyTicketsPath, new Dictionary<string, string> { ["amount"] = "fill", ["pay_cash"] = "false" });

    public void BuyGlobetrotter() => Buy(BuyGlobetrotterPath, new Dictionary<string, string>());

    /// <summary>A purchase that went through closes the dialog and reloads the page; a refusal changes nothing here.</summary>
    private void Buy(string path, Dictionary<string, string> fields) => APICallManager.Instance.Post(fields, path, (ApiReply reply) =>
    {
        if (reply.Refused) return;
        // Checks for an existing sound manager first, so a purchase completes without its sound
        // when there is none.
        if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.inboxClaimCredits.Play();
        CloseButton();
        PageManager.Instance.ReloadPage();
    });

    public void CloseButton() => Modal.Instance.Hide(false);

    /// <summary>The pack ran out: the dialog closes and, half a second later, its opener builds it again from a new reply.</summary>
    public void RefreshModal()
    {
        CloseButton();
        // The callback is copied now, so the delayed call does not need this component, which may
        // be gone by then. Without a callback the dialog just stays closed.
        var reopen = onGlobeTrotterCountdownFinished;
        Tweens.DelayedCall(ReopenAfterSeconds, () => reopen?.Invoke());
    }
}
