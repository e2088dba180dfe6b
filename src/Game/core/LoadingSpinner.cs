using System.Numerics;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The one loading overlay, on the page manager's top canvas beside the dialog hosts: a rotating ball,
/// optionally a dimmed background that fades in and out, and a line of text that changes as the wait grows
/// longer. After 10 s it offers Retry and Abort when the waiting screen gave it a retry action; after 60 s it
/// gives up, shows an error and goes to the manager hub. While it is active the back button does nothing and
/// the page cannot be swiped.
/// </summary>
public sealed class LoadingSpinner : Component
{
    /// <summary>Drawing order of the overlay: below the dialog hosts, or above them when one was up as it showed.</summary>
    public const int DefaultOrder = 101;
    public const int AboveModalsOrder = 120;

    /// <summary>Seconds left on the timer when each waiting text shows and when the buttons may show.</summary>
    public const float Text1At = 57f;
    public const float Text2At = 53f;
    public const float ButtonsAt = 50f;
    public const float Text3At = 45f;
    public const float Text4At = 30f;

    public const string RetryTerm = "Game/Retry";
    public const string AbortTerm = "Game/Abort";
    public const string GiveUpTerm = "Game/Error/NoDataAvailable";
    public static readonly string[] WaitingTerms = ["Game/load_txt1", "Game/load_txt2", "Game/load_txt3", "Game/load_txt4"];

    /// <summary>The alpha group of the dimmed background.</summary>
    public CanvasGroup? _canvas;

    /// <summary>Length of the dim's fade in and out, in seconds.</summary>
    public float _time = 0.5f;

    public Label? labelLoading;

    public bool setText1, setText2, setText3, setText4;

    public bool setButtons;

    public Image? ball;

    public SceneObject? loadingSpinnerGraphics;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed;

    /// <summary>True from <see cref="Show"/> until the overlay is switched off, through a fade-out too.</summary>
    public static bool spinnerIsActive;

    /// <summary>Raised with the message when the wait is given up; the page manager's template lets the app's error handler show it.</summary>
    public event Action<string>? GaveUp;

    public bool hadDimmedBackground;

    /// <summary>Seconds left before the overlay gives up.</summary>
    public float timerUntilSelfFix = 60f;

    public float timerResetValue = 60f;

    public MainButton? retryButton, abortButton;

    public int fadeInID, fadeOutId;

    /// <summary>Raised when the abort button gives the wait up.</summary>
    public event Action? Aborted;

    /// <summary>The waiting screen's retry action; cleared by every <see cref="Hide"/>.</summary>
    public Action? OnRetryClicked;

    protected override void OnStart()
    {
        if (retryButton is not null)
        {
            retryButton.ButtonClick = RetryCall;
            retryButton.SetLabel(LocalizeHelper.Get(RetryTerm));
        }
        if (abortButton is not null)
        {
            abortButton.ButtonClick = AbortCall;
            abortButton.SetLabel(LocalizeHelper.Get(AbortTerm));
        }
        ShowButtons(false);
    }

    protected override void OnEnable()
    {
        if (!spinnerIsActive) Show(true);
        if (PageManager.IsInstantiated) PageManager.Instance.RestartCanvases();
    }

    public void Show(bool hasDimmedBackground)
    {
        if (AnyModalVisible()) SetDrawingOrder(AboveModalsOrder);
        ClearShownFlags();
        timerUntilSelfFix = timerResetValue;
        spinnerIsActive = true;
        SetText("");
        loadingSpinnerGraphics?.SetActive(true);
        Owner.SetActive(true);
        // A fade-out still running from the last wait would switch this one off when it ends.
        Tweens.Kill(fadeOutId);
        if (hasDimmedBackground && _canvas is not null)
        {
            hadDimmedBackground = true;
            fadeInID = _canvas.TweenAlpha(1f, _time).Handle;
        }
        // Only a dimmed wait keeps taps off the whole page; without the dim the page stays usable around the card.
        if (_canvas is not null) _canvas.BlocksRaycasts = hadDimmedBackground;
        PageManager.BlockSliding(false);
    }

