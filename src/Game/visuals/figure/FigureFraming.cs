using System.Numerics;
using Engine.Graphics;
using Engine.Scene;

namespace Kelvo.Visuals;

/// <summary>Where a camera stands to frame a figure in a square picture, from in front of the figure wherever it faces.</summary>
public static class FigureFraming
{
    /// <summary>Puts the camera in front of the figure's root for the shot and sets its field of view.</summary>
    public static void Place(Camera camera, Transform figureRoot, PortraitShot shot)
    {
        var (target, distance, rise, fieldOfView) = shot switch
        {
            PortraitShot.Head => (new Vector3(0, 1.7f, 0.02f), 0.95f, 0.02f, 22f),
            PortraitShot.UpperBody => (new Vector3(0, 1.5f, 0), 1.55f, 0.06f, 25f),
            PortraitShot.Shirt => (new Vector3(0, 1.36f, 0), 1.6f, 0f, 25f),
            _ => (new Vector3(0, 0.92f, 0), 3.7f, 0.08f, 30f),
        };
        var look = figureRoot.TransformPoint(target);
        camera.Transform.Position = figureRoot.TransformPoint(target + new Vector3(0, rise, distance));
        camera.Transform.LookAt(look);
        camera.FieldOfView = fieldOfView;
    }
}
