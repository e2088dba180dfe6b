using System.Collections;
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Timing;
using Kelvo;
using Kelvo.Visuals;

/// <summary>
/// The off-screen studio behind every player picture: one hidden footballer and four cameras. Pictures ordered
/// by the slots are served one at a time, each rendered into a square texture of the studio's own pool and
/// handed to its slot, which gives it back when done. It lives under the page manager's object; the page
/// manager has it release its pictures whenever another page is shown.
/// </summary>
public sealed class PhotoShoot : Component
{
    public const string TemplatePath = "Visuals/PhotoShoot";

    public const int RENDERSIZE_PLAYERPROFILE = 128;
    public const int RENDERSIZE_CLUBSHIRT = 128;
    public const int RENDERSIZE_UPPERBODY = 128;
    public const int RENDERSIZE_FULLBODY = 512;

    /// <summary>Where the studio stands in the world: far outside every other camera's view.</summary>
    public static readonly Vector3 StudioPosition = new(0f, -5000f, 0f);

    /// <summary>The studio's own render layer: its cameras see nothing else, other cameras leave it alone.</summary>
    public static int Layer { get; } = Layers.Define("PhotoShoot", 21);

    /// <summary>True after a clearing, false once a picture is handed out.</summary>
    public bool cacheIsClear;

    /// <summary>The capture routine is working on the queue.</summary>
    public bool photoShootIsRunning;

    /// <summary>The studio's own figure, made when the studio starts.</summary>
    public PlayerModel playerModel = null!;

    public Camera cameraFace = null!;
    public Camera cameraShirt = null!;
    public Camera cameraUpperBody = null!;
    public Camera cameraFullBody = null!;

    /// <summary>The orders, oldest first.</summary>
    public readonly List<PhotoShootTask> photoTasksQueue = [];

    /// <summary>Free textures by side length, and every texture made since the last clearing.</summary>
    public readonly RenderTexturePool renderTexturePool = new();

    /// <summary>The texture of the order being rendered.</summary>
    public RenderTexture? currentRenderTexture;

    /// <summary>The last dressing changed what the figure shows.</summary>
    public bool modelHasChangedViewMode;

    public bool dublicateTaskRequesterFound;

    public PlayerModel.ViewModes previousViewMode = PlayerModel.ViewModes.FULL;

    private Routine? _capturer;

    /// <summary>The studio, made under the page manager's object on first use.</summary>
    public static PhotoShoot Instance
    {
        get
        {
            if (SingleInstance.Live<PhotoShoot>() is { } live) return live;
            var parent = PageManager.Instance.Owner;
            if (ConfigManager.Instance?.prefabConfig.photoShootObject is { } template) Templates.Instantiate(template, parent);
            else Templates.Instantiate(TemplatePath, parent);
            BGUtil.Log("<color=green>******************** This is the first time PhotoShoot is instantiated ********************</color>");
            return SingleInstance.Live<PhotoShoot>()!;
        }
    }

    /// <summary>The studio when one lives; never makes one.</summary>
    public static PhotoShoot? Live => SingleInstance.Live<PhotoShoot>();

    /// <summary>Every texture the studio made since the last clearing.</summary>
    public IReadOnlyList<RenderTexture> allRenderedTextures => renderTexturePool.Created;

    // The studio stays under the page manager, so it does not claim a root of its own; a second one removes itself.
    protected override void OnCreate()
    {
        if (!SingleInstance.Offer(this)) Owner.Destroy();
    }

    protected override void OnStart() => SetUpFigure();

    protected override void OnDestroy() => SingleInstance.Release(this);

    public void RequestTexturePlayerProfile(Player? player, PhotoShootRequester requestTarget) =>
        AddTaskToQueue(requestTarget, PlayerModel.ViewModes.HEAD, player, null, cameraFace, null, 0f);

    public void RequestTextureUpperBody(Player? player, PhotoShootRequester requestTarget) =>
        AddTaskToQueue(requestTarget, PlayerModel.ViewModes.UPPER_BODY, player, null, cameraUpperBody, null, 0f);

