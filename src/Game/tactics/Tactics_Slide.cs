using System.Globalization;
using Engine.Scene;
using Engine.Storage;
using Engine.UI;
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>
/// The line-up slide: the pitch, the reserve list, the sidebar, the team strength and the mentality slider. It
/// answers every change of the line-up with the strength, the record notice and a change sound; the first
/// change (the pitch's own placing) only sets the starting strength.
/// </summary>
public sealed partial class Tactics_Slide : Slide, ITacticsSlide
{
    public const string LastBestStrengthKey = "lastBestStrength";

    /// <summary>How far above the stored best a line-up must reach before it is celebrated.</summary>
    public const int RecordMargin = 5;

    public const string MentalityTerm = "Matches/Mentality/Mentality";

    public List<MatchPlayer> _playersList = [];

    public float currentTeamStrength;

    public float teamStrHolder;

    public bool ignoreFirstFieldChangeSound = true;

    public bool strengthLineUpShownOnce;

    public readonly List<Position> currentFormation = [];

    public readonly List<long> currentPLayerLineUp = [];

    public bool lastTutModalPopped;

    public UI_Page? parentPage;

    public TacticsField tacticsField = null!;

    public TacticsPlayerList tacticsList = null!;

    public CanvasGroup tacticsListPlayerCanvas = null!;

    public Button? tacticsListOverlay;

    public SliderEvents tacticsSlider = null!;

    public Label tacticsSlidertext = null!;

    public CirclePlayer? flyingMan;

    public Label strength = null!;

    public Tactics_Sidebar sidebar = null!;

    public CanvasGroup strengthHolder = null!, fieldHolder = null!, playerListHolder = null!, contentHolder = null!;

    public SceneObject? autosetImg;

    public override string GetSlideName() => "";

    /// <summary>Fills the slide from the loaded squad and tactics; the pitch's first placing raises the first field change.</summary>
    public void OnData(List<MatchPlayer> players, TacticsStyle.Tactics tactics)
    {
        SetHeaders();
        _playersList = players;
        tacticsField.OnFieldChange = OnFieldChange;
        WireDragAndDrop();
        tacticsField.InitField(players, false);
        tacticsSlidertext.Text = LocalizeHelper.Get(MentalityTerm);
        tacticsSlider.SetUpSlider(false);
        tacticsSlider.StartSliderValue(tactics.mentality);
        HidePositions();
        IntroAnimation();
        PageManager.HideLoadingOverlay();
        FirstVisitTutorial();
        if (TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4)
            && TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_COMPLETED) && DeltaDNA_Engage.ReadyForEngage)
            DeltaDNA_Engage.Engage("tactics");
    }

    /// <summary>After every change of the line-up: list, strength, formation, record check and sound.</summary>
    public void OnFieldChange()
    {
        tacticsList.SetPlayerList(_playersList);
        tacticsList.RefreshListData();
        var newStrength = TeamStrength(_playersList);

        var lineup = _playersList.Where(p => p.onField).OrderBy(p => p.fieldPositionEnum).ToList();
        currentFormation.Clear();
        currentFormation.AddRange(lineup.Select(p => p.fieldPositionEnum).Where(position => position <= Position.FCR));
        currentPLayerLineUp.Clear();
        currentPLayerLineUp.AddRange(lineup.Select(p => p.id));

        if (!ignoreFirstFieldChangeSound)
        {
            tacticsField.AnimateTeamStrength(newStrength > currentTeamStrength, newStrength - currentTeamStrength);
            LineupStrengthModalCheck((int)currentTeamStrength, (int)newStrength);
        }
        strength.Text = newStrength.ToString(CultureInfo.CurrentCulture);
        currentTeamStrength = newStrength;
        if (ignoreFirstFieldChangeSound)
        {
            teamStrHolder = newStrength;
            ignoreFirstFieldChangeSound = false;
        }
        else
        {
            PlayFieldChangeSound();
        }
    }

    /// <summary>Each starter counts with the sum of his line: defence, attack, goalkeeping, else midfield; the bench counts nothing.</summary>
    public static float TeamStrength(IEnumerable<MatchPlayer> players)
    {
        var sum = 0f;
        foreach (var player in players.Where(p => p.onField && !p.IsSub(false)))
        {
            var sums = player.skillSum ?? new Player.SkillSum();
            sum += player.fieldPositionEnum switch
            {
                >= Position.DL and <= Position.DR => sums.defense,
                >= Position.FCL and <= Position.FCR => sums.attack,
                Position.GK => sums.goalkeeper,
                _ => sums.midfield,
            };
        }
        return sum;
    }

    /// <summary>
    /// A new best line-up, at least 5 above the stored best, is celebrated once a visit and never over another
    /// dialog; the stored best follows the strength the line-up had before the change.
    /// </summary>
    public void LineupStrengthModalCheck(int oldTeamStrength, int newTeamStrength)
    {
        var stored = Settings.GetInt(LastBestStrengthKey);
        var best = stored;
        if (oldTeamStrength != 0 && stored < oldTeamStrength)
        {
            Settings.SetInt(LastBestStrengthKey, oldTeamStrength);
            best = oldTeamStrength;
        }
        if (newTeamStrength - stored < RecordMargin || strengthLineUpShownOnce) return;
        if (best >= newTeamStrength || (Modal.IsInstantiated && Modal.Instance.IsVisible) || best == 0) return;
        strengthLineUpShownOnce = true;
        ConfigManager.Instance!.modalConfig.PopLineUpStrengthImprovement(newTeamStrength);
        Settings.SetInt(LastBestStrengthKey, newTeamStrength);
    }

    /// <summary>A rise plays the gain sound, anything else the not-better one; nothing starts over a sound still playing.</summary>
    public void PlayFieldChangeSound()
    {
        var sounds = SoundManager.Instance;
        var busy = sounds.SoundSource.IsPlaying;
        if (teamStrHolder != 0 && teamStrHolder < currentTeamStrength && !busy) sounds.soundConfig.tacticsPlayerLineupStrengthIncreased.Play();
        else if (!busy) sounds.soundConfig.tacticsPresetTacticsClickedNotBetter.Play();
        teamStrHolder = currentTeamStrength;
    }

    /// <summary>Occupied boxes lose their circle, empty ones hide.</summary>
    public void HidePositions() => tacticsField.HidePositions(false);

    /// <summary>The sidebar goes and the list comes back; the pitch's circles turn plain.</summary>
    public void SidebarDeactivate()
    {
        PageManager.UnblockSliding(false);
        _clickPlayerPicked = null;
        sidebar.Hide();
        tacticsListPlayerCanvas.Alpha = 1f;
        tacticsField.ColorAllHighlightsNormal();
        if ((Done(TutorialEvent.TRANSFER_TUTORIAL_3) && !Done(TutorialEvent.TRANSFER_TUTORIAL_4))
            || (Done(TutorialEvent.RETENTION_DAY1_ISON) && !Done(TutorialEvent.RETENTION_DAY1_ISDONE)))
            tacticsField.EndTransferTutorial();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RemoveTutorialHand();
    }
}
