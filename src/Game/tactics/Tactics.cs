using System.Globalization;
using Engine.Scene;
using Engine.UI.Building;
using Engine.UI;
using Kelvo;

/// <summary>
/// The live tactics inside the in-match modal: the club's match players, copied, on a line-up pitch. Every
/// accepted placement is charged against the engine's moves and substitutions and listed as a pending order;
/// style, focus and mentality are picked freely. Nothing is sent before Submit.
/// </summary>
public sealed partial class Tactics : Component
{
    public const int MovesPerOpening = 5;
    public const float DimmedAlpha = 0.6f;
    public const string MovesSuffix = "/5";

    public TacticsField tacticsField = null!;
    public LiveTacticsList liveTacticList = null!;
    public CanvasGroup liveTacticsCanvas = null!;
    public CanvasGroup orderListCanvas = null!;
    public SliderEvents tacticsSlider = null!;
    public MainButton atackingStyle = null!, focusSide = null!;
    public Label attackingStyleTitle = null!, focusSideTitle = null!;
    public Label movementsLeftText = null!, subsLeftTextValue = null!, subsLeft = null!;
    public CanvasGroup field = null!, fieldimg = null!, bench = null!, sliderBG = null!;
    public LiveTacticsChangeList tacticsChangePanel = null!;
    public CirclePlayer flyingMan = null!;
    public Label strength = null!;

    public List<MatchPlayer> _clonedFieldPlayersList = [];
    public float currentTeamStrength;
    public float teamStrHolder;
    public bool ignoreFirstFieldChangeSound = true;
    public int attackStyleValue, focusSideValue, mentalityValue;
    public MatchController? _controller;
    public MatchClub.MatchData _matchData = new();

    /// <summary>The modal the controller sits in; the tutorial lessons reach its tutorial handles through it.</summary>
    public LiveTactics_ModalContent? modalContent;

    private bool IsTutorial => _controller?.matchRunningType == MatchRunningType.TUTORIALMATCH;

    public void OnData(List<MatchPlayer> players, MatchController controller)
    {
        _controller = controller;
        tacticsChangePanel.Owner.SetActive(false);
        _clonedFieldPlayersList = players.Select(p =>
        {
            var copy = p.Clone();
            copy.fieldPositionEnum = p.matchPositionEnum;
            return copy;
        }).ToList();
        controller.tempSubs = controller.subs;
        ShowBudget();
        _matchData = OwnClub(controller)?.matchData ?? new MatchClub.MatchData();

        tacticsField.OnFieldChange = OnFieldChange;
        tacticsField.OnPlayerChange = OnPlayerChange;
        tacticsField.InitField(_clonedFieldPlayersList, true);
        tacticsField.button_Refresh?.Owner.SetActive(false);
        tacticsField.OnPositionClickedOnField = OnBoxTapped;

        liveTacticsCanvas.Owner.SetActive(true);
        liveTacticList.Init(controller);
        liveTacticList.OnSubmit = OnSubmit;
        tacticsChangePanel.OnChange = OnStyleOrFocusChosen;

        atackingStyle.SetLabel(LocalizeHelper.AttackingStyle(_matchData.attackingStyle));
        focusSide.SetLabel(LocalizeHelper.FocusSide(_matchData.focus));
        if (controller.matchRunningType == MatchRunningType.LIVEMATCH)
        {
            atackingStyle.ButtonClick = () => PopTacticsChangePanel(TacticsChangeType.ATTACK, _matchData);
            focusSide.ButtonClick = () => PopTacticsChangePanel(TacticsChangeType.FOCUS, _matchData);
        }

        tacticsSlider.SetUpSlider(true);
        tacticsSlider.StartSliderValue(_matchData.mentality);
        tacticsSlider.OnChange = OnMentalityChanged;

        if (IsTutorial) SetUpTutorial();
        if (controller.subsDisabled) DimBench();
        tacticsField.SetMidAndDefSpacing(false);
        tacticsField.HidePositions(false);
    }

    /// <summary>The own side of the match: home when its id is the manager's club, else away.</summary>
    public static MatchClub? OwnClub(MatchController controller)
    {
        var clubs = controller.match?.clubs;
        return clubs?.home is { } home && home.id == DataManager.Instance.CLUBID ? home : clubs?.away;
    }

