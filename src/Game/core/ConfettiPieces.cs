using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Particles;
using Engine.UI;

/// <summary>
/// Draws a particle system's pieces as paper on a canvas, so the confetti lies over dialogs like the rest of
/// the interface: one particle unit is <see cref="UnitsPerMetre"/> interface units, and each piece turns
/// about its own axes as it falls.
/// </summary>
public sealed class ConfettiPieces : Graphic
{
    public const float UnitsPerMetre = 100f;

    public ParticleSystem? system;

    private Particle[] _buffer = new Particle[256];

    protected override void Draw(UiDrawContext context)
    {
        if (system is null || system.ParticleCount == 0) return;
        if (_buffer.Length < system.ParticleCount) _buffer = new Particle[system.ParticleCount];
        var count = system.GetParticles(_buffer);
        var white = GeneratedSprites.White;
        var uv = white.Uv;
        for (var i = 0; i < count; i++)
        {
            ref readonly var piece = ref _buffer[i];
            var centre = new Vector2(piece.Position.X, piece.Position.Y) * UnitsPerMetre;
            var angle = piece.Rotation.Z * MathF.PI / 180f;
            // The turn about the vertical axis narrows the piece, as paper seen edge on.
            var half = new Vector2(piece.Size.X * MathF.Abs(MathF.Cos(piece.Rotation.Y * MathF.PI / 180f)), piece.Size.Y) * (UnitsPerMetre / 2f);
            var (sin, cos) = MathF.SinCos(angle);
            Vector2 Corner(float x, float y) => context.ToScreen(centre + new Vector2(x * cos - y * sin, x * sin + y * cos));
            var shaded = context.Shade(piece.Color, Tint);
            // Pieces fade over the last quarter of their life.
            var colour = shaded with { A = shaded.A * Math.Clamp((1f - piece.Age) * 4f, 0f, 1f) };
            context.DrawQuad(white.Texture, Material,
                new UiVertex(Corner(-half.X, half.Y), new Vector2(uv.X, uv.Y), colour),
                new UiVertex(Corner(half.X, half.Y), new Vector2(uv.XMax, uv.Y), colour),
                new UiVertex(Corner(half.X, -half.Y), new Vector2(uv.XMax, uv.YMax), colour),
                new UiVertex(Corner(-half.X, -half.Y), new Vector2(uv.X, uv.YMax), colour));
        }
    }

    protected override bool IsRaycastHit(Vector2 localPoint) => false;
}
