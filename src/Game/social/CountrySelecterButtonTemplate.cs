using Engine.UI;
using Engine.UI.Building;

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
        if (button.mainButton.labelText is { } label) ((RectTransform)label.Transform).OffsetMin = new System.Numerics.Vector2(FlagWidth + 40f, 0);
        node.Child("Flag", flag => flag.Anchor(Anchor.Left).Size(FlagWidth, FlagHeight).At(20f, 0).With<Image>(image =>
        {
            image.RaycastTarget = false;
            image.PreserveAspect = true;
            button.flag = image;
        }));
        return button;
    }
}