    public void Hide()
    {
        OnRetryClicked = null;
        ClearShownFlags();
        ShowButtons(false);
        timerUntilSelfFix = timerResetValue;
        SetText("");
        if (!AnyModalVisible()) PageManager.UnblockSliding(false);
        if (!hadDimmedBackground || _canvas is null)
        {
            SetInactive();
            return;
        }
        Tweens.Kill(fadeInID);
        // The answer is in: a tap during the fade-out belongs to the screen under it.
        _canvas.BlocksRaycasts = false;
        fadeOutId = _canvas.TweenAlpha(0f, _time).OnComplete(SetInactive).Handle;
    }

    public void SetInactive()
    {
        SetDrawingOrder(DefaultOrder);
        hadDimmedBackground = false;
        spinnerIsActive = false;
        Owner.SetActive(false);
    }

    public void HideRotatingBall() => loadingSpinnerGraphics?.SetActive(false);

    /// <summary>Starts the wait over, with the screen's retry action when it gave one; without one the overlay goes.</summary>
    public void RetryCall()
    {
        ShowButtons(false);
        ClearShownFlags();
        timerUntilSelfFix = timerResetValue;
        SetText("");
        if (OnRetryClicked is { } retry) retry();
        else Hide();
    }

    /// <summary>The wait is given up by its abort button: the overlay goes, and a screen that waited unseen can go too.</summary>
    public void AbortCall()
    {
        Hide();
        Aborted?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (ball is not null) ball.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Time.DeltaTime * rotationSpeed * MathF.PI / 180f);
        if (!spinnerIsActive) return;
        ApplyWaitingStep();
        if (timerUntilSelfFix <= 0f)
        {
            GiveUp();
            return;
        }
        timerUntilSelfFix -= Time.DeltaTime;
    }

    /// <summary>At most one step a frame, so a long frame still shows each text in turn.</summary>
    private void ApplyWaitingStep()
    {
        var left = timerUntilSelfFix;
        if (left <= Text1At && !setText1) setText1 = ShowWaitingText(0);
        else if (left <= Text2At && !setText2) setText2 = ShowWaitingText(1);
        else if (left <= ButtonsAt && !setButtons && OnRetryClicked is not null)
        {
            setButtons = true;
            ShowButtons(true);
        }
        else if (left <= Text3At && !setText3) setText3 = ShowWaitingText(2);
        else if (left <= Text4At && !setText4) setText4 = ShowWaitingText(3);
    }

    private bool ShowWaitingText(int index)
    {
        SetText(LocalizeHelper.Get(WaitingTerms[index]));
        return true;
    }

    /// <summary>Whatever screen waited is abandoned: the user sees why (from the app's error handler when one listens) and lands on the manager hub.</summary>
    private void GiveUp()
    {
        var why = LocalizeHelper.Get(GiveUpTerm);
        if (GaveUp is { } listeners) listeners(why);
        else ModalConfig.PopErrorMessageOrLog(why, false);
        SetInactive();
        PageManager.Instance.ShowPage(PageState.Page_ManagerHub, true, 0);
    }

    private void ClearShownFlags()
    {
        setText1 = setText2 = setText3 = setText4 = false;
        setButtons = false;
    }

    private void ShowButtons(bool visible)
    {
        retryButton?.Owner.SetActive(visible);
        abortButton?.Owner.SetActive(visible);
    }

    private void SetText(string text)
    {
        if (labelLoading is not null) labelLoading.Text = text;
    }

    private void SetDrawingOrder(int order)
    {
        if (Owner.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = order;
    }

    private static bool AnyModalVisible()
    {
        if (!PageManager.IsInstantiated) return false;
        var manager = PageManager.Instance;
        return manager.modal is { IsVisible: true } || manager.modalStaff is { IsVisible: true };
    }
}
