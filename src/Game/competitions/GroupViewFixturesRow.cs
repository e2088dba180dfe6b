using Engine.Scene;
using Engine.UI;
using Kelvo;
using static InternationalTournamentsObject;

/// <summary>One fixture of a group: both sides with their shirts, and the score or the play and live marks.</summary>
public sealed class GroupViewFixturesRow : Component
{
    public MainButton rowButton = null!;
    public Label clubNameHome = null!, clubNameAway = null!, clubManagerHome = null!, clubManagerAway = null!, scoreLabel = null!, tournament = null!;
    public Image backgroundsHome = null!, backgroundsAway = null!, homeManagerIcons = null!, awayManagerIcons = null!;
    public SceneObject canPlayButton = null!, isLiveButton = null!, playButton = null!;
    public PhotoShootRequester homeShirts = null!, awayShirts = null!;

    /// <summary>A fixture of the Masters League's list: it draws its own shirts and opens the match once its score shows.</summary>
    public void SetupRow(Fixture matchFixture, GroupStandings standing, Dictionary<long, PhotoShootRequester> requesterPool, bool hasLiveMatch)
    {
        Show(matchFixture, requesterPool, true, standing.groupTournament);
        homeShirts.SetTexture(matchFixture.homeTeam_Info?.clubkit, GroupViewColours.ShirtBackground, releaseOnDisable: true);
        awayShirts.SetTexture(matchFixture.awayTeam_Info?.clubkit, GroupViewColours.ShirtBackground, releaseOnDisable: true);
    }

    /// <summary>
    /// Fills the row; its shirts follow the table rows' pictures in <paramref name="requesterPool"/>. A row that
    /// <paramref name="opensMatch"/> opens the match redirect for a fixture whose score is shown.
    /// </summary>
    public void Show(Fixture fixture, Dictionary<long, PhotoShootRequester> requesterPool, bool opensMatch, string? tournamentName)
    {
        clubNameHome.Text = SideName(fixture.homeTeam_Info);
        clubNameAway.Text = SideName(fixture.awayTeam_Info);
        clubManagerHome.Text = Engine.Text.RichText.Escape(fixture.homeTeam_Info?.manager_name);
        clubManagerAway.Text = Engine.Text.RichText.Escape(fixture.awayTeam_Info?.manager_name);
        tournament.Text = tournamentName ?? "";
        scoreLabel.Text = "";
        playButton.SetActive(fixture.is_live || fixture.is_playable);
        isLiveButton.SetActive(fixture.is_live);
        canPlayButton.SetActive(!fixture.is_live && fixture.is_playable);
        if (!fixture.is_live && !fixture.is_playable)
            scoreLabel.Text = fixture.home_score == -1 ? "X - X" : Score(fixture.home_score) + " - " + Score(fixture.away_score);
        var colours = ConfigManager.Instance!.colorConfig;
        backgroundsHome.Sprite = backgroundsAway.Sprite = colours.buttonGreen;
        var home = GroupViewColours.Of(fixture.home_team_id);
        var away = GroupViewColours.Of(fixture.away_team_id);
        clubNameHome.Color = clubManagerHome.Color = homeManagerIcons.Color = home;
        clubNameAway.Color = clubManagerAway.Color = awayManagerIcons.Color = away;
        homeShirts.SetBackgroundColor(GroupViewColours.ShirtBackground);
        awayShirts.SetBackgroundColor(GroupViewColours.ShirtBackground);
        if (requesterPool.GetValueOrDefault(fixture.home_team_id) is { } homeShirt) homeShirt.AddRenderTextureSubscriber(homeShirts);
        if (requesterPool.GetValueOrDefault(fixture.away_team_id) is { } awayShirt) awayShirt.AddRenderTextureSubscriber(awayShirts);
        rowButton.ButtonClick = () =>
        {
            if (opensMatch && fixture.show_score)
                PageManager.Instance.ShowPage(PageState.Page_MatchRedirect, new PageOptions().Add("matchId", fixture.match_id), true, 0);
        };
    }

    /// <summary>The side's medium name, escaped, with its country's flag after it.</summary>
    private static string SideName(Fixture.Team_Info? side) => Engine.Text.RichText.Escape(side?.name_medium) + InlineFlags.getFlag(side?.country);

    private static string Score(int goals) => goals.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
