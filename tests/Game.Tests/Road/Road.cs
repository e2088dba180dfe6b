/// <summary>The steps of a new player's road, each played through <see cref="RoadPlayer"/>.</summary>
public static class Road
{
    public static string Term(string term) => LocalizeHelper.Get(term);

    public static void SignIn(RoadPlayer road) => road.Step("sign-in", () =>
    {
        road.WaitFor("the privacy text", () => road.Shows(Term(KelvoQuickSDKManagerTemplate.PrivacyTitleTerm)));
        road.PressNamed("Accept");
        road.WaitFor("the user agreement", () => road.Shows(Term(KelvoQuickSDKManagerTemplate.AgreementTitleTerm)));
        road.PressNamed("Accept");
        road.WaitFor("the consent box", () => road.Shown("Checkbox") is not null);
        road.PressNamed("Checkbox");
        road.WaitFor("the start button", () => road.Shown("Login") is not null);
        road.PressNamed("Login");
        road.ArriveAt(PageState.Page_Connecting);
    });

    /// <summary>Opens the side menu from the top bar's menu button.</summary>
    public static void OpenTheSideMenu(RoadPlayer road)
    {
        road.WaitFor("the menu button", () => road.Shown("Menu") is not null && !LoadingSpinner.spinnerIsActive);
        road.Wait(0.5f);
        if (!PageManager.Instance.BurgerMenu().burgerMenuPanelOpen) road.PressNamed("Menu");
        road.WaitFor("the side menu", () => PageManager.Instance.BurgerMenu().burgerMenuPanelOpen);
        road.Wait(0.6f);
    }

    public static void TakeTheTacticsLesson(RoadPlayer road) => road.Step("tactics lesson", () =>
    {
        OpenTheSideMenu(road);
        var tactics = road.FindLabel(Term("Players/Tactics/Tactics"))!;
        var arrow = BurgerMenuArrow(road);
        if (arrow is null) road.Fail("no lesson arrow in the side menu");
        if (System.Numerics.Vector2.Distance(RoadPlayer.Centre(arrow!), RoadPlayer.Centre(tactics.Owner)) > 260f)
            road.Fail($"the side menu's arrow at {RoadPlayer.Centre(arrow!)} is not at the tactics entry at {RoadPlayer.Centre(tactics.Owner)}");
        road.PressText(Term("Players/Tactics/Tactics"));
        road.ArriveAt(PageState.Page_Tactics);
        Answer(road, Tactics_Slide.FirstVisitTerm, Tactics_Page.GotItTerm);
        road.Wait(2f);
        var slide = (Tactics_Slide)PageManager.Instance.CurrentSlide!;
        if (slide.tutorialArrow is not { ActiveInHierarchy: true } lessonArrow) { road.Fail("the lesson shows no arrow"); return; }
        var tip = RoadPlayer.Centre(lessonArrow);
        var preset = slide.tacticsField.button_Refresh!.Owner;
        var button = ((Engine.UI.RectTransform)preset.Transform).ScreenRect;
        if (!(preset.ActiveInHierarchy && tip.Y >= button.Y && tip.Y <= button.YMax && tip.X > button.XMax && tip.X < button.XMax + 260f))
            road.Fail($"the lesson's arrow at {tip} points not at the preset button at {button.Center}");
        road.Picture("tactics-lesson-arrow");
        road.PressOn(preset, "the preset button");
        road.WaitFor("the preset dialog", () => road.Shown("Apply") is not null);
        road.Wait(1f);
        road.PressOn(road.Host.World.FindLive<TacticsPresetFormation>().First(f => f.Owner.Name == "Formation0").Owner, "the first formation");
        road.PressNamed("BestAvailable");
        road.PressNamed("Apply");
        Answer(road, Tactics_Slide.LastTutorialTerm, Tactics_Slide.OkayTerm);
        road.WaitFor("eleven on the pitch", () => slide._playersList.Count(p => p.onField && !p.IsSub(false)) == 11);
        road.Wait(1f);
    });

