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
    public static Sprite? SpriteOf(MatchIcon type)
    {
        var icons = Icons;
        return type switch
        {
            MatchIcon.MOM => icons.matchMom,
            MatchIcon.GOAL => icons.matchGoal,
            MatchIcon.RED => icons.matchRed,
            MatchIcon.YELLOW => icons.matchYellow,
            MatchIcon.YELLOWRED => icons.matchYellowRed,
            MatchIcon.INJURY => icons.matchInjury,
            MatchIcon.SUBIN => icons.matchSubIn,
            MatchIcon.SUBOUT => icons.matchSubOut,
            MatchIcon.PENALTY => icons.matchPenalty,
            MatchIcon.PENALTYMISS => icons.matchPenaltyMiss,
            MatchIcon.SHOTON => icons.matchShotON,
            MatchIcon.SHOTOFF => icons.matchShotOFF,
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
