/*
 * Checks the pre-match pitch by itself, instantiated from its template instead of reached through
 * the pre-match page. A test opens the manager hub to have a page to hang the pitch on, edits the
 * home lineup from the fixture reply and hands it to Field, which runs the set-up calls in a fixed
 * order. The assertions read the boxes, buttons, texts and row offsets, and the players too,
 * because placing writes its result back into the same MatchPlayer objects.
 */
using App.Showcase.PreMatch;
using Engine.Resources;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>The pre-match pitch on its own: placing, the alert, the stars, the count-up and the stances.</summary>
public sealed class MatchFieldTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    /// <summary>
    /// Field initialisers run before this body, so the harness already exists when the club id is
    /// set. The id equals Field's default clubId, which makes the home lineup the user's own.
    /// </summary>
    public MatchFieldTests() => DataManager.Instance.SetClubId(PreMatchScenes.HomeClubId);

    public void Dispose() => _harness.Dispose();

    private static List<MatchPlayer> HomeLineup() =>
        MatchPlayer.MatchPlayersFromToken(PreMatchReplies.Fixture().SelectToken("data.prematch.home.lineup")!);

    /// <summary>
    /// The page must be open before this is called, because the template is instantiated under the
    /// harness's current page. With mine left true the tactics button shows and the club button
    /// does not.
    /// </summary>
    private MatchField Field(List<MatchPlayer> lineup, long clubId = PreMatchScenes.HomeClubId, bool mine = true)
    {
        var field = Templates.Instantiate(Templates.Find(MatchFieldTemplate.Path)!, _harness.Page).GetComponent<MatchField>()!;
        field.InitField(lineup, clubId);
        field.HidePositions();
        field.CalculateStrenght(lineup);
        field.SetButtonClicks(mine, true, true, clubId);
        return field;
    }

    private static void Healthy(IEnumerable<MatchPlayer> players)
    {
        // The whole status is replaced, so a card or injury from the fixture cannot change who
        // counts as fit.
        foreach (var p in players) p.status = new Player.Status { canPlay = true };
    }

    [Fact]
    public void ATwelfthStarterABoxlessOneAndTheBenchGoOffAndALaterStarterTakesATakenBox()
    {
        _harness.Open(PageState.Page_ManagerHub).Frames(2);
        var lineup = HomeLineup();
        Healthy(lineup);
        // The clones go in at 11, then 5, then 6, so extra ends at index 13. Ahead of it stand the
        // eleven original starters, boxless and later: thirteen entries. Boxless finds no box for
        // DMC, and later takes the one lineup[2] held, which leaves exactly eleven boxes filled.
        var extra = lineup[12].Clone();
        extra.id = 9999;
        extra.fieldPositionEnum = Position.MR;
        lineup.Insert(11, extra);
        var boxless = lineup[1].Clone();
        boxless.id = 9998;
        boxless.fieldPositionEnum = Position.DMC;
        lineup.Insert(5, boxless);
        var later = lineup[2].Clone();
        later.id = 9997;
        lineup.Insert(6, later);

        var field = Field(lineup);

        Assert.Equal((Position.NONE, "", false), (boxless.fieldPositionEnum, boxless.fieldPosition, boxless.onField));
        Assert.Equal((Position.NONE, "", false), (lineup[2].fieldPositionEnum, lineup[2].fieldPosition, lineup[2].onField));
        Assert.Equal("dcl", later.fieldPosition);
        Assert.Equal(later, field.fieldPositions.Single(b => b.GetBoxPosition() == Position.DCL).ShownPlayer);
        Assert.Equal(11, field.fieldPositions.Count(b => b.ShownPlayer is not null));
        Assert.Equal((Position.NONE, "", false), (extra.fieldPositionEnum, extra.fieldPosition, extra.onField));
        Assert.All(lineup.Skip(13), p => Assert.Equal(Position.NONE, p.fieldPositionEnum));
        Assert.False(field.turnOnTacticsAlert);
        Assert.False(field.alertFieldOutLine.ActiveSelf);
        Assert.Equal(field.greenButton, field.gotoTactics.buttonGraphicsImage!.Sprite);
    }

    [Fact]
    public void TenPlacedTurnTheTacticsButtonOrangeAndShowTheOutline()
    {
        _harness.Open(PageState.Page_ManagerHub).Frames(2);
        var lineup = HomeLineup();
        Healthy(lineup);
        // One starter fewer leaves ten on the pitch; the bench player who moves up to index 10
        // does not fill the gap.
        lineup.RemoveAt(3);
        var field = Field(lineup);
        Assert.True(field.turnOnTacticsAlert);
        Assert.True(field.alertFieldOutLine.ActiveSelf);
        Assert.Equal(field.orangeButton, field.gotoTactics.buttonGraphicsImage!.Sprite);
        Assert.True(field.gotoTactics.Owner.ActiveSelf);
        Assert.False(field.gotoClub.Owner.ActiveSelf);
    }

    [Fact]
    public void NoStarForASentOffOrInjuredStarterWhateverHisSkillAndTheCountUpGroupsDigitsThenEndsPlain()
    {
        _harness.Open(PageState.Page_ManagerHub).Frames(2);
        var lineup = HomeLineup();
        Healthy(lineup);
        // By skill alone, 999 and 998 would earn these two a star. The red card and the injury
        // must outweigh that, so the three stars go to others.
        lineup[9].topSkillValue = 999;
        lineup[9].status = new Player.Status { red = 1 };
        lineup[10].topSkillValue = 998;
        lineup[10].status = new Player.Status { injury = 1 };
        var field = Field(lineup);
        field.SetTopPlayers();

        var starred = field.bestPlayerField.OfType<Engine.Scene.SceneObject>().Select(o => o.GetComponent<FieldPositionBox>()!.ShownPlayer!.id).ToList();
        Assert.Equal(3, starred.Count);
        Assert.DoesNotContain(lineup[9].id, starred);
        Assert.DoesNotContain(lineup[10].id, starred);
        Assert.Equal(3, field.fieldPositions.Count(b => b.playerbox?.starPlayerStar.ActiveSelf == true));

        // Digit grouping follows the current culture, so it is pinned to en-US, where the
        // separator is a comma, and put back before the collected texts are judged.
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("en-US");
        field.teamStrength = 0;
        field.CalculateStrenght(lineup);
        var target = field.teamStrength;
        // A number below 1000 has no group separator, so the search for a comma could not succeed.
        Assert.True(target >= 1000);
        field.duration = 10f;
        field.MoveObjectsIn();
        var seen = new List<string>();
        for (var i = 0; i < 600 && field.strength.Text != target.ToString(System.Globalization.CultureInfo.InvariantCulture); i++)
        {
            _harness.Frames(1);
            seen.Add(field.strength.Text);
        }
        System.Globalization.CultureInfo.CurrentCulture = culture;
        Assert.Contains(seen, text => text.Contains(',', StringComparison.Ordinal));
        Assert.Equal(target.ToString(System.Globalization.CultureInfo.InvariantCulture), field.strength.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void AStanceOutsideOneToSevenLeavesTheRows(int stance)
    {
        _harness.Open(PageState.Page_ManagerHub).Frames(2);
        var field = Field(HomeLineup());
        var before = field.pitch.row_Forewards.OffsetMin;
        // Stance 1 has to move the row first; otherwise an unchanged offset after stance 0 or 8
        // would prove nothing.
        field.SetFieldStance(1);
        Assert.NotEqual(before, field.pitch.row_Forewards.OffsetMin);
        var set = field.pitch.row_Forewards.OffsetMin;
        field.SetFieldStance(stance);
        Assert.Equal(set, field.pitch.row_Forewards.OffsetMin);
    }
}
