/*
 * Takes the booster cards of a match from the deal to their removal. OnSetUpBoosterCards deals
 * them and routes their taps to OnBoosterClick, which first selects a card and then, on
 * activation, locks orders and posts the live order. OnLiveChangeSuccess undoes that on a refusal,
 * while OnBoostUsed puts a booster in force into one of two slots, each holding a card, an end
 * minute and a glow. UpdateBoosters frees the slots by the match clock. The steps are tied
 * together by yourActivatedCard and by the engine's tacticsLocked and boostUsed flags.
 */
using System.Globalization;
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

// The booster cards of a live match: dealt when the engine asks, one played as a live order, the boosters in
// force of both clubs shown small with their glow on the pitch until their time is up.
public sealed partial class Match_Slide
{
    public const string LiveOrdersPath = "match/run-live-orders";
    public const float DealtOffset = 250f;
    public const float DealSeconds = 0.2f;
    public const float PutAwayY = -400f;
    public const float RefusedY = -800f;
    public const float DisabledAlpha = 0.3f;
    /// <summary>
    /// An own booster with fewer minutes left than this is shown in the top bar only: ending at 40
    /// with lastMinute 34 leaves 6 and qualifies, with lastMinute 33 it leaves 7 and does not.
    /// </summary>
    public const int ShortShowMinutes = 7;

    /// <summary>
    /// A booster type without an entry here is never posted, because PostSubmitChanges returns when
    /// the lookup fails.
    /// </summary>
    private static readonly Dictionary<MatchBooster, string> OrderCommands = new()
    {
        [MatchBooster.DCARD] = "boost_def",
        [MatchBooster.MCARD] = "boost_mid",
        [MatchBooster.ACARD] = "boost_att",
    };

    public Template boosterPrefab = null!;
    public SceneObject defenseBox = null!, midfieldBox = null!, attackBox = null!;
    public SceneObject boostersCardsHolder = null!;
    public SceneObject boosterCardCenterContainer = null!;
    public SceneObject boosterCardHomeContainer = null!, boosterCardAwayContainer = null!;
    public BoosterGlow defSysm = null!, midSysm = null!, attSysm = null!;
    public BoosterGlow otherDdefSysm = null!, otherMidSysm = null!, otherAttSysm = null!;
    public List<BoosterCard> boosters = [];
    /// <summary>
    /// Resting place taken from the defence card and used to lower any card. One value serves all
    /// three because they come from the same template and sit relative to their own boxes.
    /// </summary>
    public Vector3 boosterOrgPos;
    /// <summary>
    /// Set by the selecting tap and read later by the activation, by the refusal and by
    /// OnBoostUsed. It can outlive its card, so users check IsDestroyed as well as null.
    /// </summary>
    public BoosterCard? yourActivatedCard;
    public BoosterCard? aTutCard;
    public BoosterCard? ActiveCard1, ActiveCard2;
    public bool card1Active, card2Active;
    public int card1TimerEnd, card2TimerEnd;
    public BoosterGlow? activeSys1, activeSys2;

