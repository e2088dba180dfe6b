using Engine.Scene;

/// <summary>The platform sign-in wrapper, on its own kept object. No platform sign-in exists here, so nobody is signed in.</summary>
public sealed class Brisko_SignIn : Component
{
    public const string ObjectName = "Brisko_SignIn";

    public static bool SignedIn { get; }

    public static string UserName { get; } = "";

    public static bool IsInitialized { get; }

    public static bool IsInstantiated => SingleInstance.Live<Brisko_SignIn>() is not null;

    public static Brisko_SignIn Instance =>
        SingleInstance.Live<Brisko_SignIn>() ?? new SceneObject(ObjectName).AddComponent<Brisko_SignIn>();

    public static bool IsSignedIn() => SignedIn;

    protected override void OnCreate() => SingleInstance.Claim(this);

    protected override void OnDestroy() => SingleInstance.Release(this);
}
