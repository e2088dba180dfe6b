namespace Engine.UI.Building;

/// <summary>The type scale's steps; the theme gives each a size, weight and colour.</summary>
public enum TextRole { Display, Title, Heading, Body, Caption, Small, Button }
