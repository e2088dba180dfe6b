/*
 * Builds the object that ParticleSpawner animates and fills in that component's references. Build
 * makes the icon templates, then the four effects, then the shrapnel, and leaves effects and
 * shrapnel switched off for the spawner to turn on. Three effects are BurstEffect components
 * filled with pieces through Effect and Piece; the second flash is a bare image that the spawner
 * tweens itself. Icon order and shard order must match the spawner's enum and its target table.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The reward burst's look: the four burst effects (switched off until one plays), the shrapnel splash and an
/// icon template for each reward type. The effects are tweened glows, rings and puffs in the theme's colours.
/// </summary>
public static class ParticleSpawnerTemplate
{
    private const float IconSize = 64f;
    private const float GlowSize = 240f;
    /// <summary>
    /// Small because the spawner scales it by Flash2Scale: 40 times 20 gives 800 units.
    /// </summary>
    private const float Flash2Size = 40f;
    private const float PuffSize = 90f;
    private const float SparkSize = 26f;
    /// <summary>
    /// Also the number of sparks in the implosion; eight places them 45 degrees apart.
    /// </summary>
    private const int PuffCount = 8;
    private const float ShardWidth = 14f;
    private const float ShardLength = 38f;

    /// <summary>
    /// Order follows ParticleType, whose value minus one picks the entry: Friend is 5 and gets
    /// index 4, "particle_friend". A new type needs its picture at the matching place.
    /// </summary>
    private static readonly string[] IconPictures =
        ["particle_cash", "particle_pro", "particle_training", "particle_xp", "particle_friend", "particle_plus"];

    [Template(EffectTemplates.ParticleSpawnerPath)]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var spawner = root.AddComponent<ParticleSpawner>();
        spawner.iconType = IconPictures
            .Select(picture => new Template("Effects/ParticleIcon/" + picture, icon =>
                UiNode.Create("Icon", icon).Size(IconSize, IconSize).Image(AssetSprites.Load("sprites/effects/" + picture))
                    .With<Image>(image => image.RaycastTarget = false)))
            .ToArray();
        spawner.effectFlashType1 = Effect(root, "Flash", effect =>
        {
            Piece(effect, "Glow", Glow, palette.Accent, GlowSize, p => (p.fromScale, p.toScale, p.seconds) = (0.2f, 1.6f, 0.35f));
            Piece(effect, "Ring", UiTheme.Current.Ring, palette.TextPrimary, GlowSize, p => (p.fromScale, p.toScale, p.fromAlpha) = (0.3f, 1.8f, 0.9f));
        });
        // Gets a canvas group instead of a BurstEffect, as GrowAndFadeFlash fetches that group and
        // relies on it being there.
        spawner.effectFlashType2 = UiNode.Create("Flash2", root).Size(Flash2Size, Flash2Size).Image(Glow, palette.TextPrimary)
            .With<Image>(image => image.RaycastTarget = false).Group(0f, false, false).Active(false).Object;
        spawner.effectCloudType = Effect(root, "Cloud", effect =>
        {
            for (var i = 0; i < PuffCount; i++)
            {
                var outward = Around(i, PuffCount, 110f);
                // Odd puffs start 0.05 seconds after even ones, so the cloud opens in two waves
                // and is over after 0.65 seconds.
                var delay = i % 2 * 0.05f;
                Piece(effect, "Puff" + i, Glow, palette.TextSecondary, PuffSize, p =>
                    (p.to, p.fromScale, p.toScale, p.fromAlpha, p.delay, p.seconds, p.ease) = (outward, 0.6f, 1.5f, 0.85f, delay, 0.6f, Ease.OutQuad));
            }
        });
        spawner.effectImplosionType = Effect(root, "Implosion", effect =>
        {
            // Shrinks from 432 to 24 units (240 times 1.8 and 0.1), in the same 0.35 seconds that
            // the sparks take.
            Piece(effect, "Ring", UiTheme.Current.Ring, palette.Accent, GlowSize, p =>
                (p.fromScale, p.toScale, p.fromAlpha, p.seconds, p.ease) = (1.8f, 0.1f, 0.9f, 0.35f, Ease.InCubic));
            for (var i = 0; i < PuffCount; i++)
            {
                var outside = Around(i, PuffCount, 180f);
                Piece(effect, "Spark" + i, Glow, palette.Accent, SparkSize, p => (p.from, p.seconds, p.ease) = (outside, 0.35f, Ease.InCubic));
            }
            // Starts at 0.3 seconds, just before ring and sparks finish at 0.35, so the pop
            // overlaps the collapse without a gap.
            Piece(effect, "Pop", Glow, palette.TextPrimary, GlowSize, p => (p.fromScale, p.toScale, p.delay, p.seconds) = (0.2f, 1.2f, 0.3f, 0.2f));
        });
        Shrapnel(root, spawner, palette.Accent);
    }

    /// <summary>A soft round glow, white so the image's colour tints it.</summary>
    private static Sprite Glow => GeneratedSprites.Painted("burst-glow", 128, 128, (x, y) =>
    {
        // Distance from the centre as a share of the radius, capped at 1 so that the corners,
        // which lie further out, become fully transparent instead of gaining alpha again through
        // the square below.
        var d = Math.Min(1f, Vector2.Distance(new Vector2(x, y), new Vector2(64f)) / 64f);
        // Squaring makes the edge soft: halfway out the alpha is 0.25, not 0.5.
        return Color.White.WithAlpha((1f - d) * (1f - d));
    });

    /// <summary>
    /// Switches the node off after its pieces are added, so the effect stays hidden until
    /// ShowEffect activates it.
    /// </summary>
    private static SceneObject Effect(SceneObject root, string name, Action<BurstEffect> build)
    {
        var node = UiNode.Create(name, root).Size(GlowSize, GlowSize);
        build(node.Object.AddComponent<BurstEffect>());
        return node.Active(false).Object;
    }

    /// <summary>
    /// Runs the caller's settings on the piece before adding it to the effect. Raycasts are off so
    /// that the burst doesn't catch taps meant for what lies beneath.
    /// </summary>
    private static void Piece(BurstEffect effect, string name, Sprite sprite, Color colour, float size, Action<BurstEffect.Piece> shape)
    {
        UiNode.Create(name, effect.Owner).Size(size, size).Image(sprite, colour).With<Image>(image =>
        {
            image.RaycastTarget = false;
            var piece = new BurstEffect.Piece(image);
            shape(piece);
            effect.pieces.Add(piece);
        });
    }

    /// <summary>
    /// Spreads points evenly on a circle, starting on the right: index 2 of 8 is a quarter turn, so
    /// a radius of 110 gives about (0, 110).
    /// </summary>
    private static Vector2 Around(int index, int count, float radius)
    {
        var angle = MathF.Tau * index / count;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }

    /// <summary>Seven shards at the centre, each pointing where it flies.</summary>
    private static void Shrapnel(SceneObject root, ParticleSpawner spawner, Color colour)
    {
        var holder = UiNode.Create("Shrapnel", root).Size(GlowSize, GlowSize);
        spawner.shrapnelHolder = holder.Object;
        // Sized by the target table, yet the assignment below reads entries 0 to 6, so the table
        // must hold at least seven.
        var pieces = new SceneObject[ParticleSpawner.ShrapnelTargets.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            var target = ParticleSpawner.ShrapnelTargets[i];
            var shard = UiNode.Create("Shrapnel" + (i + 1), holder.Object).Size(ShardWidth, ShardLength)
                .Rounded(colour, ShardWidth / 2f).With<Image>(image => image.RaycastTarget = false).Group(1f, false, false);
            // The shard's long side is vertical while Atan2 measures from the horizontal axis,
            // hence the minus 90. Target (-123, 0) gives 180 - 90 = 90 degrees, so that shard lies
            // flat along its path.
            shard.Object.Transform.LocalEulerAngles = new Vector3(0f, 0f, MathF.Atan2(target.Y, target.X) * 180f / MathF.PI - 90f);
            pieces[i] = shard.Object;
        }
        (spawner.shrapnel1, spawner.shrapnel2, spawner.shrapnel3, spawner.shrapnel4, spawner.shrapnel5, spawner.shrapnel6, spawner.shrapnel7) =
            (pieces[0], pieces[1], pieces[2], pieces[3], pieces[4], pieces[5], pieces[6]);
        // Stays off until ParticleSpawner.Shrapnel turns it on, so a burst without shrapnel shows
        // no shards.
        holder.Active(false);
    }
}
