/*
 * Follows the reward dialogs from closed chests to their last item. The headless tests poll the
 * dialog's AwaitsContinue and rewardType to learn what was revealed; the window test waits for
 * each object of the 3D stage to appear and captures it. The test presses nothing itself, so the
 * scenes must carry their dialogs forward. The waits must stay in the order of the reveal, because
 * a moment that has passed does not come back.
 */
using App.Showcase;
using Engine.Hosting;
using Engine.Graphics;

namespace Game.Tests.App.Showcase.Rewards;

/// <summary>The reward dialogs' scenes: headless they play through without errors; in a window their 3D stage draws each moment.</summary>
public sealed class RewardRevealScenesTests : IDisposable
{
    public RewardRevealScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// Single throws when there is no live dialog or more than one, so a leftover dialog shows up
    /// at once.
    /// </summary>
    private static T Content<T>(Host host) where T : RewardRevealContent => host.World.FindLive<T>().Single();

    [Fact]
    public void TheRevealScenePlaysEveryItemInItsOrderAndCloses()
    {
        using var host = new HeadlessHost();
        Engine.Scene.Scenes.LoadNow(RewardRevealScenes.RewardReveal);
        var dialog = Content<Rewards_ModalContent>(host);
        var seen = new List<string>();
        Assert.True(host.RunUntil(() =>
        {
            // The dialog is polled many times per item, so a type is added only when it differs
            // from the last: polls of cash, cash, credits give two entries. Two successive items
            // of one type would also count as one.
            if (dialog.AwaitsContinue && (seen.Count == 0 || seen[^1] != dialog.rewardType)) seen.Add(dialog.rewardType);
            // The wait ends when the dialog has closed, which proves the closing and completes the
            // list.
            return !Modal.Instance.IsVisible;
        }, 60f));
        Assert.Equal(["cash", "credits", "player", "training", "staff_booster"], seen);
        Assert.Equal(0, Engine.Log.ErrorCount);
    }

    [Fact]
    public void TheAchievementGiftSceneOpensItsChestAndReveals()
    {
        using var host = new HeadlessHost();
        Engine.Scene.Scenes.LoadNow(RewardRevealScenes.AchievementGift);
        var dialog = Content<AchievementGift_ModalContent>(host);
        // Also stops if the dialog closes early, so the check below judges the type instead of
        // running into the time limit.
        Assert.True(host.RunUntil(() => dialog.AwaitsContinue || !Modal.Instance.IsVisible, 20f));
        Assert.Equal("staff_booster", dialog.rewardType);
        Assert.Equal(0, Engine.Log.ErrorCount);
    }

    [DisplayFact]
    public void TheWindowFilmsTheChestsTheOpeningCoinsPackCardAndStars()
    {
        using (var host = RenderCheck.OpenWindow("reward reveal"))
        {
            Engine.Scene.Scenes.LoadNow(RewardRevealScenes.RewardReveal);
            var dialog = Content<Rewards_ModalContent>(host);
            // The null-conditional chain compares with true, so a chest or component not yet there
            // simply counts as not ready.
            RunTo(host, () => dialog.giftM?.GetComponent<OpenRewardChest>()?.colliderEnabled == true);
            host.Run(maxFrames: 10);
            var sway = RenderCheck.Capture(host, "reward-chests");
            // Each chest is sampled at the point RewardStagePoint gives for it. Warm wants red to
            // exceed blue by more than 0.15: red 0.5 with blue 0.3 passes, an even grey does not.
            foreach (var at in new[] { dialog.giftL!, dialog.giftM!, dialog.giftR! }.Select(chest => RewardStagePoint.Of(dialog, chest)))
                Assert.True(Warm(sway.At(at.X, at.Y)), "a wooden chest shows where its press lands");
            var opened = dialog.giftM!.GetComponent<Engine.Graphics.Animation.Animator>()!;
            // The animator's state integer marks the start of the opening; the nine frames after
            // it bring the picture into mid-movement.
            RunTo(host, () => opened.GetInteger(RewardChestLook.StateParameter) == RewardChestLook.Open);
            host.Run(maxFrames: 9);
            RenderCheck.Capture(host, "reward-chest-opening");
            RunTo(host, () => dialog.AwaitsContinue);
            var coins = RenderCheck.Capture(host, "reward-coins");
            // Taken while the dialog awaits its continue, when the first reward object has reached
            // its target and stands still.
            var coin = RewardStagePoint.Of(dialog, dialog.rewardObj[0]!);
            Assert.True(Warm(coins.At(coin.X, coin.Y)), "a small gold coin shows at its target");
            RunTo(host, () => dialog.boosterPackObj is not null);
            // The pack object exists well before it is worth a picture, so its animation is given
            // 88 frames.
            host.Run(maxFrames: 88);
            RenderCheck.Capture(host, "reward-pack");
            RunTo(host, () => dialog.generatedPlayerCard is not null);
            host.Run(maxFrames: 30);
            RenderCheck.Capture(host, "reward-card");
            // The type alone may change before the new object is built, so both are required.
            RunTo(host, () => dialog.rewardType == "training" && dialog.rewardMainObj is not null);
            host.Run(maxFrames: 40);
            RenderCheck.Capture(host, "reward-camp-stars");
            // Shows that the chest camera has actually rendered into its texture. It must be read
            // while the host is open.
            Assert.True(dialog.chestCamera.TargetTexture!.RenderCount > 0);
        }
        using (var host = RenderCheck.OpenWindow("achievement gift"))
        {
            Engine.Scene.Scenes.LoadNow(RewardRevealScenes.AchievementGift);
            var dialog = Content<AchievementGift_ModalContent>(host);
            // The gift dialog is a different content type but has the same chest fields, so the
            // same readiness test applies.
            RunTo(host, () => dialog.giftM?.GetComponent<OpenRewardChest>()?.colliderEnabled == true);
            RenderCheck.Capture(host, "achievement-gift-chests");
            RunTo(host, () => dialog.AwaitsContinue);
            RenderCheck.Capture(host, "achievement-gift-booster");
        }
    }

    /// <summary>Wood and gold: clearly more red than blue.</summary>
    private static bool Warm(Color colour) => colour.R - colour.B > 0.15f;

    /// <summary>
    /// Steps one frame at a time so that a short moment is not skipped, and fails after maxFrames.
    /// The condition is evaluated again at the end and must still be true.
    /// </summary>
    private static void RunTo(WindowHost host, Func<bool> condition, int maxFrames = 900)
    {
        for (var frame = 0; frame < maxFrames && !condition(); frame++) host.Run(maxFrames: 1);
        Assert.True(condition(), "the scene never reached its moment");
    }
}
