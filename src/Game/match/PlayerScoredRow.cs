using System.Globalization;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Kelvo;

/// <summary>A line under the score: a scorer with the minutes of all his goals, or a player sent off with the minute.</summary>
public sealed class PlayerScoredRow : Component
{
    public Label playerName = null!;

    public Label gameMinute = null!;

    public Image ball = null!;

    public Image redCard = null!;

    /// <summary>The player shown; 0 until a goal names one.</summary>
    public long playerId;

    /// <summary>Adds a goal's minute; a new scorer's last name comes from the two line-ups, home first.</summary>
    public void SetRow(Match.Clubs lineups, MatchReport.Shot goal, int min)
    {
        redCard.Owner.SetActive(false);
        if (goal.player != playerId)
        {
            playerId = goal.player;
            playerName.Text = RichText.Escape(FindPlayer(lineups, goal.player)?.name?.lastName);
        }
        var minute = min.ToString(CultureInfo.InvariantCulture) + "'";
        gameMinute.Text = gameMinute.Text.Length == 0 ? minute : gameMinute.Text + "," + minute;
    }

    /// <summary>A sending-off shows the minute after the one it was reported in.</summary>
    public void SetAsRedCardRow(string? name, int min)
    {
        ball.Owner.SetActive(false);
        playerName.Text = RichText.Escape(name);
        gameMinute.Text = (min + 1).ToString(CultureInfo.InvariantCulture) + "'";
    }

    private static MatchPlayer? FindPlayer(Match.Clubs lineups, long id) =>
        lineups.home?.players?.Find(p => p.id == id) ?? lineups.away?.players?.Find(p => p.id == id);
}
