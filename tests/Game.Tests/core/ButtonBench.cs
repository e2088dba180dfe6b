using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>A canvas in front of everything for widgets a test builds from a template builder, tapped where they lie.</summary>
public sealed class ButtonBench
{
    private readonly PageHarness _harness;
    private readonly SceneObject _canvas;

    public ButtonBench(PageHarness harness)
    {
        _harness = harness;
        _canvas = UiNode.Canvas("Bench", null, sortingOrder: 500).Object;
    }

    public SceneObject Canvas => _canvas;

    /// <summary>Builds a widget as a template would, so its fields are wired before it wakes, and lets a frame pass.</summary>
    public SceneObject Add(string name, Action<UiNode> build, SceneObject? parent = null)
    {
        var made = Templates.Instantiate(name, root => build(UiNode.Of(root)), parent ?? _canvas, new RectTransform());
        _harness.Frames(1);
        return made;
    }

    public MainButton AddMainButton(MainButton.ButtonColors colour = MainButton.ButtonColors.Green, Action<MainButton>? wire = null, string caption = "Buy") =>
        Add("Main", node => MainButtonNode.Build(node.Anchor(Anchor.Center).Size(400, 140), caption, colour, wire)).GetComponent<MainButton>()!;

    public void Tap(SceneObject target)
    {
        var at = ((RectTransform)target.Transform).ScreenRect.Center;
        _harness.Host.Tap(at.X, at.Y);
    }
}
