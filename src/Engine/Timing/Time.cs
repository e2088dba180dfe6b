namespace Engine.Timing;

/// <summary>The frame clock, advanced by the host once per frame.</summary>
public static class Time
{
    private static float _timeScale = 1f;

    /// <summary>Game-time seconds of the current frame: real delta times the time scale.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of game time since the host started; stands still while the time scale is 0.</summary>
    public static double GameTime { get; private set; }

    public static double RealTimeSinceStart { get; private set; }

    public static int FrameCount { get; private set; }

    public static float FixedDeltaTime { get; set; } = 0.02f;

    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    internal static void Reset()
    {
        DeltaTime = 0f;
        UnscaledDeltaTime = 0f;
        GameTime = 0d;
        RealTimeSinceStart = 0d;
        FrameCount = 0;
        _timeScale = 1f;
        FixedDeltaTime = 0.02f;
    }

    internal static void BeginFrame(float realDelta)
    {
        UnscaledDeltaTime = realDelta;
        DeltaTime = realDelta * _timeScale;
        RealTimeSinceStart += realDelta;
        GameTime += DeltaTime;
        FrameCount++;
    }
}
