/*
 * Moves players between the list, the pitch and the bench in two ways: a long press and drag, or a
 * tap on the player and a tap on the target. OnUpdate drives the drag, from the waiting press
 * through PickPlayerToDrag to DropPlayerToPosition. Taps come in through the handlers set by
 * WireDragAndDrop and wait in _clickPlayerPicked for their target. Either way tacticsField makes
 * the actual change, while this code shows the possible boxes, the sidebar and the list overlay.
 * EndDrag and EndTapPlacing put the screen back afterwards.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Physics;
using Engine.Input;
using Engine.Scene;
using Engine.Timing;
using Kelvo;

public sealed partial class Tactics_Slide
{
    public const float LongPressSeconds = TacticsPointer.LongPressSeconds;

    /// <summary>
    /// The picture under the pointer; not null means a drag is running, which also keeps a new
    /// press from starting another.
    /// </summary>
    public SceneObject? _draggedObject;

    /// <summary>
    /// The row or box the drag began at. The drop reads it to find the player and to tell a list
    /// player from one on the pitch or bench.
    /// </summary>
    public SceneObject? _pickedParentGameObject;

    /// <summary>
    /// Together with _mouseDown and _mousePos this is the state of a press waiting to mature;
    /// TacticsPointer.LongPressMatured takes all three by reference.
    /// </summary>
    public float _clickTime = -1f;

    public bool _mouseDown;

    public Vector3 _mousePos;

    /// <summary>
    /// Set between the two taps of a tap placing. While it is set, a box tap means "place here" and
    /// taps on list rows are ignored.
    /// </summary>
    public MatchPlayer? _clickPlayerPicked;

    public SceneObject? TutorialArrow => tutorialArrow;

    /// <summary>
    /// This and the next two properties hand out the slide's own lists, not copies, so a caller's
    /// change is a change to the slide.
    /// </summary>
    public List<MatchPlayer.FieldPositions> CurrentFormation => currentFormation;

    public List<long> CurrentLineUp => currentPLayerLineUp;

    public List<MatchPlayer> FullPlayerList => _playersList;

    /// <summary>The three tap handlers: a box, a list row and the overlay over the list.</summary>
    private void WireDragAndDrop()
    {
        // The handlers are assigned, and the overlay's listeners are cleared before adding, so
        // wiring again does not make one tap act twice.
        tacticsField.OnPositionClickedOnField = OnPositionClickedOnField;
        tacticsList.OnPlayerClickedOnList = OnPlayerClickedOnList;
        tacticsField.tutorialArrowList = tutorialArrowList;
        if (tacticsListOverlay is null) return;
        tacticsListOverlay.OnClick.RemoveAllListeners();
        tacticsListOverlay.OnClick.AddListener(OnListOverlayClicked);
    }

    protected override void OnUpdate()
    {
        // The arrow points into the list, so it goes as soon as the list scrolls.
        if (tutorialArrowList is { ActiveSelf: true } && tacticsList.tacticsScroller.IsScrolling) tutorialArrowList.SetActive(false);
        if (!PointerAllowed())
        {
            PageManager.Instance.SetBlockSliding(true);
            return;
        }

        // The ray is cast only in the frames whose steps read it: a press, a press waiting to mature, a drop.
        var hit = InputState.PointerPressed || _mouseDown || (_draggedObject is not null && InputState.PointerReleased) ? PointerHit() : null;
        // The drop comes before the follow step: it clears _draggedObject through EndDrag, so the
        // picture is not moved again in the same frame.
        if (_draggedObject is not null && InputState.PointerReleased)
        {
            parentPage?.UnblockSliding();
            DropPlayerToPosition(hit);
            HidePositions();
        }
        if (_draggedObject is not null && InputState.PointerHeld)
        {
            var pointerWorld = PointerWorld();
            // Only X and Y follow the pointer; the picture keeps its own depth.
            _draggedObject.Transform.Position = new Vector3(pointerWorld.X, pointerWorld.Y, _draggedObject.Transform.Position.Z);
        }

        // The hit belongs to the current frame, so what is picked is what lies under the pointer
        // when the press matures; with nothing there, no drag starts.
        if (TacticsPointer.LongPressMatured(CheckIfMouseClickShouldStartDragDrop(hit), _draggedObject is not null, ref _clickTime, ref _mouseDown, ref _mousePos)
            && hit is { } matured)
            PickPlayerToDrag(matured.Collider.Owner);
    }

    /// <summary>A press on a player row or a box, with nothing dragged, the list closed and no press waiting.</summary>
    public bool CheckIfMouseClickShouldStartDragDrop(RayHit? hit) =>
        _draggedObject is null && InputState.PointerPressed && hit is { } h
        && h.Collider.Owner.Tag is TacticsDragTargets.ScrollerPlayer or TacticsDragTargets.FieldPlayer
        && !tacticsList.opened && !_mouseDown;

    public bool CheckMousePos() => TacticsPointer.NearPress(_mousePos);

    /// <summary>Lifts the player of a row or a box: the picture follows the pointer, the boxes that take him show.</summary>
    public void PickPlayerToDrag(SceneObject pickedObject)
    {
        _pickedParentGameObject = pickedObject;
        MatchPlayer player;
        FieldPositionBox? startBox = null;
        bool alreadyOnfield;
        if (pickedObject.GetComponent<TacticsPlayerRow>() is { isYouthSplitterPublic: false, player: { } rowPlayer })
        {
            player = rowPlayer;
            // Despite its name this means "is a starter": a player on the bench has onField set
            // but counts as a sub, so he gives false.
            alreadyOnfield = player.onField && !player.IsSub(false);
        }
        else if (pickedObject.GetComponent<FieldPositionBox>() is { ShownPlayer: { } boxPlayer } box)
        {
            player = boxPlayer;
            if (player.onField) tacticsListOverlay?.Owner.SetActive(true);
            alreadyOnfield = !player.IsSub(false);
            startBox = box;
        }
        else
        {
            // An empty box, a youth splitter row or a row without a player cannot be dragged, so
            // the source is forgotten again.
            _pickedParentGameObject = null;
            return;
        }

        if (flyingMan is not null)
        {
            // FlyingHolder gives the same object after SetParent: a separate holder is still
            // flyingMan's parent, and a flyingMan moved by itself now has Owner as parent, which
            // the property does not accept as holder. EndDrag therefore hides the object shown
            // here.
            var picture = FlyingHolder!;
            picture.SetActive(true);
            flyingMan.SetPicture(player);
            _draggedObject = picture;
            picture.SetParent(Owner, true);
            var pointer = PointerWorld();
            picture.Transform.Position = new Vector3(pointer.X, pointer.Y, picture.Transform.Position.Z);
        }

        ShowPositions(alreadyOnfield);
        // Undone by OnUpdate when the pointer is released.
        parentPage?.BlockSliding();
        SidebarPlayerInfoActivate(player, true);
        SoundManager.Instance.soundConfig.tacticsTabPlayerSelected.Play();
        tacticsField.SetMidAndDefSpacing(true);
        tacticsField.ColorForPlayerPositions(player, startBox);
        TransferTutorialCheck(player);
    }

    /// <summary>Shows the boxes that can take the player: all while the pitch has room for him, else the occupied ones and the bench.</summary>
    public void ShowPositions(bool alreadyOnfield)
    {
        // True only for a non-starter while a place is free. If 11 were allowed, a reserve would
        // have room with 10 on the pitch, but not with 11.
        var room = tacticsList.GetOnFieldCount() < tacticsField.fieldPlayersAllowed && !alreadyOnfield;
        foreach (var box in tacticsField.fieldPositions)
        {
            // A starter sees every box, since moving him adds nobody. A non-starter facing a full
            // pitch sees the bench and the occupied boxes, where he can take someone's place.
            var shown = room || alreadyOnfield || box.bench || box.boxSet;
            box.Owner.SetActive(shown);
            box.positionHighlight.Owner.SetActive(shown);
        }
        tacticsField.SetMidAndDefSpacing(true);
    }

    /// <summary>A drop on a box places through the pitch's rule; a pitch player dropped on the list leaves the line-up; anything else cancels.</summary>
    public void DropPlayerToPosition(RayHit? hit)
    {
        // Both are read before EndDrag clears the source; at most one normally holds the player.
        var fromRow = _pickedParentGameObject?.GetComponent<TacticsPlayerRow>();
        var fromBox = _pickedParentGameObject?.GetComponent<FieldPositionBox>();
        var tag = hit?.Collider.Owner.Tag;
        if (tag == TacticsDragTargets.FieldPlayer && hit!.Value.Collider.Owner.GetComponent<FieldPositionBox>() is { } target
                                                   && (fromRow?.player ?? fromBox?.ShownPlayer) is { } mover)
        {
            tacticsField.SetPlayerFieldBox(target, mover, false, false);
        }
        else if (tag == TacticsDragTargets.List && fromRow is null && fromBox?.ShownPlayer is { } leaving)
        {
            // Reached only from a box: a list player dropped back on the list falls through to the
            // cancel branch.
            tacticsField.RemovePlayerFromField(leaving, false);
        }
        else
        {
            EndDrag();
            SoundManager.Instance.soundConfig.tacticsTabPlayerSelected.Play();
            return;
        }
        EndDrag();
    }

    /// <summary>The sidebar shows the player in place of the list; a transfer or retention step marks the starter to replace.</summary>
    public void SidebarPlayerInfoActivate(MatchPlayer playerToShow, bool dragged)
    {
        // Player and drag flag are set before Show, because the sidebar reads both in OnEnable to
        // choose its texts, hint and remove button.
        sidebar.beingDragged = dragged;
        sidebar.playerData = playerToShow;
        sidebar.Show();
        // The list is made transparent rather than switched off, so its objects stay active.
        tacticsListPlayerCanvas.Alpha = 0f;
        if (Done(TutorialEvent.TRANSFER_TUTORIAL_3) && !Done(TutorialEvent.TRANSFER_TUTORIAL_4))
        {
            tacticsField.TransferTutorialActivate();
            return;
        }
        RetentionOrHideListArrow(playerToShow);
    }

    /// <summary>A tapped box: the tap-picked player goes there, or the box's own player is picked.</summary>
    public void OnPositionClickedOnField(FieldPositionBox box)
    {
        if (Config.DEBUG) BGUtil.Log("ON OnPositionClickedOnField");
        if (!PointerAllowed()) return;
        // A waiting pick comes first, so even a tap on an occupied box places the picked player
        // instead of picking the one shown there.
        if (_clickPlayerPicked is not null)
        {
            PlayerDropByClickOnField(box);
            return;
        }
        if (box.ShownPlayer is not { } player) return;
        PlayerPickedByClick(player);
        tacticsField.ColorForPlayerPositions(player, box);
    }

    public void OnPlayerClickedOnList(MatchPlayer player)
    {
        // A second list tap does not change the pick; the first has to be placed, removed or
        // deselected.
        if (!PointerAllowed() || _clickPlayerPicked is not null) return;
        PlayerPickedByClick(player);
        tacticsField.ColorForPlayerPositions(player, null);
    }

    public void OnListOverlayClicked()
    {
        // The overlay also shows during a drag, when no tap pick is waiting and a click has
        // nothing to remove.
        if (_clickPlayerPicked is { } player) PlayerRemoveFromFieldByClick(player);
    }

    public void PlayerPickedByClick(MatchPlayer? player)
    {
        if (player is null) return;
        _clickPlayerPicked = player;
        // The same starter test as in the drag, so a substitute is offered boxes by the rule for
        // non-starters.
        ShowPositions(player.onField && !player.IsSub(false));
        // Only someone in the line-up can be sent back to the list, so the overlay that takes that
        // tap stays off for a reserve.
        if (player.onField) tacticsListOverlay?.Owner.SetActive(true);
        parentPage?.BlockSliding();
        PageManager.Instance.SetBlockSliding(true);
        SoundManager.Instance.soundConfig.tacticsTabPlayerSelected.Play();
        SidebarPlayerInfoActivate(player, false);
        tacticsField.SetMidAndDefSpacing(true);
    }

    public void PlayerDropByClickOnField(FieldPositionBox box)
    {
        // Needs a waiting pick, which OnPositionClickedOnField has checked; EndTapPlacing clears
        // it, so the player must be handed over first.
        tacticsField.SetPlayerFieldBox(box, _clickPlayerPicked!, false, false);
        EndTapPlacing();
        SoundManager.Instance.soundConfig.tacticsTabPlayerTabPlayerDeselected.Play();
    }

    public void PlayerRemoveFromFieldByClick(MatchPlayer player)
    {
        tacticsField.RemovePlayerFromField(player, false);
        EndTapPlacing();
    }

    /// <summary>For a control of the layout: drops whatever is picked or dragged without placing it.</summary>
    public void DeselectPlayer()
    {
        // Serves both ways of placing: the tap pick is cleared here, and EndDrag does the visual
        // clean-up even if nothing was dragged.
        _clickPlayerPicked = null;
        EndDrag();
        PageManager.UnblockSliding(false);
    }

    // The holder of the dragged picture: the object the layout shows and hides.
    private SceneObject? FlyingHolder => flyingMan?.Owner.Parent is { } holder && holder != Owner && holder != contentHolder.Owner ? holder : flyingMan?.Owner;

    // The drag and the tap placing run once the first-visit tutorial is over, or in the retention flow with its player.
    private bool PointerAllowed() =>
        (Done(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B) && lastTutModalPopped)
        || (Done(TutorialEvent.RETENTION_DAY1_ISON) && DataManager.Instance.SAVEDPLAYER is not null);

    private void TransferTutorialCheck(MatchPlayer player)
    {
        // Stricter than the check in SidebarPlayerInfoActivate: the first three transfer steps
        // must all be done and the fourth still open.
        if (Done(TutorialEvent.TRANSFER_TUTORIAL_1) && Done(TutorialEvent.TRANSFER_TUTORIAL_2) && Done(TutorialEvent.TRANSFER_TUTORIAL_3)
            && !Done(TutorialEvent.TRANSFER_TUTORIAL_4))
        {
            tacticsField.TransferTutorialActivate();
            return;
        }
        RetentionOrHideListArrow(player);
    }

    private void RetentionOrHideListArrow(MatchPlayer player)
    {
        // The retention step reacts only to the saved player, matched by id; picking anyone else
        // hides the list arrow.
        if (Done(TutorialEvent.RETENTION_DAY1_ISON) && !Done(TutorialEvent.RETENTION_DAY1_ISDONE)
                                                    && DataManager.Instance.SAVEDPLAYER is { } saved && saved.id == player.id)
        {
            tacticsField.TransferTutorialActivate();
            return;
        }
        tutorialArrowList?.SetActive(false);
    }

    /// <summary>
    /// Shared end of a drop, a removal and a cancel. It leaves sliding blocked, so each caller
    /// releases that itself.
    /// </summary>
    private void EndDrag()
    {
        FlyingHolder?.SetActive(false);
        _draggedObject = null;
        _pickedParentGameObject = null;
        tacticsListOverlay?.Owner.SetActive(false);
        HidePositions();
        SidebarDeactivate();
    }

    /// <summary>
    /// The tap counterpart of EndDrag: it also releases sliding, forgets the pick and resets the
    /// line spacing and highlight colours.
    /// </summary>
    private void EndTapPlacing()
    {
        parentPage?.UnblockSliding();
        tacticsListOverlay?.Owner.SetActive(false);
        _clickPlayerPicked = null;
        HidePositions();
        SidebarDeactivate();
        tacticsField.SetMidAndDefSpacing(false);
        tacticsField.ColorAllHighlightsNormal();
    }

    private static RayHit? PointerHit() => TacticsPointer.Hit();

    private static Vector3 PointerWorld() => TacticsPointer.World();
}
