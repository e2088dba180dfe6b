/*
 * Uses reflection over the engine's assembly to keep game words out of it. One test gathers the
 * public type, member and method parameter names, the other the scene names given in SceneBuilder
 * attributes, and both search them with the same pattern.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Tests;

/// <summary>The engine knows no football: its public names and its scenes say nothing of the game.</summary>
public sealed class EngineVocabularyTests
{
    /// <summary>
    /// There are no word boundaries and case is ignored, so a word also counts inside a longer
    /// name: "MatchWidth" would fail for "match".
    /// </summary>
    private static readonly Regex GameWords = new("kit|goalkeeper|keeper|referee|squad|match|club|football|soccer", RegexOptions.IgnoreCase);

    /// <summary>
    /// Inside this class the name Engine means this assembly, not the namespace.
    /// </summary>
    private static readonly Assembly Engine = typeof(Host).Assembly;

    [Fact]
    public void NoPublicTypeOrMemberNamesAFootballThing()
    {
        var names = Engine.GetExportedTypes().SelectMany(type =>
            new[] { type.FullName! }.Concat(type.GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly)
                .Where(m => m is not MethodBase { IsSpecialName: true })
                .SelectMany(m => m is MethodBase method ? method.GetParameters().Select(p => p.Name!).Prepend(m.Name) : [m.Name])
                .Select(name => $"{type.FullName}.{name}")));

        Assert.Empty(names.Where(name => GameWords.IsMatch(name)).Distinct());
    }

    [Fact]
    public void NoSceneBuiltByTheEngineNamesAFootballThing()
    {
        var scenes = Engine.GetTypes()
            .SelectMany(t => t.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(m => m.GetCustomAttributes<SceneBuilderAttribute>()).Select(a => a.Name);

        Assert.DoesNotContain(scenes, scene => GameWords.IsMatch(scene));
    }
}
