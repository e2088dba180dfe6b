/*
 * Shows the own franchise and leads on to its league and section pages. OnEnable colours the
 * scarf, sets captions and page buttons, and hides the frame to the left; OnShow then brings the
 * frame in, loads the shirt, turns on alert badges and schedules the star. Without a franchise
 * OnShow also raises the notice, and both change buttons end in ChooseFranchise, which reloads the
 * page. OnDisable cancels the star's routine and tweens.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The own franchise on its scarf with its shirt, the change of franchise, and the ways to the fan league and
/// the fan section, badged by the alerts; a star shines once a second after the menu shows.
/// </summary>
public sealed class FanMenu_Slide : Slide
{
    public const float StarDelay = 1f;

    public SceneObject frameHolder = null!;
    public CanvasGroup frameCanvas = null!;
    public MainButton buttonFanLeague = null!, buttonFanSection = null!, buttonCommunity = null!, changeFranchise = null!, changeFranchiseBtn = null!;
    public Image starElement = null!;
    public Label clubNameText = null!, supporting = null!, supportingClub = null!, scarfTextColor = null!, changeFranchiseText = null!;
    public SceneObject notificationFanLeague = null!, notificationFanSection = null!, changeFranchiseObj = null!;
    public Image scarfMainColor = null!, scarfSecondaryColor = null!;
    public PhotoShootRequester photoForShirt = null!;

    /// <summary>The star's shine has started (tests and scenes read it).</summary>
    public bool starShone;

    /// <summary>
    /// The pending wait for the star, kept so it can be cancelled on leaving or when the slide is
    /// shown again.
    /// </summary>
    private Routine? _star;

    private static DataManager Store => DataManager.Instance;

    public override string GetSlideName() => "";

    protected override void OnEnable()
    {
        base.OnEnable();
        // Falls back to the default kit when the franchise has none; OnShow does the same for the
        // shirt, so the two match.
        FanSection_Slide.ColourScarf(Store.FRANCHISEKIT ?? Kelvo.ClubKit.ReturnDefault(), scarfMainColor, scarfSecondaryColor, scarfTextColor);
        scarfTextColor.Text = Engine.Text.RichText.Escape(Store.FRANCHISENAMEMED);
        // Hidden and shifted before the first display; OnShow's tweens end at alpha 1 and x 0.
        frameCanvas.Alpha = 0f;
        frameHolder.Transform.LocalPosition = new Vector3(-150f, 0f, 0f);
        clubNameText.Text = LocalizeHelper.Get("Clubs/FanSection/franchise Fan Section")
            .Replace("[franchise]", Engine.Text.RichText.Escape(Store.FRANCHISENAMEMED), StringComparison.Ordinal);
        buttonFanLeague.SetLabel(LocalizeHelper.Get("Tournaments/TourneyNames/Fan League"));
        buttonFanSection.SetLabel(LocalizeHelper.Get("Clubs/FanSection/Fan Section"));
        buttonFanLeague.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Fan_League, true, 0);
        buttonFanSection.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_FanSection, true, 0);
        buttonCommunity.Owner.SetActive(false);
    }

    protected override void OnShow()
    {
        frameCanvas.TweenAlpha(1f, 0.2f).SetEase(Ease.InCirc).SetTarget(frameCanvas);
        frameHolder.Transform.TweenLocalPositionX(0f, 0.1f).SetDelay(0.1f).SetTarget(frameHolder);
        // Adds the notice but does not stop here: the shirt, badges and page buttons are set up
        // without a franchise too.
        if (Store.CLUBFRANCHISEID < 1)
        {
            changeFranchiseObj.SetActive(true);
            changeFranchiseBtn.ButtonClick = ChooseFranchise;
            changeFranchiseText.Text = FanSection_Slide.NoFranchiseText;
        }
        // Set before the texture is requested, so that the request can use this size.
        photoForShirt.CustomRenderSize = 512;
        photoForShirt.SetTexture(Store.FRANCHISEKIT ?? Kelvo.ClubKit.ReturnDefault(), releaseOnDisable: true);
        supporting.Text = LocalizeHelper.Get("Clubs/Supporting");
        supportingClub.Text = Engine.Text.RichText.Escape(Store.FRANCHISENAMEMED);
        changeFranchise.SetLabel(LocalizeHelper.Get("Misc/Buttons/Change"));
        changeFranchise.ButtonClick = ChooseFranchise;
        // Badges are only ever switched on here, relying on the template to build them inactive.
        if (Alerts.currentAlerts.Contains(Alerts.AlertType.Fan_League)) notificationFanLeague.SetActive(true);
        if (Alerts.currentAlerts.Contains(Alerts.AlertType.Fan_Section)) notificationFanSection.SetActive(true);
        // Cancels an earlier wait, so showing the slide twice within a second does not run the
        // star twice.
        StopRoutine(_star);
        _star = CallAfter(StarDelay, ShineStar);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopRoutine(_star);
        _star = null;
        // Fades are targeted at the image but turning and scaling at its transform, so both have
        // to be killed.
        Tweens.Kill(starElement);
        Tweens.Kill(starElement.Transform);
    }

    /// <summary>
    /// The dialog's result is ignored; the reload makes the slide read the franchise afresh from
    /// the store.
    /// </summary>
    private static void ChooseFranchise() => ConfigManager.Instance!.modalConfig.PopFranchiseFanModal(_ => PageManager.Instance.ReloadPage());

    /// <summary>
    /// Plays in 0.9 s: fade-in and growth until 0.5 s, then fade-out and shrinking until 0.9 s,
    /// with two full turns (720 degrees) over the first 0.7 s. The 0.5 s delays equal the first
    /// tweens' length; shorter ones would have two tweens driving the same value at once.
    /// </summary>
    private void ShineStar()
    {
        starShone = true;
        var star = starElement.Transform;
        starElement.TweenAlpha(1f, 0.5f).SetEase(Ease.InCubic).SetTarget(starElement);
        star.TweenLocalRotation(new Vector3(0f, 0f, 720f), 0.7f).SetTarget(star);
        star.TweenScale(1f, 0.5f).SetTarget(star);
        star.TweenScale(0f, 0.4f).SetDelay(0.5f).SetTarget(star);
        starElement.TweenAlpha(0f, 0.4f).SetDelay(0.5f).SetEase(Ease.OutCubic).SetTarget(starElement);
    }
}
