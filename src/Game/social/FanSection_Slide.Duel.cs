/*
 * Fills the manager rows and the duel panel from the state that ShowContent has stored, and
 * handles claiming the won chest. The duel shows either the claimable chest or the running score
 * with a countdown, and the claimable case wins. A claim holds back the top bar's counts and hides
 * its button until the reply decides whether to open the reward or restore both.
 */
using System.Globalization;
using Engine.Text;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The manager rows, the fan duel's two looks and its claim.</summary>
public sealed partial class FanSection_Slide
{
    /// <summary>A rival row's stand-in for a missing manager name; the newest managers' rows show it in lower case.</summary>
    public const string NoManagerName = "N/A";

    private void ShowManagerRows()
    {
        // Rows are filled up to the shortest of the clubs received, RivalRows and the wired array.
        // With three clubs, rows 0 to 2 are switched on and the other two stay hidden as built.
        if (IsRivalView)
            for (var i = 0; i < _clubRanks.Count && i < RivalRows && i < rivalManagers.Length; i++)
            {
                var club = _clubRanks[i];
                rivalManagers[i].Owner.SetActive(true);
                rivalManName[i].Text = string.IsNullOrEmpty(club.managerName) ? NoManagerName : RichText.Escape(club.managerName);
                rivalManName[i].Color = NameColour(club.id);
                // The place is simply the position in the reply's list, so index 0 shows 1. The
                // own view's top manager shows the place from its rank record instead.
                rivalManPos[i].Text = (i + 1).ToString(CultureInfo.InvariantCulture);
                ShowBadge(rivalManBadge[i], club.league_type);
                rivalManLevel[i].Text = Club.GetLeagueDivisionText(club.league_type, club.division);
                var id = club.id;
                rivalManagers[i].ButtonClick = () => OpenClub(id);
            }
        else if (_clubRanks.Count > 0)
        {
            var top = _clubRanks[0];
            tapManName.Text = RichText.Escape(top.managerName ?? "");
            // A club without its rank record has no place to show.
            topManPos.Text = top.ranks is { } ranks ? ranks.club.ToString(CultureInfo.InvariantCulture) : "-";
            ShowBadge(topManBadge, top.league_type);
            topManLeagueLevel.Text = Club.GetLeagueDivisionText(top.league_type, top.division);
        }
        _topManagerClubId = _clubRanks.Count > 0 ? _clubRanks[0].id : 0;
        showMoreNewManagers.Owner.SetActive(_newClub.Count > 0);
        // The lambda reads the field when clicked, not when assigned, so it follows whichever club
        // was stored last.
        topManager.ButtonClick = () => OpenClub(_topManagerClubId);
        if (_topManagerClubId == Store.CLUBID) tapManName.Color = ColorSwatches.GetTextColor(TextColorPresets.YELLOW);
        // The newest managers appear only in the own view, whose list object is inactive for a
        // rival.
        if (IsRivalView) return;
        for (var i = 0; i < _newClub.Count && i < NewManagerRows && i < newManagers.Length; i++)
        {
            var club = _newClub[i];
            newManName[i].Text = string.IsNullOrEmpty(club.managerName) ? NoManagerName.ToLowerInvariant() : RichText.Escape(club.managerName);
            newManName[i].Color = NameColour(club.id);
            newManPos[i].Text = (i + 1).ToString(CultureInfo.InvariantCulture);
            ShowBadge(newManBadge[i], club.league_type);
            // The division comes from league_division here, while the ranked clubs above use
            // division.
            newManLevel[i].Text = Club.GetLeagueDivisionText(club.league_type, club.league_division);
            var id = club.id;
            newManagers[i].ButtonClick = () => OpenClub(id);
        }
    }

    /// <summary>
    /// Works from isClaimable, questData and chestRarity, so these must be set before the call.
    /// With nothing to claim and no quest it returns early and leaves both holders as they were.
    /// </summary>
    private void ShowDuel(FanDuelQuest? quest)
    {
        if (isClaimable)
        {
            // The countdown must end before the victory text is written, or its next tick would
            // overwrite that text with the time left.
            StopRoutine(_countdown);
            _countdown = null;
            questGiftImg.Sprite = FanChests.Sprite(chestRarity);
            questClaimHolder.SetActive(true);
            questDuelHolder.SetActive(false);
            questTimer.Text = LocalizeHelper.Get("Matches/Postmatch/Victory");
            questClaimDescription.Text = Described(questData);
            questClaimRewardLabel.Text = LocalizeHelper.Get("Clubs/FanSection/Reward");
            return;
        }
        if (questData is not { } duel) return;
        timerValue = duel.ends;
        countDownLabel.LeadingZeroExceptOnDays = true;
        countDownLabel.splitterDays = "d ";
        // Any earlier routine is stopped before a new one starts, since two of them would both
        // tick timerValue every second.
        StopRoutine(_countdown);
        _countdown = StartRoutine(FanCountdown.EverySecond(UpdateCountDownTimer));
        questClaimHolder.SetActive(false);
        questDuelHolder.SetActive(true);
        questDescription.Text = Described(duel);
        questGiftImgSmall.Sprite = FanChests.Sprite(chestRarity);
        questHomeTeamName.Text = RichText.Escape(duel.home?.nameMed ?? "");
        questAwayTeamName.Text = RichText.Escape(duel.away?.nameMed ?? "");
        questHomeTeamPoints.Text = Points(duel.type, duel.homeScore);
        questAwayTeamPoints.Text = Points(duel.type, duel.awayScore);
        homeTeamTshirt.SetTexture(duel.home?.kit, releaseOnDisable: true);
        awayTeamTshirt.SetTexture(duel.away?.kit, releaseOnDisable: true);
        SetupQuestProgress(duel.homeScore, duel.awayScore);
    }

