using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>
/// One achievement as a list item: its icon, title and description, full when owned and faded when not. No
/// screen places one; the "achievement-items" scene shows them.
/// </summary>
public sealed partial class AchievementPrefabController : Component
{
    public const float NotOwnedAlpha = 100f / 255f;

    public Image icon = null!;
    public Label header = null!, description = null!;
    public int group;
    public long timeEarned;
    public bool owned;

    /// <summary>Fills the item from a listed key and its "owned", "time_earned" and "group"; false, filling nothing, for a key not listed.</summary>
    public bool SetupInfo(string key, JObject value, float size)
    {
        if (!Enum.TryParse<Achievements>(key, ignoreCase: false, out var achievement) || !Enum.IsDefined(achievement)) return false;
        icon.Enabled = true;
        var icons = DataAssets.Load<IconsConfig>().achievements;
        // The shipped list has fewer pictures than achievements; the rest show the first, as the hub's strip does.
        icon.Sprite = (int)achievement < icons.Length ? icons[(int)achievement] : icons.FirstOrDefault();
        owned = value["owned"]?.Type == JTokenType.Boolean && (bool)value["owned"]!;
        timeEarned = value["time_earned"]?.Type == JTokenType.Integer ? (long)value["time_earned"]! : 0;
        group = value["group"]?.Type == JTokenType.Integer ? (int)value["group"]! : 0;
        var titled = TitledKey(key);
        header.Text = LocalizeHelper.AchievementsTitle(titled);
        description.Text = LocalizeHelper.AchievementsDescription(titled);
        icon.RectTransform.SizeDelta = new System.Numerics.Vector2(size, size);
        if (owned)
        {
            icon.Color = ColorSwatches.TextWhite;
            return true;
        }
        icon.Color = ColorSwatches.TextWhite.WithAlpha(NotOwnedAlpha);
        header.Color = description.Color = ColorSwatches.GetTextColor(TextColorPresets.GREY);
        return true;
    }

    /// <summary>The item's keys are the achievements' own keys written without underscores.</summary>
    private static string TitledKey(string key) =>
        Enum.GetNames<KelvoHelper.AchievementIndex>().FirstOrDefault(name => name.Replace("_", "", StringComparison.Ordinal) == key) ?? key;
}
