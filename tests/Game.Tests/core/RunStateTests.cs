/*
 * Fails when a static field of the game or engine assembly could carry changed state from one run
 * into the next. The test gathers the fields whose stores are reached from a host constructor or
 * the run reset, then takes these and the ones marked run-wide away from the changeable statics.
 * Whatever remains is listed by name in the failure message.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Hosting;

public sealed class RunStateTests
{
    private static readonly Assembly[] GameAndEngine = [typeof(Host).Assembly, typeof(RunState).Assembly];

    [Fact]
    public void EveryMutableStaticIsPutBackByANewHostOrTheRunResetOrIsRunWideByDesign()
    {
        var hostStart = typeof(Host).GetConstructors(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        var putBack = StaticFieldStores.ReachedFrom([.. hostStart, typeof(RunState).GetMethod(nameof(RunState.Reset))!], GameAndEngine);

        var changedInPlace = StaticFieldStores.ChangedInPlace(GameAndEngine);

        // A readonly field counts only if its content is changed in place: a readonly list that
        // gets items added stays in, one that is only read drops out.
        var leaking = GameAndEngine.SelectMany(MutableStatics)
            .Where(field => !field.IsInitOnly || changedInPlace.Contains(StaticFieldStores.NameOf(field)))
            .Where(field => !IsRunWide(field))
            .Select(StaticFieldStores.NameOf)
            .Where(name => !putBack.Contains(name))
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.True(leaking.Count == 0, "Static state that neither a new host nor the run reset puts back, nor marked run-wide:\n" + string.Join("\n", leaking));
    }

    private static IEnumerable<FieldInfo> MutableStatics(Assembly assembly) =>
        assembly.GetTypes()
            .Where(type => !IsCompilerMade(type))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral);

    private static bool IsCompilerMade(Type? type)
    {
        // Walks outward through the enclosing types, because a type nested in a generated one need
        // not carry the mark itself.
        for (; type is not null; type = type.DeclaringType)
            if (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.Contains('<')) return true;
        return false;
    }

    // An auto-property's or event's hidden field carries the mark on its property or event.
    private static bool IsRunWide(FieldInfo field)
    {
        if (field.IsDefined(typeof(RunWideAttribute))) return true;
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var type = field.DeclaringType!;
        // A hidden field named "<Count>k__BackingField" gives "Count", the name its property is
        // then looked up by.
        var name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
        return type.GetProperty(name, Statics)?.IsDefined(typeof(RunWideAttribute)) == true
            || type.GetEvent(name, Statics)?.IsDefined(typeof(RunWideAttribute)) == true;
    }
}
