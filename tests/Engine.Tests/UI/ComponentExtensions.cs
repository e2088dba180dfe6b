using Engine.Scene;

namespace Engine.Tests.UI;

internal static class ComponentExtensions
{
    /// <summary>Configures a component inline and hands it back.</summary>
    public static T With<T>(this T component, Action<T> configure) where T : Component
    {
        configure(component);
        return component;
    }
}
