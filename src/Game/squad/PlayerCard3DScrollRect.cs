using Engine.UI.Events;

/// <summary>The history list's scroll area: it scrolls, and hands its drags on to the card so a wide sideways drag turns it.</summary>
public sealed class PlayerCard3DScrollRect : KelvoScrollRect
{
    public PlayerCardController3D? card;

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        card?.OnDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        card?.OnEndDrag(eventData);
    }
}
