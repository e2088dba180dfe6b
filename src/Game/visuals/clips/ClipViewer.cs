using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Resources;
using Engine.Scene;
using Kelvo;
using Kelvo.Visuals;

namespace Wexmoor.Animation;

/// <summary>
/// Stages the 3D clips of a match minute: a pitch, a pool of footballers re-dressed for whichever player a clip
/// casts, a ball and a clip camera. It prepares one clip controller per usable clip of the minute's actions,
/// plays them one after another and tells its host when each starts, when its line and sounds are due, when it
/// ends and when the sequence is over.
/// </summary>
public partial class ClipViewer : Component
{
    private const int FirstPoolSize = 8;
    private const string UnknownName = "UNKNOWN";

    public Template? _fieldPrefab;

    public Template? _playerPrefab;

    public Template? _ballPrefab;

    public SceneObject? _clipCamera;

    /// <summary>Where the stage stands in the world, away from the pages and other stages; name plates keep a world height, so it stays at ground level.</summary>
    public Vector3 stagePosition = new(10000f, 0f, 0f);

    public List<MatchPlayer> playersList = [];

    public List<PlayerStruct> _players = [];

    public int playersSpawned;

    public ClipController.PlayerSetup _ballSetup;

    public ClipController.PlayerSetup _camSetup;

    public Camera? cam;

    public List<ClipController> _clips = [];

    public int _curClip;

    public bool _noNames;

    private SceneObject? _ball;

    public delegate void ClipNameDelegate(string clipName);

    public delegate void ClipTimingDelegate(ClipAction timing);

    public delegate void SequenceDelegate();

    public ClipNameDelegate? OnClipStarted;

    public ClipTimingDelegate? OnClipTextStart;

    public ClipTimingDelegate? OnClipSound1Start;

    public ClipTimingDelegate? OnClipSound2Start;

    public ClipNameDelegate? OnClipComplete;

    public SequenceDelegate? OnSequenceComplete;

    /// <summary>The nominal length of the current clip: its first role entry's animation.</summary>
    public float CurrentClipLength => CurrentClip is { Clips: { Length: > 0 } roles } ? roles[0].clip.Length : 0f;

    public ClipController? CurrentClip => _curClip < _clips.Count ? _clips[_curClip] : null;

    public List<ClipController> CurrentClips => _clips;

    /// <summary>The timing of a clip by its exact name; a name not in the table is due at the end, silent.</summary>
    public static ClipAction GetClipTiming(string clipName, float lenght)
    {
        var timing = new ClipAction { clipName = clipName, clipLenght = lenght };
        if (!ClipTimingTable.Rows.TryGetValue(clipName, out var row)) return timing;
        (timing.textStart, timing.sound1Start, timing.sound1Volume, timing.sound2Start, timing.sound2Volume) = row;
        return timing;
    }

    protected override void OnStart()
    {
        FindCamera();
        if (_fieldPrefab is not null) Templates.Instantiate(_fieldPrefab, Owner);
    }

    protected override void OnLateUpdate() => HoldPlacement();

    protected override void OnDestroy()
    {
        foreach (var clip in _clips) Unhook(clip);
    }

    public void SetupPlayers(List<MatchPlayer> matchPlayersList)
    {
        FindCamera();
        HoldPlacement();
        playersList = matchPlayersList;
        _players = [];
        SpawnPlayers(FirstPoolSize);
        if (_ballPrefab is not null)
        {
            _ball = Templates.Instantiate(_ballPrefab, Owner);
            _ball.SetLayer(MatchProps.Layer, true);
            _ballSetup = new ClipController.PlayerSetup { anim = StillPlayer(_ball.AddComponent<ClipPlayer>()), target = ClipController.TargetType.ball };
            _ball.SetActive(false);
        }
        if (_clipCamera?.GetComponent<ClipPlayer>() is { } cameraPlayer)
        {
            _camSetup = new ClipController.PlayerSetup { anim = StillPlayer(cameraPlayer), target = ClipController.TargetType.camera };
            _clipCamera.SetActive(false);
        }
    }

    /// <summary>Adds models to the pool, dressed from the first entries of the list on: one more than the shortfall.</summary>
    public void SpawnPlayers(int totalAmountOfPlayersSpawned)
    {
        var remaining = totalAmountOfPlayersSpawned - playersSpawned;
        if (remaining < 0 || _playerPrefab is null) return;
        foreach (var entry in playersList)
        {
            if (remaining < 0) break;
            var made = Templates.Instantiate(_playerPrefab, Owner);
            made.SetLayer(MatchProps.Layer, true);
            if (made.GetComponent<PlayerModel>() is { } model)
            {
                model.SetPlayer(entry, PlayerModel.ViewModes.FULL, null, 0f);
                if (model.nameLabelPlate is { } plate)
                {
                    plate.camRenderingName = cam;
                    plate.Owner.SetActive(true);
                    if (plate.nameLabel is { } label) label.Text = entry.name?.lastName is { Length: > 0 } last ? last : UnknownName;
                }
            }
            made.Layer = MatchProps.Layer;
            var anim = made.AddComponent<ClipPlayer>();
            anim.PlayAutomatically = false;
            _players.Add(new PlayerStruct { player = entry, anim = anim });
            made.SetActive(false);
            playersSpawned++;
            remaining--;
        }
    }

