/*
 * Tests the test harness itself by opening a probe page whose slide requests a path given in its
 * options and then shows either data or a failure. The page tests follow one order: build a
 * harness, answer the path or start LocalServer, swap in the probe template, open the page, then
 * run frames until a condition holds. Disposing the harness resets the game's static state, which
 * the singleton test relies on. The remaining tests check the reply mutations as plain JSON and
 * compare the solution's share projects with those on disk.
 */
using System.Reflection;
using Engine.Scene;
using Kelvo;

public sealed class HarnessTests
{
    private static PageOptions ProbeOptions(string path = ReplyProbeSlide.PlayersPath) => PageOptions.GetSetInstance(ReplyProbeSlide.PathOption, path);

    /// <summary>
    /// Looks the slide up below the live page on each call, because every opening puts up a new
    /// page. It throws when no page is shown, so call it only after Open.
    /// </summary>
    private static ReplyProbeSlide Probe(PageHarness harness) => harness.Get<ReplyProbeSlide>("Slides/Squad");

    [Fact]
    public void AScreenIsDrivenThroughTheFakeTransport()
    {
        using var harness = PageHarness.WithFakeTransport();
        // The answer is registered before the page opens, since the slide's request goes out
        // during the frames that Open and RunUntil run.
        harness.Fake!.ReplyJson(ReplyProbeSlide.PlayersPath, Fixtures.Load("players.json").ToString());
        harness.UseTemplate(PageState.Page_Squad, ReplyProbeTemplate.LoadPath);

        harness.Open(PageState.Page_Squad, ProbeOptions());
        Assert.True(harness.RunUntil(() => Probe(harness).ShowsData));

        // The data can show while the spinner is still up, so the clock moves on by the spinner's
        // own _time, rounded up to whole frames, before its absence is checked.
        harness.Advance(harness.Pages.loadingSpinner!._time);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Equal("16 players, Wei Zhao", harness.Text("Slides/Squad/Status"));
        var sent = Assert.Single(harness.Sent);
        Assert.Equal(("POST", "/api/v1/player/get-players", "5000001"), (sent.Method, sent.Path, sent.Field("club_id")));
        Assert.Empty(harness.ServerCalls);
    }

    [Fact]
    public async Task AScreenIsDrivenAgainstLocalServerOnLoopback()
    {
        using var harness = await PageHarness.WithLocalServerAsync();
        harness.UseTemplate(PageState.Page_Squad, ReplyProbeTemplate.LoadPath);

        harness.Open(PageState.Page_Squad, ProbeOptions("public/log-app-start"));
        Assert.True(harness.RunUntil(() => Probe(harness).ShowsFailure));

        // The client's record keeps the full URL path, while the server's journal names the same
        // call without "/api/v1/".
        Assert.Equal("/api/v1/public/log-app-start", Assert.Single(harness.Sent).Path);
        var call = Assert.Single(harness.ServerCalls);
        Assert.Equal(("public/log-app-start", "5000001"), (call.Path, call.Fields.Single(f => f.Key == "club_id").Value));
    }

    [Fact]
    public void MutatedRepliesEndInTheFailureLookOrTheData()
    {
        using var harness = PageHarness.WithFakeTransport();
        harness.UseTemplate(PageState.Page_Squad, ReplyProbeTemplate.LoadPath);
        var players = Fixtures.Load("players.json");

        // Each mutation opens the page anew; history is left out so the repeated openings add no
        // entries to it.
        var failed = harness.FeedMutatedReplies(ReplyProbeSlide.PlayersPath, players,
            h => h.Open(PageState.Page_Squad, ProbeOptions(), addHistory: false),
            h => Probe(h).ShowsFailure, h => Probe(h).ShowsData);

        var mutations = ReplyMutation.AllOf(players).ToList();
        // Sent covers the harness's whole life, so equal counts mean one request per mutation,
        // with no retry and no extra call.
        Assert.Equal(mutations.Count, harness.Sent.Count);
        Assert.Contains(failed, m => m.Path == "data" && m.Change == "removed");
        Assert.Contains(failed, m => m.Path == "data.players" && m.Change == "as String");
        // A player without a usable full name must still end in the data look, unlike a broken
        // list.
        Assert.DoesNotContain(failed, m => m.Path == "data.players[0].name.full_name");
    }

