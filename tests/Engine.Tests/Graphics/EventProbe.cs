using Engine.Scene;

namespace Engine.Tests.Graphics;

/// <summary>Notes the animation events it is called with.</summary>
public sealed class EventProbe : Component
{
    public List<int> Waves { get; } = [];

    private void OnWave(int value) => Waves.Add(value);
}
