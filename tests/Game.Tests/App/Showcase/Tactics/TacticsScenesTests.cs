/*
 * Checks the tactics page and the record dialog in two ways. One fact runs both scenes through
 * SceneReport and reads the error count, page, slide count and dialogs from its JSON. The two
 * display facts drive a real window instead, save a picture at each stage, and compare the
 * pictures only after the window has closed. Pictures go to the shared RenderCheck folder, so the
 * names must stay distinct. Game singletons are static state, so they are reset around each test
 * as well as between closing a window and comparing.
 */
using App.Showcase.Tactics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Localization;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace Game.Tests.App.Showcase.Tactics;

public sealed class TacticsScenesTests : IDisposable
{
    private static readonly string Folder = RenderCheck.Folder;

    /// <summary>
    /// xUnit builds a new instance for each test, so this reset and the one in Dispose bracket
    /// every test and keep singleton state from leaking into the next.
    /// </summary>
    public TacticsScenesTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    [Fact]
    public void TheTacticsSceneShowsThePageFromTheFixtureAndTheRecordSceneItsDialog()
    {
        var tactics = global::Game.Tests.App.SceneReport.Run(TacticsScenes.TacticsScene, 40);
        Assert.Equal(0, (int)tactics["errors"]!);
        Assert.Equal(nameof(PageState.Page_Tactics), (string?)tactics["page"]);
        Assert.Equal(2, (int)tactics["slide"]!["count"]!);

        var record = global::Game.Tests.App.SceneReport.Run(TacticsScenes.RecordScene, 40);
        Assert.Equal(0, (int)record["errors"]!);
        // Compares the whole array, so a second dialog, or the same dialog under another host,
        // fails the test as well.
        Assert.Equal(JArray.Parse("""[{ "host": "shared", "content": "TacticsLineupConfettiModal" }]"""), record["dialogs"]);
    }

    /// <summary>
    /// Polls every five frames and returns false on timeout instead of throwing, so the caller's
    /// assert supplies the message. With the default of 300 it checks at frames 0, 5, 10 and so on
    /// up to 295, then once more at 300. A limit that is not a multiple of five rounds up: 12 runs
    /// 15 frames.
    /// </summary>
    private static bool RunUntil(WindowHost host, Func<bool> condition, int maxFrames = 300)
    {
        for (var frames = 0; frames < maxFrames; frames += 5)
        {
            if (condition()) return true;
            host.Run(maxFrames: 5);
        }
        return condition();
    }

