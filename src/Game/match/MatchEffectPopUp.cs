using Engine.Resources;
using Engine.Scene;
using Kelvo;

/// <summary>
/// The effect pop-up the score bar asks for: one at a time, never over the side menu or a dialog, and removed
/// at once when either covers the page.
/// </summary>
public sealed class MatchEffectPopUp(MatchController engine)
{
    private const int TutorialTacticsMinute = 24;
    private const float TutorialTacticsSeconds = 3f;

    /// <summary>The pop-up on screen, if any.</summary>
    public MatchEffectsPresenter? Presenter { get; private set; }

    public void Show(MatchEffect effect, MatchPlayer? leftPlayer, MatchPlayer? rightPlayer)
    {
        if (engine._matchSlide is not { IsVisible: true } || PageCovered() || engine.presenterPrefab is null) return;
        Hide();
        var presenterObject = Templates.Instantiate(engine.presenterPrefab, engine.presenterContainer);
        Presenter = presenterObject.GetComponent<MatchEffectsPresenter>();
        if (Presenter is null) return;
        if (engine.isTut && engine.currentMinute == TutorialTacticsMinute)
            Presenter.ShowMatchEffect(MatchEffect.TACTICSCHANGE, TutorialTacticsSeconds, null, null, false, false);
        else
            Presenter.ShowMatchEffect(effect, engine.Pace.Timeout(effect, null), leftPlayer, rightPlayer, engine._matchEnded, engine.useMatchSequence);
    }

    public void Hide()
    {
        if (Presenter is not { } presenter) return;
        Presenter = null;
        if (presenter.IsDestroyed) return;
        presenter.Owner.SetActive(false);
        presenter.Owner.Destroy();
    }

    /// <summary>The side menu or either dialog host over the page ends an open pop-up at once.</summary>
    public void RemoveIfCovered()
    {
        if (Presenter is not { IsDestroyed: false } presenter || !PageCovered()) return;
        presenter.EndEffectInstant();
        Hide();
    }

    private static bool PageCovered() =>
        (PageManager.IsInstantiated && PageManager.Instance.burgerMenu is { MenuIsOpen: true })
        || (Modal.IsInstantiated && Modal.Instance.IsVisible)
        || (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible);
}
