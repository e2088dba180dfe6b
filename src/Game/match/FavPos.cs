using Engine.Scene;
using Engine.UI;
using Kelvo;

/// <summary>The badge of a player's position: its short form on the colour of its band of the pitch.</summary>
public sealed class FavPos : Component
{
    public Image image_Background = null!;

    public Label text_PlayerPosition = null!;

    public void SetFavPos(MatchPlayer.FieldPositions position)
    {
        text_PlayerPosition.Text = GetString(position.ToString());
        image_Background.Color = UtilityFunctions.HexToColor(BandColour(position));
    }

    /// <summary>
    /// The short form of a position name: any bench place is "SUB", any forward "F"; a central or four-letter name
    /// drops its side ("DCL" is "DC", "DMCR" is "DMC"); the rest stay ("DL", "OMR", "NONE").
    /// </summary>
    public static string GetString(string? position)
    {
        if (position is null) return "";
        if (position.Contains("SUB")) return "SUB";
        if (position.Contains('F')) return "F";
        if (position.Contains("GK")) return "GK";
        if (position.Length != 4 && !position.Contains("DC") && !position.Contains("MC")) return position;
        if (position.Contains('L')) return position.Replace("L", "");
        return position.Contains('R') ? position.Replace("R", "") : position;
    }

    private static string BandColour(MatchPlayer.FieldPositions position) => (int)position switch
    {
        >= 2 and <= 6 => "29abe2",
        >= 7 and <= 21 => "f7931e",
        >= 22 and <= 24 => "c1272d",
        >= 25 and <= 29 => "606060",
        _ => "93278f",
    };
}
