/*
 * Opens the empty page in the fan frame, then instantiates one row template per entry of Fans on
 * the panel screen and fills its texts and club id by hand.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

namespace App.Showcase.Social;

/// <summary>"fan-top-fans": three top fans' rows on an empty page, the only place they show; a tap opens the club.</summary>
public static class TopFansScene
{
    public const string SceneName = "fan-top-fans";

    private static readonly (string Name, string Level, long ClubId)[] Fans =
        [("Wei Zhang", "Level 12", 1001), ("Clara Ortiz", "Level 9", 1002), ("Jonas <b>Berg</b>", "Level 7", 1003)];

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var pages = FanScenes.Frame(ShowcaseFixtures.Reply("fan-section"));
        pages.ShowPage(PageState.Page_Empty, true, 0);
        for (var i = 0; i < Fans.Length; i++)
        {
            // Rows stack downwards from y = 100, each lower than the last by the template's height
            // plus a gap of 12.
            var row = Templates.Instantiate(Templates.Find(FanFaction_TopFansTemplate.Path)!, pages.panelScreen.Owner);
            ((RectTransform)row.Transform).AnchoredPosition = new System.Numerics.Vector2(0, 100 - i * (FanFaction_TopFansTemplate.Height + 12));
            var fan = row.GetComponent<FanFaction_TopFans>()!;
            fan.rankText.Text = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Escaped so that the tags in the third name appear as typed characters instead of
            // turning the text bold.
            fan.nameText.Text = Engine.Text.RichText.Escape(Fans[i].Name);
            fan.levelText.Text = Fans[i].Level;
            fan.clubID = Fans[i].ClubId;
        }
    }
}
