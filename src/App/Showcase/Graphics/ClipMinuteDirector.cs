/*
 * On start the director gives the viewer its cast, links the viewer's camera picture to the screen
 * and subscribes to its events before playing the first round. Each completed sequence schedules
 * the next round after a pause, while text cues update the labels in between. Viewer, Cast, Minute
 * and the labels must be assigned before OnStart runs.
 */
using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Kelvo;
using Wexmoor.Animation;

namespace App.Showcase.Graphics;

/// <summary>Plays the scene's minute through the clip viewer again and again, showing each clip's line at its cue.</summary>
public sealed class ClipMinuteDirector : Component
{
    private const float PauseBetweenRounds = 1f;

    public ClipViewer Viewer { get; set; } = null!;

    public List<MatchPlayer> Cast { get; set; } = [];

    public List<MatchAction> Minute { get; set; } = [];

    public RawImage Picture { get; set; } = null!;

    public Label Line { get; set; } = null!;

    public Label CueLabel { get; set; } = null!;

    /// <summary>How many text cues have come so far.</summary>
    public int TextCues { get; private set; }

    protected override void OnStart()
    {
        Viewer.SetupPlayers(Cast);
        if (Viewer.cam?.TargetTexture is { } picture) Picture.Texture = picture.Texture;
        Viewer.OnClipTextStart += ShowLine;
        Viewer.OnSequenceComplete += () => CallAfter(PauseBetweenRounds, PlayMinute);
        PlayMinute();
    }

    private void PlayMinute()
    {
        // Shows the opening line without waiting for a cue; an empty Minute throws here.
        Line.Text = Minute[0].text ?? "";
        // If preparation returns false nothing is played, and this method schedules no retry.
        if (Viewer.PrepareSequenceData(Minute)) Viewer.Play(false);
    }

    /// <summary>
    /// Runs once per text cue; a cue without an action or text clears the line.
    /// </summary>
    private void ShowLine(ClipAction timing)
    {
        TextCues++;
        Line.Text = timing.ClipMatchAction?.text ?? "";
        CueLabel.Text = timing.clipName + " · line " + (timing.clipLenght + timing.textStart).ToString("0.0", CultureInfo.InvariantCulture) + " s in";
    }
}
