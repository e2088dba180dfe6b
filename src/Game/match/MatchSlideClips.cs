/*
 * Runs a minute's groups of match actions in turn and plays each as clips or as timed text. Play
 * starts RunGroups, which raises the engine's runningListActions, starts Prepare, RunUntilClip or
 * RunText for the group and polls until the flag falls. RunText lowers it after its last line; a
 * clip sequence lowers it through EndOfSequence, which the viewer's completion event starts.
 * _group and _clipsDone carry the current place between those events and the routines. Wire has to
 * come first, as it subscribes to the events that end an accepted sequence.
 */
using System.Collections;
using Engine.Timing;
using Wexmoor.Animation;

/// <summary>
/// Plays a minute's clip sequence on the main match slide: each group of actions goes to the clip viewer, or
/// runs as text lines when it has no clip or the viewer declines it; the replay's clock waits while they run.
/// </summary>
public sealed class MatchSlideClips(Match_Slide slide)
{
    private const string KickoffClip = "kickoff";
    private const float TutorialEmptyTextSeconds = 0.4f;
    private const float TutorialTextSeconds = 1f;

    /// <summary>
    /// The group now running, kept so that EndOfSequence can cut out the part no clip has told.
    /// </summary>
    private List<MatchAction> _group = [];
    /// <summary>
    /// Index in _group of the first action not yet announced by a clip: after the action with
    /// indexer 2 it is 3.
    /// </summary>
    private int _clipsDone;
    private bool _clipTextShown;

    /// <summary>
    /// Read from the slide at each use, so the slide needs its controller before a routine or
    /// viewer event runs.
    /// </summary>
    private MatchController MatchEngine => slide._matchController!;

    /// <summary>Seconds a text line stays between clips, and one without text.</summary>
    public float LineSeconds { get; private set; } = 1f;

    public float EmptyLineSeconds { get; private set; } = 0.3f;

    /// <summary>Takes the match's line timings and the cast, and follows the clip viewer's moments.</summary>
    public void Wire(MatchController match)
    {
        // Without settings the defaults of 1 and 0.3 seconds stay. The settings are divided by
        // 1000, so 2000 becomes 2 seconds.
        if (match.match?.settings is { } settings)
        {
            LineSeconds = settings.timeout / 1000;
            EmptyLineSeconds = settings.timeout_empty / 1000;
        }
        var viewer = slide.clipViewer;
        viewer.SetupPlayers(match.ClipCast());
        // Call once per slide: a second call would add the handlers again, and one clip text would
        // announce its action twice.
        viewer.OnClipStarted += OnClipStarted;
        viewer.OnClipSound1Start += OnClipSound1;
        viewer.OnClipSound2Start += OnClipSound2;
        viewer.OnClipTextStart += OnClipText;
        viewer.OnClipComplete += OnClipComplete;
        viewer.OnSequenceComplete += OnSequenceComplete;
    }

    /// <summary>A minute's clip sequence starts: its groups play one after the other.</summary>
    public void Play(List<List<MatchAction>> groups, int min)
    {
        _clipsDone = 0;
        slide.StartRoutine(RunGroups(groups));
    }

    /// <summary>Hands a group to the clip viewer; a group it declines plays as text lines, so the clock never waits on it.</summary>
    public void Prepare(List<MatchAction> actions)
    {
        var accepted = slide.clipViewer.PrepareSequenceData(actions);
        global::Engine.Log.Info("Prepareing Sequence clipToPlay:" + (accepted ? "True" : "False"));
        if (!accepted)
        {
            // RunUntilClip may already have shown the lines before the first clip, so the fallback
            // starts at that clip: with it at index 2 of 5 actions, the last three are told.
            // FindIndex gives -1 when no action has a clip, and Max turns that into the whole
            // list.
            var firstClip = Math.Max(0, actions.FindIndex(HasClip));
            slide.StartRoutine(RunText(actions.GetRange(firstClip, actions.Count - firstClip)));
            return;
        }
        ShowPicture(true);
        slide.clipViewer.Play(false);
    }

    public void ShowPicture(bool shown)
    {
        slide.renderTextureBackground.Owner.SetActive(shown);
        slide.rendertexture.Owner.SetActive(shown);
    }

    private void OnClipStarted(string clipName)
    {
        // The kickoff clip closes the spinner each time; another clip does so only while it has
        // not been closed once.
        if (clipName != KickoffClip && MatchEngine.Spinner.ClosedOnce) return;
        MatchEngine.Spinner.Close();
    }

    private void OnClipSound1(ClipAction timing)
    {
        if (!MatchEngine.forceQuitAndCleanLiveMin) MatchEngine.ClipSounds.PlayFirst(timing);
    }

    private void OnClipSound2(ClipAction timing)
    {
        if (!MatchEngine.forceQuitAndCleanLiveMin) MatchEngine.ClipSounds.PlaySecond(timing);
    }

