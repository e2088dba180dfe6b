/*
 * Opens the colour picker modal over the club hub and works it by taps, drags and the back button.
 * Pop opens the dialog with a callback that stores what is handed back in _picked, so a test can
 * tell a selection from a dismissal. The card stays hidden at first, so tests advance 0.3 seconds
 * before they use the pointer.
 */
using Engine.Graphics;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The colour picker dialog under a pointer: the pad and slider recolour the kit part, presets, select, close and the first rest.</summary>
public sealed class ColorPickerTests : IDisposable
{
    private const string Content = "/TopCameraManager/Modal/Content/ColorPicker_ModalContent/Frame/Card/";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();
    /// <summary>
    /// Gains an entry per callback and is not cleared within a test, so it shows how often a colour
    /// was handed back as well as which.
    /// </summary>
    private readonly List<(string Hex, int Pallet)> _picked = [];

    public ColorPickerTests()
    {
        ClubCareer.SignIn();
        _harness.Fake!.ReplyJson(Club_Page.ClubPath, ClubCareer.OwnReply.ToString());
        _harness.Open(PageState.Page_Club_Own_Hub).Frames(3);
    }

    public void Dispose() => _harness.Dispose();

    private ColorPicker_ModalContent Pop(string initHex, int pallet)
    {
        // The player comes from sample JSON and may lack an appearance, so one is created before
        // the kit from the settings fixture is put on it.
        var player = Player.PlayerFromToken(JObject.Parse(ScriptForDefaultKelvoSelectionModel.jsonKelvo)["data"]!["player"]!);
        (player.appearance ??= new PlayerAppearance()).kit = ClubKit.FromJToken(Fixtures.Load("settings.json")["data"]!["club"]!["kits"]!["primary"]);
        ConfigManager.Instance!.modalConfig.PopColorPickerModal((hex, n) => _picked.Add((hex, n)), UtilityFunctions.HexToColor(initHex), pallet,
            KitSelectonPanel.KIT_PANEL_TYPE.SHIRT, player);
        return Modal.Instance.CurrentContent!.GetComponent<ColorPicker_ModalContent>()!;
    }

    [Fact]
    public void AnUntouchedSelectReturnsTheStartingColourAsSixUpperCaseDigits()
    {
        var dialog = Pop("#3A7bC4", 2);
        _harness.Frames(2);
        Assert.False(dialog.frame.ActiveSelf);
        // Invoked directly because the frame is still inactive. A select this early must hand back
        // nothing.
        dialog.select.ButtonClick?.Invoke();
        Assert.Empty(_picked);

        _harness.Advance(0.3f);
        Assert.True(dialog.frame.ActiveSelf);
        _harness.Tap(Content + "Buttons/Select").Frames(2);

        // Each channel comes back cut to its integer, so at most one below.
        var (hex, pallet) = Assert.Single(_picked);
        Assert.Equal(2, pallet);
        Assert.Matches("^[0-9A-F]{6}$", hex);
        var expected = new[] { 0x3A, 0x7B, 0xC4 };
        // The cut can only lower a channel, so 0x7B (123) may come back as 122 or 123 but not 124.
        Assert.All(Enumerable.Range(0, 3), i => Assert.InRange(Convert.ToInt32(hex.Substring(i * 2, 2), 16), expected[i] - 1, expected[i]));
        // Half of 255 is 127.5, which is cut to 127, or 7F; rounding up would give 80.
        Assert.Equal("7F", ColorPicker_ModalContent.ToHex(0.5f));
        Assert.False(Modal.Instance.IsVisible);
    }

    [Fact]
    public void DraggingThePadAndSliderRecoloursTheKitPartAndAPresetMovesBothThumbs()
    {
        var dialog = Pop("#FF0000", 3);
        _harness.Advance(0.3f);
        var material = dialog.picker.KitMaterial!;
        Assert.Equal(Color.Red, material.GetColor(ColorPicker.ColorDetailProperty));

        _harness.Drag(Content + "Picker/Pad", 120, 80, 8).Frames(2);
        var afterPad = material.GetColor(ColorPicker.ColorDetailProperty);
        Assert.NotEqual(Color.Red, afterPad);
        Assert.Equal(dialog.picker.color.ToColor(), afterPad);
        _harness.Drag(Content + "Picker/Slider", -150, 0, 8).Frames(2);
        Assert.NotEqual(afterPad, material.GetColor(ColorPicker.ColorDetailProperty));

        // Both positions are taken after the drags, so the changes checked below come from the
        // preset alone.
        var padThumb = dialog.picker.picker.thumb.Position;
        var sliderThumb = dialog.picker.slider.thumb.Position;
        _harness.Tap(Content + "Picker/Preset3").Advance(0.3f);
        Assert.NotEqual(padThumb, dialog.picker.picker.thumb.Position);
        Assert.NotEqual(sliderThumb, dialog.picker.slider.thumb.Position);
        Assert.Equal("FFE200", ColorPicker_ModalContent.HexOf(material.GetColor(ColorPicker.ColorDetailProperty)));
    }

    [Fact]
    public void CloseAndBackHandBackNothing()
    {
        Pop("#FF0000", 1);
        _harness.Advance(0.3f).Tap(Content + "Buttons/Close").Frames(3);
        Assert.False(Modal.Instance.IsVisible);

        Pop("#FF0000", 1);
        _harness.Advance(0.3f);
        _harness.Host.PressBack();
        _harness.Frames(3);
        // Checked once for both ways out, since an entry from the close button would still be in
        // the list.
        Assert.Empty(_picked);
    }
}
