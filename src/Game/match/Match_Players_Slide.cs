using System.Collections;
using System.Globalization;
using Engine.Resources;
using Engine.Scene;
using Engine.Timing;
using Engine.UI.Layout;
using Kelvo;

/// <summary>
/// The Match Center's players slide: both squads in two columns, one row per player, rendered one player a frame
/// per column when first shown, again after each minute that changed the players while the slide is current, and
/// once more at the end in line-up order with the ratings; after that no render is taken.
/// </summary>
public sealed class Match_Players_Slide : Slide, IMatchCenterSlide
{
    /// <summary>A render asked for while one runs is tried again this much later.</summary>
    public const float RenderRetrySeconds = 2f;

    public VerticalLayoutGroup layoutGroup = null!;

    public SceneObject scrollContent = null!;

    public SceneObject homeList = null!, awayList = null!;

    public Template playerRow = null!;

    /// <summary>The first render was started.</summary>
    public bool _shown;

    public readonly List<Match_PlayersSlide_Row> _playerRowListHome = [];
    public readonly List<Match_PlayersSlide_Row> _playerRowListAway = [];

    public bool _renderInProgress;

    /// <summary>Rows exist; later renders reuse them.</summary>
    public bool playersRenderedOnce;

    /// <summary>The final render was asked for; later ones are not taken.</summary>
    public bool _matchEnd;

    private MatchController? _matchController;

    public void OnData(MatchController controller)
    {
        _matchController = controller;
        controller.OnEndMatchAction += UpdatePlayersOnEndMatchAction;
        controller.OnEndMatch += OnEndMatch;
    }

    protected override void OnShow()
    {
        if (_shown) return;
        playersRenderedOnce = false;
        Render(false);
    }

    public override string GetSlideName() => " - " + LocalizeHelper.Get("Matches/Players");

    public void Render(bool endMatchCalled)
    {
        if (_renderInProgress)
        {
            StartRoutine(DelayedRender(endMatchCalled));
            return;
        }
        if (_matchEnd) return;
        // Before the match is loaded there is nothing to render, and a render that cannot run must not block the later ones.
        var (home, away) = (_matchController?.match?.clubs?.home?.players, _matchController?.match?.clubs?.away?.players);
        if (home is null && away is null || !IsActiveAndEnabled) return;
        _renderInProgress = true;
        if (home is not null) StartRoutine(SetPlayers(homeList, [.. home], _playerRowListHome, endMatchCalled));
        if (away is not null) StartRoutine(SetPlayers(awayList, [.. away], _playerRowListAway, endMatchCalled));
        _shown = true;
    }

    public IEnumerator DelayedRender(bool endMatchCalled)
    {
        yield return new WaitSeconds(RenderRetrySeconds);
        _matchEnd = false;
        Render(endMatchCalled);
    }

    /// <summary>One player a frame: rows are made as the column first needs them, so a larger squad gets all its rows.</summary>
    public IEnumerator SetPlayers(SceneObject list, List<MatchPlayer> players, List<Match_PlayersSlide_Row> rowList, bool endMatchCalled)
    {
        var sorted = players.OrderBy(p => endMatchCalled ? p.fieldPositionEnum : p.matchPositionEnum).ToList();
        for (var i = 0; i < sorted.Count; i++)
        {
            if (Owner.IsDestroyed) yield break;
            var player = sorted[i];
            if (i >= rowList.Count) rowList.Add(Templates.Instantiate(playerRow, list).GetComponent<Match_PlayersSlide_Row>()!);
            var row = rowList[i];
            row.SetPlayer(player, endMatchCalled);
            if (_matchController is { matchState: MatchState.ENDGAME } engine) ShowResult(engine, row, player);
            yield return null;
        }
        playersRenderedOnce = true;
        yield return new WaitSeconds(0.1f);
        _renderInProgress = false;
    }

    public void UpdatePlayersOnEndMatchAction(int min)
    {
        if (!IsCurrentSlide() || _matchController is not { playerEventChange: true } engine) return;
        if (engine.matchState != MatchState.ENDGAME) Render(false);
        engine.playerEventChange = false;
    }

    public void OnEndMatch()
    {
        if (Owner.IsDestroyed) return;
        layoutGroup.Padding = layoutGroup.Padding with { Top = 10 };
        if (PageManager.IsInstantiated) PageManager.Instance.GoToSlide(0, false);
        Render(true);
        _matchEnd = true;
    }

    protected override void OnDestroy()
    {
        if (_matchController is not { } engine) return;
        engine.OnEndMatchAction -= UpdatePlayersOnEndMatchAction;
        engine.OnEndMatch -= OnEndMatch;
    }

    /// <summary>
    /// Rating and man of the match: a replay reads the match record's post-match data; a live match first its
    /// own post-match record, then the match record's when it has one.
    /// </summary>
    private static void ShowResult(MatchController engine, Match_PlayersSlide_Row row, MatchPlayer player)
    {
        var id = player.id.ToString(CultureInfo.InvariantCulture);
        if (engine.matchRunningType != MatchRunningType.RELIVE && engine.postMatchData is { } post)
            Show(row, player, id, post.ratings?.home, post.ratings?.away, post.mom);
        if (engine.match?.data?.postMatch is { } stored)
            Show(row, player, id, stored.ratings?.home, stored.ratings?.away, stored.manOfMatch);
    }

    private static void Show(Match_PlayersSlide_Row row, MatchPlayer player, string id, IDictionary<string, float>? home,
        IDictionary<string, float>? away, long mom)
    {
        if (home is not null && home.TryGetValue(id, out var value)) row.SetRating(value);
        else if (away is not null && away.TryGetValue(id, out value)) row.SetRating(value);
        if (mom == player.id) row.SetMOM();
    }
}
