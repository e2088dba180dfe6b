using System.Collections;
using Engine.Scene;
using Engine.Timing;
using Kelvo;
using Wexmoor.Animation;

/// <summary>
/// Stands in for the 3D clip viewer in the Match Center's intro until the clip system plays clips: it takes the
/// same calls and raises the same events, each clip lasting <see cref="ClipSeconds"/> with its text due by the
/// clip timing table.
/// </summary>
public sealed class StandInClipViewer : Component
{
    public const float ClipSeconds = 2.5f;

    public List<MatchPlayer> playersList = [];

    private readonly List<MatchController.MatchAction> _clips = [];

    private Routine? _running;

    public Action<string>? OnClipStarted;

    public Action<ClipAction>? OnClipTextStart;

    public Action<string>? OnClipComplete;

    public Action? OnSequenceComplete;

    public IReadOnlyList<MatchController.MatchAction> CurrentClips => _clips;

    public void SetupPlayers(List<MatchPlayer> matchPlayersList) => playersList = matchPlayersList;

    /// <summary>Keeps the actions that name a clip; true when there is at least one.</summary>
    public bool PrepareSequenceData(List<MatchController.MatchAction> minuteData)
    {
        _clips.Clear();
        if (playersList.Count == 0) return false;
        _clips.AddRange(minuteData.Where(a => !string.IsNullOrEmpty(a.vid.id) && !a.vid.empty));
        return _clips.Count > 0;
    }

    public void Play(bool noNames)
    {
        StopRoutine(_running);
        _running = StartRoutine(PlaySequence());
    }

    public void ClearData()
    {
        StopRoutine(_running);
        _running = null;
        _clips.Clear();
    }

    private IEnumerator PlaySequence()
    {
        foreach (var clip in _clips.ToList())
        {
            var name = clip.vid.id!;
            var timing = ClipViewer.GetClipTiming(name, ClipSeconds);
            timing.ClipMatchAction = clip;
            OnClipStarted?.Invoke(name);
            var textAt = Math.Clamp(ClipSeconds + timing.textStart, 0f, ClipSeconds);
            yield return new WaitSeconds(textAt);
            OnClipTextStart?.Invoke(timing);
            yield return new WaitSeconds(ClipSeconds - textAt);
            OnClipComplete?.Invoke(name);
        }
        _running = null;
        OnSequenceComplete?.Invoke();
    }
}
