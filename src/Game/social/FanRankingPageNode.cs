using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The frame the fan ranking pages share: one slide on the fan-club background, a top piece (the scarf or a
/// filter), the column heads' bar under it, the clipped list below the bar and the no-franchise notice.
/// </summary>
public static class FanRankingPageNode
{
    public const float Top = FanScarfNode.Top;
    public const float HeadsHeight = 50f;
    /// <summary>Where the heads' bar starts on a page that opens with the scarf.</summary>
    public const float HeadsUnderScarf = FanScarfNode.Top + FanScarfNode.Height + 16f;

    public static float ListTop(float headsTop) => headsTop + HeadsHeight + 10f;

    /// <summary>The bar the column heads stand on; <paramref name="heads"/> adds them.</summary>
    public static void Heads(UiNode node, float top, Action<UiNode> heads) => node.Child("Heads", bar =>
    {
        bar.Band(top, HeadsHeight, 20).Rounded(UiTheme.Current.Palette.SurfaceRaised, UiTheme.Current.CornerSmall);
        heads(bar);
    });

    /// <summary>The list under the heads with its scroller; <paramref name="wire"/> hands the scroller its list and cells.</summary>
    public static TScroller List<TScroller>(UiNode node, float headsTop, Action<TScroller, ListView> wire) where TScroller : Component, new()
    {
        TScroller scroller = null!;
        node.Child("List", l =>
        {
            l.Fill(20, ListTop(headsTop), 20, 20).Image(null, Color.Clear).ClipChildren();
            var list = l.Object.AddComponent<ListView>();
            list.Spacing = 6;
            scroller = l.Object.AddComponent<TScroller>();
            wire(scroller, list);
        });
        return scroller;
    }

    /// <summary>The notice over the list when the club supports no franchise, with its button to choose one.</summary>
    public static void ChangeFranchiseNotice(UiNode node, Action<SceneObject> notice, Action<Label> text, Action<MainButton> change) =>
        FanSection_PageTemplate.Notice(node, "ChangeFranchise", notice, text, n =>
            n.Child("Change", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(420, 110).At(0, 30), LocalizeHelper.Get("Misc/Buttons/Change"),
                MainButton.ButtonColors.Green, change)));
}
