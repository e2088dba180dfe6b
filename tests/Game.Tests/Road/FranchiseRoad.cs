/// <summary>
/// The franchise chooser on a new player's road. No landed screen opens it yet (the fan pages will), so the road
/// opens it as they will, over the page it is on: a country, one of its franchises, confirmed and kept; and a
/// chooser left by the way back.
/// </summary>
public static class FranchiseRoad
{
    public static void ChooseAFranchise(RoadPlayer road) => road.Step("franchise chooser", () =>
    {
        var heard = 0;
        var chooser = Open(road, () => heard++);
        var country = chooser.teamSelecetScrollerController._data[1];
        road.PressText(country.countryName);
        var franchise = DataManager.Instance.FranchisesByCountry[country.countryId].OrderBy(f => f.name, StringComparer.CurrentCulture).First();
        road.WaitFor("the country's franchises", () => road.Shows(franchise.name!));
        road.Wait(0.5f);
        road.PressText(franchise.name!);
        road.WaitFor("the confirm panel", () => chooser.confirm.Owner.ActiveInHierarchy && road.Shown("ConfirmFree") is not null);
        road.Wait(0.5f);
        road.Picture("franchise-confirm");
        road.PressNamed("ConfirmFree");
        road.WaitFor("the chooser to close", () => heard == 1 && !Modal.Instance.IsVisible);
        var kept = (long)road.Server.World()["Clubs"]!.First(c => (long)c["Id"]! == DataManager.Instance.CLUBID)["FranchiseId"]!;
        if (kept != franchise.id || DataManager.Instance.CLUBFRANCHISEID != franchise.id) road.Fail("the franchise was not kept");
    });

    public static void LeaveTheChooser(RoadPlayer road) => road.Step("franchise chooser left", () =>
    {
        Open(road, () => road.Fail("a change was made"));
        road.Escape();
        road.WaitFor("the chooser to close", () => !Modal.Instance.IsVisible);
    });

    private static FranchiseFan_ModalContent Open(RoadPlayer road, Action changed)
    {
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive && !Modal.Instance.IsVisible);
        ConfigManager.Instance!.modalConfig.PopFranchiseFanModal(_ => changed());
        road.WaitFor("the chooser's countries", () => Modal.Instance.IsVisible
                                                       && Modal.Instance.CurrentContent?.GetComponent<FranchiseFan_ModalContent>() is { countrySelect.Alpha: 1f });
        road.Wait(0.5f);
        return Modal.Instance.CurrentContent!.GetComponent<FranchiseFan_ModalContent>()!;
    }
}
