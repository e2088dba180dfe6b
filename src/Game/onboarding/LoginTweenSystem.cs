/*
 * Plays the intro, press and exit animations of a login screen as delayed tweens. OnEnable first
 * puts the logo, ring and buttons in their hidden start state, then queues the whole intro at
 * once, with delays alone setting its order. The swoosh methods and DoTransition run later, on a
 * button press. All of them work on the public scene object fields, which must be assigned before
 * OnEnable runs because it reads them straight away.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// A login screen's life: the logo flies in spinning, the ring glows and breathes, the three login buttons slide
/// in one after the other; each button has its swoosh, and the exit transition clears the screen.
/// </summary>
public sealed class LoginTweenSystem : Component
{
    /// <summary>
    /// LoginScreenTemplate sets the button column at minus this value, so a resting button lands on
    /// the centre: -289 + 289 = 0.
    /// </summary>
    public const float ButtonRestX = 289f;
    public const float ButtonStartX = 600f;

    public SceneObject logo = null!, theRing = null!;

    public SceneObject facebookButton = null!, googleButton = null!, letmeplayButton = null!;

    public SceneObject letMePlaySwoosh = null!, facebookSwoosh = null!, googleSwoosh = null!;

    public SceneObject backgroundImage = null!;

    private Image LogoImage => logo.GetComponent<Image>()!;

    private Image RingImage => theRing.GetComponent<Image>()!;

    /// <summary>
    /// The button must carry a CanvasGroup; the null-forgiving mark adds no check, so a missing one
    /// throws once Alpha is used.
    /// </summary>
    private static CanvasGroup Fade(SceneObject button) => button.GetComponent<CanvasGroup>()!;

    /// <summary>The whole intro plays again each time the screen shows.</summary>
    protected override void OnEnable()
    {
        LogoImage.Color = LogoImage.Color.WithAlpha(0f);
        logo.Transform.LocalPosition = new Vector3(420f, -311f, 0f);
        logo.Transform.LocalScale = new Vector3(0.1f);
        RingImage.Color = RingImage.Color.WithAlpha(0f);
        foreach (var button in Buttons)
        {
            Fade(button).Alpha = 0f;
            // Replaces X alone, so each button keeps the height its layout gave it.
            button.Transform.LocalPosition = button.Transform.LocalPosition with { X = ButtonStartX };
        }
        var mark = logo.Transform;
        mark.TweenLocalPosition(Vector3.Zero, 0.4f).SetEase(Ease.InQuad).SetDelay(1.2f).SetTarget(this);
        mark.TweenScale(1f, 0.4f).SetEase(Ease.InCirc).SetDelay(1.2f).SetTarget(this);
        // Starts at 1.61, just after the fly-in and scale tweens end at 1.2 + 0.4 = 1.6, so the
        // two scale tweens don't overlap.
        mark.PunchScale(Vector3.One, 0.4f).SetDelay(1.61f).SetTarget(this);
        mark.TweenLocalRotation(new Vector3(0f, 0f, 1080f), 0.6f).SetDelay(1f).SetTarget(this);
        LogoImage.TweenAlpha(1f, 0.4f).SetEase(Ease.InCirc).SetDelay(1.2f).SetTarget(this);
        RingImage.TweenAlpha(1f, 0.1f).SetEase(Ease.InCirc).SetDelay(1.6f).SetTarget(this);
        // A loop count of -1 repeats without end, swelling for two seconds and shrinking for two.
        theRing.Transform.TweenScale(1.02f, 2f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo).SetDelay(1.4f).SetTarget(this);
        var delay = 2.1f;
        foreach (var button in Buttons)
        {
            Fade(button).TweenAlpha(1f, 0.3f).SetEase(Ease.OutCubic).SetDelay(delay).SetTarget(this);
            button.Transform.TweenLocalPositionX(ButtonRestX, 0.3f).SetEase(Ease.OutCubic).SetDelay(delay).SetTarget(this);
            // The buttons start at 2.1, 2.5 and 2.9 seconds, so the last one rests at 3.2.
            delay += 0.4f;
        }
    }

    /// <summary>
    /// The order here is the order in which the buttons slide in.
    /// </summary>
    private SceneObject[] Buttons => [facebookButton, googleButton, letmeplayButton];

    public void LetsMePlaySwoosh() => Swoosh(letMePlaySwoosh, 0.3f);

    public void FacebookSwoosh() => Swoosh(facebookSwoosh, 0.4f);

    public void GoogleSwoosh() => Swoosh(googleSwoosh, 0.4f);

    public void DoTransition()
    {
        logo.Transform.TweenLocalPosition(new Vector3(-140f, 0f, 0f), 0.3f).SetEase(Ease.InQuad).SetTarget(this);
        LogoImage.TweenAlpha(0f, 0.3f).SetEase(Ease.InCirc).SetTarget(this);
        logo.Transform.TweenLocalRotation(new Vector3(0f, 0f, 720f), 0.3f).SetEase(Ease.InCirc).SetTarget(this);
        RingImage.TweenAlpha(0f, 0.1f).SetEase(Ease.OutCirc).SetTarget(this);
        (SceneObject Button, float X, float Delay)[] exits = [(facebookButton, -90f, 0.1f), (googleButton, -90f, 0.2f), (letmeplayButton, -133f, 0.3f)];
        // Delays of 0.1 to 0.3 stagger the exits; the last button is gone after 0.6 seconds.
        foreach (var (button, x, delay) in exits)
        {
            Fade(button).TweenAlpha(0f, 0.3f).SetEase(Ease.OutCirc).SetDelay(delay).SetTarget(this);
            button.Transform.TweenLocalPositionX(x, 0.3f).SetEase(Ease.InQuad).SetDelay(delay).SetTarget(this);
        }
        backgroundImage.SetActive(false);
    }

    /// <summary>
    /// Lights the strip at startAlpha at once, then moves and fades it over the same 0.3 seconds,
    /// so it is invisible on arrival.
    /// </summary>
    private void Swoosh(SceneObject swoosh, float startAlpha)
    {
        var image = swoosh.GetComponent<Image>()!;
        image.Color = image.Color.WithAlpha(startAlpha);
        swoosh.Transform.TweenLocalPositionX(184f, 0.3f).SetEase(Ease.OutQuad).SetTarget(this);
        image.TweenAlpha(0f, 0.3f).SetEase(Ease.OutQuad).SetTarget(this);
    }
}
