using Engine.Text;
using Engine.UI;

/// <summary>Label placements the templates share.</summary>
public static class LabelAlignment
{
    public static void Centre(Label label)
    {
        label.HorizontalAlignment = HorizontalAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Middle;
    }
}
