using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>The exclusive choice chips the two personal-training dialogs are built from.</summary>
public static class TrainingChoiceNode
{
    /// <summary>A group where the choice that is on stays on when tapped again.</summary>
    public static ToggleGroup Group(UiNode parent, string name)
    {
        ToggleGroup group = null!;
        parent.Child(name, g => group = g.Object.AddComponent<ToggleGroup>());
        group.AllowSwitchOff = false;
        return group;
    }

    /// <summary>A chip of <paramref name="width"/> at its top-left corner, its caption shrinking to fit.</summary>
    public static Toggle Chip(UiNode parent, string name, ToggleGroup group, float left, float top, float width, float height, Action<Label>? label = null)
    {
        Toggle toggle = null!;
        parent.Chip(name, "", group, build: chip =>
        {
            chip.Anchor(Anchor.TopLeft).Size(width, height).At(left, -top);
            toggle = chip.Get<Toggle>();
            var caption = chip.Object.GetComponentInChildren<Label>(includeInactive: true)!;
            caption.AutoSize = true;
            caption.MinSize = UiTheme.Current.MinTextSize;
            caption.MaxSize = caption.FontSize;
            label?.Invoke(caption);
        });
        return toggle;
    }
}
