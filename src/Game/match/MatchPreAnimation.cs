using System.Globalization;
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;

/// <summary>
/// The intro over the pitch before kick-off: the clubs' shirts fly in from the sides and sway, the versus badge
/// pops up, the names, managers, badges and reputations fade in and the match type is written above. With the
/// intro clips it goes on to the managers' and the tactics cards. At kick-off the shirts shrink into the score
/// bar's corners. The Match Center page drives it.
/// </summary>
public sealed partial class MatchPreAnimation : Component
{
    public const float ShirtScaleInBar = 0.35f;
    public static readonly Vector3 HomeShirtInBar = new(-581f, 204f, 0f);
    public static readonly Vector3 AwayShirtInBar = new(581f, 204f, 0f);

    public RectTransform shirtHome = null!, shirtAway = null!;
    public Transform tshirtHolderHome = null!, tshirtHolderAway = null!;
    public RectTransform versus = null!;
    public CanvasGroup labelCanvasGroup = null!;
    public AnimationCurve? shirtAnimationCurve;
    public Label homeTeamNameLabel = null!, awayTeamNameLabel = null!, homeManagerLabel = null!, awayManagerLabel = null!;
    public Label matchTypeLabel = null!, homeTeamReputationText = null!, awayTeamReputationText = null!, homeLevel = null!, awayLevel = null!;
    public Image homeTeamReputationImage = null!, awayTeamReputationImage = null!;
    public SceneObject homeLevelObj = null!, awayLevelObj = null!;

    /// <summary>Where the shirt figures stand and are filmed; shown only with the panel.</summary>
    public SceneObject? shirtStage;

    /// <summary>Seconds after the last move of the shirts until they stand still.</summary>
    public const float ShirtsSettleSeconds = 1f;

    private Routine? _stopFilming;

    public float delay = 1f;
    public bool introClipOn;

    public Club? managerInfoClubHome, managerInfoClubAway;
    public MatchClub? MatchClubHome, MatchClubAway;
    public List<MatchPlayer>? playersHome, playersAway;
    public MatchController? _matchController;
    public PlayerModel? shirtModelHome, shirtModelAway;

    /// <summary>Whether a match was set up on this panel.</summary>
    public bool IsSetUp => _matchController is not null;

    protected override void OnEnable()
    {
        shirtHome.LocalPosition = new Vector3(-1000f, 0f, -100f);
        shirtAway.LocalPosition = new Vector3(1000f, 0f, -100f);
        labelCanvasGroup.Alpha = 0f;
        versus.LocalScale = Vector3.Zero;
    }

    protected override void OnDisable()
    {
        if (shirtStage is { IsDestroyed: false } stage) stage.SetActive(false);
    }

    protected override void OnDestroy() => shirtStage?.Destroy();

    public void Setup(MatchClub homeTeam, MatchClub awayTeam, MatchController controller, bool introClip)
    {
        MatchClubHome = homeTeam;
        MatchClubAway = awayTeam;
        _matchController = controller;
        introClipOn = introClip;
        homeTeamNameLabel.Text = MatchBar.MediumName(homeTeam);
        awayTeamNameLabel.Text = MatchBar.MediumName(awayTeam);
        homeTeamReputationText.Text = homeTeam.ManagerReputationString;
        awayTeamReputationText.Text = awayTeam.ManagerReputationString;
        homeTeamReputationImage.Sprite = RankSprite(homeTeam);
        awayTeamReputationImage.Sprite = RankSprite(awayTeam);
        matchTypeLabel.Text = controller.matchTypeAndDescription;
        var (marker, homeIsOwn, awayIsOwn) = MatchBar.OwnClubMarkerOf(homeTeam, awayTeam);
        var ownColour = ColorSwatches.GetTextColor(TextColorPresets.YELLOW);
        if (homeIsOwn) homeManagerLabel.Color = homeTeamNameLabel.Color = ownColour;
        if (awayIsOwn) awayManagerLabel.Color = awayTeamNameLabel.Color = ownColour;
        MatchBar.SetLeagueBadge(homeTeam, homeLevelObj, homeLevel);
        MatchBar.SetLeagueBadge(awayTeam, awayLevelObj, awayLevel);
        DressShirts(homeTeam, awayTeam);
        FilmShirts(settled: false);
        if (introClipOn) SetStartPosition();
        ShowVersus(controller);
        FlyShirtsIn(controller);
        playersHome = homeTeam.players;
        playersAway = awayTeam.players;
        AskManagerPictures(homeTeam, awayTeam);
        CallAfter(delay, PlayTShirtSound);
        if (introClipOn)
        {
            homeTeamReputationImage.Owner.SetActive(false);
            awayTeamReputationImage.Owner.SetActive(false);
            return;
        }
        LayOutNamesWithoutIntro(homeTeam, awayTeam, marker);
    }

