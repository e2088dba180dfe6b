using Engine.Scene;
using Engine.UI;

/// <summary>A manager's rank: its translated title on the button (where the look has one) and the badge of its band.</summary>
public sealed class ReputationButton : Component
{
    /// <summary>Carries the rank's title; the icon-only look has none.</summary>
    public MainButton? mainButton;

    public Image graphicsImage = null!;

    /// <summary>The icon set <see cref="SetDebugReputation"/> draws from.</summary>
    public IconsConfig? iconsConfig;

    public ManagerRankType debugRankType;

    /// <summary>The rank of the club's manager, from his reputation level.</summary>
    public void SetReputation(Kelvo.Club theClub) => Show(() => theClub.ManagerReputationString, theClub.RankType, HolderIcons);

    public void SetReputation(ManagerRankType rankType) =>
        Show(() => KelvoHelper.GetManagerRankTextFromManagerType(rankType), rankType, HolderIcons);

    public void SetDebugReputation() =>
        Show(() => KelvoHelper.GetManagerRankTextFromManagerType(debugRankType), debugRankType, iconsConfig ?? HolderIcons);

    private static IconsConfig HolderIcons => ConfigManager.Instance?.iconsConfig ?? DataAssets.Load<IconsConfig>();

    /// <summary>The title is only named where the look has a label for it.</summary>
    private void Show(Func<string> title, ManagerRankType rankType, IconsConfig icons)
    {
        mainButton?.SetLabel(title());
        var badge = icons.GetRankSpriteFromRank(rankType);
        graphicsImage.Sprite = badge;
        graphicsImage.Enabled = badge is not null;
    }
}
