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
/// The financial statement: six income and three expense lines for a current and a previous period, today and
/// yesterday or this season and the last, with the totals of both and the club's balance. The toggle switches the
/// periods over the last reply; the expense details fold in and out.
/// </summary>
public sealed class Finances_Slide : Slide
{
    public const string FinancesPath = "club/get-finances";
    public const float SlideInX = -150f, FadeSeconds = 0.2f, ShrinkFadeSeconds = 0.125f;

    /// <summary>How far the objects below the expense details and the frame's edge move when the details open; the template's.</summary>
    public float objectsShift = 120f, frameShift = 117.25f;

    /// <summary>Where the content rests while the details are closed and scrolling is off; kept when they open.</summary>
    public float contentRestY;

    public bool periodSeasonBool = true;
    public Color NegativeColor = Color.FromBytes(216, 43, 43);
    public Color PositiveColor = Color.FromBytes(71, 229, 8);
    public JObject? financesData;
    public bool expenseExpanded;
    public bool incomeExpanded;

    public long stadiumIncomeThisSeason, sponsorIncomeThisSeason, tvMoneyIncomeThisSeason, prizeMoneyIncomeThisSeason, cashInjectionIncomeThisSeason,
        transferIncomeThisSeason, maintenanceExpenseThisSeason, wagesExpenseThisSeason, transferExpenseThisSeason;
    public long stadiumIncomeLastSeason, sponsorIncomeLastSeason, tvMoneyIncomeLastSeason, prizeMoneyIncomeLastSeason, cashInjectionIncomeLastSeason,
        transferIncomeLastSeason, maintenanceExpenseLastSeason, wagesExpenseLastSeason, transferExpenseLastSeason;
    public long stadiumIncomeToday, sponsorIncomeToday, tvMoneyIncomeToday, prizeMoneyIncomeToday, cashInjectionIncomeToday,
        transferIncomeToday, maintenanceExpenseToday, wagesExpenseToday, transferExpenseToday;
    public long stadiumIncomeYesterday, sponsorIncomeYesterday, tvMoneyIncomeYesterday, prizeMoneyIncomeYesterday, cashInjectionIncomeYesterday,
        transferIncomeYesterday, maintenanceExpenseYesterday, wagesExpenseYesterday, transferExpenseYesterday;

