/*
 * Builds the objects that CashInjection_ExplosionEffect animates and fills its lists and
 * references. The notes and shards start inactive, and the effect's OnEnable moves them to the
 * start point and switches them on.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The cash burst's look: a flash, ten notes and seven shards at the burst's start, and the target the notes gather at.</summary>
public static class CashInjection_ExplosionEffectTemplate
{
    public const string Path = "Rewards/CashExplosion";

    /// <summary>
    /// These match the ten Burst entries and seven Shards entries of the effect. Its burst loops
    /// stop at the shorter of list and table, so a piece beyond the table would appear but not fly
    /// out.
    /// </summary>
    private const int Notes = 10, Pieces = 7;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var node = UiNode.Of(root).Anchor(Anchor.Center).Size(0f, 0f);
        var effect = root.AddComponent<CashInjection_ExplosionEffect>();
        node.Child("Flash", flash => effect.flash = flash.Anchor(Anchor.Center).Size(30, 30)
            .Image(TrainingFlexTemplate.Glow(), Color.White.WithAlpha(0f)).With<Image>(i => i.RaycastTarget = false).Get<Image>());
        node.Child("StartPos", start => effect.startPos = start.Anchor(Anchor.Center).Size(0, 0).Object.Transform);
        node.Child("Target", target => effect.target = target.Anchor(Anchor.Center).Size(0, 0).At(300, 600).Object.Transform);
        var cash = AssetSprites.Load("sprites/effects/particle_cash");
        // Notes are added in index order, because note i takes entry i of Burst and the index also
        // picks its gathering wave.
        for (var i = 0; i < Notes; i++)
            node.Child("Icon" + i, icon => effect.icon.Add(icon.Anchor(Anchor.Center).Size(70, 70).Image(cash, Color.White)
                .With<Image>(image => image.RaycastTarget = false).Active(false).Get<Image>()));
        for (var i = 0; i < Pieces; i++)
            node.Child("Shrapnel" + i, piece => effect.shrapnel.Add(piece.Anchor(Anchor.Center).Size(14, 14).Image(null, Color.White)
                .With<Image>(image => image.RaycastTarget = false).Active(false).Get<Image>()));
    }
}
