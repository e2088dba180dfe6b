using App.Showcase.UI;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Kelvo;

namespace App.Showcase.Graphics;

/// <summary>
/// "portraits": picture slots of every kind, ordered from the portrait studio under the page manager: faces on
/// the background colours, upper bodies, full bodies (one at a custom 256 pixels) and shirts of fixture players,
/// and the shirts of the fixture club's kits, each fading in as the studio delivers it.
/// </summary>
public static class PortraitShowcase
{
    public const string SceneName = "portraits";

    private const float CardWidth = 1000f - 88f;
    private const float CaptionHeight = 44f;

    [SceneBuilder(SceneName)]
    private static void Build()
    {
        Templates.Instantiate(ConfigManager.TemplatePath);
        var pages = PageManager.Instance;
        pages.RemoveConnectingText();
        pages.ShowTopBar(false);
        var colours = ConfigManager.Instance!.colorConfig;
        var players = Player.PlayersFromToken(ShowcaseFixtures.SquadToken);
        var club = ShowcaseFixtures.Club;
        var screen = ShowcaseKit.Screen("Portraits · 球员头像", "Fixture players and kits from the portrait studio");

        Row(screen, "Faces", "Faces · 头像", 220, PlayerModel.ViewModes.HEAD, 6,
        [
            (players[1], null, colours.photoShootBackgroundGreen, players[1].name?.lastName),
            (players[2], null, colours.photoShootBackgroundRed, players[2].name?.lastName),
            (players[3], null, colours.photoShootBackgroundBlue, players[3].name?.lastName),
            (players[4], null, colours.photoShootBackgroundYellow, players[4].name?.lastName),
            (players[5], null, colours.photoShootBackgroundGrey, players[5].name?.lastName),
            (players[0], null, colours.photoShootBackgroundGreen, players[0].name?.lastName),
        ]);
        Row(screen, "UpperBodies", "Upper bodies · 半身", 560, PlayerModel.ViewModes.UPPER_BODY, 4,
            [.. players.Skip(6).Take(4).Select(p => ((Player?)p, (ClubKit?)null, colours.photoShootBackgroundGreen, p.name?.lastName))]);
        Row(screen, "FullBodies", "Full bodies · 全身", 960, PlayerModel.ViewModes.FULL, 4,
            [.. players.Skip(10).Take(4).Select(p => ((Player?)p, (ClubKit?)null, colours.photoShootBackgroundGreen, p.name?.lastName))],
            slot => slot.CustomRenderSize = 256);
        Row(screen, "Shirts", "Shirts · 球衣", 1360, PlayerModel.ViewModes.SHIRT, 6,
        [
            (players[14], null, colours.photoShootBackgroundGreen, players[14].name?.lastName),
            (players[0], null, colours.photoShootBackgroundGreen, players[0].name?.lastName),
            (null, club.kits?.primary, colours.photoShootBackgroundBlue, "Home 主场"),
            (null, club.kits?.secondary, colours.photoShootBackgroundBlue, "Away 客场"),
            (null, club.kits?.keeper, colours.photoShootBackgroundBlue, "Keeper 门将"),
            (null, club.franchise?.kit, colours.photoShootBackgroundYellow, "Franchise"),
        ]);
    }

    /// <summary>
    /// A card of slots of one kind, ordered at once; the last slot of a row is handed to <paramref name="lastSlot"/>
    /// before its order, so a row can show one variant.
    /// </summary>
    private static void Row(UiNode screen, string name, string title, float top, PlayerModel.ViewModes type, int columns,
        (Player? Player, ClubKit? Kit, Color Background, string? Caption)[] pictures, Action<PhotoShootRequester>? lastSlot = null)
    {
        var cell = CardWidth / columns;
        var picture = cell - 12f;
        ShowcaseKit.Card(screen, name, title, top, picture + CaptionHeight + 150f, content =>
        {
            for (var i = 0; i < pictures.Length; i++)
            {
                var (player, kit, background, caption) = pictures[i];
                var x = i * cell + 6f;
                var last = i == pictures.Length - 1;
                content.Child($"Slot{i}", node => PhotoShootRequesterNode.Build(node.Place(x, 0, picture, picture), type, withBackground: true, slot =>
                {
                    if (last) lastSlot?.Invoke(slot);
                    slot.SetTexture(player, kit, background, releaseOnDisable: true);
                }));
                var text = last && lastSlot is not null ? $"{caption} · 256" : caption ?? "";
                content.Caption($"Caption{i}", text, x - 6f, picture + 6f, cell, wire: l => l.Color = UiTheme.Current.Palette.TextPrimary);
            }
        });
    }
}
