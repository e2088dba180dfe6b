/*
 * Checks the skill circles: how far a ring fills, how long that takes, which number and colours it
 * shows, and how a set of four is ordered. A test makes circles from the template with NewCircle,
 * sets them up directly or through SkillCircleSetup, advances the headless host's time and reads
 * the result. Expected shares are the value divided by a maximum that depends on area and scale,
 * unless the circle has its own maximum. Singletons are reset before and after a case, so no state
 * leaks between them.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Resources;
using Engine.UI;
using Engine.UI.Building;
using Area = CircleSkill.SkillCircleType;
using Scale = SkillCircleConfig.SkillCircleType;

public sealed class SkillCircleTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly UiNode _canvas;

    public SkillCircleTests()
    {
        // The reset comes before the host and canvas are made, so both start on fresh singletons.
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
        _host = new HeadlessHost();
        _canvas = UiNode.Canvas("Screen");
    }

    public void Dispose() => GameSingletons.ResetAll();

    private static SkillCircleConfig Colours => DataAssets.Load<SkillCircleConfig>();

    /// <summary>
    /// An ownMax of 0 leaves the maximum to the area and scale; a positive one replaces it. It has
    /// to be set before SetupSkillCircle, which works out the share.
    /// </summary>
    private CircleSkill NewCircle(int ownMax = 0)
    {
        var circle = Templates.Instantiate(CircleSkillTemplate.Path, _canvas.Object)!.GetComponent<CircleSkill>()!;
        circle.public_skill_circle_max_value = ownMax;
        return circle;
    }

    private static float Fill(CircleSkill circle) => circle.skillCircleRim.FillAmount;

    /// <summary>
    /// Columns are area, value, scale, own maximum, expected share and fill seconds. On the player
    /// scale the maximum is 200, so 150 gives 0.75 and 260 is capped at 1. For a club, attack 200
    /// gives 0.5 (of 400) and midfield 200 gives 0.25 (of 800). The keeper stays at 200 even for a
    /// club, until an own maximum of 100 makes 100 a full ring.
    /// </summary>
    public static TheoryData<Area, int, Scale, int, float, float> Fillings => new()
    {
        { Area.MIDFIELD, 150, Scale.PLAYER, 0, 0.75f, 1.5f },
        { Area.DEFENSE, 200, Scale.PLAYER, 0, 1f, 1f },
        { Area.ATTACK, 260, Scale.PLAYER, 0, 1f, 1f },
        { Area.ATTACK, 200, Scale.CLUB, 0, 0.5f, 2f },
        { Area.MIDFIELD, 200, Scale.CLUB, 0, 0.25f, 2f },
        { Area.DEFENSE, 200, Scale.TEAM, 0, 0.25f, 2f },
        { Area.GOAKEEPER, 100, Scale.CLUB, 0, 0.5f, 1f },
        { Area.GOAKEEPER, 100, Scale.CLUB, 100, 1f, 1f },
    };

    [Theory]
    [MemberData(nameof(Fillings))]
    public void AnAnimatedCircleFillsToItsShareInItsTimeAndANumberBouncesIn(Area area, int value, Scale scale, int ownMax,
        float share, float seconds)
    {
        var circle = NewCircle(ownMax);
        circle.SetupSkillCircle(area, value, true, scale, 0f);

        Assert.Equal(share, circle.fillTo, 3);
        Assert.Equal(seconds, circle.fillTime, 3);
        _host.Advance(seconds * 0.5f);
        // The wide band only demands that the fill is under way at half time, neither barely begun
        // nor nearly done, so the easing curve may change freely.
        Assert.InRange(Fill(circle), 0.05f * share, 0.95f * share);
        // The extra 0.2 seconds lets the fill and the number's bounce settle before the exact
        // checks.
        _host.Advance(seconds * 0.5f + 0.2f);
        Assert.Equal(share, Fill(circle), 3);
        Assert.Equal(value.ToString(System.Globalization.CultureInfo.InvariantCulture), circle.scoreLabel!.Text);
        Assert.Equal(Vector3.One, circle.scoreObject.LocalScale);
    }

    [Fact]
    public void AFullRingPutsTheFlashAtTheTopAndAPartRingAtTheEndOfItsFill()
    {
        var full = NewCircle();
        var part = NewCircle();
        full.SetupSkillCircle(Area.ATTACK, 230, true, Scale.PLAYER, 0f);
        part.SetupSkillCircle(Area.MIDFIELD, 150, true, Scale.PLAYER, 0f);
        // The part ring takes 1.5 seconds and the full one 1 second, so both have finished by 1.6.
        _host.Advance(1.6f);

        // The flash sits on the body's edge, so half the body's width is its distance from the
        // centre.
        var r = full.skillCircleBody!.RectTransform.Size.X / 2f;
        Assert.Equal(new Vector2(0, r), Position(full.flashObject!));
        // Three quarters round from the top, clockwise: the left edge.
        var end = Position(part.flashObject!);
        Assert.Equal(-r, end.X, 2);
        Assert.Equal(0f, end.Y, 2);
    }

    /// <summary>
    /// Zero is a case of its own: a dash replaces the digit, and the flash is scaled to nothing
    /// instead of being placed on the ring.
    /// </summary>
    [Fact]
    public void ZeroShowsADashInTheNonDominantColourWithNoFillAndNoFlash()
    {
        var circle = NewCircle();
        circle.SetupSkillCircle(Area.DEFENSE, 0, true, Scale.PLAYER, 0f);
        _host.Advance(1f);

        Assert.Equal("-", circle.scoreLabel!.Text);
        Assert.Equal(Colours.skillCircleTextLabelNonDominant, circle.scoreLabel.Color);
        Assert.Equal(0f, Fill(circle));
        Assert.Equal(Vector3.Zero, circle.flashObject!.LocalScale);
    }

    /// <summary>
    /// Runs the animated and the immediate path, which must end in the same state. Without the own
    /// maximum, 100 would fill only half of the player scale's 200.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOwnMaximumOf100FillsTheWholeRingAt100(bool animate)
    {
        var circle = NewCircle(ownMax: 100);
        circle.SetupSkillCircle(Area.ATTACK, 100, animate, Scale.PLAYER, 0f);
        _host.Advance(1.2f);

        Assert.Equal(1f, Fill(circle));
        Assert.Equal(Colours.attackColor, circle.skillCircleRim.Color);
    }

    /// <summary>
    /// The first set-up is still in its 0.3 second delay when the second arrives. Waiting 2.5
    /// seconds gives it time to do harm: had it survived, the ring would end at 180 / 200 = 0.9
    /// instead of 40 / 200 = 0.2.
    /// </summary>
    [Fact]
    public void ASecondSetUpWinsOverAFillStillRunning()
    {
        var circle = NewCircle();
        circle.SetupSkillCircle(Area.ATTACK, 180, true, Scale.PLAYER, 0.3f);
        circle.SetupSkillCircle(Area.DEFENSE, 40, false, Scale.PLAYER, 0f);
        _host.Advance(2.5f);

        Assert.Equal(0.2f, Fill(circle), 3);
        Assert.Equal("40", circle.scoreLabel!.Text);
    }

    [Fact]
    public void AReplayFillsAgainOnTheNewScaleAndCanStartTheNumberNonDominant()
    {
        var circle = NewCircle();
        circle.SetupSkillCircle(Area.ATTACK, 200, false, Scale.PLAYER, 0f);
        circle.StartCircles(Scale.CLUB, isDominant: true);
        // A replay hides the number at once by scaling it to zero, and it is back at full size
        // when the fill ends.
        Assert.Equal(Vector3.Zero, circle.scoreObject.LocalScale);
        _host.Advance(2.5f);
        // The value stays 200, but the club maximum for attack is 400, so the ring that was full
        // now stops at a half.
        Assert.Equal((0.5f, Vector3.One), (Fill(circle), circle.scoreObject.LocalScale));

        circle.StartCirclesNoColors(startNonDominant: true);
        _host.Advance(2.5f);
        Assert.Equal(0.5f, Fill(circle));
        Assert.Equal(Colours.skillCircleTextLabelNonDominant, circle.scoreLabel!.Color);
        // The request for a non-dominant start is used up by the replay, so a later one does not
        // inherit it.
        Assert.False(circle.shouldBeNonDominantColorLabelWhenStarted);

        // Asked with NONE, the circle answers with the club attack maximum it was last replayed
        // on, although the player scale is passed.
        Assert.Equal(CircleSkill.SKILL_CIRCLE_MAX_CLUB_ATTACK, circle.GetCurrentMaxValue(Area.NONE, Scale.PLAYER));
        circle.DeactivateRim();
        Assert.False(circle.skillCircleRim.Owner.ActiveSelf || circle.flashObject!.Owner.ActiveSelf);
        circle.ActivateRim();
        _host.Advance(0.1f);
        // Switching the rim back on does not restore the old half fill; it starts empty.
        Assert.Equal((true, 0f), (circle.skillCircleRim.Owner.ActiveSelf, Fill(circle)));
    }

    /// <summary>
    /// Both calls follow an immediate set-up to 120 / 200 = 0.6, so an empty ring afterwards is
    /// their doing.
    /// </summary>
    [Fact]
    public void BlankingAndResettingEmptyTheRing()
    {
        var circle = NewCircle();
        circle.SetupSkillCircle(Area.ATTACK, 120, false, Scale.PLAYER, 0f);
        circle.BlankCircles(true);
        Assert.Equal(("-", 0f), (circle.scoreLabel!.Text, Fill(circle)));
        Assert.Equal(Colours.skillCircleBodyColorNonDominating, circle.skillCircleBody!.Color);

        circle.SetupSkillCircle(Area.ATTACK, 120, false, Scale.PLAYER, 0f);
        circle.Reset();
        _host.Advance(0.2f);
        Assert.Equal(0f, Fill(circle));
    }

    /// <summary>
    /// Columns are attack, midfield, defense, keeper flag and expected area. The ties matter:
    /// attack beats an equal midfield and midfield an equal defense, yet three equal values give
    /// defense.
    /// </summary>
    public static TheoryData<int, int, int, bool, Area> Strongest => new()
    {
        { 90, 90, 10, false, Area.ATTACK },
        { 90, 91, 91, false, Area.MIDFIELD },
        { 90, 90, 90, false, Area.DEFENSE },
        { 10, 20, 30, false, Area.DEFENSE },
        { 10, 20, 30, true, Area.GOAKEEPER },
    };

    [Theory]
    [MemberData(nameof(Strongest))]
    public void APlayersCircleShowsHisStrongestArea(int attack, int midfield, int defense, bool keeper, Area expected)
    {
        var circle = NewCircle();
        var player = new Kelvo.Player
        {
            isGoalkeeper = keeper,
            skillSum = new Kelvo.Player.SkillSum { attack = attack, midfield = midfield, defense = defense, goalkeeper = keeper ? 70 : 0 },
        };
        circle.SetSkillCirle(player);

        Assert.Equal(expected, circle.skillCircleType);
        Assert.Equal((int)expected, circle.circleSkillType);
    }

    /// <summary>
    /// Values are passed as attack, midfield, defense, keeper. With 80, 80, 60 the largest circle
    /// takes attack (type 1), the middle one midfield (2) and the smallest defense (3). A keeper
    /// value of 0 hides the fourth circle, and the dimming covers all but the first.
    /// </summary>
    [Fact]
    public void OrderedCirclesPutTheLargestFirstWithAttackWinningTies()
    {
        var (high, medium, low, goal) = (NewCircle(), NewCircle(), NewCircle(), NewCircle());
        SkillCircleSetup.SetSkillCircles([80, 80, 60, 0], high, medium, low, goal, Scale.PLAYER, false, 0f);

        Assert.Equal([(1, "80"), (2, "80"), (3, "60")], new[] { high, medium, low }.Select(c => (c.circleSkillType, c.scoreLabel!.Text)));
        Assert.False(goal.Owner.ActiveSelf);
        Assert.Equal([false, true, true], new[] { high, medium, low }.Select(c => c.dimItem!.ActiveSelf));
    }

    /// <summary>
    /// In the fixed set each circle keeps its area whatever the values: high is defense (3), medium
    /// midfield (2), low attack (1). Only scale, colour and height mark the dominant one, here
    /// attack, which wins the tie at 80.
    /// </summary>
    [Fact]
    public void AFixedSetHighlightsTheDominantAreaAndStaysPutWhenSetUpAgain()
    {
        var (high, medium, low, goal) = (NewCircle(), NewCircle(), NewCircle(), NewCircle());
        var home = ((RectTransform)medium.Transform).AnchoredPosition;
        // Six repeats expose a drop that adds up: if it were taken from the current position
        // instead of the home one, medium would end six drops down.
        for (var i = 0; i < 6; i++) SkillCircleSetup.SetSkillCirclesFixed([80, 80, 60, 0], high, medium, low, goal, Scale.PLAYER, false, 0f);

        Assert.Equal([3, 2, 1], new[] { high, medium, low }.Select(c => c.circleSkillType));
        Assert.Equal(Vector3.One, low.Transform.LocalScale);
        Assert.Equal(Colours.skillCircleTextLabelDominant, low.scoreLabel!.Color);
        Assert.Equal(new Vector3(SkillCircleSetup.NonDominantScale), medium.Transform.LocalScale);
        var drop = ((RectTransform)medium.Transform).Size.Y * SkillCircleSetup.NonDominantDrop;
        Assert.Equal(home - new Vector2(0, drop), ((RectTransform)medium.Transform).AnchoredPosition);
        Assert.Equal(home, ((RectTransform)low.Transform).AnchoredPosition);
    }

    /// <summary>
    /// Whichever scale is asked for, a keeper is measured against the default maximum of 200, so 45
    /// fills 0.225 of the ring.
    /// </summary>
    [Theory]
    [InlineData(false, Scale.CLUB)]
    [InlineData(true, Scale.TEAM)]
    public void AKeeperSetShowsOnlyTheGoalkeeperCircleOnThePlayerScale(bool fixedOrder, Scale asked)
    {
        var (high, medium, low, goal) = (NewCircle(), NewCircle(), NewCircle(), NewCircle());
        int[] keeper = [0, 0, 0, 45];
        if (fixedOrder) SkillCircleSetup.SetSkillCirclesFixed(keeper, high, medium, low, goal, asked, false, 0f);
        else SkillCircleSetup.SetSkillCircles(keeper, high, medium, low, goal, asked, false, 0f);

        Assert.Equal([false, false, false, true], new[] { high, medium, low, goal }.Select(c => c.Owner.ActiveSelf));
        Assert.Equal(CircleSkill.SKILL_CIRCLE_MAX_VALUE_DEFAULT, goal.SKILL_CIRCLE_MAX_VALUE);
        Assert.Equal(45f / 200f, Fill(goal), 3);

        // Resetting returns to the outfield layout, with three circles shown and the keeper's
        // hidden.
        SkillCircleSetup.ResetSkillCircles(high, medium, low, goal);
        Assert.Equal([true, true, true, false], new[] { high, medium, low, goal }.Select(c => c.Owner.ActiveSelf));
    }

    /// <summary>
    /// Values on both sides of a step pin the limits: tier 2 starts at 25, tier 4 at 100 and tier 5
    /// at 150. Tier 3 is only known to start after 49 and by 99.
    /// </summary>
    [Theory]
    [InlineData(24, 1)]
    [InlineData(25, 2)]
    [InlineData(49, 2)]
    [InlineData(99, 3)]
    [InlineData(100, 4)]
    [InlineData(149, 4)]
    [InlineData(150, 5)]
    public void AttributeValuesTakeTheirTierColour(int value, int tier)
    {
        var colours = DataAssets.Load<ColorConfig>();
        Engine.Graphics.Color[] tiers = [colours.attributeTier1, colours.attributeTier2, colours.attributeTier3, colours.attributeTier4, colours.attributeTier5];
        var numbers = Templates.Instantiate(SkillNumbersTemplate.Path, _canvas.Object)!.GetComponent<SkillNumbers>()!;
        numbers.SetSkill(value);

        Assert.Equal(tiers[tier - 1], AttributeColor.ParseAColor(value));
        Assert.Equal((value.ToString(System.Globalization.CultureInfo.InvariantCulture), tiers[tier - 1]), (numbers.label.Text, numbers.background.Color));
    }

    private static Vector2 Position(RectTransform rect) => new(rect.LocalPosition.X, rect.LocalPosition.Y);
}
