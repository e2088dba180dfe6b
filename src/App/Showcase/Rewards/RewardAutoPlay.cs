using Engine.Scene;
using Engine.Timing;

namespace App.Showcase;

/// <summary>Plays a reward dialog as a manager would: taps the middle chest once it sways and continues a while after the button shows.</summary>
public sealed class RewardAutoPlay : Component
{
    public const float TapAfter = 2.2f;
    public const float ContinueAfter = 1.6f;

    public RewardRevealContent? content;

    private float _age;
    private float _buttonShownFor;
    private bool _tapped;

    protected override void OnUpdate()
    {
        if (content is null) return;
        _age += Time.DeltaTime;
        if (!_tapped && _age > TapAfter && content.giftM is { IsDestroyed: false } chest && chest.GetComponent<OpenRewardChest>() is { colliderEnabled: true } tap)
        {
            _tapped = true;
            tap.OnPointerDown(null!);
        }
        _buttonShownFor = content.continueBtn.Transform.LocalScale.X > 0.99f ? _buttonShownFor + Time.DeltaTime : 0f;
        if (_buttonShownFor < ContinueAfter) return;
        _buttonShownFor = 0f;
        content.continueBtn.ButtonClick?.Invoke();
    }
}
