using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The host of the staff messages (and the retention reward), stacked above <see cref="Modal"/> and open beside
/// it, each with its own content. Its object is active only while it shows a message; becoming active blocks
/// the page's swiping and raises the top camera, becoming inactive lets go unless the shared host is up. Its own
/// canvas stays off through the fade-in, so the message appears when the fade ends.
/// </summary>
public sealed class Modal_Staff : DialogHost
{
    /// <summary>One-shot: raised when a hide starts, then cleared; the reset leaves it alone.</summary>
    public Action? Hidden;

    public CanvasGroup? _canvasGroup;

    /// <summary>The alpha group on the host's own object.</summary>
    public CanvasGroup canvasGroup => _canvasGroup ??= Owner.GetComponent<CanvasGroup>()!;

    /// <summary>The stored host, else the page manager's; without either this fails.</summary>
    public static Modal_Staff Instance =>
        SingleInstance.LiveOrHeld(() => PageManager.IsInstantiated ? PageManager.Instance.modalStaff : null)
        ?? throw new InvalidOperationException(Modal.MissingHostError);

    public static bool IsInstantiated => SingleInstance.Live<Modal_Staff>() is not null;

    private Canvas OwnCanvas => Owner.GetComponent<Canvas>()!;

    protected override void OnCreate()
    {
        SingleInstance.Offer(this);
    }

    protected override void OnEnable()
    {
        if (PageManager.IsInstantiated)
        {
            PageManager.BlockSliding(false);
            Modal.SetTopCameraDepth(Modal.TopCameraDepthUp);
        }
        OwnCanvas.Enabled = false;
    }

    protected override void OnDisable()
    {
        if (!PageManager.IsInstantiated) return;
        PageManager.UnblockSliding(false);
        if (!Modal.Instance.IsVisible) Modal.SetTopCameraDepth(Modal.TopCameraDepthDown);
    }

    public Modal_Staff Show()
    {
        IsVisible = true;
        // A hide still fading would empty the content that was just set when it completes.
        Tweens.Kill(canvasGroup);
        canvasGroup.Alpha = 0f;
        canvasGroup.BlocksRaycasts = true;
        Owner.SetActive(true);
        var (beforeShow, shown) = TakeShowCallbacks();
        beforeShow?.Invoke();
        SoundManager.Instance.soundConfig.generalOpenStaffModal.Play();
        canvasGroup.TweenAlpha(1f, fadeTime).OnComplete(() =>
        {
            shown?.Invoke();
            OwnCanvas.Enabled = true;
            PageManager.Instance.RestartCanvases();
        });
        PageManager.Instance.RestartCanvases();
        return this;
    }

    public Modal_Staff Hide()
    {
        OnBeforeHide?.Invoke();
        IsVisible = false;
        // A message fading out no longer takes the presses meant for what lies under it.
        canvasGroup.BlocksRaycasts = false;
        canvasGroup.TweenAlpha(0f, fadeTime).OnComplete(CompleteHide);
        var hidden = Hidden;
        Hidden = null;
        hidden?.Invoke();
        return this;
    }

    public Modal_Staff SetContent(SceneObject content)
    {
        PlaceContent(content, KelvoHelper.SetParent);
        return this;
    }

    public Modal_Staff Reset()
    {
        Owner.SetActive(false);
        ClearShowing();
        return this;
    }

    public void EnabledOwnCanvas() => OwnCanvas.Enabled = true;

    public void DisableOwnCanvas() => OwnCanvas.Enabled = false;

    public void RestartOwnCanvas()
    {
        OwnCanvas.Enabled = false;
        OwnCanvas.Enabled = true;
    }

    public void RefreshCanvas()
    {
        PageManager.Instance.RestartCanvases();
        RestartOwnCanvas();
    }

    public void RefreshBackgroundCanvas() => PageManager.Instance.RestartCanvases();

    private void CompleteHide()
    {
        Owner.SetActive(false);
        OnHide?.Invoke();
        Reset();
    }
}
