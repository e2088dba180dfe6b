/*
 * Edits one part of a player's kit in place: the stepper, the colour picker callback and the
 * collar toggle each write to the kit record and then call Redraw. SetPanel has to run first,
 * because it stores the player, model, pattern list and part type that the other methods share,
 * and it wires the buttons. From then on StepPattern leads to OnPatternChange, OpenPicker hands
 * ReturnColor to the picker, and PoloToggled leads to OnPoloChange. The part type chooses which
 * kit fields are read and written, so the same class serves shirt, shorts and socks.
 */
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;
using Kelvo;

/// <summary>
/// One kit part's editor (shirt, shorts or socks): steps through the part's patterns, opens the colour picker
/// for its three colours and, on the shirt, switches the collar; every change is drawn on the model at once.
/// </summary>
public sealed partial class KitSelectonPanel : Component
{
    public Label patternsT = null!;
    public MainButton patternsRight = null!, patternsLeft = null!;
    public Label color1Text = null!, color2Text = null!, color3Text = null!;
    public MainButton color1PalletButton = null!, color2PalletButton = null!, color3PalletButton = null!;
    public Image color1Pallet = null!, color2Pallet = null!, color3Pallet = null!;
    public Label poloNeckText = null!;
    public SceneObject poloNeckObj = null!;
    public Toggle poloNeckToggle = null!;

    /// <summary>
    /// Name at the current index of the pattern list; SetPanel only reads it from the list, while
    /// OnPatternChange also writes it to the kit.
    /// </summary>
    public string chosenPattern = "";
    public string pallet1Color = "", pallet2Color = "", pallet3Color = "";

    private int _index;
    private Player? _p;
    private PlayerModel? _pMod;
    private IReadOnlyList<string> _patterns = [];
    private KIT_PANEL_TYPE _type;

    public int PatternIndex => _index;

    /// <summary>
    /// Can be called again for a new kit or player. The pattern list is kept by reference, and
    /// patIndex must be a valid index in it, or the lookup of chosenPattern throws.
    /// </summary>
    public void SetPanel(KIT_PANEL_TYPE type, IReadOnlyList<string> patterns, Player p, PlayerModel? pMod, int patIndex)
    {
        // The fields are stored before anything else because Kit, ColourOf and ReturnColor below
        // read the player, model and part type from them.
        _index = patIndex;
        _type = type;
        _p = p;
        _pMod = pMod;
        _patterns = patterns;
        var kit = Kit;
        // Sending the kit's own colours through ReturnColor fills the text fields and swatches in
        // one go. It also writes each value back, so a null colour in the kit becomes an empty
        // string, and the model is redrawn once per colour.
        for (var n = 1; n <= 3; n++) ReturnColor(ColourOf(kit, n) ?? "", n);
        // The toggle is set without notifying because a listener from an earlier SetPanel may
        // still be attached, and filling the panel must not count as a user's change.
        if (type != KIT_PANEL_TYPE.SHIRT) poloNeckObj.SetActive(false);
        else poloNeckToggle.SetIsOnWithoutNotify(kit.polo_collar);
        ShowCaption();
        color1Text.Text = LocalizeHelper.Get("Clubs/Color") + " 1";
        color2Text.Text = LocalizeHelper.Get("Clubs/Color") + " 2";
        color3Text.Text = LocalizeHelper.Get("Clubs/Color") + " 3";
        chosenPattern = _patterns[_index];
        patternsRight.ButtonClick = () => StepPattern(1);
        patternsLeft.ButtonClick = () => StepPattern(-1);
        color1PalletButton.ButtonClick = () => OpenPicker(1, color1Pallet);
        color2PalletButton.ButtonClick = () => OpenPicker(2, color2Pallet);
        color3PalletButton.ButtonClick = () => OpenPicker(3, color3Pallet);
        // Listeners add up, unlike the ButtonClick assignments above, which replace the old
        // handler. Without the removal, a second SetPanel would make one toggle press run
        // PoloToggled twice.
        poloNeckToggle.OnValueChanged.RemoveAllListeners();
        poloNeckToggle.OnValueChanged.AddListener(PoloToggled);
    }

    /// <summary>Sets colour 1, 2 or 3 of this part; the text is kept as given, with or without "#".</summary>
    public void ReturnColor(string colorHex, int palletNum)
    {
        var kit = Kit;
        switch (palletNum)
        {
            case 1: pallet1Color = colorHex; color1Pallet.Color = UtilityFunctions.HexToColor(colorHex); break;
            case 2: pallet2Color = colorHex; color2Pallet.Color = UtilityFunctions.HexToColor(colorHex); break;
            case 3: pallet3Color = colorHex; color3Pallet.Color = UtilityFunctions.HexToColor(colorHex); break;
        }
        // SetColour treats any number other than 1 and 2 as colour 3, so this range check keeps a
        // stray 0 or 4 from overwriting the third colour.
        if (palletNum is >= 1 and <= 3) SetColour(kit, palletNum, colorHex);
        Redraw();
    }

