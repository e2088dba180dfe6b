using Engine.Resources;
using Engine.Scene;

namespace App.Showcase.Onboarding;

/// <summary>
/// "team-select-effects": the panel slammed in with its sparks and white line, its clubs fading in one by one,
/// slammed in again at frame 30 (the sparks fly about frames 31 to 36), and the play button, which runs its swoosh
/// at frame 40 as if pressed.
/// </summary>
public static class TeamSelectEffectsScene
{
    public const string SceneName = "team-select-effects";
    public const float SlamAgainAfter = 1f;
    public const float PressAfter = 40f / 30f;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var pages = ShowcasePageFrame.Start();
        pages.ShowTopBar(false);
        var panel = Templates.Instantiate(Templates.Find(TeamSelectEffectsTemplate.SlamPanelPath)!, pages.panelScreen.Owner);
        Engine.Tweening.Tweens.DelayedCall(SlamAgainAfter, () =>
        {
            panel.SetActive(false);
            panel.SetActive(true);
        });
        Engine.Tweening.Tweens.DelayedCall(PressAfter, () => panel.GetComponentInChildren<SwooshPlayButton>()?.ActivatePlaySwoosh());
    }
}
