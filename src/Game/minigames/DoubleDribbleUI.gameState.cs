public partial class DoubleDribbleUI
{
    /// <summary>
    /// OnUpdate moves the drill on only in Playing and Tutorial.
    /// </summary>
    public enum gameState
    {
        StartScreen = 0,
        Playing = 1,
        EndScreen = 2,
        Help = 3,
        Tutorial = 4,
    }
}
