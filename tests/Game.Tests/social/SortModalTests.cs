/*
 * Opens the ranking filter dialogs directly through ModalConfig and checks which buttons are blue,
 * what a tap reports and when the dialog closes. OpenCountries fills the country dialog with four
 * codes and sends its choices to a shared list, in order of arrival. The strength or reputation
 * test opens its own dialog in the same way. A page has to be open first, which the constructor
 * sees to.
 */
using Engine.Resources;

/// <summary>The ranking filters as the rankings open them: the marked current choice, the report at once and the close after it.</summary>
public sealed class SortModalTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();
    private readonly List<string> _reported = [];

    public SortModalTests()
    {
        // The page's template is replaced before the page opens; the other order would open it
        // with its usual one.
        _harness.UseTemplate(PageState.Page_Squad, ProbePage.LoadPath).Open(PageState.Page_Squad);
    }

    public void Dispose() => _harness.Dispose();

    private SortByCountry_ModalContent OpenCountries(string current)
    {
        // The choices and the callback are set just before the dialog shows, so it appears with
        // the current one already marked.
        var modal = ModalConfig.PopShared<SortByCountry_ModalContent>(Templates.Find(SortByCountry_ModalContentTemplate.Path),
            ModalConfig.FillMoment.OnBeforeShow, m =>
            {
                // Both "world" and the empty code stand for the whole world and get the globe and
                // the global label.
                m.Set(current, ["world", "cn", "de", ""]);
                m.OnSortSelection = _reported.Add;
            });
        _harness.Advance(0.3f);
        return modal;
    }

    [Fact]
    public void TheWorldShowsTheGlobeAt40AndTheCurrentCountryStartsBlue()
    {
        var modal = OpenCountries("de");

        Assert.Equal(["world", "cn", "de", ""], modal.buttons.Select(b => b.countryCode));
        Assert.Equal([MainButton.ButtonColors.Green, MainButton.ButtonColors.Green, MainButton.ButtonColors.Blue, MainButton.ButtonColors.Green],
            modal.buttons.Select(b => b.mainButton.ButtonColor));
        foreach (var global in new[] { modal.buttons[0], modal.buttons[3] })
        {
            Assert.Equal(LocalizeHelper.Get("Clubs/Global"), global.mainButton.labelText!.Text);
            Assert.Equal(new System.Numerics.Vector2(40, 40), ((Engine.UI.RectTransform)global.flag.Transform).SizeDelta);
        }
    }

    [Fact]
    public void AChoiceIsReportedAtOnceUnchangedAndTheDialogClosesAFifthOfASecondLater()
    {
        var modal = OpenCountries("de");

        _harness.Tap("/" + modal.buttons[0].mainButton.Owner.Path);
        Assert.Equal(["world"], _reported);
        Assert.Equal(MainButton.ButtonColors.Blue, modal.buttons[0].mainButton.ButtonColor);
        // The former choice stays blue next to the new one, as a tap colours its own button and
        // does not reset the others.
        Assert.Equal(MainButton.ButtonColors.Blue, modal.buttons[2].mainButton.ButtonColor);
        // Still open after 0.1 s, then given up to 0.5 s more to close.
        _harness.Advance(0.1f);
        Assert.True(Modal.Instance.IsVisible);
        Assert.True(_harness.RunUntil(() => !Modal.Instance.IsVisible, 0.5f));
    }

    [Fact]
    public void ASecondPressWhileClosingIsReportedTooAndClosesAtOnce()
    {
        var modal = OpenCountries("");

        _harness.Tap("/" + modal.buttons[1].mainButton.Owner.Path);
        // Two frames are far shorter than the closing delay, so the second tap lands while the
        // dialog is still waiting to close.
        _harness.Frames(2);
        _harness.Tap("/" + modal.buttons[2].mainButton.Owner.Path);
        Assert.Equal(["cn", "de"], _reported);
        Assert.False(Modal.Instance.IsVisible);
    }

    /// <summary>
    /// Option 0 marks strength and 1 marks reputation; 2 is neither, so both buttons stay green.
    /// </summary>
    [Theory]
    [InlineData(0, MainButton.ButtonColors.Blue, MainButton.ButtonColors.Green)]
    [InlineData(1, MainButton.ButtonColors.Green, MainButton.ButtonColors.Blue)]
    [InlineData(2, MainButton.ButtonColors.Green, MainButton.ButtonColors.Green)]
    public void TheStrengthOrReputationChoiceMarksOnlyAKnownOption(int option, MainButton.ButtonColors strength, MainButton.ButtonColors reputation)
    {
        var chosen = new List<int>();
        var modal = ModalConfig.PopShared<SortByStrengthReputation_ModalContent>(Templates.Find(SortByStrengthReputation_ModalContentTemplate.Path),
            ModalConfig.FillMoment.OnBeforeShow, m =>
            {
                m.Set(option);
                m.OnSortSelection = chosen.Add;
            });
        _harness.Advance(0.3f);
        Assert.Equal((strength, reputation), (modal.buttonStrength.ButtonColor, modal.buttonReputation.ButtonColor));

        // A tap on reputation reports 1 in all three cases, even where it was the current choice
        // already.
        _harness.Tap("/" + modal.buttonReputation.Owner.Path);
        Assert.Equal([1], chosen);
        Assert.True(_harness.RunUntil(() => !Modal.Instance.IsVisible, 0.5f));
    }
}
