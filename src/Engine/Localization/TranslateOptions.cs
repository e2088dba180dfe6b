namespace Engine.Localization;

/// <summary>How a translation is prepared for display.</summary>
public sealed record TranslateOptions
{
    public static readonly TranslateOptions Default = new();

    /// <summary>Reorder and shape the text for a left-to-right renderer when the language is right-to-left.</summary>
    public bool FixForRtl { get; init; }

    /// <summary>Wrap right-to-left text into lines of at most this many characters before fixing; 0 is no limit.</summary>
    public int MaxLineLength { get; init; }

    /// <summary>Keep digit runs in reading order inside right-to-left text.</summary>
    public bool KeepNumbersReadable { get; init; } = true;

    /// <summary>Replace "[name]" placeholders from <see cref="Parameters"/>.</summary>
    public bool ApplyParameters { get; init; }

    public IReadOnlyDictionary<string, string>? Parameters { get; init; }

    /// <summary>A parameter whose value is itself a term is replaced by that term's translation.</summary>
    public bool AllowLocalizedParameters { get; init; } = true;

    /// <summary>Translate into this language (code or name) instead of the current one.</summary>
    public string? Language { get; init; }
}
