using Engine.Scene;
using Engine.UI.Events;

/// <summary>The tap on a reward chest: a press opens it in the dialog that placed it, while its collider is on.</summary>
public sealed class OpenRewardChest : Component, IPointerDownHandler
{
    public AchievementGift_ModalContent? achModal;
    public Rewards_ModalContent? rewardModal;

    /// <summary>Whether a press reaches the chest; off until the chest has tilted.</summary>
    public bool colliderEnabled;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!colliderEnabled) return;
        if (achModal is not null) achModal.OpenGift(Owner);
        else rewardModal?.OpenGift(Owner);
    }
}
