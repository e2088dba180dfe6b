public sealed partial class ClubStadium_Slide
{
    /// <summary>The stadium's facilities; a value's key is the facility's key in the record.</summary>
    public enum UpgradeType
    {
        ROOF = 0,
        SEATS = 1,
        FOOD = 2,
        TOILETS = 3,
        PARKING = 4,
        MERCHANDISE = 5,
        VIP = 6,
        PITCH = 7,
        FLOODLIGHTS = 8,
        MEDICAL = 9,
    }
}
