using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The first-start team selection: a newcomer picks a country and one of its real-world clubs, confirms a
/// name in the confirmation dialog, and once the server has made his club a footballer in its kit cheers and
/// the landing page follows 3 s into the celebration.
/// </summary>
public sealed class TeamSelect_Slide : Slide
{
    public const string FranchisesPath = "public/get-franchises";
    public const string CelebrationPose = "FP_celebration_06";
    public const float CelebrationPoseStart = 0.2f;
    public const float MusicLevel = 0.08f;
    public const float MusicDuckSeconds = 1f;
    public const float ChantAfterSeconds = 1f;
    public const float LeaveAfterSeconds = 3f;
    /// <summary>How far right of their places the panels start their entry.</summary>
    public const float EntryOffset = 600f;

    public const string DeletedClubTerm = "Users/clubinactive_startnew";

    /// <summary>The footballer is filmed on a stage of his own, far below everything else.</summary>
    public const int ModelLayer = 16;
    public const int ModelTextureSize = 512;

    public TeamSelectScrollerController teamSelecetScrollerController = null!;

    public MainButton alreadyHaveClubButton = null!;

    public MainButton muteButton = null!;

    public Image muteButtonGraphics = null!;

    public Sprite? mutedGraphics, unMutedGraphics;

    public CanvasGroup clubSelect = null!, countrySelect = null!;

    public MagicScroll magicScrollTeams = null!;

    public Template modalAleardyHaveClub = null!;

    public Template modalConfirmSelection = null!;

    public SceneObject confirmationPanel = null!;

    /// <summary>The chosen club's name on the celebration panel.</summary>
    public Label celebrationClubName = null!;

    public SceneObject countryList = null!, clubList = null!;

    public Template particle1 = null!, particle2 = null!, particle3 = null!, effect1 = null!;

    public SceneObject teamPlayerModelHolder = null!;

    public SceneObject? teamPlayerModelHeld;

    public Camera teamPlayerCamera = null!;

    public RawImage teamPlayerPicture = null!;

    public Franchise? selectedFranchise;

    private RenderTexture? _modelTexture;

    private static ConfigManager? Holder => ConfigManager.Instance;

    public override string GetSlideName() => "";

    protected override void OnEnable()
    {
        base.OnEnable();
        MuteToggle.ShowState(muteButtonGraphics, mutedGraphics, unMutedGraphics);
        alreadyHaveClubButton.Owner.SetActive(true);
        alreadyHaveClubButton.ButtonClick = () => Modal.Instance.SetContent(Templates.Instantiate(modalAleardyHaveClub)).Show();
        SendTutorialStep(10);
        muteButton.ButtonClick = MuteTheGame;
        clubSelect.Alpha = 0f;
        countrySelect.Alpha = 0f;
        PageManager.Instance.App.FirstPageAfterLogin = PageState.Page_Landing_Page;
    }