    /// <summary>A forfeit's end, half a second later; at once while the panel is still hidden, where nothing shows it.</summary>
    public void EndAnimationDelay()
    {
        if (IsActiveAndEnabled) CallAfter(0.5f, EndAnimation);
        else EndAnimation();
    }

    /// <summary>Kick-off: the shirts face front and go to the score bar's corners; without the intro clips the rest shrinks away first.</summary>
    public void EndAnimation()
    {
        Tweens.Kill(shirtHome);
        Tweens.Kill(shirtAway);
        HolderSway(tshirtHolderHome)?.RotateToCenter();
        HolderSway(tshirtHolderAway)?.RotateToCenter();
        FilmShirts(settled: true);
        if (introClipOn)
        {
            BounceAnimateShirtsOnTopBar();
            return;
        }
        if (versus.Owner.ActiveSelf)
            versus.TweenScale(Vector3.Zero, 0.4f).SetEase(Ease.OutExpo).OnComplete(() => versus.Owner.SetActive(false));
        matchTypeLabel.Transform.TweenScale(Vector3.Zero, 0.2f).SetEase(Ease.OutElastic).OnComplete(() => matchTypeLabel.Owner.SetActive(false));
        foreach (var label in (ReadOnlySpan<Graphic>)[homeTeamNameLabel, awayTeamNameLabel, homeManagerLabel, awayManagerLabel, homeTeamReputationImage, awayTeamReputationImage])
            label.Transform.TweenScale(Vector3.Zero, 0.1f);
        homeLevelObj.SetActive(false);
        awayLevelObj.SetActive(false);
        SendTShirtsOut();
    }

    /// <summary>A match joined late: the shirts are dressed and stand in the bar's corners at once.</summary>
    public void ShowShirtsInFinalPositionWithoutAnimation(Club homeTeam, Club awayTeam, MatchController controller)
    {
        _matchController = controller;
        DressShirts(homeTeam, awayTeam);
        shirtHome.LocalPosition = HomeShirtInBar;
        shirtAway.LocalPosition = AwayShirtInBar;
        shirtHome.TweenScale(ShirtScaleInBar, 0.3f);
        shirtAway.TweenScale(ShirtScaleInBar, 0.3f);
        HolderSway(tshirtHolderHome)?.RotateToCenter();
        HolderSway(tshirtHolderAway)?.RotateToCenter();
        FilmShirts(settled: true);
    }

    public void SetStartPosition()
    {
        managerInfoObjectHolderHome.LocalPosition = new Vector3(-1000f, -140f, 0f);
        managerInfoObjectHolderAway.LocalPosition = new Vector3(1000f, -140f, 0f);
        homeLevelObj.SetActive(false);
        awayLevelObj.SetActive(false);
    }

    public void SendTShirtsOut()
    {
        foreach (var (shirt, target) in (ReadOnlySpan<(RectTransform, Vector3)>)[(shirtHome, HomeShirtInBar), (shirtAway, AwayShirtInBar)])
        {
            shirt.TweenScale(ShirtScaleInBar, 0.3f);
            shirt.TweenLocalPosition(target, 0.5f).SetDelay(0.05f).SetEase(Ease.OutExpo);
        }
    }

    public void BounceAnimateShirtsOnTopBar()
    {
        shirtHome.LocalPosition = HomeShirtInBar;
        shirtAway.LocalPosition = AwayShirtInBar;
        shirtHome.TweenScale(ShirtScaleInBar, 0.35f).SetEase(Ease.OutBack);
        shirtAway.TweenScale(ShirtScaleInBar, 0.35f).SetEase(Ease.OutBack);
    }

    public void ShowLabels() => labelCanvasGroup.TweenAlpha(1f, 0.5f);

    /// <summary>The shirts' whoosh, then the crowd.</summary>
    public void PlayTShirtSound()
    {
        if (!SoundManager.IsInstantiated) return;
        SoundManager.Instance.soundConfig.matchTShirtsFlyIn.Play();
        PlayCrowd(7.5f);
    }

    /// <summary>Takes 1 and 4 of the no-chance crowd from their start and take 3 from a second in, quiet, fading out over 2 s after the delay.</summary>
    public static void PlayCrowd(float fadeOutDelay)
    {
        if (!SoundManager.IsInstantiated) return;
        var sounds = SoundManager.Instance;
        var crowd = sounds.soundConfig.matchNoChanceAtmosphere.clips;
        foreach (var (index, start) in (ReadOnlySpan<(int, float)>)[(1, 0f), (4, 0f), (3, 1f)])
            if (index < crowd.Length && crowd[index] is { } clip)
                sounds.PlayClipWithFadeOut(sounds.SoundSource, clip, 0.4f, fadeOutDelay, 2f, start);
    }

    public static float GetWidthToUse(float value1, float value2) => MathF.Min(value1, value2);

