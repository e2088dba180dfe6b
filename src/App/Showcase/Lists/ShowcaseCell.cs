using Engine.Lists;
using Engine.UI;

namespace App.Showcase.Lists;

/// <summary>A cell of the list showcase: the labels and badge its templates lay out.</summary>
public sealed class ShowcaseCell : CellView
{
    public Label? Title { get; set; }
    public Label? Detail { get; set; }
    public Label? Value { get; set; }
    public Image? Badge { get; set; }
    public Label? BadgeText { get; set; }
}
