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
        // Fitting and laying out enable and disable nothing, so the live lists are walked without copies.
        var canvases = Canvas.Live;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled || !canvas.IsRootCanvas) continue;
            if (canvas.Owner.GetComponent<CanvasScaler>() is { IsActiveAndEnabled: true } scaler) scaler.Apply();
            else canvas.UpdateRootPlacement();
        }
        var labels = Label.Live;
        for (var i = 0; i < labels.Count; i++) labels[i].EnsureLayout();
    }
}
