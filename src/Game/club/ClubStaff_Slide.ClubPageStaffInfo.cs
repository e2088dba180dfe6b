using Engine.UI;

public sealed partial class ClubStaff_Slide
{
    /// <summary>One slot of the staff list: its member's title, level index (level − 1) and type, and the slot's level bar.</summary>
    public struct ClubPageStaffInfo
    {
        public string title;
        public Image[] levelIndicators;
        public int level;
        public int type;
        public int id;
    }
}
