using Engine.Hosting;

namespace Engine.UI.Layout;

/// <summary>The layout phase for groups and fitters; runs after canvases are fitted to the screen.</summary>
public sealed class LayoutSystem : FrameSystem
{
    protected override FramePhase Phase => FramePhase.Layout;

    protected override int Order => 1;

    protected override void Run()
    {
        foreach (var root in LayoutControllers.Roots()) LayoutRebuilder.Rebuild(root);
    }
}
