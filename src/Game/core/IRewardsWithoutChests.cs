/// <summary>A dialog during which a claimed reward shows without chests (the world tour's tickets: the ticket is the reward).</summary>
public interface IRewardsWithoutChests;
