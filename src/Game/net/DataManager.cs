/// <summary>The session store: what the signed-in session keeps for every screen.</summary>
public class DataManager
{
    private static DataManager? _instance;

    public static DataManager Instance => _instance ??= new DataManager();

    /// <summary>The signed-in club's kit, the stored object itself; absent before a club is known.</summary>
    public Kelvo.ClubKit? CLUBKIT;
}
