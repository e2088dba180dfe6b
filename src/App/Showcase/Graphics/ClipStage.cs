using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Scene;
using Kelvo.Visuals;

namespace App.Showcase.Graphics;

/// <summary>
/// Plays a generated match clip over and over: each role's figure (or the ball) gets the role's clip on its clip
/// player, the camera runs the clip's camera chain, and every role's speed follows the clip's speed curve.
/// </summary>
public sealed class ClipStage : Component
{
    private readonly List<ClipPlayer> _players = [];
    private ClipPlayer _camera = null!;
    private int _cameraClip;

    public MatchClip Clip { get; set; } = null!;

    /// <summary>The figure or object staged for each role ("ball" included).</summary>
    public Dictionary<string, SceneObject> Cast { get; } = [];

    public SceneObject CameraRig { get; set; } = null!;

    /// <summary>How often the clip has started.</summary>
    public int Rounds { get; private set; }

    protected override void OnStart()
    {
        foreach (var (role, clip) in Clip.Roles)
        {
            if (role == "camera" || !Cast.TryGetValue(role, out var actor)) continue;
            var player = actor.GetComponent<ClipPlayer>() ?? actor.AddComponent<ClipPlayer>();
            player.PlayAutomatically = false;
            player.AddClip(clip, clip.Name);
            _players.Add(player);
        }
        _camera = CameraRig.AddComponent<ClipPlayer>();
        _camera.PlayAutomatically = false;
        var cameraClips = Clip.CameraClips.Count > 0 ? Clip.CameraClips : [Clip.ClipOf("camera")!];
        foreach (var clip in cameraClips) _camera.AddClip(clip, clip.Name);
        Restart();
    }

    protected override void OnUpdate()
    {
        var longest = _players.Select(p => p.States[0]).MaxBy(s => s.Length);
        if (longest is null) return;
        if (longest.NormalizedTime >= 1f)
        {
            Restart();
            return;
        }
        foreach (var player in _players) player.States[0].Speed = Clip.Speed.Evaluate(player.States[0].NormalizedTime);
        var current = _camera.States[_cameraClip];
        current.Speed = Clip.Speed.Evaluate(longest.NormalizedTime);
        if (current.NormalizedTime >= 1f && _cameraClip + 1 < _camera.States.Count)
        {
            _cameraClip++;
            _camera.Play(_camera.States[_cameraClip].Name);
        }
    }

    private void Restart()
    {
        Rounds++;
        foreach (var player in _players)
        {
            player.Rewind();
            player.Play();
        }
        _camera.Rewind();
        _cameraClip = 0;
        _camera.Play(_camera.States[0].Name);
    }
}
