using Engine.Graphics;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The art on the tournament menus' big buttons: an emblem with the caption under it, the two centred together.</summary>
public static class TournamentTileArt
{
    private const float CaptionHeight = 80f;

    /// <summary>
    /// Puts the emblems (one place, a menu shows one of them) and the caption on a button of <paramref name="height"/>;
    /// the emblems are pressed with the button and returned in the order given.
    /// </summary>
    public static SceneObject[] Decorate(MainButton button, float height, float emblemSize, params (string Name, Sprite? Sprite)[] emblems)
    {
        var top = Math.Max(0f, (height - emblemSize - CaptionHeight) / 2 - 10);
        var made = emblems.Select(e =>
        {
            SceneObject emblem = null!;
            UiNode.Of(button.buttonGraphics!).Child(e.Name, node => emblem = node.Anchor(Anchor.Top).Size(emblemSize, emblemSize).At(0, -top)
                .Image(e.Sprite, Color.White).With<Image>(i => (i.PreserveAspect, i.RaycastTarget) = (true, false)).Object);
            return emblem;
        }).ToArray();
        UiNode.Of(button.labelText!.Owner).Band(top + emblemSize, CaptionHeight, 20);
        return made;
    }
}
