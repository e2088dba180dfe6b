using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;
using PanelType = KitSelectonPanel.KIT_PANEL_TYPE;

/// <summary>
/// The kit editor on a 3D footballer: three part panels behind tabs and a shuffle for a whole random kit. It
/// edits the kit record it is handed in place and talks to no server; its owner reads the panels or the kit.
/// </summary>
public sealed class KitSelector : Component
{
    public const string StretchingPose = "FP_presentation_03";
    public const float ModelScale = 1f;
    public const float LargeModelScale = 1.4f;

    /// <summary>Base colours of a random shirt; repeats weight the draw.</summary>
    public static readonly IReadOnlyList<string> baseColors =
    [
        "#FF0000", "#FF0000", "#FF0000", "#A80000", "#FFFFFF", "#000000", "#0011C6", "#0011C6", "#0011C6",
        "#5991FF", "#5991FF", "#FFE200", "#FFE200", "#FF00E2", "#FF98FB",
    ];

    public SceneObject modelHolder = null!;
    public MainButton shuffleButton = null!, shirtButton = null!, shortsButton = null!, socksButton = null!;
    public KitSelectonPanel shirtP = null!, shortP = null!, sockP = null!;
    public Player playerForModel = new();
    public SceneObject? playerModel;

    /// <summary>The draws of the random kit; tests give it a seed.</summary>
    public Random random = Random.Shared;

    private readonly List<string> _shirtPatterns = [], _shortsPatterns = [], _socksPatterns = [];

    public PlayerModel? Model => playerModel?.GetComponent<PlayerModel>();

    public ClubKit? Kit => playerForModel.appearance?.kit;

    /// <summary>Set up once in the selector's life: lists, tabs, the model and its kit (a random one without).</summary>
    public void SetSelector(ClubKit? kit, bool large)
    {
        _shirtPatterns.AddRange(KitPatternLists.For(PanelType.SHIRT));
        _shortsPatterns.AddRange(KitPatternLists.For(PanelType.SHORTS));
        _socksPatterns.AddRange(KitPatternLists.For(PanelType.SOCKS));
        ShowTab(shirtButton, shirtP);
        shuffleButton.ButtonClick = DoTheShuffle;
        shirtButton.ButtonClick = () => ShowTab(shirtButton, shirtP);
        shortsButton.ButtonClick = () => ShowTab(shortsButton, shortP);
        socksButton.ButtonClick = () => ShowTab(socksButton, sockP);
        playerForModel = ScriptForDefaultKelvoSelectionModel.SamplePlayer();
        if ((ConfigManager.Instance?.prefabConfig.playerModel ?? Templates.Find(PlayerModelTemplate.Path)) is { } template)
        {
            playerModel = Templates.Instantiate(template, modelHolder);
            // The stage's camera looks down the holder's -z, so the footballer faces it unturned.
            playerModel.Transform.LocalRotation = Quaternion.Identity;
            playerModel.Transform.LocalPosition = Vector3.Zero;
            playerModel.Transform.LocalScale = new Vector3(large ? LargeModelScale : ModelScale);
            playerModel.SetLayerRecursively(modelHolder.Layer);
        }
        if (kit is not null) SetOutfit(kit);
        else DoTheShuffle();
        PlayStretchingAnimation();
    }

    /// <summary>Dresses the model in the kit itself (no copy) and points each panel at the kit's pattern, or the first one.</summary>
    public void SetOutfit(ClubKit? kit)
    {
        if (kit is null)
        {
            DoTheShuffle();
            return;
        }
        (playerForModel.appearance ??= new PlayerAppearance()).kit = kit;
        shirtP.SetPanel(PanelType.SHIRT, _shirtPatterns, playerForModel, Model, Math.Max(0, _shirtPatterns.IndexOf(kit.shirt_pattern ?? "")));
        shortP.SetPanel(PanelType.SHORTS, _shortsPatterns, playerForModel, Model, Math.Max(0, _shortsPatterns.IndexOf(kit.shorts_pattern ?? "")));
        sockP.SetPanel(PanelType.SOCKS, _socksPatterns, playerForModel, Model, Math.Max(0, _socksPatterns.IndexOf(kit.socks_pattern ?? "")));
        Redraw();
    }

    public void PlayStretchingAnimation() => Model?.PlayerAnimPose(StretchingPose);

    /// <summary>A random kit in place: shorts and socks wear the shirt's colours in the order 2, 3, 1.</summary>
    public void DoTheShuffle()
    {
        var kit = (playerForModel.appearance ??= new PlayerAppearance()).kit ??= ClubKit.CreateDefault();
        var shirtIndex = random.Next(_shirtPatterns.Count);
        kit.shirt_pattern = _shirtPatterns[shirtIndex];
        var except = new List<string>();
        kit.shirt_color_1 = GetKitColor(true, except);
        except.Add(kit.shirt_color_1);
        kit.shirt_color_2 = GetKitColor(false, except);
        except.Add(kit.shirt_color_2);
        kit.shirt_color_3 = GetKitColor(false, except);
        shirtP.SetPanel(PanelType.SHIRT, _shirtPatterns, playerForModel, Model, shirtIndex);
        var shortsIndex = random.Next(_shortsPatterns.Count);
        kit.shorts_pattern = _shortsPatterns[shortsIndex];
        (kit.shorts_color_1, kit.shorts_color_2, kit.shorts_color_3) = (kit.shirt_color_2, kit.shirt_color_3, kit.shirt_color_1);
        shortP.SetPanel(PanelType.SHORTS, _shortsPatterns, playerForModel, Model, shortsIndex);
        var socksIndex = random.Next(_socksPatterns.Count);
        kit.socks_pattern = _socksPatterns[socksIndex];
        (kit.socks_color_1, kit.socks_color_2, kit.socks_color_3) = (kit.shirt_color_2, kit.shirt_color_3, kit.shirt_color_1);
        sockP.SetPanel(PanelType.SOCKS, _socksPatterns, playerForModel, Model, socksIndex);
        Redraw();
    }

    /// <summary>Half the time a base colour (exclusions not consulted) when allowed, else a saturated one not yet used.</summary>
    public string GetKitColor(bool useBaseColors, List<string>? except)
    {
        if (useBaseColors && random.NextSingle() > 0.5f) return baseColors[random.Next(baseColors.Count)];
        string colour;
        do colour = ColorUtil.GetRandomSaturatedColor(random.NextSingle);
        while (except is not null && except.Contains(colour));
        return colour;
    }

    private void ShowTab(MainButton tab, KitSelectonPanel panel)
    {
        foreach (var (button, shown) in new[] { (shirtButton, shirtP), (shortsButton, shortP), (socksButton, sockP) })
        {
            shown.Owner.SetActive(shown == panel);
            button.ButtonColor = button == tab ? MainButton.ButtonColors.Green : MainButton.ButtonColors.Grey;
        }
    }

    private void Redraw() => Model?.SetPlayer3DCard(playerForModel, PlayerModel.ViewModes.FULL);
}
