/*
 * Builds the finance statement as a tree of UI nodes and hands each piece the slide works with to
 * a field of the Finances_Slide passed in. Build lays out the toggle row and a scroll area under
 * it, and Statement fills that area's card from top to bottom with a running offset y. Heading and
 * Row each make one line of the card, and both get their labels from Cell. The labels start with
 * empty text, so the slide must fill them, apart from two captions bound to terms here. The
 * callbacks must run during the Child call, because the code reads their results, and moves y on,
 * straight afterwards.
 */
using Engine.Graphics;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>
/// The statement's look: the period toggle (its knob by "Daily" until mirrored) over a card of the period heads, seven
/// income lines, the expense head with its fold button over the five expense lines, the totals under a head of
/// their own and the balance with the cash-injection button.
/// </summary>
public static class Finances_SlideTemplate
{
    /// <summary>
    /// The columns are measured from the card's left edge: the caption spans 30 to 450, the current
    /// amount 460 to 720 and the previous one 740 to 1000, which leaves 20 free at the right of the
    /// 1020 card. Widening one column means moving its neighbours too.
    /// </summary>
    public const float CardWidth = 1020f, RowHeight = 60f, CaptionX = 30f, CaptionWidth = 420f, ColumnWidth = 260f;
    public const float CurrentX = 460f, PreviousX = 740f, ToggleRowHeight = 110f;
    private const float Gap = 20f;

    /// <summary>The expense details' height: what the objects below and the frame move by when they open.</summary>
    public const float DetailsHeight = 5 * RowHeight;

    /// <summary>
    /// The card's height with the expenses folded: 16 * 60 + 4 * 20 = 1040. Statement uses 960 of
    /// it, fifteen rows and three gaps, so one row and one gap stay free at the foot. A line added
    /// to Statement must be added here as well.
    /// </summary>
    public static float ClosedHeight => RowHeight * 16 + 4 * Gap;

    /// <summary>
    /// Expects a slide whose fields are still unset, and fills them as the nodes are made. The
    /// colours, icons and shifts come first because Statement already reads openIcon for the fold
    /// button.
    /// </summary>
    public static void Build(UiNode slide, Finances_Slide s)
    {
        var palette = UiTheme.Current.Palette;
        // Without a ConfigManager instance the icons are loaded from the data assets, so the
        // template can be built on its own.
        var icons = ConfigManager.Instance?.iconsConfig ?? DataAssets.Load<IconsConfig>();
        (s.NegativeColor, s.PositiveColor) = (palette.Danger, palette.Primary);
        (s.openIcon, s.closeIcon) = (icons.expandPanelExpand, icons.expandPanelCollapse);
        (s.objectsShift, s.frameShift) = (DetailsHeight, DetailsHeight);
        // Counts down from the slide's top edge; it becomes a negative y when a node is placed,
        // since down is negative here.
        var top = TopAppBarTemplate.Height + Gap;
        slide.Child("Toggle", row =>
        {
            row.Anchor(Anchor.Top).Size(CardWidth, ToggleRowHeight).At(0, -top);
            // The caption runs from 95 to 415 and is right-aligned, so its text ends 20 short of
            // the toggle, whose left edge is at 510 - 75 = 435. "Daily" mirrors it from 605 to
            // 925.
            s.period_Seasonally = Caption(row, "Seasonally", CardWidth / 2f - 95f - 320f, 320, HorizontalAlignment.Right);
            row.Child("PeriodToggle", toggle =>
            {
                // The toggle takes the press itself: its mirrored image would not.
                s.periodToggle = toggle.Anchor(Anchor.Center).Size(150, 70).Image(null, Color.Clear).OnClick(s.PeriodToggle).Object;
                toggle.Child("Track", track =>
                {
                    track.Fill().Rounded(palette.SurfaceRaised, 35).With<Image>(i => i.RaycastTarget = false);
                    s.toggleImage = track.Object.GetComponent<Image>()!;
                    track.Child("Knob", knob => knob.Anchor(Anchor.Right).Size(56, 56).At(-8, 0).Image(UiTheme.Current.Circle, palette.Accent)
                        .With<Image>(i => i.RaycastTarget = false));
                });
            });
            s.period_Daily = Caption(row, "Daily", CardWidth / 2f + 95f, 320, HorizontalAlignment.Left);
        });
        // The scroll area begins exactly where the toggle row ends.
        top += ToggleRowHeight;
        slide.Child("Scroll", scroll =>
        {
            scroll.Fill(0, top, 0, 0).Image(null, Color.Clear).ClipChildren();
            var view = scroll.Object.AddComponent<ScrollView>();
            view.Horizontal = false;
            view.Viewport = scroll.Rect;
            // The scroller starts switched off, with the content at its folded height.
            view.Enabled = false;
            s.financeScroller = view;
            scroll.Child("Content", content =>
            {
                // The pivot at the top edge makes the content grow downwards when its height
                // changes, so the statement's head stays in place. The height is 1040 + 20 = 1060
                // when folded.
                s.financeContentObject = content.Anchor(Anchor.StretchTop).Pivot(0.5f, 1f).Height(ClosedHeight + Gap).At(0, 0).Rect;
                view.Content = s.financeContentObject;
                content.Child("Finances", block => Statement(block.Anchor(Anchor.Top).Size(CardWidth, ClosedHeight).At(0, 0).Group(), s, palette));
            });
        });
    }

