using Engine.Graphics;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>The icons of match events as the report rows and the players slide lay them into their icon rows.</summary>
public static class MatchIconImage
{
    public const float Size = 30f;

    private static IconsConfig Icons => ConfigManager.Instance?.iconsConfig ?? DataAssets.Load<IconsConfig>();

    /// <summary>The picture of an event's icon; none for NONE and any number past the table.</summary>
    public static Sprite? SpriteOf(MatchController.MatchIcon type)
    {
        var icons = Icons;
        return type switch
        {
            MatchController.MatchIcon.MOM => icons.matchMom,
            MatchController.MatchIcon.GOAL => icons.matchGoal,
            MatchController.MatchIcon.RED => icons.matchRed,
            MatchController.MatchIcon.YELLOW => icons.matchYellow,
            MatchController.MatchIcon.YELLOWRED => icons.matchYellowRed,
            MatchController.MatchIcon.INJURY => icons.matchInjury,
            MatchController.MatchIcon.SUBIN => icons.matchSubIn,
            MatchController.MatchIcon.SUBOUT => icons.matchSubOut,
            MatchController.MatchIcon.PENALTY => icons.matchPenalty,
            MatchController.MatchIcon.PENALTYMISS => icons.matchPenaltyMiss,
            MatchController.MatchIcon.SHOTON => icons.matchShotON,
            MatchController.MatchIcon.SHOTOFF => icons.matchShotOFF,
            _ => null,
        };
    }

    /// <summary>A new icon at the end of the row, keeping its picture's shape; without a picture it stays an empty place.</summary>
    public static Image Add(Transform container, Sprite? sprite)
    {
        var icon = UiNode.Create("Icon", container.Owner).Size(Size, Size)
            .With<LayoutElement>(e =>
            {
                e.PreferredWidth = Size;
                e.PreferredHeight = Size;
            })
            .With<Image>(image =>
            {
                image.Sprite = sprite;
                image.Color = sprite is null ? Color.Clear : Color.White;
                image.PreserveAspect = true;
                image.RaycastTarget = false;
            });
        return icon.Get<Image>();
    }
}
