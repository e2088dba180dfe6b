/*
 * Sweeps a shine across the button whenever KickOffShine gets a league other than the one in
 * currentID, which starts at 1, so a first call with 1 shows nothing.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>A shine sweeping over the kick-off button, once per competition tab.</summary>
public sealed class ButtonShine : Component
{
    public static readonly Vector3 SweepStart = new(-194.4f, 1.3f, 0f);
    public const float SweepEndX = 198.2f;
    public const float SweepSeconds = 0.3f;
    public const float PeakAlpha = 0.6f;

    public Graphic shineObj = null!;
    public int currentID = 1;

    public void KickOffShine(int leagueID)
    {
        if (leagueID == currentID) return;
        currentID = leagueID;
        var colour = shineObj.Color;
        shineObj.Color = colour.WithAlpha(0f);
        // The fades have this Transform as their target too, so one Kill stops both movement and
        // fades of an unfinished sweep.
        Tweens.Kill(Transform);
        Transform.LocalPosition = SweepStart;
        Transform.TweenLocalPositionX(SweepEndX, SweepSeconds).SetTarget(Transform);
        shineObj.TweenAlpha(PeakAlpha, 0.1f).SetTarget(Transform);
        shineObj.TweenAlpha(0f, 0.2f).SetDelay(0.1f).SetTarget(Transform);
    }
}
