/*
 * Drives the main slide's booster cards with taps, engine callbacks and replies from a fake
 * transport, then checks the cards, the engine's flags and the requests sent. Each test builds a
 * Live, which binds a slide to the stage's engine at minute 12 of an unlocked live match and
 * collects the error notices. A card the user plays goes through Deal, a tap on its click area and
 * a tap on its activate button, while a booster already in force enters through OnBoostUsed.
 * Movement and expiry need frames to run, so the tests advance the stage before they assert on
 * them. Tests that expect an order set its reply before the activate tap.
 */
using System.Numerics;
using Kelvo;
using static MatchJson;

/// <summary>The main slide's booster cards over a bare engine set to a live match, tapped like a player would.</summary>
public sealed class BoosterCardsTests
{
    private const string OrdersPath = "match/run-live-orders";

    private sealed class Live : IDisposable
    {
        /// <summary>
        /// The live state is set after OnData, on the engine the slide is already bound to, so a
        /// test may change these flags later and the slide's callbacks still see the new values.
        /// </summary>
        public Live()
        {
            Stage = new SlideStage();
            Slide = Stage.Add<Match_Slide>(Match_SlideTemplate.Path);
            Slide.OnData(Engine);
            Engine.matchRunningType = MatchRunningType.LIVEMATCH;
            Engine.matchActive = true;
            // Both minutes move together; the order test later expects this 12 back in the order's
            // min field.
            Engine.currentMinute = Engine.lastMinute = 12;
            Engine.tacticsLocked = false;
            DataManager.Instance.ApiToken = "booster-token-40";
            Engine.OnLiveActionError = error => Errors.Add(error);
        }

        public SlideStage Stage { get; }
        public Match_Slide Slide { get; }
        public MatchController Engine => Stage.Engine;
        public List<MatchSkip> Errors { get; } = [];

        /// <summary>
        /// Looks the card up afresh in the slide's list, so after a new deal it returns the new
        /// card and not the destroyed one. Single throws when no card, or more than one, has the
        /// type.
        /// </summary>
        public BoosterCard Card(MatchBooster type) => Slide.boosters.Single(c => c.cardType == type);

        public Live Tap(Engine.Scene.Component part)
        {
            Stage.Harness.Tap("/" + part.Owner.Path);
            // Ten frames are enough for a tapped card to finish rising or sinking, which the
            // position checks after a tap rely on.
            Stage.Frames(10);
            return this;
        }

        public Live Deal()
        {
            // Raises the engine's own callback instead of calling the slide, so the wiring made in
            // OnData is tested too; without a subscriber this throws.
            Engine.OnSetUpBoosterCards!();
            Stage.Frames(10);
            return this;
        }

        public void Dispose() => Stage.Dispose();
    }

