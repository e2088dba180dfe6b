/*
 * Takes the player from a club to its match and, after the return, from the prize button to the
 * next wait. PlayMatch opens a known match or has one created, then ReturningFromMatch closes the
 * played club and moves on to the next club or the prize. ClaimGift posts the claim,
 * ClaimGiftSuccess shows the rewards, and ContinueAfterClaim starts a countdown or brings up the
 * grand prize. Two shared fields steer this: requestUnderway blocks a second request, and
 * grandPrizeClaim tells which prize is being claimed.
 */
using System.Globalization;
using System.Numerics;
using Engine.Storage;
using Engine.Text;
using Engine.Tweening;
using Engine.UI.Tweening;
using Kelvo;

// Playing a club, coming back from its match, the prize button, the claims and the waits that follow them.
public sealed partial class WorldTour_Slide
{
    public const float ReturnDelaySeconds = 1.25f;
    /// <summary>
    /// Twelve hours, used after a claim when the reply gives neither a next country nor a next
    /// tour.
    /// </summary>
    public const long OverWaitSeconds = 43200;
    public const string ClaimTerm = "Misc/Buttons/Claim";
    public const string ContinueTerm = "Misc/Buttons/Continue";
    public const string RefuelingTerm = "Tournaments/Airplane refueling";
    public const string TravellingTerm = "Tournaments/Travelling";
    public const string NextTourTerm = "Tournaments/Next world tour begins in";
    public const string ArrivalTerm = "Tournaments/arrival_in_countdown";
    public const int GrandPrizeConfetti = 1;

    public void PlayMatch(long watchMatchId)
    {
        if (requestUnderway) return;
        ShowLoadingOverlay(false);
        if (watchMatchId != 0)
        {
            OpenMatch(watchMatchId);
            return;
        }
        requestUnderway = true;
        APICallManager.Instance.Post(CreateMatchPath, data => MatchCreated(CountryTourMatchReply.FromReply(data)), _ => EndRequest());
    }

    public void MatchCreated(CountryTourMatchReply read)
    {
        requestUnderway = false;
        // With an id of 0 there is no match to open, so the player stays on the page and can tap
        // again.
        if (read.matchId == 0)
        {
            HideLoadingOverlay();
            return;
        }
        var store = DataManager.Instance;
        if (!store.PROCEED_TO_FIRST_WORLDTOUR_MATCH)
        {
            DeltaDNAEventHelper.SendTutorialEvent(store.USERID.ToString(CultureInfo.InvariantCulture), 3, 8, 10, 2);
            store.SetProceedToWorldTourMatch(true);
        }
        OpenMatch(read.matchId);
    }

    private static void OpenMatch(long matchId)
    {
        // Stored before the page changes, because ShowOpenCountry compares this id with the clubs'
        // match ids to decide whether a result has to be played out.
        SetLastMatchId(matchId);
        PageManager.Instance.ShowPage(PageState.Page_MatchRedirect, PageOptions.GetSetInstance("matchId", matchId), true, 0);
    }

    /// <summary>
    /// Runs ReturnDelaySeconds after ShowOpenCountry has stepped currentClub back to the club just
    /// played. With 5 clubs and at least 5 tiles, index 3 closes and index 4 opens; index 4 is the
    /// last, so it closes and the prize button follows. An index past the last club closes nothing
    /// and goes straight to the button.
    /// </summary>
    public void ReturningFromMatch()
    {
        var n = Math.Min(nationClubs.Count, CurrentClubCount);
        var c = currentClub;
        if (c < n - 1)
        {
            nationClubs[c].CloseClub();
            currentClub = c + 1;
            nationClubs[currentClub].ActivateTheChosenClub();
        }
        else if (c == n - 1)
        {
            nationClubs[c].CloseClub();
            clubsLayout.Padding = clubsLayout.Padding with { Left = 20, Right = 20 };
            clubsLayout.Spacing = 20;
            clubsLayout.TweenSpacing(100f, 0.2f).SetEase(Ease.InOutCirc).SetTarget(this);
            SetPrizeContinueButton();
        }
        else SetPrizeContinueButton();
    }

    private int CurrentClubCount => currentCountry < dataForTheTour.Count ? dataForTheTour[currentCountry].tourFranchises.Count : 0;

