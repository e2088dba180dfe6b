/// <summary>
/// Reads the references of the compiled game assembly, so a direct use of Raylib anywhere in it
/// shows up.
/// </summary>
public sealed class GameAssemblyTests
{
    [Fact]
    public void TheGameDrawsOnlyThroughTheEngineNeverThroughRaylib()
    {
        var references = typeof(ConfigManager).Assembly.GetReferencedAssemblies().Select(a => a.Name).ToList();

        Assert.Contains("Engine", references);
        Assert.DoesNotContain(references, name => name!.StartsWith("Raylib", StringComparison.OrdinalIgnoreCase));
    }
}
