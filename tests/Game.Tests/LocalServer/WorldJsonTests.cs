/*
 * Checks that a club's creation date keeps its Gregorian form under cultures with other calendars;
 * the Thai Buddhist one, for example, would write 2026 as 2569.
 */
using System.Globalization;
using LocalServer.World;

public class WorldJsonTests
{
    [Theory]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    [InlineData("zh-CN")]
    public void A_clubs_creation_date_is_written_in_the_Gregorian_calendar_whatever_the_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            var club = new ClubRecord { Id = 7, CreatedUnix = new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds() };
            var world = new WorldState { Clubs = [club] };

            Assert.Equal("2026-03-04", (string?)WorldJson.Club(world, club)["created_date"]);
        }
        finally
        {
            // Restored even when the assertion fails, so the culture does not carry over into
            // later code.
            CultureInfo.CurrentCulture = before;
        }
    }
}
