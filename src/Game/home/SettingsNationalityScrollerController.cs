using System.Globalization;
using Engine.Lists;
using Engine.Scene;

/// <summary>
/// The nationality list: every shipped flag under its continent's divider, the continents in a fixed order, each
/// continent's flags by country name in the reader's culture, six to a row.
/// </summary>
public sealed class SettingsNationalityScrollerController : Component, IListController
{
    public const float RowHeight = 75f;

    /// <summary>The continents in display order; their index picks the divider.</summary>
    /// <summary>A continent's name on its divider is the term of this prefix and the continent.</summary>
    public const string ContinentTermPrefix = "Countries/Continent/";

    public static readonly string[] Continents = ["Europe", "North America", "South America", "Asia", "Oceania", "Africa"];

    public SettingsChangeNationality_ModalContent modalParent = null!;
    public CellTemplate flagCellView = null!;
    public ListView? myReportScroller;
    public List<SettingsNationalityData> _postSortedData = [];

    public void FillFlagList()
    {
        if (myReportScroller is not { } list) return;
        _postSortedData = Rows(ConfigManager.Instance?.flagConfig.flagSprites ?? []);
        list.JumpToDataIndex(0);
        list.Controller = this;
        list.ReloadData();
    }

    /// <summary>The rows for the flags given, in table order; a flag of no listed continent is left out.</summary>
    public static List<SettingsNationalityData> Rows(IEnumerable<Engine.Graphics.Sprite?> flags)
    {
        var byContinent = Continents.Select(_ => new List<SettingsNationalityDataIndividual>()).ToArray();
        foreach (var sprite in flags)
        {
            if (sprite is null) continue;
            var country = CountryHelper.GetCountry(sprite.Name);
            var index = Array.IndexOf(Continents, country.continent);
            if (index < 0) continue;
            byContinent[index].Add(new SettingsNationalityDataIndividual
            {
                countryName = country.name, countryContinent = country.continent, flagSprite = sprite, flagId = sprite.Name,
            });
        }
        var compare = CultureInfo.CurrentCulture.CompareInfo;
        var rows = new List<SettingsNationalityData>();
        for (var k = 0; k < Continents.Length; k++)
        {
            var members = byContinent[k];
            members.Sort((a, b) => compare.Compare(a.countryName, b.countryName, CompareOptions.None));
            rows.Add(new SettingsNationalityData { isCountryDivider = true, countryDividerIndex = k, countryContinent = members.FirstOrDefault()?.countryContinent });
            for (var at = 0; at < members.Count; at += SettingsNationalityData.Slots)
            {
                var row = new SettingsNationalityData();
                var slot = 0;
                foreach (var member in members.Skip(at).Take(SettingsNationalityData.Slots))
                {
                    row.flagIds[slot] = member.flagId;
                    row.countryNames[slot] = member.countryName;
                    row.flagSprites[slot] = member.flagSprite;
                    slot++;
                }
                rows.Add(row);
            }
        }
        return rows;
    }

    public int GetNumberOfCells(ListView list) => _postSortedData.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => RowHeight;

    public CellView? GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<SettingsNationalityCellview>(flagCellView);
        cell.modalParent = modalParent;
        cell.SetData(_postSortedData[dataIndex]);
        return cell;
    }
}
