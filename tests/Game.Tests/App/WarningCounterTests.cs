/*
 * Checks that WarningCounter counts only warnings written between its construction and its
 * disposal: two of the five entries here, with the count still readable after Dispose.
 */
using App;
using Engine;

namespace Game.Tests.App;

public class WarningCounterTests
{
    [Fact]
    public void Only_warnings_logged_while_it_lives_are_counted()
    {
        using var quiet = new DebugLogProbe(debug: false);
        var counter = new WarningCounter();

        Log.Warning("a reply could not be read whole");
        Log.Error("not a warning");
        Log.Info("nor this");
        Log.Warning("another one");
        counter.Dispose();
        Log.Warning("after the run");

        Assert.Equal(2, counter.Count);
    }
}
