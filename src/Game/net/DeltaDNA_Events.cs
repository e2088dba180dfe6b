namespace Kelvo;

/// <summary>The rewarded-video analytics events, sent without the global parameters.</summary>
public static class DeltaDNA_Events
{
    public const string VideoStart = "adShow_iS";
    public const string VideoFinished = "adClosed_iS";

    public static void VideoStartEvent() => Send(VideoStart);

    public static void VideoFinishedEvent() => Send(VideoFinished);

    /// <summary>Without a running engine (no host, no page manager) the event is dropped, never the caller's flow.</summary>
    private static void Send(string eventName)
    {
        try
        {
            Brisko_DeltaDNA.SendEvent(eventName, new Brisko_DeltaDNA.EventBuilder(), addGlobals: false);
        }
        catch (InvalidOperationException e)
        {
            Brisko_DeltaDNA.Log("Video event not sent", eventName, e.Message);
        }
    }
}
