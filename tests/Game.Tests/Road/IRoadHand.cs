using Engine.Hosting;

/// <summary>
/// How the road's presses reach a host and how its frames are stepped: the headless host for the road test, a
/// window for its pictures. Every frame advances the game's clock by one fixed step.
/// </summary>
public interface IRoadHand : IDisposable
{
    Host Host { get; }

    void Down(float x, float y);

    void Move(float x, float y);

    void Up(float x, float y);

    /// <summary>The keyboard's Escape: the way back.</summary>
    void Escape();

    void Frames(int count);

    /// <summary>A new run on the same data folder.</summary>
    void Restart();

    /// <summary>Keeps a picture of the screen under the name, where the host draws one.</summary>
    void Picture(string name);
}
