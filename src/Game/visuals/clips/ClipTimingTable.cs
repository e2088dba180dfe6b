/*
 * Supplies the timing of the commentary line and up to two sounds for each match clip, and by its
 * keys also decides which clips exist: ClipTemplates registers one template per key and finds none
 * for other names. The table is built once, when the type is initialised, through three local
 * helpers that differ in how much of a row they derive. Offsets are seconds relative to the clip's
 * nominal end, so -0.4 in a 5 s clip falls at 4.6 s.
 */
namespace Wexmoor.Animation;

/// <summary>
/// Where each match clip's line and sounds sit before its nominal end, keyed by the exact, case-sensitive clip
/// name. A first sound usually starts 0.2 s before the line; offsets the animations leave free are set so the
/// line lands on the clip's last strong moment.
/// </summary>
internal static class ClipTimingTable
{
    private const float SoundLead = 0.2f;

    /// <summary>
    /// A new key also needs a clip that MatchClipGenerator can generate under the same name,
    /// because the template registered for it asks for one when built.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (float Text, float Sound1, float Volume1, float Sound2, float Volume2)> Rows = Build();

    private static Dictionary<string, (float, float, float, float, float)> Build()
    {
        // Add throws on a repeated key, so a name listed in two groups makes the type's
        // initialisation fail, and with it every lookup, not just that clip's.
        var rows = new Dictionary<string, (float, float, float, float, float)>(StringComparer.Ordinal);
        // Both sounds get offset 0 and volume 0; the zero volume is what marks them as silent,
        // since offset 0 by itself means the clip's end.
        void Text(float text, params string[] names)
        {
            foreach (var name in names) rows.Add(name, (text, 0f, 0f, 0f, 0f));
        }
        // Derives the first sound from the line: "goal3" with text -1.2 gets its sound at -1.4.
        // Moving the line therefore moves the sound with it.
        void Led(float text, float volume, params string[] names)
        {
            foreach (var name in names) rows.Add(name, (text, text - SoundLead, volume, 0f, 0f));
        }
        // Takes the offsets as given, for clips whose first sound does not keep the usual lead or
        // that have a second sound.
        void Row(string name, float text, float sound1, float volume1, float sound2 = 0f, float volume2 = 0f) =>
            rows.Add(name, (text, sound1, volume1, sound2, volume2));

        // Line only.
        Text(-0.4f, "acrobat1", "attack1", "counter", "gkkick1");
        Text(-0.6f, "acrobat2", "attack2", "counter1", "gkkick2");
        Text(-0.1f, "acrobat3", "acrobat4", "acrobat5", "acrobat6", "finish1", "finish2", "finishlong1", "finishlong2", "finishlong3",
            "finrun2", "header3", "header4", "short2", "short3");
        Text(-0.15f, "acrobat7", "finrun1", "header1");
        Text(-0.2f, "acrobat8", "finrun3", "header2");
        Text(-0.25f, "acrobat9", "finrun4", "finish3");
        Text(-0.35f, "acrobat10", "finrun5", "finrunlong1");
        Text(-0.45f, "acrobat11", "finrun6", "finrunlong2");
        Text(-0.8f, "attack3", "counter2", "longball");
        Text(-0.9f, "attack4", "counter3", "longball2");
        Text(-1.2f, "attack5", "longball3", "gkthrow1");
        Text(-1.4f, "attack6", "cornerkick1", "gksettle1");
        Text(-1.8f, "attack8prelong", "manager2", "physio");
        Text(-2.2f, "attack9prelong");
        Text(-0.7f, "brutstart_def1", "brutstart_off1", "clashkeeper");
        Text(-0.05f, "finish4_1on1");
        Text(-0.5f, "foulcomment1", "foulcomment2", "through1");
        Text(-1f, "freekick1", "freekick2", "freekick3", "injury1", "injury2", "injury3", "intro3");
        Text(-2.5f, "freeplan", "freeplan1");
        Text(-3.3f, "gkreset1");
        Text(-1.6f, "manager3", "manager4", "protcelebrate_1");
        Text(-7f, "penaltyshot");
        Text(-2f, "preshort2");
        Text(-1.5f, "preshort3", "preshort4");
        Text(-0.55f, "short1", "short4", "through2");
        Text(-0.65f, "through3", "wingstart", "wingstart2");
        Text(-0.3f, "wing", "wing2", "wing3", "wing4");

        // Nothing: due at the end, silent.
        Text(0f, "intro1", "intro2", "intro5", "subout");

        // Line and a first sound.
        Row("addtime", -1.56f, -1.2f, 0.5f);
        Led(-0.9f, 0.3f, "brutmiss");
        Led(-0.6f, 0.3f, "protmiss");
        Led(-1.2f, 0.3f, "no_red_given");
        Led(-0.5f, 0.7f, "bruttackle", "prottackle");
        Led(-0.4f, 0.7f, "prothit");
        Led(-0.65f, 0.5f, "defwin1", "defwin2", "defwin3", "defwin4");
        Led(-0.8f, 0.5f, "defwin5", "defwin6", "defwin7");
        Led(-1.2f, 1f, "goal3");
        Row("goal_low_left", -0.2f, -0.5f, 1f);
        Led(-0.6f, 1f, "goal_low_middle");
        // Ordinal keys make the capitals in "Goal_Lower_Right" part of the name;
        // "goal_lower_right" would find no row.
        Led(-0.5f, 1f, "goal_low_right", "Goal_Lower_Right");
        Led(-0.7f, 1f, "goal_lower_left", "goal_lower_middle");
        Led(-1.1f, 1f, "goal_top_left");
        Row("goal_top_middle", -1.95f, -2.1f, 1f);
        Led(-1f, 1f, "goal_top_right");
        Led(-1.88f, 0.1f, "kickoff");
        Led(-2.3f, 0.1f, "refblow");
        Led(-0.5f, 0.5f, "miss1", "miss2", "miss3", "miss4", "miss5");
        Led(-0.7f, 0.5f, "miss6", "miss7", "miss8", "miss9", "miss10");
        Row("penaltycall1", -0.8f, -1.9f, 0.7f);
        Led(-1.2f, 0.7f, "player_celebrate1", "player_celebrate3", "player_celebrate4");
        // Volume 0 keeps the sound silent although its offset is still derived, as -0.9.
        Led(-0.7f, 0f, "player_celebrate2");
        Led(-2.6f, 0.7f, "player_celebrate5", "player_celebrate6");
        Led(-3.54f, 0.7f, "player_celebrate7");
        Led(-2.2f, 0.7f, "player_celebrate8", "player_celebrate10");
        // Here the sound follows the line by 0.8 s, which Led cannot express.
        Row("player_celebrate9", -1.9f, -1.1f, 0.7f);
        Led(-1.4f, 1f, "red", "red2");
        Led(-0.75f, 0.7f, "save1", "save2", "save3", "save4", "save5");
        Row("save6", -0.8f, -1.8f, 0.7f);
        Led(-0.9f, 0.7f, "save7", "save8", "save9", "save10", "save11");
        Led(-1.8f, 0.5f, "yellow");

        // Line and both sounds.
        foreach (var name in (string[])["foulcall1", "foulcall2", "injurystart1", "injurystart2"]) Row(name, -0.3f, -0.3f, 0.1f, -0.5f, 0.3f);
        Row("freefoul1", -1.4f, -1.5f, 0.1f, -1.6f, 0.3f);
        // The numbering of the sounds is not their order in time: the second sound comes at -1.1,
        // the line at -0.9 and the first sound at -0.5.
        Row("penalty_foul1", -0.9f, -0.5f, 0.1f, -1.1f, 0.5f);
        Row("penalty_foul2", -0.6f, -0.5f, 0.1f, -0.8f, 0.5f);
        foreach (var name in (string[])["subin", "injury_sub"]) Row(name, -3f, -4f, 0.5f, -0.7f, 0.5f);
        return rows;
    }
}
