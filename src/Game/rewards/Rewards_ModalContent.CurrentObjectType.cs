public sealed partial class Rewards_ModalContent
{
    /// <summary>The kind of item on show; only the player card changes what the dialog does.</summary>
    public enum CurrentObjectType
    {
        CASH = 0,
        CREDITS = 1,
        PLAYER_CARD = 2,
        TRAINING_CAMP = 3,
        STAFF_BOOSTER = 4,
        WORLD_TOUR_TICKETS = 5,
    }
}