    [Fact]
    public void DealtCardsRiseOnATapAndTheActivateButtonSendsTheOrderWithItsThreeFields()
    {
        using var live = new Live().Deal();
        Assert.Equal([MatchBooster.DCARD, MatchBooster.MCARD, MatchBooster.ACARD], live.Slide.boosters.Select(c => c.cardType));
        // The holder rests at Y 0 once the cards have slid in, which the frames run by Deal allow
        // for.
        Assert.Equal(0f, live.Slide.boostersCardsHolder.Transform.LocalPosition.Y);
        var defence = live.Card(MatchBooster.DCARD);
        Assert.Equal(BoosterCard.LoweredY, defence.Transform.LocalPosition.Y);

        live.Tap(defence.boosterClick);
        Assert.True(defence.boosterSelected);
        // The card gets here by a movement, so the height is compared to one decimal place only.
        Assert.Equal(BoosterCard.RaisedY, defence.Transform.LocalPosition.Y, 1);
        // The same tap area toggles: a second tap on a raised card lowers it and clears the
        // selection.
        live.Tap(defence.boosterClick);
        Assert.False(defence.boosterSelected);
        Assert.Equal(BoosterCard.LoweredY, defence.Transform.LocalPosition.Y, 1);
        Assert.True(defence.effectTextHolder.Owner.ActiveSelf);

        live.Stage.Harness.Fake!.ReplyJson(OrdersPath, """{ "data": { "success": true } }""");
        var attack = live.Card(MatchBooster.ACARD);
        // The card is raised first and then activated; the fluent Tap runs its frames between the
        // two, so the button is tapped on a card that is already up.
        live.Tap(attack.boosterClick).Tap(attack.activateButton);

        var order = Assert.Single(live.Stage.Harness.Fake.RequestsTo(OrdersPath));
        Assert.Equal(MatchId.ToString(), order.Field("match_id"));
        Assert.Equal("12", order.Field("min"));
        Assert.Equal("boost_att", order.Field("orders[0][command]"));
        // An accepted order leaves the tactics locked and the boost both used and pending. Tests
        // that want the card's show to go on clear boostPending themselves.
        Assert.True(live.Engine.tacticsLocked && live.Engine.boostUsed && live.Engine.boostPending);
        Assert.Equal(LocalizeHelper.Get(BoosterCard.PendingTerm), attack.activateButton.labelText!.Text);
        Assert.All(live.Slide.boosters.Where(c => c != attack), c => Assert.True(c.IsDestroyed));
        Assert.Empty(live.Errors);
    }

    [Fact]
    public void ARefusedOrderDealsAgainKeepsOrdersLockedAndShowsTheNotice()
    {
        using var live = new Live().Deal();
        // The request itself succeeds here; it is the success field in the body that refuses the
        // order.
        live.Stage.Harness.Fake!.ReplyJson(OrdersPath, """{ "data": { "success": false } }""");
        var midfield = live.Card(MatchBooster.MCARD);

        live.Tap(midfield.boosterClick).Tap(midfield.activateButton);

        Assert.True(midfield.IsDestroyed);
        // The refusal replaces the whole hand, so three live cards are back although one was
        // played, and the reference held in midfield is now a destroyed card outside the list.
        Assert.Equal(3, live.Slide.boosters.Count(c => !c.IsDestroyed));
        Assert.DoesNotContain(midfield, live.Slide.boosters);
        Assert.True(live.Engine.cancelBoost && live.Engine.tacticsLocked);
        // boostUsed has to be false again, because a deal with that flag set produces no cards.
        Assert.False(live.Engine.boostUsed);
        Assert.Equal([MatchSkip.ORDERINPROGRESS], live.Errors);
        // Locked orders grey the new cards and ignore their taps until the next live message unlocks them.
        Assert.All(live.Slide.boosters, c => Assert.Equal(Match_Slide.DisabledAlpha, c.canvasGroup.Alpha));
        // Card finds the newly dealt defence card; the tap reaches it but must not select it while
        // orders are locked.
        live.Tap(live.Card(MatchBooster.DCARD).boosterClick);
        Assert.False(live.Card(MatchBooster.DCARD).boosterSelected);
        live.Engine.tacticsLocked = false;
        // One frame is enough, since the slide follows the lock from frame to frame and needs no
        // new deal to restore the cards.
        live.Stage.Frames(1);
        Assert.All(live.Slide.boosters, c => Assert.Equal(1f, c.canvasGroup.Alpha));
    }

