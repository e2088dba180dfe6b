namespace Engine.Services;

/// <summary>Stand-in for device reminders: scheduling and cancelling do nothing in this build.</summary>
public sealed class LocalNotifications
{
    public void Schedule(int id, string title, string text, TimeSpan delay) { }

    public void Cancel(int id) { }
}
