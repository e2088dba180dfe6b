using System.Numerics;
using Engine.Storage;
using Engine.UI;

/// <summary>
/// The negotiation page under the page harness, played as a manager would: Start or How to play, the hand held with
/// the mouse at a canvas x or at a distance from the negotiator's, taps on the tutorial layer and the distractions.
/// The sponsor slide it hands off to answers from the fixtures.
/// </summary>
public sealed class NegotiationTable : IDisposable
{
    public const string Slide = "Slides/Negotiation/";
    public const string Start = Slide + "Menu/Start", HowToPlay = Slide + "Menu/HowToPlay";
    public const string PaidSkip = Slide + "SkipNegotiation", FreeSkip = Slide + "SkipNegotiationTut", LeaveTutorial = Slide + "SkipHowTo";
    public const string Retry = Slide + "Retry/RetryOnce", Proceed = Slide + "Retry/ProceedOnce";
    public const string TutorialLayer = Slide + "CameraHolder/Camera/TutorialLayer";
    public const string Distractions = Slide + "CameraHolder/Camera/Distractions/";

    private bool _holding;

    public NegotiationTable(bool firstVisit = false)
    {
        ClubCareer.SignIn();
        Harness.Fake!.ReplyJson(Finances_Slide.FinancesPath, Fixtures.Load("finances.json").ToString())
            .ReplyJson(Sponsor_Slide.SponsorsPath, Fixtures.Load("sponsors.json").ToString())
            .ReplyJson(Wages_Slide.WagesPath, Fixtures.Load("players.json").ToString())
            .ReplyJson(DeltaDNAEventHelper.SendEventPath, "{}");
        if (!firstVisit) Settings.SetInt(MinigameHandshake.TutorialDueKey, 0);
        Harness.Open(PageState.Page_Negotiation_Game);
    }

    public PageHarness Harness { get; } = PageHarness.WithFakeTransport();

    public MinigameHandshake Game => Harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<MinigameHandshake>()!;

    public float NegotiatorX => Game.negotiatorHand.Transform.LocalPosition.X;

    public float PlayerX => Game.playerHand.Transform.LocalPosition.X;

    public bool OnFinances => Harness.Pages.CurrentPageState == PageState.Page_Club_Finances;

    public void Dispose() => Harness.Dispose();

    /// <summary>Presses Start (or How to play) and waits for the game to run, past the intro.</summary>
    public NegotiationTable Play(string button = Start)
    {
        Harness.Tap(button);
        Until(() => Game.playing, "the game to start");
        return this;
    }

    public void Until(Func<bool> condition, string what, float seconds = 25f)
    {
        for (var frames = (int)(seconds * 30); frames > 0 && !condition(); frames--) Harness.Frames(1);
        Assert.True(condition(), "waited in vain for " + what);
    }

    /// <summary>Seconds of play, one frame at a time, with the hand held where <paramref name="at"/> says (or let go when null).</summary>
    public void PlayFor(float seconds, Func<float>? at = null, Func<bool>? until = null)
    {
        for (var frames = (int)(seconds * 30); frames > 0 && !(until?.Invoke() ?? false); frames--)
        {
            if (at is not null) HoldAt(at());
            Harness.Frames(1);
        }
    }

    /// <summary>Holds the mouse on the manager's hand and moves it to the canvas x (the game then applies its limits).</summary>
    public void HoldAt(float x)
    {
        var host = Harness.Host;
        if (!_holding)
        {
            var grip = ScreenOf(PlayerX);
            host.PointerDown(grip.X, grip.Y);
            host.RunFrames(1);
            // Past the drag threshold, then back: the drag has begun.
            host.PointerMove(grip.X - 40, grip.Y);
            host.RunFrames(1);
            _holding = true;
        }
        var to = ScreenOf(x);
        host.PointerMove(to.X, to.Y);
    }

    public void LetGo()
    {
        if (!_holding) return;
        var at = ScreenOf(PlayerX);
        Harness.Host.PointerUp(at.X, at.Y);
        Harness.Frames(1);
        _holding = false;
    }

    /// <summary>The negotiator's hand placed where it makes the deal, the manager's just short of touching it: the next frame they meet.</summary>
    public void MeetAtDeal(int deal)
    {
        // Apart first, so that the placing is a new meeting.
        Game.playerHand.Transform.LocalPosition = Game.playerHand.Transform.LocalPosition with { X = MinigameHandshake.PlayerHandMaxX };
        Game.negotiatorHand.Transform.LocalPosition = Game.negotiatorHand.Transform.LocalPosition with { X = MinigameHandshake.NegotiatorRestX };
        Harness.Frames(1);
        Place(Game, deal);
        Harness.Frames(2);
    }

    /// <summary>The negotiator's hand put at the deal and kept there (no luring, no retreat), the manager's far off.</summary>
    public void StandStillAtDeal(int deal)
    {
        Game.lureSpeed = Game.retreatSpeed = 0f;
        Place(Game, deal);
        Game.playerHand.Transform.LocalPosition = Game.playerHand.Transform.LocalPosition with { X = MinigameHandshake.PlayerHandMaxX };
        Harness.Frames(1);
    }

    public void TapActiveDistractions()
    {
        foreach (var d in Game.distractions.Where(d => d.isDistracting)) Harness.Tap(Distractions + d.Owner.Name);
    }

    /// <summary>
    /// On the negotiation page, a later visit: Start, the hands meet at the deal given, and the hand-off opens the
    /// finances page (its replies are the caller's).
    /// </summary>
    public static void StrikeDeal(PageHarness harness, int deal)
    {
        Settings.SetInt(MinigameHandshake.TutorialDueKey, 0);
        harness.Open(PageState.Page_Negotiation_Game);
        harness.Tap(Start);
        var game = harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<MinigameHandshake>()!;
        Assert.True(harness.RunUntil(() => game.playing));
        Place(game, deal);
        Assert.True(harness.RunUntil(() => game.gameEnded));
        Assert.Equal(100 + deal, game.finalDealScore);
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageState == PageState.Page_Club_Finances));
    }

    private static void Place(MinigameHandshake game, int deal)
    {
        var x = deal / 0.048543688f - 412f + 0.5f;
        game.negotiatorHand.Transform.LocalPosition = game.negotiatorHand.Transform.LocalPosition with { X = x };
        game.playerHand.Transform.LocalPosition = game.playerHand.Transform.LocalPosition with { X = x + 390f };
    }

    private Vector2 ScreenOf(float handsX) => UiSpace.ToScreen(((RectTransform)Game.gameHands.Transform).LocalToWorld, handsX, 0f);
}
