/*
 * Builds the two short effects that Binder spawns with a card, registered under the paths
 * BinderTemplate looks up. Both entry points pass a sprite, size and growth to one shared builder,
 * which puts a single image under a zero-size root and leaves its animation and removal to
 * BurstEffect.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The book's spawn effects: a ring that widens and fades round a new card, and a flash below it.</summary>
public static class BinderEffectsTemplate
{
    [Template(BinderTemplate.EffectPath, RootTransform = typeof(RectTransform))]
    public static void BuildEffect(SceneObject root) => Burst(root, UiTheme.Current.Ring, 220f, 1.6f);

    [Template(BinderTemplate.FlashPath, RootTransform = typeof(RectTransform))]
    public static void BuildFlash(SceneObject root) => Burst(root, UiTheme.Current.Circle, 120f, 2.2f);

    private static void Burst(SceneObject root, Engine.Graphics.Sprite sprite, float size, float growth)
    {
        var effect = root.AddComponent<BurstEffect>();
        effect.destroyWhenDone = true;
        UiNode.Of(root).Anchor(Anchor.Center).Size(0, 0).Child("Piece", p => p.Anchor(Anchor.Center).Size(size, size)
            .Image(sprite, UiTheme.Current.Palette.Accent).With<Image>(image =>
            {
                image.RaycastTarget = false;
                // Equal start and end points keep the piece in place while it only scales: the
                // ring goes from 110 to 352 units, the flash from 60 to 264.
                effect.pieces.Add(new BurstEffect.Piece(image) { from = Vector2.Zero, to = Vector2.Zero, fromScale = 0.5f, toScale = growth, fromAlpha = 0.8f, seconds = 0.5f });
            }));
    }
}
