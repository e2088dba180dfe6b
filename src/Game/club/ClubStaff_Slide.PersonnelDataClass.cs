public partial class ClubStaff_Slide
{
    /// <summary>One staff member as the personal-training screens list them.</summary>
    public class PersonnelDataClass
    {
        public string personnelTitle = "";
        public int personnelLevel;
        public int personnelType;
        public float[] perkLevels = [];
    }
}