    public void RequestTextureFullBody(Player? player, PhotoShootRequester requestTarget, string? animPose, float animPoseFreezeTime) =>
        AddTaskToQueue(requestTarget, PlayerModel.ViewModes.FULL, player, null, cameraFullBody, animPose, animPoseFreezeTime);

    public void RequestTextureClubShirt(Player? player, PhotoShootRequester requestTarget) => RequestTextureClubShirt(player, null, requestTarget);

    public void RequestTextureClubShirt(ClubKit? club, PhotoShootRequester requestTarget) => RequestTextureClubShirt(null, club, requestTarget);

    public void RequestTextureClubShirt(Player? player, ClubKit? club, PhotoShootRequester requestTarget) =>
        AddTaskToQueue(requestTarget, PlayerModel.ViewModes.SHIRT, player, club, cameraShirt, null, 0f);

    /// <summary>Stops the capture routine, drops every order and frees every texture; the next order starts afresh.</summary>
    public bool ClearQueue()
    {
        StopRoutine(_capturer);
        _capturer = null;
        photoTasksQueue.Clear();
        photoShootIsRunning = false;
        modelHasChangedViewMode = false;
        dublicateTaskRequesterFound = false;
        renderTexturePool.Clear();
        return true;
    }

    /// <summary>Frees every texture at the frame's end, unless nothing was handed out since the last clearing.</summary>
    public void ClearCache()
    {
        if (cacheIsClear || allRenderedTextures.Count == 0) return;
        StartRoutine(ClearCacheAndLists());
    }

    /// <summary>Takes back a texture a slot is done with.</summary>
    public void FreeRenderTexture(RenderTexture rt) => renderTexturePool.Release(rt);

    private void AddTaskToQueue(PhotoShootRequester target, PlayerModel.ViewModes mode, Player? player, ClubKit? kit, Camera camera,
        string? pose, float poseTime)
    {
        SetUpFigure();
        if (!playerModel.Owner.ActiveSelf) playerModel.Owner.SetActive(true);
        var size = target.useCustomRenderSize ? target.CustomRenderSize
            : mode == PlayerModel.ViewModes.FULL ? RENDERSIZE_FULLBODY
            : mode == PlayerModel.ViewModes.SHIRT ? RENDERSIZE_CLUBSHIRT
            : mode == PlayerModel.ViewModes.UPPER_BODY ? RENDERSIZE_UPPERBODY
            : RENDERSIZE_PLAYERPROFILE;
        photoTasksQueue.Add(new PhotoShootTask
        {
            target = target,
            viewMode = mode,
            playerData = player,
            clubData = kit,
            cam = camera,
            animationPose = pose,
            animationPoseFreezeTime = poseTime,
            renderSize = size,
        });
        if (!photoShootIsRunning) _capturer = StartRoutine(PhotoCapturer());
    }

    private IEnumerator PhotoCapturer()
    {
        while (true)
        {
            if (photoTasksQueue.Count == 0)
            {
                photoShootIsRunning = false;
                yield return null;
                yield break;
            }
            if (DropOrderReplacedLater()) continue;
            photoShootIsRunning = true;
            if (!TakeLiveFirstTask(out var task)) continue;
            DressUp(task.playerData, task.clubData, task.viewMode, task.animationPose, task.animationPoseFreezeTime);
            // New pieces and a new pose show only once the frame has animated the figure.
            if (modelHasChangedViewMode) yield return WaitEndOfFrame.Instance;
            if (photoTasksQueue.Count == 0 || !TakeLiveFirstTask(out task)) continue;
            currentRenderTexture = GetFreeRenderTexture(task.renderSize);
            ClearRenderTexture();
            Capture(task.cam);
            task.target.RenderTexture = currentRenderTexture;
            photoTasksQueue.RemoveAt(0);
        }
    }

    /// <summary>Of several orders of one slot only the newest is served: the first goes when a later one has the same slot.</summary>
    private bool DropOrderReplacedLater()
    {
        dublicateTaskRequesterFound = false;
        for (var i = 1; i < photoTasksQueue.Count; i++)
        {
            if (!ReferenceEquals(photoTasksQueue[0].target, photoTasksQueue[i].target)) continue;
            photoTasksQueue.RemoveAt(0);
            dublicateTaskRequesterFound = true;
            return true;
        }
        return false;
    }

