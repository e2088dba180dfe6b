namespace Engine.Services;

/// <summary>What the channel stand-in answers; tests switch these to drive the failure paths.</summary>
public sealed class ChannelAnswers
{
    /// <summary>When set, initialisation fails with this error text.</summary>
    public string? InitError { get; set; }

    /// <summary>When set, login fails with this error text.</summary>
    public string? LoginError { get; set; }

    public bool HasExitDialog { get; set; }

    /// <summary>Whether the player confirms the exit dialog when it is shown.</summary>
    public bool ExitDialogConfirms { get; set; } = true;

    public int ChannelType { get; set; }

    public HashSet<int> SupportedFunctions { get; } = [];

    public Dictionary<string, string> ConfigValues { get; } = new(StringComparer.Ordinal);
}
