using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The season's evaluation: one line per competition of "tournament_status"; closing ends the evaluation's flow.</summary>
public sealed class SeasonEvaluation_Modal : Component
{
    /// <summary>Runs once, when the evaluation's flow has ended.</summary>
    public Action? OnAfterHideThis;

    public Label statusLabel = null!;

    public MainButton closeButton = null!;

    private bool _ended;

    /// <param name="data">The "season_evaluation" object.</param>
    public void Set(JToken data) =>
        statusLabel.Text = string.Join("\n", Lines(data is JObject evaluation ? evaluation["tournament_status"] : null).Select(RichText.Escape));

    /// <summary>A second tap while the dialog fades out does not end the flow again.</summary>
    public void Close()
    {
        if (_ended) return;
        _ended = true;
        Modal.Instance.Hide(false);
        OnAfterHideThis?.Invoke();
    }

    /// <summary>An object gives "name: status" lines, a list one line per entry, a single value its text.</summary>
    private static IEnumerable<string> Lines(JToken? status) => status switch
    {
        JObject byName => byName.Properties().Select(p => p.Name + ": " + Text(p.Value)),
        JArray entries => entries.Select(Text),
        null or { Type: JTokenType.Null } => [],
        _ => [Text(status)],
    };

    private static string Text(JToken value) => value is JValue scalar ? scalar.ToString(System.Globalization.CultureInfo.InvariantCulture) : value.ToString(Newtonsoft.Json.Formatting.None);
}
