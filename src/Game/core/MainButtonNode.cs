using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of a main button on a node the caller has placed and sized: a toolkit button whose click runs the
/// main button, over graphics that carry the colour's picture and the caption, and for a price button a currency
/// plate with its price label on the right.
/// </summary>
public static class MainButtonNode
{
    /// <summary>Share of a price button's width taken by its currency plate.</summary>
    public const float PlateShare = 0.42f;

    private const float PlateInset = 10f;
    private const float CaptionPadding = 20f;
    /// <summary>The price fills its plate but for a sliver, so a small button's price and icon still fit.</summary>
    private const float PriceInset = 3f;

    public static UiNode Build(UiNode node, string caption, MainButton.ButtonColors colour, Action<MainButton>? wire = null)
    {
        var button = Wire(node);
        node.Child("Graphics", graphics =>
        {
            button.buttonGraphics = graphics.Object;
            graphics.Fill().With<Image>(image => button.buttonGraphicsImage = image)
                .Child("Label", label => Caption(label.Fill(CaptionPadding, 0, CaptionPadding, 0), caption, colour, l => button.labelText = l));
        });
        return Finish(button, colour, wire, node);
    }

    /// <summary>A price button: the caption on the coloured background, the price on a plate of the currency's colour.</summary>
    public static UiNode BuildPrice(UiNode node, string caption, MainButton.ButtonColors colour, bool showAsCash, Action<MainButton>? wire = null)
    {
        var button = Wire(node);
        button.isProButton = true;
        button.showAsCash = showAsCash;
        var width = node.Rect.Size.X;
        node.Child("Graphics", graphics =>
        {
            button.buttonGraphics = graphics.Object;
            graphics.Fill()
                .Child("Background", background => background.Fill().With<Image>(image => button.mainBacgroundComponent = image))
                .Child("Label", label => Caption(label.Fill(CaptionPadding, 0, width * PlateShare + CaptionPadding, 0), caption, colour,
                    l => button.labelText = l))
                .Child("Currency", plate => plate.Fill(width * (1f - PlateShare), PlateInset, PlateInset, PlateInset)
                    .With<Image>(image => button.currencyBackgroundComponent = image)
                    .Child("Price", price => Caption(price.Fill(PriceInset, 0, PriceInset, 0), "",
                        showAsCash ? MainButton.ButtonColors.Blue : MainButton.ButtonColors.Yellow, l => button.labelTextCurrency = l)));
        });
        return Finish(button, colour, wire, node);
    }

    /// <summary>A main button on a node that keeps its own look; <paramref name="graphics"/> is the part that is pressed and sized.</summary>
    public static UiNode Bare(UiNode node, Action<MainButton>? wire = null, UiNode? graphics = null)
    {
        var button = Wire(node);
        button.buttonGraphics = graphics?.Object;
        button.buttonGraphicsImage = graphics?.Object.GetComponent<Image>();
        wire?.Invoke(button);
        return node;
    }

    /// <summary>Dark text on the light pictures, light text on the others.</summary>
    public static Engine.Graphics.Color CaptionColourOn(MainButton.ButtonColors colour)
    {
        var palette = UiTheme.Current.Palette;
        return colour is MainButton.ButtonColors.White or MainButton.ButtonColors.Yellow or MainButton.ButtonColors.GreenHighlight
            ? palette.TextOnAccent
            : palette.TextPrimary;
    }

    private static MainButton Wire(UiNode node)
    {
        var button = node.Object.AddComponent<MainButton>();
        node.With<Button>(b => b.OnClick.AddListener(button.RunConfirm));
        button.colorConfig = DataAssets.Load<ColorConfig>();
        return button;
    }

    private static UiNode Finish(MainButton button, MainButton.ButtonColors colour, Action<MainButton>? wire, UiNode node)
    {
        button.ButtonColor = colour;
        wire?.Invoke(button);
        return node;
    }

    private static void Caption(UiNode node, string text, MainButton.ButtonColors on, Action<Label> wire)
    {
        var style = UiTheme.Current.Text(TextRole.Button);
        node.With<Label>(label =>
        {
            label.Text = text;
            label.FontSize = style.Size;
            label.Bold = style.Bold;
            label.Color = CaptionColourOn(on);
            label.RaycastTarget = false;
            label.Wrap = false;
            label.AutoSize = true;
            label.MinSize = 20;
            label.MaxSize = style.Size;
            LabelAlignment.Centre(label);
            wire(label);
        });
    }
}
