using Kelvo;
using Newtonsoft.Json.Linq;

// The players a clip viewer casts its roles from.
public partial class MatchController
{
    /// <summary>The match's clubs' players, then the seven figures.</summary>
    public List<MatchPlayer> ClipCast() => ClipCast(match?.clubs?.home, match?.clubs?.away);

    /// <summary>The home players, the away players, then the seven figures with the ids the clips ask for (1 to 7).</summary>
    public List<MatchPlayer> ClipCast(MatchClub? home, MatchClub? away)
    {
        var cast = new List<MatchPlayer>();
        foreach (var club in (ReadOnlySpan<MatchClub?>)[home, away])
            foreach (var player in club?.players ?? [])
            {
                // The clips tell the sides apart by club: a role its reference leaves out is played by its side.
                if (player.clubID == 0) player.clubID = club!.id;
                cast.Add(player);
            }
        string[] figures = [refereejson, referee2json, referee3json, medic1json, medic2json, managerjson, physjson];
        for (var i = 0; i < figures.Length; i++)
        {
            var figure = MatchPlayer.PlayerFromToken(JToken.Parse(figures[i]));
            figure.id = i + 1;
            cast.Add(figure);
        }
        return cast;
    }
}
