using Engine.Hosting;
using Engine.UI.Building;
using Kelvo;

/// <summary>A headless host with the configuration holder, the page manager and its portrait studio, and a canvas for slots.</summary>
public sealed class StudioStage : IDisposable
{
    private readonly ConfigHolderHost _holder = new();
    private readonly UiNode _screen;

    public StudioStage()
    {
        Studio = PhotoShoot.Instance;
        Host.RunFrames(1);
        _screen = UiNode.Canvas("Screen");
    }

    public HeadlessHost Host => _holder.Host;

    public PhotoShoot Studio { get; }

    public PlayerModel Figure => Studio.playerModel;

    /// <summary>A slot of a type on the canvas, with the background disc when asked.</summary>
    public PhotoShootRequester Slot(PlayerModel.ViewModes type = PlayerModel.ViewModes.HEAD, bool background = false, string name = "Slot")
    {
        PhotoShootRequester slot = null!;
        _screen.Child(name, node => PhotoShootRequesterNode.Build(node.Size(100, 100), type, background, s => slot = s));
        return slot;
    }

    /// <summary>A player told apart by his head ("Head_F0n").</summary>
    public static Player Player(int head) => ModelStage.Player(extraLooks: $$"""{"head_type":{{head}}}""");

    /// <summary>
    /// A slot whose full-body order keeps the studio busy until the frame's end (a full body always waits for it),
    /// so orders made now queue behind it.
    /// </summary>
    public PhotoShootRequester Busy()
    {
        var slot = Slot(PlayerModel.ViewModes.FULL, name: "Busy");
        slot.SetTexture(Player(9), releaseOnDisable: true);
        if (!Studio.photoShootIsRunning || slot.RenderTexture is not null) throw new InvalidOperationException("The studio is not busy.");
        return slot;
    }

    /// <summary>Lets the studio serve everything queued and its routine end.</summary>
    public void Serve() => Host.RunFrames(4);

    public string? DressedHead => Figure.currentActiveHead?.Owner.Name;

    public void Dispose() => _holder.Dispose();
}
