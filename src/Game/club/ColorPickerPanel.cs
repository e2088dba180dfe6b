using Engine.Graphics;
using Engine.Graphics.Rendering;
using Engine.Scene;
using Kelvo;
using PanelType = KitSelectonPanel.KIT_PANEL_TYPE;

/// <summary>
/// The kit colour picker hosted in a panel: set up at once, without presets, its select hands the colour back
/// as six hex digits and closes nothing. No screen places one; the "colour-picker-panel" scene shows it.
/// </summary>
public sealed class ColorPickerPanel : Component
{
    public const string SelectTerm = "Misc/Buttons/Select";

    public MainButton select = null!;
    public ColorPicker picker = null!;
    public SceneObject modelHolder = null!;
    public SkinnedMeshRenderer? kitMest;

    /// <summary>The stage outside the canvas and the picture it is filmed into; they go with the panel.</summary>
    public SceneObject? stage;
    public RenderTexture? modelTexture;

    public void SetData(Action<string, int> colorCallback, Color initColor, int palletNum, PanelType type, Player p)
    {
        SetUpModel(type, p);
        picker.Owner.SetActive(true);
        picker.SetColorPicker(initColor, kitMest?.Material, palletNum);
        select.SetLabel(LocalizeHelper.Get(SelectTerm));
        select.ButtonClick = () => colorCallback(ColorPicker_ModalContent.HexOf(picker.color.ToColor()), palletNum);
    }

    public void SetUpModel(PanelType type, Player p) => kitMest = KitPartStageNode.SetUpModel(modelHolder, type, p);

    protected override void OnDestroy()
    {
        stage?.Destroy();
        stage = null;
        modelTexture?.Dispose();
        modelTexture = null;
    }
}
