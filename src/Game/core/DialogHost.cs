using Engine.Scene;

/// <summary>
/// What the two dialog hosts share: one content at a time under <see cref="contentContainer"/>, the callbacks
/// an opener sets for one showing, the fade time and the loading overlay over the dialog.
/// </summary>
public abstract class DialogHost : Component
{
    public SceneObject contentContainer = null!;

    /// <summary>Raised at the end of a hide, before the reset.</summary>
    public Action? OnHide;

    /// <summary>Raised when the fade-in ends.</summary>
    public Action? OnShow;

    public Action? OnBeforeHide;

    /// <summary>Raised inside Show before the fade starts; contents fill themselves here.</summary>
    public Action? OnBeforeShow;

    public float fadeTime = 0.2f;

    /// <summary>True from the start of Show to the start of Hide.</summary>
    public bool IsVisible { get; protected set; }

    public SceneObject? CurrentContent { get; private set; }

    public void ShowLoading() => PageManager.ShowLoadingOverlay(true);

    public void HideLoading() => PageManager.HideLoadingOverlay();

    /// <summary>Replaces the content: the old one goes, the new one is mounted by <paramref name="mount"/> under the container.</summary>
    protected void PlaceContent(SceneObject content, Action<SceneObject, SceneObject> mount)
    {
        contentContainer.Transform.Clear();
        mount(content, contentContainer);
        CurrentContent = content;
    }

    /// <summary>
    /// Hands the fill callbacks to the show starting now, so a content put in later (an error over the dialog)
    /// does not re-run the fills of the one it replaced.
    /// </summary>
    protected (Action? BeforeShow, Action? Shown) TakeShowCallbacks()
    {
        var taken = (OnBeforeShow, OnShow);
        OnBeforeShow = null;
        OnShow = null;
        return taken;
    }

    /// <summary>Forgets this showing's callbacks and removes the content.</summary>
    protected void ClearShowing()
    {
        OnHide = null;
        OnShow = null;
        OnBeforeHide = null;
        OnBeforeShow = null;
        CurrentContent = null;
        contentContainer.Transform.Clear();
    }
}