    public static void PlayTheFirstMatch(RoadPlayer road) => road.Step("first match", () =>
    {
        OpenTheSideMenu(road);
        road.PressText(Term("Matches/NextMatch/NextMatch"));
        road.ArriveAt(PageState.Page_Next_Match);
        var kickOff = LocalizeHelper.Translate(NextMatch_Slide.KickOffTerm);
        road.WaitFor($"\"{kickOff}\"", () => road.Shows(kickOff));
        road.Wait(1f);
        road.Picture("first-match-next-match-hub");
        road.PressText(kickOff);
        road.ArriveAt(PageState.Page_MatchCenter);
        road.WaitFor("the intro clip", () => road.Host.World.FindLive<Match_Page>().FirstOrDefault()?.introClipPanel.ActiveInHierarchy == true, 30f);
        road.Wait(3f);
        road.Picture("first-match-intro-clip");
        FollowTheLessonsToFullTime(road);
    });

    /// <summary>From wherever the road stands: home, then the first match to full time and away from it.</summary>
    public static void PlayTheFirstMatchFromHome(RoadPlayer road)
    {
        if (!road.OnPage(PageState.Page_ManagerHub))
        {
            OpenTheSideMenu(road);
            road.PressText(Term("Menu/Home"));
            road.ArriveAt(PageState.Page_ManagerHub);
        }
        PlayTheFirstMatch(road);
        LeaveFullTime(road);
    }

    /// <summary>The post-match dialog closes; full time offers no skip, and the Match Center has a way away.</summary>
    public static void LeaveFullTime(RoadPlayer road) => road.Step("full time", () =>
    {
        road.Wait(2f);
        road.Picture("tutorial-match-post-match");
        LeaveByTheWayBack(road);
        road.Wait(2f);
        if (road.Shown("Menu") is null) road.Fail("full time of the scripted match shows no side menu to go on with");
        road.Picture("tutorial-match-full-time");
        var skip = Term(MatchBarTemplate.SkipTerm);
        if (road.Shows(skip) || road.Shown("EndMatchButton") is not null) road.Fail($"\"{skip}\" is still offered after full time");
        LeaveByTheWayBack(road);
        road.Wait(1f);
        road.Picture("away-from-full-time");
    });

    /// <summary>The next-match hub waits for the league's first round: its countdown is filled and its kick-off leads back.</summary>
    public static void WaitForTheLeague(RoadPlayer road) => road.Step("next match waiting", () =>
    {
        road.ArriveAt(PageState.Page_Next_Match);
        road.WaitFor("the hub's reply", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(2f);
        if (road.FindLabel("[") is { } raw) road.Fail($"a raw placeholder shows: \"{raw.ParsedText}\"");
        for (var i = 0; i < 5 && road.Shows(Term(Tactics_Page.GotItTerm)); i++)
        {
            road.Wait(1f);
            road.PressText(Term(Tactics_Page.GotItTerm));
            road.Wait(1f);
        }
        road.Picture("next-match-waiting");
        if (road.Shown("MatchTomorrowKick") is null) return;
        road.PressNamed("MatchTomorrowKick");
        road.Wait(1.5f);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        // What it opened may greet a first visit with messages, each left before the screen under it.
        for (var i = 0; i < 4 && (AnyDialogUp() || PageManager.Instance.CurrentPageState != PageState.Page_Next_Match); i++) LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Next_Match);
    });

