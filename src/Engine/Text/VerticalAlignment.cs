/*
 * Names three vertical placements, where an unset field reads as Top.
 */
namespace Engine.Text;

public enum VerticalAlignment { Top, Middle, Bottom }
