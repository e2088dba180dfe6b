/*
 * Places the stadium scenery that matches a club's facility levels. GetData is the entry point: it
 * stores the roof style and surroundings in fields, then runs one method per facility. Roof,
 * Parking, Environment and Floodlight read those fields, so calling them alone uses whatever was
 * stored last. Parts pass through the two Create overloads, where the first checks the index and
 * the second makes the copy. Some lists are indexed by the level itself and others by the level
 * minus an offset.
 */
using Engine.Resources;
using Engine.Scene;
using Kelvo;

/// <summary>
/// Builds the 3D stadium from the record's levels: roof by style and level, stands, car park with its trees,
/// the surroundings with their ground, foundation and stairs, pitch and floodlights. It only adds copies of the
/// configuration's parts under <see cref="prefabHolder"/>; a reload builds a fresh scene. A part whose index lies
/// past its list, or of a facility without a level, is left out.
/// </summary>
public sealed class ClubStadiumPrefabLoader : Component
{
    public StadiumConfig config = new();
    public SceneObject prefabHolder = null!;

    /// <summary>Roof style and surroundings, 1 to 3, of the last build.</summary>
    public int grade, environment;

    public void GetData(StadiumReply? data, int roof, int env)
    {
        // Both fields are set before the early return, so a reply without facilities still changes
        // them while nothing is placed.
        grade = roof;
        environment = env;
        if (data?.facilities is not { } facilities) return;
        // An absent key and a null facility both give null, which the patterns below skip; level 0
        // is not null and still builds.
        int? LevelOf(string key) => facilities.GetValueOrDefault(key)?.level;
        if (LevelOf("roof") is { } roofLevel) Roof(roofLevel);
        if (LevelOf("seats") is { } seats) Seats(seats);
        // The parking level also picks the ground, foundation and stairs, so without it the
        // surroundings are missing too.
        if (LevelOf("parking") is { } parking)
        {
            Parking(parking);
            Environment(parking);
        }
        if (LevelOf("pitch") is { } pitch) Pitch(pitch);
        if (LevelOf("floodlight") is { } lights) Floodlight(lights);
    }

    public void Roof(int level)
    {
        var roofs = grade switch { 3 => config.Grade3_Roof, 2 => config.Grade2_Roof, _ => config.Grade1_Roof };
        var decorations = config.Grade1_Decorations;
        switch (level)
        {
            // Level 1 takes roof index 0. The decorations come from the grade 1 list whatever the
            // style, and levels 13 to 15 get none.
            case >= 1 and <= 15:
                Create(roofs, level - 1);
                if (level <= 5) Create(decorations, 0);
                else if (level <= 9) Create(decorations, 1);
                else if (level <= 12) Create(decorations, 2);
                break;
            default:
                Create(config.Decorations_0_10);
                break;
        }
    }

    public void Seats(int level)
    {
        Create(config.Seats, level);
        if (level >= 23) Create(config.Scoreboards_23_25);
    }

    public void Parking(int level)
    {
        Create(config.Parking, level);
        if (level >= 11) Create(config.Road_11_25);
        if (environment == 2) return;
        // A higher level removes trees: level 7 places 7, 8 and 9, level 10 none.
        for (var j = Math.Max(level, 0); j <= 9; j++) Create(config.Trees_Near_Stadium, j);
    }

    public void Environment(int level)
    {
        var (misc, island) = environment switch
        {
            1 => (config.Environment_1_Misc, config.Environment_1_Island),
            2 => (config.Environment_2_Misc, config.Environment_2_Island),
            3 => (config.Environment_3_Misc, config.Environment_3_Island),
            _ => ((List<Template>?)null, (List<Template>?)null),
        };
        if (environment == 1 && level <= 10) Create(config.Environment_1_Road_Fix);
        if (misc is not null)
            foreach (var part in misc) Create(part);
        // Negative levels and those above 10 share island 10.
        if (island is { Count: > 0 }) Create(island, level is >= 0 and <= 10 ? level : 10);
        var (foundation, stairs) = level switch
        {
            <= 1 => (0, 0),
            <= 15 => (1, 1),
            <= 18 => (2, 1),
            <= 23 => (3, 1),
            _ => (3, 2),
        };
        Create(config.Foundation, foundation);
        Create(config.Stairs, stairs);
    }

    public void Pitch(int level)
    {
        if (level >= 0) Create(config.Pitch, Math.Min(level, 15));
        Create(config.Goals);
    }

    public void Floodlight(int level)
    {
        switch (grade)
        {
            // Inner lights are one part per level while outer ones accumulate: level 12 places
            // inner 11 and outer 0, 1 and 2. Above 15 only outer ones remain.
            case 1 when level >= 1:
                if (level <= 15) Create(config.Grade1_InnerLights, level - 1);
                if (level >= 10)
                    for (var k = 0; k <= level - 10 && k < config.Grade1_OuterLights.Count; k++) Create(config.Grade1_OuterLights, k);
                break;
            case 2 when level is >= 2 and <= 16:
                // Level 8 places outer 6 and inner 2.
                Create(config.Grade2_OuterLights, level - 2);
                if (level >= 6) Create(config.Grade2_InnerLights, level - 6);
                break;
        }
    }

    private void Create(List<Template> list, int index)
    {
        if (index >= 0 && index < list.Count) Create(list[index]);
    }

    private void Create(Template? template)
    {
        if (template is null) return;
        Templates.Instantiate(template, prefabHolder).SetLayerRecursively(prefabHolder.Layer);
    }
}
