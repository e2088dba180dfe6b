using System.Numerics;
using Engine.Device;
using Engine.Graphics;
using Engine.Graphics.Particles;
using Engine.Resources;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

public partial class DoubleDribbleUI
{
    public const int MaxShownScore = 190;
    public const string EndPose = "FP_Pose_17";

    private const float EasyScoreTimeFactor = 1.25f;
    private const float EasyScoreFactor = 1.35f;
    private const float ScoreFactor = 0.875f;
    private const float TutorialPart1Factor = 0.8f;
    private const float PulseWidth = 10f;
    private const float PulseHeight = 0.5f;
    private const float PulseDepth = 2f;
    private const float TapPunchSeconds = 1f;
    private const float ShakeMultiplier = 0.5f;
    private const float ImpactAlpha = 0.8f;
    private const float ImpactInSeconds = 0.2f;
    private const float ImpactHoldSeconds = 0.5f;
    private const float ImpactOutSeconds = 0.3f;
    private const float EndBoxScale = 1.25f;

    // The width factors of the five pulse bars, top to bottom: the middle bar is the widest.
    private static readonly (float Min, float Max)[] PulseWidthFactors = [(0.1f, 0.4f), (0.3f, 0.7f), (0.6f, 1f), (0.3f, 0.7f), (0.1f, 0.4f)];

    public bool IsEasyScorePlay => day1EasyScore || day2EasyScore || day3EasyScore || day4EasyScore || day5EasyScore;

    /// <summary>
    /// 0 to 1: in the tutorial from its tap counter; otherwise the rate of click entries over the whole run so far
    /// (the first second counts as one), where about 9.1 a second (4.7 on an easy-score play) is full.
    /// </summary>
    public float GetPulseIntensity()
    {
        if (currentGameState == gameState.Tutorial)
            return (tutorialTabCounter > 0 ? 1f / tutorialTabCounter : 1f) * (tutorialPart1Playing ? TutorialPart1Factor : 1f);
        clickCount = clicks.Count(c => c);
        var easy = IsEasyScorePlay;
        var t = easy ? gameTimerTotal / EasyScoreTimeFactor : gameTimerTotal;
        var f = easy ? EasyScoreFactor : ScoreFactor;
        return Math.Clamp(clickCount / Math.Max(t, 1f) * f / minClicksPerSecondForMaxScore, 0f, 1f);
    }

    public void SetScoreCount(float count)
    {
        gameScore = Math.Min(MathF.Round(count, MidpointRounding.ToEven), MaxShownScore);
        scoreCountText.Text = gameScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The score's colour by the intensity, and one bar of the pulse from each of the five systems.</summary>
    public void PulseAnim(float pulseIntensity)
    {
        var colour = Color.Lerp(startColor, endColor, Math.Clamp(2f * pulseIntensity, 0f, 1f));
        scoreLine.SharedMaterial!.Color = colour;
        scoreImg.SharedMaterial!.Color = colour;
        scoreCountText.Color = colour;
        for (var i = 0; i < _pulseSystems.Count; i++)
        {
            var system = _pulseSystems[i];
            var (min, max) = PulseWidthFactors[i];
            system.Stop();
            system.StartColor = colour;
            system.StartSize3D = true;
            system.StartSizeX = PulseWidth * pulseIntensity * (min + random.NextSingle() * (max - min));
            system.StartSizeY = PulseHeight;
            system.StartSizeZ = PulseDepth;
            system.Emit(1);
        }
    }

    /// <summary>One tap: a click entry every <see cref="tabCountPerPoint"/> taps, the counter's punch and a pulse sound.</summary>
    public void TabCountCouner()
    {
        if (++tabCount >= tabCountPerPoint)
        {
            tabCount = 0;
            clicks.Add(true);
        }
        var counter = scoreCounter.Transform;
        Tweens.Kill(counter);
        counter.LocalScale = new Vector3(1f + intensity);
        counter.TweenScale(1f, TapPunchSeconds).SetEase(Ease.OutCirc);
        SoundManager.Instance.soundConfig.miniGamePulseTabs.Play();
    }

    /// <summary>A tackler was dodged: that many click entries.</summary>
    public void AddPoint(int amount)
    {
        for (var i = 0; i < amount; i++) clicks.Add(true);
    }

    /// <summary>A tackler touched the runner: a buzz, a shake, the red flash, and entries lost from the front unless the play is easy.</summary>
    public void HitObstacle(int loss)
    {
        Vibration.Vibrate();
        KelvoHelper.ScreenShake(mainCam, ShakeMultiplier);
        FlashImpact();
        if (IsEasyScorePlay) return;
        var taken = Math.Min(loss, clicks.Count - 1);
        if (taken > 0) clicks.RemoveRange(0, taken);
    }

    private void FlashImpact()
    {
        var overlay = fullScreenImpact;
        overlay.Owner.SetActive(true);
        overlay.Alpha = 0f;
        Tweens.Kill(overlay);
        overlay.TweenAlpha(ImpactAlpha, ImpactInSeconds).OnComplete(() =>
            overlay.TweenAlpha(0f, ImpactOutSeconds).SetDelay(ImpactHoldSeconds).OnComplete(() => overlay.Owner.SetActive(false)));
    }

    /// <summary>A floating praise label, never the same term twice in a row; with one term that term, with none nothing.</summary>
    public void PraisePlayer()
    {
        if (currentGameState != gameState.Playing || praiseArray.Count == 0) return;
        var index = 0;
        if (praiseArray.Count > 1)
        {
            do index = random.Next(praiseArray.Count);
            while (index == lastChosenPraise);
        }
        lastChosenPraise = index;
        var label = Templates.Instantiate(praiseGameObject, praiseSpawnHolder).GetComponent<MiniTextLabel>()!;
        label.labelText.Text = LocalizeHelper.Get(praiseArray[index]);
    }

    /// <summary>The run is over: everything stops, the end box shows the boost the final pulse score earned, and the training follows.</summary>
    public void EndGame()
    {
        gameMenuUI.SetActive(false);
        conesObject.shouldMove = false;
        fieldTexScroller.shouldAnimate = false;
        spawnedPlayer?.GetComponent<PlayerModel>()?.PlayerPose(EndPose);
        DoubleDribblePlayerMovement.instance?.StopBallDribble();
        endGameOverlay.SetActive(true);
        var result = DribbleEndResult.Of(gameScore);
        gameScoreCalc = result.Score;
        SpawnTextBox(endTextBoxHolder, LocalizeHelper.Get(result.TitleTerm), EndBoxScale, result.SecondLine(), showSfx: true);
        HandOffAfterRun();
    }

    public void ResetScoreValues()
    {
        clicks.Clear();
        intensity = 0;
        clickCount = 0;
        gameScore = 0;
        gameScoreCalc = 0;
        tabCount = 0;
        scoreCountText.Text = "0";
        PulseAnim(0);
    }
}
