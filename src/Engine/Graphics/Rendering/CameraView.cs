using System.Numerics;

namespace Engine.Graphics.Rendering;

/// <summary>Where a camera stands while it collects, so billboards can turn to it.</summary>
internal readonly record struct CameraView(Vector3 Position, Quaternion Rotation);
