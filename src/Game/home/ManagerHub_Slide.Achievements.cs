/*
 * Shows the achievement from the latest hub reply in the strip of the hub's top card.
 * renderAchievements fills the usual layout from the reply, keeps the achievement in achData and
 * finally calls AchievementsExceptions, which reads achData and changes the strip for two special
 * types. The labels, images and objects are wired when the page is built, so rendering needs a
 * finished page. Pictures are looked up through Entry, which gives null for an index outside the
 * array.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Kelvo;

/// <summary>The achievement the server puts forward: icon and level border, texts, progress, its gift and the way to the achievements page.</summary>
public sealed partial class ManagerHub_Slide
{
    public const string AchievementsTerm = "Clubs/Achievements";
    public const string AchievementCompleteTerm = "Clubs/Achievements/complete";
    public const string GoalTerm = "Clubs/Goal";
    public const string YouTerm = "Clubs/FanSection/you";
    public const string UpRising = "up_rising";
    public const string WorldBeater = "world_beater";

    /// <summary>The fill's width at 100 percent, and its height.</summary>
    public const float AchievementFillWidth = 220f;
    public const float AchievementFillHeight = 35.8f;

    /// <summary>
    /// Two full turns in 20 seconds come to 36 degrees a second on average.
    /// </summary>
    public const float GlowTurnDegrees = 720f;
    public const float GlowTurnSeconds = 20f;
    public const float GlowScale = 1.5f;
    /// <summary>
    /// This is the time for one direction; the yoyo loop swells for 1.5 seconds and shrinks for
    /// 1.5, so a full pulse takes 3.
    /// </summary>
    public const float GlowScaleSeconds = 1.5f;

    /// <summary>The icon and its border are always shown dimmed on the hub.</summary>
    public static readonly Color AchievementTint = Color.FromBytes(115, 115, 115, 255);

    public Label achHeader = null!, achName = null!, achDescription = null!, achProgressLabel = null!;

    public Image achIcon = null!, achIconBorder = null!, achGiftImg = null!;

    public SceneObject achProgressBar = null!, achProgressBarBG = null!, achGiftGlowObj = null!;

    public RectTransform achProgressBarFill = null!;

    /// <summary>Indexed by "gift_rarity"; an empty entry or one out of range hides the picture.</summary>
    public Sprite?[] giftImageSprites = [];

    /// <summary>
    /// Both badges are built inactive and are switched on only for the "up_rising" layout.
    /// </summary>
    public Image currentLeague = null!, goalLeague = null!;

    public Label currentLeagueLevelValue = null!, currentGoalLevelValue = null!;

    /// <summary>The achievement on offer, if any; while it shows, the manager panel stays hidden.</summary>
    public void renderAchievements()
    {
        // A missing reply and a reply without an achievement are treated alike: the strip is
        // hidden and nothing else is drawn.
        if (hubReply?.achievement is not { } achievement)
        {
            achObj.SetActive(false);
            return;
        }
        achData = achievement;
        showAchievementPanel = true;
        achObj.SetActive(true);
        achHeader.Text = LocalizeHelper.Translate(AchievementsTerm);
        achName.Text = LocalizeHelper.AchievementsTitle(achievement.type);
        achDescription.Text = LocalizeHelper.AchievementsDescription(achievement.type);
        // Progress counts in percent, so 45 gives 45 / 100 * 220 = 99 units of width and 100 gives
        // the full 220.
        achProgressBarFill.SizeDelta = new Vector2(achievement.progress / 100f * AchievementFillWidth, AchievementFillHeight);
        ShowGiftPicture(achievement.giftRarity);
        var icons = ConfigManager.Instance!.iconsConfig;
        // TryParse also accepts numbers as text, so a type such as "9999" would parse to an
        // undefined value; IsDefined rejects it. Unknown types use index 0.
        var index = Enum.TryParse<KelvoHelper.AchievementIndex>(achievement.type, out var known) && Enum.IsDefined(known) ? (int)known : 0;
        // The fallback also covers a known type whose entry is empty or lies past the end of the
        // icon array.
        achIcon.Sprite = Entry(icons.achievements, index) ?? Entry(icons.achievements, 0);
        // Level 3 takes the third border and level 2 the second; other levels, 0 and 1 included,
        // take the first.
        achIconBorder.Sprite = Entry(icons.achievementsBorderSolo, achievement.currentLevel switch { 3 => 2, 2 => 1, _ => 0 });
        // The glow's tweens loop without end, so the old ones must be stopped before a new render,
        // or each hub reply would add another pair on the same transform.
        Tweens.Kill(achGiftGlowObj.Transform);
        achGiftGlowObj.SetActive(achievement.claimable);
        if (achievement.claimable)
        {
            achGiftGlowObj.Transform.TweenLocalRotation(new Vector3(0f, 0f, GlowTurnDegrees), GlowTurnSeconds).SetLoops(-1, LoopType.Restart);
            achGiftGlowObj.Transform.TweenScale(new Vector3(GlowScale, GlowScale, 1f), GlowScaleSeconds).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
            btnSeeAllAchievements.ButtonColor = MainButton.ButtonColors.Orange;
            btnSeeAllAchievements.SetLabel(LocalizeHelper.Translate(ClaimTerm));
            achProgressLabel.Text = LocalizeHelper.Translate(AchievementCompleteTerm);
        }
        else
        {
            btnSeeAllAchievements.SetLabel(LocalizeHelper.Translate(ShowMoreTerm));
            achProgressLabel.Text = RichText.Escape(achievement.currentValue + " / " + achievement.goalValue);
        }
        achIcon.Color = AchievementTint;
        achIconBorder.Color = AchievementTint;
        // This comes last because it overwrites the progress label and hides bar parts that the
        // common layout has just set.
        AchievementsExceptions();
    }

    /// <summary>The two achievements with their own layout: league badges for "up_rising", plain values for "world_beater".</summary>
    public void AchievementsExceptions()
    {
        var achievement = achData ?? new ManagerHubReply.Achievement();
        switch (achievement.type)
        {
            case UpRising:
                achProgressBarFill.Owner.SetActive(false);
                achProgressBarBG.SetActive(false);
                currentLeague.Owner.SetActive(true);
                goalLeague.Owner.SetActive(true);
                // The slash replaces the numbers and stands in the gap between the two badges.
                achProgressLabel.Text = " / ";
                var club = DataManager.Instance.Club;
                // The current badge comes from the player's own club, the goal badge from the
                // achievement's league and division.
                currentLeague.Sprite = Club.ClubLeagueTypeIconFromToken(club.league_type);
                currentLeagueLevelValue.Text = Club.GetLeagueDivisionText(club.league_type, club.league_division);
                // The goal's league type is worked out from the token and division together, and
                // the icon and the text both use that result so that they agree.
                var goal = Club.ClubLeagueTypeFromToken(achievement.leagueType, achievement.leagueDivision);
                goalLeague.Sprite = Club.ClubLeagueTypeIconFromToken(goal);
                currentGoalLevelValue.Text = Club.GetLeagueDivisionText(goal, achievement.leagueDivision);
                break;
            case WorldBeater:
                achProgressBar.SetActive(false);
                var goalText = LocalizeHelper.Translate(GoalTerm) + ": " + RichText.Escape(achievement.goalValue);
                // Once claimable, only the goal is shown. Before that, a value of 3 with a goal of
                // 10 reads as the translated "you" term with 3, three spaces, then the goal term
                // with 10.
                achProgressLabel.Text = achievement.claimable
                    ? goalText
                    : LocalizeHelper.Translate(YouTerm) + ": " + RichText.Escape(achievement.currentValue) + "   " + goalText;
                break;
        }
    }

    /// <summary>
    /// Hiding the image's owner also hides the glow beneath it, so a claimable achievement without
    /// a gift picture shows no glow.
    /// </summary>
    private void ShowGiftPicture(int rarity)
    {
        var picture = Entry(giftImageSprites, rarity);
        achGiftImg.Sprite = picture;
        achGiftImg.Owner.SetActive(picture is not null);
    }

    private static Sprite? Entry(Sprite?[] sprites, int index) => index >= 0 && index < sprites.Length ? sprites[index] : null;
}
