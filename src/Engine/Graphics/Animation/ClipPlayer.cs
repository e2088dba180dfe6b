using Engine.Hosting;
using Engine.Scene;

namespace Engine.Graphics.Animation;

/// <summary>
/// Plays clips added at run time as named states over the objects below its own, one state at a time.
/// States keep their time until rewound; the animation system moves the playing one each frame.
/// </summary>
public sealed class ClipPlayer : Component
{
    private static List<ClipPlayer> LiveList => World.Kept<List<ClipPlayer>>(typeof(ClipPlayer));

    private readonly List<ClipState> _states = [];
    private readonly List<ClipState> _advancing = [];
    private readonly Dictionary<AnimationClip, ClipBinding> _bindings = [];

    internal static IReadOnlyList<ClipPlayer> Live => LiveList;

    /// <summary>Plays the first state when the player goes live.</summary>
    public bool PlayAutomatically { get; set; } = true;

    public IReadOnlyList<ClipState> States => _states;

    public ClipState? this[string name] => _states.FirstOrDefault(s => s.Name == name);

    public bool IsPlaying => _states.Any(s => s.Enabled);

    /// <summary>Adds the clip under the name; a state of that name is replaced.</summary>
    public ClipState AddClip(AnimationClip clip, string name)
    {
        _states.RemoveAll(s => s.Name == name);
        var state = new ClipState(name, clip);
        _states.Add(state);
        return state;
    }

    public void RemoveClip(string name) => _states.RemoveAll(s => s.Name == name);

    public void RemoveAllClips()
    {
        _states.Clear();
        _bindings.Clear();
    }

    /// <summary>Plays the state (the first one when no name is given) and stops the others; a state already playing goes on.</summary>
    public bool Play(string? name = null)
    {
        var state = name is null ? _states.FirstOrDefault() : this[name];
        if (state is null) return false;
        foreach (var other in _states)
            if (other != state) other.Enabled = false;
        state.Enabled = true;
        Apply(state);
        return true;
    }

    public void Stop()
    {
        foreach (var state in _states)
        {
            state.Enabled = false;
            state.Time = 0f;
        }
    }

    /// <summary>Puts every state back to its start.</summary>
    public void Rewind()
    {
        foreach (var state in _states) state.Time = 0f;
    }

    internal void Advance(float deltaTime)
    {
        // Clip events may add states; the ones there at the start move on this frame.
        _advancing.Clear();
        _advancing.AddRange(_states);
        foreach (var state in _advancing)
        {
            if (!state.Enabled) continue;
            var before = state.Time;
            state.Time += deltaTime * state.Speed;
            ClipEvents.Fire(state.Clip, before, state.Time, Owner);
            Apply(state);
        }
    }

    protected override void OnEnable()
    {
        LiveList.Add(this);
        Host.Current?.GetSystem<AnimationSystem>();
        if (PlayAutomatically && !IsPlaying) Play();
    }

    protected override void OnDisable() => LiveList.Remove(this);

    private void Apply(ClipState state)
    {
        if (!_bindings.TryGetValue(state.Clip, out var binding)) _bindings[state.Clip] = binding = new ClipBinding(state.Clip, Owner);
        binding.Apply(state.Clip.LocalTime(state.Time));
    }
}
