using Engine.Resources;
using Engine.Scene;
using Kelvo;

// The effect pop-up the score bar asks for: one at a time, never over the side menu or a dialog, and removed
// at once when either covers the page.
public partial class MatchController
{
    private const int TutorialTacticsMinute = 24;
    private const float TutorialTacticsSeconds = 3f;

    /// <summary>The pop-up's template and where it goes; set by the Match Center page.</summary>
    public Template? presenterPrefab;
    public SceneObject? presenterContainer;

    /// <summary>The main match slide; pop-ups show only while it is visible.</summary>
    public Slide? _matchSlide;

    public MatchEffectsPresenter? _matchEffectsPresenter;

    public void PopMathcEffectPresenter(MatchEffect effect, MatchPlayer? leftPlayer, MatchPlayer? rightPlayer)
    {
        if (_matchSlide is not { IsVisible: true } || PageCovered() || presenterPrefab is null) return;
        HideMatchEffectPresenter();
        var presenterObject = Templates.Instantiate(presenterPrefab, presenterContainer);
        _matchEffectsPresenter = presenterObject.GetComponent<MatchEffectsPresenter>();
        if (_matchEffectsPresenter is null) return;
        if (isTut && currentMinute == TutorialTacticsMinute)
            _matchEffectsPresenter.ShowMatchEffect(MatchEffect.TACTICSCHANGE, TutorialTacticsSeconds, null, null, false, false);
        else
            _matchEffectsPresenter.ShowMatchEffect(effect, GetActionTimeout(effect, null), leftPlayer, rightPlayer, _matchEnded, useMatchSequence);
    }

    public void HideMatchEffectPresenter()
    {
        if (_matchEffectsPresenter is not { } presenter) return;
        _matchEffectsPresenter = null;
        if (presenter.IsDestroyed) return;
        presenter.Owner.SetActive(false);
        presenter.Owner.Destroy();
    }

    /// <summary>The side menu or either dialog host over the page ends an open pop-up at once.</summary>
    protected void RemoveCoveredPresenter()
    {
        if (_matchEffectsPresenter is not { IsDestroyed: false } presenter || !PageCovered()) return;
        presenter.EndEffectInstant();
        HideMatchEffectPresenter();
    }

    private static bool PageCovered() =>
        (PageManager.IsInstantiated && PageManager.Instance.burgerMenu is { MenuIsOpen: true })
        || (Modal.IsInstantiated && Modal.Instance.IsVisible)
        || (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible);
}
