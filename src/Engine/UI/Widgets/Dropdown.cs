using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI.Building;
using Engine.UI.Events;

namespace Engine.UI.Widgets;

/// <summary>
/// A control showing the chosen option; a tap opens the options in a list over the page (below the button, or
/// above when there is no room), scrolling when they are many. Picking an option chooses it and closes the list;
/// a tap outside closes it without a change. The list takes its look from the theme.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    private int _value;
    private SceneObject? _popup;

    public List<DropdownOption> Options { get; } = [];

    /// <summary>Shows the chosen option's text.</summary>
    public Label? CaptionText { get; set; }

    /// <summary>Shows the chosen option's picture; hidden when it has none.</summary>
    public Image? CaptionImage { get; set; }

    public UiEvent<int> OnValueChanged { get; } = new();

    /// <summary>Height of one option in the list, in UI units.</summary>
    public float ItemHeight { get; set; } = 110f;

    /// <summary>The list grows to at most this height, then scrolls.</summary>
    public float MaxListHeight { get; set; } = 660f;

    public bool IsExpanded => _popup is { IsDestroyed: false };

    /// <summary>The open list's object (its options are named "Item 0", "Item 1", ...), while it is open.</summary>
    public SceneObject? List => IsExpanded ? _popup : null;

    /// <summary>The chosen option's index; setting it keeps it within the options.</summary>
    public int Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(int value) => Set(value, notify: false);

    public void AddOptions(IEnumerable<string> texts)
    {
        Options.AddRange(texts.Select(t => new DropdownOption(t)));
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<DropdownOption> options)
    {
        Options.AddRange(options);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        Options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    /// <summary>Shows the chosen option on the button again (after the options changed).</summary>
    public void RefreshShownValue()
    {
        var option = _value >= 0 && _value < Options.Count ? Options[_value] : null;
        if (CaptionText != null) CaptionText.Text = option?.Text ?? "";
        if (CaptionImage != null)
        {
            CaptionImage.Sprite = option?.Image;
            CaptionImage.Enabled = option?.Image != null;
        }
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        if (IsExpanded) Hide();
        else Show();
    }

    public void Show()
    {
        if (IsExpanded || !IsActiveAndEnabled || Options.Count == 0) return;
        var own = Owner.GetComponentInActiveAncestor<Canvas>();
        if (own == null || own.RootCanvas.Transform is not RectTransform root) return;
        var theme = UiTheme.Current;
        var popup = UiNode.Create("Dropdown List", root.Owner).Fill();
        popup.Object.AddComponent<Canvas>().OverrideSorting = true;
        popup.Get<Canvas>().SortingOrder = own.EffectiveSortingOrder + 1000;
        popup.Group(alpha: 0f);
        popup.Child("Blocker", b => b.Fill().Image(null, Engine.Graphics.Color.Clear).OnClick(Hide));
        var (x, top, width, height, below) = ListPlace(root);
        RectTransform list = null!;
        popup.Child("Panel", panel =>
        {
            panel.Rect.Set(Vector2.Zero, Vector2.Zero, new Vector2(0, below ? 1 : 0), new Vector2(x, top), new Vector2(width, height));
            panel.Shadow(theme.CornerMedium, 18).Rounded(theme.Palette.SurfaceRaised, theme.CornerMedium).ClipChildren();
            panel.Child("Content", content =>
            {
                list = content.Rect;
                content.Rect.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, Options.Count * ItemHeight));
                for (var i = 0; i < Options.Count; i++) AddItem(content, i);
            });
            panel.With<ScrollView>(s =>
            {
                s.Content = list;
                s.Horizontal = false;
            });
        });
        _popup = popup.Object;
        var group = popup.Get<CanvasGroup>();
        Tweens.To(() => group.Alpha, a => group.Alpha = a, 1f, 0.12f).SetTarget(group);
        // Open at the chosen option when the list scrolls.
        var hidden = Options.Count * ItemHeight - height;
        if (hidden > 0) list.AnchoredPosition = new Vector2(0, Math.Clamp(_value * ItemHeight - (height - ItemHeight) * 0.5f, 0, hidden));
    }

    public void Hide()
    {
        if (_popup is { IsDestroyed: false } popup) popup.Destroy();
        _popup = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshShownValue();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    protected override void OnDestroy() => Hide();

    private void Set(int value, bool notify)
    {
        value = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
        if (value == _value) return;
        _value = value;
        RefreshShownValue();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void AddItem(UiNode content, int index)
    {
        var theme = UiTheme.Current;
        var option = Options[index];
        var chosen = index == _value;
        content.Child($"Item {index}", item =>
        {
            item.Rect.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -index * ItemHeight), new Vector2(0, ItemHeight));
            item.Image(null, chosen ? theme.Palette.Primary.WithAlpha(0.22f) : Engine.Graphics.Color.Clear)
                .OnClick(() =>
                {
                    Value = index;
                    Hide();
                });
            var textLeft = theme.SpacingMedium;
            if (option.Image is { } picture)
            {
                item.Picture("Icon", picture, icon => icon.Anchor(Anchor.Left).Size(ItemHeight * 0.6f, ItemHeight * 0.6f).At(theme.SpacingMedium, 0));
                textLeft += ItemHeight * 0.6f + theme.SpacingSmall;
            }
            item.Text("Text", option.Text, TextRole.Body, t => t.Fill(textLeft, 0, 90, 0).Label(l =>
            {
                l.VerticalAlignment = VerticalAlignment.Middle;
                l.Wrap = false;
                l.Overflow = TextOverflow.Ellipsis;
                if (chosen) l.Bold = true;
            }));
            if (chosen) item.Picture("Check", WidgetSprites.Check, c => c.Anchor(Anchor.Right).Size(56, 56).At(-theme.SpacingMedium, 0), theme.Palette.Primary);
            if (index > 0) item.Child("Divider", d => d.Band(0, 2, theme.SpacingMedium).Image(null, theme.Palette.Outline.WithAlpha(0.6f)));
        });
    }

    /// <summary>
    /// Where the list goes in the root canvas (from its lower-left corner): the button's left edge and width, and
    /// the top edge just below the button, or the bottom edge just above it when the list does not fit below.
    /// </summary>
    private (float X, float Edge, float Width, float Height, bool Below) ListPlace(RectTransform root)
    {
        var toRoot = ((RectTransform)Transform).LocalToWorld * root.WorldToLocal;
        var r = ((RectTransform)Transform).Rect;
        var low = Vector3.Transform(new Vector3(r.X, r.Y, 0), toRoot);
        var high = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), toRoot);
        var origin = root.Rect.Min;
        float left = low.X - origin.X, bottom = low.Y - origin.Y, top = high.Y - origin.Y;
        const float gap = 12f;
        var height = Math.Min(MaxListHeight, Options.Count * ItemHeight);
        var roomBelow = bottom - gap;
        var roomAbove = root.Rect.Height - top - gap;
        var below = roomBelow >= height || roomBelow >= roomAbove;
        height = Math.Min(height, Math.Max(ItemHeight, below ? roomBelow : roomAbove));
        return (left, below ? bottom - gap : top + gap, high.X - low.X, height, below);
    }
}
