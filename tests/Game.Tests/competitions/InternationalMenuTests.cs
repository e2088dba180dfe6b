/*
 * Opens the menu on a faked answer to the request for the current tournaments and checks the
 * names, icons and targets of its buttons. The answer decides between two looks: any readable JSON
 * here, even without data, gives three working buttons, while a failed request gives the
 * coming-soon look. Open goes through the tournaments page first and then to the menu, and gives
 * it time to settle before Menu reads the slide.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The international menu: which tournament each button takes by the current list, and its look when the list cannot be had.</summary>
public sealed class InternationalMenuTests
{
    private static string T(string term) => LocalizeHelper.Get(term);

    private static PageHarness Open(FakeReply reply)
    {
        var harness = PageHarness.WithFakeTransport(new FakeHttpTransport().Reply(InternationalTournaments_Slide.CurrentTournamentsPath, reply));
        LeagueReplies.SignIn();
        // The value is discarded; the property is read just for the effect of accessing it before
        // the pages open.
        _ = AppManager.Instance;
        harness.Open(PageState.Page_Tournaments).Frames(PageHarness.FramesToStartAPage);
        harness.Open(PageState.Page_International_Tournaments).Frames(PageHarness.FramesToStartAPage).Advance(0.5f);
        return harness;
    }

    private static InternationalTournaments_Slide Menu(PageHarness harness) => harness.Get<InternationalTournaments_Slide>("Slides/Menu");

    /// <summary>
    /// In these rows the top-right button takes the last of cl, pro and conf named in the list, and
    /// the other two fill the bottom in that order. From cl and pro, pro goes to the top right,
    /// then cl and conf follow. The code wt picks no button, so a list with nothing else falls back
    /// to cl, pro, conf.
    /// </summary>
    public static TheoryData<string, string, string, string> Layouts => new()
    {
        // The reply, then the codes on the top-right, bottom-left and bottom-right buttons.
        { """{"data": ["wt", "cl", "pro", "conf"]}""", "conf", "cl", "pro" },
        { """{"data": ["cl", "pro"]}""", "pro", "cl", "conf" },
        { """{"data": ["wt"]}""", "cl", "pro", "conf" },
        { """{"data": []}""", "cl", "pro", "conf" },
        { """{"other": 1}""", "cl", "pro", "conf" },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void TheCurrentTournamentsPickTheButtons(string reply, string topRight, string bottomLeft, string bottomRight)
    {
        using var harness = Open(FakeReply.Json(reply));
        var menu = Menu(harness);

        var buttons = new[]
        {
            (menu.button_TR, topRight, menu.TR_Champ_big, menu.TR_Pro_big, menu.TR_Conf_big), (menu.button_BL, bottomLeft, menu.BL_Champ, menu.BL_Pro, menu.BL_Conf),
            (menu.button_BR, bottomRight, menu.BR_Champ, menu.BR_Pro, menu.BR_Conf),
        };
        foreach (var (button, code, champ, pro, conf) in buttons)
        {
            Assert.True(button.Owner.ActiveSelf);
            Assert.Equal(T(NameTerm(code)), button.labelText!.Text);
            // Exactly one of the three icons may be active on each button, and it has to match the
            // button's name.
            Assert.Equal((code == "cl", code == "pro", code == "conf"), (champ.ActiveSelf, pro.ActiveSelf, conf.ActiveSelf));
        }
        Assert.False(menu.comingSoonObjC.ActiveSelf);
        Assert.False(LoadingSpinner.spinnerIsActive);
        // The click actions are collected before the first one runs, as each click leaves the menu
        // and the loop does not return to it.
        var clicks = buttons.Select(b => (b.Item1.ButtonClick!, b.Item2)).Append((menu.buttonMasterLeague.ButtonClick!, "masters")).ToList();

        foreach (var (click, code) in clicks)
        {
            click();
            harness.Frames(PageHarness.FramesToStartAPage);
            Assert.Equal(code == "cl" ? PageState.Page_Tournaments_ChampionsLeagueHub : PageState.Page_International_Tournaments_LeagueHub, harness.Pages.CurrentPageState);
            // The champions league has a hub of its own and needs no type; the others share one
            // hub, which tells them apart by this option.
            if (code != "cl") Assert.Equal(code, harness.Pages.GetPageOptions().GetString(InternationalTournamentsHub_Slide.TypeOption, ""));
        }
    }

    [Fact]
    public void WithoutTheListTheChampionsLeagueLeadsAndTheOthersAreComingSoon()
    {
        // A server error differs from a reply without data, which still gives the normal buttons
        // in the theory above.
        using var harness = Open(FakeReply.Status(500));
        var menu = Menu(harness);

        Assert.True(menu.comingSoonObjC.ActiveSelf && menu.comingSoonObjP.ActiveSelf);
        Assert.Equal(T(NameTerm("cl")), menu.button_TR.labelText!.Text);
        Assert.Equal((T(NameTerm("pro")), T(NameTerm("conf"))), (menu.button_BL.labelText!.Text, menu.button_BR.labelText!.Text));
        // The masters button has no click action at all in this look, so a caller must allow for
        // null.
        Assert.Null(menu.buttonMasterLeague.ButtonClick);
        Assert.False(LoadingSpinner.spinnerIsActive);

        menu.button_BL.ButtonClick!();
        harness.Advance(0.5f);
        Assert.Equal(T("Tournaments/Pro League_text_comingsoon"), Modal_Staff.Instance.CurrentContent!.GetComponent<StaffModal_ModalContent>()!.mainLabel.Text);
        menu.button_BR.ButtonClick!();
        harness.Advance(0.5f);
        Assert.Equal(T("Tournaments/Conference league_text_comingsoon"), Modal_Staff.Instance.CurrentContent!.GetComponent<StaffModal_ModalContent>()!.mainLabel.Text);
        // The top-right button comes last because it is the one that still opens a page; the two
        // before it show a message and stay on the menu.
        menu.button_TR.ButtonClick!();
        harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Tournaments_ChampionsLeagueHub, harness.Pages.CurrentPageState);
    }

    /// <summary>
    /// Gives the translation term for a code. The default arm serves cl, and would also catch a
    /// mistyped code.
    /// </summary>
    private static string NameTerm(string code) => code switch
    {
        "pro" => "Tournaments/Pro League",
        "conf" => "Tournaments/Conference League",
        _ => "Tournaments/TourneyNames/Champions League",
    };
}
