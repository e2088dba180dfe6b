/*
 * Builds a world from a fixed seed and date and checks the appearance WorldJson writes for each
 * player. One test reads it back through PlayerAppearance and checks its ranges, its kit and that
 * a second, separately built world gives the same looks. The other checks that the looks vary
 * across the world's players.
 */
using Kelvo;
using LocalServer.World;
using Newtonsoft.Json.Linq;

public class PlayerLooksTests
{
    /// <summary>
    /// Seed, date and design are fixed, so two calls give clubs with the same ids; the first test
    /// needs that to find each club again in the second world.
    /// </summary>
    private static WorldState World()
    {
        var now = new DateTimeOffset(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);
        var world = WorldGenerator.NewWorld(3, now);
        var design = new ClubDesign("Harbour Town", "Harbour", "de", "Kiel", "Li Wei", new KitRecord { ShirtColor1 = "#AE0000" },
            world.Franchises[0].Id);
        WorldGenerator.CreateClub(world, design, now);
        return world;
    }

    [Fact]
    public void Every_player_looks_the_same_in_every_reply_within_the_ranges_and_in_his_clubs_kit()
    {
        var world = World();
        var again = World();
        foreach (var club in world.Clubs)
        {
            var squad = (JArray)WorldJson.ClubWithSquad(world, club, 0)["players"]!;
            Assert.True(JToken.DeepEquals(squad, WorldJson.ClubWithSquad(again, again.Clubs.Single(c => c.Id == club.Id), 0)["players"]));
            foreach (var json in squad)
            {
                var looks = PlayerAppearance.FromJToken(json["appearance"]!);
                var keeper = (bool)json["is_gk"]!;
                Assert.InRange(looks.skin_color, 1, 8);
                Assert.InRange(looks.head_type, 1, 12);
                Assert.InRange(looks.hair_style, 0, 12);
                Assert.InRange(looks.facial_hair, 0, 6);
                // Hair and eye colours are six capital hex digits without a leading #, while kit
                // colours keep theirs, as in #AE0000.
                Assert.Matches("^[0-9A-F]{6}$", looks.hair_color);
                Assert.Matches("^[0-9A-F]{6}$", looks.eye_color);
                Assert.All(new[] { looks.face!.head, looks.face.maxilars, looks.body!.height, looks.body.chest }, v => Assert.InRange(v, 0f, 1f));
                Assert.Matches("^[1-4]$", looks.boots!.boots_pattern);
                // Gloves must be there for a keeper and null for anyone else.
                Assert.Equal(keeper, looks.gloves is not null);
                var kit = keeper ? club.KeeperKit : club.Kit;
                Assert.Equal((kit.ShirtColor1, kit.SocksColor2, kit.ShirtPattern), (looks.kit!.shirt_color_1, looks.kit.socks_color_2, looks.kit.shirt_pattern));
            }
        }
        Assert.Equal("#AE0000", world.OwnClub!.Kit.ShirtColor1);
        Assert.NotEqual(world.Clubs[1].KeeperKit.ShirtColor1, world.Clubs[2].KeeperKit.ShirtColor1);
    }

    [Fact]
    public void Players_do_not_all_look_alike()
    {
        var world = World();
        var looks = world.Clubs.SelectMany(c => (JArray)WorldJson.ClubWithSquad(world, c, 0)["players"]!)
            .Select(p => p["appearance"]!).ToList();

        // 8 and 12 are the full ranges checked above, so each skin colour and head type must turn
        // up at least once.
        Assert.Equal(8, looks.Select(a => (int)a["skin_color"]!).Distinct().Count());
        Assert.Equal(12, looks.Select(a => (int)a["head_type"]!).Distinct().Count());
        Assert.Contains(looks, a => (int)a["facial_hair"]! == 0);
        Assert.Contains(looks, a => (int)a["facial_hair"]! > 0);
    }
}
