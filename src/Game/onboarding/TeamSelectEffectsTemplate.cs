using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The celebration's effects: a shining star and the flash ring the slide pulses and turns.</summary>
public static class TeamSelectEffectsTemplate
{
    [Template(TeamSelect_PageTemplate.ShinePath, RootTransform = typeof(RectTransform))]
    public static void BuildShine(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var shine = root.AddComponent<ShineRotation>();
        UiNode.Of(root).Anchor(Anchor.Center).Size(420, 420).Image(TeamSelectPictures.Star, palette.Accent.WithAlpha(0f))
            .With<Image>(i =>
            {
                i.RaycastTarget = false;
                shine.self = i;
            });
        root.Transform.LocalScale = System.Numerics.Vector3.Zero;
    }

    [Template(TeamSelect_PageTemplate.FlashPath, RootTransform = typeof(RectTransform))]
    public static void BuildFlash(SceneObject root) =>
        UiNode.Of(root).Anchor(Anchor.Center).Size(600, 600).Image(GeneratedSprites.Ring(256, 24), Color.White.WithAlpha(0.8f))
            .With<Image>(i => i.RaycastTarget = false);
}
