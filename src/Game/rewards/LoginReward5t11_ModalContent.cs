using Engine.Scene;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The seven-day campaign's gift: its claim keeps the paid reply, then the dialog closes.</summary>
public sealed class LoginReward5t11_ModalContent : Component, ILoginRewardDialog
{
    public string giftType = "";

    public const int LastDay = 7;

    public int currentDay;

    /// <summary>The claim reply, once the gift was paid.</summary>
    public JObject? rewardedData;

    public readonly LoginRewardCard card = new();

    public void Wire(MainButton claim, MainButton close, Label day) => card.Wire(claim, close, day, Claim);

    /// <summary>Once the timer has run out the gift is due and cannot be closed unclaimed.</summary>
    public void SetData(string giftType, int currentDay, bool hasTimer, long timeLeft)
    {
        (this.giftType, this.currentDay) = (giftType, currentDay);
        card.Show(currentDay, canClose: hasTimer && timeLeft >= 1);
    }

    public void Claim() => card.Claim(giftType, reply =>
    {
        rewardedData = reply;
        if (currentDay == LastDay) LoginGiftClaim.SendTutorialStep(1, 60);
    });
}
