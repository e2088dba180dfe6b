/*
 * Opens the tournaments hub in a harness from LeagueReplies.Harness and checks which buttons it
 * shows and where they lead. The club's tier, chosen when the harness is built, decides between
 * the five-button and the four-button box. The last two tests enter through Page_League_Redirect
 * instead and look at the page and options that remain once it has forwarded. Fades and page
 * changes need time, so the tests run Advance or Frames before they assert.
 */
using Engine.UI;
using Kelvo;

/// <summary>The tournaments hub by the club's tier, its super league gate and star, and the league redirect.</summary>
public sealed class TournamentsHubTests
{
    /// <summary>
    /// Lookups and taps go through this scene path, so renaming an object along it breaks them.
    /// League lies directly under the frame, while SuperLeague lies inside FiveBox.
    /// </summary>
    private const string Frame = "Slides/Hub/Fade/Frame/";

    [Fact]
    public void ANormalLeagueClubSeesFiveButtonsWhoseLeagueAndSuperLeagueOpenTheirPagesAndTheStarShinesAfterSixTenths()
    {
        using var harness = LeagueReplies.Harness();
        harness.Open(PageState.Page_Tournaments);

        Assert.True(harness.Find(Frame + "FiveBox").ActiveSelf);
        Assert.False(harness.Find(Frame + "FourBox").ActiveSelf);
        var star = harness.Get<Image>(Frame + "Star");
        // The star is still fully transparent at 0.5 seconds and visible by 0.9, which brackets
        // the start of its fade without tying the test to an exact frame.
        harness.Advance(0.5f);
        Assert.Equal(0f, star.Color.A);
        harness.Advance(0.4f);
        Assert.True(star.Color.A > 0f);

        harness.Tap(Frame + "League").Frames(4);
        Assert.Equal(PageState.Page_Tournaments_League, harness.Pages.CurrentPageState);
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.TOURNAMENTS_LEAGUE_NOTIFICATION));
        // Going back restores the hub so that its second button can be tapped; the half second
        // that follows lets it settle first.
        Assert.True(harness.Pages.GoBackHistory(false));
        harness.Advance(0.5f).Tap(Frame + "FiveBox/SuperLeague").Frames(4);
        Assert.Equal(PageState.Page_Tournaments_SuperLeague, harness.Pages.CurrentPageState);
        var options = harness.Pages.GetPageOptions();
        // The fallbacks 0, "", 0 and false all differ from the expected values, so an option that
        // was not passed fails here instead of matching by chance.
        Assert.Equal((1, "pd", 1, true), (options.GetInt("division_num", 0), options.GetString("division_type", ""), options.GetInt("group", 0), options.GetBool("forced_pd")));
    }

    [Fact]
    public void WithTheSuperLeagueSwitchedOffItsButtonBringsThePresidentAndOpensNothing()
    {
        using var harness = LeagueReplies.Harness();
        DataManager.Instance.SL_ENABLED = false;
        harness.Open(PageState.Page_Tournaments).Tap(Frame + "FiveBox/SuperLeague").Advance(0.5f);

        Assert.Equal(PageState.Page_Tournaments, harness.Pages.CurrentPageState);
        // The refusal appears in the staff modal over the hub, which is why the current page stays
        // the same.
        var message = Modal_Staff.Instance.CurrentContent!.GetComponent<StaffModal_ModalContent>()!;
        Assert.Equal(LocalizeHelper.Get("Staff/Staff_modals/Super League"), message.mainLabel.Text);
    }

    [Fact]
    public void AnUpperTierClubSeesFourButtonsWhoseLeagueButtonNamesAndOpensTheSuperLeagueWithoutOptions()
    {
        using var harness = LeagueReplies.Harness(tier: Club.LeaguelLevelType.silver, division: 2);
        harness.Open(PageState.Page_Tournaments);

        Assert.False(harness.Find(Frame + "FiveBox").ActiveSelf);
        Assert.True(harness.Find(Frame + "FourBox").ActiveSelf);
        // The button has the same path as the normal club's League button; only its caption and
        // its target change with the tier.
        Assert.Equal("Super League", harness.Get<MainButton>(Frame + "League").labelText!.Text);
        harness.Tap(Frame + "League").Frames(4);
        Assert.Equal(PageState.Page_Tournaments_SuperLeague, harness.Pages.CurrentPageState);
        // Has is asked rather than GetInt, because a fallback value would hide whether the option
        // was passed.
        Assert.False(harness.Pages.GetPageOptions().Has("division_num"));
    }

    /// <summary>
    /// The columns are division type, division number, the forced flag sent, the expected page and
    /// the forced_pd expected afterwards, where null means the option must be absent. Only "pd"
    /// carries a true flag through; "ll" and the unknown "xx" go to the league page without it,
    /// although true was sent.
    /// </summary>
    public static TheoryData<string?, int, bool, PageState, bool?> Redirects => new()
    {
        { "sl", 2, false, PageState.Page_Tournaments_SuperLeague, false },
        { "pd", 1, true, PageState.Page_Tournaments_SuperLeague, true },
        { "pd", 1, false, PageState.Page_Tournaments_SuperLeague, false },
        { "ll", 3, true, PageState.Page_Tournaments_League, null },
        { "xx", 1, true, PageState.Page_Tournaments_League, null },
    };

    [Theory]
    [MemberData(nameof(Redirects))]
    public void TheRedirectOpensTheDivisionsPageOutsideTheHistorySoBackSkipsIt(string? type, int division, bool forced, PageState page, bool? forcedPassed)
    {
        using var harness = LeagueReplies.Harness();
        harness.Open(PageState.Page_Tournaments);
        harness.Open(PageState.Page_League_Redirect, new PageOptions().Add("division_num", division).Add("division_type", type).Add("group", 4).Add("forced_pd", forced))
            .Frames(3);

        Assert.Equal(page, harness.Pages.CurrentPageState);
        var options = harness.Pages.GetPageOptions();
        Assert.Equal((division, type, 4), (options.GetInt("division_num", 0), options.GetString("division_type", ""), options.GetInt("group", 0)));
        // Maps a missing option to null, so that absent and false stay distinct outcomes.
        Assert.Equal(forcedPassed, options.Has("forced_pd") ? options.GetBool("forced_pd") : null);
        // The hub was opened before the redirect, so one step back must land on it and not on the
        // redirect page, which would forward again.
        Assert.True(harness.Pages.GoBackHistory(false));
        harness.Frames(4);
        Assert.Equal(PageState.Page_Tournaments, harness.Pages.CurrentPageState);
    }

    [Theory]
    [InlineData(Club.LeaguelLevelType.normal, PageState.Page_Tournaments_League)]
    [InlineData(Club.LeaguelLevelType.gold, PageState.Page_Tournaments_SuperLeague)]
    public void WithoutADivisionTheRedirectOpensTheClubsOwnTierWithoutOptions(Club.LeaguelLevelType tier, PageState page)
    {
        using var harness = LeagueReplies.Harness(tier: tier);
        // Only a group is sent. With no division the redirect falls back to the club's tier and
        // drops the group too, as the last assertion shows.
        harness.Open(PageState.Page_League_Redirect, new PageOptions().Add("group", 2)).Frames(3);

        Assert.Equal(page, harness.Pages.CurrentPageState);
        Assert.False(harness.Pages.GetPageOptions().Has("group"));
    }
}
