using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The card a screen shows in place of its content while the season changes: the turning arrows, the
/// "Season update" title and a line saying what waits. Hidden until the screen shows it.
/// </summary>
public static class SeasonChangeNode
{
    public const float Width = 900f;
    public const float Height = 460f;

    private const float IconSize = 120f;

    /// <summary>Builds the card under <paramref name="parent"/>; <paramref name="place"/> anchors it (centred when left out).</summary>
    public static SceneObject Build(UiNode parent, string name, string line, Action<UiNode>? place = null)
    {
        var palette = UiTheme.Current.Palette;
        SceneObject card = null!;
        parent.Panel(name, p =>
        {
            p.Anchor(Anchor.Center).Size(Width, Height);
            place?.Invoke(p);
            card = p.Shadow().Active(false).Object;
            p.Child("Icon", i => i.Anchor(Anchor.Top).Size(IconSize, IconSize).At(0, -40)
                .Image(DataAssets.Load<IconsConfig>().roundArrows, palette.Accent).With<Image>(image => image.RaycastTarget = false));
            p.Text("Title", LocalizeHelper.Get("Misc/Season update"), TextRole.Title, t => t.Band(180, 90, 40).Label(l =>
            {
                LabelAlignment.CentreFitted(l);
                l.Color = palette.Accent;
            }));
            p.Text("Line", line, TextRole.Body, t => t.Fill(50, 280, 50, 30).Label(LabelAlignment.Centre));
        }, palette.SurfaceRaised);
        return card;
    }
}
