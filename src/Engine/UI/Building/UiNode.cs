using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;

namespace Engine.UI.Building;

/// <summary>
/// A fluent handle on one UI object, so layout code reads like the tree it builds:
/// <code>
/// UiNode.Canvas("Hud", root).Panel("Card", card => card
///     .Anchor(Anchor.Center).Size(900, 520)
///     .Text("Title", "Settings", TextRole.Title, t => t.Anchor(Anchor.StretchTop).Height(90).At(0, -40))
///     .Button("Play", "Play", OnPlay, b => b.Anchor(Anchor.Bottom).Size(420, 120).At(0, 48)));
/// </code>
/// Modifiers change this node and return it; child methods add a child, configure it with the lambda and
/// return this node, so siblings chain on. Colours and sizes default to <see cref="UiTheme.Current"/>.
/// </summary>
public sealed class UiNode
{
    public SceneObject Object { get; }
    public RectTransform Rect { get; }

    private UiNode(SceneObject obj)
    {
        Object = obj;
        Rect = obj.Transform as RectTransform ?? throw new ArgumentException($"{obj.Path} has no RectTransform.", nameof(obj));
    }

    private static UiTheme Theme => UiTheme.Current;

    public static UiNode Of(SceneObject obj) => new(obj);

    /// <summary>A new object with a rect transform, under a parent or at the root.</summary>
    public static UiNode Create(string name, SceneObject? parent = null) => new(new SceneObject(name, parent, new RectTransform()));

    /// <summary>A root canvas scaled from the 1080×1920 reference, drawn at a sorting order.</summary>
    public static UiNode Canvas(string name, SceneObject? parent = null, int sortingOrder = 0)
    {
        var node = Create(name, parent);
        var canvas = node.Object.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        canvas.OverrideSorting = parent != null;
        node.Object.AddComponent<CanvasScaler>().HeightWeight = Theme.CanvasHeightWeight;
        return node;
    }

    public T Get<T>() where T : class => Object.GetComponent<T>() ?? throw new InvalidOperationException($"{Object.Path} has no {typeof(T).Name}.");

    // ---- placement ----

    public UiNode Anchor(Anchor preset)
    {
        var (min, max, pivot) = AnchorPresets.Of(preset);
        var size = Rect.Size;
        // Along a stretched axis the size follows the parent; along a fixed one it is kept.
        Rect.Set(min, max, pivot, Vector2.Zero, new Vector2(max.X == min.X ? size.X : 0, max.Y == min.Y ? size.Y : 0));
        return this;
    }

    public UiNode Anchors(Vector2 min, Vector2 max)
    {
        Rect.AnchorMin = min;
        Rect.AnchorMax = max;
        return this;
    }

    public UiNode Pivot(float x, float y)
    {
        Rect.Pivot = new Vector2(x, y);
        return this;
    }

    /// <summary>Anchored position (y up).</summary>
    public UiNode At(float x, float y)
    {
        Rect.AnchoredPosition = new Vector2(x, y);
        return this;
    }

    public UiNode Size(float width, float height)
    {
        Rect.SetSize(new Vector2(width, height));
        return this;
    }

    public UiNode Width(float width)
    {
        Rect.SetSize(new Vector2(width, Rect.Size.Y));
        return this;
    }

    public UiNode Height(float height)
    {
        Rect.SetSize(new Vector2(Rect.Size.X, height));
        return this;
    }

    /// <summary>A full-width strip hanging from the parent's top: its top edge, height and side margins.</summary>
    public UiNode Band(float top, float height, float sideMargin = 0)
    {
        Rect.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        Rect.SetOffsets(new Vector2(sideMargin, -top - height), new Vector2(-sideMargin, -top));
        return this;
    }

    /// <summary>Fills the parent with margins.</summary>
    public UiNode Fill(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        Rect.Stretch(left, top, right, bottom);
        return this;
    }

    public UiNode Fill(float margin) => Fill(margin, margin, margin, margin);

    public UiNode Active(bool active)
    {
        Object.SetActive(active);
        return this;
    }

    // ---- components on this node ----