    /// <summary>
    /// Five points or more read as a claim, four or fewer as a plain continue; the button calls
    /// ClaimGift in both cases.
    /// </summary>
    private string PrizeButtonLabel => pointsGained > 4 ? LocalizeHelper.Get(ClaimTerm) + "!" : LocalizeHelper.Get(ContinueTerm);

    public void SetPrizeContinueButton()
    {
        if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.teamSelectShirtWobble.Play();
        pointHolder.Transform.TweenLocalPositionY(90f, 0.5f).SetEase(Ease.InOutCirc).SetTarget(this).OnComplete(() =>
        {
            ShowPrizeButton();
            claimPrizeButton.Transform.LocalScale = Vector3.Zero;
            claimPrizeButton.Transform.TweenScale(1f, 0.25f).SetEase(Ease.InOutCirc).SetTarget(this);
        });
    }

    public void SetPrizeContinueButtonInstantly()
    {
        pointHolder.Transform.LocalPosition = new Vector3(0f, 90f, 0f);
        ShowPrizeButton();
        claimPrizeButton.Transform.LocalScale = Vector3.One;
    }

    private void ShowPrizeButton()
    {
        claimPrizeText.SetActive(true);
        claimPrizeButton.Owner.SetActive(true);
        claimPrizeButton.SetLabel(PrizeButtonLabel);
    }

    /// <summary>
    /// Serves both prizes; the grand prize button sets grandPrizeClaim first. The top bar's
    /// currency count is held back from here until the answer has been handled, and a failed
    /// request gives back both the button and the count.
    /// </summary>
    public void ClaimGift()
    {
        if (requestUnderway) return;
        requestUnderway = true;
        ShowClaimButton(false);
        PageManager.Instance.GetTopBar()?.SetCurrencyCountDelayed(true);
        APICallManager.Instance.Post(ClaimPath, data => ClaimGiftSuccess(CountryTourClaimReply.FromReply(data)), _ =>
        {
            requestUnderway = false;
            ShowClaimButton(true);
            PageManager.Instance.GetTopBar()?.SetCurrencyCountDelayed(false);
        });
    }

    private void ShowClaimButton(bool show)
    {
        if (grandPrizeClaim) grandPrizeHolderButton.Owner.SetActive(show);
        else
        {
            claimPrizeButton.Owner.SetActive(show);
            claimPrizeText.SetActive(show);
        }
    }

    public void ClaimGiftSuccess(CountryTourClaimReply read)
    {
        requestUnderway = false;
        if (read.failed)
        {
            // The button comes back before the flag is cleared, since ShowClaimButton reads it;
            // the other way round, a failed grand prize claim would show the ordinary button.
            ShowClaimButton(true);
            grandPrizeClaim = false;
        }
        else if (read.rewards is not null)
        {
            // The tier is raised by one to get the enum value: tier 2 becomes the rarity with
            // value 3.
            var rarity = (RarityConfig.Rarity)((grandPrizeClaim ? grandPrizeTier : currentGiftTier) + 1);
            var confetti = grandPrizeClaim ? GrandPrizeConfetti : -1;
            ModalConfig.PopShared<Rewards_ModalContent>(ConfigManager.Instance!.modalConfig.rewardsModal, ModalConfig.FillMoment.OnShow,
                c => c.SetupRewardFlow(read.rewards, 3, rarity, confetti));
            Modal.Instance.OnAfterHide = () => ContinueAfterClaim(read);
        }
        else ContinueAfterClaim(read);
        PageManager.Instance.GetTopBar()?.SetCurrencyCountDelayed(false);
    }

