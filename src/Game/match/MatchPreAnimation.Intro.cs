/*
 * Plays the timed part of the pre-match intro as a chain: StartIntroAnimationFlow fills both
 * tactics fields and moves the names, ManagerinfoIn shows the managers, TacticsInfoIn swaps them
 * for the tactics cards, and TacticsInfoOut clears those and shrinks the rest. Each step books the
 * next with CallAfter, so the pace rests on the constants and not on tweens ending. The clubs,
 * players and controller come from Setup, which must run first with the intro clips on, as that
 * also parks the manager cards off the sides.
 */
using System.Globalization;
using System.Numerics;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Kelvo;

// The steps after the intro clips: the names move aside, each manager's card slides in, then each club's
// tactics card with its line-up and strength, and everything leaves again.
public sealed partial class MatchPreAnimation
{
    /// <summary>
    /// Counted from the start of the slide in, not its end: after 0.8 s of sliding the cards stand
    /// still for about 2.2 s.
    /// </summary>
    public const float ManagerCardSeconds = 3f;
    /// <summary>
    /// Covers the swap too: the manager cards take 0.5 s to leave and the away card 0.8 s to
    /// arrive, which leaves it about 4 s at rest.
    /// </summary>
    public const float TacticsCardSeconds = 5.3f;

    public RectTransform managerInfoObjectHolderHome = null!, managerInfoObjectHolderAway = null!;
    public Label managerInfoNameHome = null!, managerInfoNameAway = null!;
    /// <summary>
    /// In pairs like this the field without Home in its name belongs to the away club;
    /// worldRankLabel, tacticsScript and the plain skill circles follow the same rule.
    /// </summary>
    public Image managerInfoFlagHome = null!, managerInfoFlag = null!;
    public Label worldRankLabelHome = null!, worldRankLabel = null!;
    public Image managerInfoProfilePictureHome = null!, managerInfoProfilePicture = null!;
    public Label managerReputationHomeText = null!, managerReputationAwayText = null!;
    public Image managerReputationHomeIcon = null!, managerReputationAwayIcon = null!;

    public RectTransform managerTacticsObjectHolderHome = null!, managerTacticsObjectHolderAway = null!;
    public TacticsField tacticsScriptHome = null!, tacticsScript = null!;
    public CircleSkill goalKeeperSkillHome = null!, attackSkillHome = null!, midfieldSkillHome = null!, defenseSkillHome = null!;
    public CircleSkill goalKeeperSkill = null!, attackSkill = null!, midfieldSkill = null!, defenseSkill = null!;

    public void StartIntroAnimationFlow()
    {
        ShowLineup(tacticsScript, playersAway, MatchClubAway);
        ShowLineup(tacticsScriptHome, playersHome, MatchClubHome);
        MoveNameAside(homeTeamNameLabel, -250f, homeLevelObj, new Vector3(-475f, -46f, 0f));
        MoveNameAside(awayTeamNameLabel, 250f, awayLevelObj, new Vector3(475f, -46f, 0f));
        ManagerinfoIn();
    }

    public void ManagerinfoIn()
    {
        SendTShirtsToName();
        managerInfoObjectHolderHome.TweenLocalPositionX(-330f, 0.8f).SetEase(Ease.OutExpo);
        managerInfoObjectHolderAway.TweenLocalPositionX(330f, 0.8f).SetEase(Ease.OutExpo);
        // An empty club in place of a missing one lets the texts be filled without null checks;
        // WorldRankText gets the field itself, as it answers null with "-".
        var (home, away) = (MatchClubHome ?? new MatchClub(), MatchClubAway ?? new MatchClub());
        managerInfoNameAway.Text = RichText.Escape(away.managerName);
        managerInfoFlag.Sprite = FlagOf(away.country);
        managerReputationAwayText.Text = away.ManagerReputationString;
        managerReputationHomeText.Text = home.ManagerReputationString;
        managerReputationAwayIcon.Sprite = RankSprite(away);
        managerReputationHomeIcon.Sprite = RankSprite(home);
        worldRankLabel.Text = WorldRankText(MatchClubAway);
        managerInfoNameHome.Text = RichText.Escape(home.managerName);
        managerInfoFlagHome.Sprite = FlagOf(home.country);
        worldRankLabelHome.Text = _matchController is { isTut: true } ? home.id.ToString(CultureInfo.InvariantCulture) : WorldRankText(MatchClubHome);
        CallAfter(ManagerCardSeconds, TacticsInfoIn);
    }

    public void TacticsInfoIn()
    {
        managerTacticsObjectHolderHome.Owner.SetActive(true);
        managerTacticsObjectHolderAway.Owner.SetActive(true);
        // Chained on completion, so each side is empty before its tactics card comes in. The
        // targets 573 and -250 look uneven because the away card is held by its right edge and the
        // home card by its centre: they cover 93 to 573 and -490 to -10.
        managerInfoObjectHolderAway.TweenLocalPositionX(1000f, 0.5f).SetEase(Ease.OutExpo)
            .OnComplete(() => managerTacticsObjectHolderAway.TweenLocalPositionX(573f, 0.8f).SetEase(Ease.OutExpo));
        managerInfoObjectHolderHome.TweenLocalPositionX(-1000f, 0.5f).SetEase(Ease.OutExpo)
            .OnComplete(() => managerTacticsObjectHolderHome.TweenLocalPositionX(-250f, 0.5f).SetEase(Ease.OutExpo));
        SetStrength(MatchClubHome, defenseSkillHome, midfieldSkillHome, attackSkillHome, goalKeeperSkillHome);
        SetStrength(MatchClubAway, defenseSkill, midfieldSkill, attackSkill, goalKeeperSkill);
        CallAfter(TacticsCardSeconds, TacticsInfoOut);
    }

