using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The shared dialog host over the page: one content at a time under <see cref="contentContainer"/>, faded in
/// and out, the page's swiping blocked and the top camera raised while it is up. Whoever opens a dialog copies
/// the content, hands it over with <see cref="SetContent"/>, sets the callbacks and calls <see cref="Show"/>;
/// the content closes itself with <see cref="Hide"/>. There is no queue: a second open replaces the first.
/// </summary>
public sealed class Modal : DialogHost
{
    /// <summary>The top camera's depth while a dialog host is up, and while none is.</summary>
    public const float TopCameraDepthUp = 10f;
    public const float TopCameraDepthDown = PageManager.TopCameraDepth;

    public const string MissingHostError = "Modal does not exist";

    private int _fadeIn;

    /// <summary>Switched on by <see cref="Show"/> and off by <see cref="Hide"/>: the dialog goes at once, before its fade.</summary>
    public Canvas canvas = null!;

    public CanvasGroup canvasGroup = null!;

    /// <summary>Raised at the end of a hide, after the reset, which leaves it alone.</summary>
    public Action? OnAfterHide;

    /// <summary>The stored host, else the page manager's; without either this fails.</summary>
    public static Modal Instance =>
        SingleInstance.LiveOrHeld(() => PageManager.IsInstantiated ? PageManager.Instance.modal : null)
        ?? throw new InvalidOperationException(MissingHostError);

    public static bool IsInstantiated => SingleInstance.Live<Modal>() is not null;

    /// <summary>From a hide until its fade has ended and the content is gone, unless a show comes first.</summary>
    public bool IsHiding { get; private set; }

    protected override void OnCreate()
    {
        SingleInstance.Offer(this);
        Owner.SetActive(true);
        canvas.Enabled = false;
    }

    /// <param name="restartOwnCanvasLast">Changes nothing.</param>
    public Modal Show(bool restartOwnCanvasLast = false)
    {
        canvas.Enabled = true;
        IsVisible = true;
        IsHiding = false;
        // A hide still fading would empty the content that was just set when it completes.
        Tweens.Kill(canvasGroup);
        canvasGroup.Alpha = 0f;
        var (beforeShow, shown) = TakeShowCallbacks();
        beforeShow?.Invoke();
        _fadeIn = canvasGroup.TweenAlpha(1f, fadeTime).OnComplete(() => shown?.Invoke()).Handle;
        if (PageManager.IsInstantiated)
        {
            PageManager.BlockSliding(false);
            SetTopCameraDepth(TopCameraDepthUp);
        }
        return this;
    }

    /// <param name="OnHideMode">Keeps <see cref="OnAfterHide"/> after it has run, so it can chain the next dialog.</param>
    public Modal Hide(bool OnHideMode)
    {
        canvas.Enabled = false;
        OnBeforeHide?.Invoke();
        IsVisible = false;
        IsHiding = true;
        SoundManager.Instance.soundConfig.generalClose.Play();
        // A fade-in left running would raise OnShow on a dialog already gone.
        Tweens.Kill(_fadeIn);
        canvasGroup.TweenAlpha(0f, fadeTime).OnComplete(() => CompleteHide(OnHideMode));
        if (PageManager.IsInstantiated && !Modal_Staff.Instance.IsVisible)
        {
            PageManager.UnblockSliding(false);
            SetTopCameraDepth(TopCameraDepthDown);
        }
        return this;
    }

    /// <summary>A hide still fading ends here, so content set now stays while the host waits, unseen, to show it.</summary>
    public void StopHiding()
    {
        Tweens.Kill(canvasGroup);
        IsHiding = false;
    }

    public Modal SetContent(SceneObject content) => SetContentToScale(content, Vector3.One);

    public Modal SetContentToScale(SceneObject content, Vector3 scale)
    {
        PlaceContent(content, (child, container) => KelvoHelper.SetParentChildScale(child, container, scale));
        return this;
    }

    public Modal Reset()
    {
        ClearShowing();
        return this;
    }

    public void EnableCanvas() => canvas.Enabled = true;

    public void DisableCanvas() => canvas.Enabled = false;

    /// <summary>Sets the draw order of the camera the dialog hosts lie on.</summary>
    internal static void SetTopCameraDepth(float depth) => PageManager.Instance.topCamera.GetComponent<Camera>()!.Depth = depth;

    private void CompleteHide(bool keepAfterHide)
    {
        IsHiding = false;
        OnHide?.Invoke();
        Reset();
        OnAfterHide?.Invoke();
        if (!keepAfterHide) OnAfterHide = null;
    }
}
