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

    public static void TakeTheTacticsLesson(RoadPlayer road) => road.Step("tactics lesson", () =>
    {
        road.Wait(2f);
        System.Console.WriteLine(road.Screen());
        road.Fail("look");
    });
}
