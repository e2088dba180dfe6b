using Engine.Hosting;

namespace Engine.Storage;

/// <summary>Writes the settings file at the end of any frame that changed a setting.</summary>
public sealed class SettingsFlush : FrameSystem
{
    protected override FramePhase Phase => FramePhase.EndOfFrame;

    protected override void Run() => Settings.FlushIfDirty();
}
