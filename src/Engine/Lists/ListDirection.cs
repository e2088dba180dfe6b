/*
 * Selects whether ListView lays out and scrolls along Y or X.
 */
namespace Engine.Lists;

public enum ListDirection { Vertical, Horizontal }
