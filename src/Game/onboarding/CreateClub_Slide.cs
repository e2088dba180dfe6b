using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Widgets;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The club-creation wizard: the agent talks a new manager through a start screen, the club's country, its name
/// and its kit, and the fifth step opens the confirmation, where the club is made. Everything chosen stays here
/// until then. Once the server has made the club a footballer in the new kit cheers and the landing page follows
/// 3 s into the celebration.
/// </summary>
public sealed class CreateClub_Slide : Slide
{
    public const string TeamCreatePath = "public/get-team-create";
    public const string RandomClubNamePath = "public/get-random-club-name";
    public const string PresentationPose = "FP_presentation_01";
    public const string CelebrationPose = TeamSelect_Slide.CelebrationPose;
    public const string GameTitle = "Kelvo";
    public const string UnknownName = "Unknown";
    public const int MediumNameLength = 14;
    public const int LastStep = 4;

    public const string AgentTitleTerm = "Staff/intro_stafftitle_kelvo";
    public const string AgentNameTerm = "Staff/intro_staffname_kelvo";
    public const string AlreadyHaveTeamTerm = "Users/I have a club already";
    public const string ClubNameTerm = "Clubs/Club name";

    /// <summary>The agent's words on steps 0 to 3.</summary>
    public static readonly string[] SpeechTerms = ["Staff/intro_text1", "Staff/intro_text2", "Staff/intro_text3", "Staff/intro_text4"];

    public SceneObject mainFrameObject = null!;
    public CanvasGroup mainFrameGroup = null!;
    public Label agentTitle = null!, agentName = null!, bubbleText = null!;
    public TextRevealer textRevealer = null!;
    public IntroStep introStep = null!;

    public MainButton nextObject = null!, backObject = null!, muteButton = null!;
    public Image muteButtonGraphics = null!;
    public Sprite? unMutedGraphics, mutedGraphics;

    public SceneObject stage0Object = null!, stage1Object = null!, stage2Object = null!, stage3Object = null!, stageBackground = null!;
    public MainButton startButton = null!, alreadyHaveTeamButton = null!;

    public CountrySelector countrySelector = null!;

    public Label clubNameLabel = null!;
    public InputField clubNameInput = null!, clubNameMedium = null!;
    public SceneObject clubNameMediumHeader = null!;
    public MainButton randomNameButton = null!;

    public SceneObject modelHolder = null!, playerModelBackground = null!;
    public MainButton editKit = null!, backKit = null!, confirmKit = null!;
    public KitSelector kitSelector = null!;
    public SceneObject mainKitObject = null!;
    public CanvasGroup mainKitGroup = null!;

    public Template modalConfirmSelection = null!, modalAleardyHaveClub = null!;
    public SceneObject confirmationPanel = null!;
    public Label celebrationClubName = null!;
    public Template particle1 = null!, particle2 = null!, particle3 = null!, effect1 = null!;
    public SceneObject teamPlayerModelHolder = null!;
    public SceneObject? teamPlayerModelHeld;

    /// <summary>The wizard's own footballer wearing the chosen kit on the kit step.</summary>
    public SceneObject? playerModel;

    public readonly bool[] stepS = new bool[4];
    public readonly List<string> _countrisPrefix = [];
    public string _clubName = "", _clubNameMed = "", _cityName = "", _chosenCountry = "";
    public string? _refreshCountry;
    public ClubKit chosenKit = ClubKit.CreateDefault();
    public Club? selectedClub;

    private int _stepIndex;
    private int _goToStep;
    private bool _nameFieldFocused;
    private bool _inputsWired;

    /// <summary>Counts name suggestions asked for, so only the latest one's reply is taken.</summary>
    private int _suggestionAsked;

    public int StepIndex => _stepIndex;

    private static ConfigManager? Holder => ConfigManager.Instance;

    public override string GetSlideName() => "";

    protected override void OnEnable()
    {
        base.OnEnable();
        MuteToggle.ShowState(muteButtonGraphics, mutedGraphics, unMutedGraphics);
        muteButton.ButtonClick = MuteTheGame;
        PageManager.Instance.App.FirstPageAfterLogin = PageState.Page_Landing_Page;
    }

