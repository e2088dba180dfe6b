using Engine.Resources;
using Newtonsoft.Json.Linq;

/// <summary>
/// A slide that holds its real slide: the one placed in it, or one made from <see cref="slidePrefab"/> once it is
/// needed. It forwards its show and its data to that inner slide, which ignores the page's own updates.
/// </summary>
public class SlideContainer : Slide
{
    public Template? slidePrefab;

    private Slide? _slide;

    private bool _adding;

    public SlideContainer()
    {
        // The inner slide keeps its own once-rule, so every show is forwarded.
        onlyRunOnShowOnce = false;
    }

    /// <summary>The inner slide, once there is one.</summary>
    public Slide? InnerSlide => _slide;

    protected override void OnStart() => AddSlide();

    protected override void OnShow()
    {
        AddSlide();
        _slide?.PublicOnShow();
    }

    public override void RunSlide()
    {
        AddSlide();
        _slide?.RunSlide();
    }

    public override void RunSlide(JToken data)
    {
        AddSlide();
        _slide?.RunSlide(data);
    }

    public override void RunSlide(JArray data)
    {
        AddSlide();
        _slide?.RunSlide(data);
    }

    public override void RunSlide(JObject data)
    {
        AddSlide();
        _slide?.RunSlide(data);
    }

    public override string GetSlideName()
    {
        AddSlide();
        return _slide?.GetSlideName() ?? "";
    }

    /// <summary>Runs when the inner slide has been made, before it is put in place.</summary>
    protected virtual void OnAddSlide(Slide slide)
    {
    }

    /// <summary>Takes the slide placed in the container, or else clears the container and makes one from the template.</summary>
    public void AddSlide()
    {
        if (_slide is not null || _adding) return;
        _adding = true;
        try
        {
            if (Owner.ChildCount > 0) _slide = Owner.GetChild(0).GetComponent<Slide>();
            if (_slide is not null)
            {
                // A placed slide answers to its container, not to the page's updates by its own position.
                _slide.CheckOnShowDisabled = true;
                return;
            }
            Transform.Clear();
            if (slidePrefab is null) return;
            var made = Templates.Instantiate(slidePrefab, Owner);
            _slide = made.GetComponent<Slide>();
            if (_slide is null)
            {
                Engine.Log.Error($"{Owner.Path}: the slide template \"{slidePrefab.Path}\" makes no slide.");
                made.Destroy();
                return;
            }
            _slide.CheckOnShowDisabled = true;
            OnAddSlide(_slide);
            UtilityFunctions.SetGameObjectParent(_slide.Owner, Owner);
            UtilityFunctions.StretchTransform(_slide.Transform);
        }
        finally
        {
            _adding = false;
        }
    }
}