    [Fact]
    public void NoCardsInTheShootOutOrAfterABoosterAndATutorialCardSendsNoOrder()
    {
        using var live = new Live();
        // The list is checked straight after the callback with no frames run, so the refusal has
        // to happen inside the call. Play is then moved to the second half so that boostUsed alone
        // is the reason for the next refusal.
        live.Engine.matchState = MatchState.PENALTIES;
        live.Engine.OnSetUpBoosterCards!();
        Assert.Empty(live.Slide.boosters);
        live.Engine.matchState = MatchState.SECONDHALF;
        live.Engine.boostUsed = true;
        live.Engine.OnSetUpBoosterCards!();
        Assert.Empty(live.Slide.boosters);

        // Without this reset the tutorial deal below would be refused as well.
        live.Engine.boostUsed = false;
        live.Engine.matchRunningType = MatchRunningType.TUTORIALMATCH;
        live.Engine.isTut = true;
        var overlayHidden = 0;
        var continued = 0;
        live.Engine.OnHideTutorialOverlay = _ => overlayHidden++;
        live.Engine.OnContinue = () => continued++;
        live.Stage.Harness.Fake!.ReplyJson(DeltaDNAEventHelper.SendEventPath, "{}");
        live.Deal();
        // The tutorial raises the attack card itself.
        var attack = live.Card(MatchBooster.ACARD);
        Assert.True(attack.boosterSelected);
        live.Tap(attack.activateButton);
        // Waits one second beyond the show, so that a late second call to OnContinue or a late
        // order would be counted too.
        live.Stage.Harness.Advance(BoosterCard.ShowSeconds + 1f);

        Assert.Empty(live.Stage.Harness.Fake!.RequestsTo(OrdersPath));
        Assert.Equal(1, overlayHidden);
        Assert.Equal(1, continued);
        // Other events may go to the same path, so the one wanted is picked by its substep, and
        // Single also proves that it was sent once.
        var step = Assert.Single(live.Stage.Harness.Fake.RequestsTo(DeltaDNAEventHelper.SendEventPath),
            r => (string?)Newtonsoft.Json.Linq.JObject.Parse(r.Body).SelectToken("params.tutorialSubstep") == "20");
        var parameters = Newtonsoft.Json.Linq.JObject.Parse(step.Body)["params"]!;
        Assert.Equal("3", (string?)parameters["tutorialPart"]);
        // The session rides only in the call's common field, never in the event.
        Assert.DoesNotContain(DataManager.Instance.ApiToken, parameters.ToString());
    }

    [Fact]
    public void BoostersInForceTakeTwoSlotsAThirdReplacesSlotTwoAndEachLeavesInTheFirstFrameOfItsEndMinute()
    {
        using var live = new Live();
        var slide = live.Slide;
        // The end minute is the start plus the duration: 30 + 10 = 40. The away club's attack
        // booster runs the effect whose name starts with other, while the home club's boosters use
        // the plain ones.
        live.Engine.OnBoostUsed!(30, new MatchReport.Boost { team = AwayId, mins = 10, type = MatchBooster.ACARD }, false);
        Assert.True(slide.card1Active);
        Assert.Equal(40, slide.card1TimerEnd);
        Assert.True(slide.otherAttSysm.IsPlaying);
        var opponents = slide.ActiveCard1!;
        live.Stage.Frames(60);
        Assert.Equal(slide.boosterCardAwayContainer.Transform.Position.X, opponents.Transform.Position.X, 1);

        live.Engine.OnBoostUsed!(32, new MatchReport.Boost { team = HomeId, mins = 10, type = MatchBooster.DCARD }, false);
        // The reference is kept because the next booster takes this slot and destroys the card.
        var second = slide.ActiveCard2!;
        // Both slots are taken, so the newcomer evicts slot two. Slot one stays even though it
        // ends first, at 40 against 42 for the evicted card.
        live.Engine.OnBoostUsed!(33, new MatchReport.Boost { team = AwayId, mins = 10, type = MatchBooster.MCARD }, false);
        live.Stage.Frames(1);
        Assert.True(second.IsDestroyed);
        Assert.False(slide.defSysm.IsPlaying);
        Assert.True(slide.otherMidSysm.IsPlaying);
        Assert.Same(opponents, slide.ActiveCard1);

        // The end minute is exclusive: a booster from 30 for ten minutes still holds its slot at
        // 39 and is gone one frame after the minute becomes 40, together with its effect.
        live.Engine.currentMinute = 39;
        live.Stage.Frames(1);
        Assert.True(slide.card1Active);
        live.Engine.currentMinute = 40;
        live.Stage.Frames(1);
        Assert.False(slide.card1Active);
        Assert.True(opponents.IsDestroyed);
        Assert.False(slide.otherAttSysm.IsPlaying);
    }

