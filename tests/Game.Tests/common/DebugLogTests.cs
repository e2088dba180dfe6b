/// <summary>
/// Checks the debug log helpers by capturing what they write with a DebugLogProbe, which also
/// switches debug output on or off for the test. Each value is followed by a blank, so lines end in
/// one, null is written as a word, and a call without values still writes an empty line.
/// </summary>
public class DebugLogTests
{
    [Fact]
    public void Values_are_joined_with_a_blank_after_each()
    {
        using var log = new DebugLogProbe();
        BGUtil.Log("[API]", 3, null);
        BGUtil.Log();
        Assert.Equal(["[API] 3 null ", ""], log.Lines);
    }

    [Fact]
    public void Nothing_is_written_while_debug_is_off()
    {
        using var log = new DebugLogProbe(debug: false);
        BGUtil.Log("x");
        BGUtil.LogWarning("x");
        BGUtil.LogError("x");
        BGUtil.LogWithColor("red", "x");
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// The coloured line goes out at info level, and its closing tag comes after the blank that
    /// follows the last value.
    /// </summary>
    [Fact]
    public void Each_operation_writes_at_its_level()
    {
        using var log = new DebugLogProbe();
        BGUtil.LogWarning("w");
        BGUtil.LogError("e");
        BGUtil.LogWithColor("red", "x");
        Assert.Equal(
            [(Engine.LogLevel.Warning, "w "), (Engine.LogLevel.Error, "e "), (Engine.LogLevel.Info, "<color=red>x </color>")],
            log.Entries);
    }

    [Fact]
    public void The_caller_class_can_lead_the_line()
    {
        using var log = new DebugLogProbe();
        BGUtil.DEBUG_SHOW_CALLER = true;
        try
        {
            BGUtil.Log("x");
        }
        finally
        {
            // The switch is static, so it is turned off even after a failure; otherwise later log
            // tests would see a class name in front of their lines.
            BGUtil.DEBUG_SHOW_CALLER = false;
        }
        Assert.Equal(["<b>DebugLogTests:</b> x "], log.Lines);
    }
}