    /// <summary>Deals the three cards into their boxes, unless the shoot-out runs or a booster was used.</summary>
    public void OnSetUpBoosterCards()
    {
        var engine = Engine;
        if (engine.matchState == MatchState.PENALTIES) return;
        // The list is emptied before the boostUsed check, so after a used booster the later loops
        // find no dealt cards.
        boosters = [];
        if (engine.boostUsed) return;
        var side = MyClubIsHome(engine) ? boosterCardHomeContainer : boosterCardAwayContainer;
        foreach (var (type, box) in (ReadOnlySpan<(MatchBooster, SceneObject)>)
                 [(MatchBooster.DCARD, defenseBox), (MatchBooster.MCARD, midfieldBox), (MatchBooster.ACARD, attackBox)])
        {
            var card = Templates.Instantiate(boosterPrefab, box).GetComponent<BoosterCard>()!;
            // Each card starts 250 units below its template position; the tween of the shared
            // holder to y 0 then moves the whole hand at once.
            var place = card.Transform.LocalPosition - new Vector3(0f, DealtOffset, 0f);
            card.Transform.LocalPosition = place;
            if (type == MatchBooster.DCARD) boosterOrgPos = place;
            card.SetCard(type, boosterCardCenterContainer, side, engine);
            boosters.Add(card);
            card.OnBoosterClick = OnBoosterClick;
            card.canvasGroup.Alpha = 1f;
            if (type == MatchBooster.ACARD) aTutCard = card;
        }
        // A local copy keeps the callback on this deal's attack card even if a later deal
        // reassigns aTutCard. The card may be gone by the time the tween ends, hence the
        // IsDestroyed test.
        var attack = aTutCard;
        boostersCardsHolder.Transform.TweenLocalPositionY(0f, DealSeconds).SetEase(Ease.InCubic).OnComplete(() =>
        {
            if (engine.matchRunningType == MatchRunningType.TUTORIALMATCH && attack is { IsDestroyed: false }) attack.Toggle(false);
        });
    }

    /// <summary>A tap selects a card and lowers the others; playing it locks orders, puts the rest away and sends the order.</summary>
    public void OnBoosterClick(MatchBooster selected, bool activate)
    {
        var engine = Engine;
        if (!activate)
        {
            foreach (var card in boosters)
            {
                if (card.cardType == selected)
                {
                    yourActivatedCard = card;
                    continue;
                }
                card.boosterSelected = false;
                card.activateButton.Owner.SetActive(false);
                // A running tween would go on moving the card after its position is reset, so it
                // is killed first.
                Tweens.Kill(card.Transform);
                card.Transform.LocalPosition = boosterOrgPos;
            }
            return;
        }
        engine.tacticsLocked = true;
        // Besides blocking another deal, this stops UpdateBoosters from greying or restoring the
        // dealt cards.
        engine.boostUsed = true;
        foreach (var card in boosters.Where(c => c.cardType != selected)) PutAway(card);
        // The tutorial match only closes its overlay and reports the step; no live order is posted
        // for it.
        if (engine.matchRunningType == MatchRunningType.TUTORIALMATCH)
        {
            engine.OnHideTutorialOverlay?.Invoke(false);
            DeltaDNAEventHelper.SendTutorialEvent(DataManager.Instance.USERID.ToString(CultureInfo.InvariantCulture), 3, 1, 20, 2);
            return;
        }
        // The order goes out for the card remembered from the selecting tap, so an activation
        // without an earlier selection posts nothing.
        if (yourActivatedCard is { } chosen) PostSubmitChanges(chosen.cardType, engine.currentMinute);
    }

    public void PostSubmitChanges(MatchBooster card, int min)
    {
        var engine = Engine;
        engine.cancelBoost = false;
        if (!OrderCommands.TryGetValue(card, out var command)) return;
        var fields = new Dictionary<string, string>
        {
            ["match_id"] = engine.matchId.ToString(CultureInfo.InvariantCulture),
            ["min"] = min.ToString(CultureInfo.InvariantCulture),
            ["orders[0][command]"] = command,
        };
        foreach (var (key, value) in fields) BGUtil.Log("KEY: " + key + "   VALUE: " + value);
        APICallManager.Instance.Post(fields, LiveOrdersPath, OnLiveChangeSuccess);
    }

