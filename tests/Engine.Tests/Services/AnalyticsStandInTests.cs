/*
 * Tests how an Engagement parses its raw answer, and what DeviceFacts reads from the runtime. The
 * JSON becomes nested dictionaries and lists of plain values, and input that is not an object
 * leads to an empty map, not an exception.
 */
using Engine.Services;

namespace Engine.Tests.Services;

public class AnalyticsStandInTests
{
    [Fact]
    public void EngagementAnswerParsesIntoNestedMaps()
    {
        var engagement = new Engagement("home") { Raw = """{"parameters":{"action":"show_store","shop_section":"credits","tiers":[1,2]},"transactionID":77}""" };

        var parameters = Assert.IsType<Dictionary<string, object?>>(engagement.Json["parameters"]);
        Assert.Equal("show_store", parameters["action"]);
        // Whole numbers arrive as long, also inside lists, so callers must not cast them to int
        // directly.
        Assert.Equal(new List<object?> { 1L, 2L }, parameters["tiers"]);
        Assert.Equal(77L, engagement.Json["transactionID"]);
        Assert.Equal("", engagement.Error);
    }

    /// <summary>
    /// An empty answer counts as no answer and leaves Error empty; an array or broken JSON sets it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{broken")]
    public void EngagementAnswerThatIsNoObjectGivesAnEmptyMap(string raw)
    {
        var engagement = new Engagement("home") { Raw = raw };
        Assert.Empty(engagement.Json);
        Assert.Equal(raw.Length == 0, engagement.Error.Length == 0);
    }

    /// <summary>
    /// For -3 hours and -30 minutes the sign is written once and both parts without it, giving
    /// -0330.
    /// </summary>
    [Theory]
    [InlineData(8, 0, "+0800")]
    [InlineData(-3, -30, "-0330")]
    [InlineData(0, 0, "+0000")]
    public void TimezoneOffsetIsSignedHoursAndMinutes(int hours, int minutes, string expected) =>
        Assert.Equal(expected, DeviceFacts.FormatOffset(new TimeSpan(hours, minutes, 0)));

    [Fact]
    public void DeviceFactsComeFromTheRuntime()
    {
        var facts = DeviceFacts.Read();
        Assert.Equal(Environment.MachineName, facts.DeviceName);
        Assert.False(string.IsNullOrEmpty(facts.OperatingSystem));
        Assert.Matches("^[+-][0-9]{4}$", facts.TimezoneOffset);
    }
}
