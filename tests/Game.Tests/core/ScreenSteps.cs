/// <summary>How the lint and its pictures bring up a screen on a road career and wait until it has settled.</summary>
public static class ScreenSteps
{
    /// <summary>Closes any dialog, shows the page and lets it settle.</summary>
    public static void Show(RoadPlayer road, PageState state, PageOptions? options = null)
    {
        CloseDialogs(road);
        PageManager.Instance.ShowPage(state, options ?? new PageOptions(), addHistory: true, startAtSlide: 0);
        Settle(road);
    }

    /// <summary>Lets the replies come in and the screen's tweens end; an overlay still up after that is the lint's to name.</summary>
    public static void Settle(RoadPlayer road)
    {
        road.Wait(0.2f);
        road.Until(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive, 10f);
        road.Wait(1.5f);
    }

    public static void CloseDialogs(RoadPlayer road)
    {
        if (Modal.IsInstantiated && Modal.Instance.IsVisible) Modal.Instance.Hide(false);
        if (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible) Modal_Staff.Instance.Hide();
        road.Wait(0.4f);
    }
}
