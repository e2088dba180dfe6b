/*
 * Covers two pages: the fan menu with its scarf, badges, star and navigation, and the community
 * page with its layout by language and its outside links. OpenMenu returns the slide straight
 * after opening, whereas OpenCommunity sets the language and the links reply first and then waits
 * for the load. Browser is shared static state, so the constructor switches it to recording, and
 * both the constructor and Dispose empty its list. The menu tests set the franchise themselves,
 * since the constructor sets none.
 */
using Engine.Device;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The fan menu (scarf, badges, star, buttons) and the community page's two layouts and encoded links.</summary>
public sealed class FanMenuTests : IDisposable
{
    private const string Frame = "Slides/FanMenu/Frame/";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public FanMenuTests()
    {
        ClubCareer.SignIn();
        Browser.RecordOnly = true;
        Browser.ClearOpened();
    }

    public void Dispose()
    {
        Browser.ClearOpened();
        _harness.Dispose();
    }

    private FanMenu_Slide OpenMenu()
    {
        _harness.Open(PageState.Page_Fan_Menu);
        return _harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<FanMenu_Slide>()!;
    }

    [Fact]
    public void TheScarfTakesTheFranchiseKitOrTheDefaultAndTheBadgesFollowTheAlerts()
    {
        // The two colours differ, so main and text colour swapped by mistake would fail the
        // assertions.
        var kit = new ClubKit { two_colors_1 = "#102030", two_colors_2 = "#A0B0C0" };
        DataManager.Instance.SetFranchiseKit(kit);
        DataManager.Instance.SetClubFranchiseID(301);
        // Raising only the fan section's alert makes the expected pair (false, true) prove that
        // the league's badge does not light along with it.
        Alerts.currentAlerts.Add(Alerts.AlertType.Fan_Section);
        var menu = OpenMenu();
        Assert.Equal(UtilityFunctions.HexToColor("#102030"), menu.scarfMainColor.Color);
        Assert.Equal(UtilityFunctions.HexToColor("#A0B0C0"), menu.scarfTextColor.Color);
        Assert.Equal((false, true), (menu.notificationFanLeague.ActiveSelf, menu.notificationFanSection.ActiveSelf));
        Assert.False(menu.buttonCommunity.Owner.ActiveSelf);
        Assert.False(menu.changeFranchiseObj.ActiveSelf);

        DataManager.Instance.SetFranchiseKit(null);
        var fallback = ClubKit.ReturnDefault();
        // The menu is opened again after the kit is set to null, and the fresh slide has to take
        // its main colour from the default kit.
        Assert.Equal(UtilityFunctions.HexToColor(fallback.two_colors_1), OpenMenu().scarfMainColor.Color);
    }

    [Fact]
    public void TheStarShinesOneSecondAfterShowingAndNotWhenLeftSooner()
    {
        DataManager.Instance.SetClubFranchiseID(301);
        var menu = OpenMenu();
        _harness.Advance(0.5f);
        // The page is left after 0.5 s and another full second passes, 1.5 s in all, so a delay
        // that ran on after leaving would set the flag and fail the test.
        _harness.Open(PageState.Page_Club_Own_Overview).Advance(1f);
        Assert.False(menu.starShone);

        var again = OpenMenu();
        _harness.Advance(1.2f);
        Assert.True(again.starShone);
    }

    [Theory]
    [InlineData("FanLeague", PageState.Page_Fan_League)]
    [InlineData("FanSection", PageState.Page_FanSection)]
    public void ItsButtonsOpenTheFanLeagueAndTheFanSection(string button, PageState page)
    {
        DataManager.Instance.SetClubFranchiseID(301);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.FANSECTION_EVENT);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.FANLEAGUE_EVENT);
        OpenMenu();
        _harness.Advance(0.5f);
        // The page does not change within the tap itself; the state is read only after the frames
        // a page needs to start.
        _harness.Tap(Frame + button).Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(page, _harness.Pages.CurrentPageState);
    }

    [Fact]
    public void WithoutAFranchiseTheNoFranchisePanelOffersTheChooser()
    {
        DataManager.Instance.SetClubFranchiseID(0);
        var menu = OpenMenu();
        Assert.True(menu.changeFranchiseObj.ActiveSelf);
        Assert.Contains(DataManager.Instance.FRANCHISENAMEMED, menu.changeFranchiseText.Text);
    }

    private FanMenuCommunity_Slide OpenCommunity(string language, JObject links)
    {
        // Language and links are both set before opening, because together they decide which
        // layout the page takes.
        DataManager.Instance.SetLanguage(language);
        _harness.Fake!.ReplyJson(FanMenuCommunity_Slide.LinksPath, links.ToString());
        _harness.Open(PageState.Page_Fan_Community);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        return _harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<FanMenuCommunity_Slide>()!;
    }

    /// <summary>
    /// The cases test the two conditions separately: French with a national ID keeps the group,
    /// while German with an ID and French without one both lose it.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", true, true)]
    [InlineData("de-DE", true, false)]
    [InlineData("fr-FR", false, false)]
    public void OnlyAFrenchPlayerWithANationalIdKeepsTheNationalGroup(string language, bool withNational, bool kept)
    {
        var links = Fixtures.Load("community-links.json");
        // Removes the key altogether instead of blanking its value, so the page has to cope with
        // an absent ID.
        if (!withNational) ((JObject)links["data"]!).Remove("national");
        var page = OpenCommunity(language, links);
        Assert.Equal(kept, page.localDebateObject.ActiveSelf);
        // Only the mask's height depends on the group, 700 with it and 585.51 without; the width
        // stays 727.
        Assert.Equal(kept ? new System.Numerics.Vector2(727, 700) : new System.Numerics.Vector2(727, 585.51f), page.engDebateMask.SizeDelta);
    }

    [Fact]
    public void EachButtonOpensItsEncodedAddress()
    {
        // Each value holds a character that has to be escaped: the space becomes %20, the slash
        // %2F, the question mark %3F and the hash %23. Left as they are, the last three would be
        // read as path, query and fragment of the address.
        var page = OpenCommunity("fr-FR", JObject.Parse("""{"data": {"news": "kelvo news", "int": "a/b?c", "national": "fr#1"}}"""));
        // The order of the taps is the order of Browser.Opened, which is compared as a sequence
        // below.
        foreach (var button in new[] { page.news, page.engDebate, page.localDebate }) _harness.Tap("/" + button.Owner.Path).Frames(3);
        Assert.Equal([FanMenuCommunity_Slide.WebPagePrefix + "kelvo%20news", FanMenuCommunity_Slide.WebGroupPrefix + "a%2Fb%3Fc",
            FanMenuCommunity_Slide.WebGroupPrefix + "fr%231"], Browser.Opened);
    }
}
