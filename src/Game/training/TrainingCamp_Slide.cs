/*
 * Loads the camps' state from the server, shows it and starts the camp the player taps. OnShow
 * calls LoadData, whose reply goes through OnDataSuccess to either SetupRewardFrame or
 * SetupRegularFrame, and the chosen frame then slides in. SetupRegularFrame first stores each
 * camp's state in the numbered fields, because the two offer methods read it back through IsOpen,
 * PriceOf and IntensityOf. A tap leads to StartTraining, and its reply opens the stat overlay and
 * leaves two values in static fields of TrainingReport_Slide. TrainingCamp_PageTemplate must have
 * filled the view fields before any of this runs.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The three training camps with their balls of intensity per area, prices and the server's offer (a discount
/// or a boost), or a bonus-pack camp alone. A closed camp tells when the camps open again. A run plays in the
/// gains overlay, which opens the report with the camp's squad value.
/// </summary>
public sealed class TrainingCamp_Slide : Slide
{
    public const string CostPath = "training/get-camp-cost";
    public const string TrainTerm = "Players/Training/Train";
    public const string DefenceTerm = "Players/Quality/Defense";
    public const string MidfieldTerm = "Players/Quality/Midfield";
    public const string AttackTerm = "Players/Quality/Attack";
    public const string SoonTerm = "Players/Training/ReOpens_soon";
    public const string InDaysTerm = "Players/Training/ReOpens_inXdays";
    public const string OfferExpiresTerm = "Game/Shop/Offer expires in";
    public const string CreditsSprite = "<sprite=12>";
    /// <summary>
    /// Two days of 86,400 seconds. Exactly this much time left already counts as days, not as soon.
    /// </summary>
    public const long SoonSeconds = 172_800;
    /// <summary>
    /// The template builds this many balls per area, and a boost stops lighting at the same limit.
    /// </summary>
    public const int MostBalls = 5;

    public static readonly Color LitBall = new(1f, 1f, 1f, 1f);
    public static readonly Color UnlitBall = new(0f, 0f, 0f, 0.364f);
    public static readonly Color BoostBall = new(0.886275f, 0.329412f, 0.133333f, 1f);

    /// <summary>
    /// The state of the last regular reply, one field per camp, written by SetCamp. A closed camp
    /// has price 0, so a price of 0 means free only while the camp is active.
    /// </summary>
    public bool camp1Active, camp2Active, camp3Active;
    public int camp1Price, camp2Price, camp3Price;
    public int[] trainingCampOneValues = new int[3], trainingCampTwoValues = new int[3], trainingCampThreeValues = new int[3];
    public TrainingCampCostReply.Offer? offerData;
    /// <summary>
    /// Localised in OnShow before the request goes out, because the reply handlers put these texts
    /// on buttons and captions.
    /// </summary>
    public string buttonText = "", def = "", mid = "", att = "";

    public CanvasGroup frameRegular = null!, frameReward = null!;

    /// <summary>Each camp's parts, index camp − 1.</summary>
    public TrainingCampView[] camps = [];

    public TrainingCampView rewardCamp = null!;
    public Image[] redline = [];
    public SceneObject timerHolder = null!;
    public Countdown timerCountdowner = null!;
    public Template glowPrefab = null!;
    public Sprite[] trainingCampSprites = [];
    public Image rewardTrainingCampImage = null!;
    public Template statsOverviewObject = null!;

    public override string GetSlideName() => "";

    /// <summary>
    /// Hides both frames first, so no earlier result stands on the page while the request is under
    /// way.
    /// </summary>
    protected override void OnShow()
    {
        frameRegular.Owner.SetActive(false);
        frameReward.Owner.SetActive(false);
        buttonText = "<sprite=8> " + LocalizeHelper.Get(TrainTerm);
        (def, mid, att) = (LocalizeHelper.Get(DefenceTerm), LocalizeHelper.Get(MidfieldTerm), LocalizeHelper.Get(AttackTerm));
        LoadData();
    }

    public void LoadData() => APICallManager.Instance.Post(new Dictionary<string, string>(), CostPath, reply => OnDataSuccess(TrainingCampCostReply.FromReply(reply)));

    public void OnDataSuccess(TrainingCampCostReply reply)
    {
        // On an error nothing is filled or shown, so after OnShow both frames stay hidden.
        if (reply.hasError) return;
        if (reply.bonusPack is { } pack)
        {
            SetupRewardFrame(reply, pack);
            AnimateFrameIn(frameReward);
        }
        else
        {
            SetupRegularFrame(reply);
            AnimateFrameIn(frameRegular);
        }
        // This reaches just the three regular cards, also when their frame is hidden. The
        // bonus-pack card gets its captions in SetupRewardFrame.
        foreach (var camp in camps) camp.Captions(def, mid, att);
    }

    /// <summary>
    /// Places the frame off to the left and transparent, then starts both tweens from there. The
    /// start values must be set before the tweens, or there would be nothing to move through. The
    /// fade takes half the time of the slide.
    /// </summary>
    public static void AnimateFrameIn(CanvasGroup frame)
    {
        frame.Owner.SetActive(true);
        frame.Alpha = 0f;
        frame.Transform.LocalPosition = new Vector3(-1280f, 0f, 0f);
        frame.Transform.TweenLocalPositionX(0f, 0.4f).SetEase(Ease.OutCirc);
        frame.TweenAlpha(1f, 0.2f);
    }

    public void SetupRegularFrame(TrainingCampCostReply reply)
    {
        for (var n = 1; n <= 3; n++)
        {
            var camp = camps[n - 1];
            // The click handlers run long after the loop, when the shared n has reached 4, so each
            // captures its own copy.
            var number = n;
            camp.paid.SetLabel(buttonText);
            camp.free.SetLabel(buttonText);
            camp.paid.ButtonClick = () => StartTraining(number);
            camp.free.ButtonClick = () => StartTraining(number);
            var open = reply.open[n - 1];
            // Stored before the closed check, so that a closed camp is recorded too and the offer
            // methods pass over it.
            SetCamp(n, open, reply.prices[n - 1], reply.intensities[n - 1]);
            if (!open)
            {
                camp.inactive.Owner.SetActive(true);
                camp.inactive.Text = DaysCalculator(reply.nextSeason);
                camp.paid.Owner.SetActive(false);
                camp.free.Owner.SetActive(false);
                continue;
            }
            var price = reply.prices[n - 1];
            // A price of 0 means a free start, which shows the free button in place of the paid
            // one.
            if (price != 0) camp.paid.SetLabelPro(price, "");
            camp.paid.Owner.SetActive(price != 0);
            camp.free.Owner.SetActive(price == 0);
            camp.inactive.Owner.SetActive(false);
            DrawBalls(camp.defence, camp.midfield, camp.attack, reply.intensities[n - 1]);
        }
        // This has to follow the loop, which sets the three flags. With no camp open, or no offer
        // in the reply, no countdown is started and no tag is shown.
        if (!(camp1Active || camp2Active || camp3Active) || reply.offer is not { } offer) return;
        StartOfferTimer(offer.expiresIn);
        offerData = offer;
        // An offer of another type gets the countdown but changes nothing on the cards.
        if (offer.type == TrainingCampCostReply.PriceOfferType) BonusOfferReducedPrice(offer);
        else if (offer.type == TrainingCampCostReply.BoostOfferType) BonusOfferBoostInfo(offer);
    }

    /// <summary>
    /// A closed camp's price becomes 0, while its intensity array stays the one it had, three zeros
    /// at first. The reply's array is kept by reference, not copied.
    /// </summary>
    private void SetCamp(int n, bool open, int price, int[] intensity)
    {
        switch (n)
        {
            case 1: (camp1Active, camp1Price, trainingCampOneValues) = (open, open ? price : 0, open ? intensity : trainingCampOneValues); break;
            case 2: (camp2Active, camp2Price, trainingCampTwoValues) = (open, open ? price : 0, open ? intensity : trainingCampTwoValues); break;
            default: (camp3Active, camp3Price, trainingCampThreeValues) = (open, open ? price : 0, open ? intensity : trainingCampThreeValues); break;
        }
    }

    private bool IsOpen(int n) => n switch { 1 => camp1Active, 2 => camp2Active, _ => camp3Active };

    private int PriceOf(int n) => n switch { 1 => camp1Price, 2 => camp2Price, _ => camp3Price };

    private int[] IntensityOf(int n) => n switch { 1 => trainingCampOneValues, 2 => trainingCampTwoValues, _ => trainingCampThreeValues };

    /// <summary>Lights a camp's balls: in each area as many as its intensity, along the defence row's length.</summary>
    public static void DrawBalls(Image[] defence, Image[] midfield, Image[] attack, int[] intensity)
    {
        // The defence row sets the count, so the other two rows must be at least as long, and
        // intensity needs three entries. An intensity of 3 lights balls 0, 1 and 2, and one above
        // the row's length simply lights the whole row.
        for (var i = 0; i < defence.Length; i++)
        {
            defence[i].Color = i < intensity[0] ? LitBall : UnlitBall;
            midfield[i].Color = i < intensity[1] ? LitBall : UnlitBall;
            attack[i].Color = i < intensity[2] ? LitBall : UnlitBall;
        }
    }

    /// <summary>When the closed camps open again: "soon" under two days, else in whole days.</summary>
    public static string DaysCalculator(long nextSeason)
    {
        // Days are cut, not rounded: 200,000 seconds is past the limit of 172,800 and gives
        // 200,000 / 86,400 = 2. At 172,799 the soon text is chosen.
        var term = nextSeason < SoonSeconds ? SoonTerm : InDaysTerm;
        return "<sprite=6> " + LocalizeHelper.Get(term).Replace("[days]", (nextSeason / 86_400).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    public void StartOfferTimer(long seconds)
    {
        // Removing the handler first keeps it subscribed once, however often the timer is started,
        // so the end of the countdown reloads the page a single time. Removing one that is not
        // there does nothing.
        timerCountdowner.OnCountdownEnd -= ReloadPage;
        timerCountdowner.OnCountdownEnd += ReloadPage;
        timerCountdowner.LeadingZeros = true;
        // The colour tag is left open so that the time after the text is orange as well.
        timerCountdowner.SetPreText(LocalizeHelper.Get(OfferExpiresTerm) + " <color=orange>").ResetSeconds(seconds);
        timerHolder.SetActive(true);
        timerCountdowner.Play();
    }

    private static void ReloadPage(float _) => PageManager.Instance.ReloadPage();

    public void BonusOfferReducedPrice(TrainingCampCostReply.Offer offer)
    {
        for (var n = 1; n <= 3; n++)
        {
            var percent = offer.priceOff[n - 1];
            // Closed camps and camps without a cut keep the look SetupRegularFrame gave them.
            if (!IsOpen(n) || percent <= 0) continue;
            var camp = camps[n - 1];
            camp.ShowTag("-" + percent.ToString(CultureInfo.InvariantCulture) + "%");
            camp.proPrice.Owner.SetActive(false);
            // Copies the text SetLabelPro put on the button, markup included, so the old price
            // reads just as it did there.
            camp.oldPrice.Text = camp.proPrice.Text;
            // A price of 25 with 10 percent off is 25 − 2.5 = 22.5, shown as 22.
            camp.newPrice.Text = CreditsSprite + ReducedPrice(PriceOf(n), percent).ToString(CultureInfo.InvariantCulture);
            camp.oldPrice.Owner.SetActive(true);
            camp.newPrice.Owner.SetActive(true);
            // Must come after the old price is set, since the line's length is worked out from
            // that text.
            ResizeRedLine(n);
        }
    }

    /// <summary>The price the discount shows, worked in single precision and cut toward zero.</summary>
    public static int ReducedPrice(int price, int percent) => (int)(price + percent / -100f * price);

    public void BonusOfferBoostInfo(TrainingCampCostReply.Offer offer)
    {
        for (var n = 1; n <= 3; n++)
        {
            var boost = offer.boost[n - 1];
            if (!IsOpen(n) || boost < 1) continue;
            var camp = camps[n - 1];
            camp.ShowTag("+" + boost.ToString(CultureInfo.InvariantCulture) + "%");
            BonusOfferBoostedCamp(camp.defence, camp.midfield, camp.attack, IntensityOf(n), offer.bonusValues[n - 1]);
        }
    }

    /// <summary>Lights a boost's extra balls in orange with a glow behind each; balls past the fifth are left out.</summary>
    public void BonusOfferBoostedCamp(Image[] defence, Image[] midfield, Image[] attack, int[] intensity, int[] extra)
    {
        // The extra balls follow directly on the lit ones. With intensity 4 and extra 3, j runs
        // over 4, 5 and 6, and just ball 4, the fifth, turns orange.
        Image[][] rows = [defence, midfield, attack];
        for (var area = 0; area < 3; area++)
            for (var j = intensity[area]; j < intensity[area] + extra[area]; j++)
            {
                if (j >= MostBalls || j >= rows[area].Length) continue;
                var ball = rows[area][j];
                ball.Color = BoostBall;
                Glow(ball);
            }
    }

    /// <summary>
    /// Moves the glow from the ball to the area node and makes it the first child there, so it is
    /// drawn before the row and lies behind the balls. Left under the ball, it would be drawn over
    /// it.
    /// </summary>
    private void Glow(Image ball)
    {
        var glow = Templates.Instantiate(glowPrefab, ball.Owner);
        var holder = ball.Owner.Parent!.Parent!;
        var place = ball.Transform.LocalPosition;
        glow.SetParent(holder, keepWorldPlacement: true);
        glow.Transform.Position = ball.Transform.Position;
        glow.SetAsFirstSibling();
        // Only X is replaced, by the ball's place within its own row less 47. The other two
        // coordinates remain those taken from the ball's world position.
        glow.Transform.LocalPosition = glow.Transform.LocalPosition with { X = place.X - 47f };
    }

    /// <summary>Stretches camp n's strike-through line to its old price's length, markup counted.</summary>
    public void ResizeRedLine(int n) => redline[n - 1].Transform.LocalScale = new Vector3(RedLineScale(camps[n - 1].oldPrice.Text.Length), 1f, 0f);

    /// <summary>
    /// A text of 15 characters gives 3 * 0.8 + 1.5 = 3.9, which stretches the template's line of 40
    /// to 156.
    /// </summary>
    public static float RedLineScale(int characters) => (characters - 12) * 0.8f + 1.5f;

    public void SetupRewardFrame(TrainingCampCostReply reply, TrainingCampCostReply.BonusPack pack)
    {
        rewardCamp.Captions(def, mid, att);
        // Camp ids count from 1 and the arrays from 0, so campId must lie between 1 and 3 for the
        // sprites.
        rewardTrainingCampImage.Sprite = trainingCampSprites[pack.campId - 1];
        DrawBalls(rewardCamp.defence, rewardCamp.midfield, rewardCamp.attack, reply.intensities[pack.campId - 1]);
        rewardCamp.free.SetLabel(buttonText);
        rewardCamp.free.ButtonClick = () => StartTraining(pack.campId, pack.id);
        HideLoadingOverlay();
    }

    /// <summary>
    /// The bonus-pack card passes its pack's id. The regular cards pass none, and the field is then
    /// left out of the request altogether.
    /// </summary>
    public void StartTraining(int campNumber, long? bonusPackId = null)
    {
        ShowLoadingOverlay(true);
        var fields = new Dictionary<string, string>
        {
            ["camp_id"] = campNumber.ToString(CultureInfo.InvariantCulture),
            ["minigame"] = Training_Slide.PlainRate,
        };
        if (bonusPackId is { } pack) fields["bonus_pack_id"] = pack.ToString(CultureInfo.InvariantCulture);
        APICallManager.Instance.Post(fields, Training_Slide.TrainingPath, OnMiniGameDataSuccess);
    }

    public void OnMiniGameDataSuccess(ApiReply? reply)
    {
        // A missing or refused reply just frees the page again, with the camps still shown and
        // their buttons usable.
        if (reply is null || reply.Refused)
        {
            HideLoadingOverlay();
            return;
        }
        // Hidden first: hiding the loading overlay lets the page swipe again, and the overlay keeps it still.
        HideLoadingOverlay();
        StatOverlayScript.Open(statsOverviewObject, reply.Whole, Owner).DataNumberExtractor();
        // Handed over through static fields, as this method has no report instance to give them
        // to.
        TrainingReport_Slide.trainingDataIsFromCamp = true;
        TrainingReport_Slide.clubValueIncrease = UtilityFunctions.CashToString(ClubValueGain(reply), abbrValue: true);
    }

    /// <summary>The squad value the camp added; 0 when the reply does not tell it whole.</summary>
    public static long ClubValueGain(ApiReply reply)
    {
        // The gain is after less before: 1,000,000 and 1,050,000 give 50,000, and a loss comes out
        // negative. If Fill returns false the values are not used.
        var value = new ClubValue();
        return RecordGuard.Fill(reply.Data?["club_value"], value, static (d, v) =>
        {
            v.before = d["before"]!.Whole();
            v.after = d["after"]!.Whole();
        }) ? value.after - value.before : 0;
    }

    /// <summary>
    /// A class rather than a struct, so that what the static lambda writes through its parameter is
    /// seen by ClubValueGain afterwards.
    /// </summary>
    private sealed class ClubValue
    {
        public long before, after;
    }
}
