/*
 * Plays a new player's road in a real window and checks that seven pictures were taken. The test
 * first brings the club to a state worth picturing, with a seat upgrade and a signed sponsor, and
 * then runs three private steps in turn: the finances, the kit designer and the sale of a player.
 * Each step opens the side menu itself, so it needs a page where that menu can be reached, and
 * leaves its own pages or dialogs as far as the next step requires. The window records the
 * pictures, and their names are compared only after the road has been disposed.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

/// <summary>
/// The club's books in a real window, the pictures landing in "renders": the statement after a stadium upgrade and a
/// sponsor, the home kit's patterns 1, 11, 40 and 75 in the designer, and a sold player's card from the transfer history.
/// </summary>
public sealed class ClubBooksRoadRenderTests
{
    /// <summary>
    /// Pattern numbers counted from one, while the designer's index counts from zero: 11 stands for
    /// index 10. The same list drives the arrow presses and the picture names checked at the end,
    /// so a number added here is covered by both.
    /// </summary>
    private static readonly int[] Patterns = [1, 11, 40, 75];

    [DisplayFact]
    public async Task TheStatementThePatternsAndTheSoldPlayersCardAreOnScreen()
    {
        // Filled in by the factory passed to StartAsync and declared outside the using block, so
        // that its pictures can still be read once the road is disposed.
        WindowHand? window = null;
        await using (var road = await RoadPlayer.StartAsync((http, domain) =>
                         window = new WindowHand(http, domain, Path.Combine(AppContext.BaseDirectory, "renders"))))
        {
            Road.SignIn(road);
            ClubCreateRoad.DesignTheFirstClub(road);
            Road.TakeTheTacticsLesson(road);
            TeamSelectRoad.GoHome(road);
            GiftsRoad.AnswerTheRetentionMessage(road);
            // The upgrade and the sponsor come before the statement is opened, so that it has an
            // expense and an income to show.
            StadiumRoad.UpgradeTheSeats(road);
            FinancesRoad.SignASponsorAndReadTheStatement(road);
            OpenTheStatementsDetails(road);
            StepThroughTheShirtPatterns(road);
            LookAtASoldPlayer(road);
        }
        // Four patterns and three named pictures make seven. The leading dash and the extension
        // are part of the match, so "-kit-pattern-1.png" is not satisfied by the picture of
        // pattern 11.
        foreach (var name in Patterns.Select(p => $"kit-pattern-{p}").Append("finances-expenses").Append("finances-season").Append("sold-player-card"))
            Assert.Contains(window!.Pictures, file => file.EndsWith($"-{name}.png", StringComparison.Ordinal));
    }

    /// <summary>The overview's finances button, the statement's expense details opened, then the season's statement.</summary>
    private static void OpenTheStatementsDetails(RoadPlayer road) => road.Step("the statement's details", () =>
    {
        Road.OpenTheSideMenu(road);
        road.PressText(PageManager.Instance.BurgerMenu().labelClub.ParsedText);
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        road.WaitFor("the hub's tiles", () => !LoadingSpinner.spinnerIsActive && road.Shown("Overview") is not null);
        road.PressNamed("Overview");
        road.ArriveAt(PageState.Page_Club);
        road.WaitFor("the overview's finances button", () => !LoadingSpinner.spinnerIsActive && road.Shown("FinancesNormal") is not null);
        road.Wait(1f);
        road.PressNamed("FinancesNormal");
        road.ArriveAt(PageState.Page_Club_Finances);
        road.WaitFor("the statement", () => !LoadingSpinner.spinnerIsActive && road.Shown("ExpenseButton") is not null);
        road.Wait(0.5f);
        road.PressNamed("ExpenseButton");
        road.Wait(1f);
        road.Picture("finances-expenses");
        // The toggle changes the statement in place, without a new page to arrive at, so the
        // spinner's end and a short pause stand for the season's figures being there.
        road.PressNamed("PeriodToggle");
        road.WaitFor("the season's statement", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        road.Picture("finances-season");
        // Goes back page by page until the manager hub shows, with four presses as the upper limit
        // so that the loop ends in every case.
        for (var i = 0; i < 4 && !road.OnPage(PageState.Page_ManagerHub); i++) Road.LeaveByTheWayBack(road);
    });

    /// <summary>Settings, the home kit's edit, and the shirt's pattern arrow pressed on to each pattern pictured.</summary>
    private static void StepThroughTheShirtPatterns(RoadPlayer road) => road.Step("kit patterns", () =>
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Menu/Settings"));
        road.ArriveAt(PageState.Page_Settings);
        // The secretary's first word on the settings is answered first.
        if (road.Until(() => Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible, 3f))
        {
            road.Wait(1f);
            road.PressText(Road.Term("Misc/Buttons/Okay"));
            road.WaitFor("the secretary to go", () => !Modal_Staff.Instance.IsVisible);
        }
        // The page can be current before its slide exists or its button is active, and the
        // property pattern is simply false for a missing slide, so the wait goes on until both are
        // there.
        road.WaitFor("the home kit's edit", () => !LoadingSpinner.spinnerIsActive && road.Host.World.FindLive<ClubSettings_Slide>().FirstOrDefault() is { editHomeKit.Owner.ActiveInHierarchy: true });
        road.Wait(0.5f);
        road.PressOn(road.Host.World.FindLive<ClubSettings_Slide>().First().editHomeKit.Owner, "the home kit's edit");
        road.ArriveAt(PageState.Page_KitSelecion);
        KitSelection_Slide? designer = null;
        // The condition also stores the slide it finds, which is why the designer can be used
        // without a null check afterwards.
        road.WaitFor("the designer", () => !LoadingSpinner.spinnerIsActive && (designer = road.Host.World.FindLive<KitSelection_Slide>().FirstOrDefault()) is { IsEditing: true });
        road.Wait(1f);
        var shirt = designer!.kitSelector.shirtP;
        foreach (var pattern in Patterns)
        {
            // The designer opens on the kit's own pattern, which may lie either side.
            while (shirt.PatternIndex + 1 != pattern)
            {
                // The index is compared as a number from one. With index 4 and pattern 1 wanted, 5
                // is not below 1, so the left arrow is pressed; from index 0 with 11 wanted, 1 is
                // below 11 and the right arrow is pressed until the index is 10.
                var before = shirt.PatternIndex;
                road.PressOn((before + 1 < pattern ? shirt.patternsRight : shirt.patternsLeft).Owner, "the shirt's pattern arrow");
                // The next choice of arrow reads the index again, so the press must have taken
                // effect first; otherwise the loop could press once too often and pass the
                // pattern.
                road.WaitFor("another pattern", () => shirt.PatternIndex != before, 5f);
            }
            road.Wait(1f);
            road.Picture($"kit-pattern-{pattern}");
        }
        // The designer is left by cancel, as the patterns were only stepped through for their
        // pictures.
        road.PressOn(designer.cancel.Owner, "the designer's cancel");
        road.WaitFor("the designer to go", () => !road.OnPage(PageState.Page_KitSelecion));
        if (road.OnPage(PageState.Page_Settings)) Road.LeaveByTheWayBack(road);
    });

    /// <summary>A squad player sold through the app's client, then his row in the club's transfer history opens his card.</summary>
    private static void LookAtASoldPlayer(RoadPlayer road) => road.Step("a sold player's card", () =>
    {
        var world = road.Server.World();
        var own = (long)world["OwnClubId"]!;
        // Picks the own club's outfield player with the lowest potential, leaving goalkeepers out.
        // The squad must hold at least one such player, or there is nobody to sell.
        var sold = world["Players"]!.OfType<JObject>().Where(p => (long)p["ClubId"]! == own && (string?)p["Position"] != "GK")
            .MinBy(p => (int)p["Potential"]!)!;
        // Kept as culture-independent text because it serves twice: as the sale's form field and
        // as the key compared with the history row's playerID.
        var soldId = ((long)sold["Id"]!).ToString(CultureInfo.InvariantCulture);
        JObject? reply = null;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["player_id"] = soldId },
            PlayerCardController2D.SellPath, r => reply = r);
        // The post answers through its callback, so the road has to run on until the reply is set.
        // Only then can an "error" entry be told from a completed sale, and the history is opened
        // after that so that it can list the transfer.
        road.WaitFor("the sale", () => reply is not null);
        if (reply!["error"] is not null) road.Fail("the sale was refused: " + reply);

        Road.OpenTheSideMenu(road);
        road.PressText(PageManager.Instance.BurgerMenu().labelClub.ParsedText);
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        road.WaitFor("the hub's tiles", () => !LoadingSpinner.spinnerIsActive && road.Shown("History") is not null);
        road.PressNamed("History");
        road.ArriveAt(PageState.Page_Club);
        road.WaitFor("the history's transfers", () => !LoadingSpinner.spinnerIsActive && road.Shown("ButtonTransfers") is not null);
        road.Wait(0.5f);
        road.PressNamed("ButtonTransfers");
        road.ArriveAt(PageState.Page_Club_Transfers);
        ClubTransfer_CellView? row = null;
        road.WaitFor("the sold player's row", () => !LoadingSpinner.spinnerIsActive
            && (row = road.Host.World.FindLive<ClubTransfer_CellView>().FirstOrDefault(c => c.Owner.ActiveInHierarchy && c.playerID == soldId)) is not null);
        road.Wait(0.5f);
        road.PressOn(row!.buttonSpawnPlayerCard.Owner, "the sold player's row");
        PlayerCardController3D? card = null;
        // Player data, an enabled canvas and a finished animation are all required, so that the
        // picture shows the complete card and the club id can be read from it.
        road.WaitFor("his card", () => (card = road.Host.World.FindLive<PlayerCardController3D>().FirstOrDefault()) is { player: not null, canvas.Enabled: true, allowedToAnimate: true });
        road.Wait(1.5f);
        road.Picture("sold-player-card");
        // The sale must have reached the card's own data: a card still carrying the own club's id
        // would treat him as a squad player.
        if (card!.player!.clubID == own) road.Fail("the sold player's card takes him for one of the squad");
    });
}
