using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// What the two staff messages share: the staff member's portrait and title, the speech frame, and how both
/// slide in (the staff member rising, then the frame from the right) and out again.
/// </summary>
public abstract class StaffMessageContent : Component
{
    public const float StaffMemberRestY = -28f;
    public const float StaffMemberAwayY = -800f;
    public const float FramesRestX = 37.6f;
    public const float FramesAwayX = 1500f;
    public const float AssistantPortraitX = 90f;

    /// <summary>Room either side of the title on its plate.</summary>
    public const float TitlePlatePadding = 20f;

    public Label mainLabel = null!;

    public Label staffTitleLabel = null!;

    /// <summary>The area around the frame; it takes taps so they reach nothing below, and does nothing with them.</summary>
    public Button closeCollider = null!;

    public RectTransform staffTitleBackground = null!;

    /// <summary>The speech frame, faded through its alpha group.</summary>
    public SceneObject frames = null!;

    /// <summary>The portrait.</summary>
    public SceneObject character = null!;

    /// <summary>Portraits by staff kind, the president first.</summary>
    public Sprite[] staffImages = [];

    /// <summary>The portrait group that rises into place.</summary>
    public SceneObject staffMember = null!;

    public void AnimationIn()
    {
        var member = staffMember.Transform;
        var memberAlpha = Alpha(staffMember);
        var frame = frames.Transform;
        var frameAlpha = Alpha(frames);
        member.LocalPosition = member.LocalPosition with { Y = StaffMemberAwayY };
        memberAlpha.Alpha = 0f;
        frame.LocalPosition = frame.LocalPosition with { X = FramesAwayX };
        frameAlpha.Alpha = 0f;
        member.TweenLocalPositionY(StaffMemberRestY, 0.3f).SetDelay(0.2f).SetEase(Ease.OutCubic);
        memberAlpha.TweenAlpha(1f, 0.2f).SetDelay(0.2f).SetEase(Ease.OutCubic);
        frame.TweenLocalPositionX(FramesRestX, 0.3f).SetDelay(0.4f).SetEase(Ease.OutCubic);
        frameAlpha.TweenAlpha(1f, 0.3f).SetDelay(0.4f).SetEase(Ease.OutCubic);
    }

    /// <summary>The staff member the club has (else the president): portrait and title, the plate sized to the title.</summary>
    protected void ShowStaffMember(PersonnelTypes personnelType)
    {
        var shown = UtilityFunctions.CheckAvailablePersonnel(personnelType);
        staffTitleLabel.Text = LocalizeHelper.StaffTitle(shown);
        character.GetComponent<Image>()!.Sprite = staffImages[(int)shown - 1];
        if (shown == PersonnelTypes.ASSISTANT_MANAGER)
            character.Transform.LocalPosition = character.Transform.LocalPosition with { X = AssistantPortraitX };
        if (staffTitleLabel.Text.Length > 1)
        {
            staffTitleBackground.Owner.SetActive(true);
            staffTitleBackground.SizeDelta = new Vector2(staffTitleLabel.PreferredWidth + TitlePlatePadding, staffTitleBackground.SizeDelta.Y);
        }
        else
        {
            staffTitleBackground.Owner.SetActive(false);
        }
    }

    /// <summary>The frame leaves to the right, then the staff member sinks; <paramref name="done"/> runs when he has faded, 0.3 s on.</summary>
    protected void SlideOut(Action done)
    {
        SoundManager.Instance.soundConfig.generalClose.Play();
        frames.Transform.TweenLocalPositionX(FramesAwayX, 0.2f).SetEase(Ease.OutCubic);
        Alpha(frames).TweenAlpha(0f, 0.2f).SetEase(Ease.OutCubic);
        staffMember.Transform.TweenLocalPositionY(StaffMemberAwayY, 0.2f).SetDelay(0.1f).SetEase(Ease.OutCubic);
        Alpha(staffMember).TweenAlpha(0f, 0.2f).SetDelay(0.1f).SetEase(Ease.OutCubic).OnComplete(done);
    }

    /// <summary>Stops the slides of the frame and the staff member where they are.</summary>
    protected void StopSliding()
    {
        foreach (var part in new[] { frames, staffMember })
        {
            Tweens.Kill(part.Transform);
            Tweens.Kill(Alpha(part));
        }
    }

    private static CanvasGroup Alpha(SceneObject part) => part.GetComponent<CanvasGroup>()!;
}
