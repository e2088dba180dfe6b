/// <summary>The session store: what the server told the client about the signed-in user and club.</summary>
public class DataManager
{
    private static DataManager? _instance;

    /// <summary>The session's language code.</summary>
    public string? _language;

    /// <summary>The staff kinds the club has, as <see cref="PersonnelTypes"/> numbers.</summary>
    public List<int>? _availablePersonnel;

    /// <summary>The signed-in club's kit, the stored object itself; absent before a club is known.</summary>
    public Kelvo.ClubKit? CLUBKIT;

    public static bool IsInstantiated { get; private set; }

    public static DataManager Instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new DataManager();
                IsInstantiated = true;
                BGUtil.Log("DataManager created");
            }
            return _instance;
        }
    }

    public string? LANGUAGE => _language;

    public List<int>? AVAILABLEPERSONNEL => _availablePersonnel;

    /// <summary>Replaces the store by an empty one; holders of the old records keep them.</summary>
    public static void ResetDataManagerInstance() => _instance = new DataManager();

    public void SetLanguage(string? value)
    {
        BGUtil.Log("SET LANGUAGE", value);
        _language = value;
    }

    public void SetAvailablePersonnel(List<int>? value) => _availablePersonnel = value;
}
