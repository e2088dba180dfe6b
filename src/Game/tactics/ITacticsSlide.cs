using Engine.Scene;
using Kelvo;

/// <summary>The tactics slide that owns a pitch, as the pitch needs it: its tutorial marks, its line-up and the auto-fill notice.</summary>
public interface ITacticsSlide
{
    void CompleteTutorialA();

    /// <summary>The slide's pointing arrow; it may be absent.</summary>
    SceneObject? TutorialArrow { get; }

    /// <summary>The pitch's formation and line-up ids as the slide last counted them.</summary>
    List<MatchPlayer.FieldPositions> CurrentFormation { get; }

    List<long> CurrentLineUp { get; }

    /// <summary>The whole squad the slide loaded.</summary>
    List<MatchPlayer> FullPlayerList { get; }

    void AutosetImgAnimationIn();

    void AutosetImgAnimationOut();

    void ShowPositions(bool alreadyOnfield);

    void HidePositions();
}
