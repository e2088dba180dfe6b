/*
 * Runs a small state machine of clip states, with one current state per layer. Setting Controller
 * seeds the parameter values and starting states; Play and the per-frame Advance then change a
 * layer's state and elapsed seconds, and Apply poses the objects through a ClipBinding kept for
 * each clip. Floats, integers and booleans share one table of floats, while triggers are names in
 * a set, removed when a transition that tests them is taken. Enabling adds the player to the live
 * list that the animation system walks each frame, and disabling removes it.
 */
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Graphics.Animation;

/// <summary>
/// Plays a controller's named states on layers over the objects below its own. <see cref="Play"/> poses at
/// once; after that the animation system moves every live player on each frame, following transitions and
/// raising clip events on this object's components.
/// </summary>
public sealed class Animator : Component
{
    private static List<Animator> LiveList => World.Kept<List<Animator>>(typeof(Animator));

    private readonly Dictionary<string, float> _values = new(StringComparer.Ordinal);
    private readonly HashSet<string> _triggers = new(StringComparer.Ordinal);
    private readonly Dictionary<AnimationClip, ClipBinding> _bindings = [];
    /// <summary>
    /// Indexes match the controller's Layers. Elapsed is running time in seconds and is not
    /// wrapped, so it passes the clip's length while a looping clip goes round.
    /// </summary>
    private readonly List<(AnimatorState? State, float Elapsed)> _layers = [];
    private AnimatorController? _controller;

    internal static IReadOnlyList<Animator> Live => LiveList;

    public AnimatorController? Controller
    {
        get => _controller;
        // Everything kept for the earlier controller is dropped, bindings included. Nothing is
        // posed here: the first pose comes from Play or the next Advance.
        set
        {
            _controller = value;
            _values.Clear();
            _triggers.Clear();
            _bindings.Clear();
            _layers.Clear();
            if (value is null) return;
            // Triggers get no value, since whether one is set is told by the set alone.
            foreach (var parameter in value.Parameters)
                if (parameter.Type != AnimatorParameterType.Trigger) _values[parameter.Name] = parameter.Default;
            // A layer without a findable default state still gets an entry, with a null state, so
            // later layers keep their index.
            foreach (var layer in value.Layers) _layers.Add((layer.DefaultState is { } name ? layer.Find(name) : null, 0f));
        }
    }

    /// <summary>Scales every layer's speed.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The controller's clips with their names and lengths.</summary>
    public IReadOnlyList<AnimationClip> Clips => _controller?.Clips ?? [];

    public int LayerCount => _layers.Count;

    public void SetFloat(string name, float value) => _values[name] = value;

    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => _values[name] = value;

    public int GetInteger(string name) => (int)_values.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => _values[name] = value ? 1f : 0f;

    public bool GetBool(string name) => _values.GetValueOrDefault(name) != 0f;

    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    public bool HasState(int layer, string name) => _controller is { } c && layer < c.Layers.Count && c.Layers[layer].Find(name) is not null;

    /// <summary>
    /// Plays a state from a normalized time (0 its start, 1 its end; past the end a clip that does not loop
    /// holds its last frame). A name the layer lacks plays nothing.
    /// </summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0f)
    {
        if (_controller is null || layer < 0 || layer >= _controller.Layers.Count) return;
        if (_controller.Layers[layer].Find(stateName) is not { } state) return;
        // Normalized time becomes seconds: 0.5 of a 2 s clip starts at 1 s. Events before that
        // point are not raised.
        _layers[layer] = (state, normalizedTime * state.Clip.Length);
        Apply(state, _layers[layer].Elapsed);
    }

    public AnimatorStateInfo GetCurrentStateInfo(int layer)
    {
        // A bad index or an idle layer gives the default value, whose name is null and whose
        // numbers are 0.
        if (layer < 0 || layer >= _layers.Count || _layers[layer].State is not { } state) return default;
        return new AnimatorStateInfo(state.Name, _layers[layer].Elapsed / state.Clip.Length, state.Clip.Length, SpeedOf(state));
    }

