using Engine.Scene;
using Kelvo;

/// <summary>The intro before kick-off: the clubs' shirts fly in, the names and the match type appear, then the shirts go to the bar.</summary>
public sealed partial class MatchPreAnimation : Component
{
    public MatchClub? MatchClubHome;
    public MatchClub? MatchClubAway;
    public MatchController? _matchController;
    public bool introClipOn;

    /// <summary>Whether a match was set up since the panel was made.</summary>
    public bool IsSetUp => _matchController is not null;

    public void Setup(MatchClub homeTeam, MatchClub awayTeam, MatchController controller, bool introClip)
    {
        MatchClubHome = homeTeam;
        MatchClubAway = awayTeam;
        _matchController = controller;
        introClipOn = introClip;
    }

    public void StartIntroAnimationFlow()
    {
    }

    public void EndAnimation()
    {
    }

    public void EndAnimationDelay() => CallAfter(0.5f, EndAnimation);

    public void ShowShirtsInFinalPositionWithoutAnimation(Club homeTeam, Club awayTeam, MatchController controller) => _matchController = controller;
}
