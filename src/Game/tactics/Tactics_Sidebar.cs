using System.Globalization;
using Engine.Scene;
using Engine.Text;
using Engine.Timing;
using Engine.UI;
using Kelvo;

/// <summary>
/// The panel that stands in for the reserve list while a player is picked: his portrait, name, type, routine,
/// attributes on their tier colours, skill circles and status, and a remove button while he is in the line-up.
/// An injury ending while it shows is counted down, and at its end the page loads again.
/// </summary>
public sealed partial class Tactics_Sidebar : Component
{
    public const string RemoveTerm = "Players/Tactics/Remove_from_field";
    public const string RoutineTerm = "Players/Attributes/Routine";
    public const int PhotoRenderSize = 512;

    public Tactics_Slide tacticsSlide = null!;

    public TacticsField tacticsFieldScript = null!;

    public MainButton removeButton = null!, playerFaceButton = null!, closeButton = null!;

    public SceneObject dragRemove = null!, clickRemove = null!;

    public bool beingDragged;

    public MatchPlayer? playerData;

    /// <summary>The attribute names of a goalkeeper and of an outfield player; one of them shows.</summary>
    public SceneObject statGkLabels = null!, statOutLabels = null!;

    public Label[] statLabels = [];

    public Image[] statBackgrounds = [];

    /// <summary>Attack, midfield, defence and goalkeeping circles.</summary>
    public CircleSkill[] skillCircles = [];

    public Label playerName = null!, playerType = null!, playerRoutine = null!;

    public SceneObject playerInList = null!;

    public SceneObject playerStatusObjectInjury = null!, playerStatusObjectRedCard = null!;

    public Label injuryTimer = null!, banTimer = null!;

    public PhotoShootRequester playerFacePhoto = null!;

    public double timeUntilInjuryEnd;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        closeButton.ButtonClick += PlayCloseSound;
        playerFaceButton.ButtonClick += OpenPlayerCard;
        removeButton.SetLabel(LocalizeHelper.Get(RemoveTerm));
        removeButton.ButtonClick = RemoveFromField;
        if (playerData is not { } player) return;
        var inLineup = player.onField;
        removeButton.Owner.SetActive(inLineup);
        playerInList.SetActive(!inLineup);
        dragRemove.SetActive(inLineup && beingDragged);
        clickRemove.SetActive(inLineup && !beingDragged);
        SetStats(player);
        playerFacePhoto.CustomRenderSize = PhotoRenderSize;
        var colours = ConfigManager.Instance?.colorConfig ?? DataAssets.Load<ColorConfig>();
        playerFacePhoto.SetTexture(player, colours.photoShootBackgroundGreen, true);
        SetNames();
        SetStatus(player.status);
    }

    protected override void OnDisable()
    {
        closeButton.ButtonClick -= PlayCloseSound;
        playerFaceButton.ButtonClick -= OpenPlayerCard;
        timeUntilInjuryEnd = 0;
    }

    /// <summary>Counts a shown injury down; at its end the page reloads, which brings the player back fit.</summary>
    protected override void OnFixedUpdate()
    {
        if (timeUntilInjuryEnd <= 0) return;
        injuryTimer.Text = KelvoHelper.SecondsToHours((long)timeUntilInjuryEnd);
        timeUntilInjuryEnd -= Time.FixedDeltaTime;
        if (timeUntilInjuryEnd <= 0 && PageManager.IsInstantiated) PageManager.Instance.ReloadPage();
    }

    /// <summary>The shown player's big card, asked for by his id.</summary>
    public void OpenPlayerCard()
    {
        if (playerData is { } player) PlayerCard.GeneratePlayerCard3D(player.id.ToString(CultureInfo.InvariantCulture), null);
    }

    public void PlayCloseSound() => SoundManager.Instance.soundConfig.generalClose.Play();

    /// <summary>Takes the shown player off the pitch or bench, saved.</summary>
    public void RemoveFromField()
    {
        if (playerData is not { onField: true } player) return;
        tacticsSlide.SidebarDeactivate();
        tacticsFieldScript.RemovePlayerFromField(player, false);
        tacticsSlide.HidePositions();
    }

    public void SetStats(MatchPlayer player)
    {
        var values = player.skillsArray ?? [];
        for (var k = 0; k < statLabels.Length; k++)
        {
            var value = k < values.Length ? values[k] : 0;
            statLabels[k].Text = value.ToString(CultureInfo.InvariantCulture);
            if (k < statBackgrounds.Length) statBackgrounds[k].Color = AttributeColor.ParseAColor(value);
        }
        statGkLabels.SetActive(player.isGoalkeeper);
        statOutLabels.SetActive(!player.isGoalkeeper);
        var sums = player.skillSum ?? new Player.SkillSum();
        int[] skillSet = player.isGoalkeeper ? [0, 0, 0, sums.goalkeeper] : [sums.attack, sums.midfield, sums.defense, 0];
        SkillCircleSetup.SetSkillCirclesFixed(skillSet, skillCircles[0], skillCircles[1], skillCircles[2], skillCircles[3],
            SkillCircleConfig.SkillCircleType.PLAYER, true, 0f);
        playerName.Text = RichText.Escape(player.name?.fullName);
        playerType.Text = LocalizeHelper.Get(KelvoHelper.GetPlayerTypeI2LKey(Math.Clamp((int)player.type_int, 0, KelvoHelper.keysForPlayerTypes.Count - 1)));
        playerRoutine.Text = LocalizeHelper.Get(RoutineTerm) + ": " + player.routine.ToString(CultureInfo.CurrentCulture);
    }

    private void SetStatus(Player.Status? status)
    {
        var canPlay = status is null || status.canPlay;
        playerStatusObjectInjury.SetActive(false);
        playerStatusObjectRedCard.SetActive(false);
        injuryTimer.Owner.SetActive(false);
        banTimer.Owner.SetActive(false);
        if (canPlay || status is null) return;
        if (status.injury < 1)
        {
            playerStatusObjectRedCard.SetActive(true);
            banTimer.Owner.SetActive(true);
            banTimer.Text = status.red.ToString(CultureInfo.InvariantCulture);
            return;
        }
        playerStatusObjectInjury.SetActive(true);
        injuryTimer.Owner.SetActive(true);
        injuryTimer.Text = KelvoHelper.SecondsToHours(status.injury);
        timeUntilInjuryEnd = status.injury;
    }
}
