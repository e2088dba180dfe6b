namespace Engine.Hosting;

/// <summary>
/// Marks static state that lives for the whole process by design (caches of what never changes, hooks into
/// the platform, counters that only need to stay unique), so neither a new host nor the game's reset puts it back.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Event, Inherited = false)]
public sealed class RunWideAttribute(string reason) : Attribute
{
    public string Reason { get; } = reason;
}
