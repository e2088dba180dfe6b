/*
 * A press sets the state parameter on the Animator fetched at start; if the object has none, the
 * press does nothing.
 */
using Engine.Graphics.Animation;
using Engine.Scene;
using Engine.UI.Events;

/// <summary>A chest that opens when pressed.</summary>
public sealed class openChest : Component, IPointerDownHandler
{
    public Animator? anim;

    protected override void OnStart() => anim = Owner.GetComponent<Animator>();

    public void OnPointerDown(PointerEventData eventData) => anim?.SetInteger(RewardChestLook.StateParameter, RewardChestLook.Open);
}
