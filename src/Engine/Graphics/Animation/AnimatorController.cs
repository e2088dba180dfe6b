namespace Engine.Graphics.Animation;

/// <summary>The states, layers and parameters a state player runs; one controller can serve many players.</summary>
public sealed class AnimatorController(string name)
{
    public string Name { get; } = name;

    public List<AnimatorLayer> Layers { get; } = [new("Base Layer")];

    public List<AnimatorParameter> Parameters { get; } = [];

    /// <summary>Every clip of every state, each once, in the order the states were added.</summary>
    public IReadOnlyList<AnimationClip> Clips => [.. Layers.SelectMany(l => l.States).Select(s => s.Clip).Distinct()];

    public AnimatorLayer Layer(int index)
    {
        while (Layers.Count <= index) Layers.Add(new AnimatorLayer($"Layer {Layers.Count}"));
        return Layers[index];
    }
}
