/// <summary>The chest pictures of the fan side, by their 0-based index in the icons' chest list.</summary>
public static class FanChests
{
    public static Engine.Graphics.Sprite? Sprite(int index) =>
        ConfigManager.Instance?.iconsConfig.chests is { } chests && index >= 0 && index < chests.Length ? chests[index] : null;
}
