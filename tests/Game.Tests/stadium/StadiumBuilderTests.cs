/*
 * Builds stadium parts from a placeholder config and compares the names of the created objects, in
 * order, with the expected ones. The constructor gives the loader its config and an empty holder,
 * under which the parts are created. The grade and the environment are read from the loader, so
 * they must be set before a part is built, either directly or through GetData. Built reads the
 * holder's children, so an extra part, a missing one or a changed order fails the test.
 */
using Engine.Hosting;
using Engine.Scene;

/// <summary>The 3D builder over the stand-in parts: which named parts each level, roof style and surroundings create.</summary>
public sealed class StadiumBuilderTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists by the time the scene
    /// is made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly ClubStadiumPrefabLoader _loader;

    public StadiumBuilderTests()
    {
        var scene = new SceneObject("Stadium");
        _loader = scene.AddComponent<ClubStadiumPrefabLoader>();
        _loader.config = StadiumPlaceholderParts.Config();
        _loader.prefabHolder = new SceneObject("Parts", scene);
    }

    public void Dispose() => _host.Dispose();

    private List<string> Built() => _loader.prefabHolder.Children.Select(c => c.Name).ToList();

    /// <summary>
    /// Both ends are included: 3 to 9 gives seven names.
    /// </summary>
    private static string[] Range(string entry, int from, int to) => Enumerable.Range(from, to - from + 1).Select(i => $"{entry}[{i}]").ToArray();

    /// <summary>
    /// Each row is part, grade, environment, level and expected names. An index often trails the
    /// level: a grade 1 roof at level 13 uses entry 12, and grade 2 outer lights at level 7 use
    /// entry 5. When the index falls outside the list the entry is left out, so grade 2 lights at
    /// level 1 give nothing. An unknown environment such as 9 builds no scenery of its own but
    /// keeps the parking, trees, foundation and stairs.
    /// </summary>
    public static TheoryData<string, int, int, int, string[]> Cases => new()
    {
        { "roof", 1, 1, 0, ["Decorations_0_10"] },
        { "roof", 1, 1, 13, ["Grade1_Roof[12]"] },
        { "roof", 2, 1, 7, ["Grade2_Roof[6]", "Grade1_Decorations[1]"] },
        { "roof", 3, 1, 16, ["Decorations_0_10"] },
        { "seats", 1, 1, 22, ["Seats[22]"] },
        { "seats", 1, 1, 25, ["Seats[25]", "Scoreboards_23_25"] },
        { "parking", 1, 1, 3, ["Parking[3]", .. Range("Trees_Near_Stadium", 3, 9), "Environment_1_Road_Fix", .. Range("Environment_1_Misc", 0, 2),
            "Environment_1_Island[3]", "Foundation[1]", "Stairs[1]"] },
        { "parking", 1, 2, 3, ["Parking[3]", .. Range("Environment_2_Misc", 0, 2), "Environment_2_Island[3]", "Foundation[1]", "Stairs[1]"] },
        { "parking", 1, 3, 12, ["Parking[12]", "Road_11_25", .. Range("Environment_3_Misc", 0, 2), "Environment_3_Island[10]", "Foundation[1]", "Stairs[1]"] },
        { "parking", 1, 1, 25, ["Parking[25]", "Road_11_25", .. Range("Environment_1_Misc", 0, 2), "Environment_1_Island[10]", "Foundation[3]", "Stairs[2]"] },
        { "parking", 1, 9, 1, ["Parking[1]", .. Range("Trees_Near_Stadium", 1, 9), "Foundation[0]", "Stairs[0]"] },
        { "pitch", 1, 1, 20, ["Pitch[15]", "Goals"] },
        { "pitch", 1, 1, -1, ["Goals"] },
        { "floodlight", 1, 1, 12, ["Grade1_InnerLights[11]", .. Range("Grade1_OuterLights", 0, 2)] },
        { "floodlight", 1, 1, 25, Range("Grade1_OuterLights", 0, 15) },
        { "floodlight", 2, 1, 7, ["Grade2_OuterLights[5]", "Grade2_InnerLights[1]"] },
        { "floodlight", 2, 1, 1, [] },
        { "floodlight", 3, 1, 10, [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachPartCreatesExactlyItsNamedEntries(string part, int grade, int environment, int level, string[] expected)
    {
        _loader.grade = grade;
        _loader.environment = environment;
        Action<int> build = part switch
        {
            "roof" => _loader.Roof,
            "seats" => _loader.Seats,
            "parking" => l =>
            {
                // The surroundings depend on the parking level, so both are built with the same
                // number, and the parking names come first.
                _loader.Parking(l);
                _loader.Environment(l);
            },
            "pitch" => _loader.Pitch,
            _ => _loader.Floodlight,
        };
        build(level);
        Assert.Equal(expected, Built());
    }

    [Fact]
    public void AWholeRecordBuildsInOrderAndAFacilityWithoutALevelOrAnIndexPastItsListIsLeftOut()
    {
        // Seats at level 40 have no entry of their own but still bring the scoreboard. Parking
        // without a level builds nothing, not even the surroundings, whereas a pitch at level 0 is
        // a real level and builds Pitch[0].
        var reply = Kelvo.StadiumReply.FromReply(Newtonsoft.Json.Linq.JObject.Parse("""
            {"data":{"stadium":{"facilities":{"roof":{"level":2},"seats":{"level":40},"parking":{},"pitch":{"level":0},"floodlight":{"level":3}}}}}
            """));
        _loader.GetData(reply, 2, 1);
        Assert.Equal(["Grade2_Roof[1]", "Grade1_Decorations[0]", "Scoreboards_23_25", "Pitch[0]", "Goals", "Grade2_OuterLights[1]"], Built());
        Assert.Equal((2, 1), (_loader.grade, _loader.environment));

        _loader.GetData(Kelvo.StadiumReply.FromReply(new Newtonsoft.Json.Linq.JObject { ["data"] = new Newtonsoft.Json.Linq.JObject() }), 1, 1);
        // A reply without a stadium adds nothing and removes nothing, so the six parts of the
        // first build remain.
        Assert.Equal(6, Built().Count);
    }
}
