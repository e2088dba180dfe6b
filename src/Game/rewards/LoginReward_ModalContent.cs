using Engine.Scene;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The first day's login gift: its claim keeps the paid reply for the hub, then the dialog closes.</summary>
public sealed class LoginReward_ModalContent : Component, ILoginRewardDialog
{
    public const int Day = 1;

    /// <summary>The gift type the hub hands in before the dialog shows.</summary>
    public string rewardType = "";

    /// <summary>The claim reply, once the gift was paid.</summary>
    public JObject? rewardData;

    public readonly LoginRewardCard card = new();

    public void Wire(MainButton claim, MainButton close, Label day) => card.Wire(claim, close, day, Claim);

    public void Claim() => card.Claim(rewardType, reply =>
    {
        LoginGiftClaim.ScheduleNext(reply, LocalNotificationHelper.NotificationType.DAY_2_GIFT_READY);
        if (rewardType == "DAY_1") LoginGiftClaim.SendTutorialStep(3, 20);
        rewardData = reply;
    });
}
