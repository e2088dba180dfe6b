/*
 * Builds the head of a report row under the given root and hands its labels, icon holders and
 * shirt slot to the MatchEventTitleRow it adds there. Texts start empty and the penalties marker
 * hidden; the row's SetTitle fills them later. Both icon-and-name halves come from Pair, which
 * passes its two parts back through a callback.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>
/// The look of a report row's head, filling the row's title box: the minute (or, in its place, the penalties
/// marker), the club's shirt, then two icon-and-name pairs, each taking half of what is left.
/// </summary>
public static class MatchEventTitleRowTemplate
{
    public const string Path = "Match/MatchEventTitleRow";

    private const float MinuteWidth = 120f;
    private const float ShirtSize = 64f;
    private const float Gap = 12f;
    /// <summary>
    /// Taken on the left before the first name: 120 for the minute, 64 for the shirt and a gap on
    /// either side of it, 208 in all.
    /// </summary>
    private const float NamesLeft = MinuteWidth + ShirtSize + Gap * 2;
    private const float IconScale = Match_PlayersSlide_RowTemplate.IconScale;
    /// <summary>
    /// The icon's width as drawn; LocalScale leaves the holder's own size at MatchIconImage.Size,
    /// so the name's inset must use this product instead.
    /// </summary>
    private const float IconWidth = MatchIconImage.Size * IconScale;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var icons = ConfigManager.Instance?.iconsConfig ?? DataAssets.Load<IconsConfig>();
        var row = root.AddComponent<MatchEventTitleRow>();
        UiNode.Of(root).Fill()
            .Text("Min", "", TextRole.Heading, t => row.text_Min = MatchSlideNode.Line(t.Anchor(Anchor.StretchLeft).Pivot(0, 0.5f).Width(MinuteWidth).At(0, 0),
                TextRole.Heading, HorizontalAlignment.Left, label => label.Color = theme.Palette.Accent))
            .Child("Penalties", marker => row.penalties = marker.Anchor(Anchor.Left).Pivot(0, 0.5f).Size(ShirtSize, ShirtSize).At(0, 0)
                .Image(icons.matchPenalty).With<Image>(i =>
                {
                    // The marker shares the minute's left edge, so SetMin hides the minute label
                    // when it shows this one.
                    i.PreserveAspect = true;
                    i.RaycastTarget = false;
                }).Active(false).Object)
            .Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Left).Pivot(0, 0.5f).Size(ShirtSize, ShirtSize).At(MinuteWidth + Gap, 0),
                PlayerModel.ViewModes.SHIRT, withBackground: true, slot => row.photoForShirt = slot))
            .Child("First", pair => Pair(pair, 0f, 0.5f, (icon, name) => (row.t_icon1, row.text_Name1) = (icon, name)))
            .Child("Second", pair => Pair(pair, 0.5f, 1f, (icon, name) => (row.t_icon2, row.text_Name2) = (icon, name)));
    }

    private static void Pair(UiNode pair, float from, float to, Action<SceneObject, Label> wire)
    {
        pair.Anchors(new(from, 0), new(to, 1));
        // Splits what the minute and shirt leave. In a row 1000 wide the first pair runs from 208
        // to 500 + 104 = 604, the second from 500 + 116 = 616 to 1000.
        pair.Rect.SetOffsets(new(from == 0f ? NamesLeft : NamesLeft / 2 + Gap, 0), new(from == 0f ? NamesLeft / 2 : 0, 0));
        SceneObject icon = null!;
        Label name = null!;
        pair.Child("Icon", holder =>
            {
                holder.Anchor(Anchor.Left).Pivot(0, 0.5f).Size(MatchIconImage.Size, MatchIconImage.Size).At(0, 0);
                holder.Rect.LocalScale = new Vector3(IconScale, IconScale, 1f);
                holder.With<HorizontalLayoutGroup>(g =>
                {
                    g.ChildControlWidth = false;
                    g.ChildControlHeight = false;
                });
                icon = holder.Object;
            })
            .Text("Name", "", TextRole.Body, t => name = MatchSlideNode.Line(t.Fill(IconWidth + Gap, 0, 0, 0), TextRole.Body, HorizontalAlignment.Left,
                label => label.Color = UiTheme.Current.Palette.TextPrimary));
        // Both locals are set inside the builder callbacks above, so this has to come after them.
        wire(icon, name);
    }
}
