using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// A staff member rising into view with the news that the money is short, his words sliding in beside him. The
/// reply filter tells of missing money with its own staff message, so this toast shows in its scene only.
/// </summary>
public sealed class NoMoneyToastAnimation : Component
{
    public const float CharacterRestY = -13.5f;
    public const float CharacterAwayY = -500f;
    public const float FramesAwayX = 500f;

    public CanvasGroup character = null!, frames = null!, background = null!;

    protected override void OnEnable()
    {
        background.Alpha = 0f;
        character.Alpha = 0f;
        frames.Alpha = 0f;
        character.Transform.LocalPosition = character.Transform.LocalPosition with { Y = CharacterAwayY };
        frames.Transform.LocalPosition = frames.Transform.LocalPosition with { X = FramesAwayX };
        character.Transform.TweenLocalPositionY(CharacterRestY, 0.3f).SetEase(Ease.OutCubic).SetDelay(0.2f).SetTarget(this);
        character.TweenAlpha(1f, 0.2f).SetEase(Ease.OutCubic).SetDelay(0.2f).SetTarget(this);
        frames.Transform.TweenLocalPositionX(0f, 0.3f).SetEase(Ease.OutCubic).SetDelay(0.4f).SetTarget(this);
        frames.TweenAlpha(1f, 0.3f).SetEase(Ease.OutCubic).SetDelay(0.4f).SetTarget(this);
        background.TweenAlpha(1f, 0.3f).SetEase(Ease.OutCubic).SetDelay(0.4f).SetTarget(this);
    }

    /// <summary>Everything leaves the way it came, then the staff host closes.</summary>
    public void RemoveMoneyStaffModal()
    {
        frames.Transform.TweenLocalPositionX(FramesAwayX, 0.2f).SetEase(Ease.OutCubic).SetTarget(this);
        frames.TweenAlpha(0f, 0.2f).SetEase(Ease.OutCubic).SetTarget(this);
        character.Transform.TweenLocalPositionY(CharacterAwayY, 0.2f).SetEase(Ease.OutCubic).SetDelay(0.1f).SetTarget(this);
        character.TweenAlpha(0f, 0.2f).SetEase(Ease.OutCubic).SetDelay(0.1f).SetTarget(this);
        background.TweenAlpha(0f, 0.2f).SetEase(Ease.OutCubic).SetDelay(0.2f).SetTarget(this).OnComplete(() => Modal_Staff.Instance.Hide());
    }

    protected override void OnDisable() => Tweens.Kill(this);
}
