using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using static InternationalTournamentsObject;

/// <summary>
/// The Masters League's group: a ranked line per club (the first sixteen qualify), the own fixtures below, and a
/// button to all the group's fixtures. Without an own fixture the button moves up; without any it goes.
/// </summary>
public sealed class MastersTournamentsGroupViewScroller : Component
{
    public const float FadeSeconds = 0.3f;
    public const float RowGap = 8f;

    public MastersTournamentsGroupView_Page groupViewPage = null!;
    public CanvasGroup canvasGroup = null!;
    public KelvoScrollRect scrollRect = null!;
    public Label groupNameLabel = null!;
    public string standingRowPrefab = GroupViewRowsTemplate.StandingRowPath;
    public SceneObject groupListHolder = null!;
    public string fixturesRowPrefab = GroupViewRowsTemplate.FixturesRowPath;
    public SceneObject fixtureListHolder = null!;
    public MainButton showMore = null!;

    public List<Club> clubsInGroupList = [];
    public List<Fixture> clubFixturesList = [];
    public readonly Dictionary<long, PhotoShootRequester> renderTexturesDic = [];
    public bool hasLiveMatch;

    /// <summary>Lays out the content once filled: its height, and the fixtures and button below the table.</summary>
    public Action<int, int>? arrangeContent;

    public void SetupScroller(int slideIndex)
    {
        renderTexturesDic.Clear();
        ScrollToTop();
        canvasGroup.Alpha = 0f;
        Owner.SetParent(groupViewPage.slides[slideIndex].Owner, false);
        Owner.Transform.LocalPosition = Vector3.Zero;
        if (groupViewPage.dataForSlides[slideIndex] is { } group) FillData(group);
        else
        {
            // A group not drawn yet shows its heads only: the button would sit over them.
            fixtureListHolder.SetActive(false);
            showMore.Owner.SetActive(false);
        }
        canvasGroup.TweenAlpha(1f, FadeSeconds).SetTarget(this);
    }

    public void FillData(GroupStandings group)
    {
        groupNameLabel.Text = LocalizeHelper.Get("Tournaments/RoundNames/Group Stage");
        clubsInGroupList = group.clubs ?? [];
        var standings = group.standings ?? [];
        for (var i = 0; i < Math.Min(clubsInGroupList.Count, standings.Count); i++)
        {
            var row = Make<GroupViewStandingRow>(standingRowPrefab, groupListHolder, i, GroupViewRowsTemplate.StandingHeight);
            row.SetupRow(standings[i], clubsInGroupList, renderTexturesDic, i);
        }
        var fixtures = group.matchFixtures ?? [];
        var own = DataManager.Instance.CLUBID;
        clubFixturesList = fixtures.Where(f => f.home_team_id == own || f.away_team_id == own).ToList();
        // The one scroller serves every slide, so each group sets the button afresh; without an own fixture the
        // content's arrangement moves it up under the table.
        showMore.Owner.SetActive(fixtures.Count > 0);
        if (clubFixturesList.Count == 0) fixtureListHolder.SetActive(false);
        else
        {
            fixtureListHolder.SetActive(true);
            scrollRect.Vertical = true;
            for (var i = 0; i < clubFixturesList.Count; i++)
                Make<GroupViewFixturesRow>(fixturesRowPrefab, fixtureListHolder, i, GroupViewRowsTemplate.FixtureHeight).SetupRow(clubFixturesList[i], group, renderTexturesDic, false);
        }
        arrangeContent?.Invoke(Math.Min(clubsInGroupList.Count, standings.Count), clubFixturesList.Count);
        showMore.ButtonClick = () => PageManager.Instance.ShowPage(PageState.Page_Masters_Fixtures,
            new PageOptions().Add(MastersFixtures_Slide.HasLiveOption, hasLiveMatch).Add(MastersFixtures_Slide.FixturesOption, fixtures), true, 0);
    }

    private static T Make<T>(string prefab, SceneObject holder, int index, float height) where T : Component
    {
        var made = Templates.Instantiate(prefab, holder)!;
        made.Transform.LocalScale = Vector3.One;
        var rect = (RectTransform)made.Transform;
        rect.Set(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -index * (height + RowGap)),
            new Vector2(GroupViewRowsTemplate.RowWidth, height));
        return made.GetComponent<T>()!;
    }

    /// <summary>The content's top at the view's top; set directly, since the view was only just moved into its slide.</summary>
    private void ScrollToTop()
    {
        scrollRect.StopMovement();
        if (scrollRect.Content is { } content) content.AnchoredPosition = Vector2.Zero;
    }
}
