/*
 * Builds a timing row as two labels side by side and stores them on its `ClipTimerRow`, which
 * writes their texts later.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of a timing row: the minute and its length on the left, the seconds left on the right.</summary>
public static class ClipTimerRowTemplate
{
    public const string Path = "Match/ClipTimerRow";

    public const float Width = 520f;
    public const float Height = 40f;

    /// <summary>
    /// Splits the row without overlap: the row text ends 140 short of the right edge, at 380, and
    /// the seconds start at 520 - 140 = 380.
    /// </summary>
    private const float SecondsWidth = 140f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var row = root.AddComponent<ClipTimerRow>();
        UiNode.Of(root).Size(Width, Height)
            .Text("RowText", "", TextRole.Small, t => t.Fill(0, 0, SecondsWidth, 0).Label(label =>
            {
                label.VerticalAlignment = VerticalAlignment.Middle;
                // Keeps a long text on one line, as the row is only 40 high.
                label.Wrap = false;
                row.rowText = label;
            }))
            .Text("Milliseconds", "", TextRole.Small, t => t.Fill(Width - SecondsWidth, 0, 0, 0).Label(label =>
            {
                label.HorizontalAlignment = HorizontalAlignment.Right;
                label.VerticalAlignment = VerticalAlignment.Middle;
                label.Wrap = false;
                label.Color = UiTheme.Current.Palette.TextPrimary;
                row.milliseconds = label;
            }));
    }
}
