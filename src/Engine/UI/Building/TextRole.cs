namespace Engine.UI.Building;

/// <summary>The type scale's steps; the theme gives each a size, weight and colour. <see cref="Hero"/> is the one big mark of a screen (a crest's letter, a score).</summary>
public enum TextRole { Display, Title, Heading, Body, Caption, Small, Button, Hero }
