using Engine.Hosting;
using Engine.Input;

/// <summary>The road on the headless host of a <see cref="StartupApp"/>: the mouse as finger 0, Escape as the back key.</summary>
public sealed class HeadlessHand(StartupApp app) : IRoadHand
{
    public Host Host => app.Host;

    public void Down(float x, float y) => app.Host.PointerDown(x, y);

    public void Move(float x, float y) => app.Host.PointerMove(x, y);

    public void Up(float x, float y) => app.Host.PointerUp(x, y);

    public void Escape() => app.Host.PressKey(Key.Back);

    public void Frames(int count) => app.Host.RunFrames(count);

    public void Restart() => app.Restart();

    /// <summary>The headless host draws nothing.</summary>
    public void Picture(string name)
    {
    }

    public void Dispose() => app.Dispose();
}
