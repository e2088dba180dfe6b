using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;

/// <summary>
/// The travel bar of the world tour screens: a plane that flies along a bar of 737 units, one leg per country,
/// while the bar's two strips scroll through their materials' "_Progress". It holds no game data; its owner
/// tells it how many countries the bar covers.
/// </summary>
public sealed class worldTourProgressBlast : Component
{
    public const float BarLength = 737f;
    public const float EndX = 575f;
    public const float StartX = -575.7f;
    public const float FlightSeconds = 3f;
    public const float TurnSeconds = 0.2f;
    public const float BarsPerLeg = -40f;
    public const float DegreesPerLeg = 2f;
    public const string ProgressProperty = "_Progress";
    public const string AnimationName = "travelBarAnimation";

    public SceneObject holder = null!, planeHolder = null!, bars = null!, degrees = null!, plane = null!;
    public int countryCount;
    public Material? barsMat, degreesMat;
    public int flightRange;

    private RectTransform Plane => (RectTransform)planeHolder.Transform;

    protected override void OnStart()
    {
        barsMat = bars.GetComponent<Image>()?.Material;
        degreesMat = degrees.GetComponent<Image>()?.Material;
    }

    /// <summary>An empty bar has no legs to fly.</summary>
    public void CalculateFlightRange() => flightRange = countryCount > 0 ? (int)(BarLength / countryCount) : 0;

    public void UpdateBarsMaterial(float value) => barsMat?.SetFloat(ProgressProperty, value);

    public void UpdateDegreesMaterial(float value) => degreesMat?.SetFloat(ProgressProperty, value);

    public void EnablePlane() => planeHolder.SetActive(true);

    public void EnablePlaneAtEnd()
    {
        EnablePlane();
        Plane.AnchoredPosition = Plane.AnchoredPosition with { X = EndX };
    }

    public void instantFlight(int countriesFlown)
    {
        Plane.AnchoredPosition = Plane.AnchoredPosition with { X = Plane.AnchoredPosition.X + countriesFlown * flightRange };
        UpdateBarsMaterial(countriesFlown * BarsPerLeg);
        UpdateDegreesMaterial(countriesFlown * DegreesPerLeg);
        EnablePlane();
    }

    /// <summary>One leg, from where the plane is at the moment of the call.</summary>
    public void click() => FlyTo(Plane.AnchoredPosition.X + flightRange);

    public void FlyToTheEnd() => FlyTo(EndX);

    /// <summary>The plane turns about, flies back to the start and turns forward again.</summary>
    public void ResetPlane()
    {
        EnablePlane();
        ScrollStrips(-BarsPerLeg, -DegreesPerLeg);
        PlayBarAnimation();
        var plane = Plane;
        plane.TweenScaleX(-1f, TurnSeconds).SetTarget(this);
        MovePlane(StartX).SetEase(Ease.InOutSine);
        plane.TweenScaleX(1f, TurnSeconds).SetDelay(FlightSeconds).SetTarget(this);
    }

    private void FlyTo(float x)
    {
        EnablePlane();
        ScrollStrips(BarsPerLeg, DegreesPerLeg);
        MovePlane(x);
        PlayBarAnimation();
    }

    private void ScrollStrips(float barsTo, float degreesTo)
    {
        var barsAt = 0f;
        Tweens.To(() => barsAt, v => UpdateBarsMaterial(barsAt = v), barsTo, FlightSeconds).SetEase(Ease.InOutCirc).SetTarget(this);
        var degreesAt = 0f;
        Tweens.To(() => degreesAt, v => UpdateDegreesMaterial(degreesAt = v), degreesTo, FlightSeconds).SetEase(Ease.InOutCirc).SetTarget(this);
    }

    private Tweener<float> MovePlane(float x)
    {
        var plane = Plane;
        return Tweens.To(() => plane.AnchoredPosition.X, v => plane.AnchoredPosition = plane.AnchoredPosition with { X = v }, x, FlightSeconds)
            .SetEase(Ease.Linear).SetTarget(this);
    }

    private void PlayBarAnimation() => holder.GetComponent<Animator>()?.Play(AnimationName);

    protected override void OnDestroy() => Tweens.Kill(this);
}
