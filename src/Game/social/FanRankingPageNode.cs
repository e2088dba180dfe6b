using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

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

    /// <summary>
    /// The list in a clipped frame from <paramref name="top"/> down to <paramref name="bottom"/> above the page's
    /// foot, with <paramref name="pieces"/> stacked in its top inset; each piece follows the rows as they scroll,
    /// so they leave the view together. <paramref name="wire"/> gets the list and each piece's follower.
    /// </summary>
    public static TScroller FollowedList<TScroller>(UiNode node, float top, float bottom, (string Name, float Height, Action<UiNode> Build)[] pieces,
        Action<TScroller, ListView, MagicScroll[]> wire) where TScroller : Component, new()
    {
        TScroller scroller = null!;
        node.Child("Frame", frame =>
        {
            frame.Fill(20, top, 20, bottom).ClipChildren();
            ListView list = null!;
            frame.Child("List", l =>
            {
                l.Fill().Image(null, Color.Clear);
                list = l.Object.AddComponent<ListView>();
                list.Spacing = 6;
                scroller = l.Object.AddComponent<TScroller>();
            });
            var followers = new MagicScroll[pieces.Length];
            var inset = 0f;
            for (var i = 0; i < pieces.Length; i++)
            {
                followers[i] = Follower(frame, list, pieces[i].Name, inset, pieces[i].Height, pieces[i].Build);
                inset += pieces[i].Height + 10f;
            }
            list.Padding = new Padding(0, 0, inset, 0);
            wire(scroller, list, followers);
        });
        return scroller;
    }

    /// <summary>The column heads' bar as a piece of <see cref="FollowedList{TScroller}"/>; a drag on it still scrolls the rows.</summary>
    public static (string, float, Action<UiNode>) HeadsPiece(Action<UiNode> heads) => ("Heads", HeadsHeight, bar =>
    {
        bar.Rounded(UiTheme.Current.Palette.SurfaceRaised, UiTheme.Current.CornerSmall).With<Image>(i => i.RaycastTarget = false);
        heads(bar);
    });

    /// <summary>A band of the frame whose content rests at its holder's origin, where the follower moves it from.</summary>
    private static MagicScroll Follower(UiNode frame, ListView list, string name, float top, float height, Action<UiNode> build)
    {
        MagicScroll follower = null!;
        frame.Child(name, holder =>
        {
            holder.Band(top, height);
            follower = holder.Object.AddComponent<MagicScroll>();
            holder.Child("Follow", content =>
            {
                content.Fill().Pivot(0.5f, 1f);
                (follower.scroller, follower.magicScrollContent) = (list, content.Object.Transform);
                build(content);
            });
        });
        return follower;
    }

    /// <summary>The notice over the list when the club supports no franchise, with its button to choose one.</summary>
    public static void ChangeFranchiseNotice(UiNode node, Action<SceneObject> notice, Action<Label> text, Action<MainButton> change) =>
        FanSection_PageTemplate.Notice(node, "ChangeFranchise", notice, text, n =>
            n.Child("Change", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(420, 110).At(0, 30), LocalizeHelper.Get("Misc/Buttons/Change"),
                MainButton.ButtonColors.Green, change)));
}
