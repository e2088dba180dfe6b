using Engine.Scene;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The gift card of day 2, 3 or 4: its claim keeps the paid reply and the time to the next gift, then the dialog closes.</summary>
public sealed class LoginReward2t4_ModalContent : Component
{
    public string giftType = "";

    public int whichDay;

    /// <summary>The claim reply, once the gift was paid.</summary>
    public JObject? savedData;

    /// <summary>Seconds until the next gift, from the claim reply.</summary>
    public long savedTimer;

    public MainButton claimButton = null!;

    public MainButton closeButton = null!;

    public Label dayLabel = null!;

    private readonly LoginGiftClaim _claim = new();

    /// <summary>Closing hides the host and hands the hub nothing.</summary>
    public void Close() => Modal.Instance.Hide(false);

    /// <summary>With the gift due there is no closing it unclaimed.</summary>
    public void SetData(string giftType, int whichDay, long timeLeft)
    {
        this.giftType = giftType;
        this.whichDay = whichDay;
        dayLabel.Text = LoginRewardDay.Text(whichDay);
        closeButton.Owner.SetActive(timeLeft >= 1);
    }

    public void Claim() => _claim.Post(giftType, reply =>
    {
        savedData = reply;
        savedTimer = LoginGiftClaim.Countdown(reply);
        Modal.Instance.Hide(false);
    });
}
