/// <summary>
/// The first club of a new player, designed in the wizard: the start, a country by the arrows, the offered name,
/// a kit from the editor, the manager's name confirmed, the celebration and the president's welcome on the
/// landing page.
/// </summary>
public static class ClubCreateRoad
{
    private static CreateClub_Slide? Wizard(RoadPlayer road) => road.Host.World.FindLive<CreateClub_Slide>().FirstOrDefault();

    private static void OnStep(RoadPlayer road, int step) =>
        road.WaitFor($"the wizard's step {step}", () => Wizard(road) is { } slide && slide.StepIndex == step && !LoadingSpinner.spinnerIsActive);

    public static void DesignTheFirstClub(RoadPlayer road) => road.Step("first club: the wizard", () =>
    {
        road.ArriveAt(PageState.Page_ClubCreate);
        var start = Road.Term("Misc/Start");
        road.WaitFor($"\"{start}\" on the start screen", () => road.Shows(start) && !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        road.Picture("club-create-start");
        road.PressText(start);
        OnStep(road, 1);
        road.Wait(1f);
        var first = Wizard(road)!.countrySelector.chosenCountry;
        road.PressNamed("Right");
        road.WaitFor("another country", () => Wizard(road)!.countrySelector.chosenCountry != first);
        road.Picture("club-create-country");
        // Back to the country offered first: the rest of the road plays the league and cup of that country.
        road.Wait(0.5f);
        road.PressNamed("Left");
        road.WaitFor("the first country again", () => Wizard(road)!.countrySelector.chosenCountry == first);
        road.PressNamed("Next");
        OnStep(road, 2);
        road.WaitFor("a name for the country", () => Wizard(road)!.clubNameInput.Text.Length > 0 && !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        road.PressNamed("Next");
        OnStep(road, 3);
        road.Wait(1f);
        road.PressText(Road.Term(ClubCreate_PageTemplate.EditKitTerm));
        road.WaitFor("the kit editor", () => road.Shown("ConfirmKit") is not null);
        road.Wait(1f);
        road.PressText(Road.Term("Clubs/Shuffle"));
        road.Picture("club-create-kit-editor");
        road.PressNamed("ConfirmKit");
        road.WaitFor("the kit step again", () => road.Shown("Next") is not null);
        road.Wait(1f);
        road.PressNamed("Next");
        road.WaitFor("the confirmation with a name offered", () => Modal.Instance.CurrentContent?.GetComponent<ClubCreateConfirmSelection_ModalContent>() is
            { playerName.Text.Length: > 0, btnRandomName.Owner.ActiveSelf: true });
        road.Wait(1f);
        road.Picture("club-create-confirm");
        road.PressNamed("Confirm");
        road.WaitFor("the celebration", () => Wizard(road)?.confirmationPanel.ActiveSelf == true);
        road.ArriveAt(PageState.Page_Landing_Page);
        Road.Answer(road, LandingPage_Slide.WelcomeTerm, LandingPage_Slide.ThanksTerm);
        if (DataManager.Instance.CLUBID == 0) road.Fail("no club after the celebration");
    });
}
