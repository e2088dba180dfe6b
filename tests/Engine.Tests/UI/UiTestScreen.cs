using System.Numerics;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

namespace Engine.Tests.UI;

/// <summary>A headless host with one scaled root canvas, for UI tests.</summary>
public sealed class UiTestScreen : IDisposable
{
    public HeadlessHost Host { get; }
    public UiNode Root { get; }
    public Canvas Canvas => Root.Get<Canvas>();

    public UiTestScreen(int width = 1080, int height = 1920)
    {
        Host = new HeadlessHost(width, height);
        Root = UiNode.Canvas("Root");
    }

    /// <summary>A child of a parent (the canvas by default) placed by its top-left corner in reference units.</summary>
    public static SceneObject Box(SceneObject parent, string name, float x, float y, float width, float height)
    {
        var obj = new SceneObject(name, parent, new RectTransform());
        ((RectTransform)obj.Transform).Set(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(x, -y), new Vector2(width, height));
        return obj;
    }

    public SceneObject Box(string name, float x, float y, float width, float height) => Box(Root.Object, name, x, y, width, height);

    public void Dispose() => Host.Dispose();
}
