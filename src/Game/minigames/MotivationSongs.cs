using Engine.Scene;

/// <summary>The chant lines of two to five words (one of six), shown as they stand, and the draw of a chant from them.</summary>
public class MotivationSongs : Component
{
    public List<string> twoWordLines =
    [
        "Come on!", "Be smart!", "Keep focus!", "Tackle hard!", "Stay cool!", "Keep confident!", "Have spirit!", "Show determination!",
        "Prove yourself!", "Be proud!", "Take initiative!",
    ];

    public List<string> threeWordLines =
    [
        "Make me proud!", "Keep the organization!", "Give your best!", "Never give up!", "Expectations are high!", "Show them hell!",
        "Keep it simple!", "Uncover your talent!", "Don’t be scared!", "Give 100 percent!", "Have killer instinct!", "Nothing is impossible!",
        "You are winners!", "Let’s do this!",
    ];

    public List<string> fourWordLines =
    [
        "We must win today!", "Work as a team!", "You can do it!", "Let’s win this one!", "Hold your heads high!", "I trust in you!",
        "Fight with your hearts!", "Remember what we trained!", "Let’s score some goals!",
    ];

    public List<string> fiveWordLines =
    [
        "Do it for the fans!", "I want to see passion!", "Go out there to win!", "Make each day your masterpiece!", "Be there from minute one",
        "Go out and enjoy it!", "Don’t let the fans down!", "I want to see knees breaking!", "It’s full throttle from kick off!",
    ];

    /// <summary>The draws of the chant; a seeded one draws the same chant every time.</summary>
    public Random random = Random.Shared;

    /// <summary>One phrase of each length drawn, then three of those four in random order.</summary>
    public List<string> GenerateSongToChant()
    {
        var candidates = new List<string>();
        foreach (var lines in (ReadOnlySpan<List<string>>)[twoWordLines, threeWordLines, fourWordLines, fiveWordLines])
            candidates.Add(lines[random.Next(lines.Count)]);
        var chant = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            var pick = random.Next(candidates.Count);
            chant.Add(candidates[pick]);
            candidates.RemoveAt(pick);
        }
        return chant;
    }
}
