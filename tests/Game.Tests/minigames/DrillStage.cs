/// <summary>The dribbling drill on a <see cref="MiniGameStage"/>, seeded, with the run started as the menu's start button will start it.</summary>
public sealed class DrillStage : IDisposable
{
    public DrillStage(int seed = MiniGameStage.Seed)
    {
        Stage = new MiniGameStage(DoubleDribbleUITemplate.Path, root => root.GetComponent<DoubleDribbleUI>()!.random = new Random(seed));
        Game = Stage.Root.GetComponent<DoubleDribbleUI>()!;
        Stage.Frames(1);
    }

    public MiniGameStage Stage { get; }

    public DoubleDribbleUI Game { get; }

    public DoubleDribblePlayerMovement Runner => DoubleDribblePlayerMovement.instance!;

    public IEnumerable<DoubleDribbleEnemyMovement> Tacklers => Game.enemiesSpawned.Select(e => e.GetComponent<DoubleDribbleEnemyMovement>()!);

    public DoubleDribbleEnemyMovement FirstTackler => Tacklers.First();

    /// <summary>The in-game objects shown and the run begun, with the first frame played (the first tackler comes on it).</summary>
    public DrillStage Start()
    {
        foreach (var shown in new[] { Game.scoreObj, Game.progressObj, Game.gameStateObj }) shown.SetActive(true);
        Runner.StartBallDribble();
        Game.PlayGame();
        Stage.Frames(1);
        return this;
    }

    /// <summary>Plays frames to the end of the run, calling the step after each.</summary>
    public void PlayToTheEnd(Action? eachFrame = null) =>
        Stage.Until(() =>
        {
            eachFrame?.Invoke();
            return Game.currentGameState == DoubleDribbleUI.gameState.EndScreen;
        }, 12f, "the end of the run");

    /// <summary>The end box's text.</summary>
    public string EndBoxText => Game.endTextBoxHolder.GetComponentInChildren<MiniGameTextBoxSystem>()!.textBoxText.Text;

    public void Dispose() => Stage.Dispose();
}
