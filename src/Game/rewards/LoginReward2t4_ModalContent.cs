using Engine.Scene;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The gift card of day 2, 3 or 4: its claim keeps the paid reply and the time to the next gift, then the dialog closes.</summary>
public sealed class LoginReward2t4_ModalContent : Component, ILoginRewardDialog
{
    public string giftType = "";

    public int whichDay;

    /// <summary>The claim reply, once the gift was paid.</summary>
    public JObject? savedData;

    /// <summary>Seconds until the next gift, from the claim reply.</summary>
    public long savedTimer;

    public readonly LoginRewardCard card = new();

    public void Wire(MainButton claim, MainButton close, Label day) => card.Wire(claim, close, day, Claim);

    /// <summary>With less than a second left the gift is due and cannot be closed unclaimed.</summary>
    public void SetData(string giftType, int whichDay, long timeLeft)
    {
        (this.giftType, this.whichDay) = (giftType, whichDay);
        card.Show(whichDay, canClose: timeLeft >= 1);
    }

    /// <summary>The top bar holds its count while the gift is on its way and counts again if it is refused.</summary>
    public void Claim()
    {
        SetTopBarHeld(true);
        card.Claim(giftType, reply =>
        {
            savedData = reply;
            savedTimer = LoginGiftClaim.Countdown(reply);
            if (whichDay == 4) SetTopBarHeld(false);
            if (giftType == "DAY_2") LoginGiftClaim.ScheduleNext(reply, LocalNotificationHelper.NotificationType.DAY_3_GIFT_READY);
            else if (giftType == "DAY_3") LoginGiftClaim.ScheduleNext(reply, LocalNotificationHelper.NotificationType.DAY_4_GIFT_READY);
            LoginGiftClaim.SendTutorialStep(3, whichDay == 2 ? 30 : 40);
        }, () => SetTopBarHeld(false));
    }

    private static void SetTopBarHeld(bool held)
    {
        if (PageManager.IsInstantiated) PageManager.Instance.topAppBar.delayCurrencyCount = held;
    }
}
