using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Physics;
using Engine.Input;
using Engine.Scene;
using Engine.Timing;
using Kelvo;

public sealed partial class Tactics
{
    public SceneObject? _draggedObject;
    public SceneObject? _pickedParentGameObject;
    public float _clickTime = -1f;
    public bool _mouseDown;
    public Vector3 _mousePos;
    public MatchPlayer? _clickPlayerPicked;

    protected override void OnUpdate()
    {
        if (_controller is null || (IsTutorial && _controller!.currentMinute != TutorialSubstitutionMinute)) return;
        // The ray is cast only in the frames whose steps read it: a press, a press waiting to mature, a drop.
        var hit = InputState.PointerPressed || _mouseDown || (_draggedObject is not null && InputState.PointerReleased) ? PointerHit() : null;
        if (_draggedObject is not null && InputState.PointerReleased)
        {
            DropPlayerToPosition(hit);
            HidePositions();
        }
        if (_draggedObject is not null && InputState.PointerHeld)
        {
            var pointer = PointerWorld();
            _draggedObject.Transform.Position = new Vector3(pointer.X, pointer.Y, _draggedObject.Transform.Position.Z);
        }

        var startsPress = _draggedObject is null && InputState.PointerPressed && !_mouseDown
                          && hit?.Collider.Owner.Tag is TacticsDragTargets.ScrollerPlayer or TacticsDragTargets.FieldPlayer;
        if (TacticsPointer.LongPressMatured(startsPress, _draggedObject is not null, ref _clickTime, ref _mouseDown, ref _mousePos) && hit is { } matured)
            PickPlayerToDrag(matured.Collider.Owner);
    }

    /// <summary>Whether the box's player may be lifted: moves left, and a bench player only while substitutions are and he was not just taken off.</summary>
    public bool CanPick(FieldPositionBox box)
    {
        var controller = _controller!;
        if (box.ShownPlayer is not { } player || controller.movesDepleted || player.subbedOut) return false;
        if (player.IsSub(false) && controller.subsDisabled) return false;
        return !IsTutorial || TutorialCanPick(player);
    }

    public void PickPlayerToDrag(SceneObject boxObject)
    {
        if (boxObject.GetComponent<FieldPositionBox>() is not { } box || !CanPick(box)) return;
        var player = box.ShownPlayer!;
        SoundManager.Instance.soundConfig.tacticsTabPlayerSelected.Play();
        _pickedParentGameObject = boxObject;
        var figure = FlyingHolder;
        figure.SetActive(true);
        flyingMan.SetPicture(player);
        figure.SetParent(Owner, true);
        var pointer = PointerWorld();
        figure.Transform.Position = new Vector3(pointer.X, pointer.Y, figure.Transform.Position.Z);
        _draggedObject = figure;
        ShowPositions(!player.IsSub(false));
        tacticsField.SetMidAndDefSpacing(true);
        tacticsField.ColorForPlayerPositions(player, box);
        if (IsTutorial) OnTutorialPicked();
    }

    /// <summary>A drop on a box that takes the player places him through the pitch; anything else puts him back.</summary>
    public void DropPlayerToPosition(RayHit? hit)
    {
        var source = _pickedParentGameObject?.GetComponent<FieldPositionBox>()?.ShownPlayer;
        if (hit?.Collider.Owner is { Tag: TacticsDragTargets.FieldPlayer } target && target.GetComponent<FieldPositionBox>() is { } box
                                                                               && source is not null && Accepts(box, source))
            Place(box, source);
        FlyingHolder.SetActive(false);
        _draggedObject = null;
        _pickedParentGameObject = null;
        HidePositions();
    }

    /// <summary>No bench place once substitutions are spent, no player just taken off, no bench-to-bench exchange.</summary>
    public bool Accepts(FieldPositionBox target, MatchPlayer mover)
    {
        if (target.bench && _controller!.subsDisabled) return false;
        if (target.ShownPlayer is { } occupant && (occupant.subbedOut || (occupant.IsSub(false) && mover.IsSub(false)))) return false;
        return !IsTutorial || TutorialAccepts(target);
    }

    private void Place(FieldPositionBox target, MatchPlayer mover)
    {
        tacticsField.SetPlayerFieldBox(target, mover, false, true);
        if (IsTutorial) OnTutorialSubstituted();
    }

    /// <summary>A tap chooses a player, or sends the chosen one to the tapped box; in the tutorial a tap only clears.</summary>
    public void OnBoxTapped(FieldPositionBox box)
    {
        if (_clickPlayerPicked is not null || IsTutorial)
        {
            PlayerDropByClickOnField(box);
            return;
        }
        if (!CanPick(box)) return;
        var player = box.ShownPlayer!;
        SoundManager.Instance.soundConfig.tacticsTabPlayerSelected.Play();
        _clickPlayerPicked = player;
        ShowPositions(player.onField && !player.IsSub(false));
        tacticsField.SetMidAndDefSpacing(true);
        tacticsField.ColorForPlayerPositions(player, box);
    }

    public void PlayerDropByClickOnField(FieldPositionBox box)
    {
        if (_clickPlayerPicked is { } chosen && Accepts(box, chosen)) Place(box, chosen);
        _clickPlayerPicked = null;
        HidePositions();
        tacticsField.SetMidAndDefSpacing(false);
        tacticsField.ColorAllHighlightsNormal();
        SoundManager.Instance.soundConfig.tacticsTabPlayerTabPlayerDeselected.Play();
    }

    /// <summary>A bench player sees the bench and the occupied pitch boxes; a field player every box.</summary>
    public void ShowPositions(bool fieldPlayer)
    {
        foreach (var box in tacticsField.fieldPositions)
        {
            var shown = fieldPlayer || box.bench || box.ShownPlayer is not null;
            box.Owner.SetActive(shown);
            var lit = shown && !(box.bench && (_controller!.subsDisabled || box.ShownPlayer is { subbedOut: true }));
            box.positionHighlight.Owner.SetActive(lit);
        }
        tacticsField.SetMidAndDefSpacing(true);
    }

    public void HidePositions() => tacticsField.HidePositions(false);

    /// <summary>For a control of the layout: forgets the tapped or dragged player.</summary>
    public void DeselectPlayer()
    {
        _clickPlayerPicked = null;
        _draggedObject = null;
        _pickedParentGameObject = null;
        FlyingHolder.SetActive(false);
        HidePositions();
        PageManager.UnblockSliding(false);
    }

    private SceneObject FlyingHolder => flyingMan.Owner.Parent is { } holder && holder != Owner ? holder : flyingMan.Owner;

    private static RayHit? PointerHit() => TacticsPointer.Hit();

    private static Vector3 PointerWorld() => TacticsPointer.World();
}
