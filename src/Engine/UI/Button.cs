using Engine.Graphics;
using Engine.Scene;
using Engine.UI.Events;

namespace Engine.UI;

/// <summary>
/// A pressable control: clicks call its listeners while it is interactable (itself and every canvas group
/// above). Its target graphic shows the state by a colour tint or a sprite swap. The pointer handlers are
/// virtual so game buttons can add press effects, sounds or cooldowns.
/// </summary>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    IPointerClickHandler, ISelectHandler, IDeselectHandler
{
    private Sprite? _normalSprite;
    private bool _pressed;
    private bool _hovered;
    private bool _selected;

    public UiAction OnClick { get; } = new();

    public bool Interactable { get; set; } = true;

    public ButtonTransition Transition { get; set; } = ButtonTransition.ColorTint;

    /// <summary>The graphic the transition changes; by default the image on the same object.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public SpriteState Sprites { get; set; } = new();

    public SelectionState State
    {
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            if (_pressed) return SelectionState.Pressed;
            if (_hovered) return SelectionState.Highlighted;
            return _selected ? SelectionState.Selected : SelectionState.Normal;
        }
    }

    public bool IsInteractable() => Interactable && UiGroups.AllowsInteraction(Owner);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable()) _pressed = true;
        ApplyTransition();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        _pressed = false;
        ApplyTransition();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        _hovered = true;
        ApplyTransition();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        _hovered = false;
        ApplyTransition();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        OnClick.Invoke();
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        _selected = true;
        ApplyTransition();
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        _selected = false;
        ApplyTransition();
    }

    /// <summary>Presses the button from code, as a tap would.</summary>
    public void Click()
    {
        if (IsActiveAndEnabled) OnPointerClick(new PointerEventData());
    }

    protected override void OnCreate()
    {
        TargetGraphic ??= Owner.GetComponent<Image>();
        _normalSprite = (TargetGraphic as Image)?.Sprite;
    }

    protected override void OnEnable() => ApplyTransition();

    protected override void OnDisable()
    {
        _pressed = false;
        _hovered = false;
        ApplyTransition();
    }

    /// <summary>Keeps the look in step with groups above turning interaction off or on.</summary>
    protected override void OnLateUpdate() => ApplyTransition();

    protected void ApplyTransition()
    {
        if (TargetGraphic == null) return;
        var state = State;
        switch (Transition)
        {
            case ButtonTransition.ColorTint:
                TargetGraphic.Tint = Colors.For(state);
                break;
            case ButtonTransition.SpriteSwap when TargetGraphic is Image image:
                // A sprite set from outside (not one of ours) becomes the new normal look.
                if (image.Sprite is not null && image.Sprite != Sprites.Highlighted && image.Sprite != Sprites.Pressed
                    && image.Sprite != Sprites.Selected && image.Sprite != Sprites.Disabled) _normalSprite = image.Sprite;
                image.Sprite = Sprites.For(state) ?? _normalSprite;
                break;
        }
    }
}
