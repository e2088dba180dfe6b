using System.Numerics;
using Engine.Timing;
using Engine.UI;

/// <summary>
/// The loading page's slide: the ball turning over "Loading...". The page brings its own text, so the page
/// manager's start-up texts go.
/// </summary>
public sealed class Loading_Slide : Slide
{
    public Image ball = null!;
    public float rotationSpeed;

    protected override void OnCreate()
    {
        if (PageManager.IsInstantiated) PageManager.Instance.RemoveConnectingText();
    }

    protected override void OnUpdate() =>
        ball.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Time.DeltaTime * rotationSpeed * MathF.PI / 180f);
}
