using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;

/// <summary>
/// The first free-offers page: its offers slide in from the left each time it shows, and its video and task
/// buttons lead nowhere, as no offer service runs. The offers page replaced it, so it shows in its scene only.
/// </summary>
public sealed class FreeOffers : BriskoPage
{
    public const string PageNameTerm = "Page Headers/Free Offers";
    public const float SlideFromX = -1280f;
    public const float SlideSeconds = 0.15f;

    public Label headlineText = null!;
    public SceneObject specialOffers = null!, videoObjects = null!, frame = null!, header = null!, divider = null!;

    /// <summary>The content that slides in.</summary>
    public Transform objectHolder = null!;

    /// <summary>Where the content stands once in, for the first showing only.</summary>
    public Vector3 objectHolderPosition;

    public override string GetPageName() => LocalizeHelper.Get(PageNameTerm);

    protected override void OnEnable()
    {
        objectHolder.LocalPosition = objectHolderPosition;
        objectHolder.LocalScale = Vector3.Zero;
        objectHolder.LocalPosition = objectHolderPosition with { X = objectHolderPosition.X + SlideFromX };
        objectHolder.LocalScale = Vector3.One;
        objectHolder.TweenLocalPositionX(0f, SlideSeconds).SetTarget(this);
        objectHolderPosition = Vector3.Zero;
    }

    public void WatchVideo()
    {
    }

    public void CompleteTasks()
    {
    }
}
