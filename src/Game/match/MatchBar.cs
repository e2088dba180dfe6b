using Engine.Scene;

/// <summary>The strip at the top of the Match Center: clubs, managers, score, clock, commentary and the match's buttons.</summary>
public sealed partial class MatchBar : Component
{
    public MatchController? _matchController;

    /// <summary>Binds the engine and fills the bar; called once, when the match starts playing.</summary>
    public void SetMatchBar(MatchController controller)
    {
        _matchController = controller;
    }
}
