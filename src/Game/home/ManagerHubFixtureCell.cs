/*
 * Shows one entry of the hub's fixture list in one of three forms: a match, a matchday header or
 * the show-more button. SetData picks the form, and for a match fills the texts, lets ColourSide
 * mark the manager's own club and lets ShowPlayOrScore choose between the score and a pulsing play
 * button. A press on a match goes through ButtonPress, which uses the id and blocked flag stored
 * by SetData. The pulse loops without end, so it is killed on each match refresh and when the cell
 * is disabled.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;

/// <summary>A row of the hub's fixture list: both clubs with shirts and managers, the score or a play button, or the show-more row.</summary>
public sealed class ManagerHubFixtureCell : CellView
{
    public const string TournamentsMatchdayTerm = "Tournaments/Matchday";
    public const string ShowMoreTerm = "Misc/Buttons/Show More";
    public static readonly Vector2 AvailableSize = new(62.4f, 44.6f);
    public static readonly Vector2 LiveSize = new(87f, 44.6f);
    /// <summary>
    /// The play button swings between 0.9 and full size, 0.3 seconds each way, so a whole pulse
    /// takes 0.6.
    /// </summary>
    public const float PulseFrom = 0.9f;
    public const float PulseSeconds = 0.3f;

    /// <summary>
    /// These two and the date label's owner are the row's three forms; SetData leaves exactly one
    /// of them active.
    /// </summary>
    public SceneObject fixtureHolder = null!, ShowMoreObj = null!;

    public Label dateLabel = null!;

    public MainButton showMoreBtn = null!, buttonGoToMatch = null!;

    public Label matchType = null!, clubName1 = null!, clubName2 = null!, managerName1 = null!, managerName2 = null!, scoreLabel = null!;

    public Image teamBackground1 = null!, teamBackground2 = null!, managerIcon1 = null!, managerIcon2 = null!;

    public PhotoShootRequester homeShirt = null!, awayShirt = null!;

    public Image playMatchButton = null!, playMatchButtonSprite = null!;

    public Sprite? matchIsAvailableSprite, matchIsLiveSprite;

    /// <summary>
    /// Taken from the last match shown; a header or show-more row leaves them unchanged.
    /// </summary>
    public long clubId1, clubId2, matchId;

    public bool matchIsBlocked;

    public void SetData(ManagerHubCellData data)
    {
        // Tested first, so an entry flagged as both show-more and header becomes the button. Each
        // form sets all three holders, because the cell may have shown another form before.
        if (data.isShowMore)
        {
            fixtureHolder.SetActive(false);
            dateLabel.Owner.SetActive(false);
            ShowMoreObj.SetActive(true);
            showMoreBtn.SetLabel(LocalizeHelper.Translate(ShowMoreTerm));
            showMoreBtn.ButtonClick = ShowClubFixtures;
            return;
        }
        if (data.isHeader)
        {
            fixtureHolder.SetActive(false);
            dateLabel.Text = LocalizeHelper.Translate(TournamentsMatchdayTerm) + ":  " + data.matchDayIntNumber;
            dateLabel.Owner.SetActive(true);
            ShowMoreObj.SetActive(false);
            return;
        }
        // The handler reads matchId and matchIsBlocked when pressed, so it follows whatever match
        // the cell holds by then.
        buttonGoToMatch.ButtonClick = ButtonPress;
        matchIsBlocked = data.liveMatchBlock;
        fixtureHolder.SetActive(true);
        dateLabel.Owner.SetActive(false);
        ShowMoreObj.SetActive(false);
        matchType.Text = data.matchType;
        clubName1.Text = data.clubName1;
        clubName2.Text = data.clubName2;
        managerName1.Text = data.clubManagerName1;
        managerName2.Text = data.clubManagerName2;
        (clubId1, clubId2, matchId) = (data.clubId1, data.clubId2, data.matchId);
        var green = ConfigManager.Instance!.colorConfig.buttonGreen;
        teamBackground1.Sprite = green;
        teamBackground2.Sprite = green;
        // Cleared because ShowPlayOrScore writes a score only when there is no play button; an
        // earlier match's score would otherwise stay behind it.
        scoreLabel.Text = "";
        ColourSide(clubId1, clubName1, managerName1, managerIcon1);
        ColourSide(clubId2, clubName2, managerName2, managerIcon2);
        ShowPlayOrScore(data);
        homeShirt.SetTexture(data.club1Kit, true);
        awayShirt.SetTexture(data.club2Kit, true);
    }

    /// <summary>The manager's own club reads in yellow, every other in white.</summary>
    private static void ColourSide(long clubId, Label name, Label manager, Image icon)
    {
        var colour = ColorSwatches.GetTextColor(clubId == DataManager.Instance.CLUBID ? TextColorPresets.YELLOW : TextColorPresets.DEFAULT_WHITE);
        name.Color = colour;
        manager.Color = colour;
        icon.Color = colour;
    }

    /// <summary>A blocked row's play button still pulses, unseen.</summary>
    private void ShowPlayOrScore(ManagerHubCellData data)
    {
        var button = playMatchButton.Owner;
        // Ends the loop left from the previous data, so that two pulses never drive the same
        // scale.
        Tweens.Kill(button.Transform);
        if (!data.matchReadyToBePlayed && !data.matchIsLive)
        {
            button.SetActive(false);
            // With showScore, scores "2" and "1" read "2-1"; without it the placeholder stands in.
            scoreLabel.Text = data.showScore ? data.teamScore1 + "-" + data.teamScore2 : "X-X";
            return;
        }
        // Live wins when a match is both live and ready, for the picture as well as its size.
        playMatchButtonSprite.Sprite = data.matchIsLive ? matchIsLiveSprite : matchIsAvailableSprite;
        playMatchButtonSprite.RectTransform.SizeDelta = data.matchIsLive ? LiveSize : AvailableSize;
        button.SetActive(true);
        // A blocked row is hidden through alpha alone, with the object left active and the
        // colours' other channels kept.
        playMatchButton.Color = playMatchButton.Color with { A = matchIsBlocked ? 0f : 1f };
        playMatchButtonSprite.Color = playMatchButtonSprite.Color with { A = matchIsBlocked ? 0f : 1f };
        // The tween starts from the current scale, so this sets the low end of the pulse before it
        // runs up to 1 and back.
        button.Transform.LocalScale = new Vector3(PulseFrom, PulseFrom, 1f);
        button.Transform.TweenScale(new Vector3(1f, 1f, 1f), PulseSeconds).SetEase(Ease.OutQuad).SetLoops(-1, LoopType.Yoyo);
    }

    public void ButtonPress()
    {
        if (matchIsBlocked) return;
        PageManager.Instance.ShowPage(PageState.Page_MatchRedirect, PageOptions.GetSetInstance("matchId", matchId), true, 0);
    }

    private static void ShowClubFixtures()
    {
        // Chosen before the page is shown, so the choice is in place when the club page opens.
        DataManager.Instance.SetClubSlideToOpen(ManagerHub_Slide.FixturesSlide);
        PageManager.Instance.ShowPage(PageState.Page_Club, true, 0);
    }

    protected override void OnDisable() => Tweens.Kill(playMatchButton.Owner.Transform);
}
