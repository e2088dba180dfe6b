namespace Engine.Hosting;

/// <summary>How long the host's frames took to compute and draw, in milliseconds.</summary>
public sealed class FrameStats
{
    private double _totalMs;

    public int Frames { get; private set; }

    public double WorstMs { get; private set; }

    public double MeanMs => Frames == 0 ? 0 : _totalMs / Frames;

    internal void Add(double ms)
    {
        Frames++;
        _totalMs += ms;
        if (ms > WorstMs) WorstMs = ms;
    }
}
