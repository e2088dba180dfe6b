namespace Engine.Graphics;

/// <summary>
/// Render layers by number and by name. Cameras see the layers in their culling mask; an object is drawn by
/// a camera when its own layer is in that mask.
/// </summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int TopLevel2D = 8;
    public const int MatchClips = 20;

    private static readonly Dictionary<string, int> ByName = new(StringComparer.Ordinal)
    {
        ["Default"] = Default,
        ["UI"] = UI,
        ["TopLevel2D"] = TopLevel2D,
        ["MatchClips"] = MatchClips,
    };

    /// <summary>The layer number of a name; -1 for a name no layer has.</summary>
    public static int NameToLayer(string name) => ByName.GetValueOrDefault(name, -1);

    /// <summary>The name of a layer number; empty for an unnamed layer.</summary>
    public static string LayerToName(int layer)
    {
        foreach (var (name, number) in ByName)
            if (number == layer) return name;
        return "";
    }
}
