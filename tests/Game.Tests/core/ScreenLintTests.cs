using Newtonsoft.Json.Linq;
using Xunit.Abstractions;

/// <summary>
/// Every page, slide and dialog of a career, in Chinese and in English, right after the first match and again
/// several rounds on, reads right: the lint finds no slip outside its short allow-list. One career serves all
/// four passes, so the suite pays for one road to the first match.
/// </summary>
public sealed class ScreenLintTests(ITestOutputHelper output)
{
    private static readonly string[] Languages = ["zh-CN", "en"];

    /// <summary>Slips the lint finds that are no fault, each with why: the screen and the start of the label's path, and the slip's start.</summary>
    private static readonly (string Screen, string Label, string Slip, string Why)[] Allowed =
    [
    ];

    [Fact]
    public async Task EveryScreenReadsRightInBothLanguagesAfterTheFirstMatchAndRoundsOn()
    {
        var started = DateTime.UtcNow;
        await using var road = await RoadPlayer.StartAsync();
        Road.SignIn(road);
        ClubCreateRoad.DesignTheFirstClub(road);
        Road.TakeTheTacticsLesson(road);
        TeamSelectRoad.GoHome(road);
        GiftsRoad.AnswerTheRetentionMessage(road);
        Road.PlayTheFirstMatchFromHome(road);
        output.WriteLine($"road to the first match: {(DateTime.UtcNow - started).TotalSeconds:0}s");

        var findings = new List<ScreenFinding>();
        findings.AddRange(LintEveryScreen(road, "after the first match"));
        road.Step("rounds on", () =>
        {
            road.ServerClockForward(TimeSpan.FromDays(8));
            road.Wait(1f);
        });
        findings.AddRange(LintEveryScreen(road, "rounds on"));
        output.WriteLine($"whole lint: {(DateTime.UtcNow - started).TotalSeconds:0}s");

        var slips = findings.Where(finding => !Allowed.Any(allowed => finding.Screen.Contains(allowed.Screen, StringComparison.Ordinal)
                && finding.Label.Contains(allowed.Label, StringComparison.Ordinal) && finding.Slip.StartsWith(allowed.Slip, StringComparison.Ordinal)))
            .Distinct().ToList();
        Assert.True(slips.Count == 0, $"{slips.Count} slips:\n" + string.Join("\n", slips));
    }

    private static List<ScreenFinding> LintEveryScreen(RoadPlayer road, string stage)
    {
        var lint = new ScreenLint(DataTexts(road.Server.World()));
        var findings = new List<ScreenFinding>();
        foreach (var language in Languages)
        {
            LocalizeHelper.ChooseLanguage(language);
            foreach (var state in PageStates.OfACareer)
                road.Step($"{stage}, {language}: {state}", () => findings.AddRange(LintPage(road, lint, $"{language} {stage} {state}", state)));
        }
        return findings;
    }

    private static IEnumerable<ScreenFinding> LintPage(RoadPlayer road, ScreenLint lint, string screen, PageState state)
    {
        CloseDialogs(road);
        PageManager.Instance.ShowPage(state, new PageOptions(), addHistory: true, startAtSlide: 0);
        Settle(road);
        var findings = new List<ScreenFinding>(lint.Inspect(road.Host.World, screen));
        if (PageManager.Instance.CurrentUI_Page is not { } pager) return findings;
        for (var slide = 1; slide < pager.GetNumberOfSlides(); slide++)
        {
            CloseDialogs(road);
            pager.GoToSlide(slide, animate: false);
            Settle(road);
            findings.AddRange(lint.Inspect(road.Host.World, $"{screen} slide {slide}"));
        }
        return findings;
    }

    /// <summary>Lets the replies come in and the screen's tweens end; an overlay still up after that is the lint's to name.</summary>
    private static void Settle(RoadPlayer road)
    {
        road.Wait(0.2f);
        road.Until(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive, 10f);
        road.Wait(1.5f);
    }

    private static void CloseDialogs(RoadPlayer road)
    {
        if (Modal.IsInstantiated && Modal.Instance.IsVisible) Modal.Instance.Hide(false);
        if (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible) Modal_Staff.Instance.Hide();
        road.Wait(0.4f);
    }

    /// <summary>Every text the career's world holds (names, codes, cities): its Latin words are data, not fixed texts.</summary>
    private static IEnumerable<string> DataTexts(JObject world) =>
        world.Descendants().OfType<JValue>().Where(value => value.Type == JTokenType.String).Select(value => (string)value!);
}
