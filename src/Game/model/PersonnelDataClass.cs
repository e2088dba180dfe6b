/// <summary>One staff member as the server sends him: title, level, type and the perk values of levels 1 to 7.</summary>
public class PersonnelDataClass
{
    public string personnelTitle = "";
    public int personnelLevel;
    public int personnelType;
    public float[] perkLevels = [];
}
