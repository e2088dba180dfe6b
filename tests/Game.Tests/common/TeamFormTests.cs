/*
 * Checks how a string of match results becomes a row of win, draw and loss marks under the "Form"
 * object. The form is instantiated from its template on a headless canvas, filled through ShowForm
 * or SetForm, and read back as the name and image alpha of each child.
 */
using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

public sealed class TeamFormTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in declaration order, so the host exists before the template is
    /// instantiated.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly TeamForm _form = Templates.Instantiate(TeamFormTemplate.Path, UiNode.Canvas("Screen").Object)!.GetComponent<TeamForm>()!;

    public void Dispose() => _host.Dispose();

    private IEnumerable<SceneObject> Marks => _form.Owner.Find("Form")!.Children;

    private IEnumerable<(string Mark, float Alpha)> Shown => Marks.Select(m => (m.Name, m.GetComponent<Image>()!.Color.A));

    [Fact]
    public void TheLatestResultsShowOldestFirstFadingFromAQuarterToFull()
    {
        _form.ShowForm("wdlww");

        // Alpha rises evenly from 0.25 to 1, so five marks are 0.75 / 4 = 0.1875 apart.
        Assert.Equal([("Win", 0.25f), ("Draw", 0.4375f), ("Loss", 0.625f), ("Win", 0.8125f), ("Win", 1f)], Shown);
    }

    [Theory]
    [InlineData("WWDLLWWDLLWD", 10, "DLLWWDLLWD")]
    [InlineData("wwd", 2, "WD")]
    [InlineData("", 10, "")]
    [InlineData("l", 10, "L")]
    public void OnlyTheLastResultsUpToTheLimitShow(string form, int limit, string expected)
    {
        // Twelve results with a limit of 10 lose the first two, as the newest stand at the end of
        // the string.
        _form.SetForm(form, limit);

        Assert.Equal(expected, string.Concat(Marks.Select(m => m.Name[0])));
        Assert.Equal(limit, _form.limit);
        // A lone mark is both the oldest and the newest, and must get full alpha, not a quarter.
        if (expected.Length == 1) Assert.Equal(1f, Shown.Single().Alpha);
    }

    [Fact]
    public void ANewFormReplacesTheOldMarksAndAMissingTemplateLeavesAGap()
    {
        _form.ShowForm("wwwww");
        _form.d = null;

        _form.ShowForm("wdw");

        // The five old marks must be gone from Children at once, before a frame has run.
        Assert.Equal([("Win", 0.25f), ("Win", 1f)], Shown);
        _host.RunFrames(1);
        Assert.Equal(2, _form.Owner.Find("Form")!.ChildCount);
    }
}
