/// <summary>
/// Opens the own club on the slide the page's name gives, as the own-club hub's tile of that part does, and
/// leaves no history entry of its own, so the way back does not lead here again.
/// </summary>
public sealed class OwnClubRedirect_Slide : Slide
{
    public override string GetSlideName() => "";

    /// <summary>The club slide each of these pages stands for.</summary>
    public static string? ClubSlideOf(PageState state) => state switch
    {
        PageState.Page_Club_Own_History => "History",
        PageState.Page_Club_Own_Overview => "Overview",
        PageState.Page_Club_Own_Staff => "Staff",
        _ => null,
    };

    protected override void OnShow()
    {
        // Only the redirect page on screen goes on; a copy built elsewhere stays put.
        if (ClubSlideOf(PageManager.Instance.CurrentPageState) is not { } slide) return;
        ClubOwnHub_Slide.OpenClub(slide, addHistory: false);
    }
}