    /// <summary>Leaving drops the chant and the move still to come; tweens under way run out.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        CancelCalls();
    }

    protected override void OnShow()
    {
        ShowLoadingOverlay(true);
        // A failed load must not leave the overlay over an unrendered page.
        APICallManager.Instance.Post(new Dictionary<string, string>(), TeamCreatePath, OnData, _ => HideLoadingOverlay());
        if (DataManager.Instance.OldClubWasDeleted)
            Holder?.modalConfig.PopStaffModalNoButton(PersonnelTypes.SECRETARY, LocalizeHelper.Get(TeamSelect_Slide.DeletedClubTerm), true);
    }

    /// <summary>Without "data" the wizard stays unrendered; otherwise each value that came is taken.</summary>
    public void OnData(JObject reply)
    {
        HideLoadingOverlay();
        var offer = ClubCreateOfferReply.FromReply(reply);
        if (!offer.hasData) return;
        _countrisPrefix.AddRange(offer.countries);
        if (offer.clubName is { } name) _clubName = name;
        if (offer.country is { } country) _chosenCountry = _refreshCountry = country;
        if (offer.city is { } city) _cityName = city;
        Render();
    }

    public void Render()
    {
        mainFrameObject.SetActive(true);
        agentTitle.Text = LocalizeHelper.Get(AgentTitleTerm);
        agentName.Text = LocalizeHelper.Get(AgentNameTerm);
        backObject.SetLabel(LocalizeHelper.Get("Misc/Buttons/Back"));
        nextObject.SetLabel(LocalizeHelper.Get("Misc/Next"));
        backObject.ButtonClick = Back;
        nextObject.ButtonClick = Next;

        startButton.SetLabel(LocalizeHelper.Get("Misc/Start"));
        startButton.ButtonClick = () =>
        {
            ShowStep(1);
            SendTutorialStep(2, 10);
        };
        alreadyHaveTeamButton.SetLabel(LocalizeHelper.Get(AlreadyHaveTeamTerm));
        alreadyHaveTeamButton.ButtonClick = () => Modal.Instance.SetContent(Templates.Instantiate(modalAleardyHaveClub)).Show();
        SendTutorialStep(1, 10);

        _refreshCountry = _chosenCountry;
        countrySelector.SetCountry(_countrisPrefix, _chosenCountry, code => GetNewClubName(code, false));

        clubNameLabel.Text = LocalizeHelper.Get(ClubNameTerm);
        clubNameInput.Text = _clubName;
        clubNameMedium.Text = MediumName(_clubName);
        randomNameButton.ButtonClick = () => GetNewClubName(_chosenCountry, true);
        WireNameInputs();

        SetUpKit();
        ShowStep(0);
        mainFrameGroup.Alpha = 1f;
        Holder?.soundConfig.teamSelectMusic.Play();
    }

    /// <summary>Nothing is checked: the offered country, name and kit all go. The confirmation step stays where it is.</summary>
    public void Next()
    {
        if (_stepIndex < LastStep) ShowStep(_stepIndex + 1);
    }

    /// <summary>The confirmation step counts as the kit step, so Back from it lands on the name.</summary>
    public void Back() => ShowStep(Math.Max(Math.Min(_stepIndex, 3) - 1, 0));

    public void ShowStep(int goToStep)
    {
        _goToStep = goToStep;
        foreach (var stage in new[] { stage0Object, stage1Object, stage2Object, stage3Object }) stage.SetActive(false);
        switch (goToStep)
        {
            case 0:
                stage0Object.SetActive(true);
                muteButton.Owner.SetActive(true);
                introStep.Owner.SetActive(false);
                stageBackground.SetActive(false);
                Speak(0, LocalizeHelper.Get(SpeechTerms[0]).Replace("[gametitle]", GameTitle));
                nextObject.Owner.SetActive(false);
                backObject.Owner.SetActive(false);
                break;
            case 1:
                stage1Object.SetActive(true);
                stageBackground.SetActive(true);
                introStep.Owner.SetActive(true);
                introStep.SetStep(1);
                Speak(1, LocalizeHelper.Get(SpeechTerms[1]));
                ShowNavigation();
                break;
            case 2:
            case 3:
                SendTutorialStep(goToStep + 1, 10);
                (goToStep == 2 ? stage2Object : stage3Object).SetActive(true);
                stageBackground.SetActive(true);
                introStep.Owner.SetActive(true);
                introStep.SetStep(goToStep);
                Speak(goToStep, LocalizeHelper.Get(SpeechTerms[goToStep]));
                ShowNavigation();
                nextObject.SetLabel(LocalizeHelper.Get("Misc/Next"));
                if (goToStep == 3) PlayPresentation();
                break;
            case LastStep:
                SendTutorialStep(5, 20);
                stage3Object.SetActive(false);
                ShowSelectionModal(BuildClub());
                break;
        }
        if (goToStep is >= 0 and < 4) stepS[goToStep] = true;
        _stepIndex = goToStep;
    }

    /// <summary>Typed out the first time a step shows, put at once after; the marks follow the step shown last.</summary>
    private void Speak(int step, string text)
    {
        bubbleText.Text = text;
        if (!stepS[step]) textRevealer.Setup(bubbleText, () => introStep.SetStep(_goToStep));
    }

    private void ShowNavigation()
    {
        nextObject.Owner.SetActive(true);
        backObject.Owner.SetActive(true);
    }

    /// <summary>
    /// Asks for a name that fits the country, unless the last one asked for was this country and no fresh one is
    /// wanted. Only the latest request's reply is taken: a late one would give the country another's name.
    /// </summary>
    public void GetNewClubName(string country, bool force)
    {
        _chosenCountry = country;
        if (_refreshCountry == country && !force) return;
        var asked = ++_suggestionAsked;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["country"] = country.ToLowerInvariant() }, RandomClubNamePath,
            reply => OnClubName(reply, asked));
        _refreshCountry = _chosenCountry;
    }

    private void OnClubName(JObject reply, int asked)
    {
        if (asked != _suggestionAsked) return;
        var offer = ClubCreateOfferReply.FromReply(reply);
        if (offer.clubName is { } name)
        {
            _clubName = name;
            clubNameInput.Text = name;
            clubNameMedium.Text = MediumName(name);
        }
        if (offer.city is { } city) _cityName = city;
    }

    /// <summary>The first 14 characters of the name, kept as the medium name too.</summary>
    public string MediumName(string? fullName)
    {
        var name = fullName ?? "";
        _clubNameMed = name.Length > MediumNameLength ? name[..MediumNameLength] : name;
        return _clubNameMed;
    }

    /// <summary>Typing after the field was focused shows the medium name; it keeps its value until edited or a suggestion comes.</summary>
    private void WireNameInputs()
    {
        _nameFieldFocused = false;
        if (_inputsWired) return;
        _inputsWired = true;
        clubNameInput.OnSelected.AddListener(_ => _nameFieldFocused = true);
        clubNameInput.OnValueChanged.AddListener(text =>
        {
            _clubName = text;
            if (!_nameFieldFocused) return;
            clubNameMediumHeader.SetActive(true);
            clubNameMedium.Owner.SetActive(true);
        });
        clubNameInput.OnDeselected.AddListener(text => _clubName = Censored(clubNameInput, text));
        clubNameMedium.OnValueChanged.AddListener(text => _clubNameMed = text);
        clubNameMedium.OnDeselected.AddListener(text => _clubNameMed = Censored(clubNameMedium, text));
    }

    private static string Censored(InputField field, string text)
    {
        if (PageManager.Instance.App.ForbiddenWords is not { } words) return text;
        field.Text = Censor.CensorText(text, words);
        return field.Text;
    }

    /// <summary>The editor starts on a random kit, hidden; the wizard's footballer wears a copy of it.</summary>
    private void SetUpKit()
    {
        kitSelector.SetSelector(null, true);
        kitSelector.Owner.SetActive(false);
        chosenKit = ClubKit.FromKit(kitSelector.Kit ?? ClubKit.CreateDefault());
        if (playerModel is null && (Holder?.prefabConfig.playerModel ?? Templates.Find(PlayerModelTemplate.Path)) is { } template)
        {
            playerModel = Templates.Instantiate(template, modelHolder);
            playerModel.Transform.LocalRotation = Quaternion.Identity;
            playerModel.Transform.LocalPosition = Vector3.Zero;
            playerModel.Transform.LocalScale = new Vector3(KitSelector.LargeModelScale);
            playerModel.SetLayerRecursively(modelHolder.Layer);
        }
        DressPlayer();
        editKit.ButtonClick = OpenKitEditor;
        backKit.SetLabel(LocalizeHelper.Get("Misc/Buttons/Back"));
        backKit.ButtonClick = DiscardKit;
        confirmKit.SetLabel(LocalizeHelper.Get("Misc/Buttons/Confirm"));
        confirmKit.ButtonClick = KeepKit;
    }

    private void DressPlayer() => playerModel?.GetComponent<PlayerModel>()?.SetPlayer3DCard(kitSelector.playerForModel, PlayerModel.ViewModes.FULL);

    private void PlayPresentation() => playerModel?.GetComponent<PlayerModel>()?.PlayerAnimPose(PresentationPose);

    public void OpenKitEditor()
    {
        mainFrameGroup.Alpha = 0f;
        mainFrameObject.SetActive(false);
        kitSelector.Owner.SetActive(true);
        kitSelector.SetOutfit(ClubKit.FromKit(chosenKit));
        mainKitGroup.Alpha = 1f;
        kitSelector.PlayStretchingAnimation();
        SendTutorialStep(5, 10);
    }

    /// <summary>Leaves the editor without its edits: the next opening starts again from the kept kit.</summary>
    public void DiscardKit()
    {
        kitSelector.SetOutfit(ClubKit.FromKit(chosenKit));
        CloseKitEditor();
    }

    public void KeepKit()
    {
        chosenKit = ClubKit.FromKit(kitSelector.Kit ?? chosenKit);
        DressPlayer();
        CloseKitEditor();
        PlayPresentation();
    }

    private void CloseKitEditor()
    {
        kitSelector.Owner.SetActive(false);
        mainKitGroup.Alpha = 0f;
        mainFrameObject.SetActive(true);
        mainFrameGroup.Alpha = 1f;
    }

    /// <summary>The club as chosen; the medium name counts only once its field has been switched on.</summary>
    public Club BuildClub()
    {
        var mediumShown = clubNameMedium.Owner.ActiveSelf;
        return new Club
        {
            country = _chosenCountry,
            name = string.IsNullOrEmpty(_clubName) ? UnknownName : UtilityFunctions.FirstCharToUpper(_clubName),
            nameMedSet = mediumShown,
            nameMed = mediumShown ? UtilityFunctions.FirstCharToUpper(_clubNameMed) : "",
            city = _cityName,
            managerCountry = _chosenCountry,
            kit = chosenKit,
        };
    }

    public void ShowSelectionModal(Club info)
    {
        selectedClub = info;
        var copy = Templates.Instantiate(modalConfirmSelection);
        Modal.Instance.SetContent(copy).Show();
        copy.GetComponent<ClubCreateConfirmSelection_ModalContent>()!.Info(info);
        Modal.Instance.OnHide = ReShowStep;
    }

    public void ReShowStep()
    {
        playerModelBackground.SetActive(true);
        ShowStep(3);
    }

    public void StartParticles()
    {
        playerModelBackground.SetActive(true);
        CelebrationBurst.Play(confirmationPanel, effect1, particle2, particle3);
    }

    /// <summary>A footballer of the sample look in the new kit cheers; a second run re-dresses the same one.</summary>
    public void StartPlayerAnimation()
    {
        if (teamPlayerModelHeld is null)
        {
            if ((Holder?.prefabConfig.playerModel ?? Templates.Find(PlayerModelTemplate.Path)) is not { } template) return;
            teamPlayerModelHeld = Templates.Instantiate(template, teamPlayerModelHolder);
            teamPlayerModelHeld.Transform.LocalPosition = Vector3.Zero;
            teamPlayerModelHeld.Transform.LocalRotation = Quaternion.Identity;
            teamPlayerModelHeld.SetLayerRecursively(teamPlayerModelHolder.Layer);
        }
        var player = ScriptForDefaultKelvoSelectionModel.SamplePlayer();
        if (player.appearance is { } looks) looks.kit = selectedClub?.kit;
        var model = teamPlayerModelHeld.GetComponent<PlayerModel>()!;
        model.SetPlayer(player, PlayerModel.ViewModes.FULL, null, 0f);
        teamPlayerModelHolder.SetActive(true);
        model.PlayerAnimPoseShifted(CelebrationPose, TeamSelect_Slide.CelebrationPoseStart);
        Tweens.DelayedCall(0.3f, () => Holder?.soundConfig.teamSelectFistPumpYeah.Play());
    }

    public void EnableConfirmationPanel()
    {
        mainFrameObject.SetActive(false);
        ConfirmTweens();
    }

    public void ConfirmTweens()
    {
        celebrationClubName.Text = Engine.Text.RichText.Escape(selectedClub?.name ?? "");
        confirmationPanel.SetActive(true);
        if (SoundManager.IsInstantiated) SoundManager.Instance.AlterMusicLoudness(TeamSelect_Slide.MusicDuckSeconds, TeamSelect_Slide.MusicLevel);
        Templates.Instantiate(particle1, confirmationPanel);
        CallAfter(TeamSelect_Slide.ChantAfterSeconds, () => Holder?.soundConfig.nextMatchLandingOnHomeAfterLogin.PlayWithFadeOut(6f, 4f));
        CallAfter(TeamSelect_Slide.LeaveAfterSeconds, LoginManager.Instance.ClubLoaded);
    }

    public void MuteTheGame() => MuteToggle.Flip(muteButtonGraphics, mutedGraphics, unMutedGraphics);

    /// <summary>The wizard's progress, part 1 of the tutorial.</summary>
    public static void SendTutorialStep(int step, int substep) =>
        DeltaDNAEventHelper.SendTutorialEvent(DataManager.Instance.USERID.ToString(CultureInfo.InvariantCulture), 1, step, substep, 2);
}
