using Engine.Scene;
using Engine.UI;

/// <summary>The parts of one camp on the camps page that the slide fills and switches.</summary>
public sealed class TrainingCampView
{
    /// <summary>Ball rows, five balls each.</summary>
    public Image[] defence = [], midfield = [], attack = [];

    public Label defenceCaption = null!, midfieldCaption = null!, attackCaption = null!;

    /// <summary>The paid start button; absent from the bonus-pack camp, which has only the free one.</summary>
    public MainButton paid = null!;

    public MainButton free = null!;

    public Label inactive = null!;

    public SceneObject discountTag = null!;
    public Label tagText = null!;

    /// <summary>The paid button's price label; hidden while a discount shows.</summary>
    public Label proPrice = null!;

    public Label oldPrice = null!, newPrice = null!;

    /// <summary>The line struck through the old price.</summary>
    public Image redLine = null!;

    public void Captions(string defenceText, string midfieldText, string attackText)
    {
        defenceCaption.Text = defenceText;
        midfieldCaption.Text = midfieldText;
        attackCaption.Text = attackText;
    }

    public void ShowTag(string text)
    {
        discountTag.SetActive(true);
        tagText.Text = text;
    }
}
