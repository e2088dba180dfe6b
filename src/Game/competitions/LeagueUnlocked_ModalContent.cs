using Engine.Graphics.Particles;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// The celebration of the club's first league win: confetti, a burst and three sounds
/// on a timeline; its button leads to the next-match page. What is still due when it closes ends with it.
/// </summary>
public sealed class LeagueUnlocked_ModalContent : Component
{
    public const string LevelSprite = "<sprite=32>";
    public const string HeaderTerm = "Staff/Postmatch/firstwin_enterleague";

    /// <summary>The club already plays its league when it wins there first, so the body points to its next match.</summary>
    public const string BodyTerm = "Matches/NextMatch/firstwin_leaguetext";
    public const float ShirtSoundAt = 0.6f, ParticlesAt = 0.7f, ParticlesWait = 0.6f, AwesomeSoundAt = 0.8f;

    public MainButton closeModal = null!;

    public Label header = null!, bodyText = null!;

    public ParticleSystem? confettiParticle;

    public SceneObject confettiHolder = null!;

    public ConfettiController? confettiController;

    /// <summary>Decoration the dialog leaves as the template has it.</summary>
    public SceneObject? particle_1, particle_2, particle_3;

    /// <summary>Wired by the template once the content exists.</summary>
    public void WireClose() => closeModal.ButtonClick = () =>
    {
        Modal.Instance.Hide(false);
        PageManager.Instance.ShowPage(PageState.Page_Next_Match, true, 0);
    };

    public void SetData()
    {
        if (ConfigManager.Instance?.prefabConfig.conffettiSpawn is { } confetti)
            confettiController = Templates.Instantiate(confetti, confettiHolder).GetComponent<ConfettiController>();
        SetupVariables();
    }

    public void SetupVariables()
    {
        StartAnimation();
        header.Text = LocalizeHelper.Get(HeaderTerm).Replace("[level]", LevelSprite, StringComparison.Ordinal);
        bodyText.Text = LocalizeHelper.Get(BodyTerm);
        closeModal.SetLabel(LocalizeHelper.Get("Misc/Buttons/Awesome"));
    }

    /// <summary>The delayed calls are this component's, so they go with the content.</summary>
    public void StartAnimation()
    {
        confettiController?.StartEmission();
        var sounds = SoundManager.Instance.soundConfig;
        CallAfter(ShirtSoundAt, () => sounds.teamSelectShritExplode.Play());
        CallAfter(ParticlesAt, SpawnParticles);
        CallAfter(AwesomeSoundAt, () => sounds.youthCardsAwesome.Play());
    }

    public void SpawnParticles() => CallAfter(ParticlesWait, () =>
    {
        confettiParticle?.Play();
        SoundManager.Instance.soundConfig.trainingExplosion.Play();
    });
}
