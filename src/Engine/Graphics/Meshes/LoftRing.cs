namespace Engine.Graphics.Meshes;

/// <summary>
/// One cross-section of a lofted shape: at height <see cref="Y"/>, an oval of half width <see cref="HalfWidth"/>
/// reaching <see cref="Front"/> ahead (+z) and <see cref="Back"/> behind its centre, which sits at <see cref="CenterZ"/>.
/// </summary>
public readonly record struct LoftRing(float Y, float HalfWidth, float Front, float Back, float CenterZ = 0f);