    public void PoloToggled(bool selected) => OnPoloChange(selected);

    public void OnPoloChange(bool polo)
    {
        Kit.polo_collar = polo;
        Redraw();
    }

    public void OnPatternChange()
    {
        // Reads the index as it stands, so a caller moves _index first and then calls this.
        chosenPattern = _patterns[_index];
        switch (_type)
        {
            case KIT_PANEL_TYPE.SHIRT: Kit.shirt_pattern = chosenPattern; break;
            case KIT_PANEL_TYPE.SHORTS: Kit.shorts_pattern = chosenPattern; break;
            default: Kit.socks_pattern = chosenPattern; break;
        }
        Redraw();
    }

    /// <summary>The part's colour <paramref name="n"/> (1 to 3) of a kit.</summary>
    public static string? ColourOf(ClubKit kit, KIT_PANEL_TYPE part, int n) => (part, n) switch
    {
        (KIT_PANEL_TYPE.SHIRT, 1) => kit.shirt_color_1,
        (KIT_PANEL_TYPE.SHIRT, 2) => kit.shirt_color_2,
        (KIT_PANEL_TYPE.SHIRT, _) => kit.shirt_color_3,
        (KIT_PANEL_TYPE.SHORTS, 1) => kit.shorts_color_1,
        (KIT_PANEL_TYPE.SHORTS, 2) => kit.shorts_color_2,
        (KIT_PANEL_TYPE.SHORTS, _) => kit.shorts_color_3,
        (_, 1) => kit.socks_color_1,
        (_, 2) => kit.socks_color_2,
        _ => kit.socks_color_3,
    };

    /// <summary>
    /// Reading this property can create data: a missing player, appearance or kit is made and
    /// stored on the spot, so the result is never null and edits land in the object the player
    /// holds.
    /// </summary>
    private ClubKit Kit => ((_p ??= new Player()).appearance ??= new PlayerAppearance()).kit ??= ClubKit.CreateDefault();

    private string? ColourOf(ClubKit kit, int n) => ColourOf(kit, _type, n);

    private void SetColour(ClubKit kit, int n, string hex)
    {
        switch (_type, n)
        {
            case (KIT_PANEL_TYPE.SHIRT, 1): kit.shirt_color_1 = hex; break;
            case (KIT_PANEL_TYPE.SHIRT, 2): kit.shirt_color_2 = hex; break;
            case (KIT_PANEL_TYPE.SHIRT, _): kit.shirt_color_3 = hex; break;
            case (KIT_PANEL_TYPE.SHORTS, 1): kit.shorts_color_1 = hex; break;
            case (KIT_PANEL_TYPE.SHORTS, 2): kit.shorts_color_2 = hex; break;
            case (KIT_PANEL_TYPE.SHORTS, _): kit.shorts_color_3 = hex; break;
            case (_, 1): kit.socks_color_1 = hex; break;
            case (_, 2): kit.socks_color_2 = hex; break;
            default: kit.socks_color_3 = hex; break;
        }
    }

    private void StepPattern(int step)
    {
        // Adding the count before the remainder keeps a step left from going negative: with 5
        // patterns, index 0 gives (0 - 1 + 5) % 5 = 4, and index 4 stepped right gives 10 % 5 = 0.
        // The list must not be empty, as a remainder by zero throws.
        _index = (_index + step + _patterns.Count) % _patterns.Count;
        ShowCaption();
        OnPatternChange();
    }

    /// <summary>
    /// The caption counts from 1, so index 0 is shown as 1.
    /// </summary>
    private void ShowCaption() =>
        patternsT.Text = LocalizeHelper.Get("Clubs/Pattern") + " " + (_index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The picker gets ReturnColor as its callback together with the colour number, which is how a
    /// picked colour finds its way back to the right one of the three.
    /// </summary>
    private void OpenPicker(int palletNum, Image swatch) =>
        ConfigManager.Instance?.modalConfig.PopColorPickerModal(ReturnColor, swatch.Color, palletNum, _type, _p ?? new Player());

    private void Redraw()
    {
        // Without a player or model only the drawing is skipped; the kit has already been changed
        // by then.
        if (_p is not null) _pMod?.SetPlayer3DCard(_p, PlayerModel.ViewModes.FULL);
    }
}
