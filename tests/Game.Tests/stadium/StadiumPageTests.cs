/*
 * Runs the stadium page from its first visit to its failures and compares what it shows with what
 * the server has stored. Two tests use a server career: one lets the page store its default look,
 * the other has that refused and picks a look by hand. Look reads the stored appearance back
 * through the server's own route, so these checks do not depend on the slide's fields. The last
 * test uses canned replies that lack their data and expects an error message with the loading
 * overlay gone.
 */
using LocalServer.Api;
using LocalServer.Routes;
using Newtonsoft.Json.Linq;

/// <summary>The stadium page against a LocalServer career: the first visit's look, a refused default, and a record without its data.</summary>
public sealed class StadiumPageTests
{
    /// <summary>
    /// A look not yet stored comes back as a JSON null token rather than a C# null, which is why
    /// the first test checks the token's type.
    /// </summary>
    private static JToken? Look(SquadCareer career) => career.Post(StadiumRoutes.GetStadiumPath)["data"]!["stadium"]!["appearance"];

    private static ClubStadium_Slide OpenBuilt(SquadCareer career)
    {
        var harness = career.Harness;
        // The career tests go through the hub page before the stadium is opened.
        harness.Open(PageState.Page_Club_Own_Hub).Frames(2);
        return StadiumStage.OpenBuilt(harness);
    }

    [Fact]
    public async Task AFirstVisitStoresCurvyNorthernWithoutAskingAndBuildsTheStadiumFromTheNextRecord()
    {
        await using var career = await SquadCareer.StartAsync();
        Assert.Equal(JTokenType.Null, Look(career)!.Type);
        DataManager.Instance.Club = Kelvo.Club.ClubFromToken(career.Club);

        var slide = OpenBuilt(career);
        // Single also proves that the default look was stored exactly once.
        var sent = career.Harness.ServerCalls.Single(c => c.Path == StadiumRoutes.SetAppearancePath).Fields.ToDictionary(f => f.Key, f => f.Value);
        Assert.Equal(("1", "1"), (sent["environment"], sent["grade"]));
        Assert.False(slide.objIntroMode.ActiveSelf);
        Assert.Equal((1, 1), (slide.currentGrade, slide.currentEnvironment));
        Assert.Equal((1, 1), ((int)Look(career)!["grade"]!, (int)Look(career)!["environment"]!));
        // ToHex gives the digits without a number sign, so one is put in front.
        Assert.Equal("#AE0000", slide.colorMain.ToHex().Insert(0, "#"));
        Assert.Contains(slide.clubStadiumPrefabLoader.prefabHolder.Children, part => part.Name == "Seats[1]");
        Assert.Equal((string?)career.Club["stadium"], slide.labelStadiumName.Text);
    }

    [Fact]
    public async Task ARefusedDefaultShowsTheChoiceScreenWhoseChoiceIsStored()
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        // Set before the page opens, because the default look is sent during the first visit.
        harness.Server!.Switches.Set(ReplySwitches.StadiumAppearanceRefused, true);
        harness.Open(PageState.Page_Club_Own_Hub).Frames(2);
        harness.Open(PageState.Page_Club_Stadium);
        // The choice screen marks the end of loading here; IsBuilt follows only after both
        // choices.
        Assert.True(harness.RunUntil(() => StadiumStage.SlideOf(harness) is { objIntroMode.ActiveSelf: true } && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        var slide = StadiumStage.SlideOf(harness)!;
        Assert.Equal(LocalizeHelper.Get("Clubs/Stadium/Select your stadium environment"), slide.labelIntroModeHeader.Text);
        Assert.Equal(["Northern", "Southern", "Countryside"], slide.labelIntroModeSelection.Select(l => l.Text));

        // Lifted before the choices are made, so that the chosen look can be stored.
        harness.Server.Switches.Set(ReplySwitches.StadiumAppearanceRefused, false);
        // The same slots serve both questions, environment first and roof second. They count from
        // 0 and the stored values from 1, so Choice2 gives environment 3 and the later Choice1
        // gives roof 2.
        harness.Tap(StadiumStage.Slide + "IntroMode/Choice2/Select");
        Assert.Equal(LocalizeHelper.Get("Clubs/Stadium/Select your stadium roof style"), slide.labelIntroModeHeader.Text);
        harness.Tap(StadiumStage.Slide + "IntroMode/Choice1/Select");
        Assert.True(harness.RunUntil(() => StadiumStage.SlideOf(harness) is { IsBuilt: true } && !LoadingSpinner.spinnerIsActive));

        Assert.Equal((2, 3), ((int)Look(career)!["grade"]!, (int)Look(career)!["environment"]!));
        Assert.Equal((2, 3), (StadiumStage.SlideOf(harness)!.currentGrade, StadiumStage.SlideOf(harness)!.currentEnvironment));
        Assert.Contains(StadiumStage.SlideOf(harness)!.clubStadiumPrefabLoader.prefabHolder.Children, part => part.Name == "Environment_3_Island[1]");
    }

    /// <summary>
    /// Three ways to lack data: no key, an error in its place, and an explicit null.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"error":"club_does_not_exist"}""")]
    [InlineData("""{"data":null}""")]
    public void ARecordWithoutItsDataEndsOnTheErrorMessageNotTheOverlay(string reply)
    {
        using var harness = StadiumStage.Harness(JObject.Parse(reply));
        harness.Open(PageState.Page_Club_Stadium);
        // The message has to be part of the wait, since nothing is in flight before the page has
        // asked either.
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && Modal.Instance.IsVisible));
        // A separate wait, so that an overlay left standing fails with its own message.
        Assert.True(harness.RunUntil(() => !LoadingSpinner.spinnerIsActive), "the overlay stayed over the error message");
        Assert.NotNull(Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>());
        Assert.False(StadiumStage.SlideOf(harness)!.IsBuilt);
    }
}