    /// <summary>
    /// The league's first round: its kick-off pressed before its time leads back, and once the world clock has
    /// reached it the match is played live to full time, whose post-match dialog shows what it earned.
    /// </summary>
    public static void PlayTheFirstLeagueMatch(RoadPlayer road) => road.Step("first league match", () =>
    {
        road.Step("league kick-off before its time", () =>
        {
            road.ArriveAt(PageState.Page_Next_Match);
            road.WaitFor("the next match's tactics button", () => road.Shown("PrepareTactics") is not null);
            road.Wait(1f);
            road.PressNamed("PrepareTactics");
            road.Wait(2f);
            // The pre-match page is one screen, without slides.
            road.WaitFor("the pre-match page", () => PageManager.Instance.CurrentPageState == PageState.Page_PreMatch);
            var kickOff = Term(PreMatch_Slide.KickOffTerm);
            road.WaitFor($"\"{kickOff}\"", () => road.Shows(kickOff));
            road.Wait(1f);
            road.PressText(kickOff);
            road.WaitFor("the kick-off countdown", () => road.OnPage(PageState.Page_MatchCenter)
                && road.Host.World.FindLive<MatchFinalePreparation>().FirstOrDefault() is { startCountDown: true, Owner.ActiveInHierarchy: true });
            road.Wait(1f);
            if (road.Shows(Term(MatchFinalePreparationTemplate.TitleTerm))) road.Fail("a league round counts down to a final");
            LeaveByTheWayBack(road);
            road.ArriveAt(PageState.Page_Next_Match);
        });
        road.Step("league kick-off", () =>
        {
            road.ServerClockForward(TimeSpan.FromMinutes(11));
            // Back later: the hub asks again and finds the round ready.
            OpenTheSideMenu(road);
            road.PressText(Term("Menu/Home"));
            road.ArriveAt(PageState.Page_ManagerHub);
            road.WaitFor("the hub's reply", () => !LoadingSpinner.spinnerIsActive);
            while (AnyDialogUp()) LeaveByTheWayBack(road);
            OpenTheSideMenu(road);
            road.PressText(Term("Matches/NextMatch/NextMatch"));
            road.ArriveAt(PageState.Page_Next_Match);
            road.WaitFor("the round's kick-off button", () => road.Shown("KickOff") is not null);
            road.Wait(1f);
            road.PressNamed("KickOff");
            road.ArriveAt(PageState.Page_MatchCenter);
        });
        road.Step("league match live", () =>
        {
            var engine = road.Host.World.FindLive<MatchController>().First();
            road.WaitFor("the live match to start", () => engine.matchRunningType == MatchRunningType.LIVEMATCH && engine.matchActive, 60f);
            for (var second = 0; second < 600 && !PostMatchUp(); second++)
            {
                if (AnyDialogUp() && !PostMatchUp()) LeaveByTheWayBack(road);
                road.Wait(1f);
            }
            if (!PostMatchUp()) road.Fail($"the live league match never reached its post-match dialog (minute {engine.currentMinute})");
            CheckTheMatchId(road, $"#ID: {engine.matchId}");
        });
        road.Step("league full time", () =>
        {
            road.Wait(3f);
            var dialog = road.Host.World.FindLive<PostMatch_ModalContent>().First();
            foreach (var (what, figure) in new[] { ("match revenue", dialog.matchRevenueAmount), ("experience", dialog.xpAdded) })
                if (!figure.Owner.ActiveInHierarchy || !road.Shows(figure.ParsedText) || !figure.ParsedText.Any(c => c is >= '1' and <= '9'))
                    road.Fail($"the post-match dialog shows no {what} earned (\"{figure.ParsedText}\")");
            // The first defeat brings the assistant's hint over the post-match dialog; nothing else comes.
            var hint = Term(PostMatch_ModalContent.LostMatchHintTerm);
            var lost = dialog._value == PostMatch_ModalContent.result.loose;
            if (lost != StaffMessageUp() || lost != road.Shows(hint))
                road.Fail(lost ? $"the first defeat brings no hint \"{hint}\"" : $"a won or drawn match brings a staff message ({Where()})");
            if (lost)
            {
                road.PressText(Term("Misc/Buttons/Okay"));
                road.WaitFor("the hint to go", () => !StaffMessageUp());
                if (!PostMatchUp()) road.Fail("the hint's answer closed the post-match dialog too");
            }
            road.Wait(1f);
            road.PressOn(dialog.buttonClose.Owner, "the post-match dialog's button");
            road.WaitFor("the post-match dialog to go", () => !PostMatchUp());
            road.Wait(2f);
            // A first league win enters the league: its dialog leads on to the next-match hub.
            if (dialog._value == PostMatch_ModalContent.result.win)
            {
                LeagueFinishRoad.SeeTheLeagueUnlocked(road);
                return;
            }
            if (AnyDialogUp()) road.Fail($"a dialog comes after the post-match dialog: {Where()}");
            var skip = Term(MatchBarTemplate.SkipTerm);
            if (road.Shows(skip) || road.Shown("EndMatchButton") is not null) road.Fail($"\"{skip}\" is still offered after full time");
            LeaveByTheWayBack(road);
            if (road.OnPage(PageState.Page_MatchCenter)) road.Fail("full time of the league match leads nowhere");
        });
    });

