/*
 * Supplies a fixed sample player for screens that need one before real data arrives. The text in
 * jsonKelvo has the shape of a server reply, so SamplePlayerToken parses it and steps down through
 * "data" and "player", and SamplePlayer passes that token to the same reader that handles other
 * players. Parsing happens again on each call, so a caller may change the token it receives
 * without touching what the next caller gets. Only the text is shared, and it is read-only. Both
 * methods rely on the "data" and "player" keys; without "data" the second lookup would throw.
 */
using Newtonsoft.Json.Linq;

/// <summary>
/// A complete sample player for screens that show a 3D footballer before any real player is at hand.
/// The text is lenient JSON (bare member names, single-quoted texts); parse it with a reader that accepts that.
/// </summary>
public static class ScriptForDefaultKelvoSelectionModel
{
    /// <summary>
    /// Json.NET accepts the bare names and single quotes here, while a strict JSON reader would
    /// reject them. Line endings are normalised to CRLF so the string is the same however the
    /// source was checked out; that runtime call is also why the field cannot be const. Content
    /// lines must keep at least the indentation of the closing quotes, or the file does not
    /// compile. Some values agree with each other and should be edited together: potential_current
    /// 48 plus potential_left 22 gives potential 70, team_strength 120 + 480 + 520 + 500 gives s
    /// 1620, club_id matches the club's id, and both kits carry the same colours.
    /// </summary>
    public static readonly string jsonKelvo = """
        {
          data: {
            player: {
              id: 1,
              club_id: 1,
              sell_price: 25000,
              country: 'cn',
              field_position: 'sub4',
              is_gk: false,
              skills: [52, 48, 61, 44, 39, 50, 47, 58, 63, 55],
              skill_sum: { d: 180, m: 240, a: 260 },
              age: { years: 24, months: 3, days: 12 },
              born: 946684800,
              shirt_number: 10,
              potential_current: 48,
              potential_left: 22,
              potential_cap: 85,
              potential: 70,
              is_new: false,
              routine: '1.5',
              rarity: 2,
              type_int: 9,
              type: 'technical midfield',
              status: { injury: 0, ban: 0, is_fit: true },
              contract_status: 'playing',
              appearance: {
                skin_color: 2,
                hair_color: '2B1B0E',
                hair_style: 3,
                face: { head: 0.5, ears: 0.5, nose_top: 0.5, nose_mid: 0.5, nose_base: 0.5, nose_sides: 0.5,
                        lips_side: 0.5, lips_sup_mid: 0.5, lips_sup: 0.5, lips_inf: 0.5, lips_inf_mid: 0.5, maxilars: 0.5 },
                eye_color: '5A3A1E',
                body: { feet: 0.5, hands: 0.5, gluteus: 0.5, forearms: 0.5, arms: 0.5, upper_legs: 0.5, legs: 0.5,
                        shoulders: 0.5, lower_back: 0.5, lower_back_belly: 0.5, spine: 0.5, spine1: 0.5, neck: 0.5, height: 0.5 },
                boots: { color1: 'FFFFFF', color2: '111111', color3: 'AE0000', pattern: 1 },
                head_type: 2,
                facial_hair: 0,
                kit: {
                  shirt_color_1: '#AE0000', shirt_color_2: '#FFFFFF', shirt_color_3: '#000000',
                  shorts_color_1: '#FFFFFF', shorts_color_2: '#AE0000', shorts_color_3: '#000000',
                  socks_color_1: '#AE0000', socks_color_2: '#FFFFFF', socks_color_3: '#000000',
                  shirt_pattern: 'FPlayer_Color_PT00', shorts_pattern: 'FPlayer_Color_PT00', socks_pattern: 'FPlayer_Color_PT00',
                  polo_collar: false
                }
              },
              wage: 1500,
              wage_season: 42000,
              name: { first_name_id: 1, last_name_id: 1, first_name: 'Sample', last_name: 'Player', full_name: 'Sample Player', short_name: 'S. Player' },
              training_gains: [0, 1, 0, 0, 1, 0, 0, 1, 0, 0],
              training_skillsum_increases: { d: 0, m: 1, a: 1 },
              club: {
                id: 1, franchise_id: 1, user_id: 1, name: 'Sample Club', name_short: 'SMP', name_medium: 'Sample',
                nickname: 'Samples', franchise_active: true, manager_name: 'Manager', logo: '', division: 1, group: 1,
                cl: 0, cl_group: 0, cl_group_name: '', own_club: true, league_division: 1, country: 'cn', stadium: 'Sample Park',
                kit: {
                  shirt_color_1: '#AE0000', shirt_color_2: '#FFFFFF', shirt_color_3: '#000000', shirt_pattern: 'FPlayer_Color_PT00',
                  polo_collar: false,
                  shorts_color_1: '#FFFFFF', shorts_color_2: '#AE0000', shorts_color_3: '#000000', shorts_pattern: 'FPlayer_Color_PT00',
                  socks_color_1: '#AE0000', socks_color_2: '#FFFFFF', socks_color_3: '#000000', socks_pattern: 'FPlayer_Color_PT00',
                  single_color: 'AE0000', two_colors_1: 'AE0000', two_colors_2: 'FFFFFF'
                },
                team_strength: { g: 120, d: 480, m: 520, a: 500, s: 1620 }
              },
              history: []
            }
          }
        }
        """.ReplaceLineEndings("\r\n");

    /// <summary>The sample player's token, as a reply's "data"."player" carries one.</summary>
    public static JToken SamplePlayerToken() => JObject.Parse(jsonKelvo)["data"]!["player"]!;

    /// <summary>A fresh sample player, read as every player is.</summary>
    public static Kelvo.Player SamplePlayer() => Kelvo.Player.PlayerFromToken(SamplePlayerToken());
}
