/// <summary>
/// Checks how a chosen staff member resolves to an id, portrait, title term and translated title
/// when the club may not employ that person. Each test first stores the staff list in the
/// DataManager singleton, then asks UtilityFunctions, which falls back to the president when the
/// choice is not in the list. The list and the language code are global state, so Dispose puts the
/// language back and resets the singleton after each case.
/// </summary>
public sealed class StaffAvailabilityTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so this holds the language from before the test
    /// body changes it.
    /// </summary>
    private readonly string _language = Engine.Localization.Localizer.CurrentLanguageCode;

    public void Dispose()
    {
        Engine.Localization.Localizer.CurrentLanguageCode = _language;
        DataManager.ResetDataManagerInstance();
    }

    /// <summary>
    /// The numbers are PersonnelTypes values, 5 for PHYSIO and 8 for SECRETARY. A null or empty
    /// list still gives PRESIDENT, so the fallback does not need the president to be listed. NONE
    /// stays NONE when 0 is in the list.
    /// </summary>
    public static TheoryData<int[]?, PersonnelTypes, PersonnelTypes> Cases => new()
    {
        { null, PersonnelTypes.PHYSIO, PersonnelTypes.PRESIDENT },
        { [], PersonnelTypes.PHYSIO, PersonnelTypes.PRESIDENT },
        { [5], PersonnelTypes.PHYSIO, PersonnelTypes.PHYSIO },
        { [1, 2, 8], PersonnelTypes.SECRETARY, PersonnelTypes.SECRETARY },
        { [1, 2, 8], PersonnelTypes.PHYSIO, PersonnelTypes.PRESIDENT },
        { [0], PersonnelTypes.NONE, PersonnelTypes.NONE },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Missing_staff_falls_back_to_the_president(int[]? staff, PersonnelTypes chosen, PersonnelTypes expected)
    {
        // The null-conditional call passes a null list on as null, so the first case differs from
        // the empty one.
        DataManager.Instance.SetAvailablePersonnel(staff?.ToList());
        Assert.Equal(expected, UtilityFunctions.CheckAvailablePersonnel(chosen));
        // The int overload must agree with the enum overload for the same choice.
        Assert.Equal((int)expected, UtilityFunctions.CheckAvailablePersonnel((int)chosen));
    }

    [Theory]
    [InlineData(new[] { 1, 5 }, PersonnelTypes.PHYSIO, "5")]
    [InlineData(new[] { 1, 8 }, PersonnelTypes.SECRETARY, "8")]
    [InlineData(new[] { 1 }, PersonnelTypes.PHYSIO, "1")]
    [InlineData(new int[0], PersonnelTypes.SECRETARY, "1")]
    public void Portraits_fall_back_to_the_president_too(int[] staff, PersonnelTypes chosen, string portrait)
    {
        // The portraits are found through the configuration holder, so it has to exist before the
        // lookup; without it the result is null, as the next test shows.
        using var holder = new ConfigHolderHost();
        DataManager.Instance.SetAvailablePersonnel(staff.ToList());
        Assert.Equal("small_" + portrait, UtilityFunctions.CheckAvailablePersonnelSprite(chosen, small: true)?.Name);
        Assert.Equal("large_" + portrait, UtilityFunctions.CheckAvailablePersonnelSprite(chosen, small: false)?.Name);
    }

    [Fact]
    public void No_portrait_before_the_configuration_holder_exists()
    {
        // The physio is on the list here, so the null result comes from the absent holder and not
        // from the staff check.
        DataManager.Instance.SetAvailablePersonnel([1, 5]);
        Assert.Null(UtilityFunctions.CheckAvailablePersonnelSprite(PersonnelTypes.PHYSIO, small: true));
    }

    /// <summary>
    /// NONE and the undefined value 42 both take the president's term, so a title lookup has an
    /// answer for unknown kinds too.
    /// </summary>
    [Theory]
    [InlineData(PersonnelTypes.PRESIDENT, "Staff/Titles/ClubPresident")]
    [InlineData(PersonnelTypes.STADIUM_MANAGER, "Staff/Titles/Stadium Manager")]
    [InlineData(PersonnelTypes.YOUTH_ACADEMY_COACH, "Staff/Titles/Youth Coach")]
    [InlineData(PersonnelTypes.SECRETARY, "Staff/Titles/Secretary")]
    [InlineData(PersonnelTypes.NONE, "Staff/Titles/ClubPresident")]
    [InlineData((PersonnelTypes)42, "Staff/Titles/ClubPresident")]
    public void Staff_titles_by_kind(PersonnelTypes personnel, string term)
    {
        Assert.Equal(term, UtilityFunctions.PersonnelTitleTerm(personnel));
    }

    [Theory]
    [InlineData(new[] { 1, 5 }, PersonnelTypes.PHYSIO, "Physio")]
    [InlineData(new[] { 1 }, PersonnelTypes.PHYSIO, "Club President")]
    [InlineData(new[] { 1, 7 }, PersonnelTypes.YOUTH_ACADEMY_COACH, "Youth Coach")]
    public void Titles_are_translated_for_the_staff_the_club_has(int[] staff, PersonnelTypes chosen, string title)
    {
        // The expected titles are the English texts, so the language is set before the lookup.
        Engine.Localization.Localizer.CurrentLanguageCode = "en";
        DataManager.Instance.SetAvailablePersonnel(staff.ToList());
        Assert.Equal(title, UtilityFunctions.CheckAvailablePersonnelTitel(chosen));
    }
}
