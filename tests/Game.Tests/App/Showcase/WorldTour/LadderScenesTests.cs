/*
 * Checks the ladder match and rank scenes. The theory runs each through SceneReport and expects no
 * errors and the page that belongs to its group. The display fact walks the same two lists in one
 * window, saves a picture of each, and adds the stats scene in Chinese. After the window closes it
 * compares regions of the pictures, so scenes that should look different are shown to do so.
 */
using App.Showcase.WorldTour;
using Engine.Graphics;
using Engine.Localization;
using Engine.Scene;

namespace Game.Tests.App.Showcase.WorldTour;

public class LadderScenesTests
{
    public static readonly string[] LadderSceneNames =
    [
        LadderScenes.Stats, LadderScenes.Gain, LadderScenes.Live, LadderScenes.DailyMax, LadderScenes.Claim, LadderScenes.SeasonUpdate,
    ];

    public static readonly string[] RankSceneNames = [LadderScenes.LadderRanks, LadderScenes.WorldTourRanks];

    /// <summary>
    /// Pairs each scene with its page: the first list with the match page, the second with the
    /// ranks page. A scene added to either list is picked up here and in the window test.
    /// </summary>
    public static TheoryData<string, PageState> Scenes_()
    {
        var data = new TheoryData<string, PageState>();
        foreach (var scene in LadderSceneNames) data.Add(scene, PageState.Page_Ladder_Match);
        foreach (var scene in RankSceneNames) data.Add(scene, PageState.Page_Ladder_Ranks);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes_))]
    public void EachSceneShowsItsPageFromItsFixtureWithoutErrors(string scene, PageState page)
    {
        var json = SceneReport.Run(scene, 60);

        Assert.Equal(0, (int)json["errors"]!);
        // The report holds the page as text, so the enum value is compared by its name.
        Assert.Equal(page.ToString(), (string?)json["page"]);
    }

    [DisplayFact]
    public void WindowShowsEachViewAndBothTablesAndTheLadderInChinese()
    {
        // This class has no set-up or clean-up of its own, so the test resets the singletons
        // before opening the window and again after closing it.
        GameSingletons.ResetAll();
        var folder = Directory.CreateDirectory(RenderCheck.Folder).FullName;
        string Picture(string name) => Path.Combine(folder, $"{name}.png");
        // Kept so that the static localizer can be put back after the Chinese picture.
        var language = Localizer.CurrentLanguageCode;
        using (var host = RenderCheck.OpenWindow("ladder"))
        {
            foreach (var scene in LadderSceneNames.Concat(RankSceneNames))
            {
                Scenes.LoadNow(scene);
                host.Run(maxFrames: 90);
                Assert.True(host.SaveScreenshot(Picture(scene)));
            }
            Localizer.TrySetLanguage("zh-CN");
            // Loaded again after the switch, so the page is built with Chinese texts.
            Scenes.LoadNow(LadderScenes.Stats);
            host.Run(maxFrames: 90);
            Assert.True(host.SaveScreenshot(Picture(LadderScenes.Stats + "-zh")));
        }
        Localizer.TrySetLanguage(language);
        GameSingletons.ResetAll();

        // The window is 540×960: the opponent slots lie between y 450 and 940, the table's first rows between 240 and 400.
        var slots = new Rect(20, 450, 500, 490);
        var stats = Screenshot.Load(Picture(LadderScenes.Stats));
        // Every comparison uses the stats picture as its base. The gain and season-update pictures
        // are saved but not compared.
        Assert.True(stats.ShareDifferentFrom(slots, Screenshot.Load(Picture(LadderScenes.DailyMax))) > 0.2f, "the daily maximum takes the slots' place");
        Assert.True(stats.ShareDifferentFrom(slots, Screenshot.Load(Picture(LadderScenes.Claim))) > 0.2f, "the claims take the stats' and slots' place");
        // A lower bar than the two above, since one slot remains and less of the region changes.
        Assert.True(stats.ShareDifferentFrom(slots, Screenshot.Load(Picture(LadderScenes.Live))) > 0.1f, "the running match leaves one slot");
        // Uses the part above the slots, y 100 to 440. Only letters change there, so 2% is enough.
        Assert.True(stats.ShareDifferentFrom(new Rect(20, 100, 500, 340), Screenshot.Load(Picture(LadderScenes.Stats + "-zh"))) > 0.02f, "the page was not translated");
        var rows = new Rect(20, 240, 500, 160);
        Assert.True(Screenshot.Load(Picture(LadderScenes.LadderRanks)).ShareDifferentFrom(rows, Screenshot.Load(Picture(LadderScenes.WorldTourRanks))) > 0.02f,
            "the world-tour table shows its tabs and rewards");
    }
}
