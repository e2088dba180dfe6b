using Graphics.Bench;

// Frame cost (frame pacing off) of 22 footballers animated in one clip, of rendering 40 portraits, and of 40 faces of one page
// through the portrait studio, with a window when a display is there (xvfb-run works), else headless (animation only); then
// the cost of dressing one footballer and the frame of a colour picker pad drag recolouring a shirt, headless.
Engine.Log.Verbose = args.Contains("--verbose");
var windowed = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
Console.WriteLine(windowed ? "Windowed (GPU drawing included)." : "No display: headless, animation and bookkeeping only.");
ClipBench.Run(windowed);
PortraitBench.Run(windowed);
StudioBench.Run(windowed);
DressingBench.Run();
PickerDragBench.Run();
