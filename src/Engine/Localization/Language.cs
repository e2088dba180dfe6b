namespace Engine.Localization;

/// <summary>A language the term tables can be written in: its code ("zh-CN"), its name ("Chinese (Simplified)") and its writing direction.</summary>
public sealed record Language(string Code, string Name, bool IsRightToLeft = false);
