using Engine.Scene;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The seven-day campaign's gift: its claim keeps the paid reply, then the dialog closes.</summary>
public sealed class LoginReward5t11_ModalContent : Component
{
    public string giftType = "";

    public int currentDay;

    /// <summary>The claim reply, once the gift was paid.</summary>
    public JObject? rewardedData;

    public MainButton claimButton = null!;

    public MainButton closeButton = null!;

    public Label dayLabel = null!;

    private readonly LoginGiftClaim _claim = new();

    /// <summary>Closing hides the host and hands the hub nothing.</summary>
    public void Close() => Modal.Instance.Hide(false);

    /// <summary>Once the timer has run out the gift is due and the dialog cannot be closed unclaimed.</summary>
    public void SetData(string giftType, int currentDay, bool hasTimer, long timeLeft)
    {
        this.giftType = giftType;
        this.currentDay = currentDay;
        dayLabel.Text = LoginRewardDay.Text(currentDay);
        closeButton.Owner.SetActive(hasTimer && timeLeft >= 1);
    }

    public void Claim() => _claim.Post(giftType, reply =>
    {
        rewardedData = reply;
        Modal.Instance.Hide(false);
    });
}
