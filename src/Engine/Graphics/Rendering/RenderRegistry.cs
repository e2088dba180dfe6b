namespace Engine.Graphics.Rendering;

/// <summary>The renderers that are live now, in the order they went live.</summary>
internal static class RenderRegistry
{
    private static readonly List<Renderer> Renderers = [];

    public static IReadOnlyList<Renderer> Live => Renderers;

    public static void Add(Renderer renderer) => Renderers.Add(renderer);

    public static void Remove(Renderer renderer) => Renderers.Remove(renderer);
}
