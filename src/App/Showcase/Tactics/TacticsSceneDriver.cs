using Engine.Scene;

namespace App.Showcase.Tactics;

/// <summary>Waits for the tactics screen to have its squad and its intro played, then does one thing to its line-up slide.</summary>
public sealed class TacticsSceneDriver : Component
{
    /// <summary>Long enough for the intro's slide-in.</summary>
    public const float SettleSeconds = 1.5f;

    public Action<Tactics_Slide>? Act { get; set; }

    private float _settled = -1f;

    protected override void OnUpdate()
    {
        if (Act is null || !PageManager.IsInstantiated) return;
        if (PageManager.Instance.CurrentPageObject?.Owner.GetComponent<Tactics_Page>()?.tacticsSlide is not { _playersList.Count: > 0 } slide) return;
        if (_settled < 0f) _settled = 0f;
        _settled += Engine.Timing.Time.DeltaTime;
        if (_settled < SettleSeconds) return;
        var act = Act;
        Act = null;
        act(slide);
    }
}
