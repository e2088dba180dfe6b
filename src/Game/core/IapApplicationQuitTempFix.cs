using Engine.Scene;

/// <summary>On Android the process must be ended by hand when the app shuts down; on the desktop the app ends by itself.</summary>
public sealed class IapApplicationQuitTempFix : Component
{
    private static IapApplicationQuitTempFix? instance;

    protected override void OnCreate() => SingleInstance.Claim(ref instance, this);

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(instance, this)) return;
        instance = null;
        if (OperatingSystem.IsAndroid()) Environment.Exit(0);
    }
}
