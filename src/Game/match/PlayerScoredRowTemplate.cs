/*
 * Builds one fixed-size row and stores its icons and labels in a PlayerScoredRow, which later
 * fills in the texts and switches off the icon that does not apply. Ball and red card share one
 * spot, so a row shows properly only after SetRow or SetAsRedCardRow has hidden one of them.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of a scorer row: the ball or the red card in one place on the left, the name, then the minutes.</summary>
public static class PlayerScoredRowTemplate
{
    public const string Path = "Match/PlayerScoredRow";

    public const float Width = 460f;
    public const float Height = 48f;

    private const float IconSize = 40f;
    /// <summary>
    /// The name starts at 52 and stops 170 before the right edge, which leaves it 238 of the 460
    /// units.
    /// </summary>
    private const float NameLeft = IconSize + 12f;
    private const float MinutesWidth = 170f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        // Falls back to loading the icon asset when there is no ConfigManager or it has no icon
        // config.
        var icons = ConfigManager.Instance?.iconsConfig ?? DataAssets.Load<IconsConfig>();
        var row = root.AddComponent<PlayerScoredRow>();
        UiNode.Of(root).Size(Width, Height)
            .Child("Ball", icon => row.ball = Icon(icon, icons.matchGoal))
            .Child("RedCard", icon => row.redCard = Icon(icon, icons.matchRed))
            .Text("PlayerName", "", TextRole.Caption, t => t.Fill(NameLeft, 0, MinutesWidth, 0).Label(label =>
            {
                label.VerticalAlignment = VerticalAlignment.Middle;
                label.Wrap = false;
                // A long name stays on its one line and is cut with dots, so it does not run into
                // the minutes.
                label.Overflow = TextOverflow.Ellipsis;
                label.Color = UiTheme.Current.Palette.TextPrimary;
                row.playerName = label;
            }))
            .Text("GameMinute", "", TextRole.Caption, t => t.Fill(Width - MinutesWidth + 8f, 0, 0, 0).Label(label =>
            {
                label.VerticalAlignment = VerticalAlignment.Middle;
                label.Wrap = false;
                // SetRow appends a minute for each goal, so the text shrinks from caption size
                // down to the smallest allowed size to stay on one line.
                label.AutoSize = true;
                label.MinSize = UiTheme.Current.MinTextSize;
                label.MaxSize = UiTheme.Current.Text(TextRole.Caption).Size;
                row.gameMinute = label;
            }));
    }

    private static Image Icon(UiNode node, Sprite? sprite)
    {
        // A missing sprite becomes a plain white square, and the row still builds.
        node.Anchor(Anchor.Left).Size(IconSize, IconSize).Image(sprite ?? GeneratedSprites.White)
            .With<Image>(image => image.RaycastTarget = false);
        return node.Get<Image>();
    }
}
