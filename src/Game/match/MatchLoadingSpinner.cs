using System.Collections;
using System.Numerics;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The preparing-match spinner with its running dots: shown while the match loads, closed by the first minute
/// or clip on screen (once), or at the match's end.
/// </summary>
public sealed class MatchLoadingSpinner(MatchController engine)
{
    private const float SpinnerFadeSeconds = 0.4f;
    private const float SpinnerHideDelaySeconds = 0.2f;
    private const float DotsIntervalSeconds = 0.5f;
    private const float DotsGap = 25f;
    private static readonly string[] Dots = [".", "..", "...", ""];

    /// <summary>Whether the last call showed it.</summary>
    public bool Shown { get; private set; }

    /// <summary>Whether the match's first minute or clip closed it; later ones leave it alone.</summary>
    public bool ClosedOnce { get; private set; }

    /// <summary>Shows the preparing-match spinner with its running dots, or fades it out.</summary>
    public void Show(bool val)
    {
        if (engine.loadingSpinner is not { } spinner) return;
        var group = spinner.GetComponent<CanvasGroup>() ?? spinner.AddComponent<CanvasGroup>();
        // A new call overrides the last one: an earlier fade must not undo it.
        Tweens.Kill(group);
        Shown = val;
        if (!val)
        {
            if (!spinner.ActiveSelf) return;
            group.TweenAlpha(0f, SpinnerFadeSeconds).OnComplete(() => engine.CallAfter(SpinnerHideDelaySeconds, () =>
            {
                if (!spinner.IsDestroyed && !Shown) spinner.SetActive(false);
            }));
            return;
        }
        spinner.SetActive(true);
        if (engine.preparingMatchText is { } label)
        {
            label.Text = LocalizeHelper.Get(MatchController.PreparingMatchTerm);
            if (engine.loadingDots is { } dots)
            {
                var at = dots.RectTransform.AnchoredPosition;
                dots.RectTransform.AnchoredPosition = new Vector2(label.PreferredWidth / 2f + DotsGap, at.Y);
                dots.FontSize = label.FontSize;
            }
        }
        group.Alpha = 0f;
        group.TweenAlpha(1f, SpinnerFadeSeconds);
        if (engine.loadingDots is { } running && engine.IsActiveAndEnabled) engine.StartRoutine(RunDots(running));
    }

    /// <summary>The first minute or clip on screen closes the spinner; later ones leave it alone.</summary>
    public void CloseOnce()
    {
        if (!ClosedOnce) Close();
    }

    public void Close()
    {
        ClosedOnce = true;
        Show(false);
    }

    /// <summary>The match ended: a spinner still up fades out, and no later clip closes it again.</summary>
    public void CloseAtEnd()
    {
        if (Shown) Show(false);
        ClosedOnce = true;
    }

    private IEnumerator RunDots(Label dots)
    {
        // One wait yielded again and again: the dots run for the whole match.
        var interval = new WaitSeconds(DotsIntervalSeconds);
        for (var step = 0; ; step = (step + 1) % Dots.Length)
        {
            if (step == 0 && !engine.Owner.ActiveInHierarchy) yield break;
            dots.Text = Dots[step];
            yield return interval;
        }
    }
}