    private static void Statement(UiNode block, Finances_Slide s, UiPalette palette)
    {
        // Keeps the whole card as one object, made a group by the caller.
        s.finances = block.Object;
        // The frame is built first so that the rows made after it lie over its fill. Its rect is
        // kept because its height has to follow the expense details.
        block.Child("Frame", frame => s.frameBackground = frame.Fill().Rounded(palette.Surface, UiTheme.Current.CornerMedium).Rect);
        // The offset of the next line from the card's top. It goes 20 for the periods, 80 for the
        // income head, 140 for the first income line and 560 for the expense head.
        var y = Gap;
        Row(block, "Periods", y, out _, out s.headerForCurrentPeriod, out s.headerForLastPeriod, palette.TextSecondary);
        y += RowHeight;
        s.headerIncome = Heading(block, "IncomeHead", y, palette.Primary);
        y += RowHeight;
        Row(block, "TvMoney", y, out s.headerTvMoney, out s.tvMoneyIncomeThisSeasonText, out s.tvMoneyIncomeLastSeasonText);
        // The offset moves on inside the argument, before the row is placed: y goes from 140 to
        // 200 here. After "Transfers" it still points at that row, hence the separate step below.
        Row(block, "MatchRevenue", y += RowHeight, out s.headerMatchRevenue, out s.stadiumIncomeThisSeasonText, out s.stadiumIncomeLastSeasonText);
        Row(block, "PrizeMoney", y += RowHeight, out s.headerPrizeMoney, out s.prizeIncomeThisSeasonText, out s.prizeIncomeLastSeasonText);
        Row(block, "Sponsors", y += RowHeight, out s.headerSponsors, out s.sponsorIncomeThisSeasonText, out s.sponsorIncomeLastSeasonText);
        Row(block, "CashInjections", y += RowHeight, out s.headerCashInjections, out s.cashInjectionThisSeasonText, out s.cashInjectionLastSeasonText);
        Row(block, "Gifts", y += RowHeight, out s.headerGifts, out s.giftsIncomeThisSeasonText, out s.giftsIncomeLastSeasonText);
        Row(block, "Transfers", y += RowHeight, out s.headerTransfers, out s.transferIncomeThisSeasonText, out s.transferIncomeLastSeasonText);
        y += RowHeight;
        s.headerExpenses = Heading(block, "ExpensesHead", y, palette.Danger);
        block.Child("ExpenseButton", button =>
        {
            // Six lower than the row and set 3 down, so the button is centred in the expense
            // head's line. Its label is empty because the icon below stands in its place.
            MainButtonNode.Build(button.Anchor(Anchor.TopRight).Size(RowHeight + 20, RowHeight - 6).At(-CaptionX, -y - 3), "", MainButton.ButtonColors.Blue,
                b => s.expenseButton = b);
            button.Child("Icon", icon => s.expensesIcon = icon.Anchor(Anchor.Center).Size(40, 40).Image(s.openIcon, palette.TextPrimary)
                .With<Image>(i => i.RaycastTarget = false).Object);
        });
        y += RowHeight;
        // The details start at 620, and the totals, placed for the folded state, start at 640. The
        // two would overlap if the details were shown without moving the objects below by
        // DetailsHeight. That is also why y does not advance here.
        block.Child("ExpenseDetails", details =>
        {
            s.expenseExpandedObject = details.Anchor(Anchor.StretchTop).Pivot(0.5f, 1f).Height(DetailsHeight).At(0, -y).Group(0f).Active(false).Object;
            // Offsets inside the details start again from their own top edge, and five rows fill
            // DetailsHeight exactly.
            Row(details, "Maintenance", 0, out s.headerMaintanence, out s.maintenanceExpenseThisSeasonText, out s.maintenanceExpenseLastSeasonText);
            Row(details, "Wages", RowHeight, out s.headerWages, out s.wagesExpenseThisSeasonText, out s.wagesExpenseLastSeasonText);
            Row(details, "StadiumUpgrades", 2 * RowHeight, out s.headerStadiumUpgrades, out s.stadiumUpgradesExpenseThisSeasonText,
                out s.stadiumUpgradesExpenseLastSeasonText);
            Row(details, "Tickets", 3 * RowHeight, out s.headerTickets, out s.ticketsExpenseThisSeasonText, out s.ticketsExpenseLastSeasonText);
            Row(details, "TransfersEx", 4 * RowHeight, out s.headerTransfersEx, out s.transferExpenseThisSeasonText, out s.transferEepxenseLastSeasonText);
        });
        // An empty object of no height: the income lines stand in the card itself, so there is
        // nothing here to unfold.
        block.Child("IncomeDetails", details => s.incomeExpandedObject = details.Anchor(Anchor.StretchTop).Height(0).Active(false).Object);
        block.Child("Totals", totals =>
        {
            s.totalObject = totals.Anchor(Anchor.StretchTop).Pivot(0.5f, 1f).Height(4 * RowHeight).At(0, -y - Gap).Object;
            s.headerTotal = Heading(totals, "TotalHead", 0, palette.TextPrimary);
            // These two captions have no field on the slide, so they are held in locals and bound
            // to their terms below.
            Row(totals, "Income", RowHeight, out var income, out s.thisSeasonIncome, out s.lastSeasonIncome);
            Row(totals, "Expenses", 2 * RowHeight, out var expenses, out s.thisSeasonExpenses, out s.lastSeasonExpenses);
            Row(totals, "Net", 3 * RowHeight, out s.headerNet, out s.thisSeasonTotal, out s.lastSeasonTotal);
            TermLabel.Bind(income, "Clubs/Finances/Income");
            TermLabel.Bind(expenses, "Clubs/Finances/Expenses");
        });
        // Steps over the gap, the four total rows and another gap: 620 + 20 + 240 + 20 = 900.
        y += Gap + 4 * RowHeight + Gap;
        block.Child("Balance", balance =>
        {
            s.currentBalanceObject = balance.Anchor(Anchor.StretchTop).Pivot(0.5f, 1f).Height(RowHeight).At(0, -y).Object;
            s.headerCurrentBalance = Cell(balance, "Caption", CaptionX, CaptionWidth, HorizontalAlignment.Left, palette.TextSecondary);
            s.currentBalance = Cell(balance, "Amount", CurrentX, ColumnWidth, HorizontalAlignment.Right, palette.TextPrimary);
            // The left edge is 740 + 260 - 60 - 20 = 920, so the 80 wide button ends at 1000,
            // flush with the previous column.
            balance.Child("Injection", injection => MainButtonNode.Build(injection.Anchor(Anchor.Left).Size(RowHeight + 20, RowHeight - 6)
                .At(PreviousX + ColumnWidth - RowHeight - 20, 0), "+", MainButton.ButtonColors.Green, b => s.buttonMoneyInjection = b));
        });
        // The icon hangs from the card and not from "Balance", so moving the balance row does not
        // carry it along; the slide gets it as an object of its own.
        block.Child("MoneyIcon", icon =>
        {
            s.moneyIcon = icon.Anchor(Anchor.TopLeft).Size(60, RowHeight).At(CurrentX + ColumnWidth + 6, -y).Object;
            icon.Text("Sprite", "<sprite=3>", TextRole.Body, t => t.Fill().Label(LabelAlignment.CentreOnOneLine));
        });
    }

