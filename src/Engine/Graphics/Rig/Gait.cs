namespace Engine.Graphics.Rig;

/// <summary>
/// How a <see cref="WaypointActor"/> moves its body: a standing posture blended, as it speeds up to
/// <paramref name="FullSpeed"/> units a second, into a stride that swings between two postures once per
/// <paramref name="StrideLength"/> units.
/// </summary>
public sealed record Gait(BodyPose Stand, BodyPose StrideA, BodyPose StrideB, float StrideLength, float FullSpeed);
