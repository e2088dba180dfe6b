/*
 * Plays the card pack's opening as a chain of tweens and delayed calls that start the next step.
 * OnEnable grows the pack in; CardBulge01 then leads through CardBulge02 to the effects, the
 * tearing, Shake, Flash and Hide. With youthMainObject set the chain starts by itself and Hide
 * asks it for the card; without it a caller has to start CardBulge01. Tweens are tagged with this
 * component, so disabling the pack stops the chain wherever it stands.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.Graphics.Rendering;

/// <summary>
/// The card pack: it grows in, lights its tier effects, and on <see cref="CardBulge01"/> bulges, tears piece by
/// piece, sparkles, shakes and flashes before it hides. A pack of the youth academy's pull bulges by itself and
/// hands over to the pull's cards; a reward dialog calls the bulge itself and takes the pack away before the flash.
/// </summary>
public sealed class BoosterPackController : Component
{
    public const float ShownScale = 0.8f;
    public const float TearEvery = 0.1f;
    public const int ShakeTimes = 20;

    public Transform bone_001 = null!, bone_002 = null!, bone_003 = null!;
    public SceneObject cardPackItems = null!, cardPackEffectItems = null!;
    public Camera? boosterPackCamera;
    public SceneObject[] tierEffects = [];
    public SceneObject[] tearArray = [];
    /// <summary>
    /// Next tear piece to switch on, and so also the number already on.
    /// </summary>
    public int indexNumber;
    /// <summary>
    /// Read in OnEnable, so it has to be set before the pack is enabled.
    /// </summary>
    public IPackPull? youthMainObject;
    public MeshRenderer flashEffect_01 = null!, sparkles_01 = null!, sparkles_02 = null!, sparkles_03 = null!, sparkles_04 = null!;
    public SceneObject effectsObj = null!, glow = null!, glowOver = null!, cardParticles = null!;
    public int intensity;

    private MeshRenderer[] Sparkles => [sparkles_01, sparkles_02, sparkles_03, sparkles_04];

    protected override void OnEnable()
    {
        cardPackItems.Transform.LocalScale = Vector3.Zero;
        flashEffect_01.Transform.LocalScale = Vector3.Zero;
        foreach (var sparkle in Sparkles)
        {
            sparkle.Material.Color = Color.White with { A = 0f };
            sparkle.Transform.LocalScale = Vector3.One;
        }
        var show = cardPackItems.Transform.TweenScale(ShownScale, 0.8f).SetTarget(this);
        if (youthMainObject is not null) show.SetEase(Ease.OutBack).OnComplete(CardBulge01);
        else show.SetEase(Ease.OutElastic);
        // Without a pull the intensity is 1, and since the test below includes the level itself,
        // the first two lights go on.
        intensity = youthMainObject?.tierChosen ?? 1;
        for (var i = 0; i < tierEffects.Length; i++) tierEffects[i].SetActive(i <= intensity);
    }

    public void CardBulge01()
    {
        Bulge(new Vector3(1.15f), new Vector3(1.2f, 1.2f, 1.15f), new Vector3(1.15f), Ease.OutBack, CardBulge02, null);
    }

    /// <summary>
    /// Counted from here: one piece tears at once, IntenseEffects starts at 0.1 seconds,
    /// StartEffects at 0.2, Shake at 0.3 and a second bulge at 0.4.
    /// </summary>
    private void CardBulge02()
    {
        bone_001.TweenScale(1f, 0.2f).SetEase(Ease.OutBack).SetTarget(this);
        bone_002.TweenScale(1f, 0.2f).SetEase(Ease.OutBack).SetTarget(this);
        bone_003.TweenScale(1f, 0.2f).SetEase(Ease.OutBack).SetTarget(this).OnComplete(StartEffects);
        // The depths the template gives the outer bones at rest; they undo the push made by Bulge
        // and must match the template's BoneDepths.
        bone_001.TweenLocalPositionZ(-2.967659f, 0.1f).SetTarget(this);
        bone_003.TweenLocalPositionZ(1.916507f, 0.1f).SetTarget(this);
        _ = TearStep();
        Tweens.DelayedCall(0.1f, IntenseEffects).SetTarget(this);
        Tweens.DelayedCall(0.3f, Shake).SetTarget(this);
        Tweens.DelayedCall(0.4f, () => Bulge(new Vector3(1.15f), new Vector3(1.2f), new Vector3(1.15f, 1.15f, 1.09f), Ease.Linear, null, null))
            .SetTarget(this);
    }

    private void Bulge(Vector3 first, Vector3 second, Vector3 third, Ease ease, Action? onSecond, Action? onThird)
    {
        bone_001.TweenScale(first, 0.2f).SetEase(ease).SetTarget(this);
        var middle = bone_002.TweenScale(second, 0.2f).SetEase(ease).SetTarget(this);
        if (onSecond is not null) middle.OnComplete(onSecond);
        var last = bone_003.TweenScale(third, 0.2f).SetEase(ease).SetTarget(this);
        if (onThird is not null) last.OnComplete(onThird);
        bone_001.TweenLocalPositionZ(-3.4f, 0.1f).SetTarget(this);
        bone_003.TweenLocalPositionZ(2f, 0.1f).SetTarget(this);
    }

    private void StartEffects()
    {
        foreach (var sparkle in Sparkles)
        {
            var material = sparkle.Material;
            // Two yoyo loops run the alpha from 0 to 1 and back, so the sparkles are clear again
            // after one second.
            Tweens.Value(0f, 1f, 0.5f, alpha => material.Color = Color.White with { A = alpha }).SetLoops(2, LoopType.Yoyo).SetTarget(this);
        }
        sparkles_01.Transform.TweenScale(1.4f, 1.2f).SetTarget(this);
        sparkles_02.Transform.TweenScale(2f, 1.1f).SetTarget(this);
        sparkles_03.Transform.TweenScale(1.7f, 1.1f).SetTarget(this);
        sparkles_04.Transform.TweenScale(1.4f, 1.2f).SetTarget(this);
        RepeatTearing();
    }

    private void IntenseEffects()
    {
        sparkles_01.Transform.TweenScale(2f, 1.2f).SetTarget(this);
        sparkles_02.Transform.TweenScale(3f, 1.1f).SetTarget(this);
        sparkles_03.Transform.TweenScale(2.7f, 1.1f).SetTarget(this);
        sparkles_04.Transform.TweenScale(2.4f, 1.2f).SetTarget(this);
        // The template starts the glows at 700 and 500, so they grow to nearly twice their size.
        glow.Transform.TweenScale(1300f, 1.2f).SetTarget(this);
        glowOver.Transform.TweenScale(900f, 1.2f).SetTarget(this);
    }

    private void Shake()
    {
        // Forty loops of 0.05 seconds last 2 seconds, and the even number brings the bones back to
        // where they started; Flash starts after 0.8, while they still shake.
        foreach (var bone in new[] { bone_001, bone_002, bone_003 })
            bone.TweenLocalPositionY(0.1f, 0.05f).SetLoops(ShakeTimes * 2, LoopType.Yoyo).SetTarget(this);
        Tweens.DelayedCall(0.8f, Flash).SetTarget(this);
    }

    private void Flash()
    {
        var flash = flashEffect_01.Transform;
        // Hide runs when the flash is at its largest, 0.05 seconds in; the shrinking waits until
        // 0.1 so that it does not overlap the growth.
        flash.TweenScale(new Vector3(7f, 7f, 0f), 0.05f).SetTarget(this).OnComplete(Hide);
        flash.TweenLocalRotation(new Vector3(0f, 0f, 180f), 1f).SetTarget(this);
        flash.TweenScale(Vector3.Zero, 0.8f).SetDelay(0.05f + 0.05f).SetTarget(this);
    }

    private void Hide()
    {
        cardPackItems.Transform.TweenScale(0f, 0.3f).SetTarget(this);
        cardPackEffectItems.Transform.TweenScale(0f, 0.3f).SetTarget(this);
        boosterPackCamera?.Owner.SetActive(false);
        youthMainObject?.SpawnPlayerCard2D();
    }

    /// <summary>
    /// With six pieces: the first comes on in CardBulge02, the others 0.2 to 0.6 seconds after it,
    /// and the call at 0.7 finds none left and stops.
    /// </summary>
    private void RepeatTearing()
    {
        if (TearStep()) Tweens.DelayedCall(TearEvery, RepeatTearing).SetTarget(this);
    }

    /// <summary>Switches the next tear piece on; false once all are on, which stops the repeating.</summary>
    private bool TearStep()
    {
        if (indexNumber >= tearArray.Length) return false;
        tearArray[indexNumber].SetActive(true);
        indexNumber++;
        return true;
    }

    protected override void OnDisable() => Tweens.Kill(this);
}
