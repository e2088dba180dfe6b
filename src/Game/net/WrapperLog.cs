using System.Text;

/// <summary>The debug lines of the outside-service wrappers: their prefix, then each value's text and a blank.</summary>
internal static class WrapperLog
{
    public static void Write(bool enabled, string prefix, object?[] values)
    {
        if (!enabled) return;
        var line = new StringBuilder(prefix);
        foreach (var value in values) line.Append(value?.ToString() ?? "null").Append(' ');
        Engine.Log.Info(line.ToString());
    }
}