    internal void Advance(float deltaTime)
    {
        if (_controller is null) return;
        for (var i = 0; i < _layers.Count; i++)
        {
            var (state, elapsed) = _layers[i];
            if (state is null) continue;
            var next = elapsed + deltaTime * SpeedOf(state);
            // Events go out before transitions are tested, so a parameter or trigger set by a
            // handler can switch the state in this same frame.
            ClipEvents.Fire(state.Clip, elapsed, next, Owner);
            // The time tested is not wrapped: an exit time of 0.9 on a looping clip holds from 0.9
            // onward, in later rounds too.
            if (Transition(_controller.Layers[i], state, next / state.Clip.Length) is { } destination)
            {
                state = destination;
                // The new state starts at its beginning, without the time left over from this
                // step. A layer takes at most one transition per Advance.
                next = 0f;
            }
            _layers[i] = (state, next);
            Apply(state, next);
        }
    }

    protected override void OnEnable()
    {
        LiveList.Add(this);
        Host.Current?.GetSystem<AnimationSystem>();
    }

    protected override void OnDisable() => LiveList.Remove(this);

    /// <summary>
    /// The three factors multiply: state 2, player 0.5 and parameter 3 give 3. A parameter with no
    /// value counts as 1 here, though GetFloat returns 0 for it.
    /// </summary>
    private float SpeedOf(AnimatorState state) =>
        state.Speed * Speed * (state.SpeedParameter is { } parameter ? _values.GetValueOrDefault(parameter, 1f) : 1f);

    /// <summary>
    /// Transitions from any state are tried first, so they win over the current state's own.
    /// </summary>
    private AnimatorState? Transition(AnimatorLayer layer, AnimatorState current, float normalizedTime) =>
        FirstTaken(layer.AnyStateTransitions, layer, current, normalizedTime) ?? FirstTaken(current.Transitions, layer, current, normalizedTime);

    private AnimatorState? FirstTaken(List<AnimatorTransition> transitions, AnimatorLayer layer, AnimatorState current, float normalizedTime)
    {
        foreach (var transition in transitions)
        {
            if (transition.ExitTime is { } exit && normalizedTime < exit) continue;
            if (!AllHold(transition.Conditions)) continue;
            // A destination this layer lacks is passed over, and the next transition in the list
            // gets its chance.
            if (layer.Find(transition.Destination) is not { } destination) continue;
            // Without this, an unconditional transition to the playing state would restart it
            // every frame and hold it at time 0.
            if (destination == current && transition.ExitTime is null && transition.Conditions.Count == 0) continue;
            // Triggers are used up only by the transition taken, so one that is set waits across
            // frames until then. Names that are not triggers are unaffected.
            foreach (var condition in transition.Conditions) _triggers.Remove(condition.Parameter);
            return destination;
        }
        return null;
    }

    private bool AllHold(IReadOnlyList<AnimatorCondition> conditions)
    {
        // An empty list holds, which lets a transition depend on its exit time alone.
        for (var i = 0; i < conditions.Count; i++)
            if (!Holds(conditions[i])) return false;
        return true;
    }

    private bool Holds(AnimatorCondition condition)
    {
        // A set trigger satisfies If and no other mode. When not set it falls through to the value
        // table, where a missing name reads as 0, so If fails and IfNot holds.
        if (_triggers.Contains(condition.Parameter)) return condition.Mode == AnimatorConditionMode.If;
        var value = _values.GetValueOrDefault(condition.Parameter);
        return condition.Mode switch
        {
            AnimatorConditionMode.If => value != 0f,
            AnimatorConditionMode.IfNot => value == 0f,
            AnimatorConditionMode.Greater => value > condition.Threshold,
            AnimatorConditionMode.Less => value < condition.Threshold,
            AnimatorConditionMode.Equals => value == condition.Threshold,
            _ => value != condition.Threshold,
        };
    }

    private void Apply(AnimatorState state, float elapsed)
    {
        // Paths are looked up the first time a clip poses and then reused, so objects added under
        // the owner later are not picked up until Controller is set again.
        if (!_bindings.TryGetValue(state.Clip, out var binding)) _bindings[state.Clip] = binding = new ClipBinding(state.Clip, Owner);
        binding.Apply(state.Clip.LocalTime(elapsed));
    }
}
