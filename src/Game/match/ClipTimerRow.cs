using Engine.Scene;
using Engine.UI;

/// <summary>One line of the debug timing panel: a live minute with its length, and the seconds counting down.</summary>
public sealed class ClipTimerRow : Component
{
    public Label rowText = null!;

    public Label milliseconds = null!;

    public void SetRow(string text) => rowText.Text = text;

    public void UpdateRow(string text) => milliseconds.Text = text;
}
