/// <summary>Index into <see cref="ColorSwatches.colorPreSets"/>.</summary>
public enum TextColorPresets
{
    /// <summary>
    /// Being 0, this is also the value an unassigned field of this type holds.
    /// </summary>
    DEFAULT_WHITE = 0,
    BLACK = 1,
    YELLOW = 2,
    RED = 3,
    GREEN = 4,
    GREY = 5,
    LIGHTGREY = 6,
    BLUE = 7,
    DRIBBLE_GAME_BLUE = 8,
    DRIBBLE_GAME_PULSE = 9,
    LIGHTERGREY = 10,
}
