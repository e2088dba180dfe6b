using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using static InternationalTournamentsObject;

/// <summary>
/// The one table-and-fixtures view of a group page, moved into whichever group's slide shows and refilled
/// there: back at the top, faded in. A group's shirts are drawn by its table rows and copied by its fixtures,
/// and only when the group has fixtures; fixture rows beyond the group's fixtures are hidden.
/// </summary>
public abstract class GroupViewScroller : Component
{
    public const float FadeSeconds = 0.3f;

    public GroupViewPage groupViewPage = null!;
    public CanvasGroup canvasGroup = null!;
    public KelvoScrollRect scrollRect = null!;
    public Label groupNameLabel = null!;
    public GroupViewStandingRow[] tableRows = [];
    public SceneObject fixtureListHolder = null!;
    public GroupViewFixturesRow[] fixtureRows = [];

    /// <summary>The club ids of the table in its order.</summary>
    public readonly List<long> clubStandingIDs = [];

    /// <summary>Club id to the shirt of that club's table row, which the fixture rows copy.</summary>
    public readonly Dictionary<long, PhotoShootRequester> renderTexturesDic = [];

    /// <summary>A tap on a played fixture opens the match.</summary>
    protected abstract bool FixturesOpenMatches { get; }

    protected abstract string GroupTitle(GroupStandings group);

    public void SetupScroller(int slideIndex)
    {
        foreach (var row in tableRows) row.shirtsTextures.ReleaseRenderTexture();
        renderTexturesDic.Clear();
        ScrollToTop();
        canvasGroup.Alpha = 0f;
        Owner.SetParent(groupViewPage.slides[slideIndex].Owner, false);
        Owner.Transform.LocalPosition = Vector3.Zero;
        FillData(groupViewPage.dataForSlides[slideIndex]);
        canvasGroup.TweenAlpha(1f, FadeSeconds).SetTarget(this);
        AfterFill();
    }

    protected virtual void AfterFill()
    {
    }

    /// <summary>A missing group shows an empty table.</summary>
    public void FillData(GroupStandings? group)
    {
        groupNameLabel.Text = group is null ? "" : GroupTitle(group);
        foreach (var row in tableRows) row.Owner.SetActive(false);
        var clubs = group?.clubs ?? [];
        var standings = group?.standings;
        clubStandingIDs.Clear();
        for (var i = 0; i < Math.Min(clubs.Count, tableRows.Length); i++)
        {
            var standing = standings is { Count: > 0 } && i < standings.Count ? standings[i] : null;
            clubStandingIDs.Add(standing?.clubId ?? clubs[i].id);
            tableRows[i].Owner.SetActive(true);
            tableRows[i].Show(clubStandingIDs[i], standing, clubs, renderTexturesDic);
        }
        var fixtures = group?.matchFixtures ?? [];
        foreach (var row in fixtureRows) row.Owner.SetActive(false);
        if (fixtures.Count == 0)
        {
            fixtureListHolder.SetActive(false);
            scrollRect.Vertical = false;
            return;
        }
        fixtureListHolder.SetActive(true);
        scrollRect.Vertical = true;
        for (var i = 0; i < Math.Min(fixtures.Count, fixtureRows.Length); i++)
        {
            fixtureRows[i].Owner.SetActive(true);
            fixtureRows[i].Show(fixtures[i], renderTexturesDic, FixturesOpenMatches, TournamentName(group!));
        }
        for (var i = 0; i < clubStandingIDs.Count; i++)
        {
            var id = clubStandingIDs[i];
            tableRows[i].shirtsTextures.SetTexture(clubs.FirstOrDefault(c => c.id == id)?.kit, GroupViewColours.ShirtBackground, releaseOnDisable: true);
        }
    }

    /// <summary>The tournament's name on each fixture; none by default.</summary>
    protected virtual string? TournamentName(GroupStandings group) => null;

    /// <summary>The content's top at the view's top; set directly, since the view was only just moved into its slide.</summary>
    private void ScrollToTop()
    {
        scrollRect.StopMovement();
        if (scrollRect.Content is { } content) content.AnchoredPosition = Vector2.Zero;
    }
}
