/*
 * Serves the hub a reply whose achievement entry each test replaces, then checks the strip that
 * the opened slide builds from it. OpenWith edits one loaded reply and passes it to Open, which
 * returns the slide once its data has arrived and the spinner has gone, so assertions can read the
 * slide's fields directly. Expected texts go through the same translation as the strip, and
 * pictures are compared by reference with the configured sprites. Each test has its own harness,
 * released in Dispose.
 */
using Engine.Tweening;
using Newtonsoft.Json.Linq;
using static HubOpening;

/// <summary>The hub's achievement strip from the achievement on offer.</summary>
public sealed class HubAchievementStripTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    private ManagerHub_Slide OpenWith(JObject achievement)
    {
        // Reply loads the fixture at each read, so it is held in a local: the object that is
        // edited must be the one that is served.
        var reply = Reply;
        Data(reply)["achievement"] = achievement;
        return Open(_harness, reply);
    }

    /// <summary>
    /// Translating the expected term keeps the comparison independent of the language that is
    /// loaded.
    /// </summary>
    private static string Term(string term) => LocalizeHelper.Translate(term);

    [Fact]
    public void AClaimableAchievementGlowsAndReadsClaimAndComplete()
    {
        var hub = OpenWith(new JObject
        {
            ["type"] = "play_ball", ["progress"] = 100, ["gift_rarity"] = 2, ["current_level"] = 2, ["claimable"] = true,
            ["current_value"] = 10, ["goal_value"] = 10,
        });
        Assert.Equal((false, true), (hub.managerInfoObj.ActiveSelf, hub.achObj.ActiveSelf));
        Assert.Equal(Term("Clubs/Achievements/Play Ball"), hub.achName.Text);
        Assert.Equal(Term(ManagerHub_Slide.AchievementsTerm), hub.achHeader.Text);
        Assert.True(hub.achGiftGlowObj.ActiveSelf);
        // An active glow object is not enough: a tween must also be running on its transform.
        Assert.True(Tweens.IsTweening(hub.achGiftGlowObj.Transform));
        Assert.Equal((MainButton.ButtonColors.Orange, Term(ManagerHub_Slide.ClaimTerm)), (hub.btnSeeAllAchievements.ButtonColor, hub.btnSeeAllAchievements.labelText!.Text));
        Assert.Equal(Term(ManagerHub_Slide.AchievementCompleteTerm), hub.achProgressLabel.Text);
        // Progress 100 fills the bar to its whole width of 220, the base for the partial width
        // checked in the next test.
        Assert.Equal(220f, hub.achProgressBarFill.SizeDelta.X, 0.01f);
        // The gift rarity is used directly as the picture's index, while level 2 picks border 1,
        // one below the level.
        Assert.Same(hub.giftImageSprites[2], hub.achGiftImg.Sprite);
        Assert.Same(ConfigManager.Instance!.iconsConfig.achievementsBorderSolo[1], hub.achIconBorder.Sprite);
        Assert.Equal(ManagerHub_Slide.AchievementTint, hub.achIcon.Color);
        Assert.Equal(ManagerHub_Slide.AchievementTint, hub.achIconBorder.Color);
    }

    [Fact]
    public void AnAchievementInProgressReadsItsValuesWithShowMoreAndNoGlow()
    {
        var hub = OpenWith(new JObject { ["type"] = "powerhouse", ["progress"] = 30, ["claimable"] = false, ["current_value"] = 3, ["goal_value"] = 10 });
        Assert.Equal("3 / 10", hub.achProgressLabel.Text);
        Assert.Equal(Term(ManagerHub_Slide.ShowMoreTerm), hub.btnSeeAllAchievements.labelText!.Text);
        Assert.False(hub.achGiftGlowObj.ActiveSelf);
        // The width follows the progress percentage: 30 percent of 220 is 66.
        Assert.Equal(66f, hub.achProgressBarFill.SizeDelta.X, 0.01f);
        Assert.Same(ConfigManager.Instance!.iconsConfig.achievements[1], hub.achIcon.Sprite);
    }

    /// <summary>
    /// Levels 1 to 3 take the border at level - 1, so level 3 gives index 2. Levels 0 and 5 have no
    /// border of their own here and fall back to index 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 0)]
    public void TheBorderFollowsTheLevel(int level, int border)
    {
        var hub = OpenWith(new JObject { ["type"] = "play_ball", ["current_level"] = level });
        Assert.Same(ConfigManager.Instance!.iconsConfig.achievementsBorderSolo[border], hub.achIconBorder.Sprite);
    }

    [Fact]
    public void UpRisingShowsBothLeagueBadgesInPlaceOfTheBar()
    {
        // The achievement carries only the goal's league and division. The current league's badge
        // is expected to come from the club held in DataManager.
        var hub = OpenWith(new JObject { ["type"] = "up_rising", ["league_type"] = "sl", ["league_division"] = 2, ["current_value"] = 1, ["goal_value"] = 2 });
        Assert.Equal((false, false, true, true),
            (hub.achProgressBarFill.Owner.ActiveSelf, hub.achProgressBarBG.ActiveSelf, hub.currentLeague.Owner.ActiveSelf, hub.goalLeague.Owner.ActiveSelf));
        // The values 1 and 2 are not printed. Only the separator remains, because the two badges
        // on either side of it carry the division texts.
        Assert.Equal(" / ", hub.achProgressLabel.Text);
        var goal = Kelvo.Club.ClubLeagueTypeFromToken("sl", 2);
        Assert.Equal(Kelvo.Club.GetLeagueDivisionText(goal, 2), hub.currentGoalLevelValue.Text);
        var club = DataManager.Instance.Club;
        Assert.Equal(Kelvo.Club.GetLeagueDivisionText(club.league_type, club.league_division), hub.currentLeagueLevelValue.Text);
    }

    /// <summary>
    /// A claimable achievement reads just its goal; an unfinished one puts the player's own value
    /// of 40 in front of it.
    /// </summary>
    [Theory]
    [InlineData(true, "Clubs/Goal: 100")]
    [InlineData(false, "Clubs/FanSection/you: 40   Clubs/Goal: 100")]
    public void WorldBeaterHidesTheBarAndReadsItsValues(bool claimable, string expected)
    {
        var hub = OpenWith(new JObject { ["type"] = "world_beater", ["claimable"] = claimable, ["current_value"] = 40, ["goal_value"] = 100 });
        Assert.False(hub.achProgressBar.ActiveSelf);
        // Attribute arguments must be constants, so the cases hold term keys, which are swapped
        // for their translations here.
        Assert.Equal(expected.Replace("Clubs/FanSection/you", Term("Clubs/FanSection/you")).Replace("Clubs/Goal", Term("Clubs/Goal")), hub.achProgressLabel.Text);
    }

    [Fact]
    public void AnUnknownKeyOrGiftRarityStillBuildsTheStripWithTheFirstIconAndNoGiftPicture()
    {
        // Neither value can be looked up: the type is unknown and 99 lies outside the gift
        // pictures. The name becomes a dash, the icon falls back to index 0 and the gift picture's
        // object is switched off.
        var hub = OpenWith(new JObject { ["type"] = "no_such", ["gift_rarity"] = 99 });
        Assert.True(hub.achObj.ActiveSelf);
        Assert.Equal("-", hub.achName.Text);
        Assert.Same(ConfigManager.Instance!.iconsConfig.achievements[0], hub.achIcon.Sprite);
        Assert.False(hub.achGiftImg.Owner.ActiveSelf);
    }

    [Fact]
    public void AGiftKeepsTheStripAndTheManagerPanelHidden()
    {
        var reply = Reply;
        Data(reply)["achievement"] = new JObject { ["type"] = "play_ball" };
        // The reply holds both an achievement and a gift. The gift takes the place, so the reward
        // card holder is the only one of the three panels left active.
        Data(reply)["gifts"] = new JObject { ["type"] = "DAY_1", ["countdown"] = 900 };
        var hub = Open(_harness, reply);
        Assert.Equal((false, false, true), (hub.achObj.ActiveSelf, hub.managerInfoObj.ActiveSelf, hub.rewardCardHolder.ActiveSelf));
    }
}
