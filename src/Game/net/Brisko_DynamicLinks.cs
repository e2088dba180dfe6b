/// <summary>The dynamic-links wrapper: no link ever arrives in this build.</summary>
public sealed class Brisko_DynamicLinks
{
    private static Brisko_DynamicLinks? _instance;

    public static Brisko_DynamicLinks Instance => _instance ??= new Brisko_DynamicLinks();
}
