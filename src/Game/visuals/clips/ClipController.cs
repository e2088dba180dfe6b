using System.Collections;
using System.Numerics;
using Engine.Graphics.Animation;
using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;

namespace Wexmoor.Animation;

/// <summary>
/// The root of a match clip template: one animation per role, props with their own animations, an optional
/// chain of camera animations and the speed and red-eye curves. The clip viewer casts the roles; the controller
/// binds the animations to the cast, plays them together under the speed curve and reports start and end.
/// </summary>
public partial class ClipController : Component
{
    public string _videoName = "";

    public ClipSetup[] _clips = [];

    public AnimationCurve _speed = AnimationCurve.Linear(0f, 1f, 1f, 1f);

    public AnimationCurve _redEyes = new();

    public PropSetup[] _props = [];

    public AnimationClip[] _cameraClips = [];

    public MatchAction? ClipMatchAction;

    public List<PlayerSetup>? _players;

    public List<ClipState>? _activeState;

    public PlayerSetup? _overrideCamera;

    public List<ClipState> _overrideCameraStates = [];

    public List<PropSetup>? _propAnimations;

    public List<(Transform? Left, Transform? Right)> _eyesList = [];

    public Vector3 _eyesDefaultScale = Vector3.One;

    public WaitSeconds? _delay;

    [RunWide("only numbers the controllers' states apart")]
    private static int _controllersMade;

    // The state the clip's end is measured by; the camera chain keeps to its pace.
    private ClipState? _longest;

    // States are named by clip and controller: a clip shown twice in one minute must not take over the other's states.
    private readonly string _stateSuffix = "#" + ++_controllersMade;

    public delegate void PlaybackDelegate(string clipName);

    public PlaybackDelegate? OnPlaybackStarted;

    public PlaybackDelegate? OnPlaybackCompleted;

    public string VideoName => _videoName;

    public ClipSetup[] Clips => _clips;

    public AnimationClip[] CameraClips => _cameraClips;

    /// <summary>Binds the role animations to the cast (ball and camera first), hides the eyes and makes the props.</summary>
    public void Initialize(List<PlayerSetup> players, List<(Transform? Left, Transform? Right)> eyesList, int property, SceneObject viewer)
    {
        _players ??= [];
        _activeState ??= [];
        _propAnimations ??= [];
        _eyesList = eyesList;
        if (eyesList.Count > 0 && eyesList[0].Left is { } firstEye)
        {
            _eyesDefaultScale = firstEye.LocalScale;
            foreach (var (left, right) in eyesList) ScaleEyes(left, right, Vector3.Zero);
        }
        foreach (var setup in players)
        {
            if (setup.target == TargetType.camera && _cameraClips.Length > 0)
            {
                foreach (var cameraClip in _cameraClips) _overrideCameraStates.Add(setup.anim!.AddClip(cameraClip, cameraClip.Name + _stateSuffix));
                _overrideCamera = setup;
                continue;
            }
            foreach (var entry in _clips)
            {
                if (entry.target != setup.target || setup.anim is null) continue;
                _activeState.Add(setup.anim.AddClip(entry.clip, entry.clip.Name + _stateSuffix));
                _players.Add(setup);
            }
        }
        foreach (var prop in _props)
        {
            if (prop.template is null) continue;
            var made = Templates.Instantiate(prop.template, viewer);
            made.Transform.Position = Vector3.Zero;
            made.Transform.Rotation = Quaternion.Identity;
            var anim = made.AddComponent<ClipPlayer>();
            anim.PlayAutomatically = false;
            anim.AddClip(prop.clip, prop.clip.Name + _stateSuffix);
            made.SetActive(false);
            if (property > 0 && made.GetComponentInChildren<SetDisplay>(includeInactive: true) is { } display) display.Setup(property);
            _propAnimations.Add(new PropSetup { obj = made, clip = prop.clip, anim = anim, template = prop.template });
        }
    }

    /// <summary>Starts playback after <paramref name="delay"/> seconds, or at the end of this frame.</summary>
    public void Play(float delay, bool noNames)
    {
        if (delay > 0f) _delay = new WaitSeconds(delay);
        StartRoutine(RunClip(delay > 0f, noNames));
        if (_cameraClips.Length > 0) StartRoutine(RunCameraOverride(delay > 0f));
    }