    public void TacticsInfoOut()
    {
        // Off the sides they would still show at the screen's edge.
        managerTacticsObjectHolderAway.TweenLocalPositionX(1000f, 0.5f).SetEase(Ease.OutExpo).OnComplete(() => managerTacticsObjectHolderAway.Owner.SetActive(false));
        managerTacticsObjectHolderHome.TweenLocalPositionX(-1000f, 0.5f).SetEase(Ease.OutExpo).OnComplete(() => managerTacticsObjectHolderHome.Owner.SetActive(false));
        // The wait lets the cards leave first. EndAnimation returns early with the intro clips on,
        // so the labels and the versus badge have to be shrunk here; the shirts stay for the score
        // bar.
        CallAfter(0.5f, () =>
        {
            foreach (var part in (ReadOnlySpan<Engine.Scene.Transform>)[matchTypeLabel.Transform, homeTeamNameLabel.Transform, awayTeamNameLabel.Transform,
                         homeManagerLabel.Transform, awayManagerLabel.Transform, homeTeamReputationImage.Transform, awayTeamReputationImage.Transform,
                         homeLevelObj.Transform, awayLevelObj.Transform, versus])
                part.TweenScale(Vector3.Zero, 0.4f).SetEase(Ease.OutExpo);
        });
    }

    public void SendTShirtsToName()
    {
        foreach (var (shirt, x) in (ReadOnlySpan<(RectTransform, float)>)[(shirtHome, -560f), (shirtAway, 560f)])
        {
            // 0.35 of 300 units is 105, so at y -210 the shirts end at -262.5, just above the
            // manager cards, whose top is at -265.
            shirt.TweenScale(ShirtScaleInBar, 0.3f);
            shirt.TweenLocalPosition(new Vector3(x, -210f, 0f), 0.8f).SetDelay(0.05f).SetEase(Ease.OutExpo);
        }
    }

    /// <summary>The world rank when the club has one, else its id; "-" without a club or ranks.</summary>
    public static string WorldRankText(Club? club)
    {
        if (club?.ranks is not { } ranks) return "-";
        return (ranks.world >= 1 ? ranks.world : club.id).ToString(CultureInfo.InvariantCulture);
    }

    private static void ShowLineup(TacticsField field, List<MatchPlayer>? players, MatchClub? club)
    {
        // Without players the field is set up empty, and without match data the stance is 0.
        field.InitField(players ?? [], false);
        field.HidePositions(true);
        field.SetMidAndDefSpacing(false);
        field.SetFieldStance(club?.matchData?.mentality ?? 0);
    }

    private static void MoveNameAside(Label name, float x, Engine.Scene.SceneObject badge, Vector3 badgeAt) =>
        name.Transform.TweenLocalPositionX(x, 0.5f).SetEase(Ease.OutQuart).OnComplete(() =>
        {
            // The badge gets zero size and its new place before it is switched on, so it doesn't
            // flash where it was. At half scale its 90 units become 45, and the home badge ends at
            // -452.5, clear of the name's edge at -450.
            badge.Transform.LocalScale = Vector3.Zero;
            badge.Transform.LocalPosition = badgeAt;
            badge.SetActive(true);
            badge.Transform.TweenScale(new Vector3(0.5f, 0.5f, 0f), 0.4f).SetEase(Ease.OutBack);
        });

    /// <summary>A club with a strength record shows it on the four circles at once; one without leaves them as they were.</summary>
    private static void SetStrength(Club? club, CircleSkill defence, CircleSkill midfield, CircleSkill attack, CircleSkill keeper)
    {
        // The circles share one type, so the compiler can't catch swapped arguments; callers must
        // keep the order defence, midfield, attack, keeper.
        if (club?.strenght is not { } strength) return;
        defence.SetupSkillCircle(CircleSkill.SkillCircleType.DEFENSE, strength.defending, false, SkillCircleConfig.SkillCircleType.CLUB, 0f);
        midfield.SetupSkillCircle(CircleSkill.SkillCircleType.MIDFIELD, strength.midfeilding, false, SkillCircleConfig.SkillCircleType.CLUB, 0f);
        attack.SetupSkillCircle(CircleSkill.SkillCircleType.ATTACK, strength.attacking, false, SkillCircleConfig.SkillCircleType.CLUB, 0f);
        keeper.SetupSkillCircle(CircleSkill.SkillCircleType.GOAKEEPER, strength.goalkeeping, false, SkillCircleConfig.SkillCircleType.CLUB, 0f);
    }

    private static Engine.Graphics.Sprite? FlagOf(string? country) => ConfigManager.Instance?.flagConfig.GetFlagSprite(country ?? "");
}
