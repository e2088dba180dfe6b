using System.Collections;
using System.Reflection;
using Engine;
using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Engine.UI.Building;

/// <summary>
/// Every registered template, built headless: it logs no error and leaves no wired reference empty. A wired
/// reference is a field of one of its components whose type says it is never null (a reference type without
/// "?"), or an element of such an array: the template is what fills it, so null there is a builder that forgot.
/// A template joins this table by being registered.
/// </summary>
public sealed class TemplateTableTests
{
    public static TheoryData<string> Paths => [.. Templates.Paths];

    [Fact]
    public void TheTableHoldsTheGamesTemplates()
    {
        Assert.Contains(ConfigManager.TemplatePath, Templates.Paths);
        Assert.Contains(SoundManager.TemplatePath, Templates.Paths);
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void ATemplateBuildsWithoutErrorsAndWiresEveryReference(string path)
    {
        using var log = new DebugLogProbe(debug: false);
        using var host = new HeadlessHost();
        var canvas = UiNode.Canvas("Screen");

        var built = Templates.Instantiate(path, canvas.Object);
        host.RunFrames(2);

        Assert.NotNull(built);
        Assert.Empty(log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Text));
        Assert.Empty(EmptyWiredFields(built));
    }

    private static IEnumerable<string> EmptyWiredFields(SceneObject root)
    {
        var nullability = new NullabilityInfoContext();
        foreach (var component in root.GetComponentsInChildren<Component>(includeInactive: true))
        foreach (var field in InstanceFields(component.GetType()))
        {
            if (field.FieldType.IsValueType) continue;
            var info = nullability.Create(field);
            if (info.ReadState != NullabilityState.NotNull) continue;
            var value = field.GetValue(component);
            var where = $"{component.Owner.Path} {component.GetType().Name}.{field.Name}";
            if (value is null) yield return where;
            else if (value is IList list && info.ElementType is { ReadState: NullabilityState.NotNull })
            {
                for (var i = 0; i < list.Count; i++)
                    if (list[i] is null) yield return $"{where}[{i}]";
            }
        }
    }

    /// <summary>The instance fields a component type and its bases declare, below the engine's Component.</summary>
    private static IEnumerable<FieldInfo> InstanceFields(Type type)
    {
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                yield return field;
    }
}
