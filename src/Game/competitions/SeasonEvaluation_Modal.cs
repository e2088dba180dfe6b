using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The season's evaluation: a line for each competition of "tournament_status"; closing ends the evaluation's flow.</summary>
public sealed class SeasonEvaluation_Modal : Component
{
    /// <summary>Runs once, when the evaluation's flow has ended.</summary>
    public Action? OnAfterHideThis;

    public Label statusLabel = null!;

    public MainButton closeButton = null!;

    private bool _ended;

    /// <param name="data">The "season_evaluation" object.</param>
    public void Set(JToken data) =>
        statusLabel.Text = string.Join("\n", SeasonEvaluationLines.Of(data is JObject evaluation ? evaluation["tournament_status"] : null).Select(RichText.Escape));

    /// <summary>A second tap while the dialog fades out does not end the flow again.</summary>
    public void Close()
    {
        if (_ended) return;
        _ended = true;
        Modal.Instance.Hide(false);
        OnAfterHideThis?.Invoke();
    }
}
