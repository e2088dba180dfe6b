/*
 * Checks how the stadium slide reads a record's facilities and turns them into panel states,
 * requirement text, badge colours, pictures and boost labels. The constructor puts the
 * hand-written facilities into the stadium fixture and opens the page, so the tests can call the
 * slide's methods directly. xUnit creates the class anew for each test case, which gives every
 * case its own harness and lets a test change the slide without touching the next. Static helpers
 * are tested with levels and lists of their own, apart from that record.
 */
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;
using Newtonsoft.Json.Linq;
using Type = ClubStadium_Slide.UpgradeType;
using State = ClubStadium_Slide.SlideOverStates;

/// <summary>The record's facilities as the page reads them: panel states, requirement lines, badges, pictures and boost slots.</summary>
public sealed class StadiumRecordTests : IDisposable
{
    /// <summary>
    /// Each entry covers a different shape: no requirements, requirements that are null, passed or
    /// failed, a level left out, and single requirements lacking "passed" or "req_staff". The
    /// expected states and lines below depend on these details.
    /// </summary>
    private static readonly JObject Facilities = JObject.Parse("""
        {
          "roof": { "state": "ready", "level": 3 },
          "seats": { "state": "ready", "level": 0 },
          "food": { "state": "unavailable", "level": 6, "upgrade_requirements": { "passed": true } },
          "toilets": { "state": "upgrading", "level": 11 },
          "parking": { "state": "fully_upgraded", "level": 25 },
          "merchandise": { "state": "building" },
          "vipbooth": { "state": "ready", "level": 30, "upgrade_requirements": {
              "passed": false,
              "wt_points": { "passed": false, "req_wp_points": 1500 },
              "facilities": { "seats": { "passed": true, "req_lvl": 8, "req_min_lvl": 3 }, "food": { "passed": false, "req_lvl": 5 } },
              "staff": { "req_staff": 6 },
              "league_division": { "passed": true, "req_division": 4 } } },
          "pitch": { "state": "ready", "level": 2, "upgrade_requirements": { "passed": true, "staff": { "passed": true, "req_staff": 6 } } },
          "floodlight": { "state": "ready", "level": 1, "upgrade_requirements": null },
          "medicalcenter": { "state": "ready", "level": 20, "upgrade_requirements": { "passed": false, "staff": { "passed": false } } }
        }
        """);

    private readonly PageHarness _harness;
    private readonly ClubStadium_Slide _slide;

