using Kelvo;
using Newtonsoft.Json.Linq;

public sealed partial class TacticsStyle
{
    /// <summary>A club's match settings beside the line-up: stance, style, focus, captain and set-piece takers.</summary>
    public sealed class Tactics
    {
        public int mentality;
        public int playingStyle;
        public int focusSide;
        public long captain;
        public long corners;
        public long penalty;
        public long freekick;
    }

    /// <summary>Each present key is read; a missing one stays 0, and a bad one ends the fill with what was read kept.</summary>
    public static Tactics TacticsFromToken(JToken? data)
    {
        var tactics = new Tactics();
        RecordGuard.Fill(data, tactics, static (d, t) =>
        {
            if (d.Present("mentality", out var v)) t.mentality = (int)v;
            if (d.Present("playing_style", out v)) t.playingStyle = (int)v;
            if (d.Present("focus_side", out v)) t.focusSide = (int)v;
            if (d.Present("captain", out v)) t.captain = (long)v;
            if (d.Present("corners", out v)) t.corners = (long)v;
            if (d.Present("penalty", out v)) t.penalty = (long)v;
            if (d.Present("freekick", out v)) t.freekick = (long)v;
        });
        return tactics;
    }
}
