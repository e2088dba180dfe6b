using Engine.Scene;

/// <summary>On Android the process must be ended by hand when the app shuts down; on the desktop the app ends by itself.</summary>
public sealed class IapApplicationQuitTempFix : Component
{
        protected override void OnCreate() => SingleInstance.Claim(this);

    protected override void OnDestroy()
    {
        if (!SingleInstance.Holds(this)) return;
        SingleInstance.Release(this);
        if (OperatingSystem.IsAndroid()) Environment.Exit(0);
    }
}    
