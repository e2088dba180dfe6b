/*
 * Checks how invitable friends, gifts and friend rows are read from JSON, and what remains when a
 * value is unreadable. The two fallbacks differ: a friend keeps the fields read before the
 * failure, while a gift drops them all for fixed fallback values.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

public class SocialRecordTests
{
    [Fact]
    public void Invitable_friends_keep_ids_as_text_and_skip_empty_entries()
    {
        var friends = InvitableFriend.FriendsFromToken(Fixtures.Data("social.json", "invitable_friends"));

        Assert.Equal(2, friends.Count);
        Assert.Equal(("12345", "Chen Bo", "https://pictures.example/12345.png"), (friends[0].id, friends[0].name, friends[0].url));
        Assert.Equal(("a77", null), (friends[1].id, friends[1].url));
        // A list of the wrong type throws to the caller, unlike a single unreadable friend.
        Assert.ThrowsAny<Exception>(() => InvitableFriend.FriendsFromToken(new JObject()));
    }

    [Fact]
    public void A_friend_that_cannot_be_read_keeps_what_came_before()
    {
        // The picture data is an array where an address is looked up, so only url is lost.
        var friend = InvitableFriend.InvitableFromToken(JObject.Parse("""{ "id": 5, "name": "A", "picture": { "data": [] } }"""));
        Assert.Equal(("5", "A", null), (friend.id, friend.name, friend.url));
    }

    /// <summary>
    /// A missing key leaves its flag false and its number 0. A value of the wrong type gives type
    /// "" and timeLeft 1000 instead, and the last row shows that even a readable countdown of 10 is
    /// then discarded.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "day2", "countdown": 3600 }""", "day2", true, 3600L, false, 0)]
    [InlineData("""{ "type": "day3", "days": 2 }""", "day3", false, 0L, true, 2)]
    [InlineData("""{}""", null, false, 0L, false, 0)]
    [InlineData("""{ "type": "day2", "countdown": "soon" }""", "", false, 1000L, false, 0)]
    [InlineData("""{ "type": "day2", "countdown": 10, "days": "x" }""", "", false, 1000L, false, 0)]
    public void Gifts_and_their_fallback(string json, string? type, bool hasCountdown, long timeLeft, bool hasDays, int day)
    {
        var gift = Gift.GiftFromToken(JObject.Parse(json));
        Assert.Equal((type, hasCountdown, timeLeft, hasDays, day), (gift.type, gift.hasCountdown, gift.timeLeft, gift.hasDays, gift.day));
    }

    [Fact]
    public void The_hub_gift_fixture()
    {
        var gift = Gift.GiftFromToken(Fixtures.Data("social.json", "gifts"));
        Assert.Equal(("day2", 3600L), (gift.type, gift.timeLeft));
    }

    [Fact]
    public void A_friend_row_takes_its_five_values()
    {
        var friend = new FriendsObject.Friend("fb1", "Lin Hao United", "5000001", "Lin Hao", "cn");
        Assert.Equal(("fb1", "Lin Hao United", "5000001", "Lin Hao", "cn"), (friend.fbid, friend.clubname, friend.club_id, friend.name, friend.country));
    }
}
