using Newtonsoft.Json.Linq;

/// <summary>
/// The engine a tutorial match runs on: a <see cref="MatchController"/> subclass the Match Center swaps in for its
/// own engine, set in <see cref="Match_Page.TutorialEngineType"/>.
/// </summary>
public interface ITutorialMatchEngine
{
    /// <summary>Sets the tutorial match up from the fake-match reply, or asks the server for it when there is none.</summary>
    void InitTutMatch(JObject? data);
}
