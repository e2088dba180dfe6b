using Kelvo;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The first day's login gift, pulsing on its glow: its claim keeps the paid reply for the hub and closes; a refusal gives way to its message.</summary>
public sealed class LoginReward_ModalContent : Component
{
    public const string MainTerm = "Game/Login reward";
    public const string ClaimTerm = "Game/Claim";

    public Label mainLabel = null!;
    public MainButton claimBtn = null!;
    public SceneObject giftGlow = null!, giftObj = null!;

    /// <summary>The gift type the hub hands in before the dialog shows.</summary>
    public string rewardType = "";

    /// <summary>The claim reply, once the gift was paid.</summary>
    public ApiReply? rewardData;

    public Tween? giftDelayedCall;

    private readonly LoginGiftClaim _claim = new();

    protected override void OnCreate()
    {
        mainLabel.Text = LocalizeHelper.Get(MainTerm);
        claimBtn.SetLabel(LocalizeHelper.Get(ClaimTerm));
        claimBtn.ButtonClick = Claim;
        giftDelayedCall = LoginGiftPulse.Start(giftObj.Transform, giftGlow.Transform, 0.4f, this);
    }

    public void SetRewardType(string rewardedType) => rewardType = rewardedType;

    public void Claim() => _claim.Post(rewardType, reply =>
    {
        LoginGiftClaim.ScheduleNext(reply, LocalNotificationHelper.NotificationType.DAY_2_GIFT_READY);
        if (rewardType == "DAY_1") LoginGiftClaim.SendTutorialStep(3, 20);
        SoundManager.Instance.soundConfig.clubStaffBoosterAdded.Play();
        rewardData = reply;
        Modal.Instance.Hide(false);
    });

    protected override void OnDisable() => Tweens.Kill(this);

    protected override void OnDestroy() => Tweens.Kill(this);
}
