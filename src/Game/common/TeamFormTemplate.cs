using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>The look of a team's form row: round marks in a row, green for a win, grey for a draw, red for a loss.</summary>
public static class TeamFormTemplate
{
    public const string Path = "Common/TeamForm";

    public const float MarkSize = 36f;

    /// <summary>Room for ten marks with their gaps.</summary>
    public const float RowWidth = MarkSize * 13f;

    private const int MarkPixels = 48;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var form = root.AddComponent<TeamForm>();
        form.w = Mark("Win", palette.Primary);
        form.d = Mark("Draw", palette.TextSecondary);
        form.l = Mark("Loss", palette.Danger);
        UiNode.Of(root).Size(RowWidth, MarkSize)
            .Child("Form", row => row.Fill().With<HorizontalLayoutGroup>(g =>
            {
                g.Spacing = MarkSize * 0.3f;
                g.ChildControlWidth = false;
                g.ChildControlHeight = false;
                g.ChildForceExpandWidth = false;
                g.ChildForceExpandHeight = false;
                g.ChildAlignment = ChildAlignment.MiddleLeft;
            }));
    }

    /// <summary>A mark painted in its own colour, so the row can fade it through the image's tint.</summary>
    private static Template Mark(string result, Color color) => new("Common/TeamForm/" + result, mark =>
    {
        var r = MarkPixels / 2f;
        var sprite = GeneratedSprites.Painted("form-" + result + "-" + color.ToHex(true), MarkPixels, MarkPixels,
            (x, y) => color.WithAlpha(color.A * GeneratedSprites.Coverage(Vector2.Distance(new Vector2(x, y), new Vector2(r)) - (r - 1f))));
        UiNode.Of(mark).Size(MarkSize, MarkSize).Image(sprite).With<Image>(i => i.RaycastTarget = false);
    }, () => new RectTransform());
}