    public StadiumRecordTests()
    {
        var record = StadiumStage.Record;
        // Json.NET attaches a token without a parent and clones one that already has one, so this
        // shared object can go into the record of every test case.
        record["data"]!["stadium"]!["facilities"] = Facilities;
        _harness = StadiumStage.Harness(record);
        _slide = StadiumStage.OpenBuilt(_harness);
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// A state of "ready" is not enough: the roof without requirements, floodlight with null and
    /// medicalcenter with failed ones are all locked, while seats is ready without any. Food is
    /// locked although its requirements passed, because its state is "unavailable". Merchandise has
    /// no level and reports -1.
    /// </summary>
    public static TheoryData<string, State, int> States => new()
    {
        { "roof", State.LOCKED, 3 },
        { "seats", State.READY, 0 },
        { "food", State.LOCKED, 6 },
        { "toilets", State.UPGRADING, 11 },
        { "parking", State.FULLY_UPGRADED, 25 },
        { "merchandise", State.READY, -1 },
        { "vipbooth", State.LOCKED, 30 },
        { "pitch", State.READY, 2 },
        { "floodlight", State.LOCKED, 1 },
        { "medicalcenter", State.LOCKED, 20 },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void EachFacilityGetsItsPanelStateAndLevel(string key, State state, int level)
    {
        // Type.ROOF is passed for every key, yet the expected state follows the key.
        Assert.Equal(state, _slide.GetFacilityState(key, Type.ROOF));
        Assert.Equal(state, _slide.currentSlideOverState);
        Assert.Equal(level, _slide.GetFacilityLevel(ClubStadium_Slide.ConvertStringToUpgradeType(key)));
    }

    [Fact]
    public void RequirementLinesAreMarkedInOrderAndSayOnlyWhatTheRecordHolds()
    {
        string Passed(string text) => ClubStadium_Slide.PassedMark + "- " + text + "</color></color><br>";
        string Failed(string text) => ClubStadium_Slide.FailedMark + "- " + text + "</color></color><br>";
        // Seats asks for level 8 with a minimum of 3 and the line says 5, the difference; food has
        // no minimum and keeps its 5. The staff entry has no "passed" and gets no line.
        Assert.Equal(Failed("Requires 1500 world tour points") + Passed("Requires Seats at level 5") + Failed("Requires Food & Drinks at level 5")
                     + Passed("Requires league level 4"), _slide.GetFacilityRequirementsString("vipbooth"));
        Assert.Equal(Passed("Requires a " + LocalizeHelper.StaffTitle(PersonnelTypes.STADIUM_MANAGER)), _slide.GetFacilityRequirementsString("pitch"));
        // Without "req_staff" there is no title to add, so the line ends after "Requires a ".
        Assert.Equal(Failed("Requires a "), _slide.GetFacilityRequirementsString("medicalcenter"));
        Assert.Equal("", _slide.GetFacilityRequirementsString("floodlight"));
        Assert.Equal("", _slide.GetFacilityRequirementsString("roof"));

        // Done last, since the checks above need the data. With no facilities at all the text is
        // "error", the state READY and the level -2, which differs from the -1 of a facility
        // without a level.
        _slide.facilitiesData = null;
        Assert.Equal("error", _slide.GetFacilityRequirementsString("vipbooth"));
        Assert.Equal(State.READY, _slide.GetFacilityState("roof", Type.ROOF));
        Assert.Equal(-2, _slide.GetFacilityLevel(Type.ROOF));
    }

    /// <summary>
    /// The rows sit on the band edges: 0 has a colour of its own, 5 ends one band, 6 to 10 form the
    /// next and 11 starts the last. The -1 of an unknown level shares the colour of level 5, not
    /// that of 0.
    /// </summary>
    [Theory]
    [InlineData(0, "ED1C24")]
    [InlineData(-1, "FF7E00")]
    [InlineData(5, "FF7E00")]
    [InlineData(6, "FFC800")]
    [InlineData(10, "FFC800")]
    [InlineData(11, "03A840")]
    public void BadgesAreColouredByLevel(int level, string hex) => Assert.Equal(hex, ClubStadium_Slide.GetFacilityImageColor(level).ToHex());

    [Fact]
    public void PicturesCountFromLevelOneAndStayInsideTheirLists()
    {
        var sprites = Enumerable.Range(0, 25).Select(i => new Sprite("p" + i, GeneratedSprites.White.Texture)).ToArray();
        var single = new Sprite("single", GeneratedSprites.White.Texture);
        // Toilets gets three pictures and merchandise none, to test a short list and an empty
        // setting.
        var pictures = new StadiumFacilityImagesConfig { roof = single, vip = sprites, medical = sprites, food = sprites, toilets = sprites[..3] };
        Assert.Same(single, ClubStadium_Slide.GetFacilityImage(Type.ROOF, 9, pictures));
        // Level 30 stops at index 19 although the list has 25 pictures, so VIP has a limit of its
        // own; medical stops at index 14 in the same way.
        Assert.Same(sprites[19], ClubStadium_Slide.GetFacilityImage(Type.VIP, 30, pictures));
        Assert.Same(sprites[14], ClubStadium_Slide.GetFacilityImage(Type.MEDICAL, 20, pictures));
        Assert.Same(sprites[0], ClubStadium_Slide.GetFacilityImage(Type.FOOD, 0, pictures));
        // Levels below 1, including the -2 for no data, fall back to the first picture.
        Assert.Same(sprites[0], ClubStadium_Slide.GetFacilityImage(Type.FOOD, -2, pictures));
        // Level 12 is past the end of the three pictures, so the last one is used.
        Assert.Same(sprites[2], ClubStadium_Slide.GetFacilityImage(Type.TOILETS, 12, pictures));
        Assert.Null(ClubStadium_Slide.GetFacilityImage(Type.MERCHANDISE, 4, pictures));
        Assert.Null(ClubStadium_Slide.GetFacilityImage((Type)12, 4, pictures));
    }

    [Fact]
    public void BoostSlotsTakeTheFixedOrderAndASlotWithNoneLeftKeepsItsText()
    {
        var objects = new[] { new SceneObject("One"), new SceneObject("Two") };
        foreach (var o in objects) o.SetActive(false);
        var labels = objects.Select(o => o.AddComponent<Label>()).ToArray();
        labels[1].Text = "before";
        // The slots are filled in the method's own order, not that of the list: match revenue
        // comes first although it was given last. With two slots for three boosts, sponsor revenue
        // is left out.
        _slide.UpdateBoostObjects(objects, labels, [("sponsor_revenue", "1.5"), ("injury_reduction", "0.20"), ("match_revenue", "2")], false);
        Assert.Equal("<color=green><size=24>+2%</size></color><br> Match revenue", labels[0].Text);
        Assert.Equal("<color=green><size=24>+0.20%</size></color><br> Injury reduction", labels[1].Text);
        Assert.All(objects, o => Assert.True(o.ActiveSelf));

        _slide.UpdateBoostObjects(objects, labels, [("home_advantage_acc", "3"), ("home_advantage", "9")], true);
        Assert.Equal("<color=green><size=24>+3%</size></color><br> Home advantage", labels[0].Text);
        // One boost was shown this time, as home_advantage got no slot, so the second label still
        // holds the text of the first call.
        Assert.Equal("<color=green><size=24>+0.20%</size></color><br> Injury reduction", labels[1].Text);
    }

    [Fact]
    public void KeysAndNamesMapBothWays()
    {
        Assert.Equal("Clubs/Stadium/Food & Drinks_text", ClubStadium_Slide.Geti2lString(Type.FOOD, true, true));
        // A value outside the enum gives the bare prefix here and an empty key further down, while
        // an unknown key such as "garage" turns into ROOF.
        Assert.Equal("Clubs/Stadium/", ClubStadium_Slide.Geti2lString((Type)10, false, false));
        Assert.Equal(Type.ROOF, ClubStadium_Slide.ConvertStringToUpgradeType("garage"));
        Assert.Equal(Type.MEDICAL, ClubStadium_Slide.ConvertStringToUpgradeType("medicalcenter"));
        Assert.Equal("", ClubStadium_Slide.ConvertUpgradeTypeToString((Type)10));
        // GetValues returns the members in order of their numeric values, so the expected list has
        // to be in that order too.
        Assert.Equal([Type.ROOF, Type.SEATS, Type.PARKING, Type.PITCH, Type.FLOODLIGHTS],
            Enum.GetValues<Type>().Where(ClubStadium_Slide.IsFacilityLayoutExternal));
    }
}
