/*
 * Holds a player's training data and reads it from the player's JSON. ReadTraining runs as one
 * step of the player's Fill and passes each section to its own reader, storing the result on the
 * player it was given. Gains and arrows both go through SkillEntries, which gives them ten values,
 * before those are assigned to named skills by position. A section that is not sent leaves its
 * field as it was. Nothing here catches a bad value, so a failed cast ends the whole player fill
 * at that point.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

public partial class Player
{
    public class CustomTraining
    {
        /// <summary>Index 0 to 9 of the chosen skill, in the reply's skill order.</summary>
        public int specialistSkill;
        /// <summary>
        /// Null when the reply has no regime; an empty regime gives an object whose three choices
        /// are 0.
        /// </summary>
        public Regime? regime;

        /// <summary>0 means no choice; goalkeepers use <see cref="focus1"/> only.</summary>
        public class Regime
        {
            /// <summary>1 technical, 2 tactical, 3 physical.</summary>
            public int focus1;
            /// <summary>1 offensive, 2 balanced, 3 defensive.</summary>
            public int focus2;
            /// <summary>1 winger, 2 central.</summary>
            public int focus3;
        }
    }

    /// <summary>The last training's gain per skill, named as the skills.</summary>
    public class TrainingGains : Skills;

    /// <summary>
    /// Four gains by line plus their total, which is added up while reading and is not recalculated
    /// if a gain is changed later.
    /// </summary>
    public class TrainingGainQualities
    {
        public int attack;
        public int midfield;
        public int defense;
        public int goalkeeper;
        public int TrainingGainQualitiesSum;
    }

    /// <summary>
    /// Does not derive from Skills and uses the outfield names alone, so InReplyOrder cannot build
    /// it and ReadArrows keeps its own index mapping.
    /// </summary>
    public class TrainingArrows
    {
        public int strength;
        public int stamina;
        public int pacing;
        public int tackling;
        public int positioning;
        public int passing;
        public int crossing;
        public int technique;
        public int heading;
        public int finishing;
    }

    private static void ReadTraining(JToken d, Player player)
    {
        if (d.Present("custom_training", out var v)) player.customTraining = ReadCustomTraining(v);
        if (d.Present("training_gains", out v)) player.trainingGains = ReadGains((JArray)v);
        // HasValues lets an empty array or a plain value pass as no data; without it the cast to
        // JObject would throw and end the player fill.
        if (d.Present("training_skillsum_increases", out v) && v.HasValues)
            player.trainingGainQualities = ReadGainQualities((JObject)v);
        if (d.Present("training_arrows", out v)) player.trainingArrows = ReadArrows((JArray)v);
    }

    private static CustomTraining ReadCustomTraining(JToken d)
    {
        var custom = new CustomTraining();
        if (d.Present("specialist_skill", out var v)) custom.specialistSkill = (int)v;
        if (d.Present("regime", out v))
        {
            var regime = new CustomTraining.Regime();
            // An empty regime skips the cast, which would throw on an empty array, and keeps all
            // choices at 0.
            if (v.HasValues)
            {
                var choice = (JObject)v;
                if (choice.Present("focus_1", out var f)) regime.focus1 = (int)f;
                if (choice.Present("focus_2", out f)) regime.focus2 = (int)f;
                if (choice.Present("focus_3", out f)) regime.focus3 = (int)f;
            }
            custom.regime = regime;
        }
        return custom;
    }

    // Entries after the tenth are ignored and missing trailing ones stay 0.
    private static int[] SkillEntries(JArray entries)
    {
        var values = new int[10];
        for (var i = 0; i < values.Length && i < entries.Count; i++) values[i] = (int)entries[i];
        return values;
    }

    /// <summary>
    /// SkillEntries pads to ten values first, because InReplyOrder reads indexes 0 to 9 without
    /// checking the length.
    /// </summary>
    private static TrainingGains ReadGains(JArray entries) => InReplyOrder<TrainingGains>(SkillEntries(entries));

    private static TrainingGainQualities ReadGainQualities(JObject d)
    {
        var gains = new TrainingGainQualities();
        if (d.Present("a", out var v)) gains.attack = (int)v;
        if (d.Present("m", out v)) gains.midfield = (int)v;
        if (d.Present("d", out v)) gains.defense = (int)v;
        if (d.Present("g", out v)) gains.goalkeeper = (int)v;
        // Summed here, not read from the reply; gains of 2, 1 and 0 with no goalkeeper entry give
        // 3.
        gains.TrainingGainQualitiesSum = gains.attack + gains.midfield + gains.defense + gains.goalkeeper;
        return gains;
    }

    /// <summary>
    /// The positions follow the reply, not the field order of TrainingArrows: index 4 is heading, 5
    /// positioning and 7 passing. A list of five entries ending in 1 therefore sets heading to 1
    /// and leaves the later skills at 0.
    /// </summary>
    private static TrainingArrows ReadArrows(JArray entries)
    {
        var a = SkillEntries(entries);
        return new TrainingArrows
        {
            strength = a[0],
            stamina = a[1],
            pacing = a[2],
            tackling = a[3],
            heading = a[4],
            positioning = a[5],
            crossing = a[6],
            passing = a[7],
            technique = a[8],
            finishing = a[9],
        };
    }
}
