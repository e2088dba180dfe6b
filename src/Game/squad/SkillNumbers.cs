using System.Globalization;
using Engine.Scene;
using Engine.UI;

/// <summary>An attribute value as a number on a background of its tier colour.</summary>
public sealed class SkillNumbers : Component
{
    public Label label = null!;

    public Image background = null!;

    public void SetSkill(int skillValue)
    {
        label.Text = skillValue.ToString(CultureInfo.InvariantCulture);
        background.Color = AttributeColor.ParseAColor(skillValue);
    }

    public void SetValueWithString(string value) => label.Text = value;

    public void RemoveBackgroud() => background.Enabled = false;
}
