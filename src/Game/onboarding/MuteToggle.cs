using Engine.Graphics;
using Engine.UI;

/// <summary>The onboarding screens' mute button: the stored mute setting and the icon that shows it.</summary>
public static class MuteToggle
{
    public static void ShowState(Image icon, Sprite? muted, Sprite? unmuted) => icon.Sprite = DataManager.Instance.SOUNDMUTED ? muted : unmuted;

    public static void Flip(Image icon, Sprite? muted, Sprite? unmuted)
    {
        SoundManager.Instance.ToggleMuted();
        ShowState(icon, muted, unmuted);
    }
}
