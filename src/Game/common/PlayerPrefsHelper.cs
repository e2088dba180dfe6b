/// <summary>The one-time hints outside the tutorial, each shown once per installation.</summary>
public static class PlayerPrefsHelper
{
    public static readonly StoredFlags<PlayerPrefsEvent> eventDic = new();

    public static bool IsComplete(PlayerPrefsEvent ppEvent) => eventDic.IsSet(ppEvent);

    public static bool IsNotComplete(PlayerPrefsEvent ppEvent) => !IsComplete(ppEvent);

    public static void MarkAsComplete(PlayerPrefsEvent ppEvent) => eventDic.Set(ppEvent, true);

    public static void MarkAsIncomplete(PlayerPrefsEvent ppEvent) => eventDic.Set(ppEvent, false);
}
