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
    private bool _updating;

    public TweenRunner()
    {
        _isGone = IsGone;
    }

    /// <summary>The tweens playing or waiting to play.</summary>
    public int Count => Live.Count();

    private IEnumerable<Tween> Live => _active.Concat(_added).Where(t => !IsGone(t));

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
    public int Kill(object targetOrId, bool complete = false) => ForEachMatch(targetOrId, t => t.Kill(complete));

    /// <summary>Kills the tween with this handle; false when it is not playing.</summary>
    public bool Kill(int handle, bool complete = false)
    {
        var tween = Find(handle);
        tween?.Kill(complete);
        return tween != null;
    }

    public void KillAll(bool complete = false)
    {
        foreach (var tween in Live.ToList()) tween.Kill(complete);
    }

    public int Complete(object targetOrId) => ForEachMatch(targetOrId, t => t.Complete());

    public int Pause(object targetOrId) => ForEachMatch(targetOrId, t => t.Pause());

    public int Play(object targetOrId) => ForEachMatch(targetOrId, t => t.Play());

    public bool IsTweening(object targetOrId) => Live.Any(t => TweenTargets.Matches(t, targetOrId));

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

    private Tween? Find(int handle) => Live.FirstOrDefault(t => t.Handle == handle);

    private int ForEachMatch(object targetOrId, Action<Tween> action)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        var matches = Live.Where(t => TweenTargets.Matches(t, targetOrId)).ToList();
        foreach (var tween in matches) action(tween);
        return matches.Count;
    }
}
