/*
 * Builds the two pitches of the pre-match slide, plays the entry animation and shows or takes away
 * the swipe hand. EntryAnimation fades in the pitch strip and, when that fade ends, calls
 * CreatePitches, which needs preMatchData and the side flags already set. Pitch builds each one
 * with its players moved out, and then the pitch shown first brings its own in. ShowHand and
 * RemoveHand share tutorialHandGameObject, which keeps a second hand from appearing.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;

// The two pitches, the entry animation that makes them, and the swipe hand.
public sealed partial class PreMatch_Slide
{
    public const float StripFadeSeconds = 0.2f;

    /// <summary>Makes both pitches once, stars their best players and brings in the one shown first.</summary>
    public void CreatePitches()
    {
        // Without clubs this returns before the flag is set, so a later call can still build the
        // pitches.
        if (fieldSpawned || preMatchData?.clubs is not { } clubs) return;
        fieldSpawned = true;
        var mine = MyClubPlays;
        hFieldReference = Pitch(homeFieldHolder, clubs.homeAttacking, clubs.homeLineup, clubs.home, clubs.homeMent, mine, true);
        aFieldReference = Pitch(awayFieldHolder, clubs.awayAttacking, clubs.awayLineup, clubs.away, clubs.awayMent, mine, false);
        hFieldReference.SetTopPlayers();
        aFieldReference.SetTopPlayers();
        (teamIsAway && !teamIsHome ? aFieldReference : hFieldReference).MoveObjectsIn();
    }

    /// <summary>
    /// A missing line-up becomes an empty list and a missing club id 0, so a pitch is made even
    /// from partial data. The mine value says that the manager's club plays on either side, so both
    /// pitches get the same one; home tells them apart.
    /// </summary>
    private MatchField Pitch(SceneObject holder, int attackStyle, List<MatchPlayer>? lineup, MatchClub? club, int mentality, bool mine, bool home)
    {
        var made = Templates.Instantiate(fieldPrefab, holder);
        made.Transform.LocalScale = Vector3.One;
        made.Transform.LocalPosition = Vector3.Zero;
        var field = made.GetComponent<MatchField>()!;
        var players = lineup ?? [];
        var clubId = club?.id ?? 0;
        field.attackStyle = attackStyle;
        field.InitField(players, clubId);
        field.HidePositions();
        field.CalculateStrenght(players);
        field.SetButtonClicks(mine, home, HomeIsMine, clubId);
        field.SetFieldStance(mentality);
        if (home) field.HomeMoveObjectsOut();
        else field.AwayMoveObjectsOut();
        return field;
    }

    /// <summary>
    /// Two chains run side by side. The strip's fade ends at 0.2 s and starts the frame's widening
    /// and the shirts' slide; the frame's own fade waits 0.7 s, ends at 0.9 s and then starts the
    /// header and panel fades. The delays in entries count from there: 0.3 puts the versus icon at
    /// 1.2 s.
    /// </summary>
    private void EntryAnimation()
    {
        var frameRect = frame.Transform;
        frameRect.LocalScale = new Vector3(0.2f, 0.2f, 0f);
        homeShirt.Transform.LocalPosition = homeShirt.Transform.LocalPosition with { X = -300f };
        awayShirt.Transform.LocalPosition = awayShirt.Transform.LocalPosition with { X = 300f };
        // Without a CanvasGroup on the strip the whole chain is skipped, its OnComplete and the
        // CreatePitches call included.
        Group(moveable.Owner)?.TweenAlpha(1f, StripFadeSeconds).SetEase(Ease.InCirc).SetTarget(this).OnComplete(() =>
        {
            CreatePitches();
            frameRect.TweenScaleX(1f, 0.2f).SetEase(Ease.InCirc).SetTarget(this)
                .OnComplete(() => frameRect.TweenScaleY(1f, 0.4f).SetEase(Ease.InCirc).SetTarget(this));
            foreach (var (shirt, x) in new[] { (homeShirt, -137f), (awayShirt, 140f) })
            {
                Group(shirt.Owner)?.TweenAlpha(1f, 0.3f).SetEase(Ease.InCirc).SetDelay(0.4f).SetTarget(this);
                shirt.Transform.TweenLocalPositionX(x, 0.5f).SetEase(Ease.OutQuart).SetDelay(0.4f).SetTarget(this);
            }
        });
        Group(frame)?.TweenAlpha(1f, 0.2f).SetDelay(0.7f).SetTarget(this).OnComplete(() =>
        {
            (SceneObject Target, float Delay)[] entries =
            [
                (versusIcon, 0.3f), (homeButton.Owner, 0.3f), (awayButton.Owner, 0.3f), (tournamentButton.Owner, 0.35f), (groupStage, 0.45f),
                (character, 0.47f), (textField, 0.5f), (proceedPanel, 0.6f), (proceedToMatch.Owner, 0.6f),
            ];
            foreach (var (target, delay) in entries) Group(target)?.TweenAlpha(1f, 0.4f).SetDelay(delay).SetTarget(this);
        });
    }

    /// <summary>The swipe hand, towards the other pitch, until the first swipe; not while a big card is open.</summary>
    public void ShowHand()
    {
        if (TutorialProgress.IsEventCompleted(TutorialEvent.PREMATCH_SWIPE) || tutorialHandGameObject is { IsDestroyed: false }) return;
        if (ConfigManager.Instance?.prefabConfig is not { tutorialHand: not null } prefabs || PlayerCard.IsCard3DOpen) return;
        var (at, state) = teamIsHome
            ? (HandAtHome, TutorialHandController.TutorialHandState.SWIPE_RIGHT)
            : (HandAtAway, TutorialHandController.TutorialHandState.SWIPE_LEFT);
        tutorialHandGameObject = prefabs.SpawnTutorialHand(at.X, at.Y, state, out _);
    }

    public void RemoveHand()
    {
        // The page manager may already be gone during teardown, so it is asked only if it exists;
        // the field is cleared either way, which lets ShowHand spawn a new hand.
        if (tutorialHandGameObject is { IsDestroyed: false } hand && PageManager.IsInstantiated) PageManager.Instance.RemoveObjectFromEffectLayer(hand);
        tutorialHandGameObject = null;
    }

    private static CanvasGroup? Group(SceneObject target) => target.GetComponent<CanvasGroup>();
}