    /// <summary>
    /// Films the shirts; once they have <paramref name="settled"/>, only until they stand still, when the stage goes
    /// dark and the pictures keep their last frame.
    /// </summary>
    private void FilmShirts(bool settled)
    {
        StopRoutine(_stopFilming);
        _stopFilming = null;
        // A hidden panel films nothing; the stage comes on with the panel's next set-up.
        if (!IsActiveAndEnabled) return;
        shirtStage?.SetActive(true);
        if (!settled) return;
        _stopFilming = CallAfter(ShirtsSettleSeconds, () => shirtStage?.SetActive(false));
    }

    /// <summary>Each holder gets its shirt figure once, dressed in the club's kit every time.</summary>
    private void DressShirts(Club home, Club away)
    {
        shirtModelHome ??= NewShirtModel(tshirtHolderHome);
        shirtModelAway ??= NewShirtModel(tshirtHolderAway);
        shirtModelHome?.SetShirt(home.kit ?? ClubKit.CreateDefault(), true);
        shirtModelAway?.SetShirt(away.kit ?? ClubKit.CreateDefault(), true);
    }

    private static PlayerModel? NewShirtModel(Transform holder)
    {
        if (Templates.Find(PlayerModelTemplate.Path) is not { } template) return null;
        var model = Templates.Instantiate(template, holder.Owner).GetComponent<PlayerModel>();
        if (model is null) return null;
        // The holder faces front at half a turn; the figure turns back against it.
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalEulerAngles = new Vector3(0f, MatchPreAnimation_ShirtRotate.Front, 0f);
        return model;
    }

    private void ShowVersus(MatchController controller)
    {
        if (controller.forfeit)
        {
            versus.Owner.SetActive(false);
            return;
        }
        versus.Owner.SetActive(true);
        // A set-up without the clips after one with them puts the badge back between the shirts.
        versus.LocalPosition = new Vector3(versus.LocalPosition.X, introClipOn ? -210f : 0f, versus.LocalPosition.Z);
        var size = introClipOn ? 0.8f : 2.2f;
        versus.TweenScale(new Vector3(size, size, 0f), 0.4f).SetEase(Ease.OutElastic).SetDelay(delay + 0.1f);
    }

    private void FlyShirtsIn(MatchController controller)
    {
        if (introClipOn && controller.matchState != MatchState.PREMATCH) return;
        var reach = introClipOn ? 380f : 320f;
        Curve(shirtHome.TweenLocalPositionX(-reach, 1f).SetDelay(delay));
        Curve(shirtAway.TweenLocalPositionX(reach, 1f).SetDelay(delay)).OnComplete(ShowLabels);
    }

    private T Curve<T>(T tween) where T : Tween => shirtAnimationCurve is { } curve ? tween.SetEase(curve) : tween.SetEase(Ease.OutBack);

    private void AskManagerPictures(Club home, Club away)
    {
        LogoHelper.Instance.GetLogoFromServer(away.userId.ToString(CultureInfo.InvariantCulture), (sprite, _) => managerInfoProfilePicture.Sprite = sprite);
        LogoHelper.Instance.GetLogoFromServer(home.userId.ToString(CultureInfo.InvariantCulture), (sprite, _) => managerInfoProfilePictureHome.Sprite = sprite);
    }

    /// <summary>Without the intro clips: names, managers, badges and reputations in their places beside the shirts.</summary>
    private void LayOutNamesWithoutIntro(Club home, Club away, string marker)
    {
        homeTeamNameLabel.Transform.LocalPosition = new Vector3(-320f, 0f, 0f);
        homeManagerLabel.Text = marker + RichText.Escape(home.managerName);
        homeManagerLabel.Transform.LocalPosition = new Vector3(-320f, -46.6f, 0f);
        homeLevelObj.Transform.LocalPosition = new Vector3(-550.9f, -24.1f, 0f);
        homeTeamReputationImage.Transform.LocalPosition = new Vector3(-315f, -94f, 0f);
        awayTeamNameLabel.Transform.LocalPosition = new Vector3(320f, 0f, 0f);
        awayManagerLabel.Text = RichText.Escape(away.managerName) + marker;
        awayManagerLabel.Transform.LocalPosition = new Vector3(320f, -46.6f, 0f);
        homeLevelObj.SetActive(true);
        awayLevelObj.SetActive(true);
        awayLevelObj.Transform.LocalPosition = new Vector3(550.9f, -24.1f, 0f);
        awayTeamReputationImage.Transform.LocalPosition = new Vector3(315f, -94f, 0f);
    }

    private static Engine.Graphics.Sprite? RankSprite(Club club) => ConfigManager.Instance?.iconsConfig.GetRankSpriteFromRank(club.RankType);

    private static MatchPreAnimation_ShirtRotate? HolderSway(Transform holder) => holder.Owner.GetComponent<MatchPreAnimation_ShirtRotate>();
}
