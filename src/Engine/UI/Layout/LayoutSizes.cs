namespace Engine.UI.Layout;

/// <summary>What an element asks of a layout on one axis: at least Min, ideally Preferred, and a share of any space left by Flexible.</summary>
public readonly record struct LayoutSizes(float Min, float Preferred, float Flexible);
