using System.Numerics;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>The country button's look: a main button with the flag before the country's name.</summary>
public static class CountrySelecterButtonTemplate
{
    public const float Width = 380f;
    public const float Height = 110f;
    private const float FlagWidth = 60f;
    private const float FlagHeight = 40f;

    public static CountrySelecterButton Build(UiNode node)
    {
        var button = node.Object.AddComponent<CountrySelecterButton>();
        MainButtonNode.Build(node.Size(Width, Height), "", MainButton.ButtonColors.Green, b => button.mainButton = b);
        if (button.mainButton.labelText is { } label) ((RectTransform)label.Transform).OffsetMin = new Vector2(FlagWidth + 40f, 0);
        node.Child("Flag", flag => flag.Anchor(Anchor.Left).Size(FlagWidth, FlagHeight).At(20f, 0).With<Image>(image =>
        {
            image.RaycastTarget = false;
            image.PreserveAspect = true;
            button.flag = image;
        }));
        return button;
    }

    /// <summary>
    /// A dialog's country buttons in two columns under its heading, <paramref name="bottom"/> clear of the card's
    /// foot; returns the holder the buttons are made in.
    /// </summary>
    public static RectTransform Grid(UiNode card, float bottom)
    {
        RectTransform holder = null!;
        card.Child("Countries", list =>
        {
            holder = list.Fill(60, 190, 60, bottom).Rect;
            list.With<GridLayoutGroup>(grid =>
            {
                grid.CellSize = new Vector2(Width, Height);
                grid.Spacing = new Vector2(UiTheme.Current.SpacingMedium, UiTheme.Current.SpacingMedium);
                grid.Constraint = GridConstraint.FixedColumnCount;
                grid.ConstraintCount = 2;
                grid.ChildAlignment = ChildAlignment.UpperCenter;
            });
        });
        return holder;
    }
}
