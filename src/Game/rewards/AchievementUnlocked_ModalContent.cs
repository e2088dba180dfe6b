/*
 * Runs the celebration of a reached achievement level as a chain of timed tweens. SetData stores
 * the type and level and calls SetUp, which hides the pieces, picks sprites and colours and fades
 * in the frame; the end of that fade grows the icon and schedules Celebrate. Celebrate times the
 * confetti, the sounds, the lighting up and the release of the close button from its own start.
 * The tweens are targeted at the component, so OnDestroy ends them together.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// Celebrates a reached achievement level: the frame fades in, the icon and its level's border grow, and under
/// confetti a first level's dark icon lights up; the close button becomes usable only when the celebration ends.
/// </summary>
public sealed class AchievementUnlocked_ModalContent : Component
{
    public const string HeaderTerm = "Clubs/Achievements/achievement_completed";
    public const string CloseTerm = "Misc/Buttons/Awesome";
    public const float CelebrationAfterFrame = 1f;
    /// <summary>
    /// Counted from the start of Celebrate: 0.4 s of frame fade, 1 s of pause and these 1.1 s put
    /// the lighting up 2.5 s after SetData.
    /// </summary>
    public const float LightUpAfter = 1.1f;
    public const float CloseUsableAfter = 2.4f;

    public static readonly Color DarkIcon = new(0f, 0f, 0f, 1f);
    public static readonly Color DarkBorder = new(0.4509804f, 0.4509804f, 0.4509804f, 1f);

    public MainButton closeModal = null!;
    public Image achievementIcon = null!, achievementBorder = null!;
    public Label header = null!, achName = null!;
    public SceneObject glowObj = null!, confettiHolder = null!;
    public Template? confettiParticle, particle_1, particle_2, particle_3;
    public CanvasGroup frameCanvasGroup = null!, closeModalBtnCanvasGroup = null!;

    public string achType = "";
    public int achReachedLevel;
    public ConfettiController? confettiController;

    /// <summary>The icon's and the border's place in the icon set, as last set.</summary>
    public int iconIndex, borderIndex;

    private static SoundConfig Sounds => SoundManager.Instance.soundConfig;

    /// <summary>
    /// The close button starts locked and is released at the end of its fade in Celebrate.
    /// </summary>
    protected override void OnCreate()
    {
        achievementIcon.Transform.LocalScale = Vector3.Zero;
        achievementBorder.Transform.LocalScale = Vector3.Zero;
        closeModal.ButtonClick = () => Modal.Instance.Hide(false);
        closeModal.IsInteractable = false;
    }

    public void SetData(string type, int reachedLevel)
    {
        // Without a confetti template the controller stays as it was, and Celebrate skips the
        // emission if that is null.
        if (ConfigManager.Instance?.prefabConfig.conffettiSpawn is { } confetti)
            confettiController = Templates.Instantiate(confetti, confettiHolder).GetComponent<ConfettiController>();
        (achType, achReachedLevel) = (type, reachedLevel);
        SetUp();
    }

    private void SetUp()
    {
        foreach (var t in new[] { header.Transform, achName.Transform, glowObj.Transform, achievementIcon.Transform, achievementBorder.Transform })
            t.LocalScale = Vector3.Zero;
        frameCanvasGroup.Alpha = 0f;
        closeModalBtnCanvasGroup.Alpha = 0f;
        // The returned result is not looked at; Entry turns an index outside the set into null,
        // and the icon then keeps the sprite it had.
        KelvoHelper.TryAchievementIndex(achType, out iconIndex);
        var icons = ConfigManager.Instance!.iconsConfig;
        if (Entry(icons.achievements, iconIndex) is { } icon) achievementIcon.Sprite = icon;
        SetBorder();
        // Only level 1 starts dark; a higher level comes in at full colour, so the later switch to
        // white changes nothing there.
        var dark = achReachedLevel == 1;
        achievementIcon.Color = dark ? DarkIcon : Color.White;
        achievementBorder.Color = dark ? DarkBorder : Color.White;
        header.Text = LocalizeHelper.Get(HeaderTerm);
        achName.Text = LocalizeHelper.AchievementsTitle(achType);
        closeModal.SetLabel(LocalizeHelper.Get(CloseTerm));
        frameCanvasGroup.TweenAlpha(1f, 0.4f).SetTarget(this).OnComplete(() =>
        {
            achievementIcon.Transform.TweenScale(1f, 0.3f).SetEase(Ease.OutBack).SetTarget(this);
            achievementBorder.Transform.TweenScale(1f, 0.3f).SetEase(Ease.OutBack).SetTarget(this);
            achName.Transform.TweenScale(1f, 0.9f).SetDelay(0.2f).SetEase(Ease.OutExpo).SetTarget(this);
            header.Transform.TweenScale(1f, 1f).SetDelay(0.2f).SetEase(Ease.OutElastic).SetTarget(this);
            Tweens.DelayedCall(CelebrationAfterFrame, Celebrate).SetTarget(this);
        });
    }

    private void SetBorder()
    {
        // Level 1 takes border 0, level 2 takes 1 and level 3 takes 2; a level outside these falls
        // back to 0.
        borderIndex = achReachedLevel switch { 3 => 2, 2 => 1, _ => 0 };
        if (Entry(ConfigManager.Instance!.iconsConfig.achievementsBorderSolo, borderIndex) is { } border) achievementBorder.Sprite = border;
    }

    private void Celebrate()
    {
        confettiController?.StartEmission();
        // The nested delays add up: particle_1 and particle_2 come at 0.7 s, confettiParticle and
        // the explosion sound at 1.3 s.
        Tweens.DelayedCall(0.7f, () =>
        {
            Spawn(particle_1);
            Spawn(particle_2);
            Tweens.DelayedCall(0.6f, () =>
            {
                Spawn(confettiParticle);
                Sounds.trainingExplosion.Play();
            }).SetTarget(this);
        }).SetTarget(this);
        Tweens.DelayedCall(0.8f, Sounds.youthCardsAwesome.Play).SetTarget(this);
        Tweens.DelayedCall(0.6f, Sounds.teamSelectShritExplode.Play).SetTarget(this);
        // The fade waits 2.2 s and takes 0.2 s, so the button can be used at 2.4 s, well after the
        // icon has lit up at 1.1 s.
        closeModalBtnCanvasGroup.TweenAlpha(1f, 0.2f).SetDelay(CloseUsableAfter - 0.2f).SetTarget(this).OnComplete(() => closeModal.IsInteractable = true);
        // Loops without end, so it is the kill in OnDestroy that stops it.
        glowObj.Transform.TweenLocalRotation(new Vector3(0f, 0f, 360f), 30f).SetLoops(-1).SetTarget(this);
        glowObj.Transform.TweenScale(1f, 0.6f).SetDelay(LightUpAfter).SetEase(Ease.OutElastic).SetTarget(this)
            .OnComplete(() => glowObj.Transform.TweenScale(0.95f, 3f).SetTarget(this));
        Tweens.DelayedCall(LightUpAfter, () =>
        {
            achievementIcon.Color = Color.White;
            achievementBorder.Color = Color.White;
            SetBorder();
        }).SetTarget(this);
        achievementIcon.Transform.TweenScale(1f, 0.8f).SetDelay(LightUpAfter).SetEase(Ease.OutElastic).SetTarget(this);
        achievementBorder.Transform.TweenScale(1f, 0.8f).SetDelay(LightUpAfter).SetEase(Ease.OutElastic).SetTarget(this);
    }

    private void Spawn(Template? particle)
    {
        if (particle is not null) Templates.Instantiate(particle, Owner);
    }

    /// <summary>
    /// Null for an index out of range as well as for an empty slot, so callers keep the sprite they
    /// have.
    /// </summary>
    private static Sprite? Entry(Sprite?[] sprites, int index) => index >= 0 && index < sprites.Length ? sprites[index] : null;

    protected override void OnDestroy() => Tweens.Kill(this);
}
