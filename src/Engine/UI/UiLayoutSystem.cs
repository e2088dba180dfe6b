using Engine.Hosting;

namespace Engine.UI;

/// <summary>
/// The layout pass: fits root canvases to the screen (which may have been resized) and brings every live
/// label's text layout up to date, so what is drawn and what code reads agree before the frame draws.
/// </summary>
public sealed class UiLayoutSystem : FrameSystem
{
    protected override FramePhase Phase => FramePhase.Layout;

    protected override void Run()
    {
        foreach (var canvas in Canvas.Live.ToArray())
        {
            if (!canvas.IsActiveAndEnabled || !canvas.IsRootCanvas) continue;
            if (canvas.Owner.GetComponent<CanvasScaler>() is { IsActiveAndEnabled: true } scaler) scaler.Apply();
            else canvas.UpdateRootPlacement();
        }
        foreach (var label in Label.Live.ToArray()) label.EnsureLayout();
    }
}
