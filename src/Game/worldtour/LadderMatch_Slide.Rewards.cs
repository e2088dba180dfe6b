/*
 * Handles what the player does on the ladder after it has loaded: claiming season rewards,
 * challenging an opponent and watching the countdown. Claims and challenges each post a request
 * behind their own flag, which the answer or the failure clears again. When the last reward is
 * claimed, control goes back to SetStats and SetChallengeClubInfo, which work from the reply
 * already saved. The countdown runs as a routine that OnDataSuccess starts and OnDisable stops.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

public sealed partial class LadderMatch_Slide
{
    public void SetClaimValues()
    {
        foreach (var reward in savedData!.rewards.Take(numberOfRewards))
        {
            var index = RewardTypes.ToList().IndexOf(reward.type);
            // A type without a row gives -1 and is skipped, as there is no label or button for it.
            if (index < 0) continue;
            rewardAmountLabels[index].Text = reward.amount + CreditsSprite;
            claimRewardButtons[index].Owner.SetActive(true);
            claimRewardButtons[index].SetLabel(LocalizeHelper.Get(ClaimTerm));
        }
        ShowClaim();
    }

    public void ShowClaim()
    {
        challengeHolder.SetActive(false);
        statsHolder.SetActive(false);
        claimHolder.SetActive(true);
    }

    public void ClaimReward(string type)
    {
        if (claimUnderway) return;
        claimUnderway = true;
        // Remembered because OnClaimSuccess takes the type from here to find the button to grey
        // out.
        claimedType = type;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["type"] = type }, ClaimRewardPath, OnClaimSuccess, _ => claimUnderway = false);
    }

    public void OnClaimSuccess(ApiReply reply)
    {
        claimUnderway = false;
        // An error reply leaves the button and the count as they were, so the claim can be tried
        // again.
        if (reply.HasErrorKey) return;
        if (reply.Data?["rewards"] is JArray rewards) ConfigManager.Instance!.modalConfig.PopBonusPacksClaimed(rewards, false);
        DisableClaimButton(claimedType);
        numberOfRewards--;
        // With two rewards waiting, the first claim leaves 1 and the panel stays; the second
        // leaves 0 and the page moves on to ranks and opponents.
        if (numberOfRewards >= 1) return;
        SetStats();
        SetChallengeClubInfo(numberOfChallenges);
    }

    public void DisableClaimButton(string type)
    {
        var index = RewardTypes.ToList().IndexOf(type);
        if (index < 0) return;
        var button = claimRewardButtons[index];
        button.IsInteractable = false;
        button.useTweenOnPress = false;
        button.ButtonColor = MainButton.ButtonColors.Grey;
        button.SetLabel(LocalizeHelper.Get(ClaimedTerm));
    }

    private void ChallengeSlot(int index)
    {
        // Slots without an opponent have no id in the list, so a press on them does nothing.
        if (index < opponentID.Count) ChallengeOpponent(opponentID[index]);
    }

    public void ChallengeOpponent(long id)
    {
        if (challengeUnderway) return;
        challengeUnderway = true;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["opponent_id"] = id.ToString(System.Globalization.CultureInfo.InvariantCulture) },
            CreateMatchPath, reply => OnChallengeSuccess(LadderChallengeReply.FromReply(reply)), _ => challengeUnderway = false);
    }

    public void OnChallengeSuccess(LadderChallengeReply reply)
    {
        challengeUnderway = false;
        if (reply.matchId is { } matchId)
            PageManager.Instance.ShowPage(PageState.Page_MatchRedirect, PageOptions.GetSetInstance("matchId", matchId), true, 0);
        else if (reply.ladderMaxReached is { } max) ShowDailyMaximum(max);
    }

    /// <summary>The season's time left in orange, rewritten each second; nothing happens at zero.</summary>
    private IEnumerator<object?> CountDownEverySecond()
    {
        while (true)
        {
            UpdateCountDownTimer();
            yield return new Engine.Timing.WaitSeconds(1f);
        }
    }

    public void UpdateCountDownTimer()
    {
        // Formats before counting down, so a season with 90 seconds left shows 90 first and 89 a
        // second later.
        var time = countDownLabel.SecondsToTimeString(timerValue);
        timerValue--;
        timerText.Text = LocalizeHelper.Get(EndsInTerm).Replace("[countdown]", "<color=orange>" + time + "</color=orange>", StringComparison.Ordinal);
    }
}