    /// <summary>The first order when its slot still exists, having the slot give back what it shows; a gone slot's order is dropped.</summary>
    private bool TakeLiveFirstTask(out PhotoShootTask task)
    {
        task = photoTasksQueue[0];
        if (task.target is null || task.target.IsDestroyed || task.target.Owner.IsDestroying)
        {
            photoTasksQueue.RemoveAt(0);
            return false;
        }
        if (task.target.RenderTexture is not null) task.target.ReleaseRenderTexture();
        return true;
    }

    private void DressUp(Player? player, ClubKit? kit, PlayerModel.ViewModes viewMode, string? pose, float time)
    {
        if (viewMode != PlayerModel.ViewModes.FULL)
        {
            if (previousViewMode == PlayerModel.ViewModes.FULL) playerModel.ResetPose();
            modelHasChangedViewMode = viewMode != previousViewMode;
            previousViewMode = viewMode;
        }
        else
        {
            modelHasChangedViewMode = true;
            previousViewMode = PlayerModel.ViewModes.FULL;
        }
        switch (viewMode)
        {
            case PlayerModel.ViewModes.FULL:
                if (player is not null) playerModel.SetPlayer(player, viewMode, pose, time);
                break;
            case PlayerModel.ViewModes.HEAD:
            case PlayerModel.ViewModes.UPPER_BODY:
                if (player is not null) playerModel.SetPlayer(player, viewMode, null, 0f);
                break;
            case PlayerModel.ViewModes.SHIRT:
                if (player is not null) playerModel.SetPlayer(player, viewMode, null, 0f);
                else if (kit is not null) playerModel.SetShirt(kit, true);
                break;
        }
    }

    private RenderTexture GetFreeRenderTexture(int size)
    {
        cacheIsClear = false;
        return renderTexturePool.Get(size);
    }

    private void ClearRenderTexture() => currentRenderTexture?.Clear(Color.Clear);

    private void Capture(Camera camera)
    {
        HoldPlacement();
        camera.Enabled = true;
        camera.TargetTexture = currentRenderTexture;
        camera.Render();
        camera.TargetTexture = null;
        camera.Enabled = false;
    }

    private IEnumerator ClearCacheAndLists()
    {
        yield return WaitEndOfFrame.Instance;
        photoTasksQueue.Clear();
        renderTexturePool.Clear();
        playerModel.Owner.SetActive(false);
        cacheIsClear = true;
        yield return null;
    }

    /// <summary>
    /// Makes the figure from the footballer template once, turned to face the cameras, on the studio's layer and
    /// undressed, and frames the cameras on it.
    /// </summary>
    private void SetUpFigure()
    {
        if (playerModel is not null) return;
        var template = ConfigManager.Instance?.prefabConfig.playerModel ?? Templates.Find(PlayerModelTemplate.Path)!;
        var figure = Templates.Instantiate(template, Owner);
        figure.Transform.LocalRotation = new Quaternion(0f, 1f, 0f, 0f);
        figure.Transform.LocalPosition = Vector3.Zero;
        figure.SetLayerRecursively(Layer);
        playerModel = figure.GetComponent<PlayerModel>()!;
        playerModel.DisableAllGameObjects();
        HoldPlacement();
        FigureFraming.Place(cameraFace, figure.Transform, PortraitShot.Head);
        FigureFraming.Place(cameraShirt, figure.Transform, PortraitShot.Shirt);
        FigureFraming.Place(cameraUpperBody, figure.Transform, PortraitShot.UpperBody);
        FigureFraming.Place(cameraFullBody, figure.Transform, PortraitShot.FullBody);
        foreach (var camera in (ReadOnlySpan<Camera>)[cameraFace, cameraShirt, cameraUpperBody, cameraFullBody]) camera.Enabled = false;
    }

    /// <summary>The studio stands at its own place in the world, unscaled by the page manager's canvas.</summary>
    private void HoldPlacement() => Kelvo.Visuals.StagePlacement.Hold(Transform, StudioPosition);
}