    /// <summary>A new run on the same data folder: the same account comes back to its hub.</summary>
    public static void Restart(RoadPlayer road) => road.Step("restart", () =>
    {
        road.Restart();
        SignIn(road);
        road.ArriveAt(PageState.Page_ManagerHub, 30f);
    });

    /// <summary>
    /// Plays the scripted match as a new player does: reads each message and answers it, presses what the
    /// assistant's arrow points at, and otherwise watches, until the post-match dialog comes.
    /// </summary>
    private static void FollowTheLessonsToFullTime(RoadPlayer road)
    {
        var answers = new[] { Tactics_Page.GotItTerm, Tactics_Slide.OkayTerm, "Misc/Buttons/Continue", "Misc/Buttons/Yes" }.Select(Term).ToArray();
        var lessonSeen = false;
        for (var second = 0; second < 900; second++)
        {
            if (PostMatchUp())
            {
                CheckTheMatchId(road, "");
                return;
            }
            if (answers.FirstOrDefault(road.Shows) is { } answer)
            {
                road.Wait(1f);
                if (!lessonSeen) road.Picture("first-match-lesson");
                lessonSeen = true;
                road.PressText(answer);
                continue;
            }
            if (LiveTacticsUp() && FollowTheLiveTacticsLesson(road)) continue;
            // A raised booster card shows what makes it count.
            if (road.Shown("Activate") is not null)
            {
                road.Wait(0.5f);
                road.PressNamed("Activate");
                continue;
            }
            if (road.Host.World.FindLive<MatchTutorialOverlay>().FirstOrDefault()?.Arrow is { ActiveInHierarchy: true } arrow && road.NearestControl(arrow) is { } target)
            {
                road.Wait(0.5f);
                road.PressOn(target);
                road.Wait(0.5f);
                continue;
            }
            road.Wait(1f);
        }
        road.Fail("the scripted match never reached its post-match dialog");
    }

    /// <summary>The match info slide names the match by the server's id, or by none.</summary>
    private static void CheckTheMatchId(RoadPlayer road, string expected)
    {
        var shown = road.Host.World.FindLive<MatchInfo_Slide>().FirstOrDefault()?.matchId.ParsedText;
        if (shown is null) road.Fail("the Match Center has no match info slide");
        if (shown != expected) road.Fail($"the match info slide shows \"{shown}\" for the match id, not \"{expected}\"");
    }

    private static bool LiveTacticsUp() =>
        Modal.IsInstantiated && Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<LiveTactics_ModalContent>() is not null;

