using Engine.Scene;

/// <summary>
/// The claim of a component to be the one instance of its kind: the first copy registers and stays across
/// scene loads, a later copy removes its own object.
/// </summary>
public static class SingleInstance
{
    /// <summary>Registers the candidate when the slot is free; otherwise destroys the candidate's object.</summary>
    public static bool Claim<T>(ref T? slot, T candidate) where T : Component
    {
        if (slot is not null && !slot.IsDestroyed && !ReferenceEquals(slot, candidate))
        {
            candidate.Owner.Destroy();
            return false;
        }
        slot = candidate;
        candidate.Owner.KeepAcrossScenes();
        return true;
    }

    /// <summary>Frees the slot when the leaving component holds it.</summary>
    public static void Release<T>(ref T? slot, T leaving) where T : Component
    {
        if (ReferenceEquals(slot, leaving)) slot = null;
    }

    /// <summary>The registered instance, or none when there is none or it has gone.</summary>
    public static T? Live<T>(T? slot) where T : Component => slot is { IsDestroyed: false } ? slot : null;

    /// <summary>The registered instance, else the live one <paramref name="held"/> names, registered from then on.</summary>
    public static T? LiveOrHeld<T>(ref T? slot, Func<T?> held) where T : Component
    {
        if (Live(slot) is null && Live(held()) is { } found) slot = found;
        return Live(slot);
    }
}
