using Engine.Hosting;
using Engine.Scene;

/// <summary>
/// The claim of a component to be the one instance of its kind: the first copy registers and stays across
/// scene loads, a later copy removes its own object. The place is the running host's, so a new host starts
/// with none.
/// </summary>
public static class SingleInstance
{
    /// <summary>Registers the candidate when the place is free; otherwise destroys the candidate's object.</summary>
    public static bool Claim<T>(T candidate) where T : Component
    {
        var world = candidate.Owner.World;
        var held = world.GetSingle<T>();
        if (held is not null && !held.IsDestroyed && !ReferenceEquals(held, candidate))
        {
            candidate.Owner.Destroy();
            return false;
        }
        world.SetSingle(candidate);
        candidate.Owner.KeepAcrossScenes();
        return true;
    }

    /// <summary>Registers the candidate when no live instance holds the place; its object stays either way.</summary>
    public static bool Offer<T>(T candidate) where T : Component
    {
        if (Live<T>() is not null) return false;
        candidate.Owner.World.SetSingle(candidate);
        return true;
    }

    /// <summary>Frees the place when the leaving component holds it.</summary>
    public static void Release<T>(T leaving) where T : Component
    {
        if (ReferenceEquals(leaving.Owner.World.GetSingle<T>(), leaving)) leaving.Owner.World.SetSingle<T>(null);
    }

    /// <summary>True when the component holds the place, gone or not.</summary>
    public static bool Holds<T>(T component) where T : Component => ReferenceEquals(Held<T>(), component);

    /// <summary>The registered instance, or none when there is none or it has gone.</summary>
    public static T? Live<T>() where T : Component => Held<T>() is { IsDestroyed: false } live ? live : null;

    /// <summary>The registered instance, else the live one <paramref name="held"/> names, registered from then on.</summary>
    public static T? LiveOrHeld<T>(Func<T?> held) where T : Component
    {
        if (Live<T>() is null && held() is { IsDestroyed: false } found) found.Owner.World.SetSingle(found);
        return Live<T>();
    }

    private static T? Held<T>() where T : Component => Host.Current?.World.GetSingle<T>();
}
