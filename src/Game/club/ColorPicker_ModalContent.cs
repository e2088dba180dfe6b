using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Rendering;
using Engine.Resources;
using Engine.Scene;
using Engine.Timing;
using Kelvo;
using PanelType = KitSelectonPanel.KIT_PANEL_TYPE;

/// <summary>
/// The colour picker dialog: after a short rest it shows the picker beside the kit part being edited, which
/// takes the colour live; select hands the colour back as six upper-case hex digits, close hands back nothing.
/// </summary>
public sealed class ColorPicker_ModalContent : Component
{
    public const float RestSeconds = 0.25f;

    public MainButton close = null!, select = null!;
    public ColorPicker picker = null!;
    public SceneObject modelHolder = null!;
    public SceneObject frame = null!;
    public SkinnedMeshRenderer? kitMest;

    /// <summary>The model's stage outside the canvas and the picture it is filmed into; they go with the dialog.</summary>
    public SceneObject? stage;
    public RenderTexture? modelTexture;

    private Action<string, int>? _colorCallback;
    private int _palletNum;

    /// <summary>The kit form: the part's model takes the colour of palette <paramref name="palletNum"/> live.</summary>
    public void SetData(Action<string, int> colorCallback, Color initColor, int palletNum, PanelType type, Player p) =>
        StartRoutine(Render(colorCallback, initColor, palletNum, type, p));

    /// <summary>The stadium form: no model, no presets; select delivers the colour and closes.</summary>
    public void SetData(Action<string, int> colorCallback, Color initColor, int palletNum) =>
        StartRoutine(RenderStadium(colorCallback, palletNum));

    public void SetUpModel(PanelType type, Player p) => kitMest = KitPartStageNode.SetUpModel(modelHolder, type, p);

    /// <summary>Two upper-case hex digits of the integer part of n × 255.</summary>
    public static string ToHex(float n) => ((int)(n * 255f)).ToString("X2", CultureInfo.InvariantCulture);

    public static string HexOf(Color colour) => ToHex(colour.R) + ToHex(colour.G) + ToHex(colour.B);

    protected override void OnDestroy()
    {
        stage?.Destroy();
        stage = null;
        modelTexture?.Dispose();
        modelTexture = null;
    }

    private System.Collections.IEnumerator Render(Action<string, int> colorCallback, Color initColor, int palletNum, PanelType type, Player p)
    {
        _colorCallback = colorCallback;
        _palletNum = palletNum;
        yield return new WaitSeconds(RestSeconds);
        frame.SetActive(true);
        SetUpModel(type, p);
        picker.Owner.SetActive(true);
        picker.SetColorPicker(initColor, kitMest?.Material, palletNum);
        if (p.appearance?.kit is { } kit) picker.SetPrimaries(kit);
        WireButtons();
    }

    private System.Collections.IEnumerator RenderStadium(Action<string, int> colorCallback, int palletNum)
    {
        _colorCallback = colorCallback;
        _palletNum = palletNum;
        yield return new WaitSeconds(RestSeconds);
        frame.SetActive(true);
        picker.Owner.SetActive(true);
        WireButtons();
    }

    private void WireButtons()
    {
        select.ButtonClick = () =>
        {
            _colorCallback?.Invoke(HexOf(picker.color.ToColor()), _palletNum);
            frame.SetActive(false);
            Modal.Instance.Hide(false);
        };
        close.ButtonClick = () => Modal.Instance.Hide(false);
    }
}