    [Fact]
    public void MutationsRemoveEachMemberAndSwapEachType()
    {
        var reply = Newtonsoft.Json.Linq.JObject.Parse("""{"data":{"n":1,"s":"x","list":[{"a":true},{"a":false}],"none":null}}""");

        var seen = ReplyMutation.AllOf(reply).Select(m => m.ToString()).ToList();

        // The order is part of the check: a member is removed, then swapped, then its children
        // follow. Strings and nulls become Integer, everything else String. Of an array only the
        // first element is mutated, and it is swapped but never removed, so list[1] yields
        // nothing.
        Assert.Equal(
        [
            "data removed", "data as String", "data.n removed", "data.n as String", "data.s removed", "data.s as Integer",
            "data.list removed", "data.list as String", "data.list[0] as String", "data.list[0].a removed", "data.list[0].a as String",
            "data.none removed", "data.none as Integer",
        ], seen);
        // The source reply must come out unchanged, which shows that every mutation works on its
        // own copy.
        Assert.Equal("""{"data":{"n":1,"s":"x","list":[{"a":true},{"a":false}],"none":null}}""", reply.ToString(Newtonsoft.Json.Formatting.None));
        var swapped = ReplyMutation.AllOf(reply).Single(m => m.ToString() == "data.list[0].a as String").Reply;
        Assert.Equal("not-boolean", (string?)swapped.SelectToken("data.list[0].a"));
        Assert.False((bool)swapped.SelectToken("data.list[1].a")!);
    }

    /// <summary>
    /// Every single instance the game keeps, in a static field or as a component on the host's world, goes or
    /// starts over with ResetAll.
    /// </summary>
    [Fact]
    public void ResetAllLeavesNoInstanceBehind()
    {
        // Finds the singletons by reflection, so a new one is covered without being listed here,
        // provided it follows either naming pattern.
        var holders = typeof(PageManager).Assembly.GetTypes()
            .Where(type => type.GetField("_instance", Statics) is not null
                || (typeof(Component).IsAssignableFrom(type) && type.GetProperty("Instance", BindingFlags.Static | BindingFlags.Public) is not null))
            .ToList();
        // Guards against a search that finds nothing, which would let the checks below pass
        // emptily.
        Assert.Contains(typeof(PageManager), holders);
        Assert.Contains(typeof(DataManager), holders);

        object?[] before;
        using (var harness = PageHarness.WithFakeTransport())
        {
            harness.Open(PageState.Page_Club_Own_Overview);
            // Taken while the harness is alive and in the order of holders, which the Zip below
            // depends on. A type without a public Instance gives null and is skipped there.
            before = holders.Select(type => type.GetProperty("Instance", BindingFlags.Static | BindingFlags.Public)?.GetValue(null)).ToArray();
            // Dirties two pieces of static state that are not instances, so the asserts after
            // disposal have something to find cleared.
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
            Transfer_Slide.searchResultHappend = true;
        }

        var left = holders.Zip(before).Where(pair => pair.Second is not null && Still(pair.First, pair.Second))
            .Select(pair => pair.First.Name);
        Assert.Empty(left);
        Assert.Empty(TutorialProgress.eventDic.Entries);
        Assert.False(Transfer_Slide.searchResultHappend);
    }

    /// <summary>
    /// The suite runs the headless tests and the window checks only through their shares: a share left out of the
    /// solution or its folder would leave its tests unrun, and a build of every test of a kind in it would run them twice.
    /// </summary>
    [Theory]
    [InlineData("Headless", TestSplit.HeadlessSharePrefix)]
    [InlineData("Windows", TestSplit.WindowSharePrefix)]
    public void TheSolutionRunsEveryShareOnce(string folder, string prefix)
    {
        var root = GameSources.RepositoryRoot();
        var projects = System.Xml.Linq.XDocument.Load(Path.Combine(root, "Kelvo.slnx")).Descendants("Project")
            .Select(project => (string)project.Attribute("Path")!).ToList();
        var count = prefix == TestSplit.WindowSharePrefix ? TestSplit.WindowShares : TestSplit.Shares;
        // For share 2 this gives the prefix with 2 as both folder and project name. Both sides are
        // sorted as strings, so 10 coming before 2 does no harm.
        var shares = Enumerable.Range(1, count).Select(share => $"tests/{folder}/{prefix}{share}/{prefix}{share}.csproj").Order().ToList();

        Assert.Equal(shares, projects.Where(path => path.StartsWith($"tests/{folder}/", StringComparison.Ordinal)).Order());
        // Also compares with the disk, so a share project that exists but was never added to the
        // solution, or a leftover beyond the count, fails.
        Assert.Equal(shares, Directory.EnumerateFiles(Path.Combine(root, "tests", folder), "*.csproj", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/')).Order());
        Assert.DoesNotContain("tests/Game.Tests/Game.Tests.csproj", projects);
        Assert.DoesNotContain($"tests/{TestSplit.RenderChecks}/{TestSplit.RenderChecks}.csproj", projects);
        Assert.DoesNotContain($"tests/{TestSplit.ShowcaseChecks}/{TestSplit.ShowcaseChecks}.csproj", projects);
    }

    /// <summary>
    /// Without FlattenHierarchy these flags find a static field only on the type that declares it,
    /// not on types derived from it.
    /// </summary>
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public;

    // A component must be gone; an instance kept in a static field must have been dropped or replaced.
    private static bool Still(Type holder, object before) => before switch
    {
        Component component => !component.IsDestroyed,
        _ => ReferenceEquals(holder.GetField("_instance", Statics)?.GetValue(null), before),
    };
}
