/// <summary>The scales a shape value from 0 to 1 spans; values outside 0 to 1 are held at the ends.</summary>
public readonly record struct ScaleRange(float min, float max)
{
    public float At(float value) => min + Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f) * (max - min);
}