    /// <summary>Leaving stops the chant and the move still to come; tweens under way run out.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        CancelCalls();
    }

    protected override void OnDestroy()
    {
        teamPlayerCamera.TargetTexture = null;
        _modelTexture?.Release();
    }

    /// <summary>The session's franchise map starts empty rather than absent: an empty one is loaded.</summary>
    protected override void OnShow()
    {
        if (DataManager.Instance.FranchisesByCountry.Count > 0) Render();
        else LoadData();
        if (DataManager.Instance.OldClubWasDeleted) OldClubWasDelected();
    }

    /// <summary>The tutorial's progress on the first club, part 1, step 1.</summary>
    public static void SendTutorialStep(int substep) =>
        DeltaDNAEventHelper.SendTutorialEvent(DataManager.Instance.USERID.ToString(CultureInfo.InvariantCulture), 1, 1, substep, 2);

    public void LoadData()
    {
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string>(), FranchisesPath, OnData);
    }

    /// <summary>A reply without "data" stores nothing; the lists show what the session has.</summary>
    public void OnData(ApiReply reply)
    {
        HideLoadingOverlay();
        if (reply.Data is { } data) DataManager.Instance.SetFranchises(data);
        Render();
    }

    public void Render()
    {
        var byCountry = DataManager.Instance.FranchisesByCountry;
        Holder?.soundConfig.teamSelectMusic.Play();
        teamSelecetScrollerController.FillScrollerCountries([.. byCountry.Keys], byCountry);
        teamSelecetScrollerController.ClubScrollerFiller.FillPopularClubs(DataManager.Instance.PopularFranchises);
        magicScrollTeams.Set();
        StartTweens();
        HideLoadingOverlay();
        // With no clubs to choose from there is nothing to do here: say so rather than show empty lists.
        if (byCountry.Count == 0) ReplyFailure.Show();
    }

    /// <summary>The country panel slides in a second after the lists are filled, the club panel when it has arrived.</summary>
    public void StartTweens()
    {
        var country = countrySelect.Transform;
        var club = clubSelect.Transform;
        var (countryRest, clubRest) = (country.LocalPosition.X, club.LocalPosition.X);
        countrySelect.TweenAlpha(1f, 0.35f).SetEase(Ease.InQuart).SetDelay(1f).SetTarget(this).OnStart(() =>
        {
            country.LocalPosition = country.LocalPosition with { X = countryRest + EntryOffset };
            country.TweenLocalPositionX(countryRest, 0.4f).SetEase(Ease.InQuart).SetTarget(this).OnComplete(() =>
            {
                clubSelect.TweenAlpha(1f, 0.35f).SetEase(Ease.InQuart).SetTarget(this);
                club.LocalPosition = club.LocalPosition with { X = clubRest + EntryOffset };
                club.TweenLocalPositionX(clubRest, 0.4f).SetEase(Ease.InQuart).SetTarget(this);
            });
        });
    }

    public void ShowSelectionModal(Franchise info)
    {
        selectedFranchise = info;
        var copy = Templates.Instantiate(modalConfirmSelection);
        Modal.Instance.SetContent(copy).Show();
        copy.GetComponent<TeamSelectConfirmSelection_ModalContent>()!.Info(info);
    }

    public void StartParticles()
    {
        CelebrationBurst.Play(confirmationPanel, effect1, particle2, particle3);
    }

    /// <summary>A footballer of the sample look in the chosen club's kit cheers; a second run re-dresses the same one.</summary>
    public void StartPlayerAnimation()
    {
        if (teamPlayerModelHeld is null)
        {
            if ((Holder?.prefabConfig.playerModel ?? Templates.Find(PlayerModelTemplate.Path)) is not { } template) return;
            teamPlayerModelHeld = Templates.Instantiate(template, teamPlayerModelHolder);
            teamPlayerModelHeld.Transform.LocalPosition = Vector3.Zero;
            teamPlayerModelHeld.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
            teamPlayerModelHeld.SetLayerRecursively(ModelLayer);
            _modelTexture = new RenderTexture(ModelTextureSize, ModelTextureSize, 16);
            teamPlayerCamera.TargetTexture = _modelTexture;
            teamPlayerCamera.CullingMask = LayerMask.Of(ModelLayer);
            teamPlayerPicture.Texture = _modelTexture.Texture;
        }
        var sample = ScriptForDefaultKelvoSelectionModel.SamplePlayerToken();
        var player = Player.PlayerFromToken(sample);
        if (player.appearance is { } looks) looks.kit = selectedFranchise?.kit;
        Engine.Log.Debug("Celebration player's looks: " + sample["appearance"]?.ToString(Newtonsoft.Json.Formatting.None));
        var model = teamPlayerModelHeld.GetComponent<PlayerModel>()!;
        model.SetPlayer(player, PlayerModel.ViewModes.FULL, null, 0f);
        teamPlayerModelHolder.SetActive(true);
        teamPlayerCamera.Enabled = true;
        teamPlayerPicture.Owner.SetActive(true);
        model.PlayerAnimPoseShifted(CelebrationPose, CelebrationPoseStart);
        CallAfter(0.3f, () => Holder?.soundConfig.teamSelectFistPumpYeah.Play());
    }

    public void EnableConfirmationPanel()
    {
        countryList.SetActive(false);
        clubList.SetActive(false);
        ConfirmTweens();
    }

    public void ConfirmTweens()
    {
        celebrationClubName.Text = Engine.Text.RichText.Escape(selectedFranchise?.name ?? "");
        confirmationPanel.SetActive(true);
        if (SoundManager.IsInstantiated) SoundManager.Instance.AlterMusicLoudness(MusicDuckSeconds, MusicLevel);
        CallAfter(ChantAfterSeconds, PlayChantSound);
        Templates.Instantiate(particle1, confirmationPanel);
        CallAfter(LeaveAfterSeconds, ProceedToNextMatch);
    }

    public void PlayChantSound() => Holder?.soundConfig.nextMatchLandingOnHomeAfterLogin.PlayWithFadeOut(6f, 4f);

    public void ProceedToNextMatch() => LoginManager.Instance.ClubLoaded();

    public void MuteTheGame() => MuteToggle.Flip(muteButtonGraphics, mutedGraphics, unMutedGraphics);

    /// <summary>The secretary says the old club was closed; the one button only closes the message.</summary>
    public void OldClubWasDelected() =>
        Holder?.modalConfig.PopStaffModalNoButton(PersonnelTypes.SECRETARY, LocalizeHelper.Get(DeletedClubTerm), true);
}
