/*
 * Runs the kit page against a real local career, so that a save can be verified by reading the
 * settings back from the server. `Open` goes through the hub to the chosen kit and returns the
 * slide once it can be edited; `Kits` fetches the stored kits anew at each call. The tests change
 * a kit and confirm, run into the refusal of a too similar shirt, and cancel.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The kit page against a LocalServer career: each kit opens, a save carries what the manager changed and keeps the rest.</summary>
public sealed class KitSelectionTests
{
    private const string Slide = "Slides/Empty/";

    private static KitSelection_Slide Open(SquadCareer career, int? kitType)
    {
        var harness = career.Harness;
        // The hub is visited first so that confirming or cancelling has a page to step back to,
        // which the tests check.
        harness.Open(PageState.Page_Club_Own_Hub).Frames(3);
        // Without a type the page gets empty options and must open the primary kit.
        var options = kitType is { } type ? PageOptions.GetSetInstance(KitSelection_Page.OPTS_KIT_TYPE, type) : new PageOptions();
        harness.Open(PageState.Page_KitSelecion, options);
        KitSelection_Slide? slide = null;
        // The pattern stores the slide while testing it, so the loop ends with the very instance
        // that is being edited.
        Assert.True(harness.RunUntil(() => (slide = harness.Pages.CurrentPageObject?.Owner.GetComponentInChildren<KitSelection_Slide>()) is { IsEditing: true }
                                           && PageHarness.NothingInFlight), "the kit never showed");
        return slide!;
    }

    private static JObject Kits(SquadCareer career) => (JObject)career.Post(KitSelection_Slide.SettingsPath)["data"]!["club"]!["kits"]!;

    [Theory]
    [InlineData(null, "primary", "primary", KitSelector.LargeModelScale)]
    [InlineData(1, "secondary", "secondary", KitSelector.LargeModelScale)]
    [InlineData(2, "keeper", "keeperary", KitSelector.ModelScale)]
    public async Task EachKitOpensOnItsModelAndASaveCarriesTheCollarAndTheUntouchedMembers(int? type, string member, string wireType, float scale)
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        // Read before the slide opens and kept as a separate reply, so the later save doesn't
        // change it.
        var before = Kits(career)[member]!;
        var slide = Open(career, type);
        Assert.Equal(scale, slide.kitSelector.playerModel!.Transform.LocalScale.X);
        Assert.Equal((string?)before["shirt_color_1"], slide.kitSelector.shirtP.pallet1Color);

        harness.Tap(Slide + "ShirtPanel/Patterns/Right");
        harness.Tap(Slide + "ShirtPanel/Collar/Toggle");
        slide.kitSelector.shirtP.ReturnColor(member == "primary" ? "C0FFEE" : "123456", 2);
        harness.Tap(Slide + "Buttons/Confirm");
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageState == PageState.Page_Club_Own_Hub && PageHarness.NothingInFlight), "no step back");

        var call = harness.ServerCalls.Last(c => c.Path == KitSelection_Slide.SetKitPath).Fields.ToDictionary(f => f.Key, f => f.Value);
        // The journal cuts long fields; the server keeps the kit as sent.
        var sent = JObject.Parse(Newtonsoft.Json.JsonConvert.SerializeObject(slide.EditedKit()));
        // The keeper's kit is called "keeper" in the settings but "keeperary" in the save request.
        Assert.Equal(wireType, call["type"]);
        var after = Kits(career)[member]!;
        Assert.Equal(!(bool)before["polo_collar"]!, (bool)after["polo_collar"]!);
        // The colour was handed over without a hash and must come back from the server with one.
        Assert.Equal("#" + (member == "primary" ? "C0FFEE" : "123456"), (string?)after["shirt_color_2"]);
        Assert.Equal(slide.kitSelector.shirtP.chosenPattern, (string?)after["shirt_pattern"]);
        foreach (var untouched in new[] { "single_color", "two_colors_1", "two_colors_2", "shorts_pattern", "socks_color_3" })
            Assert.Equal((string?)before[untouched], (string?)after[untouched]);
        // The filter wants an underscore after "color", so it takes `shirt_color_1` but neither
        // `single_color` nor `two_colors_1`.
        Assert.All(sent.Properties().Where(p => p.Name.Contains("_color_")), p => Assert.Matches("^#[^#]{6}$", (string)p.Value!));
        // Compares names and order with the public instance fields of `ClubKit`, so a member
        // dropped from the saved kit is noticed.
        Assert.Equal(typeof(ClubKit).GetFields().Where(f => !f.IsLiteral && !f.IsStatic).Select(f => f.Name), sent.Properties().Select(p => p.Name));
        // Only the primary kit is mirrored in the client's store, so only that case checks it.
        if (member == "primary") Assert.Equal("#C0FFEE", DataManager.Instance.CLUBKIT!.shirt_color_2);
    }

    [Fact]
    public async Task ATooSimilarShirtShowsTheRedLineStoresNothingAndALaterSaveGoesBack()
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        var primary = (string)Kits(career)["primary"]!["shirt_color_1"]!;
        var slide = Open(career, 1);

        // Gives the second kit's shirt the main colour of the primary one, which the server
        // refuses.
        slide.kitSelector.shirtP.ReturnColor(primary, 1);
        // The second tap falls within the button's cooldown, so just one request may go out, as
        // counted below.
        harness.Tap(Slide + "Buttons/Confirm").Tap(Slide + "Buttons/Confirm");
        Assert.True(harness.RunUntil(() => slide.error.Owner.ActiveSelf && PageHarness.NothingInFlight));
        Assert.Equal(1, harness.ServerCalls.Count(c => c.Path == KitSelection_Slide.SetKitPath));
        Assert.Equal(LocalizeHelper.Get(KitSelection_Slide.TooSimilarTerm), slide.error.Text);
        Assert.Equal(PageState.Page_KitSelecion, harness.Pages.CurrentPageState);
        Assert.NotEqual(primary, (string?)Kits(career)["secondary"]!["shirt_color_1"]);

        // The confirm button takes presses again once its guard against double submits is over.
        harness.Advance(MainButton.SUBMIT_COOLDOWN);
        // Picks a colour that surely differs from the primary one: normally the blue, or the
        // yellow if the primary shirt is that blue.
        slide.kitSelector.shirtP.ReturnColor(primary == "#0011C6" ? "#FFE200" : "#0011C6", 1);
        harness.Tap(Slide + "Buttons/Confirm");
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageState == PageState.Page_Club_Own_Hub && PageHarness.NothingInFlight), "no step back");
    }

    [Fact]
    public async Task CancelLeavesAndSendsNothing()
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        Open(career, 0);

        harness.Tap(Slide + "Buttons/Cancel");
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageState == PageState.Page_Club_Own_Hub));
        // Checked after the hub is back, when a save sent on leaving would already be recorded.
        Assert.DoesNotContain(harness.ServerCalls, c => c.Path == KitSelection_Slide.SetKitPath);
    }
}
