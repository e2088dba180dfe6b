using Engine.UI;

/// <summary>A flag placed inside a name's box, just after the name.</summary>
public static class NameFlag
{
    /// <summary>A long name is cut at its box, so the flag follows whichever is narrower.</summary>
    public static void Follow(Label name, Image flag, float gap)
    {
        var nameBox = (RectTransform)name.Transform;
        var place = (RectTransform)flag.Transform;
        place.AnchoredPosition = place.AnchoredPosition with { X = Math.Min(name.PreferredWidth, nameBox.Rect.Width) + gap };
    }
}
