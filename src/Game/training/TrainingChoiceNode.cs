using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>The exclusive choice chips the two personal-training dialogs are built from.</summary>
public static class TrainingChoiceNode
{
    /// <summary>
    /// A group that may start with no choice on (a group that kept one on would switch its first on by itself);
    /// its chips keep the choice that is on when it is tapped again.
    /// </summary>
    public static ToggleGroup Group(UiNode parent, string name)
    {
        ToggleGroup group = null!;
        parent.Child(name, g => group = g.Object.AddComponent<ToggleGroup>());
        group.AllowSwitchOff = true;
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
            var chosen = toggle;
            chosen.OnValueChanged.AddListener(on =>
            {
                if (!on && !group.AnyTogglesOn()) chosen.SetIsOnWithoutNotify(true);
            });
            var caption = chip.Object.GetComponentInChildren<Label>(includeInactive: true)!;
            caption.AutoSize = true;
            caption.MinSize = UiTheme.Current.MinTextSize;
            caption.MaxSize = caption.FontSize;
            label?.Invoke(caption);
        });
        return toggle;
    }
}
