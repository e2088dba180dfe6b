using Engine.Localization;

/// <summary>Puts the game's per-run state back as at start, and the language English, which the tests read.</summary>
public static class GameSingletons
{
    public static void ResetAll()
    {
        RunState.Reset();
        Localizer.TrySetLanguage("en");
    }
}