    /// <summary>
    /// The booster ends at 26 + 10 = 36. At minute 30 six minutes are left, so the card is small at
    /// once; at minute 20 sixteen are left and it gets the big show. The relive case also has six
    /// left but still gets the show, so the shortcut depends on the match being live.
    /// </summary>
    [Theory]
    [InlineData(MatchRunningType.LIVEMATCH, 30, true)]
    [InlineData(MatchRunningType.LIVEMATCH, 20, false)]
    [InlineData(MatchRunningType.RELIVE, 30, false)]
    public void ARejoinedManagersBoosterSkipsTheBigShowOnlyWhenLessThanSevenMinutesAreLeft(MatchRunningType running, int lastMinute,
        bool smallAtOnce)
    {
        using var live = new Live();
        live.Engine.matchRunningType = running;
        live.Engine.currentMinute = live.Engine.lastMinute = lastMinute;
        // Locked beforehand, so the later check proves that the arriving booster releases the
        // lock.
        live.Engine.tacticsLocked = true;

        live.Engine.OnBoostUsed!(26, new MatchReport.Boost { team = HomeId, mins = 10, type = MatchBooster.MCARD }, false);
        live.Stage.Frames(1);

        var card = live.Slide.ActiveCard1!;
        // A scale below one after a single frame means that the card skipped the big show and is
        // already at its small size.
        Assert.Equal(smallAtOnce, card.Transform.LocalScale.X < 1f);
        Assert.False(live.Engine.tacticsLocked);
        Assert.True(live.Slide.midSysm.IsPlaying);
    }

    [Fact]
    public void ABoosterInForceEndsInItsClubsStripOnTheMainSlideNotOverTheOtherSlides()
    {
        using var live = new Live();
        var slide = live.Slide;
        var pages = live.Stage.Harness.Pages;
        // The opponent's card gets the full show, a rejoined manager's goes straight to its place.
        live.Engine.OnBoostUsed!(30, new MatchReport.Boost { team = AwayId, mins = 10, type = MatchBooster.ACARD }, false);
        // This one ends at 12 + 5 = 17 with the clock at 12, so five minutes are left and it goes
        // directly to its strip. The opponent's ends at 40, with 28 left, and takes the long way
        // over the effect layer.
        live.Engine.OnBoostUsed!(12, new MatchReport.Boost { team = HomeId, mins = 5, type = MatchBooster.DCARD }, false);
        live.Stage.Frames(2);
        Assert.True(pages.effectsLayer.ActiveSelf, "the show crosses the slides on the effect layer");

        live.Stage.Harness.Advance(BoosterCard.ActiveShrinkDelay + BoosterCard.ActiveShrinkSeconds + 0.5f);

        // The parent is checked as well as the position, because a card left on the effect layer
        // could sit in the right spot and still cover the other slides.
        Assert.Same(slide.boosterCardAwayContainer, slide.ActiveCard1!.Owner.Parent);
        Assert.Same(slide.boosterCardHomeContainer, slide.ActiveCard2!.Owner.Parent);
        Assert.Equal(slide.boosterCardAwayContainer.Transform.Position.X, slide.ActiveCard1.Transform.Position.X, 1);
        Assert.Empty(pages.objectsOnEffectLayer);
        Assert.False(pages.effectsLayer.ActiveSelf);

        // A played card ends the same way after its flight.
        live.Stage.Harness.Fake!.ReplyJson(OrdersPath, """{ "data": { "success": true } }""");
        // Clears the flag that would stop the deal.
        live.Engine.boostUsed = false;
        live.Deal();
        var attack = live.Card(MatchBooster.ACARD);
        live.Tap(attack.boosterClick).Tap(attack.activateButton);
        // The accepted order left this set. It is cleared by hand in place of the live message
        // that would do so, and then the show and the flight home are given time to finish.
        live.Engine.boostPending = false;
        live.Stage.Harness.Advance(BoosterCard.ShowSeconds + BoosterCard.FlyHomeSeconds + 0.5f);
        Assert.Same(slide.boosterCardHomeContainer, attack.Owner.Parent);
        Assert.False(pages.effectsLayer.ActiveSelf);
    }

