/*
 * Tells Selectable and Navigation which way to look for a neighbour.
 */
namespace Engine.UI;

public enum MoveDirection { Left, Up, Right, Down }
