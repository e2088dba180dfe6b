using Engine.Device;
using Engine.Scene;
using Engine.UI.Events;

public partial class DoubleDribbleUI
{
    public const string TapTerm = "Game/MinigameExplain/Tap repeatedly to gain points";
    public const string FasterTerm = "Game/MinigameExplain/Faster";
    public const string DodgeTerm = "Game/MinigameExplain/Dogde the tackles";
    public const string ReachGoalTerm = "Game/MinigameExplain/Reach the goal to collect your bonus";

    private const float TutorialTaps = 10f;
    private const float FasterAtCounter = 8f;
    private const float TutorialBoxScale = 0.75f;
    private const float RunAfterTutorialSeconds = 1.3f;

    /// <summary>
    /// A tap. While running, and in the tutorial's second part, it counts whatever its half, and on the other lane's
    /// half it moves the runner there unless he is already switching (which in the tutorial starts its third part).
    /// In the tutorial's first part it counts and brings the tackler on; in the third it ends the tutorial.
    /// </summary>
    public void OnPointerDown(PointerEventData eventData) => TapAt(eventData.Position.X);

    /// <summary>A tap at this screen x (pixels from the left).</summary>
    public void TapAt(float screenX)
    {
        if (currentGameState == gameState.Playing || currentGameState == gameState.Tutorial && tutorialPart2Playing && tutorialTabCounter == 1)
        {
            SwitchLaneTowards(screenX);
            TabCountCouner();
            return;
        }
        if (currentGameState != gameState.Tutorial) return;
        if (tutorialPart1Playing)
        {
            TabCountCouner();
            if (tutorialTabCounter == FasterAtCounter) ReplaceTutorialText(tutorial1Textholder, FasterTerm);
            tutorialTabCounter--;
        }
        else if (tutorialPart3Playing && DoubleDribblePlayerMovement.instance is { Lerping: false } && --tutorialTabCounter <= 0)
            EndTutorial();
    }

    private void SwitchLaneTowards(float x)
    {
        // A run a skip froze stays where it is until it resumes.
        if (isPaused || DoubleDribblePlayerMovement.instance is not { Lerping: false } player) return;
        var half = ScreenInfo.Width / 2f;
        var toRight = x > half && player.currentlane == 0;
        var toLeft = x < half && player.currentlane == 1;
        if (!toRight && !toLeft) return;
        tutorialTabCounter = 0;
        if (tutorialPart2Playing) PlayTutorialPart3();
        if (toRight) player.Right();
        else player.Left();
    }

    /// <summary>Part 1: ten taps bring one tackler at the runner, who is told to tap faster on the way.</summary>
    private void StartTutorialPart1()
    {
        DeltaDNAEventHelper.SendTutorialEvent(UserIdText(), 3, 2, 10, 2);
        gameTimerModifier = 1;
        currentGameState = gameState.Tutorial;
        tutorialPart1Playing = true;
        tutorial1GameObject.SetActive(true);
        SpawnTextBox(tutorial1Textholder, LocalizeHelper.Get(TapTerm), TutorialBoxScale, "", showSfx: false);
        spawnedPlayer?.GetComponent<PlayerModel>()?.PlayerAnimPose(DoubleDribblePlayerMovement.RunPose);
        tutorialTabCounter = TutorialTaps;
        // The tutorial's tackler is not one of the run's.
        SpawnTackler();
    }

    /// <summary>Part 2, once the tackler has reached the runner: a tap on the right half dodges him.</summary>
    public void PlayTutorialPart2()
    {
        tutorialPart1Playing = false;
        tutorial1GameObject.SetActive(false);
        tutorialPart2Playing = true;
        tutorial2GameObject.SetActive(true);
        SpawnTextBox(tutorial2Textholder, LocalizeHelper.Get(DodgeTerm), TutorialBoxScale, "", showSfx: false);
        tutorialTabCounter = 1;
    }

    /// <summary>Part 3: the tackler runs on past; the next tap, once the runner stands in his lane, ends the tutorial.</summary>
    private void PlayTutorialPart3()
    {
        tutorialPart2Playing = false;
        tutorial2GameObject.SetActive(false);
        tutorialPart3Playing = true;
        tutorial3GameObject.SetActive(true);
        SpawnTextBox(tutorial3Textholder, LocalizeHelper.Get(ReachGoalTerm), TutorialBoxScale, "", showSfx: false);
        tutorialTabCounter = 1;
    }

    /// <summary>The run follows the tutorial 1.3 s after a get-ready, its cones still hidden; the first visit's run has no skip.</summary>
    public void EndTutorial()
    {
        ResetScoreValues();
        tutorialPart3Playing = false;
        tutorial3GameObject.SetActive(false);
        if (!firstTimePlayed) skipButtonGameObject.SetActive(true);
        SpawnGetReadyLabel();
        CallAfter(RunAfterTutorialSeconds, () => currentGameState = gameState.Playing);
    }

    private void ReplaceTutorialText(SceneObject holder, string term)
    {
        foreach (var box in holder.GetComponentsInChildren<MiniGameTextBoxSystem>()) box.Owner.Destroy();
        SpawnTextBox(holder, LocalizeHelper.Get(term), TutorialBoxScale, "", showSfx: false);
    }

    private static string UserIdText() => DataManager.Instance.USERID.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
