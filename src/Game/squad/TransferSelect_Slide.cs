/*
 * Runs the choice of the player a signing should replace. OnEnable sends two requests, each reply
 * handler counts itself in apiCounter, and ReadyCheck brings the view in when the count reaches
 * two. Taps on the pitch arrive through SelectPlayer, and the select button calls SelectAction,
 * which opens the market. While the guide is active, matchIdToClick limits both to one player.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The squad on a pitch beside the card of the player a signing should replace, first the weakest link; a tap on
/// the pitch selects another, the select button hands him to the market. In the first transfer's guide only the
/// weakest starter may be chosen. The view shows once both replies are in, in either order.
/// </summary>
public sealed class TransferSelect_Slide : Slide
{
    public const string TacticsPath = "tactics/get-tactics";
    public const float CardScale = 0.85f;
    public const float TutorialDelay = 0.2f;
    /// <summary>
    /// Parks the view to the left; ReadyCheck tweens only x back to 0.
    /// </summary>
    public static readonly Vector3 HiddenAt = new(-1280f, 0f, 0f);
    public static readonly Vector3 SelectArrowTarget = new(-241f, 56f, 0f);

    public RectTransform mainObject = null!;
    public TransferSquadReply? transferData;
    public TransferPitchReply? clubData;
    public RectTransform playerCardSpawnPoint = null!;
    public int apiCounter;
    public PlayerCardController2D? playerCard;
    public MainButton selectButton = null!;
    public PlayersOnField playersOnField = null!;
    public Player? currentSelectedPlayer;
    public SceneObject tutorialArrowSelectButton = null!;
    /// <summary>
    /// Id of the one player the guide accepts, or 0 for no limit.
    /// </summary>
    public long matchIdToClick;

    /// <summary>While the first transfer's guide waits for this choice.</summary>
    public static bool TutorialStepActive =>
        TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_1) && !TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_SELECT);

    public override string GetSlideName() => "";

    protected override void OnEnable()
    {
        base.OnEnable();
        selectButton.ButtonClick = SelectAction;
        mainObject.LocalPosition = HiddenAt;
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string>(), Transfer_Slide.SquadPath, OnTransferReply);
        APICallManager.Instance.Post(new Dictionary<string, string>(), TacticsPath, OnTacticsReply);
    }

    /// <summary>
    /// Ends the tweens tagged with SetTarget(this), among them the select arrow's, which loops
    /// without end.
    /// </summary>
    protected override void OnDestroy() => Tweens.Kill(this);

    private void OnTransferReply(JObject reply)
    {
        apiCounter++;
        transferData = TransferSquadReply.FromReply(reply);
        ReadyCheck();
    }

    private void OnTacticsReply(JObject reply)
    {
        apiCounter++;
        clubData = TransferPitchReply.FromReply(reply);
        // The field is filled before ReadyCheck, so the players are in place when the guide asks
        // the field for its target.
        playersOnField.InitField(clubData.players, this, clubData.mentality);
        ReadyCheck();
    }

    private void ReadyCheck()
    {
        if (apiCounter != 2) return;
        HideLoadingOverlay();
        // Without a weakest link the error is shown and the view stays parked off screen, with no
        // player selected by this method.
        if (transferData?.WeakestLink is not { } suggested)
        {
            ReplyFailure.Show();
            return;
        }
        mainObject.TweenLocalPositionX(0f, 0.1f).SetTarget(this);
        // Read once, so that the button's state and the start of the guide rest on the same
        // answer.
        var tutorial = TutorialStepActive;
        selectButton.IsInteractable = !tutorial;
        selectButton.useTweenOnPress = !tutorial;
        currentSelectedPlayer = suggested;
        PlayerCard.GeneratePlayerCard2D(Vector2.Zero, CardScale, playerCardSpawnPoint, suggested, out var card);
        playerCard = card;
        if (tutorial) CallAfter(TutorialDelay, StartTutorial);
    }

    private void StartTutorial()
    {
        playerCardSpawnPoint.Owner.SetActive(false);
        ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.SPORTING_DIRECTOR, LocalizeHelper.Get("Staff/Staff_modals/Select our weakest link"),
            LocalizeHelper.Get("Misc/Buttons/Okay"), PageState.Page_Empty, 0);
        // The field picks the player to tap and returns his id, which SelectPlayer and
        // SelectAction then check against.
        matchIdToClick = playersOnField.TransferSelectTutorial();
    }

    public void SelectPlayer(Player player)
    {
        // During the guide a tap on another player is dropped before the click sound or any change
        // of selection.
        if (matchIdToClick != 0 && matchIdToClick != player.id) return;
        SoundManager.Instance.soundConfig.generalClickOnButtonDown.Play();
        currentSelectedPlayer = player;
        if (TutorialStepActive)
        {
            playerCardSpawnPoint.Owner.SetActive(true);
            tutorialArrowSelectButton.SetActive(true);
            playersOnField.tutorialArrow.SetActive(false);
            tutorialArrowSelectButton.Transform.TweenLocalPosition(SelectArrowTarget, 0.6f).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
            // With this event completed, TutorialStepActive turns false, so a later tap skips this
            // block and does not start a second arrow tween.
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_SELECT);
            selectButton.IsInteractable = true;
            selectButton.useTweenOnPress = true;
            // Stops the card itself from being pressed, which leaves the select button as the way
            // on.
            if (playerCard?.clickBehaviour.buttonComponent is { } cardButton) cardButton.Interactable = false;
        }
        playerCard?.RefreshPlayerCard(player);
    }

    public void SelectAction()
    {
        // Does nothing without a selection or, in the guide, with the wrong player.
        if (currentSelectedPlayer is not { } player || (matchIdToClick != 0 && matchIdToClick != player.id)) return;
        // Stored before the page change, so the comparison is in place when the market opens.
        DataManager.Instance.SetTransferSearchComparison(player);
        PageManager.Instance.ShowPage(PageState.Page_Transfer, PageOptions.GetSetInstance("player", player), true, 0);
    }
}
