/*
 * Pins how a Franchise is read from JSON, either into a new record or into one the caller passes
 * in. Missing keys leave defaults, but an unreadable value throws to the caller, who must handle
 * it as Club does.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

public class FranchiseTests
{
    [Fact]
    public void Connect_reply_franchise_fills_every_key()
    {
        var f = Franchise.FranchiseFromToken(Fixtures.Data("connect.json", "club")["franchise"]!);

        Assert.Equal(301L, f.id);
        Assert.Equal(("Riverside Athletic", "RIV", "Riverside", "The Herons"), (f.name, f.nameShort, f.nameMed, f.nickName));
        Assert.Equal("Harbour League", f.league);
        Assert.Equal((7, true, 12, 140, 3), (f.reputation, f.active, f.reputation_rank, f.world_rank, f.country_rank));
        Assert.Equal("CN", f.country);
        Assert.Equal(5120, f.clubsCount);
        Assert.Equal("#1E5AA8", f.kit!.shirt_color_1);
        Assert.True(f.kit.polo_collar);
        Assert.Equal((0.45f, 0.3f, 81.5f), (f.won, f.draw, f.fan_score));
        Assert.Null(f.city);
    }

    [Fact]
    public void Only_id_and_name_leave_the_rest_at_defaults()
    {
        // The reputation is sent as 3.0 and still lands in the integer field as 3.
        var f = Franchise.FranchiseFromToken(JObject.Parse("""{ "id": 4, "name": "Harbour", "reputation": 3.0 }"""));

        Assert.Equal((4L, "Harbour", 3), (f.id, f.name, f.reputation));
        Assert.Null(f.kit);
        Assert.Equal((0, 0f), (f.clubsCount, f.won));
    }

    [Fact]
    public void A_value_that_cannot_be_read_stops_the_fill_and_reaches_the_caller()
    {
        // The record is created here and passed in so that it can be inspected after the
        // exception: the id read before "high" stays, the country after it is not reached.
        var f = new Franchise();
        Assert.ThrowsAny<Exception>(() => Franchise.FranchiseFromToken(JObject.Parse("""{ "id": 4, "reputation": "high", "country": "ES" }"""), f));
        Assert.Equal(4L, f.id);
        Assert.Null(f.country);
    }
}
