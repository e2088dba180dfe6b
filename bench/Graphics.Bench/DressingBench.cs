/*
 * Measures what a call to PlayerModel.SetPlayer costs in two view modes, on one reused model.
 * Instantiating the template and parsing the appearance happen once, before the timing. The host
 * is not stepped between runs, so the figures cover the work done inside the call and nothing left
 * for a later frame.
 */
using Engine.Hosting;
using Engine.Resources;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace Graphics.Bench;

/// <summary>One footballer dressed again and again from a full appearance: the whole figure, then the head view of the portraits.</summary>
internal static class DressingBench
{
    /// <summary>
    /// PickerDragBench parses this text too, so an edit here can shift the figures of both benches.
    /// </summary>
    internal const string Appearance =
        """
        {"skin_color":4,"hair_color":"3B2414","eye_color":"AC5D20","hair_style":8,"facial_hair":3,"head_type":7,
         "face":{"head":0.4,"ears":0.6,"nose_top":0.5,"nose_mid":0.3,"nose_base":0.7,"nose_sides":0.5,"lips_side":0.5,"lips_inf":0.6,"maxilars":0.4},
         "body":{"height":0.7,"feet":0.5,"hands":0.5,"gluteus":0.5,"forearms":0.4,"arms":0.6,"upper_legs":0.5,"legs":0.5,"shoulders":0.6,
                 "lower_back":0.5,"lower_back_belly":0.4,"spine":0.5,"spine1":0.6,"neck":0.5,"chest":0.5},
         "boots":{"color1":"111111","color2":"FFFFFF","color3":"E10600","pattern":2},
         "kit":{"shirt_color_1":"#AE0000","shirt_color_2":"#FFD629","shirt_color_3":"#000000","shirt_pattern":"FPlayer_Color_PT03","polo_collar":true,
                "shorts_color_1":"#000000","shorts_color_2":"#AE0000","shorts_color_3":"#FFD629","shorts_pattern":"FPlayer_Color_PT00",
                "socks_color_1":"#AE0000","socks_color_2":"#000000","socks_color_3":"#FFD629","socks_pattern":"FPlayer_Color_PT01"}}
        """;

    public static void Run()
    {
        using var host = new HeadlessHost();
        var model = Templates.Instantiate(PlayerModelTemplate.Path)!.GetComponent<PlayerModel>()!;
        var player = new Player { rarity = 3, appearance = PlayerAppearance.FromJToken(JObject.Parse(Appearance)) };
        // One frame passes first, so whatever the new model does in it stays out of the timed
        // calls.
        host.Step(HeadlessHost.FrameSeconds);
        Measure.Print("full dressing of one footballer", 50, 2000, () => model.SetPlayer(player, PlayerModel.ViewModes.FULL, null, 0f));
        // Starts from the model as the full dressings left it; the 50 untimed warm-up runs absorb
        // the change of view.
        Measure.Print("head dressing of one footballer", 50, 2000, () => model.SetPlayer(player, PlayerModel.ViewModes.HEAD, null, 0f));
        host.Shutdown();
    }
}
