/*
 * Runs the timed celebration of a line-up strength as a chain of tweens. OnCreate fills the fixed
 * texts and hides what is to appear later; Set then writes the number and starts the badge, whose
 * completion calls Celebrate for the rest. The fields must be wired before OnCreate, and Set has
 * to follow it, or the hiding would undo the start of the show. Tweens carry this component as
 * target, which lets OnDestroy stop them together.
 */
using System.Globalization;
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The celebration of a new best line-up strength: the badge pops, confetti flies, the title, the number, the
/// glow, the pictures and the stars come in, and only then the one button that closes it grows (from 2.0 s).
/// </summary>
public sealed class TacticsLineupConfettiModal : Component
{
    public const string TitleTerm = "Clubs/New lineup strength record";
    public const string ButtonTerm = "Misc/Buttons/Awesome";

    public MainButton confirmButton = null!;

    public Label tacticsLineValueLabel = null!;

    public Label tacticsLineupHeaderLabel = null!;

    /// <summary>The title's fade group.</summary>
    public CanvasGroup tacticsLineupHeaderGroup = null!;

    public CanvasGroup imagesCanvasGroup = null!, starsCanvasGroup = null!;

    public SceneObject leagueLevelObj = null!, confettiHolder = null!, glowObj = null!;

    /// <summary>
    /// Stays null when Set finds no configured confetti; the celebration then runs without it.
    /// </summary>
    public ConfettiController? confettiController;

    protected override void OnCreate()
    {
        tacticsLineupHeaderLabel.Text = LocalizeHelper.Get(TitleTerm, "");
        confirmButton.SetLabel(LocalizeHelper.Get(ButtonTerm, ""));
        confirmButton.ButtonClick = () => Modal.Instance.Hide(false);
        // Zero scale keeps the button out of sight until the stars have faded in, the last step of
        // Celebrate.
        confirmButton.Transform.LocalScale = Vector3.Zero;
        leagueLevelObj.Transform.LocalScale = Vector3.Zero;
        imagesCanvasGroup.Alpha = 0f;
        starsCanvasGroup.Alpha = 0f;
        tacticsLineupHeaderGroup.Alpha = 0f;
    }

    public void Set(int lineupStrength)
    {
        SoundManager.Instance.soundConfig.youthCardsAwesome.Play();
        tacticsLineValueLabel.Text = lineupStrength.ToString(CultureInfo.InvariantCulture);
        if (ConfigManager.Instance?.prefabConfig.conffettiSpawn is { } confetti)
            confettiController = Templates.Instantiate(confetti, confettiHolder).GetComponent<ConfettiController>();
        // The badge waits 0.4 s and grows for 0.2 s, so Celebrate begins 0.6 s after Set.
        leagueLevelObj.Transform.TweenScale(1f, 0.2f).SetDelay(0.4f).SetEase(Ease.OutBack).SetTarget(this).OnComplete(Celebrate);
    }

    private void Celebrate()
    {
        confettiController?.StartEmission();
        tacticsLineupHeaderGroup.TweenAlpha(1f, 0.3f).SetTarget(this);
        tacticsLineValueLabel.Transform.TweenScale(1f, 0.5f).SetDelay(0.8f).SetEase(Ease.OutElastic).SetTarget(this);
        var glow = glowObj.Transform;
        glow.TweenLocalRotation(new Vector3(0f, 0f, 360f), 30f).SetLoops(-1).SetTarget(this);
        glow.TweenScale(1f, 0.6f).SetDelay(1.1f).SetEase(Ease.OutElastic).SetTarget(this)
            .OnComplete(() => glow.TweenScale(0.95f, 3f).SetTarget(this));
        imagesCanvasGroup.TweenAlpha(1f, 1.2f).SetTarget(this);
        // Ends 1.4 s into Celebrate (0.2 delay + 1.2 fade), which is 0.6 + 1.4 = 2.0 s after Set;
        // only then does the button start to grow.
        starsCanvasGroup.TweenAlpha(1f, 1.2f).SetDelay(0.2f).SetTarget(this)
            .OnComplete(() => confirmButton.Transform.TweenScale(1f, 0.5f).SetEase(Ease.OutElastic).SetTarget(this));
    }

    /// <summary>
    /// Reaches the tweens through their SetTarget(this); a new tween without that call would not be
    /// stopped here and could go on touching destroyed objects.
    /// </summary>
    protected override void OnDestroy() => Tweens.Kill(this);
}