    public UiNode With<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = Object.GetComponent<T>() ?? Object.AddComponent<T>();
        configure?.Invoke(component);
        return this;
    }

    public UiNode Image(Sprite? sprite, Color? color = null, ImageType? type = null) => With<Image>(image =>
    {
        image.Sprite = sprite;
        image.Color = color ?? Engine.Graphics.Color.White;
        image.Type = type ?? (sprite is { Border.IsNone: false } ? ImageType.Sliced : ImageType.Simple);
    });

    /// <summary>A rounded panel background in a theme colour.</summary>
    public UiNode Rounded(Color color, float? radius = null) => Image(Theme.Panel(radius ?? Theme.CornerMedium), color, ImageType.Sliced);

    public UiNode Color(Color color)
    {
        if (Object.GetComponent<Graphic>() is { } graphic) graphic.Color = color;
        return this;
    }

    public UiNode Group(float alpha = 1f, bool interactable = true, bool blocksRaycasts = true) => With<CanvasGroup>(g =>
    {
        g.Alpha = alpha;
        g.Interactable = interactable;
        g.BlocksRaycasts = blocksRaycasts;
    });

    public UiNode ClipChildren() => With<RectMask>();

    /// <summary>Shapes the children by this node's sprite (a circle for round portraits).</summary>
    public UiNode MaskBy(Sprite shape)
    {
        Image(shape);
        return With<SpriteMask>();
    }

    public UiNode OnClick(Action action) => With<Button>(b => b.OnClick.AddListener(action));

    public UiNode Label(Action<Label> configure) => With(configure);

    // ---- children ----

    public UiNode Child(string name, Action<UiNode>? build = null)
    {
        var child = Create(name, Object);
        build?.Invoke(child);
        return this;
    }

    /// <summary>A rounded panel child over a soft shadow.</summary>
    public UiNode Panel(string name, Action<UiNode>? build = null, Color? color = null, float? radius = null)
    {
        var r = radius ?? Theme.CornerMedium;
        return Child(name, panel =>
        {
            panel.Rounded(color ?? Theme.Palette.Surface, r);
            build?.Invoke(panel);
        });
    }

    /// <summary>A drop shadow sized to this node, drawn under it and its children.</summary>
    public UiNode Shadow(float? radius = null, float spread = 28)
    {
        var r = radius ?? Theme.CornerMedium;
        return Child("Shadow", s => s.Fill(-spread, -spread + 8, -spread, -spread - 8)
            .Image(Theme.Shadow(r), Theme.Palette.Shadow, ImageType.Sliced)
            .With<Image>(i =>
            {
                i.RaycastTarget = false;
                i.BehindParent = true;
            }));
    }

    public UiNode Text(string name, string text, TextRole role = TextRole.Body, Action<UiNode>? build = null)
    {
        var style = Theme.Text(role);
        return Child(name, node =>
        {
            node.With<Label>(label =>
            {
                label.Text = text;
                label.FontSize = style.Size;
                label.Bold = style.Bold;
                label.Color = style.Color;
                label.RaycastTarget = false;
            });
            build?.Invoke(node);
        });
    }

    public UiNode Picture(string name, Sprite sprite, Action<UiNode>? build = null, Color? color = null) =>
        Child(name, node =>
        {
            node.Image(sprite, color);
            build?.Invoke(node);
        });

    /// <summary>A rounded button with a centred caption.</summary>
    public UiNode Button(string name, string caption, Action? onClick = null, Action<UiNode>? build = null, Color? color = null)
    {
        return Child(name, node =>
        {
            node.Rounded(color ?? Theme.Palette.Primary, Theme.CornerMedium).With<Button>(b =>
            {
                if (onClick != null) b.OnClick.AddListener(onClick);
            });
            node.Text("Caption", caption, TextRole.Button, t => t.Fill().Label(l =>
            {
                l.HorizontalAlignment = HorizontalAlignment.Center;
                l.VerticalAlignment = VerticalAlignment.Middle;
                l.Wrap = false;
                l.AutoSize = true;
                l.MinSize = Theme.MinTextSize;
                l.MaxSize = Theme.Text(TextRole.Button).Size;
            }));
            build?.Invoke(node);
        });
    }
}
