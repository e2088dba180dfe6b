using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The club's staff list in the order sent, read once where it arrives; an "error" or no list counts as failed.</summary>
public sealed class PersonnelReply
{
    public bool hasError;

    public List<PersonnelObject> personnel = [];

    public static PersonnelReply FromReply(JObject? reply)
    {
        var staff = new PersonnelReply { hasError = reply is null || JsonUtilityFunctions.CheckIfJTokenExists(reply["error"]) };
        if (staff.hasError) return staff;
        if (reply!.SelectToken("data.personnel") is not JArray list)
        {
            staff.hasError = true;
            return staff;
        }
        staff.personnel = list.OfType<JObject>().Select(PersonnelObject.CreateFromJObject).ToList();
        return staff;
    }
}
