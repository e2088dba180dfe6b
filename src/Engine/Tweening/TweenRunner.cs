namespace Engine.Tweening;

/// <summary>
/// Plays tweens. The frame loop's tween system owns one per host and updates it once a frame with the game and the
/// real delta; tweens created or killed during an update take effect from the next one.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _active = new();
    private readonly List<Tween> _added = new();
    private readonly Predicate<Tween> _isGone;
    // Lists for the matches of a kill or pause, kept for the next call; more than one when a kill's callback kills again.
    private readonly Stack<List<Tween>> _spareMatches = new();
    private bool _updating;

    public TweenRunner()
    {
        _isGone = IsGone;
    }

    /// <summary>The tweens playing or waiting to play.</summary>
    public int Count
    {
        get
        {
            var matches = Matching(null);
            var count = matches.Count;
            GiveBack(matches);
            return count;
        }
    }

    public void Update(float gameDelta, float realDelta)
    {
        _updating = true;
        try
        {
            foreach (var tween in _active)
            {
                if (IsGone(tween)) continue;
                if (tween.IsTargetGone)
                {
                    tween.Retire(silently: true);
                    continue;
                }
                if (!tween.IsPlaying) continue;
                Step(tween, tween.IsRealTime ? realDelta : gameDelta);
            }
        }
        finally
        {
            _updating = false;
            // The predicate delegate is made once rather than every frame.
            _active.RemoveAll(_isGone);
            if (_added.Count > 0)
            {
                _added.RemoveAll(_isGone);
                _active.AddRange(_added);
                _added.Clear();
            }
        }
    }

    /// <summary>Kills the tweens whose target or id is <paramref name="targetOrId"/>; returns how many.</summary>
    public int Kill(object targetOrId, bool complete = false) => ForEachMatch(targetOrId, complete, static (t, complete) => t.Kill(complete));

    /// <summary>Kills the tween with this handle; false when it is not playing.</summary>
    public bool Kill(int handle, bool complete = false)
    {
        var tween = Find(handle);
        tween?.Kill(complete);
        return tween != null;
    }

    public void KillAll(bool complete = false) => ForEach(null, complete, static (t, complete) => t.Kill(complete));

    public int Complete(object targetOrId) => ForEachMatch(targetOrId, false, static (t, _) => t.Complete());

    public int Pause(object targetOrId) => ForEachMatch(targetOrId, false, static (t, _) => t.Pause());

    public int Play(object targetOrId) => ForEachMatch(targetOrId, false, static (t, _) => t.Play());

    public bool IsTweening(object targetOrId)
    {
        var matches = Matching(targetOrId);
        var any = matches.Count > 0;
        GiveBack(matches);
        return any;
    }

    public bool IsTweening(int handle) => Find(handle) != null;

    internal T Add<T>(T tween) where T : Tween
    {
        tween.Runner = this;
        (_updating ? _added : _active).Add(tween);
        return tween;
    }

    /// <summary>Drops a tween that has ended or moved into a sequence.</summary>
    internal void Forget(Tween tween)
    {
        tween.Runner = null;
        if (_updating) return;
        _active.Remove(tween);
        _added.Remove(tween);
    }

    private bool IsGone(Tween tween) => tween.Runner != this || tween.IsKilled;

    private static void Step(Tween tween, float delta)
    {
        try
        {
            tween.Advance(delta);
        }
        catch (Exception e)
        {
            Log.Error($"Tween {tween.Handle} on {tween.Target ?? tween.Id ?? "nothing"} failed and was stopped: {e}");
            tween.Retire(silently: true);
            return;
        }
        if (tween.IsComplete) tween.Retire(silently: false);
    }

    private Tween? Find(int handle) => Find(_active, handle) ?? Find(_added, handle);

    private Tween? Find(List<Tween> tweens, int handle)
    {
        foreach (var tween in tweens)
            if (tween.Handle == handle && !IsGone(tween)) return tween;
        return null;
    }

    private int ForEachMatch(object targetOrId, bool complete, Action<Tween, bool> action)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        return ForEach(targetOrId, complete, action);
    }

    /// <summary>Runs the action on the live tweens of a target or id (all with none), gathered first, as it may kill or add tweens.</summary>
    private int ForEach(object? targetOrId, bool complete, Action<Tween, bool> action)
    {
        var matches = Matching(targetOrId);
        try
        {
            foreach (var tween in matches) action(tween, complete);
            return matches.Count;
        }
        finally
        {
            GiveBack(matches);
        }
    }

    /// <summary>The live tweens of a target or id, or all with none, in a list to give back when done.</summary>
    private List<Tween> Matching(object? targetOrId)
    {
        var matches = _spareMatches.Count > 0 ? _spareMatches.Pop() : [];
        AddMatches(_active, targetOrId, matches);
        AddMatches(_added, targetOrId, matches);
        return matches;
    }

    private void AddMatches(List<Tween> tweens, object? targetOrId, List<Tween> matches)
    {
        foreach (var tween in tweens)
            if (!IsGone(tween) && (targetOrId is null || TweenTargets.Matches(tween, targetOrId))) matches.Add(tween);
    }

    private void GiveBack(List<Tween> matches)
    {
        matches.Clear();
        _spareMatches.Push(matches);
    }
}
