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

    public static void MakeTheFirstClub(RoadPlayer road) => road.Step("first club", () =>
    {
        road.ArriveAt(PageState.Page_ClubCreate);
        road.WaitFor("the create button", () => road.Shown("Create") is not null);
        road.PressNamed("Create");
        road.ArriveAt(PageState.Page_ManagerHub);
        road.WaitFor("the hub without its overlay", () => !LoadingSpinner.spinnerIsActive);
    });

    /// <summary>Opens the side menu from the top bar's menu button.</summary>
    public static void OpenTheSideMenu(RoadPlayer road)
    {
        road.WaitFor("the menu button", () => road.Shown("Menu") is not null);
        road.PressNamed("Menu");
        road.WaitFor("the side menu", () => road.Shows(Term("Players/Tactics/Tactics")));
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
        road.WaitFor("the lesson's message", () => road.Shows(Term(Tactics_Page.GotItTerm)));
        road.Wait(1f);
        road.PressText(Term(Tactics_Page.GotItTerm));
        road.WaitFor("the lesson's message to go", () => !road.Shows(Term(Tactics_Slide.FirstVisitTerm)));
        road.Wait(2f);
        var slide = (Tactics_Slide)PageManager.Instance.CurrentSlide!;
        if (slide.tutorialArrow is not { ActiveInHierarchy: true } lessonArrow) { road.Fail("the lesson shows no arrow"); return; }
        var tip = RoadPlayer.Centre(lessonArrow);
        var row = road.Host.World.FindLive<TacticsPlayerRow>().FirstOrDefault(r => r.Owner.ActiveInHierarchy && r.player is { onField: false }
            && ((Engine.UI.RectTransform)r.Transform).ScreenRect is var rect && tip.Y >= rect.Y && tip.Y <= rect.YMax
            && tip.X > rect.X - 160f && tip.X < rect.X + 40f);
        if (row is null) road.Fail($"the lesson's arrow at {tip} points at no player to place");
        var name = row!.player_name.ParsedText;
        road.PlaceOnThePitch(RoadPlayer.Centre(row.Owner), "FC");
        road.WaitFor("the lesson's last message", () => road.Shows(Term(Tactics_Slide.LastTutorialTerm)), 10f);
        road.PressText(Term(Tactics_Slide.OkayTerm));
        road.WaitFor($"{name} on the pitch", () => slide._playersList.Any(p => p.onField));
        road.Wait(1f);
    });

    private static Engine.Scene.SceneObject? BurgerMenuArrow(RoadPlayer road) =>
        road.Host.World.FindLive<BurgerMenu>().FirstOrDefault()?.tutorialArrow is { ActiveInHierarchy: true } arrow ? arrow : null;
}
