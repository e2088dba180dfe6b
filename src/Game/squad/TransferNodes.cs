using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>Parts the transfer screens' looks share: the guide's arrows and grids of main buttons.</summary>
public static class TransferNodes
{
    /// <summary>A hidden accent arrow pointing down (rotated by <paramref name="degrees"/>) at the given place.</summary>
    public static SceneObject Arrow(UiNode parent, string name, Anchor anchor, Vector2 at, float degrees = 0f, float size = 90f)
    {
        SceneObject arrow = null!;
        parent.Child(name, a =>
        {
            arrow = a.Object;
            a.Anchor(anchor).Size(size, size).At(at.X, at.Y).Image(PlayerCardController3DTemplate.ArrowSprite(), UiTheme.Current.Palette.Accent)
                .With<Image>(i => i.RaycastTarget = false).Active(false);
            a.Object.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        });
        return arrow;
    }

    /// <summary>Main buttons in rows of <paramref name="columns"/>, left to right and top down from the group's top left.</summary>
    public static MainButton?[] Grid(UiNode group, string prefix, IReadOnlyList<string> captions, int columns, float width, float height, float gap,
        MainButton.ButtonColors colour, Action<UiNode, int>? extra = null)
    {
        var buttons = new MainButton?[captions.Count];
        for (var i = 0; i < captions.Count; i++)
        {
            var index = i;
            group.Child(prefix + i, node =>
            {
                MainButtonNode.Build(node.Anchor(Anchor.TopLeft).Size(width, height).At(index % columns * (width + gap), -(index / columns) * (height + gap)),
                    captions[index], colour, b => buttons[index] = b);
                extra?.Invoke(node, index);
            });
        }
        return buttons;
    }
}
