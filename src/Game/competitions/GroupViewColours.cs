using Engine.Graphics;

/// <summary>The own club in yellow in group tables and fixtures, every other club in white.</summary>
public static class GroupViewColours
{
    public static Color Of(long clubId) => ColorSwatches.GetTextColor(clubId == DataManager.Instance.CLUBID ? TextColorPresets.YELLOW : TextColorPresets.DEFAULT_WHITE);

    public static Color ShirtBackground => ConfigManager.Instance!.colorConfig.photoShootBackgroundGreen;
}
