using Engine.Lists;
using Engine.Scene;
using Engine.Tweening;
using Kelvo;

/// <summary>
/// The country list of the team selection: every country with clubs, alphabetical by its localized name, the
/// server's chosen countries first. A tapped country fills the club list and alone shows as selected. The
/// franchise chooser's country list is one too, handing a tapped club to its own confirmation.
/// </summary>
public class TeamSelectScrollerController : Component, IListController
{
    public const float CellSize = 90f;

    /// <summary>The flag frame's width once a country is chosen: the caption beside it has gone.</summary>
    public const float NarrowFlagFrame = 0.75f;

    /// <summary>The team selection's slide; the franchise chooser has none.</summary>
    public TeamSelect_Slide? teamSlectSlide;

    public readonly List<TeamSelectScrollerData> _data = [];

    public ListView? myCountryScroller;

    public CellTemplate countryCellViewPrefab = null!;

    public ClubScrollerFiller ClubScrollerFiller = null!;

    /// <summary>The caption of the popular clubs.</summary>
    public SceneObject popText = null!;

    /// <summary>The frame of the chosen country's flag above the club list.</summary>
    public SceneObject flagResize = null!;

    public Dictionary<string, List<Franchise>> clubsByCountry = [];

    public List<string> allCountries = [];

    public Franchise? selectedClub;

    public string? selectedID;

    public void FillScrollerCountries(List<string> countries, Dictionary<string, List<Franchise>> infoOnClubs)
    {
        if (myCountryScroller is null) return;
        allCountries = countries;
        clubsByCountry = infoOnClubs;
        var flags = ConfigManager.Instance?.flagConfig;
        _data.Clear();
        foreach (var code in countries)
        {
            var country = CountryHelper.GetCountry(code);
            _data.Add(new TeamSelectScrollerData
            {
                country = country,
                countryName = country.name,
                countryId = code,
                countryFlag = flags?.GetFlagSprite(code),
                selectedId = selectedID,
            });
        }
        // A stable sort: countries of one name keep the server's order.
        var sorted = _data.OrderBy(row => row.countryName, StringComparer.CurrentCulture).ToList();
        _data.Clear();
        _data.AddRange(sorted);
        var firstCountries = DataManager.Instance.FranchisesCountrySort;
        for (var i = firstCountries.Length - 1; i >= 0; i--) MoveCountriesToTop(_data, firstCountries[i]);
        myCountryScroller.Controller = this;
    }

    /// <summary>The first row of the code goes to the top; a code without a row changes nothing.</summary>
    public static void MoveCountriesToTop(List<TeamSelectScrollerData> listOfCountries, string countryCode)
    {
        var index = listOfCountries.FindIndex(row => row.country?.countryCode == countryCode);
        if (index < 0) return;
        var row = listOfCountries[index];
        listOfCountries.RemoveAt(index);
        listOfCountries.Insert(0, row);
    }

    public void SwitchCountry(string CountryId)
    {
        var normal = ConfigManager.Instance?.colorConfig.buttonGreen;
        foreach (var row in _data)
        {
            if (row.ownCellView is not { } cell) continue;
            cell.SetBackground(normal);
            row.selectedId = CountryId;
            selectedID = CountryId;
        }
        if (clubsByCountry.TryGetValue(CountryId, out var clubs))
            ClubScrollerFiller.FillScrollerClub(clubs, ConfigManager.Instance?.flagConfig.GetFlagSprite(CountryId));
    }

    /// <summary>Once a country is chosen the popular caption goes for good and the flag frame narrows.</summary>
    public void DisablePopClubs()
    {
        popText.SetActive(false);
        flagResize.Transform.TweenScale(new System.Numerics.Vector3(NarrowFlagFrame, 1f, 0f), 0.00001f);
    }

    public void SelectClub(Franchise clubInfo)
    {
        selectedClub = clubInfo;
        ShowSelection(clubInfo);
    }

    protected virtual void ShowSelection(Franchise clubInfo) => teamSlectSlide?.ShowSelectionModal(clubInfo);

    public int GetNumberOfCells(ListView scroller) => _data.Count;

    public float GetCellViewSize(ListView scroller, int dataIndex) => CellSize;

    public CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView<CountryCellView>(countryCellViewPrefab);
        cell.SetData(_data[dataIndex], this);
        return cell;
    }
}
