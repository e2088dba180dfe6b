/*
 * Relays an object's drag events to two public delegate fields; without a listener the event is
 * dropped, and plain assignment replaces earlier listeners.
 */
using Engine.Scene;
using Engine.UI.Events;

/// <summary>Hands an object's drag events to whoever listens.</summary>
public sealed class OnDragEventComponent : Component, IDragHandler, IBeginDragHandler
{
    public Action<PointerEventData>? OnOnDrag;

    public Action<PointerEventData>? OnOnBeginDrag;

    public void OnDrag(PointerEventData eventData) => OnOnDrag?.Invoke(eventData);

    public void OnBeginDrag(PointerEventData eventData) => OnOnBeginDrag?.Invoke(eventData);
}
