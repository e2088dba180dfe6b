namespace Engine.Graphics.Animation;

/// <summary>
/// States that play one at a time. Layers are applied in order, so a later layer's clips win over the bones
/// they animate.
/// </summary>
public sealed class AnimatorLayer(string name)
{
    private readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);

    public string Name { get; } = name;

    /// <summary>The state a new player starts in, or none.</summary>
    public string? DefaultState { get; set; }

    public IReadOnlyCollection<AnimatorState> States => _states.Values;

    /// <summary>Transitions taken from whatever state plays.</summary>
    public List<AnimatorTransition> AnyStateTransitions { get; } = [];

    public AnimatorState AddState(AnimatorState state)
    {
        _states[state.Name] = state;
        DefaultState ??= state.Name;
        return state;
    }

    public AnimatorState? Find(string name) => _states.GetValueOrDefault(name);
}
