namespace Engine.UI;

/// <summary>Where a fill starts: left/bottom for linear fills (or right/top), and the side a radial sweep begins at.</summary>
public enum FillOrigin
{
    Bottom,
    Right,
    Top,
    Left,
}