    /// <summary>A refused order puts the chosen card away, deals again and keeps orders locked with the notice.</summary>
    public void OnLiveChangeSuccess(ApiReply reply)
    {
        // Only an explicit boolean false counts as a refusal. A missing value, true, or a "false"
        // sent as text ends here and leaves the lock and the chosen card as they are.
        if (reply.Data?["success"] is not JValue { Type: JTokenType.Boolean, Value: false }) return;
        var engine = Engine;
        if (yourActivatedCard is { IsDestroyed: false } chosen)
        {
            Tweens.Kill(chosen.Transform);
            chosen.Transform.TweenLocalPositionY(RefusedY, 0f).OnComplete(() =>
            {
                chosen.Discard();
                yourActivatedCard = null;
                OnSetUpBoosterCards();
            });
            // Clearing this lets the redeal go ahead, since OnSetUpBoosterCards returns early
            // while it is set.
            engine.boostUsed = false;
        }
        engine.cancelBoost = true;
        engine.tacticsLocked = true;
        engine.OnLiveActionError?.Invoke(MatchSkip.ORDERINPROGRESS);
    }

    /// <summary>A booster played by either club: shown small in that club's strip with its glow until its end minute.</summary>
    public void OnBoostUsed(int startMin, MatchReport.Boost boost, bool catchup)
    {
        var engine = Engine;
        // With startMin 30 and 15 minutes the end is 45: the booster is shown while the current
        // minute is below 45, and UpdateBoosters frees its slot once the minute reaches 45.
        var endMin = startMin + boost.mins;
        var mine = boost.team == DataManager.Instance.CLUBID;
        if (engine.currentMinute < endMin && !engine._matchEnded && engine.matchActive)
        {
            if (mine)
            {
                // Seeing the own booster in force ends the lock set when it was played. During
                // catch-up the lock is left alone.
                if (!catchup) engine.tacticsLocked = false;
                var home = MyClubIsHome(engine);
                // The card the player chose moves into a slot if it still exists; otherwise, for
                // example after joining late, a new small card is made.
                if (yourActivatedCard is not { IsDestroyed: false } chosen)
                {
                    var topBarOnly = engine.matchRunningType != MatchRunningType.RELIVE && endMin - engine.lastMinute < ShortShowMinutes;
                    MakeActiveCard(boost.type, home ? boosterCardHomeContainer : boosterCardAwayContainer, endMin, home, topBarOnly);
                }
                else TakeSlot(chosen, endMin, ActivateFieldBoosterEffect(boost.type, home));
            }
            else
            {
                // The side comes from the booster's own team rather than from the player's club.
                var home = boost.team == engine.match?.clubs?.home?.id;
                MakeActiveCard(boost.type, home ? boosterCardHomeContainer : boosterCardAwayContainer, endMin, home, false);
            }
        }
        // Runs even when the booster has already expired or the match is over, so the unused cards
        // leave in those cases too.
        if (mine) HideBoosters();
    }

    public void MakeActiveCard(MatchBooster type, SceneObject container, int endTime, bool home, bool topBarOnly)
    {
        var card = Templates.Instantiate(boosterPrefab, container).GetComponent<BoosterCard>()!;
        card.SetActiveCard(type, container, topBarOnly);
        TakeSlot(card, endTime, ActivateFieldBoosterEffect(type, home));
    }

    /// <summary>
    /// An unlisted type gives null, and TakeSlot then shows the card without a glow.
    /// </summary>
    public BoosterGlow? ActivateFieldBoosterEffect(MatchBooster type, bool home) => type switch
    {
        MatchBooster.ACARD => home ? attSysm : otherAttSysm,
        MatchBooster.MCARD => home ? midSysm : otherMidSysm,
        MatchBooster.DCARD => home ? defSysm : otherDdefSysm,
        _ => null,
    };

    /// <summary>The dealt cards not chosen leave.</summary>
    public void HideBoosters()
    {
        foreach (var card in boosters.Where(c => !c.IsDestroyed && !c.boosterSelected && c.Owner.ActiveSelf)) PutAway(card);
    }

    /// <summary>The shoot-out has no orders: the tactics button and every card go.</summary>
    public void OnPenaltiesStarted()
    {
        tacticsButton.Owner.SetActive(false);
        foreach (var card in boosters.Where(c => !c.IsDestroyed)) PutAway(card);
        DestroyCard(yourActivatedCard);
        FreeSlot(1);
        FreeSlot(2);
    }

