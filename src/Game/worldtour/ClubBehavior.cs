/*
 * Shows one club of the slide's current country and moves it between its closed and open look.
 * SetData comes first: it stores the data and index from which the entry, result and points are
 * then read afresh each time. Opening goes through Open, either animated or at once, and the
 * button starts the match held in matchID. CloseClub shrinks the slot, has the slide lay out its
 * clubs again and passes to FinishedMatch, which adds the points to the slide's running total and
 * times the flying mark and the counter. Tweens and delayed calls carry this component as their
 * target, so destroying it ends them.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Layout;
using Kelvo;

/// <summary>
/// One opponent of the country being played: closed with its result and points, or open with its name, shirt
/// and kick-off button. Closing after a match shows the result, counts its points into the slide and sends
/// them flying to the point slots.
/// </summary>
public sealed class ClubBehavior : Component
{
    public const string WatchTerm = "Matches/NextMatch/Watch";
    public const float OpenWidth = 480f;
    public const float ClosedWidth = 100f;
    public const float OpenShirtX = -185f;

    public static readonly Color WinColor = Color.FromBytes(57, 181, 74);
    public static readonly Color DrawColor = Color.FromBytes(41, 171, 226);
    public static readonly Color LossColor = Color.FromBytes(237, 28, 36);

    public WorldTour_Slide worldTourScript = null!;
    public Label clubNameLabel = null!, scoreLabel = null!, pointsScoredLabel = null!;
    public MainButton kickOffButton = null!;
    public LayoutElement layout = null!;
    public SceneObject downglow = null!, shirtHolder = null!, pointsGainedHolder = null!, animationTarget = null!;
    public PhotoShootRequester shirtRequester = null!;
    public Image matchResultIndicator = null!;

    public WorldTourData? dataForClub;
    public int ownClubNumber;
    public long matchID;

    /// <summary>
    /// Null before SetData and for an index past the end of the list, so a country with fewer clubs
    /// than slots is no error. A negative index is not caught.
    /// </summary>
    private WorldTourData.WorldTourFranchise? Entry =>
        dataForClub is { } data && ownClubNumber < data.tourFranchises.Count ? data.tourFranchises[ownClubNumber] : null;

    /// <summary>
    /// A missing entry reads as not played, so wherever Unplayed is false, Entry is known to exist.
    /// </summary>
    private string Result => Entry?.resultOfMatch ?? WorldTourData.NotPlayed;

    private bool Unplayed => Result == WorldTourData.NotPlayed;

    public int Points => Entry?.points ?? 0;

    /// <summary>
    /// The handler reads matchID when clicked, not when enabled, so ids set later still count.
    /// Plain assignment keeps repeated enabling from stacking handlers.
    /// </summary>
    protected override void OnEnable() => kickOffButton.ButtonClick = () => worldTourScript.PlayMatch(matchID);

    /// <summary>
    /// Anything but 1 or 3 counts as a loss, including the 0 that Points gives without an entry.
    /// </summary>
    public static Color IndicatorColor(int points) => points switch
    {
        1 => DrawColor,
        3 => WinColor,
        _ => LossColor,
    };

    /// <summary>
    /// Fills the slot for one club and switches it off if the country has no club of that number.
    /// The fields must be set before anything else, as Entry and Result read them.
    /// </summary>
    public void SetData(WorldTourData data, int clubNumber, int currentActiveClub)
    {
        dataForClub = data;
        ownClubNumber = clubNumber;
        Owner.SetActive(clubNumber < data.tourFranchises.Count);
        var franchise = Entry?.franchise;
        if (franchise?.kit is { } kit)
        {
            shirtHolder.SetActive(true);
            shirtRequester.SetTexture(kit, true);
            clubNameLabel.Text = RichText.Escape(franchise.nameMed ?? "");
        }
        else
        {
            clubNameLabel.Text = "";
            shirtHolder.SetActive(false);
        }
        scoreLabel.Text = Result;
        // The active club is left out because opening or closing it decides how its result
        // appears. For the others the points are only shown, not added to the slide's total.
        if (clubNumber != currentActiveClub && !Unplayed)
        {
            matchID = Entry!.match_id;
            SetPointsVisual();
        }
    }

    public void SetPointsVisual()
    {
        pointsGainedHolder.SetActive(true);
        MoveShirtAndScore(0f);
        scoreLabel.Text = Result;
        pointsScoredLabel.Text = Points.ToString(CultureInfo.InvariantCulture);
        matchResultIndicator.Color = IndicatorColor(Points);
    }

    /// <summary>
    /// Adds to the slide's total on every call, so call it once per counted result; to redraw only,
    /// use SetPointsVisual.
    /// </summary>
    public void SetPoints()
    {
        SetPointsVisual();
        worldTourScript.pointsGained += Points;
    }

    public void KickOffToWatch()
    {
        // Needs an entry with a match id other than 0 and no result yet; otherwise id and label
        // stay as they are.
        if (Entry is not { match_id: not 0 } entry || !Unplayed) return;
        matchID = entry.match_id;
        kickOffButton.SetLabel(LocalizeHelper.Get(WatchTerm));
    }

    /// <summary>The kick-off button only where the club can be shown and is still to be played.</summary>
    private void Open()
    {
        // Relies on SetData having switched the shirt on, which it does only for a franchise with
        // a kit.
        var playable = shirtHolder.ActiveSelf && Unplayed;
        kickOffButton.Owner.SetActive(playable);
        if (playable)
        {
            matchID = Entry?.match_id ?? 0;
            KickOffToWatch();
        }
        clubNameLabel.Owner.SetActive(true);
        layout.MinWidth = OpenWidth;
        downglow.SetActive(true);
    }

    public void ActivateTheChosenClub()
    {
        Open();
        if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.preMatchBlueBoxEntryAndRollOutAnimation.Play();
        // The scale is set to 0 first so that the tween grows the glow from nothing; name and
        // button do likewise.
        downglow.Transform.LocalScale = downglow.Transform.LocalScale with { X = 0f };
        downglow.Transform.TweenScaleX(1f, 0.5f).SetEase(Ease.InOutCirc).SetTarget(this);
        shirtHolder.Transform.TweenLocalPositionX(OpenShirtX, 0.2f).SetEase(Ease.InOutCirc).SetTarget(this);
        scoreLabel.Transform.TweenLocalPositionX(OpenShirtX, 0.2f).SetEase(Ease.InOutCirc).SetTarget(this);
        clubNameLabel.Transform.LocalScale = clubNameLabel.Transform.LocalScale with { X = 0f };
        clubNameLabel.Transform.TweenScaleX(1f, 0.2f).SetEase(Ease.InOutCirc).SetTarget(this);
        kickOffButton.Transform.LocalScale = kickOffButton.Transform.LocalScale with { Y = 0f };
        kickOffButton.Transform.TweenScaleY(1f, 0.2f).SetEase(Ease.InOutCirc).SetTarget(this);
    }

    public void ActivateTheChosenClubInstantly(bool pointsGotten)
    {
        Open();
        // A played club whose points are due keeps shirt and score at 0, where SetPoints puts them
        // next to the points; otherwise they go to the open position.
        if (!pointsGotten || Unplayed) MoveShirtAndScore(OpenShirtX);
        else SetPoints();
        downglow.Transform.LocalScale = Vector3.One;
        clubNameLabel.Transform.LocalScale = Vector3.One;
        kickOffButton.Transform.LocalScale = Vector3.One;
    }

    public void CloseClub()
    {
        if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.generalSwipe.Play();
        clubNameLabel.Owner.SetActive(false);
        kickOffButton.Owner.SetActive(false);
        downglow.SetActive(false);
        // The width has to change before RelayoutClubs, or the row would be laid out with the slot
        // still open.
        layout.MinWidth = ClosedWidth;
        MoveShirtAndScore(0f);
        worldTourScript.RelayoutClubs();
        FinishedMatch();
    }

    public void FinishedMatch()
    {
        SetPoints();
        // A result without points sends nothing flying. Otherwise the mark leaves after 0.1 and
        // flies for 0.2, landing at 0.3, just when the counter is updated.
        if (Points > 0) Tweens.DelayedCall(0.1f, SendPointsToLine).SetTarget(this);
        Tweens.DelayedCall(0.3f, () => worldTourScript.UpdatePointsCounter(false)).SetTarget(this);
    }

    /// <summary>A copy of the result mark flies to the point slots and is gone when it lands.</summary>
    public void SendPointsToLine()
    {
        var copy = new SceneObject("FlyingPoints", Owner, new RectTransform());
        var image = copy.AddComponent<Image>();
        image.Sprite = matchResultIndicator.Sprite;
        image.Color = matchResultIndicator.Color;
        // Keeps the moving copy from catching clicks meant for what lies under it.
        image.RaycastTarget = false;
        ((RectTransform)copy.Transform).SizeDelta = ((RectTransform)matchResultIndicator.Transform).SizeDelta;
        copy.Transform.LocalPosition = new Vector3(-26.6f, 29.83f, 0f);
        // The target's position is read once at take-off, so the mark does not follow slots that
        // move during the flight.
        copy.Transform.TweenPosition(animationTarget.Transform.Position, 0.2f).SetEase(Ease.InOutQuad).SetTarget(this).OnComplete(copy.Destroy);
    }

    /// <summary>
    /// Resets the display only; the stored data stays, and SetPointsVisual would bring the result
    /// back.
    /// </summary>
    public void ResetClub()
    {
        scoreLabel.Text = WorldTourData.NotPlayed;
        pointsGainedHolder.SetActive(false);
        scoreLabel.Transform.LocalPosition = scoreLabel.Transform.LocalPosition with { X = 0f };
    }

    private void MoveShirtAndScore(float x)
    {
        shirtHolder.Transform.LocalPosition = shirtHolder.Transform.LocalPosition with { X = x };
        scoreLabel.Transform.LocalPosition = scoreLabel.Transform.LocalPosition with { X = x };
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
