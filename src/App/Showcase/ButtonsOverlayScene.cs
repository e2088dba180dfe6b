using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

namespace App.Showcase;

/// <summary>
/// The "buttons-overlay" scene: the twelve main-button colours, a button on its confirm face, price buttons in
/// credits and cash, a running countdown and count-up, all on the page panel under the loading overlay, which
/// waits with its first text and a retry action, so its Retry and Abort buttons come up as the wait goes on.
/// </summary>
public static class ButtonsOverlayScene
{
    public const string SceneName = "buttons-overlay";

    /// <summary>Seconds left on the overlay's timer at the start: its first text is due at once.</summary>
    public const float OverlayTimerAtStart = 56.9f;

    public const float CountdownSeconds = 93784f;

    private const float Margin = 60f;
    private const float ColourWidth = 300f;
    private const float ColourHeight = 100f;
    private const float Gap = 20f;
    private const float GridTop = 170f;
    private const float LowerTop = 1330f;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        Templates.Instantiate(ConfigManager.TemplatePath);
        var pages = PageManager.Instance;
        pages.RemoveConnectingText();
        pages.ShowTopBar(false);
        MainButton? confirm = null;
        Templates.Instantiate("ButtonsOverlay", root => Fill(root, button => confirm = button), pages.panelScreen.Owner, new RectTransform());
        confirm!.RunConfirm();
        var spinner = pages.loadingSpinner!;
        spinner.OnRetryClicked = () => { };
        PageManager.ShowLoadingOverlay(false);
        spinner.timerUntilSelfFix = OverlayTimerAtStart;
    }

    private static void Fill(SceneObject root, Action<MainButton> wireConfirm)
    {
        var screen = UiNode.Of(root).Fill();
        screen.Text("Title", "Main buttons · 按钮", TextRole.Title, t => t.Place(Margin, 40, 960, 90));
        var colours = Enum.GetValues<MainButton.ButtonColors>();
        for (var i = 0; i < colours.Length; i++)
        {
            var colour = colours[i];
            var x = Margin + i % 3 * (ColourWidth + Gap * 1.5f);
            var y = GridTop + i / 3 * (ColourHeight + Gap);
            screen.Child(colour.ToString(), b => MainButtonNode.Build(b.Place(x, y, ColourWidth, ColourHeight), colour.ToString(), colour));
        }

        screen.Child("Confirm", b => MainButtonNode.Build(b.Place(Margin, LowerTop, ColourWidth, 110), "Sell", MainButton.ButtonColors.Green,
            button =>
            {
                button.useConfirm = true;
                button.ButtonClick = () => { };
                wireConfirm(button);
            }));
        screen.Child("BuyCredits", b => MainButtonNode.BuildPrice(b.Place(390, LowerTop, 630, 110), "Buy 购买", MainButton.ButtonColors.Green, false,
            button => button.SetLabelPro(250, "")));
        screen.Child("BuyCash", b => MainButtonNode.BuildPrice(b.Place(Margin, LowerTop + 140, 460, 110), "Hire", MainButton.ButtonColors.Blue, true,
            button => button.SetLabelCash(1_500_000, "")));
        screen.Child("Boost", b => MainButtonNode.BuildPrice(b.Place(550, LowerTop + 140, 470, 110), "Boost", MainButton.ButtonColors.Orange, false,
            button => button.SetLabelPro(50, "")));
        screen.Text("Countdown", "", TextRole.Heading, t => t.Place(Margin, LowerTop + 290, 960, 70).With<Countdown>(countdown =>
            {
                countdown.LeadingZeroExceptOnDays = true;
                countdown.SetSeconds(CountdownSeconds).SetPreText("Offer ends in 剩余 ").Play();
            }))
            .Text("Countup", "", TextRole.Body, t => t.Place(Margin, LowerTop + 370, 960, 60).With<Countup>(countup =>
            {
                countup.ResetSeconds(3590f).Play();
            }));
    }

    private static UiNode Place(this UiNode node, float x, float y, float width, float height)
    {
        node.Rect.Set(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(x, -y), new Vector2(width, height));
        return node;
    }
}
