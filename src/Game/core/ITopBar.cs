using Engine.Scene;

/// <summary>
/// The top bar as screens reach it through the page manager: what they change on it (title, held counts,
/// blockers, the back button, the tutorial arrows, lifting it away) and where rewards fly to.
/// </summary>
public interface ITopBar
{
    /// <summary>The cash counter, where cash rewards fly to.</summary>
    Transform CashTarget { get; }

    /// <summary>The credits counter, where credit rewards fly to.</summary>
    Transform CreditsTarget { get; }

    /// <summary>The credits the counter shows now, which may lag the session's while it counts.</summary>
    long DisplayedCredits { get; }

    bool CashCountHeld { get; }

    bool CreditsCountHeld { get; }

    bool BackButtonShown { get; }

    /// <summary>True while the bar is lifted away above the screen.</summary>
    bool IsTopBarUp { get; }

    void SetTitle(string title);

    /// <summary>Holds the cash count (a reward flying in lands first); held counts catch up on the next update.</summary>
    void HoldCashCount(bool held);

    void HoldCreditsCount(bool held);

    void SetCurrencyCountDelayed(bool delayed);

    /// <summary>Holds or releases both counts.</summary>
    void SetCountsDelayed(bool delayed);

    void UpdateCurrencies();

    void UpdateCurrencyLabelsNow();

    void AnimateProLabel(long amountNow);

    void LockCurrencyButtons(bool locked);

    void SetImageBlocker(bool blocking);

    void SetTopBarBlocking(bool isEnabled);

    void ShowBackButton();

    void HideBackButton();

    void ShowDarknessOverlay(bool toggle);

    void LiftTopBarUp();

    void LiftTopBarDown(Action? onTopbarDownCallback);

    void ActivateTutorialArrow();

    void DisableTutorialArrow();

    void ActivateTutorialArrowShop();

    /// <summary>Follows the page manager's user updates from now on.</summary>
    void FollowPageFrame(PageManager pages);
}