    public void ContinueAfterClaim(CountryTourClaimReply read)
    {
        // This may run from the modal's hide callback, by which time the slide can be gone.
        if (IsDestroyed) return;
        pointHolder.SetActive(false);
        clubHolder.SetActive(false);
        var wasGrandPrize = grandPrizeClaim;
        grandPrizeClaim = false;
        // listOfFlags holds the countries without the reward tile. With 5 flags, a claim at index
        // 3 leads to a wait, while a claim at index 4 falls through to the grand prize. After the
        // grand prize a wait follows whatever the index.
        if (wasGrandPrize || currentCountry < listOfFlags.Count - 1)
        {
            if (read.nextCountryAvailableIn is { } next) SetCountryWait(false, true, next, currentCountry + 1);
            else if (read.nextWorldTour is { } nextTour)
            {
                grandPrizeGiftHolder.SetActive(false);
                scriptWolrdTourProgressBlast.ResetPlane();
                SetCountryWait(true, true, nextTour, currentCountry);
            }
            else SetCountryWait(true, true, OverWaitSeconds, currentCountry);
            return;
        }
        grandPrizeHolderButton.Transform.LocalScale = Vector3.Zero;
        grandPrizeSetup?.chestGlow.SetActive(true);
        if (currentCountry < listOfFlags.Count) listOfFlags[currentCountry].CloseCountry(currentPoints);
        scriptWolrdTourProgressBlast.FlyToTheEnd();
        if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.teamSelectShirtWobble.Play();
        grandPrizeGiftHolder.Transform.LocalPosition = new Vector3(0f, -500f, 0f);
        grandPrizeGiftHolder.Transform.TweenLocalPositionY(-150f, 0.5f).SetEase(Ease.InOutCirc).SetTarget(this).OnComplete(() =>
            grandPrizeHolderButton.Transform.TweenScale(1f, 0.25f).SetEase(Ease.InOutCirc).SetTarget(this));
        ActivateGrandPrize();
    }

    /// <summary>
    /// Shows the countdown for either kind of wait. currentCountryToWaitFor picks the country name
    /// in the label and is not read when the tour is over. After a claim it is currentCountry + 1,
    /// because currentCountry itself is not advanced; when the page opens on a waiting country it
    /// is currentCountry.
    /// </summary>
    public void SetCountryWait(bool isWorldTourOver, bool animateIn, long timeToLand, int currentCountryToWaitFor)
    {
        if (animateIn)
        {
            var targetY = 0f;
            if (isWorldTourOver)
                for (var i = 0; i < currentCountry && i < listOfFlags.Count; i++) listOfFlags[i].HidePointsAndStamp();
            else
            {
                if (currentCountry < listOfFlags.Count) listOfFlags[currentCountry].CloseCountry(currentPoints);
                if (currentCountry + 1 < listOfFlags.Count) listOfFlags[currentCountry + 1].ExpandCountry();
                scriptWolrdTourProgressBlast.click();
                targetY = -20f;
            }
            travelCountDownHolder.Transform.LocalPosition = new Vector3(0f, -500f, 0f);
            travelCountDownHolder.Transform.TweenLocalPositionY(targetY, 1.5f).SetEase(Ease.InOutCirc).SetTarget(this);
        }
        claimPrizeText.SetActive(false);
        claimPrizeButton.Owner.SetActive(false);
        travelCountDownHolder.SetActive(true);
        string label;
        if (isWorldTourOver)
        {
            travelCountDownHolder.Transform.LocalPosition = Vector3.Zero;
            travelText.Text = LocalizeHelper.Get(RefuelingTerm);
            label = LocalizeHelper.Get(NextTourTerm);
        }
        else
        {
            travelText.Text = LocalizeHelper.Get(TravellingTerm);
            var code = currentCountryToWaitFor < dataForTheTour.Count ? dataForTheTour[currentCountryToWaitFor].countryCode : "";
            label = LocalizeHelper.Get(ArrivalTerm).Replace("[country]", RichText.Escape(CountryHelper.GetCountry(code).name), StringComparison.Ordinal);
        }
        travelCountdown.OnCountdownEnd += _ => PageManager.Instance.ReloadPage();
        travelCountdown.LeadingZeros = true;
        // The placeholder is cut from the label, and the colour tag is left open so that it
        // reaches the countdown that follows.
        travelCountdown.SetSeconds(timeToLand).SetPreText(label.Replace("[countdown]", "", StringComparison.Ordinal) + "<color=orange>").Play();
    }

    public void SetCounterToNextWorldTour(long secondsToNextWorldTour)
    {
        timeToNextWorldTourObj.SetActive(true);
        // This countdown runs beside a tour in progress, so its end just hides the box, without
        // the reload that ends a travel wait.
        worldTourCountDown.OnCountdownEnd += _ => timeToNextWorldTourObj.SetActive(false);
        worldTourCountDown.LeadingZeros = true;
        worldTourCountDown.SetSeconds(secondsToNextWorldTour)
            .SetPreText(LocalizeHelper.Get(NextTourTerm).Replace("[countdown]", "", StringComparison.Ordinal)).Play();
    }
}