    /// <summary>
    /// In the live tactics: Submit once it can be pressed; else what the assistant's last line asked for, the
    /// slider to the defensive stance or the fresh substitute for the tired forward.
    /// </summary>
    private static bool FollowTheLiveTacticsLesson(RoadPlayer road)
    {
        var submit = road.Host.World.FindLive<LiveTacticsList>().FirstOrDefault()?.submit;
        if (submit is { IsInteractable: true } && submit.Owner.ActiveInHierarchy)
        {
            road.Wait(0.5f);
            road.PressNamed("Submit");
            return true;
        }
        var line = road.Host.World.FindLive<MatchTutorialOverlay>().FirstOrDefault()?.StaffText.ParsedText ?? "";
        if (line == Term(MatchTutorialOverlay.PlayDefensiveTerm))
        {
            var slider = road.Host.World.FindLive<Engine.UI.Widgets.Slider>().FirstOrDefault(x => x.Owner.ActiveInHierarchy && x.IsInteractable());
            if (slider?.HandleRect is not { } handle) return false;
            road.DragTo(handle.ScreenRect.Center, SliderPoint(slider, Tactics.TutorialMentality));
            return true;
        }
        if (line.EndsWith(Term(MatchTutorialOverlay.PlayerTiredTerm).Split("[player_att]")[^1], StringComparison.Ordinal) && road.Shown("Sub5") is not null)
        {
            road.PlaceOnThePitch(RoadPlayer.Centre(road.Shown("Sub5")!), "FCR");
            return true;
        }
        return false;
    }

    /// <summary>Where on screen the slider's track holds the value.</summary>
    private static System.Numerics.Vector2 SliderPoint(Engine.UI.Widgets.Slider slider, float value)
    {
        var track = ((Engine.UI.RectTransform)slider.HandleRect!.Owner.Parent!.Transform).ScreenRect;
        var share = (value - slider.MinValue) / (slider.MaxValue - slider.MinValue);
        return new System.Numerics.Vector2(track.Center.X, track.YMax - share * track.Height);
    }

    private static bool PostMatchUp() =>
        Modal.IsInstantiated && Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<PostMatch_ModalContent>() is not null;

    /// <summary>Waits for a message, reads it for a moment, presses its answer and sees it go.</summary>
    public static void Answer(RoadPlayer road, string messageTerm, string answerTerm)
    {
        road.WaitFor($"the message \"{Term(messageTerm)}\"", () => road.Shows(Term(messageTerm)));
        road.Wait(1f);
        road.PressText(Term(answerTerm));
        road.WaitFor($"the message \"{Term(messageTerm)}\" to go", () => !road.Shows(Term(messageTerm)));
    }

    /// <summary>The side menu's entries by their terms; the fans and tournaments entries wait for the first match.</summary>
    public static readonly string[] MenuEntries =
    [
        "Players/Squad", "Players/Training/Training", "Menu/Club", "Players/Youth/YouthAcademy", "Players/Tactics/Tactics",
        "Players/Transfer/Transfer", "Menu/Settings", "Menu/Help", "Menu/Home", "Menu/Inbox", "Menu/Friends", "Menu/Exit",
    ];

    /// <summary>Every entry of the side menu opens a page or a dialog, and each has a way back that leads elsewhere.</summary>
    public static void VisitEverySideMenuEntry(RoadPlayer road) => road.Step("side menu", () =>
    {
        OpenTheSideMenu(road);
        road.Picture("side-menu");
        foreach (var entry in MenuEntries)
        {
            road.Step($"side menu: {Term(entry)}", () =>
            {
                OpenTheSideMenu(road);
                var before = PageManager.Instance.CurrentPageObject;
                var beforeState = PageManager.Instance.CurrentPageState;
                // The club's entry is captioned with the club's name once it has one.
                road.PressText(entry == BurgerMenu.ClubTerm ? PageManager.Instance.BurgerMenu().labelClub.ParsedText : Term(entry));
                road.Wait(1.5f);
                road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
                var page = PageManager.Instance.CurrentPageState;
                var opened = PageManager.Instance.CurrentPageObject != before || AnyDialogUp();
                // The entry of the page on screen leads nowhere new; Escape closes the menu.
                if (!opened && page == beforeState)
                {
                    LeaveByTheWayBack(road);
                    return;
                }
                if (!opened) road.Fail($"\"{Term(entry)}\" opened nothing");
                if (PageManager.Instance.CurrentPageObject?.Owner.GetComponent<PlaceholderPage>() is not null)
                {
                    if (road.FindLabel(PlaceholderPageTemplate.TitleOf(page)) is null)
                        road.Fail($"the stand-in for {page} does not show its name \"{PlaceholderPageTemplate.TitleOf(page)}\"");
                }
                if (page == PageState.Page_Training) road.Picture("training");
                // A first visit's staff message is closed before the page is left.
                if (Modal_Staff.Instance.IsVisible) LeaveByTheWayBack(road);
                LeaveByTheWayBack(road);
            });
        }
    });

