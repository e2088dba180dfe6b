using System.Numerics;
using Engine.Hosting;
using Engine.Resources;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace Graphics.Bench;

/// <summary>The frame of a pad drag in the colour picker: the picker's new colour on the indicator and the shirt being recoloured.</summary>
internal static class PickerDragBench
{
    public static void Run()
    {
        using var host = new HeadlessHost();
        var content = Templates.Instantiate(ColorPicker_ModalContentTemplate.Path)!.GetComponent<ColorPicker_ModalContent>()!;
        var player = new Player { appearance = PlayerAppearance.FromJToken(JObject.Parse(DressingBench.Appearance)) };
        content.frame.SetActive(true);
        content.SetUpModel(KitSelectonPanel.KIT_PANEL_TYPE.SHIRT, player);
        host.Step(HeadlessHost.FrameSeconds);
        content.picker.SetColorPicker(Engine.Graphics.Color.Red, content.kitMest?.Material, 1);
        var step = 0;
        Measure.Print("pad drag frame recolouring the shirt", 50, 2000, () =>
        {
            var t = (step++ % 100) / 100f;
            content.picker.OnPickerDrag(new Vector3(t, 1f - t, 0f));
            host.Step(HeadlessHost.FrameSeconds);
        });
        host.Shutdown();
    }
}
