using Engine.Scene;
using Engine.UI;

/// <summary>The reputation icon of a manager: the badge of his rank's band.</summary>
public sealed class ReputationButton : Component
{
    public Image icon = null!;

    public void SetReputation(ManagerRankType rankType)
    {
        var icons = ConfigManager.Instance?.iconsConfig ?? DataAssets.Load<IconsConfig>();
        var badge = icons.GetRankSpriteFromRank(rankType);
        icon.Sprite = badge;
        icon.Enabled = badge is not null;
    }
}
