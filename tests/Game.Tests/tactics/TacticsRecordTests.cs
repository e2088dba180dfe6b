/*
 * Checks that TacticsStyle.TacticsFromToken reads a tactics object field by field and leaves zero
 * where a value is missing or unreadable.
 */
using Newtonsoft.Json.Linq;

public sealed class TacticsRecordTests
{
    [Fact]
    public void PlayerIdsReadAs64BitNumbersAndAMissingOrBadKeyKeepsWhatWasRead()
    {
        // These ids exceed 4294967295, so a 32-bit field could not hold them.
        var full = TacticsStyle.TacticsFromToken(JObject.Parse(
            """{"mentality":6,"playing_style":3,"focus_side":2,"captain":5000000001,"corners":5000000002,"penalty":5000000003,"freekick":5000000004}"""));
        Assert.Equal((6, 3, 2), (full.mentality, full.playingStyle, full.focusSide));
        Assert.Equal((5000000001L, 5000000002L, 5000000003L, 5000000004L), (full.captain, full.corners, full.penalty, full.freekick));

        // The unreadable playing_style stays 0 without stopping the captain after it from being
        // read.
        var partial = TacticsStyle.TacticsFromToken(JObject.Parse("""{"mentality":5,"playing_style":"x","captain":7}"""));
        Assert.Equal((5, 0, 0L), (partial.mentality, partial.playingStyle, partial.captain));

        var none = TacticsStyle.TacticsFromToken(null);
        Assert.Equal((0, 0L), (none.mentality, none.freekick));
    }
}
