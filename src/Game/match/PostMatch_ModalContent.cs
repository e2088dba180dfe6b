/*
 * Fills and runs the dialog shown after a match. SetContent is the entry point: it branches off to
 * the fixed tutorial victory, or reads the score first, because the outcome in _value then decides
 * the colour, caption, sound, pose and lost-match help. The Set methods fill the labels and note
 * in flags which rewards were positive, and FlyBabyFly later reads those flags. The posing player
 * is rendered by its own camera into a texture, and moves between two layers so that a staff
 * message can cover it. TutorialProgress events remember which defeats have already brought help.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Building;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The dialog after a match of the user's club: Victory, Draw or Defeat, the experience earned with its
/// breakdown, gate income and win bonus, the assistant's comment, the routine gain and one of the club's players
/// posing in 3D. A ladder match shows its points and revenue instead; the tutorial match a fixed victory. The
/// first two defeats bring the lost-match help. Each figure is the user's side of the post-match record, read on
/// its own: a missing one leaves its line empty.
/// </summary>
public sealed partial class PostMatch_ModalContent : Component
{
    public const string ClaimGiftPath = "tutorial/claim-gift2";
    public const string StartRetentionPath = "tutorial/start-tutorial-retention";
    public const string MatchLostGift = "MATCH_LOST";
    public const string LostMatchHintTerm = "Staff/Staff_modals/We need to buy better players to win matches";
    /// <summary>
    /// The sum named in the president's message; this class only shows it.
    /// </summary>
    public const long GiftCash = 500_000;
    public const string XpSuffix = "<size=30> <sprite=13>";
    public const string CashSuffix = "<sprite=4><size=20>";
    public const string PointsTerm = "Tournaments/points.abbr_pts";

    /// <summary>
    /// Looked up at each use, so it follows the current language, which a constant could not.
    /// </summary>
    public static string PointsSuffix => " " + LocalizeHelper.Get(PointsTerm);
    public const float XpCountSeconds = 0.5f;
    public const float CashCountSeconds = 1.5f;
    public const float PoseDelay = 0.1f;
    public const float StaffHintDelay = 1f;
    public const float LeagueModalDelay = 0.3f;
    public const float ShakeStrength = 4f;
    public const float FlySeconds = 0.5f;
    public const int CashParticles = 20;
    /// <summary>
    /// Caps the flying particles: 35 points send 20, while 8 points send 8.
    /// </summary>
    public const int MostXpParticles = 20;
    public const string CelebrationPose = "FP_celebration_01";
    public const string DisappointmentPose = "FP_dissapointment_01";
    public const string WinAnimation = "FP_celebration_04";
    public const float WinAnimationFrame = 45f;

    public MainButton buttonClose = null!;
    public Label buttonText = null!;
    public SceneObject requester = null!;
    public Label header = null!, headerShadow = null!;
    public SceneObject revenuePanel = null!, victoryPanel = null!, routinePanel = null!;
    public Image staffImage = null!;
    public Label staffText = null!;
    public Label matchRevenueAmount = null!, victoryBonusAmount = null!, routineEarned = null!;
    /// <summary>The result bonus's caption, named for the result it pays.</summary>
    public Label victoryBonusCaption = null!;
    /// <summary>
    /// Starts as a win and stays one if the score cannot be read.
    /// </summary>
    public result _value = result.win;
    public Label xpTexts = null!, xpAdded = null!;
    /// <summary>
    /// Set when a cash amount above 0 was shown, in a regular and in a ladder match respectively;
    /// FlyBabyFly reads them.
    /// </summary>
    public bool _showCashFly, _showCashFlyChallengeMatch;
    /// <summary>
    /// Stays 0 in ladder and tutorial matches, which do not call SetXP, so no experience flies
    /// there.
    /// </summary>
    public int _totalXP;
    public SceneObject? playerModel;
    public SceneObject guyHolder = null!, victoryGlow = null!;
    public Transform modelStage = null!;
    public Camera modelCamera = null!;
    public RawImage modelPicture = null!;
    public float soundDelay = 0.5f;
    /// <summary>
    /// Set for the tutorial match only.
    /// </summary>
    public MatchController? _con;
    public SceneObject RegPanel = null!, TutPanel = null!, ChallengePanel = null!;
    public bool wasLadderChallengeMatch;
    public Image challengePointsImage = null!;
    public Label challengePoints = null!, challengeRevenue = null!;
    public Label tutText = null!;
    public bool showEnteredLeagueModal;

    /// <summary>The render layer the posing player is on: over the dialog, or under a staff message.</summary>
    public int ModelLayer { get; private set; } = Layers.TopLevel2D;

    /// <summary>
    /// Created by ShowModel and owned here: OnDestroy releases it.
    /// </summary>
    private RenderTexture? _modelTexture;

    public void SetContent(MatchController controller, Match_Slide parentSlide)
    {
        staffImage.Sprite = UtilityFunctions.CheckAvailablePersonnelSprite(PersonnelTypes.ASSISTANT_MANAGER, false);
        if (controller.matchRunningType == MatchRunningType.TUTORIALMATCH)
        {
            _con = controller;
            SetTutorialPostmatch(controller);
            return;
        }
        // Ladder and regular matches use separate panels, of which exactly one is switched on.
        wasLadderChallengeMatch = controller.matchType == Match_Slide.LadderType;
        ChallengePanel.SetActive(wasLadderChallengeMatch);
        RegPanel.SetActive(!wasLadderChallengeMatch);
        // Hidden until SetRoutineMessage gets a figure.
        routinePanel.SetActive(false);
        requester.SetActive(false);
        // Picks the side for every figure below: anything but a match with the user's home club
        // reads the away values.
        var home = controller.match?.clubs?.home?.id == DataManager.Instance.CLUBID;
        var post = controller.postMatchData;
        // Must come before the rest, since it sets _value, which the points colour, bonus caption,
        // lost-match help and sound depend on.
        SetScore(post?.score, home);
        if (post?.enteringLeague == true) showEnteredLeagueModal = true;
        if (wasLadderChallengeMatch)
        {
            // The slide keeps the points. Without a post-match record, the value it already holds
            // is shown below.
            if (post is not null) parentSlide.ladderPoints = post.challengePoints;
            SetChallengePointColor(_value);
            SetChallengeRevnue(post?.attendanceCash is { } ladderCash ? (home ? ladderCash.home : ladderCash.away) : null);
            SetChallengePoints(parentSlide.ladderPoints);
            SetStaffMessage(post?.personnelText is { } ladderText ? (home ? ladderText.home : ladderText.away) : null);
        }
        else
        {
            SetXP(post?.xp is { } xp ? (home ? xp.home : xp.away) : null);
            SetAttendanceCash(post?.attendanceCash is { } cash ? (home ? cash.home : cash.away) : null);
            // Only a draw changes the caption; a defeat keeps the win bonus wording.
            victoryBonusCaption.Text = LocalizeHelper.Get(_value == result.draw
                ? PostMatch_ModalContentTemplate.DrawBonusTerm : PostMatch_ModalContentTemplate.WinBonusTerm);
            SetBonusCash(post?.bonusCash is { } bonus ? (home ? bonus.home : bonus.away) : null);
            SetStaffMessage(post?.personnelText is { } text ? (home ? text.home : text.away) : null);
            SetRoutineMessage(post?.routine is { } routine ? (home ? routine.home : routine.away) : null);
        }
        ShowModel(home ? controller.match?.clubs?.home : controller.match?.clubs?.away);
        CloseSideMenu();
        // The model is hidden along with the dialog, and the league dialog waits 0.3 seconds so
        // that it opens after this one has been told to hide.
        buttonClose.ButtonClick = () =>
        {
            HideModel();
            Modal.Instance.Hide(false);
            if (showEnteredLeagueModal) Tweens.DelayedCall(LeagueModalDelay, () => ConfigManager.Instance?.modalConfig.PopLeagueUnlockedModal());
        };
        StartLostMatchHelp();
        // Null when there is no SoundManager, in which case nothing is scheduled.
        var sound = _value switch
        {
            result.loose => SoundOf(s => s.postMatchLostMatch),
            result.draw => SoundOf(s => s.postMatchDrawnMatch),
            _ => SoundOf(s => s.postMatchWonMatch),
        };
        if (sound is not null) CallAfter(soundDelay, sound.Play);
    }

    /// <summary>
    /// The result of the user's side from "home-away"; equal goals draw. A score that does not read leaves the
    /// header empty and the outcome as it was.
    /// </summary>
    public void SetScore(string? scores, bool homeTeam)
    {
        // "2-1" gives two parts; null gives none and an empty text gives one, so both end in the
        // empty header.
        var parts = scores?.Split('-') ?? [];
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var homeGoals)
                              || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var awayGoals))
        {
            // The button keeps its label too.
            SetHeader("");
            return;
        }
        if (homeGoals == awayGoals)
        {
            SetHeader(LocalizeHelper.Get("Matches/Postmatch/Draw"));
            buttonClose.SetLabel(LocalizeHelper.Get("Misc/Buttons/Great"));
            // Each of the three outcomes sets header, button label and _value together; SetVictory
            // does so for a win.
            _value = result.draw;
        }
        else if (homeTeam ? homeGoals > awayGoals : awayGoals > homeGoals) SetVictory();
        else
        {
            SetHeader(LocalizeHelper.Get("Matches/Postmatch/Defeat"));
            buttonClose.SetLabel(LocalizeHelper.Get("Misc/Buttons/Proceed"));
            _value = result.loose;
        }
    }

    public void SetXP(PostMatch.TeamXP? xp)
    {
        if (xp is null)
        {
            xpAdded.Text = "";
            xpTexts.Text = "";
            return;
        }
        // Kept for FlyBabyFly, which sends particles by this total.
        _totalXP = xp.total_xp;
        // Only the total counts up; the breakdown below appears at once.
        Tweens.Count(0, _totalXP, XpCountSeconds, v => xpAdded.Text = "+" + v.ToString(CultureInfo.InvariantCulture) + XpSuffix).SetTarget(xpAdded);
        var lines = new StringBuilder();
        foreach (var (name, points) in xp.breakdown ?? [])
        {
            // Both kinds of comeback share one translated line.
            var term = name is "match_comeback_draw" or "match_comeback_win" ? "match_comeback" : name;
            // One line for each entry, points first: 50 for an entry gives "50", a space and the
            // translated name.
            lines.Append(points.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(LocalizeHelper.Get("Matches/Postmatch/" + term)).Append(" \n");
        }
        xpTexts.Text = lines.ToString();
        xpTexts.Color = ColorSwatches.GetTextColor(TextColorPresets.LIGHTGREY);
    }

    /// <summary>
    /// The |= operator always runs its right side, so the label is filled even if the flag is
    /// already set, and a later zero does not clear it.
    /// </summary>
    public void SetAttendanceCash(long? cash) => _showCashFly |= CountCash(matchRevenueAmount, cash);

    public void SetBonusCash(long? cash) => _showCashFly |= CountCash(victoryBonusAmount, cash);

    public void SetChallengeRevnue(long? revenueAmount) => _showCashFlyChallengeMatch |= CountCash(challengeRevenue, revenueAmount);

    /// <summary>The final amount shows while the count runs: "+5 pts", or "-3 pts" for a loss.</summary>
    public void SetChallengePoints(int pointAmount)
    {
        // Only the plus needs adding, as a negative number brings its own minus; 0 reads "+0".
        var text = (pointAmount >= 0 ? "+" : "") + pointAmount.ToString(CultureInfo.InvariantCulture) + PointsSuffix;
        // The running value is ignored, so the tween rewrites the same final text and the number
        // does not visibly count.
        Tweens.Value(0f, pointAmount, CashCountSeconds, _ => challengePoints.Text = text).SetTarget(challengePoints);
        challengePoints.Text = text;
    }

    public void SetChallengePointColor(result gameResult)
    {
        var palette = UiTheme.Current.Palette;
        challengePointsImage.Color = gameResult switch
        {
            result.win => palette["LadderPointsWin"],
            result.loose => palette["LadderPointsLoss"],
            _ => palette["LadderPointsDraw"],
        };
    }

    /// <summary>The assistant's comment on the match; a message of one character or none leaves it empty.</summary>
    public void SetStaffMessage(string? message) =>
        staffText.Text = message is { Length: > 1 } ? LocalizeHelper.Get("Staff/Postmatch/" + message) : "";

    public void SetRoutineMessage(float? routine)
    {
        // Without a figure the panel stays hidden, as SetContent left it.
        if (routine is not { } gain) return;
        routinePanel.SetActive(true);
        // One decimal whatever the language, with a point: 1.24 shows as "+1.2".
        routineEarned.Text = "+" + gain.ToString("0.0", CultureInfo.InvariantCulture);
    }

    /// <summary>The rewards fly to the top bar once the balances are refreshed: cash to the cash button, experience to the menu.</summary>
    public void FlyBabyFly()
    {
        // Without a page manager or top bar there is nowhere to fly to, and the effect is skipped.
        if (!PageManager.IsInstantiated || PageManager.Instance.topAppBar is not { } bar) return;
        try
        {
            // One burst covers gate income and bonus together, starting from the income label even
            // when only the bonus was positive.
            if (_showCashFly) FlyCash(matchRevenueAmount.Transform, bar.CashTarget);
            if (_showCashFlyChallengeMatch) FlyCash(challengeRevenue.Transform, bar.CashTarget);
            if (_totalXP >= 1 && PageManager.Instance.burgerMenu is { } menu)
                ParticleSpawner.StaticSpawner(xpAdded.Transform, menu.MenuButtonTarget, ParticleSpawner.ParticleType.XP,
                    Math.Min(_totalXP, MostXpParticles), FlySeconds, ParticleSpawner.EffectType.Nothing, false);
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException)
        {
            // The particles are decoration: these two kinds of failure are logged and do not reach
            // the caller.
            BGUtil.LogError("PARTICLE ERROR", e.Message);
        }
    }

    /// <summary>The fixed victory of the tutorial match; its stored minute goes, and the first match counts as done.</summary>
    public void SetTutorialPostmatch(MatchController controller)
    {
        // Shows the tutorial panel in place of the regular and ladder ones.
        RegPanel.SetActive(false);
        TutPanel.SetActive(true);
        ChallengePanel.SetActive(false);
        DeltaDNAEventHelper.SendTutorialEvent(DataManager.Instance.USERID.ToString(CultureInfo.InvariantCulture), 3, 1, 50, 2);
        // The tutorial shows a player of the home side, without comparing club ids.
        ShowModel(controller.match?.clubs?.home);
        CloseSideMenu();
        buttonClose.SetLabel(LocalizeHelper.Get("Misc/Buttons/Awesome"));
        buttonClose.ButtonClick = () =>
        {
            HideModel();
            controller.tutorialOverlay?.FinishArrow();
            Modal.Instance.Hide(false);
        };
        // Sets _value to a win, which SetPlayerPose reads when the pose delay has passed.
        SetVictory();
        staffText.Text = LocalizeHelper.Get("Matches/Postmatch/Tuttext1");
        tutText.Text = LocalizeHelper.Get("Matches/Postmatch/Tuttext2");
        if (SoundOf(s => s.postMatchWonMatch) is { } sound) CallAfter(soundDelay, sound.Play);
        Engine.Storage.Settings.DeleteKey(MatchController.PLAYER_PREF_TUT_MATCH_TIME);
        // The steps below run once: the check event must be done and the done event must not be.
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_MATCH_CHECK) || TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_MATCH_DONE)) return;
        var store = DataManager.Instance;
        // Asked for only while the user has neither had the retention rewards nor completed the
        // tutorial.
        if (!store.HasGottenRetetionRewards && !store.TutorialHasBeenCompleted)
            APICallManager.Instance.PostSilent(StartRetentionPath, (ApiReply reply) =>
            {
                // Only a reply with an error marks the reward check as done here; a good reply
                // changes nothing in this class.
                if (reply.HasErrorKey) TutorialProgress.MarkEventAsCompleted(TutorialEvent.RETENTION_REWARD_CHECK);
            });
        // Marked without waiting for the reply, so the request is not sent again after a later
        // showing.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.FIRST_MATCH_DONE);
    }

    /// <summary>Pose by the outcome: a celebration on a draw, disappointment on a defeat, the big celebration on a win.</summary>
    public void SetPlayerPose()
    {
        // Runs after a delay, so it checks again that there is a model with a PlayerModel to pose.
        if (playerModel?.GetComponent<PlayerModel>() is not { } model) return;
        model.StopPose();
        switch (_value)
        {
            case result.draw: model.PlayerPose(CelebrationPose); break;
            case result.loose: model.PlayerPose(DisappointmentPose); break;
            default: model.PlayAnimationStateFromKeyFrame(WinAnimation, WinAnimationFrame); break;
        }
    }

    /// <summary>The posing player goes back over the dialog once the staff message above it has closed.</summary>
    public void Set3DModelToRightLayer() => SetModelLayer(Layers.TopLevel2D);

    /// <summary>The gift reply: with success the president hands over the money, once.</summary>
    public void OnDataSuccess(ApiReply reply)
    {
        // Only a JSON boolean true counts as success; the text "true", the number 1 or a missing
        // field does nothing.
        if (reply.HasErrorKey || reply.Data?["success"] is not JValue { Type: JTokenType.Boolean, Value: true }) return;
        var text = LocalizeHelper.Get("Staff/Staff_modals/Heres amount to buy a new player.").Replace("[amount]", UtilityFunctions.CashToString(GiftCash, true) + "<sprite=4>", StringComparison.Ordinal);
        CallAfter(StaffHintDelay, () => ConfigManager.Instance?.modalConfig.PopStaffModal(PersonnelTypes.PRESIDENT, text,
            LocalizeHelper.Get("Misc/Buttons/Thanks"), PageState.Page_Empty, 0));
        // Marked only on success, so a refused claim leaves the event open and the next defeat
        // asks again.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.MATCH_LOST_2);
        // Puts the player under the message that opens a second later; OnUpdate brings it back.
        SetModelLayer(Layers.UI);
    }

    protected override void OnUpdate()
    {
        // Watches for the respawn event, which this class only reads. The antispam event works as
        // a latch: it is marked in the same step, so the layer is restored once for each help and
        // not on every update.
        if (TutorialProgress.IsEventCompleted(TutorialEvent.MATCH_LOST_1) && TutorialProgress.IsEventCompleted(TutorialEvent.MATCH_LOST_RESPAWN1)
                                                                         && !TutorialProgress.IsEventCompleted(TutorialEvent.MATCH_LOST_ANTISPAM1))
        {
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.MATCH_LOST_ANTISPAM1);
            Set3DModelToRightLayer();
        }
        else if (TutorialProgress.IsEventCompleted(TutorialEvent.MATCH_LOST_2) && TutorialProgress.IsEventCompleted(TutorialEvent.MATCH_LOST_RESPAWN2)
                                                                              && !TutorialProgress.IsEventCompleted(TutorialEvent.MATCH_LOST_ANTISPAM2))
        {
            // The same for the second help. Being an else branch, it waits for the next update if
            // both are due at once.
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.MATCH_LOST_ANTISPAM2);
            Set3DModelToRightLayer();
        }
    }

    protected override void OnDestroy()
    {
        // The camera lets go of the texture before it is released, so it is not left drawing into
        // a released one.
        modelCamera.TargetTexture = null;
        _modelTexture?.Release();
        _modelTexture = null;
    }

    /// <summary>The first two defeats: a staff hint, then a one-time gift from the server.</summary>
    private void StartLostMatchHelp()
    {
        // First defeat: neither event is done, so the hint shows and MATCH_LOST_1 is marked.
        // Second: only MATCH_LOST_1 is done, so the gift is claimed. Once MATCH_LOST_2 is marked
        // as well, both checks return without help.
        if (_value != result.loose) return;
        if (TutorialProgress.IsEventCompleted(TutorialEvent.MATCH_LOST_1) && !TutorialProgress.IsEventCompleted(TutorialEvent.MATCH_LOST_2))
        {
            APICallManager.Instance.Post(new Dictionary<string, string> { ["type"] = MatchLostGift }, ClaimGiftPath, OnDataSuccess);
            return;
        }
        // Reached with MATCH_LOST_1 done only when MATCH_LOST_2 is done too, which means the help
        // is used up.
        if (TutorialProgress.IsEventCompleted(TutorialEvent.MATCH_LOST_1)) return;
        CallAfter(StaffHintDelay, () => ConfigManager.Instance?.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER,
            LocalizeHelper.Get(LostMatchHintTerm), LocalizeHelper.Get("Misc/Buttons/Okay"), PageState.Page_Empty, 0));
        // Marked as soon as the hint is scheduled, before it appears.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.MATCH_LOST_1);
        SetModelLayer(Layers.UI);
    }

    private void SetVictory()
    {
        victoryGlow.SetActive(true);
        SetHeader(LocalizeHelper.Get("Matches/Postmatch/Victory"));
        // Header and shadow get the same size, so that the two copies of the text stay aligned.
        var size = UiTheme.Current.Text(TextRole.Hero).Size;
        foreach (var label in (ReadOnlySpan<Label>)[header, headerShadow])
        {
            label.MaxSize = size;
            label.FontSize = size;
        }
        header.Color = ColorSwatches.GetTextColor(TextColorPresets.DRIBBLE_GAME_PULSE);
        buttonClose.SetLabel(LocalizeHelper.Get("Misc/Buttons/Awesome"));
        KelvoHelper.ScreenShake(Owner, ShakeStrength);
        _value = result.win;
    }

    /// <summary>
    /// Both labels must carry the same text, so every header change goes through here.
    /// </summary>
    private void SetHeader(string text)
    {
        header.Text = text;
        headerShadow.Text = text;
    }

    /// <summary>Counts the label up to a positive amount; says whether it was one, so its cash flies.</summary>
    private static bool CountCash(Label label, long? cash)
    {
        // A missing amount empties the label, while 0 shows "+0" and returns false, so no cash
        // flies for it.
        if (cash is not { } amount)
        {
            label.Text = "";
            return false;
        }
        Tweens.Count(0, amount, CashCountSeconds, v => label.Text = "+" + LocalizeHelper.Grouped(v) + CashSuffix).SetTarget(label);
        // Gives the label a starting text until the count first writes to it.
        label.Text = "+0" + CashSuffix;
        return amount > 0;
    }

    /// <summary>The first player of the side whose attack sum is above 0, dressed as on his 3D card and posing a moment later.</summary>
    private void ShowModel(MatchClub? side)
    {
        // The configured model goes first, then the registered template. With neither, the method
        // leaves before the holder is shown, and the dialog works without a player.
        if ((ConfigManager.Instance?.prefabConfig.playerModel ?? Templates.Find(PlayerModelTemplate.Path)) is not { } template) return;
        playerModel = Templates.Instantiate(template, modelStage.Owner);
        playerModel.Transform.LocalPosition = Vector3.Zero;
        // Half a turn about the upright axis.
        playerModel.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        // Applies the current layer to the new model and its children, which still have the layers
        // of their template.
        SetModelLayer(ModelLayer);
        _modelTexture = new RenderTexture(PostMatch_ModalContentTemplate.ModelTextureSize, PostMatch_ModalContentTemplate.ModelTextureSize, 16);
        modelCamera.TargetTexture = _modelTexture;
        // The camera draws both layers the model can be on; with only one, the player would vanish
        // from the picture when SetModelLayer moves him.
        modelCamera.CullingMask = LayerMask.Of(Layers.TopLevel2D, Layers.UI);
        modelCamera.Enabled = true;
        modelPicture.Texture = _modelTexture.Texture;
        guyHolder.SetActive(true);
        // A side without such a player, or no side at all, leaves the model as its template made
        // it, without card or pose.
        if (side?.players?.FirstOrDefault(p => p.skillSum?.attack > 0) is not { } player) return;
        playerModel.GetComponent<PlayerModel>()?.SetPlayer3DCard(player, PlayerModel.ViewModes.FULL);
        // Delayed, so the pose starts after the model has been dressed; by then it reads the
        // outcome set by SetScore or SetVictory.
        CallAfter(PoseDelay, SetPlayerPose);
    }

    private void HideModel()
    {
        // Only switched off; the texture stays until the component is destroyed.
        guyHolder.SetActive(false);
        playerModel?.SetActive(false);
    }

    private void SetModelLayer(int layer)
    {
        // Remembered even when there is no model, since ShowModel applies it to the one it
        // creates.
        ModelLayer = layer;
        playerModel?.SetLayerRecursively(layer);
    }

    private static void CloseSideMenu()
    {
        if (PageManager.IsInstantiated) PageManager.Instance.burgerMenu?.CloseMenuPanel(false);
    }

    private static void FlyCash(Transform from, Transform to) =>
        ParticleSpawner.StaticSpawner(from, to, ParticleSpawner.ParticleType.Cash, CashParticles, FlySeconds, ParticleSpawner.EffectType.Nothing, false);

    /// <summary>
    /// Checks that the manager exists before touching its instance; without it the caller gets null
    /// and plays nothing.
    /// </summary>
    private static AudioContainerSound? SoundOf(Func<SoundConfig, AudioContainerSound> pick) =>
        SoundManager.IsInstantiated ? pick(SoundManager.Instance.soundConfig) : null;
}