    /// <summary>Goes to the page through the side menu, presses the control there and leaves what it opened by its way back.</summary>
    public static void OpenAndLeave(RoadPlayer road, PageState page, string control)
    {
        var entry = page == PageState.Page_ManagerHub ? "Menu/Home" : "Matches/NextMatch/NextMatch";
        if (PageManager.Instance.CurrentPageState != page)
        {
            OpenTheSideMenu(road);
            road.PressText(Term(entry));
        }
        road.ArriveAt(page);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        while (AnyDialogUp()) LeaveByTheWayBack(road);
        if (road.Shown(control) is null) return;
        var before = Where();
        var pageBefore = PageManager.Instance.CurrentPageObject;
        road.PressNamed(control);
        road.Wait(1.5f);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        if (Where() != before || PageManager.Instance.CurrentPageObject != pageBefore) LeaveByTheWayBack(road);
    }

    /// <summary>
    /// Leaves the screen the way a player would look for: Escape, else the back button, else a close button; the
    /// road fails when none of them leads elsewhere.
    /// </summary>
    public static void LeaveByTheWayBack(RoadPlayer road)
    {
        var here = Where();
        foreach (var way in new[] { "Escape", "Back", "Close" })
        {
            if (way == "Escape") road.Escape();
            else if (road.Shown(way) is not null) road.PressNamed(way);
            else continue;
            road.Wait(1f);
            if (Where() != here) return;
        }
        road.Fail($"no way back leads away from {here}");
    }

    /// <summary>
    /// Leaves by the control on screen, as a player who does not know of Escape: a dialog's close, else the top
    /// bar's back, else the page's close. Fails when none shows or the one pressed leads nowhere.
    /// </summary>
    public static void LeaveByTheControl(RoadPlayer road)
    {
        var here = Where();
        string[] ways = AnyDialogUp() ? ["Close", "Back"] : ["Back", "Close"];
        var way = ways.FirstOrDefault(name => road.Shown(name) is not null);
        if (way is null) road.Fail($"{here} shows no back or close control");
        road.PressNamed(way!);
        road.Wait(1f);
        if (Where() == here) road.Fail($"the {way} control on {here} leads nowhere");
    }

    private static string Where() =>
        $"{PageManager.Instance.CurrentPageState}" + (Modal.IsInstantiated && Modal.Instance.IsVisible ? $" + {Modal.Instance.CurrentContent?.Name}" : "")
        + (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible ? " + staff message" : "")
        + (PageManager.Instance.BurgerMenu().burgerMenuPanelOpen ? " + side menu" : "");

    private static bool StaffMessageUp() => Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible;

    private static bool AnyDialogUp() =>
        (Modal.IsInstantiated && Modal.Instance.IsVisible) || (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible);

    private static Engine.Scene.SceneObject? BurgerMenuArrow(RoadPlayer road) =>
        road.Host.World.FindLive<BurgerMenu>().FirstOrDefault()?.tutorialArrow is { ActiveInHierarchy: true } arrow ? arrow : null;
}
