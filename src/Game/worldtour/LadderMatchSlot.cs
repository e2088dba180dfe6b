using Engine.Scene;
using Engine.UI;

/// <summary>One opponent slot of the ladder page: the club, its manager, its four strengths, the points of each result and the challenge button.</summary>
public sealed class LadderMatchSlot
{
    public SceneObject challengeClubsObj = null!;
    public Label clubName = null!, managerName = null!, winGain = null!, drawGain = null!, lossGain = null!, leagueLevelText = null!;
    public CircleSkill keeperCircle = null!, defenseCircle = null!, midCircle = null!, attackCircle = null!;
    public MainButton challengeButton = null!;
    public PhotoShootRequester shirtRequester = null!;
    public Image leagueLevelBadge = null!;
}
