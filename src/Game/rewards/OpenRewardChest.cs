using Engine.Graphics.Physics;
using Engine.Scene;
using Engine.UI.Events;

/// <summary>The tap on a reward chest: a press opens it in the dialog that placed it, while its collider is on.</summary>
public sealed class OpenRewardChest : Component, IPointerDownHandler
{
    public AchievementGift_ModalContent? achModal;
    public Rewards_ModalContent? rewardModal;
    public BoxCollider? chestCollider;

    /// <summary>Whether a press reaches the chest; off until the chest has tilted.</summary>
    public bool colliderEnabled
    {
        get => chestCollider is { Enabled: true };
        set
        {
            if (chestCollider is not null) chestCollider.Enabled = value;
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!colliderEnabled) return;
        if (achModal is not null) achModal.OpenGift(Owner);
        else rewardModal?.OpenGift(Owner);
    }
}
