/*
 * Puts one footballer into a headless engine host so that tests can dress it and read back what
 * its renderers show. The constructor instantiates the model from the holder's configuration and
 * runs one frame before a test can touch it. The static helpers then build players and appearances
 * on one shared JSON kit and read visibility and colours off single pieces. Disposing the stage
 * disposes the holder that provides the host.
 */
using Engine.Graphics;
using Engine.Graphics.Rendering;
using Engine.Resources;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>A headless host with the configuration holder and one footballer made from the holder's template.</summary>
public sealed class ModelStage : IDisposable
{
    /// <summary>
    /// Only shirt_color_1 carries a hash, so both spellings of a colour pass through a dressing;
    /// the shorts colours occur nowhere else in the kit, which lets a test tell where a piece took
    /// its colours from.
    /// </summary>
    public const string Kit =
        """{"shirt_color_1":"#AE0000","shirt_color_2":"FFFFFF","shirt_color_3":"000000","shirt_pattern":"FPlayer_Color_PT05","polo_collar":true,"shorts_color_1":"112233","shorts_color_2":"445566","shorts_color_3":"778899","shorts_pattern":"FPlayer_Color_PT02","socks_color_1":"AE0000","socks_color_2":"FFFFFF","socks_color_3":"AE0000","socks_pattern":"FPlayer_Color_PT01"}""";

    private readonly ConfigHolderHost _holder = new();

    public ModelStage()
    {
        Model = Templates.Instantiate(_holder.Config.prefabConfig.playerModel!).GetComponent<PlayerModel>()!;
        Host.RunFrames(1);
    }

    public Engine.Hosting.HeadlessHost Host => _holder.Host;

    public PlayerModel Model { get; }

    public PlayerModelProperties Properties => _holder.Config.playerModelProperties;

    /// <summary>An appearance with the test kit; <paramref name="extra"/> adds or replaces keys.</summary>
    public static PlayerAppearance Looks(string extra = "{}")
    {
        var json = JObject.Parse($$"""{"skin_color":6,"hair_color":"3B2414","hair_style":4,"facial_hair":2,"head_type":5,"kit":{{Kit}}}""");
        // Merge works key by key inside nested objects: {"kit":{"polo_collar":false}} turns off
        // the collar and keeps the remaining kit keys.
        json.Merge(JObject.Parse(extra));
        return PlayerAppearance.FromJToken(json);
    }

    public static Player Player(bool goalkeeper = false, int rarity = 1, string extraLooks = "{}")
    {
        var player = new Player { isGoalkeeper = goalkeeper, rarity = rarity };
        player.appearance = Looks(extraLooks);
        return player;
    }

    /// <summary>
    /// Goes by the whole parent chain, so a piece below an inactive parent counts as hidden.
    /// </summary>
    public static bool Shown(Renderer piece) => piece.Owner.ActiveInHierarchy;

    public static Color Colour(Renderer piece, string property) => piece.SharedMaterial!.GetColor(property);

    public void Dispose() => _holder.Dispose();
}
