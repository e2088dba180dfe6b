using System.Numerics;
using Engine.Graphics.Animation;
using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Wexmoor.Animation;

namespace Kelvo.Visuals;

/// <summary>
/// The match clip templates "Clips/&lt;name&gt;", one for each name of the clip timing table, made from the generated
/// clip of that name: its role animations in staging order, its camera chain, both curves and the minute board,
/// which stands where the clip's last shot looks. Other names have no template.
/// </summary>
public static class ClipTemplates
{
    public const string Folder = "Clips";
    public const string MinuteBoardPath = "Clips/Props/MinuteBoard";

    /// <summary>How far ahead of the last camera pose, and how far to its right, the board stands.</summary>
    private const float BoardAhead = 14f;
    private const float BoardAside = 3.2f;

    [RunWide("templates register once for the process")]
    private static bool _registered;

    public static string PathOf(string clipName) => Folder + "/" + clipName;

    /// <summary>Registers the templates once; later calls do nothing.</summary>
    public static void Register()
    {
        if (_registered) return;
        _registered = true;
        Templates.Register(MinuteBoardPath, MinuteSigns.BuildBoard);
        foreach (var name in ClipTimingTable.Rows.Keys)
        {
            var clipName = name;
            Templates.Register(PathOf(clipName), root => Build(root, clipName));
        }
    }

    /// <summary>The template of a clip name, or none for a name outside the table.</summary>
    public static Template? Find(string clipName)
    {
        Register();
        return ClipTimingTable.Rows.ContainsKey(clipName) ? Templates.Find(PathOf(clipName)) : null;
    }

    private static void Build(SceneObject root, string clipName)
    {
        var clip = MatchClipGenerator.Generate(clipName);
        var controller = root.AddComponent<ClipController>();
        controller._videoName = clipName;
        controller._clips = [.. clip.Roles.Select(r => new ClipController.ClipSetup(Enum.Parse<ClipController.TargetType>(r.Role), r.Clip))];
        controller._cameraClips = [.. clip.CameraClips];
        controller._speed = clip.Speed;
        controller._redEyes = clip.RedEyes;
        controller._props = [new ClipController.PropSetup { template = Templates.Find(MinuteBoardPath), clip = BoardClip(clip) }];
    }

    /// <summary>Holds the board on the ground ahead of the clip's last shot, its display to the shot, for the whole clip.</summary>
    private static AnimationClip BoardClip(MatchClip clip)
    {
        var lastShot = clip.CameraClips.Count > 0 ? clip.CameraClips[^1] : clip.ClipOf("camera");
        var (eye, facing) = LastPose(lastShot);
        var ahead = Vector3.Transform(Vector3.UnitZ, facing) with { Y = 0 };
        ahead = ahead.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(ahead);
        var right = Vector3.Cross(Vector3.UnitY, ahead);
        var place = new Vector3(eye.X, 0, eye.Z) + ahead * BoardAhead + right * BoardAside;
        var turn = CameraPath.LookRotation((place - eye) with { Y = 0 });
        var board = new AnimationClip($"{clip.Name}_board", clip.Length);
        board.Tracks.Add(new TransformTrack("", [0f, clip.Length], [place, place], [turn, turn]));
        return board;
    }

    private static (Vector3 Position, Quaternion Rotation) LastPose(AnimationClip? shot)
    {
        var track = shot?.Tracks.FirstOrDefault(t => t.Path.Length == 0);
        if (track?.Positions is not { Length: > 0 } positions) return (Vector3.Zero, Quaternion.Identity);
        return (positions[^1], track.Rotations is { Length: > 0 } rotations ? rotations[^1] : Quaternion.Identity);
    }
}