    /// <summary>Prepares one clip controller per usable clip of the actions; true when at least one was prepared.</summary>
    public bool PrepareSequenceData(List<MatchAction> minuteData)
    {
        if (_players.Count == 0)
        {
            BGUtil.LogWarning("Players not ready. Run Setup first.");
            return false;
        }
        foreach (var model in _players) model.anim.Rewind();
        _clips = [];
        var index = 0;
        foreach (var action in minuteData)
        {
            var video = action.vid;
            if (string.IsNullOrEmpty(video?.id))
            {
                index++;
                continue;
            }
            if (video.empty) continue;
            // A name outside the clip set goes like a reference without a name: counted, not played.
            if (Prepare(video, action, index) is { } clip) _clips.Add(clip);
            index++;
        }
        return _clips.Count > 0;
    }

    public void Play(bool noNames)
    {
        _curClip = 0;
        _noNames = noNames;
        StartCurrentClip();
    }

    public void ClearData()
    {
        foreach (var model in _players) Free(model.anim);
        if (_ballSetup.anim is { } ball) Free(ball);
        if (_camSetup.anim is { } camera) Free(camera);
        foreach (var clip in _clips)
        {
            clip.CleanUpProps();
            Unhook(clip);
            clip.Owner.Destroy();
        }
        _clips.Clear();
    }

    private ClipController? Prepare(MatchReport.MatchVideo video, MatchAction action, int index)
    {
        if (ClipTemplates.Find(video.id!) is not { } template) return null;
        var clip = Templates.Instantiate(template, Owner).GetComponent<ClipController>();
        if (clip is null) return null;
        clip.OnPlaybackCompleted += ClipCompleted;
        clip.OnPlaybackStarted += ClipStarted;
        clip.ClipMatchAction = action;
        action.indexer = index;

        List<ClipController.PlayerSetup> cast = [_ballSetup, _camSetup];
        List<(Transform? Left, Transform? Right)> eyes = [];
        var roles = CastRoles(clip.Clips, video);
        for (var i = 0; i < clip.Clips.Length; i++)
        {
            var target = clip.Clips[i].target;
            if (target is ClipController.TargetType.camera or ClipController.TargetType.ball || i >= playersSpawned) continue;
            var (player, fallback) = roles[i];
            var model = _players[i];
            _players[i] = model with { player = player };
            model.anim.PlayAutomatically = false;
            cast.Add(new ClipController.PlayerSetup { anim = model.anim, target = target, player = player, cameraToLookAt = cam, fallbackPlayer = fallback });
            eyes.Add((model.anim.Transform.FindDeepChild("LeftRedEye"), model.anim.Transform.FindDeepChild("RightRedEye")));
        }
        clip.Initialize(cast, eyes, video.property, Owner);
        return clip;
    }

    /// <summary>
    /// Each role's player. A role the reference names goes to that player, or to the ghost-looking fallback when
    /// he is not in the cast. A role the reference leaves out goes to a player of its side who has no other role in
    /// the clip, in his own kit: attackers from the attacking club, defenders and the goalkeeper from the other one.
    /// </summary>
    private (MatchPlayer? Player, bool Fallback)[] CastRoles(ClipController.ClipSetup[] clips, MatchReport.MatchVideo video)
    {
        var roles = new (MatchPlayer? Player, bool Fallback)[clips.Length];
        var unnamed = new List<int>();
        for (var i = 0; i < clips.Length; i++)
        {
            var target = clips[i].target;
            if (target is ClipController.TargetType.camera or ClipController.TargetType.ball) continue;
            if (WantedId(target, video) is not { } id) unnamed.Add(i);
            else roles[i] = playersList.Find(p => p.id == id) is { } found ? (found, false) : (Fallback(target), true);
        }
        if (unnamed.Count == 0) return roles;
        var (attacking, defending) = Sides(clips, roles);
        var taken = roles.Where(r => r is { Player: not null, Fallback: false }).Select(r => r.Player!.id).ToHashSet();
        foreach (var i in unnamed)
        {
            var target = clips[i].target;
            var keeper = target == ClipController.TargetType.gk;
            var club = IsAttacker(target) ? attacking : IsDefender(target) || keeper ? defending : 0;
            var standIn = club == 0 ? null
                : playersList.Find(p => p.clubID == club && p.onField && p.isGoalkeeper == keeper && !taken.Contains(p.id))
                  ?? playersList.Find(p => p.clubID == club && p.isGoalkeeper == keeper && !taken.Contains(p.id));
            if (standIn is null)
            {
                roles[i] = (Fallback(target), true);
                continue;
            }
            roles[i] = (standIn, false);
            taken.Add(standIn.id);
        }
        return roles;
    }

