using Engine.Graphics;
using Engine.Resources;

/// <summary>
/// The parts the 3D stadium is built from, by roof style, surroundings and level: single templates and lists
/// a level indexes. The materials the stadium's own colour paints come with them.
/// </summary>
public sealed class StadiumConfig
{
    public List<Template> Environment_1_Misc = [], Environment_1_Island = [];
    public Template? Environment_1_Road_Fix;
    public List<Template> Environment_2_Misc = [], Environment_2_Island = [];
    public List<Template> Environment_3_Misc = [], Environment_3_Island = [];
    public List<Template> Trees_Near_Stadium = [];
    public List<Template> Grade1_InnerLights = [], Grade1_OuterLights = [], Grade1_Roof = [], Grade1_Decorations = [];
    public List<Template> Grade2_InnerLights = [], Grade2_OuterLights = [], Grade2_Roof = [], Grade2_Decorations = [];
    public List<Template> Grade3_InnerLights = [], Grade3_OuterLights = [], Grade3_Roof = [], Grade3_Decorations = [];
    public Template? BarrierHouse_11_25, Scoreboards_23_25, Road_11_25, Goals, Decorations_0_10;
    public List<Template> Seats = [], Parking = [], Pitch = [], Foundation = [], Stairs = [];

    /// <summary>The materials that take the stadium's main colour.</summary>
    public List<Material> materialStadiumColor = [];
}
