using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The stadium's look as the record sends it: roof style and surroundings (1 to 3) and the two colour texts.</summary>
public sealed class StadiumAppearanceRecord
{
    public int? grade, environment;

    public string? color1, color2;

    internal void Fill(JToken look)
    {
        if (look.Present("grade", out var v)) grade = v.Whole32();
        if (look.Present("environment", out v)) environment = v.Whole32();
        if (look["colors"] is JObject colours)
        {
            if (colours.Present("color1", out v)) color1 = v.Shown();
            if (colours.Present("color2", out v)) color2 = v.Shown();
        }
    }
}
