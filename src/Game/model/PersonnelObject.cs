using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>One member of the club's staff with his boost level and the perk value of each level.</summary>
public class PersonnelObject
{
    public int type = (int)PersonnelTypes.SECRETARY;
    public int level;
    public PersonnelTypes personnelType;
    public PerkLevels? perkLevels;

    public class PerkLevels
    {
        public float level1;
        public float level2;
        public float level3;
        public float level4;
        public float level5;
        public float level6;
        public float level7;
        public float[] levelArray = new float[7];
    }

    /// <summary>Never null; a value that cannot be read keeps what was read before it.</summary>
    public static PersonnelObject CreateFromJObject(JToken personnel)
    {
        var staff = new PersonnelObject();
        RecordGuard.Fill(personnel, staff, Fill);
        return staff;
    }

    private static void Fill(JToken d, PersonnelObject staff)
    {
        if (d.HasKey("personnel_type")) staff.type = (int)d["personnel_type"]!;
        staff.SetPersonnelType((PersonnelTypes)staff.type);
        if (d.HasKey("boost")) staff.level = (int)d["boost"]!;
        if (d.Present("levels_diff", out var v)) staff.perkLevels = ReadPerks((JArray)v);
    }

    /// <summary>Staff by type, a later entry replacing an earlier one; an entry that is not an object fails the map.</summary>
    public static Dictionary<int, PersonnelObject> CreateDictFromJArray(JToken data)
    {
        var staff = new Dictionary<int, PersonnelObject>();
        foreach (var entry in (JArray)data)
        {
            var member = CreateFromJObject((JObject)entry);
            staff[member.type] = member;
        }
        return staff;
    }

    public void SetPersonnelType(PersonnelTypes type) => personnelType = type;

    // Element 0 of the server's array is the level-0 value, which no perk uses.
    private static PerkLevels ReadPerks(JArray values)
    {
        var levels = Enumerable.Range(1, 7).Select(i => (float)values[i]).ToArray();
        return new PerkLevels
        {
            level1 = levels[0],
            level2 = levels[1],
            level3 = levels[2],
            level4 = levels[3],
            level5 = levels[4],
            level6 = levels[5],
            level7 = levels[6],
            levelArray = levels,
        };
    }
}
