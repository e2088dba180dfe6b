/*
 * Ties each button to a localized caption and one method of the drill's UI, through a single
 * helper, and drops the handlers on disable.
 */
using Engine.Scene;

/// <summary>The drill's five buttons: captioned and wired to the drill when it starts, let go when it is disabled.</summary>
public class ButtonHandlerDoubleDribble : Component
{
    public const string StartTerm = "Players/Training/StartTraining";
    public const string HowToPlayTerm = "Misc/How to play";
    public const string RetryTerm = "Game/Retry";
    public const string SkipTerm = "Misc/Skip (max score)";
    public const string ProceedTerm = "Misc/Buttons/Proceed";

    public DoubleDribbleUI game = null!;
    public MainButton startGameBtn = null!;
    public MainButton howToPlayBtn = null!;
    public MainButton payToWinBtn = null!;
    public MainButton retryBtn = null!;
    public MainButton proceedBtn = null!;

    protected override void OnStart()
    {
        // The game's methods are bound here, so game and the five buttons must be assigned before
        // the start.
        Wire(startGameBtn, StartTerm, game.StartGame);
        Wire(howToPlayBtn, HowToPlayTerm, game.StartTutorial);
        Wire(retryBtn, RetryTerm, game.RetryGame);
        Wire(payToWinBtn, SkipTerm, game.SkipGame);
        Wire(proceedBtn, ProceedTerm, game.ProceedGame);
    }

    protected override void OnDisable()
    {
        // Clearing the handlers keeps a button from calling into the drill, and from holding a
        // reference to it, after this component is disabled.
        foreach (var button in (ReadOnlySpan<MainButton>)[startGameBtn, howToPlayBtn, payToWinBtn, retryBtn, proceedBtn]) button.ButtonClick = null;
    }

    private static void Wire(MainButton button, string term, Action handler)
    {
        button.SetLabel(LocalizeHelper.Get(term));
        // Assignment replaces the earlier handler, so wiring a button twice still gives one call
        // per click.
        button.ButtonClick = () => handler();
    }
}
