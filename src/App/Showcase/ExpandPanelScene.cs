/*
 * Build walks the Events table and makes one ExpandPanel per entry from the shared template, under
 * a vertical layout group. The icon, minute and player go into the panel's title box, and each
 * detail becomes a text line in its data box. Once a row is filled, its open or closed state is
 * set. Opening and closing on a tap is left to ExpandPanel itself.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

namespace App.Showcase;

/// <summary>
/// The "expand-panel" scene: a match report's events in collapsible rows, the first one open; a tap on a row's
/// title opens or closes it.
/// </summary>
public static class ExpandPanelScene
{
    public const string SceneName = "expand-panel";

    /// <summary>
    /// Icon is a function rather than a sprite because the icon config is loaded only in Build.
    /// Details may hold any number of lines.
    /// </summary>
    private static readonly (Func<IconsConfig, Sprite?> Icon, int Minute, string Player, string[] Details)[] Events =
    [
        (i => i.matchGoal, 12, "Hao Feng", ["Yi Chen", "1 – 0"]),
        (i => i.matchYellow, 27, "Kai Li", ["Harbour Town"]),
        (i => i.matchSubIn, 58, "Chen Chu", ["Bo Zheng", "Lin Hao United"]),
        (i => i.matchGoal, 71, "林浩", ["王磊", "2 – 0"]),
        (i => i.matchShotON, 80, "Yi Chen", ["Lin Hao United"]),
        (i => i.matchRed, 84, "Ming Zhou", ["Harbour Town", "DR"]),
        (i => i.matchPenalty, 89, "陈毅", ["2 – 1"]),
        (i => i.matchMom, 90, "Hao Feng", ["Lin Hao United", "8.9"]),
    ];

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var theme = UiTheme.Current;
        var icons = DataAssets.Load<IconsConfig>();
        var screen = UiNode.Canvas("ExpandPanels");
        screen.Child("Backdrop", b => b.Fill().Image(GeneratedSprites.Gradient(theme.Palette.SurfaceRaised, theme.Palette.Background)));
        screen.Child("Report", report =>
        {
            report.Fill(40, 120, 40, 120).With<VerticalLayoutGroup>(g =>
            {
                g.Spacing = theme.SpacingSmall;
                // Rows keep their own heights instead of being stretched to fill the report, so a
                // closed row can stay small.
                g.ChildForceExpandHeight = false;
            });
            var first = true;
            foreach (var (icon, minute, player, details) in Events)
            {
                var row = Templates.Instantiate(ExpandPanelTemplate.Path, report.Object)!.GetComponent<ExpandPanel>()!;
                // An icon missing from the config becomes a plain white square. The text is inset
                // by 70 to clear the 48-wide icon; the first entry reads 12' and then Hao Feng.
                UiNode.Of(row.titleBox.Owner)
                    .Picture("Icon", icon(icons) ?? GeneratedSprites.White, i => i.Anchor(Anchor.Left).Size(48, 48).At(0, 0))
                    .Text("Event", minute + "'   " + player, TextRole.Body, t => t.Fill(70, 0, 0, 0).Label(l =>
                    {
                        l.VerticalAlignment = VerticalAlignment.Middle;
                        l.Wrap = false;
                    }));
                foreach (var detail in details)
                    UiNode.Of(row.dataBox.Owner).Text("Detail", detail, TextRole.Caption, t => t.With<LayoutElement>(e => e.PreferredHeight = 56)
                        .Label(l => l.VerticalAlignment = VerticalAlignment.Middle));
                // Set after the details are added, so the panel already has its content, and
                // without animation, so the scene starts settled. Only the first entry gets true.
                row.SetState(first, animate: false);
                first = false;
            }
        });
    }
}
