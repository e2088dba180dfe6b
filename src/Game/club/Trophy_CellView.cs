/*
 * Fills one competition card from a trophy record. SetTrophy clears the card, writes the gold
 * count, then looks up the competition's key in a table that gives its picture and name term. The
 * label, image and medal fields are assigned by Trophy_CellViewTemplate while it builds the card,
 * so that must happen before SetTrophy runs.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.UI;

/// <summary>A competition's card in the trophy cabinet: its picture and name, gold always, silver and bronze where the competition has them.</summary>
public sealed class Trophy_CellView : CellView
{
    public Image background = null!;
    public Label description = null!, xGold = null!, xSilver = null!, xSilver2 = null!, xBronze = null!;
    public SceneObject Silver = null!, Silver2 = null!, Bronze = null!;

    /// <summary>
    /// Picture is a function so that the sprite is read from the icon config when a card is filled,
    /// not when this table is created.
    /// </summary>
    private static readonly Dictionary<string, (Func<IconsConfig, Sprite?> Picture, string Term)> Competitions = new()
    {
        ["league"] = (i => i.League, "Tournaments/TourneyNames/League"),
        ["cup"] = (i => i.Cup, "Tournaments/TourneyNames/Cup"),
        ["cl"] = (i => i.ChampionsLeague, "Tournaments/TourneyNames/Champions League"),
        ["conf"] = (i => i.ConferenceLeague, "Tournaments/Conference League"),
        ["pro"] = (i => i.ProLeague, "Tournaments/Pro League"),
        ["masters"] = (i => i.MasterLeague, "Tournaments/TourneyNames/Masters League"),
    };

    public void SetTrophy(Trophies.Trophy data)
    {
        foreach (var label in new[] { description, xGold, xSilver, xSilver2, xBronze }) label.Text = "";
        foreach (var medal in new[] { Silver, Silver2, Bronze }) medal.SetActive(false);
        xGold.Text = Count(data.gold);
        // With a null or unlisted key the card stops here, showing just the gold count.
        if (data.league is not { } key || !Competitions.TryGetValue(key, out var competition)) return;
        background.Sprite = competition.Picture(ConfigManager.Instance!.iconsConfig);
        description.Text = LocalizeHelper.Get(competition.Term);
        // Silver and Silver2 occupy the same column, so a card turns on one of them: Silver2
        // beside bronze for the league, Silver alone otherwise.
        if (key == "league")
        {
            (xSilver2.Text, xBronze.Text) = (Count(data.silver), Count(data.bronze));
            Silver2.SetActive(true);
            Bronze.SetActive(true);
        }
        else
        {
            xSilver.Text = Count(data.silver);
            Silver.SetActive(true);
        }
    }

    private static string Count(int medals) => "x" + medals.ToString(CultureInfo.InvariantCulture);
}
