namespace Engine.Graphics;

public enum CameraClearFlags
{
    /// <summary>Colour and depth are cleared to the background colour before drawing.</summary>
    SolidColor,

    /// <summary>Nothing is cleared: the camera draws over what is there.</summary>
    Nothing,
}
