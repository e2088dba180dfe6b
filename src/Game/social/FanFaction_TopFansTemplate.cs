/*
 * Builds a top fan's row: the component is added first so that the tap area can call its GoToClub,
 * then the three labels are placed and stored in it. Texts and clubID are not set here; GoToClub
 * reads clubID at the tap, so it can be filled in after Build.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>A top fan's row: place, name and level on the row's tap area, which opens the club.</summary>
public static class FanFaction_TopFansTemplate
{
    public const string Path = "Social/TopFanRow";
    public const float Width = 900f, Height = 80f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var row = root.AddComponent<FanFaction_TopFans>();
        var node = UiNode.Of(root).Anchor(Anchor.Center).Size(Width, Height);
        SquadRowNode.Background(node, _ => { }, click => click.OnButtonClick = row.GoToClub);
        row.rankText = SquadRowNode.Line(node, "Rank", TextRole.Heading, 20, 0, 80, Height, HorizontalAlignment.Center);
        row.nameText = SquadRowNode.Line(node, "Name", TextRole.Body, 120, 0, 560, Height);
        row.levelText = SquadRowNode.Line(node, "Level", TextRole.Caption, 700, 0, 180, Height, HorizontalAlignment.Right);
    }
}
