public sealed partial class TimeChecker
{
    /// <summary>A check that runs whenever its timer, counted in frame time, reaches the interval.</summary>
    public sealed class ScheduledCheck(Action? action, float checkInterval)
    {
        public Action? Action { get; } = action;

        public float CheckIntervalInSeconds { get; } = checkInterval;

        /// <summary>Seconds since the check last ran.</summary>
        public float timer;

        public void CheckTimerAndRun(float deltaTime)
        {
            timer += deltaTime;
            if (timer < CheckIntervalInSeconds) return;
            Action?.Invoke();
            timer = 0f;
        }
    }
}