    public IEnumerator RunClip(bool useDelay, bool noNames)
    {
        var players = _players ?? [];
        var states = _activeState ?? [];
        foreach (var setup in players) DressCast(setup, noNames);
        yield return useDelay && _delay is not null ? _delay : WaitEndOfFrame.Instance;

        for (var i = 0; i < players.Count; i++)
        {
            players[i].anim!.Owner.SetActive(true);
            players[i].anim!.Play(states[i].Name);
        }
        foreach (var prop in _propAnimations ?? [])
        {
            prop.obj!.SetActive(true);
            prop.obj.Transform.LocalPosition = Vector3.Zero;
            prop.anim!.Play(prop.clip.Name + _stateSuffix);
        }
        _longest = states.MaxBy(s => s.Length);
        OnPlaybackStarted?.Invoke(_videoName);

        while (_longest is not null && _longest.NormalizedTime < 1f)
        {
            foreach (var state in states) state.Speed = _speed.Evaluate(state.NormalizedTime);
            if (_redEyes.Length > 0)
                for (var i = 0; i < _eyesList.Count && i < states.Count; i++)
                    ScaleEyes(_eyesList[i].Left, _eyesList[i].Right, _eyesDefaultScale * _redEyes.Evaluate(states[i].NormalizedTime));
            yield return null;
        }
        yield return WaitEndOfFrame.Instance;
        foreach (var prop in _propAnimations ?? []) prop.obj?.SetActive(false);
        OnPlaybackCompleted?.Invoke(_videoName);
    }

    /// <summary>The camera clips back to back, at the pace of the role animations; the last one plays on by itself.</summary>
    public IEnumerator RunCameraOverride(bool useDelay)
    {
        yield return useDelay && _delay is not null ? _delay : WaitEndOfFrame.Instance;
        if (_overrideCamera is not { anim: { } camera } || _overrideCameraStates.Count == 0) yield break;
        camera.Owner.SetActive(true);
        var current = 0;
        PlayNextCameraOverride(current);
        while (true)
        {
            if (_longest is not null) _overrideCameraStates[current].Speed = _speed.Evaluate(_longest.NormalizedTime);
            if (current == _overrideCameraStates.Count - 1) yield break;
            if (_overrideCameraStates[current].NormalizedTime >= 1f) PlayNextCameraOverride(++current);
            yield return null;
        }
    }

    public void PlayNextCameraOverride(int state)
    {
        if (_overrideCamera is { anim: { } camera } && state < _overrideCameraStates.Count) camera.Play(_overrideCameraStates[state].Name);
    }

    public void CleanUpProps()
    {
        if (_propAnimations is null) return;
        foreach (var prop in _propAnimations) prop.obj?.Destroy();
        _propAnimations.Clear();
    }

    /// <summary>Dresses a cast footballer as his player, with his name unless names are off, and hides him until the start.</summary>
    private static void DressCast(PlayerSetup setup, bool noNames)
    {
        var owner = setup.anim!.Owner;
        owner.SetActive(true);
        if (owner.GetComponent<PlayerModel>() is not { } model) return;
        if (setup.player is { } player) model.SetPlayer(player, PlayerModel.ViewModes.FULL, null, 0f);
        if (model.nameLabelPlate is { nameLabel: { } label } plate)
        {
            var name = setup.player?.name?.lastName;
            if (noNames || setup.fallbackPlayer || !plate.Owner.ActiveSelf || string.IsNullOrEmpty(name)) label.Text = "";
            else
            {
                plate.Owner.SetActive(true);
                plate.camRenderingName = setup.cameraToLookAt;
                label.Text = name;
            }
        }
        if (setup.fallbackPlayer) model.SetAsGhost();
        owner.SetActive(false);
    }

    private static void ScaleEyes(Transform? left, Transform? right, Vector3 scale)
    {
        if (left is not null) left.LocalScale = scale;
        if (right is not null) right.LocalScale = scale;
    }
}
