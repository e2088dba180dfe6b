using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI.Events;

namespace Engine.UI;

/// <summary>
/// What every control shares: it is interactable or not (itself and every canvas group above), it shows its
/// state (normal, highlighted, pressed, selected, disabled) on its target graphic by a colour tint or a sprite
/// swap, and the arrow keys and Tab move the selection from it to a neighbour. A control that is not
/// interactable takes no press and no selection and shows its disabled look: besides its transition, the whole
/// control, captions and icons included, is drawn greyed and faded. The handlers are virtual so
/// controls and game widgets can add to them.
/// </summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    ISelectHandler, IDeselectHandler, IMoveHandler
{
    private static List<Selectable> LiveSelectables => World.Kept<List<Selectable>>(typeof(Selectable));
    private Sprite? _normalSprite;
    private bool _interactable = true;
    private bool _pressed;
    private bool _hovered;
    private bool _selected;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            if (!value && EventSystem.Current is { } events && events.Selected == Owner && !Owner.IsDestroyed) events.SetSelected(null);
            ApplyTransition();
        }
    }

    public ButtonTransition Transition { get; set; } = ButtonTransition.ColorTint;

    /// <summary>The graphic the transition changes; by default the image on the same object.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public SpriteState Sprites { get; set; } = new();

    public Navigation Navigation { get; set; } = Navigation.Automatic;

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

    /// <summary>Whether it showed the disabled state when its look was last brought up to date.</summary>
    internal bool LooksDisabled { get; private set; }

    /// <summary>Whether it is the event system's selected object.</summary>
    protected bool IsSelected => _selected;

    public bool IsInteractable() => _interactable && UiGroups.AllowsInteraction(Owner);

    /// <summary>Makes it the selected object, as a tap would.</summary>
    public void Select()
    {
        if (IsActiveAndEnabled && IsInteractable()) EventSystem.Current?.SetSelected(Owner);
    }

    /// <summary>The selectable the selection moves to in a direction, or null when there is none.</summary>
    public Selectable? FindSelectable(MoveDirection direction)
    {
        if (Navigation.Mode == NavigationMode.Explicit)
            return Navigation.Toward(direction) is { } named && named.CanTakeSelection() ? named : null;
        if (Navigation.Mode == NavigationMode.None || Transform is not RectTransform own) return null;
        var from = own.ScreenRect.Center;
        var heading = Heading(direction);
        Selectable? best = null;
        var bestScore = 0f;
        foreach (var other in LiveSelectables)
        {
            if (other == this || other.Navigation.Mode == NavigationMode.None || !other.CanTakeSelection()) continue;
            if (other.Transform is not RectTransform rect) continue;
            var offset = rect.ScreenRect.Center - from;
            var along = Vector2.Dot(heading, offset);
            if (along <= 0f) continue;
            // Near and straight ahead wins over far or off to the side.
            var score = along / offset.LengthSquared();
            if (score <= bestScore) continue;
            bestScore = score;
            best = other;
        }
        return best;
    }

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

    public virtual void OnSelect(BaseEventData eventData)
    {
        _selected = IsInteractable();
        ApplyTransition();
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        _selected = false;
        ApplyTransition();
    }

    /// <summary>Moves the selection to the neighbour in that direction; Tab falls back to the other axis.</summary>
    public virtual void OnMove(MoveEventData eventData)
    {
        var next = FindSelectable(eventData.Direction);
        if (next == null && eventData.Tabbed)
            next = FindSelectable(eventData.Direction == MoveDirection.Down ? MoveDirection.Right : MoveDirection.Left);
        if (next == null) return;
        eventData.Use();
        next.Select();
    }

    protected override void OnCreate()
    {
        TargetGraphic ??= Owner.GetComponent<Image>();
        _normalSprite = (TargetGraphic as Image)?.Sprite;
    }

    protected override void OnEnable()
    {
        LiveSelectables.Add(this);
        ApplyTransition();
    }

    protected override void OnDisable()
    {
        LiveSelectables.Remove(this);
        _pressed = false;
        _hovered = false;
        ApplyTransition();
    }

    protected override void OnDestroy() => LiveSelectables.Remove(this);

    /// <summary>Keeps the look in step with groups above turning interaction off or on.</summary>
    protected override void OnLateUpdate() => ApplyTransition();

    protected void ApplyTransition()
    {
        var state = State;
        LooksDisabled = state == SelectionState.Disabled;
        if (TargetGraphic == null) return;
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

    private bool CanTakeSelection() => IsActiveAndEnabled && !IsDestroyed && IsInteractable();

    private static Vector2 Heading(MoveDirection direction) => direction switch
    {
        // Screen space: y grows downwards.
        MoveDirection.Up => new Vector2(0, -1),
        MoveDirection.Down => new Vector2(0, 1),
        MoveDirection.Left => new Vector2(-1, 0),
        _ => new Vector2(1, 0),
    };
}