    private static void ShowBadge(Image badge, Club.LeaguelLevelType type)
    {
        badge.Sprite = Club.ClubLeagueTypeIconFromToken(type);
        badge.Enabled = badge.Sprite is not null;
    }

    /// <summary>The kind's text with the reply's placeholders put in; a rarity placeholder gets the rarity's name.</summary>
    public static string Described(FanDuelQuest? duel)
    {
        var text = LocalizeHelper.FanSectionQuestDescription(duel?.type ?? "");
        foreach (var (key, value) in duel?.replace ?? [])
        {
            // An empty key has to be skipped because Replace throws on an empty search text. Keys
            // are applied in turn, so a later key can also match text that an earlier one put in.
            if (key.Length == 0 || !text.Contains(key, StringComparison.Ordinal)) continue;
            var put = key.Contains("rarity", StringComparison.Ordinal) && value.Type == JTokenType.Integer
                ? KelvoHelper.GetPlayerRarityName((int)value)
                : value.Shown();
            text = text.Replace(key, put, StringComparison.Ordinal);
        }
        return text;
    }

    /// <summary>Cash kinds count in millions with the cash sprite; the others as bare numbers.</summary>
    public static string Points(string type, double score)
    {
        // The cast cuts off the fraction, so 12.9 shows as 12, and in a cash kind as 12 M followed
        // by the sprite.
        var whole = ((long)score).ToString(CultureInfo.InvariantCulture);
        return type.Contains("cash", StringComparison.OrdinalIgnoreCase) ? whole + " M <sprite=4>" : whole;
    }

    /// <summary>The two bars share <see cref="BarsWidth"/>; a score of 0 counts as 0.01 so both stay drawn.</summary>
    public void SetupQuestProgress(double home, double away)
    {
        // Scores are cut to whole numbers first, so 0.9 also counts as 0.01. Scores of 3 and 1
        // give 338.25 and 112.75, 0 and 5 give the home bar about 0.9, and two zeros split the
        // width evenly.
        var h = (int)home == 0 ? 0.01 : (int)home;
        var a = (int)away == 0 ? 0.01 : (int)away;
        var homeWidth = (float)(BarsWidth * h / (h + a));
        questHomeProgress.SizeDelta = questHomeProgress.SizeDelta with { X = homeWidth };
        // The away bar takes the remainder instead of its own share, so the two widths add up to
        // BarsWidth.
        questAwayProgress.SizeDelta = questAwayProgress.SizeDelta with { X = BarsWidth - homeWidth };
    }

    /// <summary>The duel's time left, rewritten each second by the routine the load starts; it stops at zero, the next load brings the next state.</summary>
    public void UpdateCountDownTimer() => questTimer.Text = FanCountdown.Tick(countDownLabel, ref timerValue, "Clubs/FanSection/fanduel_endsin");

    public void ClaimReward()
    {
        PageManager.Instance.GetTopBar().SetCountsDelayed(true);
        // Hiding the button before posting keeps a second tap from sending another claim while the
        // first is under way.
        buttonClaimReward.Owner.SetActive(false);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["reward_type"] = "fan" }, ClaimPath, OnClaimReply);
    }

    private void OnClaimReply(JObject reply)
    {
        var claim = FanClaimReply.FromReply(reply);
        if (claim.error == FanSectionReply.NoFranchise) PageManager.Instance.ShowPage(PageState.Page_Settings, true, 0);
        if (claim.paid)
        {
            // The modal's rarity is one above chestRarity, so a stored 0 becomes enum value 1,
            // while FanChests.Sprite takes the stored number unshifted. The counts stay held back
            // on this path until OnDisable releases them.
            ConfigManager.Instance!.modalConfig.PopRewardModal(reply, FanClaimReply.ChestCount, (RarityConfig.Rarity)(chestRarity + 1));
            return;
        }
        // An unpaid claim undoes both steps of ClaimReward, so the counts move again and the
        // button can be pressed once more.
        PageManager.Instance.GetTopBar().SetCountsDelayed(false);
        buttonClaimReward.Owner.SetActive(true);
    }
}
