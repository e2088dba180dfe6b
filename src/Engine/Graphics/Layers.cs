using Engine.Hosting;

namespace Engine.Graphics;

/// <summary>
/// Render layers by number and by name. Cameras see the layers in their culling mask; an object is drawn by
/// a camera when its own layer is in that mask. The engine names its own few; a game names the rest.
/// </summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int TopLevel2D = 8;

    [RunWide("layer names, defined once")]
    private static readonly Dictionary<string, int> ByName = new(StringComparer.Ordinal)
    {
        ["Default"] = Default,
        ["UI"] = UI,
        ["TopLevel2D"] = TopLevel2D,
    };

    /// <summary>Names a layer number; returns the number, so a game can keep it in a field.</summary>
    public static int Define(string name, int number)
    {
        if (number is < 0 or >= 32) throw new ArgumentOutOfRangeException(nameof(number), number, "Layers are numbered 0 to 31.");
        ByName[name] = number;
        return number;
    }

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
