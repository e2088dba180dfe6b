/*
 * Turns a tour reply into the row of match cells and handles the kick-off. ReadTour finds the next
 * match and the last outcome, then either hands over to the travel screen or calls SetupMatches
 * for each cell that has a match. SetupMatches draws a played or later match narrow and the next
 * one wide, with a button whose click runs KickOff; that creates the match on the server if it has
 * no id yet and opens its page. SetupWorldTourIntroLayout reshapes the finished row for a new
 * club, so it has to come after the matches are read.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Layout;
using Engine.Text;
using Engine.UI.Building;
using Kelvo;
using Newtonsoft.Json.Linq;

// The tour's matches: one cell each, the next one with its kick-off, and the intro of a new club's first tour.
public sealed partial class WorldTourNew_Slide
{
    public const string CreateMatchPath = "world-tour/create-match";
    public const string WatchTerm = "Matches/NextMatch/Watch";
    public const string GoToMatchTerm = "Matches/NextMatch/GoToMatch";
    public const string FirstLossTerm = "Tournaments/worldtour_buyplayerblock";
    public const string OkayTerm = "Misc/Buttons/Okay";
    public const string IntroTerm = "Matches/NextMatch/Nullleaguetext1";
    public const float NextMatchWidth = 500f, PlayedMatchWidth = 100f, CompleteSpacing = 80f, IntroBarWidth = 380f;
    public static readonly Vector2 NextShirtAt = new(-180f, 104f);
    public static readonly Vector2 NextShirtSize = new(150f, 150f);
    /// <summary>The intro bar takes the cells' place, which move down by this.</summary>
    public static readonly Vector2 IntroClubsShift = new(0f, -125f);

    public WorldTourMatchSlot[] matchSlots = [];
    public HorizontalLayoutGroup clubHolderLayout = null!;
    public CanvasGroup clubHolderGroup = null!;
    public SceneObject introLayout = null!;
    public Label introText = null!, introProgress = null!;
    public RectTransform introFill = null!;
    public MainButton expandRewardsButton = null!;

    public string stringLastMatchOutcome = "";
    public int intWorldTourMatchesPlayed;
    public bool kickOffPending;

    /// <summary>Reads the tour's matches: the first without a result is the next, the last played gives the outcome.</summary>
    private void ReadTour(WorldTourReply.Tour tour)
    {
        if (tour.isComplete)
        {
            clubHolderLayout.ChildAlignment = ChildAlignment.MiddleCenter;
            clubHolderLayout.Spacing = CompleteSpacing;
        }
        if (tour.matches is not { } matches) return;
        // FindIndex gives -1 when every match has a result; the loop below then reads all of them.
        // For win, loss and an unplayed third, next is 2 and the outcome ends as "loss". If the
        // first match is unplayed, the outcome stays as it was.
        var next = matches.FindIndex(m => m.result is null);
        foreach (var match in next < 0 ? matches : matches.Take(next))
            if (match.resultText is { } outcome) stringLastMatchOutcome = outcome;
        // The outcome is read before this exit because the gain banner needs it even when no cells
        // are drawn.
        if (tour.hasStartIn)
        {
            nextTourStartInTime = tour.startIn;
            SetupTravelScreen();
            return;
        }
        // The row has as many cells as a tour has matches; a longer reply draws only those.
        for (var i = 0; i < matches.Count && i < matchSlots.Length; i++)
        {
            // The next match gets its own index and the others -1, which is how SetupMatches tells
            // them apart.
            SetupMatches(i, matches[i], i == next ? i : -1);
            if (i == next) ShowFirstLossOnce();
        }
    }

    private void ShowFirstLossOnce()
    {
        // Shown when the next match is reached after a loss in the first tour; the stored mark
        // keeps it from coming back on later loads.
        if (TourNumber != 1 || stringLastMatchOutcome != "loss" || PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.FIRST_LOSS_WORLD_TOUR_STAFF_SHOWN)) return;
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.FIRST_LOSS_WORLD_TOUR_STAFF_SHOWN);
        ConfigManager.Instance?.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, LocalizeHelper.Get(FirstLossTerm), LocalizeHelper.Get(OkayTerm), PageState.Page_Empty, 0);
    }

    /// <summary>The mark of a played match: the palette's danger for a loss, its primary for a win, its info for a draw or anything else.</summary>
    public static Color StatusColor(string outcome) => outcome switch
    {
        "loss" => UiTheme.Current.Palette.Danger,
        "win" => UiTheme.Current.Palette.Primary,
        _ => UiTheme.Current.Palette.Info,
    };

    /// <param name="activeMatch">The slot's own index for the next match, -1 for the others.</param>
    public void SetupMatches(int matchArrayInt, WorldTourReply.TourMatch? matchInfo, int activeMatch)
    {
        if (matchInfo is null) return;
        var slot = matchSlots[matchArrayInt];
        slot.cell.SetActive(true);
        if (matchInfo.kit is { } kit) SetShirts(slot, kit);
        slot.matchId = matchInfo.matchId;
        // The label reads rich text, so the result is escaped; a match without one shows "x-x".
        slot.score.Text = RichText.Escape(matchInfo.result ?? "x-x");
        if (matchInfo.resultText is { } outcome) slot.status.Color = StatusColor(outcome);
        var hasPoints = matchInfo.points is not null;
        if (matchInfo.points is { } points) slot.points.Text = points.ToString(CultureInfo.InvariantCulture) + LocalizeHelper.Get(PointsAbbrTerm);
        // Without points there is nothing to mark, so the status picture and the points are hidden
        // together.
        slot.status.Owner.SetActive(hasPoints);
        slot.points.Owner.SetActive(hasPoints);
        // Played and later matches end here with a narrow cell; what follows is for the next match
        // alone.
        if (activeMatch < 0)
        {
            slot.layoutElement.MinWidth = PlayedMatchWidth;
            return;
        }
        // The next match is the first without a result, so its index equals the number played:
        // index 2 means two matches done.
        intWorldTourMatchesPlayed = matchArrayInt;
        // An id of 0 means the match has not been made, so it cannot be live.
        var live = slot.matchId != 0 && reply?.liveMatchIds.Contains(slot.matchId) == true;
        slot.kickOffButton.SetLabel(LocalizeHelper.Get(live ? WatchTerm : GoToMatchTerm));
        // An unclaimed reward blocks the kick-off, and so does having no tickets, but the latter
        // just for a match still to be made and when Store.PRO is not 0. A match that already has
        // an id opens with 0 tickets, as its ticket was spent when it was made.
        var blocked = CanUserClaimReward(reply) || (AvailableTickets == 0 && slot.matchId == 0 && Store.PRO != 0);
        slot.kickOffButton.ButtonColor = blocked ? MainButton.ButtonColors.Grey : MainButton.ButtonColors.Green;
        slot.kickOffButton.IsInteractable = !blocked;
        slot.kickOffButton.ButtonClick = blocked ? null : () => KickOff(slot);
        slot.highlight.SetActive(true);
        slot.kickOffButton.Owner.SetActive(true);
        slot.layoutElement.MinWidth = NextMatchWidth;
        if (matchInfo.managerName is { } manager)
        {
            // The sprite tag has to stay markup, so the name alone is escaped.
            slot.managerName.Text = "<sprite=10> " + RichText.Escape(manager);
            slot.managerName.Owner.SetActive(true);
        }
        if (matchInfo.clubName is { } club)
        {
            slot.clubName.Text = RichText.Escape(club);
            slot.clubName.Owner.SetActive(true);
        }
        // These undo the visibility set above from the match's points: the next match shows its
        // opponent and button in place of score and mark.
        slot.points.Owner.SetActive(false);
        slot.score.Owner.SetActive(false);
        slot.status.Owner.SetActive(false);
        if (slot.shirtRequester.Transform is RectTransform shirt) (shirt.AnchoredPosition, shirt.SizeDelta) = (NextShirtAt, NextShirtSize);
    }

    private static void SetShirts(WorldTourMatchSlot slot, ClubKit kit) => slot.shirtRequester.SetTexture(kit, true);

    /// <summary>A match not made yet is made first; one tap at a time, as each make spends a ticket.</summary>
    private void KickOff(WorldTourMatchSlot slot)
    {
        if (slot.matchId != 0)
        {
            OpenMatch(slot.matchId);
            return;
        }
        if (kickOffPending) return;
        kickOffPending = true;
        APICallManager.Instance.Post(new Dictionary<string, string>(), CreateMatchPath, data =>
        {
            kickOffPending = false;
            var read = WorldTourActionReply.FromReply(data);
            // The pending flag is already cleared, so after an error or a reply without an id the
            // player can tap again.
            if (read.error || read.matchId is not { } id) return;
            // Keeping the id makes a second tap open this match instead of creating another.
            slot.matchId = id;
            OpenMatch(id);
        }, _ => kickOffPending = false);
    }

    private static void OpenMatch(long matchId) =>
        PageManager.Instance.ShowPage(PageState.Page_MatchRedirect, PageOptions.GetSetInstance("matchId", matchId), true, 0);

    /// <summary>A new club's first tour: a bar of the matches to play before its league opens replaces the highlights.</summary>
    public void SetupWorldTourIntroLayout()
    {
        travelBarObject.SetActive(false);
        seasonScoreButton.Owner.SetActive(false);
        expandRewardsButton.IsInteractable = false;
        expandRewardsButton.ButtonColor = MainButton.ButtonColors.Grey;
        foreach (var slot in matchSlots) slot.highlight.SetActive(false);
        // The cast avoids whole-number division, and the check avoids dividing by zero: 2 of 5
        // matches give 0.4 * 380 = 152.
        var width = IntroAmount > 0 ? (float)intWorldTourMatchesPlayed / IntroAmount * IntroBarWidth : 0f;
        introFill.SizeDelta = new Vector2(width, introFill.SizeDelta.Y);
        // The shift is added to the current position, so a second call on the same row would move
        // it down another 125.
        if (clubHolderGroup.Transform is RectTransform clubs) clubs.AnchoredPosition += IntroClubsShift;
        introLayout.SetActive(true);
        var amount = IntroAmount.ToString(CultureInfo.InvariantCulture);
        introProgress.Text = intWorldTourMatchesPlayed.ToString(CultureInfo.InvariantCulture) + " / " + amount;
        introText.Text = LocalizeHelper.Get(IntroTerm).Replace("[amount]", amount, StringComparison.Ordinal);
    }
}
