using Engine.Scene;
using Engine.UI;

/// <summary>
/// One game's row of the promo-code block: its parts, and what the last replies told of that game's promotion
/// (running, a code known, the code used, the code).
/// </summary>
public sealed class CrossPromoCodeRow : Component
{
    /// <summary>The protocol code of the game the row fetches codes for.</summary>
    public string gameCode = "";

    /// <summary>The game's name in the block.</summary>
    public string title = "";

    public Label rewardLabel = null!, codeLabel = null!, levelRequirementLabel = null!;
    public MainButton rewardCodeButton = null!;
    public SceneObject levelRequirement = null!;

    public bool activePromo;
    public bool hasGottenCode;
    public bool hasBeenClaimed;
    public string code = "";
}
