namespace LocalServer.Match;

/// <summary>How a generated match is told and decided.</summary>
/// <param name="Language">Commentary language: "zh-CN" or English for any other code.</param>
/// <param name="Knockout">A level match goes to extra time and penalties.</param>
/// <param name="LiveUrl">The live-match address the client connects to.</param>
/// <param name="MatchType">The match type code sent in "prematch" ("l" league, "c" cup, ...).</param>
/// <param name="Ladder">A ladder challenge's points for each of the home side's results.</param>
/// <param name="Told">With the commentary and clips; without them a match keeps the same story (its events, score
/// and ratings) and costs a fraction, for a match settled unseen.</param>
public sealed record MatchOptions(string Language = "zh-CN", bool Knockout = false, string LiveUrl = "", string MatchType = "l",
    LocalServer.World.LadderOffer? Ladder = null, bool Told = true);
