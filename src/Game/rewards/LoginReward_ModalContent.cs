using Engine.Scene;
using Newtonsoft.Json.Linq;

/// <summary>The first day's login gift: its claim keeps the paid reply for the hub, then the dialog closes.</summary>
public sealed class LoginReward_ModalContent : Component
{
    /// <summary>The gift type the hub hands in before the dialog shows.</summary>
    public string rewardType = "";

    /// <summary>The claim reply, once the gift was paid.</summary>
    public JObject? rewardData;

    public MainButton claimButton = null!;

    public MainButton closeButton = null!;

    private readonly LoginGiftClaim _claim = new();

    /// <summary>Closing hides the host and hands the hub nothing.</summary>
    public void Close() => Modal.Instance.Hide(false);

    public void Claim() => _claim.Post(rewardType, reply =>
    {
        rewardData = reply;
        Modal.Instance.Hide(false);
    });
}
