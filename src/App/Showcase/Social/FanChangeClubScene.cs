using Engine.Net;
using Engine.Scene;

namespace App.Showcase.Social;

/// <summary>"fan-league-change-club": the fan league with its change-club dialog open at the settings' price, the one place it is offered.</summary>
public static class FanChangeClubScene
{
    public const string SceneName = "fan-league-change-club";
    public const float OpenAfter = 1f;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var pages = FanScenes.Frame(ShowcaseFixtures.Reply("fan-section"));
        ((FakeHttpTransport)APICallManager.Transport!).ReplyJson(SettingsChangeClub_ModalContent.PricePath, ShowcaseFixtures.Reply("settings").ToString());
        pages.ShowPage(PageState.Page_Fan_League, true, 0);
        Engine.Tweening.Tweens.DelayedCall(OpenAfter, () => pages.CurrentPageObject?.Owner.GetComponentInChildren<FanLeague_Slide>()?.changeClubButtonClick());
    }
}
