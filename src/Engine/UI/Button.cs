using Engine.UI.Events;

namespace Engine.UI;

/// <summary>
/// A pressable control: clicks call its listeners while it is interactable. Its look follows its state as every
/// <see cref="Selectable"/>'s does. The click handler is virtual so game buttons can add press effects, sounds or
/// cooldowns.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    public UiAction OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        OnClick.Invoke();
    }

    /// <summary>Presses the button from code, as a tap would.</summary>
    public void Click()
    {
        if (IsActiveAndEnabled) OnPointerClick(new PointerEventData());
    }
}
