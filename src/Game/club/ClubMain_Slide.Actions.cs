/*
 * Carries out the presses that concern another club (friendly, block, friendship) and looks after
 * the swipe hint. The three requests put up the loading overlay first, and their replies take it
 * down, for friendship by way of a fresh LoadData. They work on playerClub, playerIsBlocked and
 * the friend flags, which the loading code sets, so the block and friend requests do nothing until
 * a club has been read.
 */
using Kelvo;
using System.Globalization;
using Engine.Scene;
using Newtonsoft.Json.Linq;

public sealed partial class ClubMain_Slide
{
    /// <summary>Any refusal is the assistant's word on too many friendlies; a match goes to its redirect.</summary>
    public void ChallengeClub()
    {
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["club_id"] = otherClubsID.ToString(CultureInfo.InvariantCulture) },
            FriendlyPath, (ApiReply reply) =>
            {
                HideLoadingOverlay();
                if (reply.HasErrorKey)
                {
                    ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, LocalizeHelper.Get(TooManyFriendliesTerm),
                        LocalizeHelper.Get("Misc/Buttons/Okay"), PageState.Page_Empty, 0);
                    return;
                }
                // Only a whole number counts as a match id; a reply without one just ends the
                // overlay.
                if (reply.Data?["match_id"] is { Type: JTokenType.Integer } matchId)
                    PageManager.Instance.ShowPage(PageState.Page_MatchRedirect,
                        PageOptions.GetSetInstance(MatchRedirectPage.MatchIdOption, (long)matchId), true, 0);
            });
    }

    /// <summary>Unblocking is at once; blocking asks first.</summary>
    public void BlockButtonPressed()
    {
        if (playerIsBlocked)
        {
            SetBlocked();
            return;
        }
        ConfigManager.Instance!.modalConfig.PopConfirmModal(LocalizeHelper.Get(BlockQuestionTerm), () =>
        {
            Modal.Instance.Hide(false);
            SetBlocked();
        }, null);
    }

    /// <summary>Turns the block over; a refused change puts back the label of the state kept.</summary>
    private void SetBlocked()
    {
        if (playerClub is not { } club) return;
        // Fixed before the call, so the path posted and the state kept on success belong to the
        // same press.
        var block = !playerIsBlocked;
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["user_id"] = club.userId.ToString(CultureInfo.InvariantCulture) },
            block ? BlockPath : UnblockPath, (ApiReply reply) =>
            {
                if (!reply.HasErrorKey && reply.Succeeded)
                    playerIsBlocked = block;
                buttonBlockPlayer.SetLabel(playerIsBlocked ? BlockedLabel : UnblockedLabel);
                HideLoadingOverlay();
            });
    }

    /// <summary>Befriends or parts; a new friendship flies its icon to the menu; the club is read again either way.</summary>
    public void FriendButtonPressed()
    {
        // Stops for a friend who came from Facebook, before a club is loaded, and for a club
        // without a manager (user id 0).
        if (isFacebookFriend != 0 || playerClub is not { userId: not 0 } club) return;
        // Kept in a local because a load rewrites isAlreadyFriends, while the reply must know
        // which request was sent.
        var wereFriends = isAlreadyFriends;
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["user_id"] = club.userId.ToString(CultureInfo.InvariantCulture) },
            wereFriends ? DeleteFriendPath : AddFriendPath, (ApiReply _) =>
            {
                if (!wereFriends)
                    ParticleSpawner.StaticSpawner(buttonAddFriend.Transform, PageManager.Instance.burgerMenu?.MenuButtonTarget,
                        ParticleSpawner.ParticleType.Friend, 1, 1f, ParticleSpawner.EffectType.Flash, true);
                // The overlay stays up here; the load's own ending takes it down.
                LoadData();
            });
    }

    private void SetupSwipeHint()
    {
        // The hint needs the sponsor event done, the swipe event still open and no hand on screen,
        // so repeated calls never spawn a second one.
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.SPONSORSIGN_EVENT) || TutorialProgress.IsEventCompleted(TutorialEvent.CLUB_SWIPE_TUTORIAL)
            || tutorialHandGameObject is not null) return;
        tutorialHandGameObject = ConfigManager.Instance!.prefabConfig.SpawnTutorialHand(335f, 125f, TutorialHandController.TutorialHandState.SWIPE_RIGHT, out _);
    }

    /// <summary>Back on the overview the hint comes again; the first swipe to the next slide ends it for good.</summary>
    public void TutorialHandLogic(float position, int index)
    {
        if (index == 0)
        {
            SetupSwipeHint();
            return;
        }
        // Counts only while the hand is up. Any slide other than the first removes it, but only
        // index 1 completes the event.
        if (index == 1 && tutorialHandGameObject is not null) TutorialProgress.MarkEventAsCompleted(TutorialEvent.CLUB_SWIPE_TUTORIAL);
        RemoveSwipeHint();
    }

    private void RemoveSwipeHint()
    {
        if (tutorialHandGameObject is not { } hand) return;
        // Cleared before the removal, so the hint can be spawned again. OnDisable comes through
        // here too, when the PageManager may already be gone.
        tutorialHandGameObject = null;
        if (PageManager.IsInstantiated) PageManager.Instance.RemoveObjectFromEffectLayer(hand);
    }
}
