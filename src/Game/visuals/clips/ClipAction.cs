namespace Wexmoor.Animation;

/// <summary>
/// When a started clip's commentary line and its two sounds are due, in seconds before the clip's nominal end
/// (zero or negative), with the sounds' volumes and the commentary action the clip shows.
/// </summary>
public sealed class ClipAction
{
    public string clipName = "";

    /// <summary>The clip's nominal length in seconds.</summary>
    public float clipLenght;

    public float textStart;

    public float sound1Start;

    public float sound1Volume;

    public float sound2Start;

    public float sound2Volume;

    public MatchAction? ClipMatchAction;
}
