/*
 * Lets the user choose a colour by dragging or by pressing a preset, and keeps it as hue,
 * saturation and brightness. SetColorPicker names the material and property to paint and sets the
 * starting colour. Drags and presets alike end in ApplyColor, which updates the indicator and the
 * material.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;
using Kelvo;

/// <summary>
/// A hue slider and a saturation/brightness pad with three preset swatches; the colour shows on the indicator
/// and, while a kit part is edited, on that part's material at once. The colour lives here only.
/// </summary>
public sealed class ColorPicker : Component
{
    public const string BaseColorProperty = "_BaseColor";
    public const string ColorProperty = "_Color";
    public const string ColorDetailProperty = "_ColorDetail";

    /// <summary>The pad's background, showing the pure hue.</summary>
    public Image backgroundMaterial = null!;
    public HSBColor color = new(0f, 1f, 1f);
    public Draggable slider = null!, picker = null!;
    public Image colorIndicator = null!;
    public Image primaryIndicator1 = null!, primaryIndicator2 = null!, primaryIndicator3 = null!;
    public MainButton primaryButton1 = null!, primaryButton2 = null!, primaryButton3 = null!;

    private Material? _kitMest;
    /// <summary>
    /// Chooses the shader property in ApplyColor: 1, 2 or 3. With any other value only the
    /// indicator changes.
    /// </summary>
    private int _kitColoVar;

    public Material? KitMaterial => _kitMest;

    protected override void OnStart()
    {
        slider.OnDrag = OnSliderDrag;
        picker.OnDrag = OnPickerDrag;
    }

    public void SetColorPicker(Color setColor, Material? kitMest, int kitColorVar)
    {
        // The target is stored first, because SetColour paints it straight away.
        _kitMest = kitMest;
        _kitColoVar = kitColorVar;
        SetColour(setColor);
    }

    /// <summary>The presets are always the shirt's three colours, whichever part is edited.</summary>
    public void SetPrimaries(ClubKit kit)
    {
        foreach (var (swatch, button, hex) in new[]
                 {
                     (primaryIndicator1, primaryButton1, kit.shirt_color_1), (primaryIndicator2, primaryButton2, kit.shirt_color_2),
                     (primaryIndicator3, primaryButton3, kit.shirt_color_3),
                 })
        {
            var preset = UtilityFunctions.HexToColor(hex);
            swatch.Color = preset;
            // Each handler keeps its own preset, but the material is looked up on the press, so it
            // paints the part being edited then.
            button.ButtonClick += () => SetColour(preset);
        }
    }

    public void OnSliderDrag(Vector3 point)
    {
        color.h = point.X;
        ApplyColor();
        // Full saturation and brightness keep the pad's hue pure, whatever shade is chosen.
        backgroundMaterial.Color = HSBColor.ToColor(new HSBColor(point.X, 1f, 1f, 1f));
    }

    /// <summary>
    /// X is the saturation and Y the brightness; the hue stays, so the pad's background needs no
    /// update.
    /// </summary>
    public void OnPickerDrag(Vector3 point)
    {
        color.s = point.X;
        color.b = point.Y;
        ApplyColor();
    }

    public void SetHue(float hue) => OnSliderDrag(new Vector3(hue, 0f, 0f));

    public void SetSaturationBrightness(Vector2 sb) => OnPickerDrag(new Vector3(sb, 0f));

    public void ApplyColor()
    {
        var shown = color.ToColor();
        colorIndicator.Color = shown;
        var property = _kitColoVar switch
        {
            1 => BaseColorProperty,
            2 => ColorProperty,
            3 => ColorDetailProperty,
            _ => null,
        };
        if (property is not null) _kitMest?.SetColor(property, shown);
    }

    private void SetColour(Color setColor)
    {
        // All three parts are stored before OnSliderDrag runs, since it replaces only the hue and
        // applies the rest as it stands. Calling it also recolours the pad.
        color = HSBColor.FromColor(setColor);
        slider.SetDragPoint(new Vector3(color.h, 0f, 0f));
        picker.SetDragPoint(new Vector3(color.s, color.b, 0f));
        OnSliderDrag(new Vector3(color.h, 0f, 0f));
        ApplyColor();
    }
}
