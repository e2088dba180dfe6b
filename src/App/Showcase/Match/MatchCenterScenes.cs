using App.Showcase.UI;
using Engine.Resources;
using Engine.Scene;
using Engine.Storage;
using Engine.UI.Building;

namespace App.Showcase.Match;

/// <summary>
/// "match-center": the Match Center replaying the match fixture at the fastest text speed, its shirts in the bar's
/// corners and the commentary running. "match-clock": the match clock alone at the minutes that matter: kick-off,
/// half time, five minutes into the second half, past the hour and three minutes into stoppage time.
/// </summary>
public static class MatchCenterScenes
{
    public const string CenterScene = "match-center";
    public const string ClockScene = "match-clock";
    public const long FixtureMatchId = 910001;
    public const int FastestTextSpeed = 3;

    public static readonly (int Analog, int Real, int Injury)[] ClockMinutes = [(0, 1, 0), (45, 45, 0), (50, 50, 0), (61, 61, 0), (48, 93, 3)];

    [SceneBuilder(CenterScene)]
    public static void BuildCenter()
    {
        var pages = ShowcasePageFrame.Start();
        Settings.SetInt(MatchController.PREF_ACTION_SPEED, FastestTextSpeed);
        DataManager.Instance.SetClubId(5000001);
        pages.ShowPage(PageState.Page_MatchCenter,
            PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, FixtureMatchId).SetData(ShowcaseFixtures.Reply("match-info")), false, 0);
    }

    [SceneBuilder(ClockScene)]
    public static void BuildClock()
    {
        Templates.Instantiate(ConfigManager.TemplatePath);
        var screen = ShowcaseKit.Screen("Match clock · 比赛时钟", "0, 45, 50, past 60 and stoppage time");
        screen.Child("Clocks", row =>
        {
            row.Fill(40, 300, 40, 300);
            for (var i = 0; i < ClockMinutes.Length; i++)
            {
                var (analog, real, injury) = ClockMinutes[i];
                row.Child("Clock" + i, dial =>
                {
                    var clock = MatchClockTemplate.Build(dial.Anchor(Anchor.Top).Pivot(0.5f, 0.5f).At((i % 3 - 1) * 320f, -160f - i / 3 * 360f));
                    dial.Object.Transform.LocalScale = new System.Numerics.Vector3(1.8f, 1.8f, 1f);
                    clock.SetClock(analog, real, injury, false);
                });
            }
        });
    }
}
