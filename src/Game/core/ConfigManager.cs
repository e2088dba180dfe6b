using Engine.Graphics;
using Engine.Scene;

/// <summary>
/// The holder of everything designers set rather than code: colours, backgrounds, templates, card looks, skill
/// circles, the position chart, flags, icons, what footballers are dressed from, the dialog catalogue, sounds, the
/// default manager picture, the stadium pictures and the stadium's parts. The start-up sequence makes it from its template; until then
/// there is none.
/// </summary>
public sealed class ConfigManager : Component
{
    public const string TemplatePath = "Managers/_ConfigManager";

    public ColorConfig colorConfig = new();

    public BackgroundConfig backgroundConfig = new();

    public PrefabsConfig prefabConfig = new();

    public PlayerCardConfig playerCardConfig = new();

    public SkillCircleConfig skillCircleConfig = new();

    public PlayerPositionChart playerPositionChart = new();

    public FlagConfig flagConfig = new();

    public InlineSpriteConfig inlineSpriteConfig = new();

    public IconsConfig iconsConfig = new();

    public PlayerModelProperties playerModelProperties = new();

    public ModalConfig modalConfig = new();

    public SoundConfig soundConfig = new();

    public PageConfig pageConfig = new();

    public Sprite? deaultManagerImage;

    public StadiumFacilityImagesConfig stadiumFacilityImagesConfig = new();

    public StadiumConfig stadiumConfig = new();

    /// <summary>The holder once the start-up sequence has made it; this creates nothing.</summary>
    public static ConfigManager? Instance => SingleInstance.Live<ConfigManager>();

    /// <summary>Claims the single instance; the one that stays lends the game's look to the engine: the theme's swatches and its flags and icons for the labels' sprite tags.</summary>
    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this)) return;
        GameTheme.Apply(flagConfig, inlineSpriteConfig);
    }

    protected override void OnDestroy() => SingleInstance.Release(this);
}
