/*
 * Compares each youth tier with the one below it, first in the tables of costs and chances, then
 * in the players drawn in a generated world. The draws are compared place by place: the third
 * player of a tier must have at least the potential of the third player one tier down.
 */
using LocalServer.World;

/// <summary>The youth tiers' stand-in odds: a dearer tier has no worse chances and, pulled at the same moment, brings no weaker players.</summary>
public class YouthAcademyOddsTests
{
    [Fact]
    public void EachDearerTierHasNoWorseChancesAndDrawsNoWeakerPlayersAtTheSameMoment()
    {
        // Starts at 1 because each tier is held against its predecessor. Costs must rise strictly,
        // while chances may stay equal.
        for (var tier = 1; tier < YouthAcademy.Tiers; tier++)
        {
            Assert.True(YouthAcademy.BaseCosts[tier] > YouthAcademy.BaseCosts[tier - 1], "tier " + tier + " is not dearer");
            Assert.True(YouthAcademy.Chances[tier][0] >= YouthAcademy.Chances[tier - 1][0], "tier " + tier + " has a worse above-average chance");
            Assert.True(YouthAcademy.Chances[tier][1] >= YouthAcademy.Chances[tier - 1][1], "tier " + tier + " has a worse wonderkid chance");
        }

        var now = new DateTimeOffset(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);
        var world = WorldGenerator.NewWorld(3, now);
        WorldGenerator.CreateClub(world, new ClubDesign("Harbour Town", "Harbour", "de", "Kiel", "Li Wei", new KitRecord(), world.Franchises[0].Id), now);
        var club = world.OwnClub!;
        for (var moment = 0; moment < 200; moment++)
        {
            // A step of an hour and seven seconds also shifts the minute and second; 200 moments
            // span a little over eight days.
            var at = now.ToUnixTimeSeconds() + moment * 3_607;
            var draws = Enumerable.Range(0, YouthAcademy.Tiers)
                .Select(tier => YouthAcademy.Draw(world, club, tier, null, null, at).Select(p => p.Potential).ToArray()).ToList();
            for (var tier = 1; tier < draws.Count; tier++)
                Assert.All(Enumerable.Range(0, YouthAcademy.PlayersPerPull), i => Assert.True(draws[tier][i] >= draws[tier - 1][i],
                    $"at {at} tier {tier} drew {draws[tier][i]} where tier {tier - 1} drew {draws[tier - 1][i]}"));
        }
    }
}
