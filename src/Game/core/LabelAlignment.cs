using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>Label placements the templates share.</summary>
public static class LabelAlignment
{
    public static void Centre(Label label)
    {
        label.HorizontalAlignment = HorizontalAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Middle;
    }

    /// <summary>Centred and wrapped, shrinking from its type size to the theme's smallest when the text is long.</summary>
    public static void CentreFitted(Label label)
    {
        Centre(label);
        label.Wrap = true;
        label.AutoSize = true;
        label.MinSize = UiTheme.Current.MinTextSize;
        label.MaxSize = label.FontSize;
    }

    /// <summary>Centred on one line, shrinking from its type size to the theme's smallest when the text is long.</summary>
    public static void CentreOnOneLine(Label label)
    {
        CentreFitted(label);
        label.Wrap = false;
    }
}