    /// <summary>Hides the order list and fills the choice panel with the styles or the focus sides.</summary>
    public void PopTacticsChangePanel(TacticsChangeType type, MatchClub.MatchData data)
    {
        orderListCanvas.Alpha = 0f;
        tacticsChangePanel.Owner.SetActive(true);
        tacticsChangePanel.SetData(type, data);
    }

    private void OnStyleOrFocusChosen(int value, TacticsChangeType type)
    {
        tacticsChangePanel.Owner.SetActive(false);
        orderListCanvas.Alpha = 1f;
        if (type == TacticsChangeType.FOCUS)
        {
            focusSide.SetLabel(LocalizeHelper.FocusSide(value));
            focusSideValue = value;
        }
        else
        {
            atackingStyle.SetLabel(LocalizeHelper.AttackingStyle(value));
            attackStyleValue = value;
        }
    }

    /// <summary>Each accepted placement is listed and costs a move; one that fills or empties a bench place costs a substitution too.</summary>
    private void OnPlayerChange(MatchPlayer p1, MatchPlayer? p2)
    {
        liveTacticList.MakeListChange(p1, p2);
        var controller = _controller!;
        if (LiveTacticsList.IsBench(p1) || (p2 is not null && LiveTacticsList.IsBench(p2)))
        {
            foreach (var box in tacticsField.fieldPositions)
                if (box.bench && box.ShownPlayer is { subbedOut: true }) box.playerbox!.canvasGroup.Alpha = DimmedAlpha;
            controller.tempSubs--;
            if (controller.tempSubs <= 0)
            {
                controller.subsDisabled = true;
                DimBench();
            }
        }
        controller.movesLeft--;
        if (controller.movesLeft <= 0) controller.movesDepleted = true;
        ShowBudget();
        if (controller.movesLeft != 0) return;
        foreach (var box in tacticsField.fieldPositions)
            if (box.ShownPlayer is not null) box.playerbox!.canvasGroup.Alpha = DimmedAlpha;
    }

    private void ShowBudget()
    {
        var controller = _controller!;
        movementsLeftText.Text = controller.movesLeft.ToString(CultureInfo.InvariantCulture) + MovesSuffix;
        movementsLeftText.Color = controller.movesLeft == 0 ? ColorSwatches.BGRed : UiTheme.Current.Palette.TextPrimary;
        subsLeftTextValue.Text = controller.tempSubs.ToString(CultureInfo.InvariantCulture);
        subsLeftTextValue.Color = ColorSwatches.BGRed;
    }

    private void DimBench()
    {
        foreach (var box in tacticsField.fieldPositions)
            if (box.bench && box.ShownPlayer is not null) box.playerbox!.canvasGroup.Alpha = DimmedAlpha;
    }

    /// <summary>The line-up strength after each change; the first sum after opening is silent and still.</summary>
    private void OnFieldChange()
    {
        var sum = Tactics_Slide.TeamStrength(_clonedFieldPlayersList);
        // The pitch's animation also ends the tactics screen's first lesson, which the tutorial match must leave open.
        if (!ignoreFirstFieldChangeSound && !IsTutorial) tacticsField.AnimateTeamStrength(sum > currentTeamStrength, sum - currentTeamStrength);
        strength.Text = LocalizeHelper.Grouped(sum);
        currentTeamStrength = sum;
        if (ignoreFirstFieldChangeSound)
        {
            teamStrHolder = sum;
            ignoreFirstFieldChangeSound = false;
            return;
        }
        var sounds = SoundManager.Instance;
        if (!sounds.SoundSource.IsPlaying)
        {
            if (teamStrHolder != 0 && teamStrHolder <= sum) sounds.soundConfig.tacticsPlayerLineupStrengthIncreased.Play();
            else sounds.soundConfig.tacticsPresetTacticsClickedNotBetter.Play();
        }
        teamStrHolder = sum;
    }

    private void OnMentalityChanged(int value)
    {
        mentalityValue = value;
        if (IsTutorial) OnTutorialMentality(value);
    }
}
