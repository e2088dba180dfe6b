namespace Engine.Graphics;

/// <summary>A set of the 32 render layers, one bit per layer.</summary>
public readonly record struct LayerMask(int Value)
{
    public static readonly LayerMask Everything = new(-1);
    public static readonly LayerMask Nothing = new(0);

    public bool Contains(int layer) => layer is >= 0 and < 32 && (Value & (1 << layer)) != 0;

    public LayerMask With(int layer) => layer is >= 0 and < 32 ? new LayerMask(Value | (1 << layer)) : this;

    public LayerMask Without(int layer) => layer is >= 0 and < 32 ? new LayerMask(Value & ~(1 << layer)) : this;

    public static LayerMask Of(params int[] layers)
    {
        var mask = Nothing;
        foreach (var layer in layers) mask = mask.With(layer);
        return mask;
    }

    /// <summary>The mask of the named layers; names no layer has are left out.</summary>
    public static LayerMask Named(params string[] names) => Of(names.Select(Layers.NameToLayer).ToArray());
}
