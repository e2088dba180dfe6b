/*
 * Builds a confetti effect from a controller, three particle systems and one canvas layer for each
 * system. The systems only hold the moving particles: ConfettiController starts and simulates
 * them, and ConfettiPieces draws them. Nothing flies until StartEmission is called on the
 * controller.
 */
using Engine.Graphics.Particles;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of the confetti effect: three bursts of paper pieces thrown up and out from the holder's middle, falling back.</summary>
public static class ConfettiControllerTemplate
{
    public const string Path = "Effects/ConfettiSpawn";

    public const int Pieces = 90;
    public const int Systems = 3;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var controller = root.AddComponent<ConfettiController>();
        var holder = UiNode.Of(root).Fill();
        for (var i = 1; i <= Systems; i++)
        {
            var system = new SceneObject("Burst" + i, root).AddComponent<ParticleSystem>();
            // Switched off as a renderer only; the controller's OnUpdate still moves the
            // particles.
            system.Enabled = false;
            system.Looping = false;
            system.PlayOnAwake = false;
            system.Duration = 0.1f;
            system.EmissionRate = 0f;
            // With an emission rate of zero, this burst is the sole source of pieces: 90 / 3 = 30
            // per system. The division is integer, so keep Pieces a multiple of Systems.
            system.Bursts.Add(new ParticleBurst(0f, Pieces / Systems));
            system.Shape = ParticleShape.Sphere;
            system.ShapeRadius = 0.3f;
            system.StartSpeed = new MinMax(3f, 7f);
            system.GravityModifier = 0.15f;
            system.Drag = 1.6f;
            system.StartLifetime = new MinMax(3f, 4f);
            system.StartSize3D = true;
            system.StartSizeX = new MinMax(0.2f, 0.3f);
            system.StartSizeY = new MinMax(0.3f, 0.45f);
            system.StartSizeZ = 1f;
            system.StartRotation = new MinMax(0f, 360f);
            system.AngularVelocity = new MinMax(180f, 540f);
            system.FacesCamera = false;
            system.FadeOut = false;
            // The order of adding decides which colour of a style each system gets.
            controller.particleSystems.Add(system);
            holder.Child("Pieces" + i, p => p.Fill().With<ConfettiPieces>(pieces =>
            {
                pieces.system = system;
                pieces.RaycastTarget = false;
            }));
        }
    }
}
