/*
 * Feeds hand-made match objects to the side menu's live-match list, without a server. OpenWith
 * sends them through LiveMatchNotif and opens the panel, for tests that need cells on screen; the
 * others call FillData or ShortName directly and read the result. The last test leaves the menu
 * alone and samples LiveBallAnimation frame by frame. Menu and List are looked up again on each
 * access, so no test holds on to an old menu.
 */
using Engine.Lists;
using Engine.Scene;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The side menu's live-match list: its rows and layout, the names, a row's tap and the bouncing ball.</summary>
public sealed class LiveMatchListTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public LiveMatchListTests()
    {
        _harness.Open(PageState.Page_Club_Own_Overview);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B);
    }

    public void Dispose() => _harness.Dispose();

    private BurgerMenu Menu => _harness.Pages.BurgerMenu();

    private TopBarLiveMatchesScrollerController List => Menu.liveMatchScroller;

    /// <summary>
    /// The id goes in as a JSON integer, which matters: the list drops an element whose match_id is
    /// text.
    /// </summary>
    private static JObject Match(long id, string home, string away) => new()
    {
        ["match_id"] = id,
        ["shirts"] = new JObject { ["home"] = new JObject { ["shirt_color_1"] = "C8102E" }, ["away"] = new JObject { ["shirt_color_1"] = "1D428A" } },
        ["names"] = new JObject { ["home"] = new JObject { ["name_short"] = home }, ["away"] = new JObject { ["name_short"] = away } },
    };

    private void OpenWith(params JObject[] matches)
    {
        Menu.LiveMatchNotif(matches.Length > 0, [.. matches]);
        Menu.OpenMenuPanel();
        // Runs a little past the opening time, so the panel has come to rest before a test reads
        // its cells or taps them.
        _harness.Advance(BurgerMenu.OpenSeconds + 0.1f);
    }

    [Fact]
    public void AHeaderAndOneRowPerMatchCentredWhileTheyFitAndScrollingOnceTheyDoNot()
    {
        var list = List.scroller!;
        var visible = ((RectTransform)list.Transform).Size.Y;
        Assert.Equal(10f, list.Spacing);

        OpenWith(Match(1, "Harbour", "Ely"), Match(2, "Dale", "Moor"));
        Assert.Equal([70f, 160f, 160f], Enumerable.Range(0, 3).Select(i => List.GetCellViewSize(list, i)));
        // The content is 70 + 160 + 160 plus two gaps of 10, which makes 410. Half of the height
        // left over, rounded down, goes above it.
        Assert.Equal(MathF.Floor((visible - 410f) / 2f), list.Padding.Top);
        Assert.False(list.ScrollView.Vertical);
        Assert.Equal(3, list.ActiveCellViews.Count());

        // Four matches need 70 + 4 * 160 + 4 * 10 = 750, too much for the visible height, so the
        // list has to scroll.
        List.FillData([Match(1, "A", "B"), Match(2, "C", "D"), Match(3, "E", "F"), Match(4, "G", "H")]);
        Assert.True(list.ScrollView.Vertical);

        List.FillData([]);
        Assert.True(Assert.Single(List.listData).isHeader);
        // The header stays when there are no matches, and the padding is then worked out from 80,
        // ten more than the header's own 70.
        Assert.Equal(MathF.Floor((visible - 80f) / 2f), list.Padding.Top);
    }

    [Fact]
    public void AnElementMissingAKeyIsLeftOut()
    {
        var noNames = Match(3, "Dale", "Moor");
        noNames.Remove("names");
        var textId = Match(4, "Dale", "Moor");
        textId["match_id"] = "4";

        List.FillData([Match(1, "Harbour", "Ely"), noNames, textId, new JValue(5)]);

        // The 0 is the header's id. Of the four elements only match 1 survives: missing names, a
        // text id and a bare number are each skipped without stopping the rest.
        Assert.Equal([0L, 1L], List.listData.Select(row => row.thisMatchId));
    }

    /// <summary>
    /// Three characters or fewer stay as they are, so "ely" keeps its lower case, while "abcd" is
    /// cut and becomes "ABC".
    /// </summary>
    [Theory]
    [InlineData("Harbour City", "HAR")]
    [InlineData("ely", "ely")]
    [InlineData("Ab", "Ab")]
    [InlineData("abcd", "ABC")]
    [InlineData("北京国安", "北京国")]
    [InlineData("<b>old", "<B>")]
    public void ANameOfMoreThanThreeCharactersShowsThreeInUpperCase(string name, string shown) =>
        Assert.Equal(shown, TopBarLiveMatchesCellView.ShortName(name));

    [Fact]
    public void RowsShowEscapedNamesAndATapClosesTheMenuAndOpensTheMatch()
    {
        OpenWith(Match(41, "<b>old", "ely"));
        var row = List.scroller!.ActiveCellViews.OfType<TopBarLiveMatchesCellView>().Single(c => !c.thisIsAHeader);
        // The name is cut to three characters first and escaped afterwards, so the label can hold
        // more than three characters of markup yet shows "<B>" as plain text.
        Assert.Equal(Engine.Text.RichText.Escape("<B>"), row.labelA.Text);
        Assert.Equal("ely", row.labelB.Text);

        var header = List.scroller.ActiveCellViews.OfType<TopBarLiveMatchesCellView>().Single(c => c.thisIsAHeader);
        // The header uses the same cell type as the match rows, so its tap handler must do nothing
        // and leave the menu open.
        header.GoToLiveMatch();
        Assert.True(Menu.burgerMenuPanelOpen);

        var at = row.RectTransform.ScreenRect.Center;
        // A tap at the row's place on the screen goes through the input handling, unlike the
        // direct call on the header above.
        _harness.Host.Tap(at.X, at.Y);
        _harness.Frames(PageHarness.FramesToStartAPage);

        Assert.False(Menu.burgerMenuPanelOpen);
        Assert.Equal(PageState.Page_MatchRedirect, _harness.Pages.CurrentPageState);
        Assert.Equal(41L, _harness.Pages.GetPageOptions().GetLong("matchId", 0));
        Assert.True(_harness.Pages.HistoryExists());
    }

    [Fact]
    public void TheBallRisesFallsSquashesAndRisesAgain()
    {
        var ball = new SceneObject("Ball", _harness.Pages.Owner, new RectTransform());
        var bounce = ball.AddComponent<LiveBallAnimation>();
        _harness.Frames(1);

        var path = new List<(float Y, float ScaleY)>();
        for (var frame = 0; frame < 90; frame++)
        {
            _harness.Frames(1);
            path.Add((ball.Transform.LocalPosition.Y, ball.Transform.LocalScale.Y));
        }

        // It starts by rising to the top (from where it was put).
        Assert.Equal(bounce.moveUpTo, path[15].Y, 0.5f);
        Assert.Equal(bounce.moveDownTo, path.Min(p => p.Y), 0.5f);
        // The first sample within half a unit of the bottom splits the path, so the squash and the
        // second rise are looked for only after the fall.
        var bottom = path.FindIndex(p => p.Y <= bounce.moveDownTo + 0.5f);
        Assert.Equal(0.8f, path.Skip(bottom).Min(p => p.ScaleY), 0.02f);
        // After the squash it rises to the top again, at full height.
        var risen = path.FindIndex(bottom, p => p.Y >= bounce.moveUpTo - 0.5f);
        // FindIndex gives -1 when nothing matches, so this also fails if the ball never comes back
        // up.
        Assert.True(risen > bottom);
        Assert.Equal(1f, path[risen].ScaleY, 0.01f);

        ball.SetActive(false);
        // Switching the object off has to end its tween too, or a hidden ball would go on being
        // moved.
        Assert.False(Engine.Tweening.Tweens.IsTweening(ball.Transform));
    }
}
