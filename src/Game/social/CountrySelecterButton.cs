/*
 * Shows one choice of a country filter and keeps its code in countryCode; Set fills the button,
 * and SetSelected changes only its colour.
 */
using Engine.Scene;
using Engine.UI;

/// <summary>A country of a filter: its flag and name, or the globe and "Global" for the world.</summary>
public sealed class CountrySelecterButton : Component
{
    public const float GlobeSize = 40f;

    public MainButton mainButton = null!;

    public string countryCode = "";

    public Image flag = null!;

    /// <summary>
    /// Both "" and "world" mean the whole world, yet countryCode keeps whichever was given, so code
    /// that compares it must accept both.
    /// </summary>
    public void Set(string countrySuffix)
    {
        countryCode = countrySuffix;
        var config = ConfigManager.Instance;
        if (countrySuffix is "" or "world")
        {
            mainButton.SetLabel(LocalizeHelper.Get("Clubs/Global"));
            flag.Sprite = config?.iconsConfig.globe;
            ((RectTransform)flag.Transform).SizeDelta = new System.Numerics.Vector2(GlobeSize, GlobeSize);
        }
        else
        {
            mainButton.SetLabel(LocalizeHelper.CountryName(countrySuffix));
            flag.Sprite = config?.flagConfig.GetFlagSprite(countrySuffix);
        }
        // With no config or no matching flag there is no sprite, and the image is switched off
        // while the label stays.
        flag.Enabled = flag.Sprite is not null;
    }

    public void SetSelected(bool selected) => mainButton.ButtonColor = selected ? MainButton.ButtonColors.Blue : MainButton.ButtonColors.Green;
}
