/// <summary>A newly arrived manager of the franchise: place and name, the club with its flag, and when it was founded.</summary>
public sealed class FanSectionNewManagerScrollerData : ScrollerData
{
    public string managerPosAndName = "";
    public long userId;
    public long clubId;
    public string countryId = "";
    public string managerName = "";

    /// <summary>The club's medium name, escaped, followed by its country's inline flag.</summary>
    public string clubName = "";

    /// <summary>The club's medium name as it stands and its flag tag, for the compose page's title, which escapes the name itself.</summary>
    public string clubNameWithFlag = "";

    public bool isOwnClub;
    public long signUpDateLong;
}
