/*
 * Animates the change between the narrow and the full table. ExpandFrame flips frameIsExpanded
 * first and derives widths, fades and arrow angle from the new state. The width tween runs for the
 * whole transition, while header and cells fade out in its first half and in during the second.
 * The end of the width tween clears frameIsAnimating and so allows the next press.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Tweening;

public sealed partial class TrainingReport_Slide
{
    /// <summary>Widens the expert layout's frame to the full table or narrows it back; a press while it moves is ignored.</summary>
    public void ExpandFrame()
    {
        if (frameIsAnimating) return;
        frameIsAnimating = true;
        // With the default 0.5 seconds, each fade takes 0.25.
        var half = expandTransitionTime / 2f;
        frameIsExpanded = !frameIsExpanded;
        // OnEnable stores the starting width, 810 in expert mode, and the full width is 1250.
        var (from, to) = frameIsExpanded ? (expandFrameWidthFrom, expandFrameWidthTo) : (expandFrameWidthTo, expandFrameWidthFrom);
        var (fadingOut, fadingIn) = frameIsExpanded ? (listInfoCanvasGroup, listInfoExpandedCanvasGroup) : (listInfoExpandedCanvasGroup, listInfoCanvasGroup);
        arrowSpriteGameObject.TweenLocalRotation(new Vector3(0f, 0f, frameIsExpanded ? 270f : 90f), 0.1f);
        fadingOut.TweenAlpha(0f, half).SetEase(Ease.OutSine).OnComplete(() => fadingIn.TweenAlpha(1f, half).SetEase(Ease.InSine));
        Tweens.Value(from, to, expandTransitionTime, width => expandableFrame.SizeDelta = expandableFrame.SizeDelta with { X = width })
            .SetEase(Ease.OutSine).SetTarget(expandableFrame).OnComplete(() => frameIsAnimating = false);
        if (frameIsExpanded)
        {
            // Cleared at once, since the first half animates just the basic columns.
            cellExpandedAlpha = 0f;
            Tweens.Value(1f, 0f, half, BasicCellAlphaUpdater).SetEase(Ease.OutSine)
                .OnComplete(() => Tweens.Value(0f, 1f, half, ExpandedCellAlphaUpdater).SetEase(Ease.InSine));
        }
        else
        {
            if (expertModeOn) cellBasicAlpha = 0f;
            Tweens.Value(1f, 0f, half, ExpandedCellAlphaUpdater).SetEase(Ease.OutSine)
                .OnComplete(() => Tweens.Value(0f, 1f, half, BasicCellAlphaUpdater).SetEase(Ease.InSine));
        }
    }

    public void BasicCellAlphaUpdater(float alpha) => cellBasicAlpha = alpha;

    public void ExpandedCellAlphaUpdater(float alpha) => cellExpandedAlpha = alpha;
}
