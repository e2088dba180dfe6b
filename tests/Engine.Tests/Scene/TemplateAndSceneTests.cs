/*
 * Covers how templates and scenes are found by attribute or registered in code, and how they are
 * built. The static Build methods are the material: their attributes give the paths and scene
 * names that the tests then load. WiredPanel notes what it could see in OnCreate, which shows
 * whether a template was complete before its components woke. The clash tests check that two
 * builders for one key raise an error naming both. The catalogues are reached through static
 * classes, so keys used here must not be declared a second time.
 */
using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.Scene;

public class TemplateAndSceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The component is added before its fields are set. On an ordinary active object OnCreate
    /// would run inside AddComponent and see neither field, so this works only because
    /// instantiation holds the waking back.
    /// </summary>
    [Template("Tests/Wired")]
    internal static void BuildWired(SceneObject root)
    {
        var label = new SceneObject("Label", root);
        var wired = root.AddComponent<WiredPanel>();
        wired.Label = label;
        wired.Title = "wired";
    }

    /// <summary>
    /// The root's transform type is declared in the attribute, because the root already exists when
    /// the builder receives it.
    /// </summary>
    [Template("Tests/UiCard", RootTransform = typeof(RectTransform))]
    internal static void BuildUiCard(SceneObject root) => new SceneObject("Title", root, new RectTransform());

    [SceneBuilder("tests-first")]
    internal static void BuildFirst() => new SceneObject("FirstRoot");

    [SceneBuilder("tests-second")]
    internal static void BuildSecond() => new SceneObject("SecondRoot");

    [Fact]
    public void TemplateFieldsAreWiredBeforeTheComponentWakes()
    {
        var parent = new SceneObject("parent");
        var obj = Templates.Instantiate("Tests/Wired", parent);

        Assert.NotNull(obj);
        // The object takes its name from the last part of the path, so "Tests/Wired" gives
        // "Wired".
        Assert.Equal("Wired", obj.Name);
        Assert.Same(parent, obj.Parent);
        var panel = obj.GetComponent<WiredPanel>()!;
        Assert.Equal("wired:Label", panel.SeenOnCreate);
        // The temporary "[building]" root must not remain in the world after the template is done.
        Assert.DoesNotContain(_host.World.Roots, r => r.Name == "[building]");
    }

    [Fact]
    public void TemplateRootCanBeARectTransform()
    {
        var card = Templates.Instantiate("Tests/UiCard");
        Assert.IsType<RectTransform>(card!.Transform);
        // Without RootTransform in its attribute a template gets a plain Transform; IsType accepts
        // the exact type only, so a RectTransform would fail here.
        Assert.IsType<Transform>(Templates.Instantiate("Tests/Wired")!.Transform);
    }

    /// <summary>
    /// An unknown path answers null and does not throw, and so does one that climbs upwards with
    /// dots.
    /// </summary>
    [Fact]
    public void AssetsLoadTemplatesAndNothingForUnknownPaths()
    {
        Assert.IsType<Template>(Assets.Load("Tests/Wired"));
        Assert.Null(Assets.Load("Tests/Nope"));
        Assert.Null(Assets.Load("../../etc/passwd"));
        Assert.Null(Templates.Instantiate("Tests/Nope"));
    }

    [Fact]
    public void SceneLoadReplacesRootsButKeepsKeptObjects()
    {
        var loaded = new List<string>();
        // Loaded is a static event, so the handler has to come off in the finally block, or it
        // would go on hearing scenes loaded by later tests.
        Scenes.Loaded += loaded.Add;
        try
        {
            Scenes.LoadNow("tests-first");
            var kept = new SceneObject("Kept");
            kept.KeepAcrossScenes();
            var keptProbe = kept.AddComponent<Probe>();

            // Load, unlike LoadNow, only asks for the change: the old root is still there until
            // the next frame has run.
            Scenes.Load("tests-second");
            Assert.NotNull(_host.World.FindRoot("FirstRoot"));
            _host.RunFrames(1);

            Assert.Null(_host.World.FindRoot("FirstRoot"));
            Assert.NotNull(_host.World.FindRoot("SecondRoot"));
            Assert.False(keptProbe.IsDestroyed);
            Assert.Equal("tests-second", Scenes.Current);
            Assert.Equal(["tests-first", "tests-second"], loaded);
        }
        finally
        {
            Scenes.Loaded -= loaded.Add;
        }
    }

    /// <summary>
    /// Uses a catalogue of its own over ClashProbe, so the deliberate duplicate is met only here.
    /// </summary>
    [Fact]
    public void TwoBuildersFoundForOnePathThrowNamingBothAndKeepThrowing()
    {
        var catalog = new AttributeCatalog<ClashProbeAttribute, Action<SceneObject>>(a => a.Key, "Template");

        var clash = Assert.Throws<InvalidOperationException>(() => catalog.Find("Tests/Twice"));
        Assert.Contains("\"Tests/Twice\"", clash.Message);
        Assert.Contains($"{typeof(FirstClashingBuilder).FullName}.Build", clash.Message);
        Assert.Contains($"{typeof(SecondClashingBuilder).FullName}.Build", clash.Message);
        // No half-scanned catalogue afterwards: every look-up fails the same way.
        Assert.Throws<InvalidOperationException>(() => catalog.Find("Tests/Elsewhere"));
    }

    [Fact]
    public void RegisteringInCodeAPathOrSceneAlreadyBuiltThrowsNamingBoth()
    {
        var template = Assert.Throws<InvalidOperationException>(() => Templates.Register("Tests/Wired", root => root.AddComponent<Probe>()));
        Assert.Contains($"{typeof(TemplateAndSceneTests).FullName}.{nameof(BuildWired)}", template.Message);
        // A lambda is named by the method around it, in angle brackets, so the message leads to
        // the place of the second registration.
        Assert.Contains($"{typeof(TemplateAndSceneTests).FullName}.<{nameof(RegisteringInCodeAPathOrSceneAlreadyBuiltThrowsNamingBoth)}>", template.Message);
        // The refused registration left the first builder in place, so the template still comes
        // without a Probe.
        Assert.Null(Templates.Instantiate("Tests/Wired")!.GetComponent<Probe>());

        var scene = Assert.Throws<InvalidOperationException>(() => Scenes.Register("tests-first", () => new SceneObject("Other")));
        Assert.Contains(nameof(BuildFirst), scene.Message);

        // The same builder registered again is no clash; a new path simply joins.
        Action<SceneObject> build = root => root.AddComponent<Probe>();
        Templates.Register("Tests/InCode", build);
        Templates.Register("Tests/InCode", build);
        Assert.Contains("Tests/InCode", Templates.Paths);
        Assert.NotNull(Templates.Instantiate("Tests/InCode")!.GetComponent<Probe>());
    }

    [AttributeUsage(AttributeTargets.Method)]
    private sealed class ClashProbeAttribute(string key) : Attribute
    {
        public string Key { get; } = key;
    }

    private static class FirstClashingBuilder
    {
        [ClashProbe("Tests/Twice")]
        internal static void Build(SceneObject root) => new SceneObject("First", root);
    }

    private static class SecondClashingBuilder
    {
        [ClashProbe("Tests/Twice")]
        internal static void Build(SceneObject root) => new SceneObject("Second", root);
    }

    private sealed class WiredPanel : Component
    {
        public SceneObject? Label { get; set; }

        public string? Title { get; set; }

        public string? SeenOnCreate { get; private set; }

        /// <summary>
        /// Joins the fields as they stand at this moment; a template that woke too early would give
        /// ":" instead of "wired:Label".
        /// </summary>
        protected override void OnCreate() => SeenOnCreate = $"{Title}:{Label?.Name}";
    }
}
