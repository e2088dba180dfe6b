/*
 * Asks the server for a live match and dresses both lineups on one shared player model, in each
 * view mode, through SetPlayer and then SetPlayerMatch. KitPiece picks the renderer that should be
 * showing for a mode, and AssertWears compares its material with the kit from the reply. The model
 * is reused throughout, so a piece left over from the previous player or mode would show up as a
 * wrong colour or pattern.
 */
using Engine;
using Engine.Graphics.Rendering;
using Kelvo;
using Newtonsoft.Json.Linq;
using static PlayerModel;

namespace Game.Tests.Server;

public sealed class MatchLineupDressingTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000032";

    [Fact]
    public async Task EveryLineupPlayerDressesInEveryModeInHisOwnClubsKit()
    {
        await using var harness = await ServerHarness.StartAsync();
        var fixture = await harness.CareerFixtureAsync(Token);
        var reply = await harness.PostAsync("match/play-match-live", ("match_id", (string)fixture["MatchId"]!), ("token", Token));
        var clubs = (JObject)reply.Data["match"]!["clubs"]!;
        using var stage = new ModelStage();
        var model = stage.Model;
        // Clears errors logged during setup, so the count checked at the end belongs to the
        // dressing alone.
        Log.ResetErrorCount();

        var dressed = 0;
        foreach (var side in new[] { "home", "away" })
        {
            var club = (JObject)clubs[side]!;
            foreach (var player in MatchPlayer.MatchPlayersFromToken(club["lineup"]!))
            {
                var kit = player.isGoalkeeper ? club["kits"]!["keeper"]! : club["kit"]!;
                foreach (var mode in Enum.GetValues<ViewModes>())
                {
                    model.SetPlayer(player, mode, null, 0f);
                    var (piece, part) = KitPiece(model, mode, player.isGoalkeeper);
                    AssertWears(piece, kit, part, $"{side} {player.id} in {mode}");

                    model.SetPlayerMatch(player, mode, null, 0f);
                    // At the match, shorts and socks modes show the full figure, so the full shirt
                    // is what gets checked.
                    var matchMode = mode is ViewModes.SHORTS or ViewModes.SOCKS ? ViewModes.FULL : mode;
                    // In those two modes a goalkeeper is looked up on the outfield shirt renderer,
                    // still in keeper colours: for SHORTS, matchMode is FULL, which differs from
                    // mode, so keeper is false.
                    var keeper = player.isGoalkeeper && matchMode == mode;
                    (piece, part) = KitPiece(model, matchMode, keeper);
                    AssertWears(piece, kit, part, $"{side} {player.id} at the match in {mode}");
                    // The pattern groups as "is (FULL or UPPER_BODY)", so a vest is expected on
                    // substitutes in those two modes and must be hidden otherwise.
                    Assert.Equal(player.IsSub(false) && mode is ViewModes.FULL or ViewModes.UPPER_BODY,
                        (mode == ViewModes.FULL ? model.trainingVest : model.trainingVestUpperBody).Owner.ActiveSelf);
                }
                dressed++;
            }
        }

        // Two sides of 16; an empty lineup would otherwise pass without checking anything.
        Assert.Equal(32, dressed);
        Assert.Equal(0, Log.ErrorCount);
        // With equal shirt colours, a player in the other club's shirt could go unnoticed.
        Assert.NotEqual((string?)clubs["home"]!["kit"]!["shirt_color_1"], (string?)clubs["away"]!["kit"]!["shirt_color_1"]);
    }

    private static (SkinnedMeshRenderer Piece, string Part) KitPiece(PlayerModel model, ViewModes mode, bool keeper) => mode switch
    {
        ViewModes.HEAD => (keeper ? model.gkShirtHead : model.shirtHead, "shirt"),
        ViewModes.UPPER_BODY => (keeper ? model.gkShirtUpperBody : model.shirtUpperBody, "shirt"),
        ViewModes.SHIRT => (model.shirtStatic, "shirt"),
        ViewModes.SHORTS => (model.shorts, "shorts"),
        ViewModes.SOCKS => (model.socks, "socks"),
        _ => (keeper ? model.gkShirt : model.shirt, "shirt"),
    };

    private static void AssertWears(SkinnedMeshRenderer piece, JToken kit, string part, string who)
    {
        Assert.True(piece.Owner.ActiveInHierarchy, who);
        var material = piece.SharedMaterial!;
        // The part is the key prefix: "shorts" reads shorts_pattern, shorts_color_1 and
        // shorts_color_2.
        Assert.Equal((string?)kit[part + "_pattern"], material.MainTexture?.Name);
        Assert.Equal(UtilityFunctions.HexToColor((string?)kit[part + "_color_1"]), material.GetColor("_BaseColor"));
        Assert.Equal(UtilityFunctions.HexToColor((string?)kit[part + "_color_2"]), material.GetColor("_Color"));
    }
}
