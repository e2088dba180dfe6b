using Engine.Graphics.Physics;
using Engine.Scene;

/// <summary>
/// A note ball of the chant game: it knows whether it is inside the hit box, was hit there, or its lane was tapped
/// while it was outside; leaving the box untouched is a miss.
/// </summary>
public class MotivationNoteBalls : Component, ITriggerHandler
{
    public bool isActive;
    public bool wasHit;
    public bool failed;
    public int noteID;
    public int laneID;
    public MotivationHitSystem? parentScript;

    private Collider? _hitBox;
    private Collider? _own;

    protected override void OnCreate() => _own = Owner.GetComponent<Collider>();

    public void SetNoteBall(int note, int lane, MotivationHitSystem game)
    {
        noteID = note;
        laneID = lane;
        parentScript = game;
    }

    public void ResetNoteBall()
    {
        isActive = false;
        wasHit = false;
        failed = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        isActive = true;
        _hitBox = other;
    }

    // The engine reports only a trigger's entering, so the ball watches for its own way out.
    protected override void OnLateUpdate()
    {
        if (!isActive || _hitBox is null || _own is null || (_hitBox.IsActiveAndEnabled && _hitBox.Overlaps(_own))) return;
        _hitBox = null;
        OnTriggerExit();
    }

    private void OnTriggerExit()
    {
        isActive = false;
        if (!wasHit && !failed) parentScript?.NoteReaction(false, noteID);
    }
}
