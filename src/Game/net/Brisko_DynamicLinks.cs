/// <summary>The dynamic-links wrapper: no link ever arrives in this build.</summary>
public sealed class Brisko_DynamicLinks
{
    private static Brisko_DynamicLinks? _instance;

    public static Brisko_DynamicLinks Instance => _instance ??= new Brisko_DynamicLinks();

    /// <summary>Forgets the instance, so the next use starts a fresh one.</summary>
    internal static void ResetInstance() => _instance = null;
}
