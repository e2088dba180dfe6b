/*
 * Plays the finish of an upgrade. ShowCompletionBanner compares the totals saved in DataManager
 * with the current ones and starts a CountBoost routine for each that differs, while the banner
 * shrinks into place, waits and fades. The saved totals must therefore still be the old ones when
 * it is called.
 */
using System.Collections;
using System.Numerics;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The banner of a finished upgrade: it drops in while the top bar is held, and each total that changed counts
/// from the value saved before the purchase (0 after an app start) to the new one under a burst of plus icons.
/// </summary>
public sealed partial class ClubStadium_Slide
{
    public const string UpgradeCompletedTerm = "Clubs/Upgrade completed";
    private const int PlusIcons = 10;

    public SceneObject upgradeDoneBanner = null!;
    public CanvasGroup upgradeDoneCanvasGroup = null!;
    public Label upgradeDoneLabel = null!;

    public void ShowCompletionBanner()
    {
        PageManager.Instance.GetTopBar()?.SetTopBarBlocking(true);
        upgradeDoneLabel.Text = LocalizeHelper.Get(UpgradeCompletedTerm);
        upgradeDoneBanner.SetActive(true);
        upgradeDoneCanvasGroup.Alpha = 1f;
        var banner = upgradeDoneBanner.Transform;
        banner.LocalScale = new Vector3(4f, 4f, 4f);
        var store = DataManager.Instance;
        // The three arrays share one order, so an index joins a saved total, its new value and its
        // label.
        float[] saved = [store.StadiumMatchRevenue, store.StadiumHomeAdvantage, store.StadiumSponsorBoost, store.StadiumInjuryReduction];
        float[] now = [currMatchValue, currHomeValue, currSponsorValue, currInjuryValue];
        Label[] labels = [currMatchRevValue, currHomeAdvValue, currSponsorBoostValue, currInjuryReductionValue];
        for (var i = 0; i < labels.Length; i++)
            if (saved[i] != now[i]) StartRoutine(CountBoost(labels[i], saved[i], now[i]));
        Tweens.Kill(banner);
        // Shrinks from four times its size to normal in 0.25 seconds, then stays for 1.9 before
        // the top bar is freed and the banner fades.
        banner.TweenScale(1f, 0.25f).SetEase(Ease.OutBack).SetTarget(banner).OnComplete(() => CallAfter(1.9f, () =>
        {
            if (upgradeDoneBanner.IsDestroyed) return;
            PageManager.Instance.GetTopBar()?.SetTopBarBlocking(false);
            upgradeDoneCanvasGroup.TweenAlpha(0f, 0.3f).SetTarget(upgradeDoneCanvasGroup);
        }));
        PageManager.Instance.GetTopBar()?.ShowBackButton();
    }

    /// <summary>
    /// Shows the old total first and lets the icons play for 0.4 seconds before counting.
    /// </summary>
    private IEnumerator CountBoost(Label label, float from, float to)
    {
        label.Text = TotalText(from);
        if (ConfigManager.Instance is not null)
            ParticleSpawner.StaticSpawner(Vector3.Zero, label.Owner.Transform, ParticleSpawner.ParticleType.Plus, PlusIcons, 0.3f,
                ParticleSpawner.EffectType.Flash2, false);
        yield return new WaitSeconds(0.4f);
        // The label can be destroyed during the wait, and the tween would then write to it.
        if (label.Owner.IsDestroyed) yield break;
        Tweens.Value(from, to, 0.5f, v => label.Text = TotalText(v)).SetTarget(label).OnComplete(() =>
        {
            if (to == 0f || to == from) return;
            // Two yoyo loops make one pulse, up to 1.1 and back.
            label.Owner.Transform.TweenScale(1.1f, 0.1f).SetEase(Ease.InOutCirc).SetLoops(2, LoopType.Yoyo).SetTarget(label.Owner.Transform);
        });
    }
}