    /// <summary>Greys the tactics button and the cards while orders are locked; frees the slots whose time is up.</summary>
    private void UpdateBoosters(MatchController engine)
    {
        var colors = ConfigManager.Instance?.colorConfig;
        var locked = engine.tacticsLocked;
        // The button keeps its present sprite when the colour config or the matching sprite is
        // missing.
        if (tacticsButton.buttonGraphicsImage is { } graphic && (locked ? colors?.buttonGrey : colors?.buttonGreenActive) is { } sprite) graphic.Sprite = sprite;
        if (!engine.boostUsed)
            foreach (var card in boosters)
            {
                if (card.IsDestroyed) continue;
                if (locked)
                {
                    card.canvasGroup.Alpha = DisabledAlpha;
                    card.boostersDisabled = true;
                }
                else if (card.boostersDisabled)
                {
                    card.canvasGroup.Alpha = 1f;
                    card.boostersDisabled = false;
                }
            }
        // The comparison is "at or past", so a clock that jumps over the end minute still frees
        // the slot. The flag makes this happen once per booster.
        if (card1Active && engine.currentMinute >= card1TimerEnd) FreeSlot(1);
        if (card2Active && engine.currentMinute >= card2TimerEnd) FreeSlot(2);
        if (engine._matchEnded) HideEffects();
    }

    private void TakeSlot(BoosterCard card, int endMin, BoosterGlow? effect)
    {
        // Slot 1 is used when it has no living card, otherwise slot 2. With three boosters in
        // force at once, the first keeps slot 1 and the third replaces the second.
        if (ActiveCard1 is not { IsDestroyed: false })
        {
            (ActiveCard1, card1Active, card1TimerEnd, activeSys1) = (card, true, endMin, effect);
        }
        else
        {
            // The last test keeps a card that already sits in slot 2 from being discarded when it
            // is placed there again.
            if (ActiveCard2 is { IsDestroyed: false } replaced && replaced != card)
            {
                activeSys2?.Stop();
                replaced.Discard();
            }
            (ActiveCard2, card2Active, card2TimerEnd, activeSys2) = (card, true, endMin, effect);
        }
        // Played after any replaced glow was stopped, so when both are the same object it ends up
        // running.
        effect?.Play();
    }

    /// <summary>
    /// Any number other than 1 means slot 2. The card reference and end minute stay as they were;
    /// the cleared flag is what keeps UpdateBoosters from freeing the slot again.
    /// </summary>
    private void FreeSlot(int slot)
    {
        if (slot == 1)
        {
            activeSys1?.Stop();
            DestroyCard(ActiveCard1);
            card1Active = false;
        }
        else
        {
            activeSys2?.Stop();
            DestroyCard(ActiveCard2);
            card2Active = false;
        }
    }

    private void DestroyBoosterCards()
    {
        // The chosen card and the slot cards are handled separately because they need not be in
        // this list: a new deal starts a new one, and MakeActiveCard never adds to it.
        foreach (var card in boosters) DestroyCard(card);
        DestroyCard(yourActivatedCard);
        FreeSlot(1);
        FreeSlot(2);
    }

    private static void PutAway(BoosterCard card)
    {
        card.boosterSelected = false;
        // The card lives on until the slide-out ends, so for that fifth of a second it can still
        // be found undestroyed in the list.
        card.Transform.TweenLocalPositionY(PutAwayY, DealSeconds).SetEase(Ease.InCubic).OnComplete(() => DestroyCard(card));
    }

    private static void DestroyCard(BoosterCard? card) => card?.Discard();

    /// <summary>
    /// Without match or club data the comparison is false, so the own cards are then treated as the
    /// away side's.
    /// </summary>
    private static bool MyClubIsHome(MatchController engine) => engine.match?.clubs?.home?.id == DataManager.Instance.CLUBID;
}
