using System.Globalization;
using System.Numerics;
using Engine.Lists;
using Engine.Scene;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>
/// A club's achievements, the own club's to claim. On the days the season changes an update notice stands above
/// the list, and the content above the list moves with it.
/// </summary>
public sealed class ClubAchievements_Slide : Slide
{
    public const string AchievementsPath = "club/get-achievements2";
    public const int NoticeOffset = -120;

    /// <summary>The season days whose achievements may be recounted.</summary>
    public static readonly int[] UpdateDays = [1, 13, 14];

    public AchievementScrollerController achScrollerController = null!;
    public SceneObject seasonUpdateInfoBox = null!;
    public Label seasonUpdateInfoText = null!;
    public ListView scroller = null!;
    public Transform scrollMagicContent = null!;
    public int scrollMagicContentOffset, scrollMagicContentLockPositionY;
    public bool isOwnClub;
    public int seasonDay;

    /// <summary>The last reply read; null until one came.</summary>
    public ClubAchievementsReply? lastReply;

    protected override void OnEnable()
    {
        ShowLoadingOverlay(true);
        LoadData();
        base.OnEnable();
    }

    public void LoadData()
    {
        var id = PageManager.Instance.GetPageOptions().GetLong(Club_Page.OPTS_CLUB_ID, 0);
        isOwnClub = id == 0;
        if (isOwnClub) id = DataManager.Instance.CLUBID;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["club_id"] = id.ToString(CultureInfo.InvariantCulture) }, AchievementsPath, OnDataSuccess);
    }

    public void OnDataSuccess(JObject data)
    {
        var reply = lastReply = ClubAchievementsReply.FromReply(data);
        HideLoadingOverlay();
        if (!reply.shown)
        {
            // The list stays empty; the player is told why.
            if (Kelvo.ApiReply.Of(data) is { Refused: true } refusal) ReplyFailure.ShowRefusal(refusal);
            else ReplyFailure.ShowUnreadable(AchievementsPath);
            return;
        }
        if (reply.seasonDay is { } day) seasonDay = day;
        if (UpdateDays.Contains(seasonDay))
        {
            scrollMagicContentOffset = NoticeOffset;
            seasonUpdateInfoBox.SetActive(true);
            seasonUpdateInfoText.Text = LocalizeHelper.Get("Game/Achievement update text");
            scrollMagicContent.LocalPosition = new Vector3(0, NoticeOffset, 0);
            // The rows start below the notice.
            scroller.Padding = scroller.Padding with { Top = -NoticeOffset + 10 };
        }
        achScrollerController.FillData(reply, isOwnClub);
    }

    protected override void OnLateUpdate()
    {
        if (!scroller.IsScrolling && !scroller.IsTweening) return;
        var y = scroller.ScrollPosition + scrollMagicContentOffset;
        scrollMagicContent.LocalPosition = new Vector3(0, Math.Min(y, scrollMagicContentLockPositionY), 0);
    }
}
