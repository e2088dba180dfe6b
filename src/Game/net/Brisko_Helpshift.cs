/// <summary>The support service's in-game client wrapper; support goes through the web site in this build.</summary>
public sealed class Brisko_Helpshift
{
    private static Brisko_Helpshift? _instance;

    public static bool DEBUG { get; set; }

    public static Brisko_Helpshift Instance
    {
        get
        {
            if (_instance is not null) return _instance;
            _instance = new Brisko_Helpshift();
            Log("Brisko_Helpshift _instance", _instance);
            return _instance;
        }
    }

    /// <summary>Forgets the instance, so the next use starts a fresh one.</summary>
    internal static void ResetInstance() => _instance = null;

    public static void Log(params object?[] values) => WrapperLog.Write(DEBUG, "[SSA]:", values);
}