    private void OnClipText(ClipAction timing)
    {
        if (MatchEngine._matchEnded || MatchEngine.forceQuitAndCleanLiveMin) return;
        if (timing.ClipMatchAction is { } action)
        {
            MatchEngine.OnMatchAction?.Invoke(action);
            // Relies on indexer being the action's position in _group, because EndOfSequence uses
            // the result as a start index.
            _clipsDone = action.indexer + 1;
        }
        _clipTextShown = true;
    }

    private void OnClipComplete(string clipName)
    {
        // Only the kickoff clears its text on completion; after other clips the clearing waits for
        // RunGroups to finish its last group.
        if (clipName == KickoffClip && !MatchEngine._matchEnded && !MatchEngine.forceQuitAndCleanLiveMin) MatchEngine.OnMatchTextClearAction?.Invoke();
    }

    private void OnSequenceComplete()
    {
        if (!MatchEngine._matchEnded && !MatchEngine.forceQuitAndCleanLiveMin) slide.StartRoutine(EndOfSequence());
    }

    private IEnumerator RunGroups(List<List<MatchAction>> groups)
    {
        var replay = MatchEngine.matchRunningType == MatchRunningType.RELIVE;
        if (replay) MatchEngine.Pause();
        // Loops over a copy, since the loop spans many frames and a change to the caller's list
        // would make the enumerator throw.
        foreach (var group in groups.ToList())
        {
            if (MatchEngine.forceQuitAndCleanLiveMin) yield break;
            // Raised before the group starts: for an empty group RunText lowers it without any
            // wait, and raising it afterwards would leave the loop below polling.
            MatchEngine.runningListActions = true;
            _clipsDone = 0;
            _group = group;
            var firstHasClip = group.Count > 0 && HasClip(group[0]);
            if (firstHasClip) Prepare(group);
            else if (group.Exists(HasClip)) slide.StartRoutine(RunUntilClip(group));
            else slide.StartRoutine(RunText(group));
            while (MatchEngine.runningListActions) yield return null;
        }
        _clipsDone = 0;
        _group = [];
        MatchEngine.sequenceActive = false;
        MatchEngine.OnMatchTextClearAction?.Invoke();
        if (replay) MatchEngine.Play();
        yield return null;
    }

    private IEnumerator RunText(List<MatchAction> actions)
    {
        MatchEngine.Spinner.CloseOnce();
        foreach (var action in actions)
        {
            if (MatchEngine.forceQuitAndCleanLiveMin) yield break;
            MatchEngine.OnMatchAction?.Invoke(action);
            yield return new WaitSeconds(LineWait(MatchEngine, action));
        }
        MatchEngine.runningListActions = false;
        yield return null;
    }

    private IEnumerator RunUntilClip(List<MatchAction> actions)
    {
        foreach (var action in actions)
        {
            if (MatchEngine.forceQuitAndCleanLiveMin) yield break;
            if (HasClip(action))
            {
                // Passes the whole list, so positions still agree with _group. The flag stays up
                // here, because the path Prepare takes lowers it.
                Prepare(actions);
                yield return null;
                yield break;
            }
            MatchEngine.OnMatchAction?.Invoke(action);
            yield return new WaitSeconds(LineSeconds);
        }
    }

    private IEnumerator EndOfSequence()
    {
        if (MatchEngine.forceQuitAndCleanLiveMin) yield break;
        ShowPicture(false);
        yield return new WaitSeconds(LineSeconds);
        while (!_clipTextShown)
        {
            if (MatchEngine.forceQuitAndCleanLiveMin)
            {
                yield return null;
                break;
            }
            yield return null;
        }
        // Actions the clips did not announce follow as text: with 5 actions and _clipsDone at 3,
        // the last two. When none are left, no RunText will run, so the flag is lowered here.
        if (_clipsDone < _group.Count) slide.StartRoutine(RunText(_group.GetRange(_clipsDone, _group.Count - _clipsDone)));
        else MatchEngine.runningListActions = false;
    }

    /// <summary>The pause after a line, by the running type and whether it has text or is a booster.</summary>
    private float LineWait(MatchController engine, MatchAction action)
    {
        var boostSeconds = (engine.match?.settings?.effects?.boost ?? 0) / 1000;
        var empty = string.IsNullOrEmpty(action.text);
        // The order of the arms matters: a live booster without text must match before the general
        // empty line. A live booster with text falls through to the later booster arm, the
        // tutorial ignores boosters, and a replay line without text still gets the full
        // LineSeconds.
        return engine.matchRunningType switch
        {
            MatchRunningType.LIVEMATCH when empty && action.boost => boostSeconds,
            MatchRunningType.LIVEMATCH when empty => EmptyLineSeconds,
            MatchRunningType.TUTORIALMATCH => empty ? TutorialEmptyTextSeconds : TutorialTextSeconds,
            _ when action.boost => boostSeconds,
            _ => LineSeconds,
        };
    }

    /// <summary>
    /// An action with no vid at all counts as having no clip, like one whose vid is marked empty.
    /// </summary>
    private static bool HasClip(MatchAction action) => action.vid is { empty: false };
}
