/*
 * Opens the custom-regime dialog by tapping a player's row on a stage with a fake transport, then
 * checks its toggles, the request it sends and the row afterwards. OpenRegime scripts the reply
 * before the stage opens and then taps the row; Update presses the button and hands back the
 * recorded request. Both depend on static singletons such as Modal.Instance, so state is reset
 * around each test and also between two stages inside one test.
 */
using Engine.Net;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The regime dialog opened from a special row: what it shows, what it sends and what the row keeps.</summary>
public sealed class CustomTrainingModalTests : IDisposable
{
    public CustomTrainingModalTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// Level 7 at index 3 is enough for the row to open the dialog; the last test shows that 6 is
    /// not.
    /// </summary>
    private static readonly int[] Special = [0, 0, 0, 7, 0, 0, 0];

    /// <summary>
    /// Looked up again on each use, so it follows whichever modal is current and throws when none
    /// is open.
    /// </summary>
    private static CustomTraining_ModalContent Dialog => Modal.Instance.CurrentContent!.GetComponent<CustomTraining_ModalContent>()!;

    private static PersonalTrainingStage OpenRegime(long id, string reply = """{"data": {"success": true}}""", int[]? staff = null)
    {
        var fake = PersonalTrainingStage.Transport().ReplyJson(CustomTraining_ModalContent.Path, reply);
        var stage = PersonalTrainingStage.Open(fake, staffLevels: staff ?? Special);
        stage.Tap(stage.Cell(id).buttonCellPlayerArea.Owner).Harness.Advance(0.3f);
        return stage;
    }

    private static RecordedRequest Update(PersonalTrainingStage stage)
    {
        stage.Tap(Dialog.updateButton.Owner).Harness.Advance(0.5f);
        // Single also fails on a second request, so a stage can go through Update only once.
        return Assert.Single(stage.Harness.Fake!.RequestsTo(CustomTraining_ModalContent.Path));
    }

    /// <summary>
    /// Nothing is ticked, yet start values are sent: skill 1 for both, with 1,1,1 for the outfield
    /// player and 1,0,0 for the goalkeeper, who has only the first focus.
    /// </summary>
    [Theory]
    [InlineData(101L, "1,1,1")]
    [InlineData(202L, "1,0,0")]
    public void APlayerWithoutARegimeShowsNoChoiceAndSendsTheStartValues(long id, string regime)
    {
        using var stage = OpenRegime(id);
        Assert.DoesNotContain(Dialog.toggleSkill.Concat([Dialog.toggleTechnical, Dialog.toggleTactical, Dialog.togglePhysical]), t => t.IsOn);

        var sent = Update(stage);
        Assert.Equal((id.ToString(), "1", regime), (sent.Field("player_id"), sent.Field("specialist_skill"), sent.Field("regime")));
        Assert.False(Modal.Instance.IsVisible);
    }

    [Fact]
    public void AGoalkeepersStoredRegimeShowsTacticalHidesTheOtherFocusesAndSendsOnlyTheFirst()
    {
        using var stage = OpenRegime(201);
        Assert.True(Dialog.toggleTactical.IsOn);
        Assert.False(Dialog.f2.ActiveSelf || Dialog.f3.ActiveSelf);
        // The toggle's index is the number sent, so index 3 comes back below as specialist_skill
        // 3.
        Assert.True(Dialog.toggleSkill[3].IsOn);
        Assert.Equal(LocalizeHelper.Get("Players/Attributes/Handling.abbr"), Dialog.toggleSkillLabel[3].Text);

        var sent = Update(stage);
        Assert.Equal(("2,0,0", "3"), (sent.Field("regime"), sent.Field("specialist_skill")));
    }

    [Fact]
    public void ASavedRegimeBecomesTheRowsFocusLineAndARefusedOneKeepsTheStoredLine()
    {
        using (var stage = OpenRegime(101))
        {
            // Physical gives 3, defensive 3 and centrals 2, hence the regime 3,3,2; skill toggle 2
            // gives the 2.
            stage.Tap(Dialog.togglePhysical.Owner).Tap(Dialog.toggleDefensive.Owner).Tap(Dialog.toggleCentrals.Owner).Tap(Dialog.toggleSkill[2].Owner);
            var sent = Update(stage);
            Assert.Equal(("3,3,2", "2"), (sent.Field("regime"), sent.Field("specialist_skill")));
            var line = stage.Cell(101).customTrainingFocus!.Text;
            Assert.Contains(LocalizeHelper.Get("Players/Physical") + "/ " + LocalizeHelper.Get("Matches/Mentality/Defensive"), line);
            Assert.Equal(3, stage.Cell(101).personalPlayer!.customTraining!.regime!.focus1);
        }
        GameSingletons.ResetAll();
        using var refused = OpenRegime(103, """{"error": "bad_regime"}""");
        var before = refused.Cell(103).customTrainingFocus!.Text;
        // An accepted change would set focus1 to 3, so the 1 checked below shows that the refusal
        // left the row's data alone.
        refused.Tap(Dialog.togglePhysical.Owner);
        Update(refused);
        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal(before, refused.Cell(103).customTrainingFocus!.Text);
        Assert.Equal(1, refused.Cell(103).personalPlayer!.customTraining!.regime!.focus1);
    }

    [Fact]
    public void WithoutTheAssistantsLevelThePlayerAreaOpensNothing()
    {
        using var stage = OpenRegime(101, staff: [0, 0, 0, 6]);
        Assert.False(Modal.Instance.IsVisible);
    }
}