    private static Label Heading(UiNode parent, string name, float y, Color colour)
    {
        Label made = null!;
        parent.Child(name, row => made = Cell(row.Anchor(Anchor.StretchTop).Pivot(0.5f, 1f).Height(RowHeight).At(0, -y), "Caption", CaptionX, CaptionWidth,
            HorizontalAlignment.Left, colour, TextRole.Heading));
        return made;
    }

    /// <summary>
    /// Adds a line at y below the parent's top. The given colour goes to the two amounts only,
    /// which otherwise take the primary text colour; the caption keeps the secondary one.
    /// </summary>
    private static void Row(UiNode parent, string name, float y, out Label caption, out Label current, out Label previous, Color? colour = null)
    {
        var palette = UiTheme.Current.Palette;
        // A lambda cannot capture out parameters, so the labels pass through locals and are handed
        // out after Child returns.
        Label a = null!, b = null!, c = null!;
        parent.Child(name, row =>
        {
            row.Anchor(Anchor.StretchTop).Pivot(0.5f, 1f).Height(RowHeight).At(0, -y);
            a = Cell(row, "Caption", CaptionX, CaptionWidth, HorizontalAlignment.Left, palette.TextSecondary);
            b = Cell(row, "Current", CurrentX, ColumnWidth, HorizontalAlignment.Right, colour ?? palette.TextPrimary);
            c = Cell(row, "Previous", PreviousX, ColumnWidth, HorizontalAlignment.Right, colour ?? palette.TextPrimary);
        });
        (caption, current, previous) = (a, b, c);
    }

    /// <summary>
    /// Makes an empty one-line label, x from the row's left edge, and returns the instance caught
    /// in the callback.
    /// </summary>
    private static Label Cell(UiNode row, string name, float x, float width, HorizontalAlignment align, Color colour, TextRole role = TextRole.Body)
    {
        Label made = null!;
        row.Text(name, "", role, t => t.Anchor(Anchor.Left).Size(width, RowHeight).At(x, 0).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            l.HorizontalAlignment = align;
            l.Color = colour;
            made = l;
        }));
        return made;
    }

    /// <summary>
    /// Like Cell but as tall as the toggle row, and it leaves the label's colour as it comes.
    /// </summary>
    private static Label Caption(UiNode row, string name, float x, float width, HorizontalAlignment align)
    {
        Label made = null!;
        row.Text(name, "", TextRole.Body, t => t.Anchor(Anchor.Left).Size(width, ToggleRowHeight).At(x, 0).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            l.HorizontalAlignment = align;
            made = l;
        }));
        return made;
    }
}
