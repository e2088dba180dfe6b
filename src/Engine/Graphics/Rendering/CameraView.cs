using System.Numerics;

namespace Engine.Graphics.Rendering;

/// <summary>
/// Where a camera stands while it collects, so billboards can turn to it, and how far its view reaches to the side
/// and up one unit ahead (zero when orthographic), so they can stay inside it.
/// </summary>
internal readonly record struct CameraView(Vector3 Position, Quaternion Rotation, Vector2 HalfExtent = default);
