/*
 * Shows one AchievementCellData on a row whose labels, images and holders the template's Build has
 * already assigned. SetData is the way in: for a header it sets the count and returns, otherwise
 * it fills the common parts, picks the claimable, claimed or unfinished look and lets Exceptions
 * override that look for certain achievement names. The overrides come last because they rely on
 * the defaults being restored first. Pressing the claim button runs ClaimAchievement, whose reply
 * reaches OnClaimSuccess; both use the type and gift rarity stored by SetData.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// One row of the achievements list: the header's count, or an achievement's icon in its level border, its
/// texts, its progress or completion and its gift, with the claim of a completed level.
/// </summary>
public sealed class AchievementCellView : CellView
{
    public const string ClaimPath = "club/claim-achievement";
    /// <summary>
    /// Shared with the template, which gives the track this width; Fill multiplies by it, so a
    /// share of 1 exactly covers the track.
    /// </summary>
    public const float BarWidth = 400f;
    /// <summary>
    /// Two whole turns, so each restart of the loop begins at the angle where the last one ended
    /// and no jump shows.
    /// </summary>
    public const float GlowTurnDegrees = 720f, GlowTurnSeconds = 20f;
    public const int ClaimChests = 3;
    /// <summary>
    /// Matched against the row's name in Exceptions; a name that differs in any letter gets the
    /// ordinary layout.
    /// </summary>
    public const string StarterPack = "starter_pack", UpRising = "up_rising", WorldBeater = "world_beater";

    public static readonly Color ClaimedBar = Color.FromBytes(73, 184, 66), ProgressBar = Color.FromBytes(12, 178, 241), LockedBorder = Color.FromBytes(99, 99, 99);

    public Label achTitle = null!, achDescription = null!, progressLabel = null!, achDate = null!, headerLabel = null!;
    public Image cellBG = null!, giftImage = null!, giftGlow = null!, achIcon = null!, achIconBorder = null!, achProgressBar = null!;

    /// <summary>Gift pictures by "gift_rarity"; an index outside them, or an empty entry, hides the gift.</summary>
    public Sprite?[] giftImageSprites = [];
    public Sprite? checkmark;
    public SceneObject achProgressBarObj = null!, headerObj = null!, achObj = null!, headerTopSeperator = null!, headerBottomSeperator = null!,
        currentLeague = null!, goalLeague = null!;
    public RectTransform achProgressBarFill = null!;
    public Image currentLeagueImage = null!, goalLeagueImage = null!;
    public Label currentLeagueLevelValue = null!, goalLeagueLevelValue = null!;
    public MainButton claimBtn = null!;

    /// <summary>
    /// Kept from the last achievement shown, because the claim request is built only when the
    /// button is pressed.
    /// </summary>
    public string achievementType = "";
    public int giftRarity;
    public AchievementCellData? cellData;
    /// <summary>
    /// Measured from the template's "Progress" holder, not from the row's centre; Exceptions keeps
    /// X and sets Y to 0 to drop the label onto the bar's line.
    /// </summary>
    public Vector3 progressLabelDefaultPos = new(228.15f, 28, 0);

    /// <summary>Where the bottom separator sits in a full row; a leading header moves it up.</summary>
    public Vector3 headerBottomSeperatorDefaultPos;

    /// <summary>
    /// Needs the template's fields and ConfigManager.Instance to be set. Each call must restore
    /// whatever an earlier call on the same view may have changed, such as colours, label position
    /// and league badges.
    /// </summary>
    public void SetData(AchievementCellData data)
    {
        cellData = data;
        // Stripes the list: odd rows get the full background, even rows an alpha of 20/255, about
        // 0.08.
        cellBG.Color = Color.White with { A = data.achIndex % 2 == 1 ? 1f : 20f / 255f };
        if (data.isHeader)
        {
            achObj.SetActive(false);
            headerObj.SetActive(true);
            headerLabel.Text = LocalizeHelper.Get("Clubs/Achievements/amount_achievements_completed")
                .Replace("[amount1]", Number(data.headerCompletedAch), StringComparison.Ordinal)
                .Replace("[amount2]", Number(data.headerTotalAch), StringComparison.Ordinal);
            // A leading header gets a list cell 100 high instead of 150, so its bottom edge lies
            // 50 below the centre. The separator's usual place at -70 would fall outside it, hence
            // -48.13, and the top separator is dropped.
            var first = data.achIndex == 0;
            headerTopSeperator.SetActive(!first);
            headerBottomSeperator.Transform.LocalPosition = first ? new Vector3(0, -48.13f, 0) : headerBottomSeperatorDefaultPos;
            return;
        }
        achObj.SetActive(true);
        headerObj.SetActive(false);
        // The claimable branch starts an endless tween on this transform; ending the old one first
        // keeps two from turning the same glow.
        Tweens.Kill(giftGlow.Transform);
        claimBtn.SetLabel(LocalizeHelper.Get("Misc/Buttons/Claim"));
        claimBtn.ButtonClick = ClaimAchievement;
        achievementType = data.name;
        achTitle.Text = LocalizeHelper.AchievementsTitle(data.name);
        achDescription.Text = LocalizeHelper.AchievementsDescription(data.name);
        giftRarity = data.giftRarity;
        // The template puts an empty entry at index 0, so a rarity of 0 hides the gift and 1 shows
        // the first chest picture.
        ShowGift(data.giftRarity >= 0 && data.giftRarity < giftImageSprites.Length ? giftImageSprites[data.giftRarity] : null, 140);
        var pictures = ConfigManager.Instance!.iconsConfig.achievements;
        // An id outside the pictures, or one whose entry is empty, falls back to the first
        // picture.
        achIcon.Sprite = Entry(pictures, data.achievementID) ?? Entry(pictures, 0);
        achIcon.Color = Color.White;
        achIconBorder.Color = Color.White;
        // Must follow the two resets to white, since it blackens the icon when no level is
        // reached.
        AchievementIconHandler();
        var goal = Number(data.progressGoalValue);
        var complete = LocalizeHelper.Get("Clubs/Achievements/complete");
        if (data.isClaimable)
        {
            // The goal is written on both sides, so a goal of 50 reads "50 / 50" whatever the
            // current value; hideProgressBar leaves only the word.
            progressLabel.Text = complete + (data.hideProgressBar ? "" : " " + goal + " / " + goal);
            ShowState(bar: false, claim: true, date: false);
            giftGlow.Owner.SetActive(true);
            giftGlow.Transform.LocalRotation = Quaternion.Identity;
            giftGlow.Transform.TweenLocalRotation(new Vector3(0, 0, GlowTurnDegrees), GlowTurnSeconds).SetLoops(-1, LoopType.Restart);
        }
        else if (data.isClaimed)
        {
            progressLabel.Text = complete + " " + goal + " / " + goal;
            ShowState(bar: true, claim: false, date: true);
            achDate.Text = KelvoHelper.TimeConverter(data.completedDate, KelvoHelper.TimeConvertOptionsEnum.DateMonthAbbrYear, false);
            // Replaces the gift picture set above with the smaller tick; the giftRarity field
            // keeps its value.
            ShowGift(checkmark, 75);
            Fill(1f, ClaimedBar);
        }
        else
        {
            // The text is not capped as the bar is: 12 of 10 reads "12 / 10" beside a full bar.
            progressLabel.Text = Number(data.progressCurrentValue) + " / " + goal;
            ShowState(bar: true, claim: false, date: false);
            Fill(Share(data.progressCurrentValue, data.progressGoalValue), ProgressBar);
            giftGlow.Owner.SetActive(false);
        }
        currentLeague.SetActive(false);
        goalLeague.SetActive(false);
        progressLabel.Transform.LocalPosition = progressLabelDefaultPos;
        // Runs after the state and the defaults are set, because it changes the bar, label and
        // badges they have just laid out.
        Exceptions(data, goal);
        var white = ColorSwatches.GetTextColor(TextColorPresets.DEFAULT_WHITE);
        achTitle.Color = white;
        achDescription.Color = white;
    }

    /// <summary>The three achievements that lay their row out their own way.</summary>
    private void Exceptions(AchievementCellData data, string goal)
    {
        switch (data.name)
        {
            // Greys the border and blackens the icon whatever AchievementIconHandler chose. Once
            // claimable or claimed, this name matches no case and keeps the ordinary look.
            case StarterPack when !data.isClaimable && !data.isClaimed:
                achIconBorder.Color = LockedBorder;
                achIcon.Color = Color.Black;
                break;
            // Drops the numbers from the text; this case must stand before the next one, which
            // takes the same name in its remaining states.
            case UpRising when data.isClaimable:
                progressLabel.Text = LocalizeHelper.Get("Clubs/Achievements/complete");
                break;
            // Progress is shown as two league badges with the slash label between them. They sit
            // on the bar's line, so the bar is hidden even for a claimed row, where ShowState had
            // turned it on.
            case UpRising:
                currentLeague.SetActive(true);
                goalLeague.SetActive(true);
                progressLabel.Text = " / ";
                progressLabel.Transform.LocalPosition = progressLabelDefaultPos with { Y = 0 };
                // A row without a club still needs a league to draw, so a fresh Club's values
                // stand in for it.
                var club = data.clubInfo ?? new Club();
                currentLeagueImage.Sprite = Club.ClubLeagueTypeIconFromToken(club.league_type);
                currentLeagueLevelValue.Text = Club.GetLeagueDivisionText(club.league_type, club.league_division);
                var target = Club.ClubLeagueTypeFromToken(data.goalLeagueType, data.goalLeagueDivision);
                goalLeagueImage.Sprite = Club.ClubLeagueTypeIconFromToken(target);
                goalLeagueLevelValue.Text = Club.GetLeagueDivisionText(target, data.goalLeagueDivision);
                achProgressBarObj.SetActive(false);
                break;
            case WorldBeater:
                var goalText = LocalizeHelper.Get("Clubs/Goal") + ": " + goal;
                // Only a claimed row keeps the bar. An unfinished one hides it and moves the label
                // into its place, with the club's value and the goal side by side.
                achProgressBarObj.SetActive(data.isClaimed && !data.isClaimable);
                if (data.isClaimable || data.isClaimed) progressLabel.Text = goalText;
                else
                {
                    progressLabel.Transform.LocalPosition = progressLabelDefaultPos with { Y = 0 };
                    progressLabel.Text = LocalizeHelper.Get("Clubs/FanSection/you") + ": " + Number(data.progressCurrentValue) + "   " + goalText;
                }
                break;
        }
    }

    /// <summary>The border by the levels reached: a solo one for a single level, one per level reached of several.</summary>
    public void AchievementIconHandler()
    {
        var data = cellData ?? new AchievementCellData();
        var icons = ConfigManager.Instance!.iconsConfig;
        var (max, reached) = (data.maxLevel, data.reachedLevel);
        // A single-level achievement takes the solo border whatever was reached. The later tests
        // require levels still to come, apart from 3 of 3: with max 3, reached 2 takes border 2,
        // and reached 0 takes border 0 with a black icon.
        if (max == 1) Border(Entry(icons.achievementsBorderSolo, 0), new(-524, 0), new(167, 167), new(-523.6f, -1));
        else if (max == 3 && reached == 3) Border(Entry(icons.achievementsBorder, 3), new(-491.1f, 7.16f), new(213.45f, 168), new(-468, 7));
        else if (reached == 2 && reached < max) Border(Entry(icons.achievementsBorder, 2), new(-501.9f, 0), new(193.85f, 167.34f), new(-497.5f, 0));
        else if (reached == 1 && reached < max) Border(Entry(icons.achievementsBorder, 1), new(-507.3f, 0), new(204, 166.55f), new(-524.3f, 0));
        else if (reached == 0 && reached < max)
        {
            Border(Entry(icons.achievementsBorder, 0), new(-507.3f, 0), new(204.01f, 166.55f), new(-524.3f, 0));
            achIcon.Color = Color.Black;
        }
        else Border(achIconBorder.Sprite, Vector2.Zero, Vector2.Zero, Vector2.Zero);
    }

    /// <summary>
    /// The border pictures differ in width, so the icon's place is passed along with each to keep
    /// it inside its frame. Coordinates belong to the template's scaled "Icons" holder.
    /// </summary>
    private void Border(Sprite? sprite, Vector2 position, Vector2 size, Vector2 iconPosition)
    {
        achIconBorder.Sprite = sprite;
        achIconBorder.Transform.LocalPosition = new Vector3(position, 0);
        achIconBorder.RectTransform.SizeDelta = size;
        achIcon.Transform.LocalPosition = new Vector3(iconPosition, 0);
    }

    /// <summary>
    /// Holds back the top bar's counters before posting, so the reply cannot change them ahead of
    /// the reward display; a reply without rewards lifts the hold.
    /// </summary>
    public void ClaimAchievement()
    {
        PageManager.Instance.GetTopBar()?.SetCountsDelayed(true);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["type"] = achievementType }, ClaimPath, OnClaimSuccess);
    }

    public void OnClaimSuccess(ApiReply reply)
    {
        if (reply.DataUnlessRefused is not { } rewards || !rewards.ContainsKey("rewards"))
        {
            // Nothing will fly into the counters, so they count again at once.
            PageManager.Instance.GetTopBar()?.SetCountsDelayed(false);
            return;
        }
        // The enum value is one above the row's gift rarity, so a gift rarity of 1 is passed as
        // value 2. The counters are left held on this path.
        ConfigManager.Instance!.modalConfig.PopRewardModal(rewards, ClaimChests, (RarityConfig.Rarity)(giftRarity + 1));
    }

    /// <summary>
    /// Sets the three holders together, so none keeps its state from a previously shown row.
    /// </summary>
    private void ShowState(bool bar, bool claim, bool date)
    {
        achProgressBarObj.SetActive(bar);
        claimBtn.Owner.SetActive(claim);
        achDate.Owner.SetActive(date);
    }

    /// <summary>
    /// A null sprite hides the whole object, so no empty picture is drawn.
    /// </summary>
    private void ShowGift(Sprite? sprite, float size)
    {
        giftImage.Sprite = sprite;
        giftImage.RectTransform.SizeDelta = new Vector2(size, size);
        giftImage.Owner.SetActive(sprite is not null);
    }

    /// <summary>
    /// Changes only the width: a share of 0.25 gives 100 of the 400 units, and the height stays as
    /// built.
    /// </summary>
    private void Fill(float share, Color colour)
    {
        achProgressBarFill.SizeDelta = achProgressBarFill.SizeDelta with { X = share * BarWidth };
        achProgressBar.Color = colour;
    }

    /// <summary>A goal of 0 or less counts as reached, save with nothing done yet.</summary>
    private static float Share(float current, float goal) => goal <= 0 ? (current == 0 ? 0f : 1f) : Math.Min(current / goal, 1f);

    private static Sprite? Entry(Sprite?[] sprites, int index) => index >= 0 && index < sprites.Length ? sprites[index] : null;

    /// <summary>
    /// The invariant culture keeps the text the same on every device; a whole value such as 50f is
    /// written "50", without decimals.
    /// </summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The glow's loop has no end of its own, so it is stopped when the view is disabled; SetData
    /// starts it again for a claimable row.
    /// </summary>
    protected override void OnDisable() => Tweens.Kill(giftGlow.Transform);
}
