/*
 * Tests the nationality list at two levels. The static Rows method gets flag sprites, and the
 * divider rows and rows of six slots it returns are read directly. The dialog from
 * PopChangeNationality then shows how cells present such rows and what a choice does to
 * DataManager and the callback. A row keeps its ids, sprites and names in arrays that share the
 * slot index, with null ids in unused slots.
 */
using Engine.Graphics;
using Newtonsoft.Json.Linq;

/// <summary>The nationality list's rows from the flags, and what a choice changes.</summary>
public sealed class NationalityListTests : IDisposable
{
    private readonly PageHarness _harness = SettingsCareer.OpenOn(SettingsCareer.Start(), 0);

    public void Dispose() => _harness.Dispose();

    private static Sprite Flag(string code) => ConfigManager.Instance!.flagConfig.GetFlagSprite(code)!;

    /// <summary>
    /// Drops the empty slots, so the length of the result is the number of flags in the row.
    /// </summary>
    private static string[] Codes(SettingsNationalityData row) => row.flagIds.Where(c => c is not null).ToArray();

    [Fact]
    public void TheContinentsFollowInTheirOrderWhateverTheFlagsOrderAndTheNamesSortWithinEach()
    {
        // Covers all six continents in mixed order, plus "aq", which belongs to none of them and
        // has to be left out.
        var rows = SettingsNationalityScrollerController.Rows([Flag("br"), Flag("jp"), Flag("fr"), Flag("aq"), Flag("de"), Flag("us"), Flag("au"), Flag("eg")]);

        Assert.Equal(SettingsNationalityScrollerController.Continents, rows.Where(r => r.isCountryDivider).Select(r => r.countryContinent));
        Assert.Equal(Enumerable.Range(0, 6), rows.Where(r => r.isCountryDivider).Select(r => r.countryDividerIndex));
        Assert.True(rows[0].isCountryDivider);
        // The names decide the order and not the codes: by code, "de" would come before "fr".
        Assert.Equal(["fr", "de"], Codes(rows[1]));
        Assert.DoesNotContain(rows, r => r.flagIds.Contains("aq"));
        Assert.All(rows.Where(r => !r.isCountryDivider), r => Assert.All(r.countryNames.Where(n => n is not null), n => Assert.NotEmpty(n)));
    }

    /// <summary>
    /// 13 flags give two full rows and one with a single flag, while 12 fill two rows exactly and
    /// must not leave an empty third.
    /// </summary>
    [Theory]
    [InlineData(12, new[] { 6, 6 })]
    [InlineData(7, new[] { 6, 1 })]
    [InlineData(13, new[] { 6, 6, 1 })]
    public void AContinentsFlagsFillRowsOfSix(int count, int[] rowSizes)
    {
        var european = ConfigManager.Instance!.flagConfig.flagSprites.Where(f => f is not null && CountryHelper.getContinent(f.Name) == "Europe").Take(count);

        var rows = SettingsNationalityScrollerController.Rows(european);

        // Skips the Europe divider and stops at the next divider, so only the rows of that one
        // continent are counted.
        Assert.Equal(rowSizes, rows.Skip(1).TakeWhile(r => !r.isCountryDivider).Select(r => Codes(r).Length));
    }

    [Fact]
    public void TheShippedFlagsListEveryContinentAndAShortRowHidesItsEmptySlots()
    {
        var dialog = ConfigManager.Instance!.modalConfig.PopChangeNationality(() => { }, null);
        _harness.Advance(0.3f);
        var data = dialog.scrollerController._postSortedData;
        Assert.Equal("Europe", data[0].countryContinent);
        // Dividers without a continent name are left out of the count, which leaves the six named
        // ones.
        Assert.Equal(6, data.Count(r => r.isCountryDivider && r.countryContinent is not null));

        var list = dialog.scrollerController.myReportScroller!;
        var divider = (SettingsNationalityCellview)list.GetCellViewAtDataIndex(0)!;
        Assert.True(divider.isDivider.ActiveSelf);
        Assert.Equal("Europe", divider.dividerLabels[0].Text);
        var short_ = new SettingsNationalityData();
        short_.flagIds[0] = "de";
        short_.flagSprites[0] = Flag("de");
        var row = (SettingsNationalityCellview)list.GetCellViewAtDataIndex(1)!;
        // The cell already shows another row, so SetData must also hide the five slots that are
        // now empty and not just fill the first.
        row.SetData(short_);
        Assert.Equal([true, false, false, false, false, false], row.countryHolders.Select(h => h.ActiveSelf));
        // The row gives no name for its flag, so the label must be cleared and not keep the name
        // from before.
        Assert.Equal("", row.countryNames[0].Text);
    }

    [Fact]
    public void AChoiceSetsTheNationalityWithItsSoundAndAnErrorKeepsTheOldOne()
    {
        var changed = 0;
        _harness.Fake!.ReplyJson(SettingsChangeNationality_ModalContent.SetCountryPath, """{"error":"country_does_not_exist"}""");
        var dialog = ConfigManager.Instance!.modalConfig.PopChangeNationality(() => changed++, null);
        _harness.Advance(0.3f);
        var row = (SettingsNationalityCellview)dialog.scrollerController.myReportScroller!.GetCellViewAtDataIndex(1)!;

        row.ChangeNationality(0);
        // The dialog closes after an error too, so this wait ends in both halves of the test.
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !Modal.Instance.IsVisible));
        // "cn" is the nationality from before the choice, and the callback has not run.
        Assert.Equal(("cn", 0), (DataManager.Instance.NATIONALITY, changed));

        _harness.Fake.ReplyJson(SettingsChangeNationality_ModalContent.SetCountryPath, new JObject { ["data"] = new JObject() }.ToString());
        // The first dialog has closed, so a new one is opened and its cell fetched again before
        // the next choice.
        dialog = ConfigManager.Instance.modalConfig.PopChangeNationality(() => changed++, null);
        _harness.Advance(0.3f);
        row = (SettingsNationalityCellview)dialog.scrollerController.myReportScroller!.GetCellViewAtDataIndex(1)!;
        row.ChangeNationality(1);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !Modal.Instance.IsVisible));

        // The expected code is read from the tapped cell, so the test does not depend on which
        // country sorts into slot 1.
        Assert.Equal((row.countryIds[1], 1), (DataManager.Instance.NATIONALITY, changed));
        Assert.Equal(row.countryIds[1], _harness.Fake.RequestsTo(SettingsChangeNationality_ModalContent.SetCountryPath).Last().Fields.Single(f => f.Key == "country").Value);
        var sound = SoundManager.Instance.soundConfig.generalChangesMadeSaved.clip;
        // Looks through the whole set of sound sources, since the clip may play on any of them.
        Assert.Contains(SoundManager.Instance.soundSources, s => s.IsPlaying && s.Clip == sound);
    }
}
