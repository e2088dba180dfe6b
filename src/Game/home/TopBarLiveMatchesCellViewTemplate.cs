/*
 * Builds one list row that holds both of its forms, header and match, stacked in the same cell.
 * Build attaches a TopBarLiveMatchesCellView and hands it the objects, labels, shirt slots and
 * button it works with. The view's SetData later switches one form on and the other off and fills
 * in names and kits, so the name labels start empty.
 */
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of a live-match row: the header's caption, or a plate with both shirts and short names around "vs".</summary>
public static class TopBarLiveMatchesCellViewTemplate
{
    private const float ShirtSize = 130f;

    public static CellView Build(UiNode cell)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var view = cell.Object.AddComponent<TopBarLiveMatchesCellView>();
        cell.Child("Header", header => view.headerObject = header.Fill()
            .Text("Caption", LocalizeHelper.Get("Menu/Live matches"), TextRole.Heading, t => t.Fill().Label(l =>
            {
                LabelAlignment.Centre(l);
                l.Color = palette.Accent;
            })).Object);
        cell.Child("Match", row =>
        {
            view.cellObject = row.Fill().Rounded(palette.Surface, theme.CornerMedium).Object;
            // Each side mirrors the other, with negative offsets on the right: the shirt spans 20
            // to 150 from its edge, the name 170 to 360.
            row.Child("ShirtA", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Left).Size(ShirtSize, ShirtSize).At(20, 0),
                    PlayerModel.ViewModes.SHIRT, true, slot => view.shirtA = slot))
                .Text("NameA", "", TextRole.Title, t => t.Anchor(Anchor.Left).Size(190, 100).At(170, 0).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.Wrap = false;
                }).With<Label>(l => view.labelA = l))
                .Text("Versus", "vs", TextRole.Caption, t => t.Anchor(Anchor.Center).Size(80, 60).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.Color = palette.TextSecondary;
                }))
                .Text("NameB", "", TextRole.Title, t => t.Anchor(Anchor.Right).Size(190, 100).At(-170, 0).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.Wrap = false;
                }).With<Label>(l => view.labelB = l))
                .Child("ShirtB", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Right).Size(ShirtSize, ShirtSize).At(-20, 0),
                    PlayerModel.ViewModes.SHIRT, true, slot => view.shirtB = slot));
        });
        // The button sits on the cell itself, so header rows carry it too; GoToLiveMatch returns
        // early for those.
        MainButtonNode.Bare(cell.Image(Engine.Graphics.GeneratedSprites.White, Engine.Graphics.Color.Clear), b => view.goToMatchButton = b);
        return view;
    }
}
