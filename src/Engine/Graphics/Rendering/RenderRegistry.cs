using Engine.Scene;

namespace Engine.Graphics.Rendering;

/// <summary>The renderers that are live now, in the order they went live.</summary>
internal static class RenderRegistry
{
    private static List<Renderer> Renderers => World.Kept<List<Renderer>>(typeof(RenderRegistry));

    public static IReadOnlyList<Renderer> Live => Renderers;

    public static void Add(Renderer renderer) => Renderers.Add(renderer);

    public static void Remove(Renderer renderer) => Renderers.Remove(renderer);
}
