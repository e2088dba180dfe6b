using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The card a screen shows in place of its content while the season changes: the turning arrows, the
/// "Season update" title, a line saying what waits and, where the card is all the screen shows, a back button.
/// Hidden until the screen shows it.
/// </summary>
public static class SeasonChangeNode
{
    public const float Width = 900f;
    public const float Height = 460f;
    public const float HeightWithBack = 620f;

    private const float IconSize = 120f;
    private const float BackWidth = 420f;
    private const float BackHeight = 120f;

    /// <summary>Builds the card under <paramref name="parent"/>; <paramref name="place"/> anchors it (centred when left out).</summary>
    /// <param name="withBack">Adds the back button (<see cref="SeasonChangeWayBack"/>), for a screen the card stands in for whole.</param>
    public static SceneObject Build(UiNode parent, string name, string line, Action<UiNode>? place = null, bool withBack = false)
    {
        var palette = UiTheme.Current.Palette;
        SceneObject card = null!;
        parent.Panel(name, p =>
        {
            p.Anchor(Anchor.Center).Size(Width, withBack ? HeightWithBack : Height);
            place?.Invoke(p);
            card = p.Shadow().Active(false).Object;
            p.Child("Icon", i => i.Anchor(Anchor.Top).Size(IconSize, IconSize).At(0, -40)
                .Image(DataAssets.Load<IconsConfig>().roundArrows, palette.Accent).With<Image>(image => image.RaycastTarget = false));
            p.Text("Title", LocalizeHelper.Get("Misc/Season update"), TextRole.Title, t => t.Band(180, 90, 40).Label(l =>
            {
                LabelAlignment.CentreFitted(l);
                l.Color = palette.Accent;
            }));
            p.Text("Line", line, TextRole.Body, t => t.Fill(50, 280, 50, withBack ? 30 + BackHeight + 30 : 30).Label(LabelAlignment.Centre));
            if (withBack)
                p.Child("Back", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(BackWidth, BackHeight).At(0, 40), LocalizeHelper.Get("Misc/Buttons/Back"),
                    MainButton.ButtonColors.Green, button => button.ButtonClick = SeasonChangeWayBack.Leave));
        }, palette.SurfaceRaised);
        return card;
    }
}
