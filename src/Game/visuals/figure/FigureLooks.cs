/*
 * Keeps four fixed looks as shared static records that a scene can hand straight to FigureDresser.
 * The numbers come first, in the order head, hair, facial hair and skin; after the hair colour,
 * each garment's pattern is followed by its three colours. The colour arrays can still be written
 * to, and a change there reaches every user of that look, so a variant needs an array of its own.
 */
using Engine.Graphics;

namespace Kelvo.Visuals;

/// <summary>A few ready looks for scenes and benchmarks that need dressed figures without player data.</summary>
public static class FigureLooks
{
    public static readonly FigureLook Striker = new(3, 2, 0, 2, new Color(0.2f, 0.13f, 0.08f),
        "FPlayer_Color_PT01", [new(0.8f, 0.05f, 0.1f), Color.White, new(0.1f, 0.1f, 0.1f)],
        "FPlayer_Color_PT00", [Color.White, Color.White, new(0.8f, 0.05f, 0.1f)],
        "FPlayer_Color_PT02", [new(0.8f, 0.05f, 0.1f), Color.White, Color.White], 2, [Color.Black, Color.White, new(1f, 0.8f, 0.1f)],
        Pose: "FP_Pose_10");

    /// <summary>
    /// Hair 9 builds the curls; facial hair 1 has both a jaw part and a face part.
    /// </summary>
    public static readonly FigureLook Midfielder = new(8, 9, 1, 7, new Color(0.05f, 0.04f, 0.04f),
        "FPlayer_Color_PT00", [new(0.1f, 0.3f, 0.85f), Color.White, Color.White],
        "FPlayer_Color_PT00", [Color.White, Color.White, new(0.1f, 0.3f, 0.85f)],
        "FPlayer_Color_PT00", [new(0.1f, 0.3f, 0.85f), Color.White, Color.White], 3, [Color.White, new(0.2f, 0.2f, 0.2f), new(0.1f, 0.3f, 0.85f)],
        PoloCollar: true);

    /// <summary>
    /// Facial hair 3 is a moustache alone, and "FP_Pose_14" is the keeper-ready stance.
    /// </summary>
    public static readonly FigureLook Keeper = new(5, 4, 3, 4, new Color(0.85f, 0.7f, 0.42f),
        "FPlayer_Color_PT07", [new(0.95f, 0.85f, 0.1f), new(0.1f, 0.1f, 0.1f), new(0.1f, 0.1f, 0.1f)],
        "FPlayer_Color_PT00", [new(0.1f, 0.1f, 0.1f), Color.White, new(0.95f, 0.85f, 0.1f)],
        "FPlayer_Color_PT00", [new(0.1f, 0.1f, 0.1f), Color.White, new(0.95f, 0.85f, 0.1f)], 1, [new(0.1f, 0.5f, 0.9f), Color.White, Color.White],
        Goalkeeper: true, Pose: "FP_Pose_14");

    public static readonly FigureLook Referee = new(6, 1, 0, 3, new Color(0.15f, 0.1f, 0.06f),
        "FPlayer_Color_PT00", [new(0.12f, 0.12f, 0.12f), Color.White, new(0.12f, 0.12f, 0.12f)],
        "FPlayer_Color_PT00", [new(0.12f, 0.12f, 0.12f), Color.White, Color.White],
        "FPlayer_Color_PT00", [new(0.12f, 0.12f, 0.12f), Color.White, Color.White], 1, [Color.Black, Color.White, Color.White]);
}
