/*
 * Labels the world-tour tab with the season day and, on selection, chooses between two views: the
 * posed best players in the match panel, or the tour's own board with no status panel. Select then
 * sets up the tour button through SetWorldTourButton, which maps Hub.currentWorldTourStatus to a
 * caption, a colour and a click action. The button and the board belong to the hub and are reused,
 * so a selection works on objects that earlier ones may have changed.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using static NextMatch_Slide;

/// <summary>The world-tour tab: its season day, its panel and its one button, which reads the tour's state.</summary>
public sealed class NextMatchWorldTourTab(NextMatch_Slide hub) : NextMatchTab(hub)
{
    public const string SeasonDone = "season_done";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public override void Label()
    {
        // Three cases: the season_done marker, a day to put into the text (escaped, so that it
        // cannot act as markup), and no reply or no day, which leaves the heading alone.
        var (label, color) = Hub.nextMatchReply?.seasonDay switch
        {
            SeasonDone => (L(WorldTourTerm, SeasonDoneTerm), MainButton.ButtonColors.Blue),
            { } day => (LText(WorldTourTerm, LocalizeHelper.Translate(SeasonDayTerm).Replace("[day]", Engine.Text.RichText.Escape(day), StringComparison.Ordinal)),
                MainButton.ButtonColors.Green),
            null => (H(WorldTourTerm), MainButton.ButtonColors.Green),
        };
        Hub.nextMatchButtons.SetButton(LeagueType.WORLDTOUR, label, color);
    }

    public override void Select()
    {
        Hub.WorldTourHighLightCheck();
        var tour = Hub.worldTourMatchData;
        Hub.currentSelectedMatchData = tour;
        // Without tour data the button is hidden, which is why its setup is skipped further down.
        Hub.worldTourButton.Owner.SetActive(tour is not null);
        if (tour is { hasBestPlayers: true })
        {
            Hub.worldTourGraphics.SetActive(false);
            Hub.worldTourBackground.SetActive(false);
            // The campaign line is built transparent and fades in here once its countdown has been
            // set.
            if (Hub.wtCampaignTimerHasbeenSet) Hub.countdownWTCanvasGroup.TweenAlpha(1f, CampaignFadeSeconds).SetTarget(Hub);
            Hub.PoseModels(tour.bestHome, tour.bestAway);
            if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.nextMatchChangingTabsTeamsSlideIn.Play();
            Hub.ChangeStatus(PanelMatch);
            Hub.UpdateMatchInfo(MatchStatus.MATCHWORLDTOUR, tour, false);
        }
        else
        {
            // No status panel is shown in this case, so the board, which lies beside the panels,
            // has the area to itself.
            Hub.ChangeStatus(NoPanel);
            Hub.worldTourGraphics.SetActive(true);
            Hub.worldTourBackground.SetActive(true);
        }
        // Without the world tour's own data there is nothing to go to.
        if (tour is not null) SetWorldTourButton();
        Hub.challengesObj.SetActive(true);
        if (PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_VISIT_WORLD_TOUR))
        {
            // Marked before the modal opens, so the greeting comes up on the first visit and not
            // again on later ones.
            PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_VISIT_WORLD_TOUR);
            ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, LocalizeHelper.Translate(FirstWorldTourVisitTerm),
                LocalizeHelper.Translate(OkayTerm), PageState.Page_Empty, 0);
        }
        if (Hub.tutArrow.ActiveSelf) Hub.tutArrow.SetActive(false);
    }

    private void SetWorldTourButton()
    {
        // One ticket or more gives orange, none gives green; NO_OPPONENT and READY use this
        // colour.
        var ticketsColour = Hub.worldTourTickets >= 1 ? MainButton.ButtonColors.Orange : MainButton.ButtonColors.Green;
        var pages = PageManager.Instance;
        switch (Hub.currentWorldTourStatus)
        {
            case WorldTourStatus.NOT_STARTED:
                SetButton(GoToTournamentTerm, MainButton.ButtonColors.Orange,
                    () => pages.ShowPage(PageState.Page_New_World_Tour, PageOptions.GetSetInstance(OptFirstWorldTour, true), false, 0));
                var holder = Hub.worldTourBothHolder.Transform;
                // Moved to its start height first, so that the delayed tween has a distance to
                // cover before it ends at 0.
                holder.LocalPosition = new Vector3(0f, HolderStartY, 0f);
                holder.TweenLocalPositionY(0f, HolderRiseSeconds).SetEase(Ease.OutCubic).SetDelay(HolderRiseDelay);
                break;
            case WorldTourStatus.NO_OPPONENT:
                SetButton(GoToTournamentTerm, ticketsColour,
                    () => pages.ShowPage(PageState.Page_New_World_Tour, PageOptions.GetSetInstance(OptWorldTourIsStarted, true), true, 0));
                break;
            case WorldTourStatus.READY:
                SetButton(GoToTournamentTerm, ticketsColour, () => pages.ShowPage(PageState.Page_New_World_Tour, true, 0));
                break;
            case WorldTourStatus.LIVE:
                var button = Hub.worldTourButton;
                Hub.worldTourButtonLive.SetActive(true);
                // Sized from the middle, whatever the template anchored them to.
                if (button.buttonGraphics?.Transform is RectTransform graphics) graphics.Set(Centre, Centre, Centre, Vector2.Zero, LiveButtonSize);
                button.Transform.LocalPosition = button.Transform.LocalPosition with { Y = LiveButtonY, Z = 0f };
                if (button.labelText?.Transform is RectTransform label) label.Set(Centre, Centre, Centre, LiveLabelPosition, LiveLabelSize);
                // The lambda reads the match id when the button is clicked, not when this method
                // runs.
                SetButton(WatchTerm, MainButton.ButtonColors.Orange,
                    () => pages.ShowPage(PageState.Page_MatchRedirect, PageOptions.GetSetInstance(OptMatchId, Hub.liveWorldTourMatchId), true, 0));
                break;
            case WorldTourStatus.SEASON_UPDATE:
                Hub.seasonUpdateOn = true;
                Hub.ShowSeasonBoard();
                Hub.worldTourButtonLive.SetActive(false);
                // The click action is empty, since the tour cannot be entered during the update.
                SetButton(SeasonUpdateTerm, MainButton.ButtonColors.Grey, () => { });
                break;
        }
    }

    private void SetButton(string term, MainButton.ButtonColors color, Action click)
    {
        var button = Hub.worldTourButton;
        button.SetLabel(LocalizeHelper.Translate(term));
        button.ButtonColor = color;
        // Assigning replaces the action of the previous state, so actions do not pile up over
        // repeated selections.
        button.ButtonClick = () => click();
    }
}