    [Fact]
    public void APlayedCardNeverShowsItsLineMirroredWhileItSpinsAndItsTitleSitsAboveItsPicture()
    {
        using var live = new Live().Deal();
        var attack = live.Card(MatchBooster.ACARD);
        // Screen Y grows downwards, so the title's lower edge must not pass the picture's upper
        // edge; half a unit is allowed for rounding.
        Assert.True(Screen(attack.cardTitle).YMax <= Screen(attack.boosterGrapic).Y + 0.5f, "the title covers the picture");
        Assert.True(Screen(attack.effectTextHolder).Y >= Screen(attack.boosterGrapic).YMax - 0.5f, "the effect line covers the picture");
        live.Stage.Harness.Fake!.ReplyJson(OrdersPath, """{ "data": { "success": true } }""");
        live.Tap(attack.boosterClick).Tap(attack.activateButton);
        live.Engine.boostPending = false;

        var turnedAway = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            live.Stage.Frames(1);
            // Turns the face's forward axis by its current rotation. Unturned, Z is 1; after half
            // a turn about the vertical axis it is -1, and a negative value means the viewer sees
            // the back.
            var facing = Vector3.Transform(Vector3.UnitZ, attack.cardFace.LocalRotation).Z;
            if (facing >= 0f) continue;
            turnedAway++;
            Assert.False(attack.effectTextHolder.Owner.ActiveInHierarchy || attack.effectShadowHolder.Owner.ActiveInHierarchy, $"the line shows from behind in frame {frame}");
        }
        // Guards the loop above, which would pass without checking anything if the card never
        // faced away.
        Assert.True(turnedAway > 0, "the card never turned");
        // Runs for the length of the whole spin on top of the sixty frames, so the card is at rest
        // and its line must be back.
        live.Stage.Harness.Advance(BoosterCard.SpinSeconds * BoosterCard.SpinLoops);
        Assert.True(attack.effectTextHolder.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void TheTutorialsRaisedAttackCardStaysUpUntilItIsPlayed()
    {
        using var live = new Live();
        live.Engine.matchRunningType = MatchRunningType.TUTORIALMATCH;
        live.Engine.isTut = true;
        live.Deal();
        var attack = live.Card(MatchBooster.ACARD);
        Assert.True(attack.boosterSelected);

        // On an ordinary card this tap would lower it. Both ways down, the tap and the direct
        // call, must leave the tutorial card raised and its button showing.
        live.Tap(attack.boosterClick);
        attack.retractCard();
        live.Stage.Frames(10);

        Assert.True(attack.boosterSelected);
        Assert.Equal(BoosterCard.RaisedY, attack.Transform.LocalPosition.Y, 1);
        Assert.True(attack.activateButton.Owner.ActiveSelf);
    }

    /// <summary>
    /// Holds only for parts laid out by a RectTransform; the cast throws for any other transform.
    /// </summary>
    private static Engine.Graphics.Rect Screen(Engine.Scene.Component part) => ((Engine.UI.RectTransform)part.Transform).ScreenRect;

    [Fact]
    public void ABoosterWhoseEndHasPassedShowsNoCard()
    {
        using var live = new Live();
        // The booster would have ended at 30 + 10 = 40, ten minutes before this clock, so the
        // callback must not fill a slot even briefly; no frame is run before the check.
        live.Engine.currentMinute = 50;
        live.Engine.OnBoostUsed!(30, new MatchReport.Boost { team = AwayId, mins = 10, type = MatchBooster.ACARD }, true);
        Assert.False(live.Slide.card1Active);
        Assert.Null(live.Slide.ActiveCard1);
    }
}
