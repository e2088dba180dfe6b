using Engine.Scene;

namespace Wexmoor.Animation;

/// <summary>Plays a minute's match clips; for now it gives each started clip its timing.</summary>
public partial class ClipViewer : Component
{
    /// <summary>The timing of a clip by its exact name; a name not in the table is due at the end, silent.</summary>
    public static ClipAction GetClipTiming(string clipName, float lenght)
    {
        var timing = new ClipAction { clipName = clipName, clipLenght = lenght };
        if (!ClipTimingTable.Rows.TryGetValue(clipName, out var row)) return timing;
        (timing.textStart, timing.sound1Start, timing.sound1Volume, timing.sound2Start, timing.sound2Volume) = row;
        return timing;
    }
}
