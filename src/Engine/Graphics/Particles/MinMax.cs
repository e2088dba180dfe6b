namespace Engine.Graphics.Particles;

/// <summary>A range a value is drawn from, evenly; equal ends give a constant.</summary>
public readonly record struct MinMax(float Min, float Max)
{
    public static implicit operator MinMax(float constant) => new(constant, constant);

    public float Sample(Random random) => Min + (Max - Min) * random.NextSingle();
}
