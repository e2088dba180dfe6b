/// <summary>The sound catalogue: every named sound of the game with its clips, volume and pitch; the values are data.</summary>
public sealed class SoundConfig
{
    /// <summary>
    /// Each entry is created together with the catalogue, so a caller gets a container and not null
    /// even from the bare catalogue SoundManager starts with.
    /// </summary>
    public AudioContainerSound generalClickOnButtonDown = new();

    public AudioContainerSound generalClickOnButtonConfirm = new();

    public AudioContainerSound generalMainMenuOpen = new();

    public AudioContainerSound generalMainMenuClose = new();

    public AudioContainerSound generalSwipe = new();

    public AudioContainerSound generalBack = new();

    public AudioContainerSound generalClose = new();

    public AudioContainerSound generalConfirmButtonAppears = new();

    public AudioContainerSound generalChangesMadeSaved = new();

    public AudioContainerSound generalOpenStaffModal = new();

    /// <summary>
    /// SoundManager has a single music source, so two music entries played on it do not mix: the
    /// later one replaces the clip of the earlier.
    /// </summary>
    public AudioContainerMusic generalBackGroundMusic = new();

    public AudioContainerMusic teamSelectMusic = new();

    public AudioContainerSound teamSelectConfirmSelectedTeamExplosion = new();

    public AudioContainerSound teamSelectShirtWobble = new();

    public AudioContainerSound teamSelectShritExplode = new();

    public AudioContainerSound teamSelectFistPumpYeah = new();

    public AudioContainerSound nextMatchLandingOnHomeAfterLogin = new();

    public AudioContainerSound nextMatchChangingTabsTeamsSlideIn = new();

    public AudioContainerSound squadBookAppearsAndOpens = new();

    /// <summary>
    /// Declared as the array kind, unlike the two page swipes after it; check the callers before
    /// changing the type.
    /// </summary>
    public AudioContainerSoundArray squadCardsAreAddedOnBook = new();

    public AudioContainerSound squadBookIsSwipedToNextPage = new();

    public AudioContainerSound squadBookIsSwipedToPreviousPage = new();

    public AudioContainerSound playerCardSmallIsClicked = new();

    public AudioContainerSound playerCardOpened = new();

    public AudioContainerSound playerCardSwiped = new();

    public AudioContainerSound playerCardPlayerSold = new();

    public AudioContainerSound playerCardPlayerBought = new();

    /// <summary>
    /// One entry named for both outcomes, where the two above split them, so a new clip here is
    /// heard for a purchase and a sale alike.
    /// </summary>
    public AudioContainerSound playerCardBoughtSoldStamp = new();

    public AudioContainerSound playerCardTrainEffectFlexmanAnimation = new();

    public AudioContainerSound preMatchBlueBoxEntryAndRollOutAnimation = new();

    public AudioContainerSound preMatchThreeBestPlayersAppear = new();

    public AudioContainerSound preMatchPlayersGetPlacedOnField = new();

    public AudioContainerSound preMatchSwipeToSeeOtherTeamsField = new();

    public AudioContainerMusic preMatchMusic = new();

    /// <summary>
    /// Played on the music source, this takes the place of preMatchMusic. The manager does not
    /// remember the replaced clip, so the earlier music has to be played again to return.
    /// </summary>
    public AudioContainerMusic preMatchMiniGameMusic = new();

    public AudioContainerSound matchTShirtsFlyIn = new();

    public AudioContainerSound matchKickOffWhistle = new();

    /// <summary>
    /// Of the music kind although it is atmosphere: on the music source it excludes other music,
    /// while an effect on a pooled source sounds over it.
    /// </summary>
    public AudioContainerMusic matchBackgroundAtmosphere = new();

    /// <summary>
    /// An effect entry, so on a pooled source StopMusic and FadeOutMusic do not reach it; StopAll
    /// does.
    /// </summary>
    public AudioContainerSoundArray matchNoChanceAtmosphere = new();

    public AudioContainerSound matchGoalCheering = new();

    public AudioContainerSoundArray matchMissedChance = new();

    public AudioContainerSoundArray matchSavedChance = new();

    public AudioContainerSoundArray matchBooing = new();

    public AudioContainerSound matchSubstitutionsClappingForInjuries = new();

    public AudioContainerSoundArray matchStadiumAnnouncer = new();

    public AudioContainerSound matchPenaltyGiven = new();

    public AudioContainerSound matchHalfTimeWhistle = new();