    /// <summary>The attacking and defending clubs, from whichever named players say it (the goalkeeper defends); 0 without clubs.</summary>
    private (long Attacking, long Defending) Sides(ClipController.ClipSetup[] clips, (MatchPlayer? Player, bool Fallback)[] roles)
    {
        long attacking = 0, defending = 0;
        for (var i = 0; i < clips.Length; i++)
        {
            if (roles[i] is not { Player: { clubID: > 0 } player, Fallback: false }) continue;
            var target = clips[i].target;
            if (IsAttacker(target) && attacking == 0) attacking = player.clubID;
            else if ((IsDefender(target) || target == ClipController.TargetType.gk) && defending == 0) defending = player.clubID;
        }
        var clubs = playersList.Select(p => p.clubID).Where(id => id > 0).Distinct().ToList();
        long Other(long club) => club == 0 ? 0 : clubs.FirstOrDefault(id => id != club);
        // A clip that names nobody (the kick-off) has the home side, listed first, on the ball.
        if (attacking == 0 && defending == 0) attacking = clubs.FirstOrDefault();
        if (attacking == 0) attacking = Other(defending);
        if (defending == 0) defending = Other(attacking);
        return (attacking, defending);
    }

    private static long? WantedId(ClipController.TargetType role, MatchReport.MatchVideo video) => role switch
    {
        ClipController.TargetType.gk => video.goalkeeper != 0 ? video.goalkeeper : null,
        >= ClipController.TargetType.att1 and <= ClipController.TargetType.att5 => video.att.TryGetValue(role.ToString(), out var a) ? a : null,
        >= ClipController.TargetType.def1 and <= ClipController.TargetType.def5 => video.def.TryGetValue(role.ToString(), out var d) ? d : null,
        ClipController.TargetType.referee => 1,
        ClipController.TargetType.referee2 => 2,
        ClipController.TargetType.referee3 => 3,
        ClipController.TargetType.medic1 => 4,
        ClipController.TargetType.medic2 => 5,
        ClipController.TargetType.manager => 6,
        _ => 7,
    };

    /// <summary>The first goalkeeper for the goalkeeper, else the first outfield player.</summary>
    private MatchPlayer? Fallback(ClipController.TargetType role)
    {
        var keeper = role == ClipController.TargetType.gk;
        return playersList.Find(p => p.isGoalkeeper == keeper);
    }

    private static bool IsAttacker(ClipController.TargetType role) => role is >= ClipController.TargetType.att1 and <= ClipController.TargetType.att5;

    private static bool IsDefender(ClipController.TargetType role) => role is >= ClipController.TargetType.def1 and <= ClipController.TargetType.def5;

    private void StartCurrentClip()
    {
        if (CurrentClip is not { } clip) return;
        var roles = clip.Clips.Count(c => c.target is not (ClipController.TargetType.camera or ClipController.TargetType.ball));
        if (playersSpawned < roles) SpawnPlayers(roles);
        if (clip.Owner.Name.Contains("manager", StringComparison.Ordinal)) _noNames = true;
        clip.Play(0f, _noNames);
    }

    private void ClipStarted(string clipName)
    {
        OnClipStarted?.Invoke(clipName);
        var length = CurrentClipLength;
        var timing = GetClipTiming(clipName, length);
        timing.ClipMatchAction = CurrentClip?.ClipMatchAction;
        CallAfter(length + timing.textStart, () => OnClipTextStart?.Invoke(timing));
        CallAfter(length + timing.sound1Start, () => OnClipSound1Start?.Invoke(timing));
        CallAfter(length + timing.sound2Start, () => OnClipSound2Start?.Invoke(timing));
    }

    private void ClipCompleted(string clipName)
    {
        BGUtil.Log(clipName + " is done");
        OnClipComplete?.Invoke(clipName);
        if (_curClip + 1 < _clips.Count)
        {
            foreach (var model in _players) model.anim.Owner.SetActive(false);
            _ball?.SetActive(false);
            _curClip++;
            StartCurrentClip();
            return;
        }
        try
        {
            OnSequenceComplete?.Invoke();
        }
        catch (Exception e)
        {
            Engine.Log.Warning("A clip sequence listener failed: " + e.Message);
        }
        ClearData();
    }

    private void Unhook(ClipController clip)
    {
        clip.OnPlaybackCompleted -= ClipCompleted;
        clip.OnPlaybackStarted -= ClipStarted;
    }

    private void FindCamera()
    {
        if (cam is not null || _clipCamera is null) return;
        cam = _clipCamera.GetComponentInChildren<Camera>(includeInactive: true);
        if (cam is not null) cam.Viewport = new Rect(0, 0, 1, 1);
    }

    private void HoldPlacement() => StagePlacement.Hold(Transform, stagePosition);

    private static ClipPlayer StillPlayer(ClipPlayer player)
    {
        player.PlayAutomatically = false;
        return player;
    }

    private static void Free(ClipPlayer player)
    {
        player.RemoveAllClips();
        player.Owner.SetActive(false);
    }
}
