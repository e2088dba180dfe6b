/*
 * Adds a press animation to the button: pointer down starts the shrinking tween, and pointer up or
 * exit starts the one that restores the size, each after the base class has handled the event.
 */
using Engine.UI;
using Engine.UI.Events;

/// <summary>A list row that shrinks a little while it is pressed.</summary>
public class ClickableRow : Button
{
    public bool useTweenOnPress = true;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (useTweenOnPress) KelvoHelper.ButtonInteractTween(Owner, pressDown: true);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        if (useTweenOnPress) KelvoHelper.ButtonInteractTween(Owner, pressDown: false);
    }

    /// <summary>
    /// Restores the row as soon as the pointer slides off it, without waiting for the release.
    /// </summary>
    public override void OnPointerExit(PointerEventData eventData)
    {
        base.OnPointerExit(eventData);
        if (useTweenOnPress) KelvoHelper.ButtonInteractTween(Owner, pressDown: false);
    }
}
