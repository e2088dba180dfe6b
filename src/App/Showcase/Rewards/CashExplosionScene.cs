using Engine.Resources;
using Engine.Scene;

namespace App.Showcase.Rewards;

/// <summary>
/// "cash-explosion": the bank's cash burst in the middle of the screen, its notes gathering at the top bar's cash,
/// played again every two seconds (bursts at frames 0, 60, 120; the notes fly out about frames 62 to 70).
/// </summary>
public static class CashExplosionScene
{
    public const string SceneName = "cash-explosion";
    public const float Every = 2f;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var pages = ShowcasePageFrame.Start();
        pages.ShowPage(PageState.Page_Empty, true, 0);
        var burst = Templates.Instantiate(Templates.Find(CashInjection_ExplosionEffectTemplate.Path)!, pages.panelScreen.Owner);
        burst.GetComponent<CashInjection_ExplosionEffect>()!.target = pages.topAppBar.CashTarget;
        Again(burst);
    }

    private static void Again(SceneObject burst) => Engine.Tweening.Tweens.DelayedCall(Every, () =>
    {
        if (burst.IsDestroyed) return;
        burst.SetActive(false);
        burst.SetActive(true);
        Again(burst);
    });
}