    [DisplayFact]
    public void TheWindowShowsBothSlidesEachPickerAndTheRecord()
    {
        Directory.CreateDirectory(Folder);
        string Picture(string name) => Path.Combine(Folder, $"tactics-{name}.png");
        // Remembered because the end of this test switches the static localizer to Chinese and
        // must put the earlier language back.
        var language = Localizer.CurrentLanguageCode;
        using (var host = RenderCheck.OpenWindow("tactics"))
        {
            Scenes.LoadNow(TacticsScenes.TacticsScene);
            // While the page or its component is missing the chain gives null, and null > 0 is
            // false, so polling goes on. The spinner must also be gone, or it would cover the
            // first picture.
            Assert.True(RunUntil(host, () => PageManager.Instance.CurrentPageObject?.Owner.GetComponent<Tactics_Page>()?.tacticsSlide._playersList.Count > 0
                                            && !LoadingSpinner.spinnerIsActive), "the page did not load");
            // The intro takes 1.3 s.
            host.Run(maxFrames: 120);
            Assert.True(host.SaveScreenshot(Picture("lineup")));
            var page = PageManager.Instance.CurrentPageObject!.Owner.GetComponent<Tactics_Page>()!;
            var slide = page.tacticsSlide;
            // The pattern skips players without a status as well as healthy ones. First throws if
            // the fixture holds no injured player.
            slide.sidebar.playerData = slide._playersList.First(p => p.status is { injury: > 0 });
            slide.sidebar.Show();
            // The test sets up the sidebar's state by hand: player first, then Show, then the
            // list's canvas made transparent. SidebarDeactivate ends that state before the next
            // slide is shown.
            slide.tacticsListPlayerCanvas.Alpha = 0f;
            slide.tacticsSlider.ShowTooltip();
            host.Run(maxFrames: 20);
            Assert.True(host.SaveScreenshot(Picture("sidebar")));
            slide.SidebarDeactivate();

            PageManager.Instance.GoToSlide(1, false);
            host.Run(maxFrames: 20);
            Assert.True(host.SaveScreenshot(Picture("advanced")));
            var advanced = page.tacticsAdvancedSlide;
            // Each picker is hidden, and given ten frames to go, before the next one opens, so
            // every picture holds a single picker.
            foreach (var (name, pop) in new (string, Action)[]
                     {
                         ("captain", advanced.PopCaptainModal), ("corner", advanced.PopCornerModal), ("freekick", advanced.PopFreeKickModal),
                         ("penalty", advanced.PopPenaltyModal), ("focus", advanced.PopFocusModal),
                     })
            {
                pop();
                host.Run(maxFrames: 30);
                Assert.True(host.SaveScreenshot(Picture(name)));
                Modal.Instance.Hide(false);
                host.Run(maxFrames: 10);
            }
            Localizer.TrySetLanguage("zh-CN");
            // The language changes first and the page reloads after it, so the picture shows a
            // page built under zh-CN.
            PageManager.Instance.ReloadPage();
            host.Run(maxFrames: 90);
            Assert.True(host.SaveScreenshot(Picture("advanced-zh")));
            Localizer.TrySetLanguage(language);
        }
        GameSingletons.ResetAll();

        var lineup = Screenshot.Load(Picture("lineup"));
        Assert.True(lineup.DistinctColours() > 200, "the line-up slide looks empty");
        // Covers the full width from y 100 to 900; more than 30% of it must change between the two
        // slides.
        Assert.True(lineup.ShareDifferentFrom(new Rect(0, 100, 540, 800), Screenshot.Load(Picture("advanced"))) > 0.3f, "the advanced slide did not show");
        // Looks only at the strip from x 376 to the right edge at 540, where the sidebar comes in.
        Assert.True(lineup.ShareDifferentFrom(new Rect(376, 100, 164, 800), Screenshot.Load(Picture("sidebar"))) > 0.2f, "no sidebar");
        var captain = Screenshot.Load(Picture("captain"));
        // A low bar of 1%, since the two pickers need only differ somewhere. The corner, free-kick
        // and focus pictures are saved but not compared.
        Assert.True(captain.ShareDifferentFrom(new Rect(40, 200, 460, 500), Screenshot.Load(Picture("penalty"))) > 0.01f, "the pickers do not differ");
    }

    [DisplayFact]
    public void TheWindowShowsTheRecordComingInWithItsConfetti()
    {
        Directory.CreateDirectory(Folder);
        string Picture(string name) => Path.Combine(Folder, $"tactics-{name}.png");
        using (var host = RenderCheck.OpenWindow("record"))
        {
            Scenes.LoadNow(TacticsScenes.RecordScene);
            host.Run(maxFrames: 20);
            Assert.True(host.SaveScreenshot(Picture("record-start")));
            // This brings the total to 120 frames, against 20 for the first picture; over 5% of
            // the window must differ between them.
            host.Run(maxFrames: 100);
            Assert.True(host.SaveScreenshot(Picture("record")));
        }
        GameSingletons.ResetAll();

        var record = Screenshot.Load(Picture("record"));
        Assert.True(record.DistinctColours() > 100, "the record looks empty");
        Assert.True(record.ShareDifferentFrom(new Rect(0, 0, 540, 960), Screenshot.Load(Picture("record-start"))) > 0.05f, "the record did not animate");
    }
}