    public Label headerTvMoney = null!, headerMatchRevenue = null!, headerPrizeMoney = null!, headerSponsors = null!, headerCashInjections = null!,
        headerTransfers = null!, headerMaintanence = null!, headerWages = null!, headerTransfersEx = null!;
    public Label tvMoneyIncomeThisSeasonText = null!, tvMoneyIncomeLastSeasonText = null!, stadiumIncomeThisSeasonText = null!, stadiumIncomeLastSeasonText = null!,
        prizeIncomeThisSeasonText = null!, prizeIncomeLastSeasonText = null!, sponsorIncomeThisSeasonText = null!, sponsorIncomeLastSeasonText = null!,
        cashInjectionThisSeasonText = null!, cashInjectionLastSeasonText = null!, transferIncomeThisSeasonText = null!, transferIncomeLastSeasonText = null!,
        maintenanceExpenseThisSeasonText = null!, maintenanceExpenseLastSeasonText = null!, wagesExpenseThisSeasonText = null!, wagesExpenseLastSeasonText = null!,
        transferExpenseThisSeasonText = null!, transferEepxenseLastSeasonText = null!;
    public Label headerForCurrentPeriod = null!, headerForLastPeriod = null!, thisSeasonIncome = null!, thisSeasonExpenses = null!, thisSeasonTotal = null!,
        lastSeasonIncome = null!, lastSeasonExpenses = null!, lastSeasonTotal = null!;
    public Label period_Seasonally = null!, period_Daily = null!, headerIncome = null!, headerExpenses = null!, headerTotal = null!,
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
        buttonMoneyInjection.ButtonClick = () => ConfigManager.Instance?.modalConfig.PopCashInjection();
        LoadData();
        if (finances.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 0f;
            group.TweenAlpha(1f, FadeSeconds).SetEase(Ease.InCirc).SetTarget(this);
        }
        var at = finances.Transform.LocalPosition;
        finances.Transform.LocalPosition = new Vector3(SlideInX, at.Y, 0f);
        finances.Transform.TweenLocalPosition(new Vector3(0f, at.Y, 0f), FadeSeconds).SetTarget(this);
        SetLabels();
    }

    protected override void OnShow() => LoadData();

    public void LoadData()
    {
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string>(), FinancesPath, OnFinancesDataSuccess);
    }

    public void OnFinancesDataSuccess(JObject data)
    {
        HideLoadingOverlay();
        var read = FinancesReply.FromReply(data);
        if (!read.hasData) return;
        if (read.periods is null)
        {
            ReplyFailure.Show(FinancesPath + ": the statement could not be read");
            return;
        }
        financesData = data;
        Keep(read.Season!, ref stadiumIncomeThisSeason, ref sponsorIncomeThisSeason, ref tvMoneyIncomeThisSeason, ref prizeMoneyIncomeThisSeason,
            ref cashInjectionIncomeThisSeason, ref transferIncomeThisSeason, ref maintenanceExpenseThisSeason, ref wagesExpenseThisSeason, ref transferExpenseThisSeason);
        Keep(read.LastSeason!, ref stadiumIncomeLastSeason, ref sponsorIncomeLastSeason, ref tvMoneyIncomeLastSeason, ref prizeMoneyIncomeLastSeason,
            ref cashInjectionIncomeLastSeason, ref transferIncomeLastSeason, ref maintenanceExpenseLastSeason, ref wagesExpenseLastSeason, ref transferExpenseLastSeason);
        Keep(read.Today!, ref stadiumIncomeToday, ref sponsorIncomeToday, ref tvMoneyIncomeToday, ref prizeMoneyIncomeToday,
            ref cashInjectionIncomeToday, ref transferIncomeToday, ref maintenanceExpenseToday, ref wagesExpenseToday, ref transferExpenseToday);
        Keep(read.Yesterday!, ref stadiumIncomeYesterday, ref sponsorIncomeYesterday, ref tvMoneyIncomeYesterday, ref prizeMoneyIncomeYesterday,
            ref cashInjectionIncomeYesterday, ref transferIncomeYesterday, ref maintenanceExpenseYesterday, ref wagesExpenseYesterday, ref transferExpenseYesterday);
        SetDailyValues();
        currentBalance.Text = ConvertToCurrency(DataManager.Instance.CASH);
    }

    private static void Keep(FinancesPeriod p, ref long stadium, ref long sponsor, ref long tv, ref long prize, ref long injections, ref long transferIncome,
        ref long maintenance, ref long wages, ref long transferExpense) =>
        (stadium, sponsor, tv, prize, injections, transferIncome, maintenance, wages, transferExpense) =
        (p.stadium, p.sponsor, p.tvMoney, p.prizeMoney, p.cashInjections, p.transferIncome, p.maintenance, p.wages, p.transferExpense);

    public void SetDailyValues()
    {
        periodSeasonBool = false;
        headerForCurrentPeriod.Text = LocalizeHelper.Get("Misc/Time/Today");
        headerForLastPeriod.Text = LocalizeHelper.Get("Misc/Time/Yesterday");
        FillColumn(true, Period(stadiumIncomeToday, sponsorIncomeToday, tvMoneyIncomeToday, prizeMoneyIncomeToday, cashInjectionIncomeToday,
            transferIncomeToday, maintenanceExpenseToday, wagesExpenseToday, transferExpenseToday));
        FillColumn(false, Period(stadiumIncomeYesterday, sponsorIncomeYesterday, tvMoneyIncomeYesterday, prizeMoneyIncomeYesterday, cashInjectionIncomeYesterday,
            transferIncomeYesterday, maintenanceExpenseYesterday, wagesExpenseYesterday, transferExpenseYesterday));
    }

    public void SetSeasonValues()
    {
        headerForCurrentPeriod.Text = LocalizeHelper.Get("Clubs/This season");
        headerForLastPeriod.Text = LocalizeHelper.Get("Clubs/Last season");
        FillColumn(true, Period(stadiumIncomeThisSeason, sponsorIncomeThisSeason, tvMoneyIncomeThisSeason, prizeMoneyIncomeThisSeason, cashInjectionIncomeThisSeason,
            transferIncomeThisSeason, maintenanceExpenseThisSeason, wagesExpenseThisSeason, transferExpenseThisSeason));
        FillColumn(false, Period(stadiumIncomeLastSeason, sponsorIncomeLastSeason, tvMoneyIncomeLastSeason, prizeMoneyIncomeLastSeason, cashInjectionIncomeLastSeason,
            transferIncomeLastSeason, maintenanceExpenseLastSeason, wagesExpenseLastSeason, transferExpenseLastSeason));
    }

    private static FinancesPeriod Period(long stadium, long sponsor, long tv, long prize, long injections, long transferIncome, long maintenance, long wages,
        long transferExpense) => new()
    {
        stadium = stadium, sponsor = sponsor, tvMoney = tv, prizeMoney = prize, cashInjections = injections, transferIncome = transferIncome,
        maintenance = maintenance, wages = wages, transferExpense = transferExpense,
    };

    private void FillColumn(bool current, FinancesPeriod p)
    {
        (current ? thisSeasonIncome : lastSeasonIncome).Text = ConvertToCurrency(p.Income);
        (current ? thisSeasonExpenses : lastSeasonExpenses).Text = ConvertToCurrency(-p.Expense);
        var total = current ? thisSeasonTotal : lastSeasonTotal;
        total.Color = p.Net < 1 ? NegativeColor : PositiveColor;
        total.Text = ConvertToCurrency(p.Net);
        (current ? tvMoneyIncomeThisSeasonText : tvMoneyIncomeLastSeasonText).Text = ConvertToCurrency(p.tvMoney);
        (current ? stadiumIncomeThisSeasonText : stadiumIncomeLastSeasonText).Text = ConvertToCurrency(p.stadium);
        (current ? prizeIncomeThisSeasonText : prizeIncomeLastSeasonText).Text = ConvertToCurrency(p.prizeMoney);
        (current ? sponsorIncomeThisSeasonText : sponsorIncomeLastSeasonText).Text = ConvertToCurrency(p.sponsor);
        (current ? cashInjectionThisSeasonText : cashInjectionLastSeasonText).Text = ConvertToCurrency(p.cashInjections);
        (current ? transferIncomeThisSeasonText : transferIncomeLastSeasonText).Text = ConvertToCurrency(p.transferIncome);
        (current ? maintenanceExpenseThisSeasonText : maintenanceExpenseLastSeasonText).Text = ConvertToCurrency(-p.maintenance);
        (current ? wagesExpenseThisSeasonText : wagesExpenseLastSeasonText).Text = ConvertToCurrency(-p.wages);
        (current ? transferExpenseThisSeasonText : transferEepxenseLastSeasonText).Text = ConvertToCurrency(-p.transferExpense);
    }

    /// <summary>Switches the columns between the two views over the last reply's amounts; nothing is posted.</summary>
    public void PeriodToggle()
    {
        float sign;
        if (periodSeasonBool)
        {
            SetDailyValues();
            sign = 1f;
        }
        else
        {
            SetSeasonValues();
            sign = -1f;
        }
        toggleImage.Transform.LocalScale = new Vector3(sign, periodToggle.Transform.LocalScale.Y, 0f);
        periodSeasonBool = sign < 0;
    }

    /// <summary>Digits with the language's grouping, any other separator dropped, and a leading "-" for a loss; no currency sign.</summary>
    public static string ConvertToCurrency(long inputValue)
    {
        var grouped = LocalizeHelper.Grouped(inputValue);
        var kept = new string(grouped.Where(c => char.IsAsciiDigit(c) || c is '.' or ',').ToArray());
        return inputValue < 0 ? "-" + kept : kept;
    }

    public void ExpandExpense()
    {
        if (expenseExpanded)
        {
            expenseExpanded = false;
            ShrinkExpense();
            if (incomeExpanded) return;
            financeScroller.Enabled = false;
            var at = financeContentObject.LocalPosition;
            financeContentObject.TweenLocalPosition(at with { Y = contentRestY }, FadeSeconds).SetEase(Ease.InCubic).SetTarget(this);
            return;
        }
        contentRestY = financeContentObject.LocalPosition.Y;
        financeScroller.Enabled = true;
        expenseExpanded = true;
        expenseExpandedObject.SetActive(true);
        SetFoldSprite(closeIcon);
        MoveBelowDetails(-objectsShift);
        expenseExpandedObject.GetComponent<CanvasGroup>()?.TweenAlpha(1f, FadeSeconds).SetEase(Ease.InCubic).SetTarget(this);
        ResizeFrame(-frameShift);
    }

    public void ShrinkExpense()
    {
        SetFoldSprite(openIcon);
        MoveBelowDetails(objectsShift);
        if (expenseExpandedObject.GetComponent<CanvasGroup>() is { } group)
            group.TweenAlpha(0f, ShrinkFadeSeconds).SetEase(Ease.InCubic).OnComplete(DisableExpense).SetTarget(this);
        else DisableExpense();
        ResizeFrame(frameShift);
    }

    public void DisableExpense() => expenseExpandedObject.SetActive(false);

    public void ExtendBackground(float val) => frameBackground.OffsetMin = frameBackground.OffsetMin with { Y = val };

    public void ExtendContentObjectMin(float val) => financeContentObject.SizeDelta = financeContentObject.SizeDelta with { Y = val };

    private void SetFoldSprite(Sprite? sprite)
    {
        if (expensesIcon.GetComponent<Image>() is { } image) image.Sprite = sprite;
    }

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
        Tweens.Value(frameBackground.OffsetMin.Y, frameBackground.OffsetMin.Y + by, FadeSeconds, ExtendBackground).SetEase(Ease.InCubic).SetTarget(this);
        Tweens.Value(financeContentObject.SizeDelta.Y, financeContentObject.SizeDelta.Y - by, FadeSeconds, ExtendContentObjectMin).SetEase(Ease.InCubic).SetTarget(this);
    }

    private void SetLabels()
    {
        period_Seasonally.Text = LocalizeHelper.Get("Clubs/Seasonly");
        period_Daily.Text = LocalizeHelper.Get("Clubs/Daily");
        headerIncome.Text = LocalizeHelper.Get("Clubs/Finances/Income");
        headerExpenses.Text = LocalizeHelper.Get("Clubs/Finances/Expenses");
        headerTotal.Text = LocalizeHelper.Get("Misc/Total");
        headerCurrentBalance.Text = LocalizeHelper.Get("Clubs/Finances/Current balance");
        headerTvMoney.Text = LocalizeHelper.Get("Clubs/Finances/TV-money");
        headerMatchRevenue.Text = LocalizeHelper.Get("Clubs/Finances/Match revenue");
        headerPrizeMoney.Text = LocalizeHelper.Get("Clubs/Finances/Prize Money");
        headerSponsors.Text = LocalizeHelper.Get("Clubs/Finances/Sponsors");
        headerCashInjections.Text = LocalizeHelper.Get("Clubs/Finances/Cash Injections");
        headerTransfers.Text = LocalizeHelper.Get("Clubs/Transfers");
        headerMaintanence.Text = LocalizeHelper.Get("Clubs/Finances/Maintenance");
        headerWages.Text = LocalizeHelper.Get("Clubs/Finances/Wages");
        headerTransfersEx.Text = LocalizeHelper.Get("Clubs/Transfers");
    }
}