    public AudioContainerSound matchFullTimeWhistle = new();

    public AudioContainerSound matchBooster = new();

    /// <summary>
    /// Independent of matchSavedChance: data set on one does not carry over to the other.
    /// </summary>
    public AudioContainerSoundArray matchSavedChance2 = new();

    public AudioContainerSound postMatchWonMatch = new();

    public AudioContainerSound postMatchDrawnMatch = new();

    public AudioContainerSound postMatchLostMatch = new();

    public AudioContainerSound trainingPlayerCardsAppear = new();

    public AudioContainerSound trainingFlexmanAppears = new();

    public AudioContainerSound trainingExplosion = new();

    public AudioContainerSound trainingPointsAllocated = new();

    public AudioContainerSound reportPointsAddedOnField = new();

    /// <summary>
    /// The louder variant is an entry with its own settings, not a scaled copy, so adjusting the
    /// normal one leaves this as it is.
    /// </summary>
    public AudioContainerSound reportPointsAddedOnFieldLoud = new();

    public AudioContainerSound reportFeelGoodAfterTraining = new();

    public AudioContainerSound reportTotalTiAppears = new();

    /// <summary>
    /// Quick repeats can use up the effect pool. With 3 sources all sounding, a fourth tick that
    /// asks for SoundSource gets the first one and cuts its sound off.
    /// </summary>
    public AudioContainerSoundArray youthSearchBarTicks = new();

    public AudioContainerSound youthPackAppears = new();

    public AudioContainerSound youthPackExplodes = new();

    /// <summary>
    /// The four card grades are separate entries with no order or threshold here, so the caller has
    /// to decide which grade applies.
    /// </summary>
    public AudioContainerSound youthCardsBad = new();

    public AudioContainerSound youthCardsDecent = new();

    public AudioContainerSound youthCardsGood = new();

    public AudioContainerSound youthCardsAwesome = new();

    public AudioContainerSound youthCardsSell = new();

    public AudioContainerSound sponsorDealSigned = new();

    public AudioContainerSound sponsorStamp = new();

    /// <summary>
    /// Named for the whole sequence, while the entries below cover steps of it; started together on
    /// different pooled sources they would overlap.
    /// </summary>
    public AudioContainerSound stadiumUpgradeFullSequence = new();

    public AudioContainerSound stadiumUpgradeStart = new();

    public AudioContainerSound stadiumUpgradeStartWithCountDown = new();

    public AudioContainerSound stadiumUpgradeStampAndCountingUp = new();

    public AudioContainerSound stadiumUpgradeStamp = new();

    public AudioContainerSound stadiumUpgradeCountingUp = new();

    public AudioContainerSoundArray tacticsAdjustMentality = new();

    public AudioContainerSound tacticsPlayerIsRemovedFromField = new();

    public AudioContainerSound tacticsTabPlayerSelected = new();

    public AudioContainerSound tacticsTabPlayerTabPlayerDeselected = new();

    public AudioContainerSound tacticsPlayerLineupStrengthIncreased = new();

    public AudioContainerSound tacticsPresetTacticsClickedBetter = new();

    public AudioContainerSound tacticsPresetTacticsClickedNotBetter = new();

    public AudioContainerSoundArray tacticsChangeToAttackStyle = new();

    public AudioContainerSound shopCreditsBought = new();

    public AudioContainerSound cashInjectionBought = new();

    public AudioContainerSoundArray cupSwipe = new();

    public AudioContainerSound clubStaffBoosterAdded = new();

    public AudioContainerSound inboxClaimCredits = new();

    public AudioContainerSound inboxSendMessage = new();

    public AudioContainerSound animationBallControlled = new();

    public AudioContainerSound animationBallCaught = new();

    public AudioContainerSound animationBallPass = new();

    public AudioContainerSound animationBallKick = new();

    /// <summary>
    /// As an effect it can play on a pooled source without replacing the mini-game music.
    /// </summary>
    public AudioContainerSound miniGameStarted = new();

    public AudioContainerSoundArray miniGamePulseTabs = new();

    public AudioContainerSound miniGameDribblesEasy = new();

    public AudioContainerSound miniGameDibblesCloseSuccess = new();

    public AudioContainerSound miniGameTackled = new();

    public AudioContainerSound miniGameComplete = new();

    /// <summary>
    /// A new entry needs the same initialiser, or it stays null for callers until something sets
    /// it.
    /// </summary>
    public AudioContainerSound miniGameSkipped = new();
}
