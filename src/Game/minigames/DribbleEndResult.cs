using System.Globalization;

/// <summary>
/// What a final pulse score of 95 to 190 earns: the end score of 100 to 120 (x = (score − 95) / 3.8 + 95, its whole
/// part a), the verdict's term and the boost line ("+7%", or "No Boost" for none).
/// </summary>
public readonly record struct DribbleEndResult(float Score, int Whole, string TitleTerm)
{
    public const string WorldClass = "Players/Training/MiniGame/World Class";
    public const string MorePracticeNeeded = "Players/Training/MiniGame/More Practice Needed";
    public const string DecentSkills = "Players/Training/MiniGame/Decent Skills";
    public const string NiceRun = "Players/Training/MiniGame/Nice Run";
    public const string GreatFlair = "Players/Training/MiniGame/Great Flair";
    public const string AmazingSkills = "Players/Training/MiniGame/Amazing Skills";
    public const string NoBoost = "Matches/MotivationalSpeech/No Boost";

    private const float LowestPulse = 95f;
    private const float PulsePerPoint = 3.8f;
    private const int NoBoostScore = 100;
    private const int TopScore = 120;

    public static DribbleEndResult Of(float gameScore)
    {
        var x = (gameScore - LowestPulse) / PulsePerPoint + LowestPulse;
        var a = (int)x;
        return a switch
        {
            > TopScore => new DribbleEndResult(TopScore, TopScore, WorldClass),
            <= NoBoostScore => new DribbleEndResult(NoBoostScore, NoBoostScore, MorePracticeNeeded),
            <= 107 => new DribbleEndResult(a, a, DecentSkills),
            <= 113 => new DribbleEndResult(a, a, NiceRun),
            <= 117 => new DribbleEndResult(a, a, GreatFlair),
            <= 119 => new DribbleEndResult(a, a, AmazingSkills),
            _ => new DribbleEndResult(a, a, WorldClass),
        };
    }

    /// <summary>The boost in percent, or the translated "No Boost".</summary>
    public string SecondLine() => Whole <= NoBoostScore
        ? LocalizeHelper.Get(NoBoost)
        : "+" + (Whole - NoBoostScore).ToString(CultureInfo.InvariantCulture) + "%";
}
