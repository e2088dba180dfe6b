using Graphics.Bench;

// Frame cost (frame pacing off) of 22 footballers animated in one clip, and of rendering 40 portraits, with a window when a
// display is there (xvfb-run works), else headless (animation only); then the cost of dressing one footballer, headless.
var windowed = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
Console.WriteLine(windowed ? "Windowed (GPU drawing included)." : "No display: headless, animation and bookkeeping only.");
ClipBench.Run(windowed);
PortraitBench.Run(windowed);
DressingBench.Run();
