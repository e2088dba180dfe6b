/*
 * Loads the club's finances and shows them in two columns. OnEnable, OnShow and OnUpdate lead to
 * LoadData; its reply is split into four periods, and ShowView writes two of them to the labels.
 * The toggle reuses those stored periods. readAtCash is cleared when a request starts and set
 * again only after a readable reply, so a cash change cannot start a read in between. Folding the
 * expense details is separate from the data and only moves, fades and resizes parts of the layout.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Engine.UI.Widgets;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The financial statement: seven income and five expense lines for a current and a previous period, today and
/// yesterday or this season and the last, with the totals of both and the club's balance. The toggle switches the
/// periods over the last reply; the expense details fold in and out. It reads again whenever it is shown and
/// whenever the club's cash moves while it is.
/// </summary>
public sealed class Finances_Slide : Slide
{
    public const string FinancesPath = "club/get-finances";
    public const float SlideInX = -150f, FadeSeconds = 0.2f, ShrinkFadeSeconds = 0.125f;

    /// <summary>How far the objects below the expense details and the frame's edge move when the details open; the template's.</summary>
    public float objectsShift = 120f, frameShift = 117.25f;

    /// <summary>Where the content rests while the details are closed and scrolling is off; kept when they open.</summary>
    public float contentRestY;

    /// <summary>
    /// Starts true, yet the first readable reply still shows the day, because OnFinancesDataSuccess
    /// also requires an earlier reply before it keeps the season view.
    /// </summary>
    public bool periodSeasonBool = true;
    public Color NegativeColor = Color.FromBytes(216, 43, 43);
    public Color PositiveColor = Color.FromBytes(71, 229, 8);
    /// <summary>
    /// Null until a readable reply has arrived, which is how the first reply is told from later
    /// ones.
    /// </summary>
    public JObject? financesData;
    public bool expenseExpanded;
    /// <summary>
    /// While this is true, closing the expense details leaves scrolling on and the content where it
    /// is.
    /// </summary>
    public bool incomeExpanded;

    /// <summary>The amounts of the last reply by period; all zero before it.</summary>
    public FinancesPeriod thisSeason = new(), lastSeason = new(), today = new(), yesterday = new();

    /// <summary>The cash the statement was last read at: a change of it, by an action on the page or elsewhere, reads it again.</summary>
    public long? readAtCash;

    public Label headerTvMoney = null!, headerMatchRevenue = null!, headerPrizeMoney = null!, headerSponsors = null!, headerCashInjections = null!,
        headerGifts = null!, headerTransfers = null!, headerMaintanence = null!, headerWages = null!, headerStadiumUpgrades = null!, headerTickets = null!,
        headerTransfersEx = null!;
    /// <summary>
    /// The names speak of seasons, but in the daily view the same labels hold today's and
    /// yesterday's amounts.
    /// </summary>
    public Label tvMoneyIncomeThisSeasonText = null!, tvMoneyIncomeLastSeasonText = null!, stadiumIncomeThisSeasonText = null!, stadiumIncomeLastSeasonText = null!,
        prizeIncomeThisSeasonText = null!, prizeIncomeLastSeasonText = null!, sponsorIncomeThisSeasonText = null!, sponsorIncomeLastSeasonText = null!,
        cashInjectionThisSeasonText = null!, cashInjectionLastSeasonText = null!, transferIncomeThisSeasonText = null!, transferIncomeLastSeasonText = null!,
        maintenanceExpenseThisSeasonText = null!, maintenanceExpenseLastSeasonText = null!, wagesExpenseThisSeasonText = null!, wagesExpenseLastSeasonText = null!,
        transferExpenseThisSeasonText = null!, transferEepxenseLastSeasonText = null!, giftsIncomeThisSeasonText = null!, giftsIncomeLastSeasonText = null!,
        stadiumUpgradesExpenseThisSeasonText = null!, stadiumUpgradesExpenseLastSeasonText = null!, ticketsExpenseThisSeasonText = null!,
        ticketsExpenseLastSeasonText = null!;
    public Label headerForCurrentPeriod = null!, headerForLastPeriod = null!, thisSeasonIncome = null!, thisSeasonExpenses = null!, thisSeasonTotal = null!,
        lastSeasonIncome = null!, lastSeasonExpenses = null!, lastSeasonTotal = null!;
    public Label period_Seasonally = null!, period_Daily = null!, headerIncome = null!, headerExpenses = null!, headerTotal = null!, headerNet = null!,
        headerCurrentBalance = null!, currentBalance = null!;

    public SceneObject finances = null!, periodToggle = null!, expenseExpandedObject = null!, incomeExpandedObject = null!, expensesIcon = null!;
    public SceneObject totalObject = null!, currentBalanceObject = null!, moneyIcon = null!;
    public Image toggleImage = null!;
    public MainButton buttonMoneyInjection = null!, expenseButton = null!;
    public ScrollView financeScroller = null!;
    public RectTransform financeContentObject = null!, frameBackground = null!;
    public Sprite? openIcon, closeIcon;

    public override string GetSlideName() => LocalizeHelper.Get("Clubs/Finances/Finances");

    protected override void OnEnable()
    {
        base.OnEnable();
        expenseButton.ButtonClick = ExpandExpense;
        // Without a ConfigManager instance the click does nothing.
        buttonMoneyInjection.ButtonClick = () => ConfigManager.Instance?.modalConfig.PopCashInjection();
        LoadData();
        // The fade needs a CanvasGroup; without one the statement still slides in, at its usual
        // opacity.
        if (finances.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 0f;
            group.TweenAlpha(1f, FadeSeconds).SetEase(Ease.InCirc).SetTarget(this);
        }
        // Only X is animated, from -150 to 0. Y is carried over, so the height set by the layout
        // survives.
        var at = finances.Transform.LocalPosition;
        finances.Transform.LocalPosition = new Vector3(SlideInX, at.Y, 0f);
        finances.Transform.TweenLocalPosition(new Vector3(0f, at.Y, 0f), FadeSeconds).SetTarget(this);
        SetLabels();
    }

    /// <summary>The slide was current at the last frame: a later return to it reads again.</summary>
    private bool _wasCurrent;

    protected override void OnShow()
    {
        // Marks the slide as already seen, so that the next update does not take this showing for
        // a return and post a second time.
        _wasCurrent = true;
        LoadData();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var current = IsCurrentSlide();
        // True for one frame when the player comes back: leaving sets _wasCurrent to false, and
        // the first update that finds the slide current again sees the change. Before the first
        // OnShow it stays false, so that showing is left to OnShow.
        var back = current && !_wasCurrent && firstOnShowHasRun;
        _wasCurrent = current;
        // The && binds tighter than the ||, so a return reloads by itself, while a cash change
        // counts only on the current slide. A null readAtCash fails the pattern, which stops this
        // check from posting on every frame while a reply is awaited.
        if (back || current && readAtCash is { } cash && cash != DataManager.Instance.CASH) LoadData();
    }

    public void LoadData()
    {
        // Clearing this first switches off the cash check in OnUpdate until a reply has been read.
        readAtCash = null;
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string>(), FinancesPath, OnFinancesDataSuccess);
    }

    public void OnFinancesDataSuccess(ApiReply reply)
    {
        HideLoadingOverlay();
        // A refusal leaves the old figures on screen and readAtCash null. Cash changes then start
        // no new read; returning to the slide, showing it or enabling it does.
        if (reply.Refused)
        {
            ReplyFailure.ShowRefusal(reply);
            return;
        }
        var read = FinancesReply.FromReply(reply.Whole);
        // The four periods are used below without null checks, so an unreadable reply has to leave
        // here, before any stored amount is replaced.
        if (read.periods is null)
        {
            ReplyFailure.ShowUnreadable(FinancesPath);
            return;
        }
        // A read again keeps the view the player chose; the first one shows the day.
        var season = financesData is not null && periodSeasonBool;
        // Must come after the season choice above, which relies on this field still being null at
        // the first reply.
        financesData = reply.Whole;
        (today, yesterday, thisSeason, lastSeason) = (read.Today!, read.Yesterday!, read.Season!, read.LastSeason!);
        ShowView(season);
        // The baseline is the cash held when the reply is handled, the same figure shown as the
        // balance on the next line; it is not taken from the reply.
        readAtCash = DataManager.Instance.CASH;
        currentBalance.Text = ConvertToCurrency(DataManager.Instance.CASH);
    }

    public void SetDailyValues()
    {
        periodSeasonBool = false;
        headerForCurrentPeriod.Text = LocalizeHelper.Get("Misc/Time/Today");
        headerForLastPeriod.Text = LocalizeHelper.Get("Misc/Time/Yesterday");
        FillColumn(true, today);
        FillColumn(false, yesterday);
    }

    /// <summary>
    /// Unlike SetDailyValues, this leaves periodSeasonBool alone; ShowView sets it afterwards.
    /// </summary>
    public void SetSeasonValues()
    {
        headerForCurrentPeriod.Text = LocalizeHelper.Get("Clubs/This season");
        headerForLastPeriod.Text = LocalizeHelper.Get("Clubs/Last season");
        FillColumn(true, thisSeason);
        FillColumn(false, lastSeason);
    }

    /// <summary>
    /// Writes one period into one column, the current or the previous one. Expenses are negated on
    /// the way, so 500 in wages shows as "-500", while zero stays "0" without a sign.
    /// </summary>
    private void FillColumn(bool current, FinancesPeriod p)
    {
        (current ? thisSeasonIncome : lastSeasonIncome).Text = ConvertToCurrency(p.Income);
        (current ? thisSeasonExpenses : lastSeasonExpenses).Text = ConvertToCurrency(-p.Expense);
        var total = current ? thisSeasonTotal : lastSeasonTotal;
        // A net of exactly 0 takes the negative colour; the positive one starts at 1.
        total.Color = p.Net < 1 ? NegativeColor : PositiveColor;
        total.Text = ConvertToCurrency(p.Net);
        (current ? tvMoneyIncomeThisSeasonText : tvMoneyIncomeLastSeasonText).Text = ConvertToCurrency(p.tvMoney);
        (current ? stadiumIncomeThisSeasonText : stadiumIncomeLastSeasonText).Text = ConvertToCurrency(p.stadium);
        (current ? prizeIncomeThisSeasonText : prizeIncomeLastSeasonText).Text = ConvertToCurrency(p.prizeMoney);
        (current ? sponsorIncomeThisSeasonText : sponsorIncomeLastSeasonText).Text = ConvertToCurrency(p.sponsor);
        (current ? cashInjectionThisSeasonText : cashInjectionLastSeasonText).Text = ConvertToCurrency(p.cashInjections);
        (current ? giftsIncomeThisSeasonText : giftsIncomeLastSeasonText).Text = ConvertToCurrency(p.gifts);
        (current ? transferIncomeThisSeasonText : transferIncomeLastSeasonText).Text = ConvertToCurrency(p.transferIncome);
        (current ? maintenanceExpenseThisSeasonText : maintenanceExpenseLastSeasonText).Text = ConvertToCurrency(-p.maintenance);
        (current ? wagesExpenseThisSeasonText : wagesExpenseLastSeasonText).Text = ConvertToCurrency(-p.wages);
        (current ? stadiumUpgradesExpenseThisSeasonText : stadiumUpgradesExpenseLastSeasonText).Text = ConvertToCurrency(-p.stadiumUpgrades);
        (current ? ticketsExpenseThisSeasonText : ticketsExpenseLastSeasonText).Text = ConvertToCurrency(-p.tickets);
        (current ? transferExpenseThisSeasonText : transferEepxenseLastSeasonText).Text = ConvertToCurrency(-p.transferExpense);
    }

    /// <summary>Switches the columns between the two views over the last reply's amounts; nothing is posted.</summary>
    public void PeriodToggle() => ShowView(!periodSeasonBool);

    /// <summary>Fills one view and puts the toggle's knob by its name: unmirrored by the day, mirrored by the season.</summary>
    private void ShowView(bool season)
    {
        if (season) SetSeasonValues();
        else SetDailyValues();
        // Only the sign of X carries the state. Y is copied from the toggle object, so a change of
        // that object's vertical scale also reaches the knob.
        toggleImage.Transform.LocalScale = new Vector3(season ? -1f : 1f, periodToggle.Transform.LocalScale.Y, 0f);
        periodSeasonBool = season;
    }

    /// <summary>Digits with the language's grouping, any other separator dropped, and a leading "-" for a loss; no currency sign.</summary>
    public static string ConvertToCurrency(long inputValue)
    {
        var grouped = LocalizeHelper.Grouped(inputValue);
        // The filter also removes the minus sign, whatever form the language gives it, so the next
        // line puts a plain one back from the input. For example, -1234 grouped as "-1,234" is cut
        // to "1,234" and returned as "-1,234", and a grouping by spaces would give "-1234".
        var kept = new string(grouped.Where(c => char.IsAsciiDigit(c) || c is '.' or ',').ToArray());
        return inputValue < 0 ? "-" + kept : kept;
    }

    /// <summary>
    /// Click handler that opens or closes the details according to expenseExpanded. The flag
    /// changes at once, not when the tweens end.
    /// </summary>
    public void ExpandExpense()
    {
        if (expenseExpanded)
        {
            expenseExpanded = false;
            ShrinkExpense();
            // With the income details open the content is still meant to scroll, so the scroller
            // stays on and the position is not reset.
            if (incomeExpanded) return;
            financeScroller.Enabled = false;
            var at = financeContentObject.LocalPosition;
            // Brings the content back to the height noted at opening, since the player may have
            // scrolled since and can no longer do so with the scroller off.
            financeContentObject.TweenLocalPosition(at with { Y = contentRestY }, FadeSeconds).SetEase(Ease.InCubic).SetTarget(this);
            return;
        }
        // Noted before scrolling is enabled, while the content is still at rest; closing returns
        // to this value.
        contentRestY = financeContentObject.LocalPosition.Y;
        financeScroller.Enabled = true;
        expenseExpanded = true;
        // Activated before the fade starts, because closing leaves the object inactive.
        expenseExpandedObject.SetActive(true);
        SetFoldSprite(closeIcon);
        MoveBelowDetails(-objectsShift);
        expenseExpandedObject.GetComponent<CanvasGroup>()?.TweenAlpha(1f, FadeSeconds).SetEase(Ease.InCubic).SetTarget(this);
        ResizeFrame(-frameShift);
    }

    /// <summary>
    /// Undoes the layout changes of opening with the opposite shifts. It touches neither
    /// expenseExpanded nor the scroller, which ExpandExpense looks after, so calling it alone would
    /// leave that state behind.
    /// </summary>
    public void ShrinkExpense()
    {
        SetFoldSprite(openIcon);
        MoveBelowDetails(objectsShift);
        // The object is switched off only when its fade completes, so that the fade can be seen;
        // without a CanvasGroup there is nothing to wait for and it goes at once.
        if (expenseExpandedObject.GetComponent<CanvasGroup>() is { } group)
            group.TweenAlpha(0f, ShrinkFadeSeconds).SetEase(Ease.InCubic).OnComplete(DisableExpense).SetTarget(this);
        else DisableExpense();
        ResizeFrame(frameShift);
    }

    public void DisableExpense() => expenseExpandedObject.SetActive(false);

    /// <summary>
    /// Takes the absolute value for the edge, not a step, since the tween in ResizeFrame calls it
    /// with each intermediate value.
    /// </summary>
    public void ExtendBackground(float val) => frameBackground.OffsetMin = frameBackground.OffsetMin with { Y = val };

    public void ExtendContentObjectMin(float val) => financeContentObject.SizeDelta = financeContentObject.SizeDelta with { Y = val };

    private void SetFoldSprite(Sprite? sprite)
    {
        if (expensesIcon.GetComponent<Image>() is { } image) image.Sprite = sprite;
    }

    /// <summary>
    /// Positive values move up and negative ones down. Targets are counted from where the objects
    /// stand at the call, so each -120 on opening needs its +120 on closing to bring them back.
    /// </summary>
    private void MoveBelowDetails(float by)
    {
        foreach (var moved in new[] { totalObject, currentBalanceObject, moneyIcon })
        {
            var at = moved.Transform.LocalPosition;
            moved.Transform.TweenLocalPosition(at with { Y = at.Y + by }, FadeSeconds).SetEase(Ease.InCubic).SetTarget(this);
        }
    }

    /// <summary>The frame's lower edge moves by <paramref name="by"/> and the content grows by as much the other way.</summary>
    private void ResizeFrame(float by)
    {
        // Opening passes -117.25: a lower edge at 200 goes to 82.75, and a content height of 1000
        // grows to 1117.25. Start and end are both fixed at the call, and closing passes the
        // positive value to reverse them.
        Tweens.Value(frameBackground.OffsetMin.Y, frameBackground.OffsetMin.Y + by, FadeSeconds, ExtendBackground).SetEase(Ease.InCubic).SetTarget(this);
        Tweens.Value(financeContentObject.SizeDelta.Y, financeContentObject.SizeDelta.Y - by, FadeSeconds, ExtendContentObjectMin).SetEase(Ease.InCubic).SetTarget(this);
    }

    /// <summary>
    /// Sets the texts that do not depend on the reply or the view. The two column headings are
    /// missing here because SetDailyValues and SetSeasonValues write them.
    /// </summary>
    private void SetLabels()
    {
        period_Seasonally.Text = LocalizeHelper.Get("Clubs/Seasonly");
        period_Daily.Text = LocalizeHelper.Get("Clubs/Daily");
        headerIncome.Text = LocalizeHelper.Get("Clubs/Finances/Income");
        headerExpenses.Text = LocalizeHelper.Get("Clubs/Finances/Expenses");
        headerTotal.Text = LocalizeHelper.Get("Misc/Total");
        headerNet.Text = LocalizeHelper.Get("Clubs/Finances/Net");
        headerCurrentBalance.Text = LocalizeHelper.Get("Clubs/Finances/Current balance");
        headerTvMoney.Text = LocalizeHelper.Get("Clubs/Finances/TV-money");
        headerMatchRevenue.Text = LocalizeHelper.Get("Clubs/Finances/Match revenue");
        headerPrizeMoney.Text = LocalizeHelper.Get("Clubs/Finances/Prize Money");
        headerSponsors.Text = LocalizeHelper.Get("Clubs/Finances/Sponsors");
        headerCashInjections.Text = LocalizeHelper.Get("Clubs/Finances/Cash Injections");
        headerGifts.Text = LocalizeHelper.Get("Clubs/Finances/Gifts");
        headerTransfers.Text = LocalizeHelper.Get("Clubs/Transfers");
        headerMaintanence.Text = LocalizeHelper.Get("Clubs/Finances/Maintenance");
        headerWages.Text = LocalizeHelper.Get("Clubs/Finances/Wages");
        headerStadiumUpgrades.Text = LocalizeHelper.Get("Clubs/Finances/Stadium upgrades");
        headerTickets.Text = LocalizeHelper.Get("Clubs/Finances/World tour tickets");
        // Shares its term with the income line's heading, so a changed translation shows in both
        // places.
        headerTransfersEx.Text = LocalizeHelper.Get("Clubs/Transfers");
    }
}
