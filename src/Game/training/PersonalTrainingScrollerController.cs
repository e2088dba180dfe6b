/*
 * Builds the row data for a training list and answers the list view's questions about count,
 * height and cell. FillPersonalTrainingScroller turns the kept players into rows, splits and sorts
 * them, and reloads the list, which then calls back into GetNumberOfCells, GetCellViewSize and
 * GetCellView. Height and template both follow from IsSpecial and QualifiesForBonus, so the two
 * switches must stay in step. Each cell gets onPlayerUpdated as its callback; it changes the kept
 * players, and the rows follow at the next fill.
 */
using Engine.Lists;
using Engine.Scene;
using Kelvo;

/// <summary>
/// Turns the squad into the personal-training rows (outfield players, a separator, the goalkeepers, each block in
/// the chosen order) and serves them to the list in the template the staff allow: the assistant manager's
/// level opens the custom regime (the special rows), the youth coach's the homegrown bonus training.
/// </summary>
public sealed class PersonalTrainingScrollerController : Component, IListController
{
    public const string RegularIdentifier = "regular";
    public const string BonusIdentifier = "bonus";

    /// <summary>Heights of the plain, bonus, special and special bonus rows.</summary>
    public const float RegularHeight = 75f, BonusHeight = 135f, SpecialHeight = 125f, SpecialBonusHeight = 200f;

    /// <summary>Staff positions and the levels above which they open the special rows and the bonus training.</summary>
    public const int SpecialStaffPosition = 3, SpecialStaffLevel = 6, BonusStaffPosition = 6, BonusStaffLevel = 5;

    /// <summary>
    /// Null until the first fill; after that it is the list that onPlayerUpdated edits and every
    /// fill reads.
    /// </summary>
    public List<Player>? players;
    public bool hasDiscount;
    public int discountAmount;
    public TrainingPersonal_Slide.SortingOption sort;
    public List<PersonalTrainingData> listOfCellData = [], notGoalKeepers = [], goalKeepers = [];
    public TrainingPersonal_Slide slide = null!;
    public ListView scroller = null!;
    public CellTemplate personalTrainingCellView = null!, personalTrainingBonusCellView = null!;
    public CellTemplate personalSpecialTrainingCellView = null!, personalSpecialTrainingBonusCellView = null!;

    public void FillPersonalTrainingScroller(List<Player> players, bool hasDiscount, int discountAmount, TrainingPersonal_Slide.SortingOption sort, bool reload)
    {
        if (reload) scroller.ScrollPosition = 0f;
        // Keeps the first list it is given, so changes made by onPlayerUpdated survive a refill;
        // while players is set, the argument is not used.
        this.players ??= players;
        (this.hasDiscount, this.discountAmount, this.sort) = (hasDiscount, discountAmount, sort);
        goalKeepers = [];
        notGoalKeepers = [];
        listOfCellData = [];
        foreach (var player in this.players)
        {
            var row = PersonalTrainingData.Of(player, hasDiscount, discountAmount);
            (row.isAKeeper ? goalKeepers : notGoalKeepers).Add(row);
        }
        // Also taken for an empty squad, in which case the no-data label below is requested as
        // well.
        if (notGoalKeepers.Count == 0) slide.SetListInfoIOnlyKeepers();
        else
        {
            slide.hasNonKeepers = true;
            listOfCellData.AddRange(SortList(sort, notGoalKeepers));
        }
        if (goalKeepers.Count > 0)
        {
            // The separator is needed only between two blocks, so a squad of goalkeepers alone
            // starts directly with its first player.
            if (notGoalKeepers.Count > 0) listOfCellData.Add(new PersonalTrainingData { isInfoCell = true });
            listOfCellData.AddRange(SortList(sort, goalKeepers));
        }
        if (listOfCellData.Count == 0) slide.ShowErrorLabelNoData();
        // Set before the reload, since the list gets its rows from this controller.
        scroller.Controller = this;
        scroller.ReloadData();
    }

    /// <summary>
    /// Sorts the given list in place and returns that same list. List.Sort is not stable, so rows
    /// with equal keys may swap places.
    /// </summary>
    public static List<PersonalTrainingData> SortList(TrainingPersonal_Slide.SortingOption sort, List<PersonalTrainingData> list)
    {
        // Comparing b with a puts the largest value first: a best quality of 90 comes before 70,
        // and under AGE the latest birth, so the youngest player, leads. An option not named here
        // keeps the order of players.
        Comparison<PersonalTrainingData>? order = sort switch
        {
            TrainingPersonal_Slide.SortingOption.QUALITY => (a, b) => Best(b).CompareTo(Best(a)),
            TrainingPersonal_Slide.SortingOption.POTENTIAL => (a, b) => b.potential.CompareTo(a.potential),
            TrainingPersonal_Slide.SortingOption.AGE => (a, b) => Born(b).CompareTo(Born(a)),
            _ => null,
        };
        if (order is not null) list.Sort(order);
        return list;
    }

    private static int Best(PersonalTrainingData row) => row.playerData?.GetBestQualityVal() ?? 0;

    private static long Born(PersonalTrainingData row) => row.playerData?.born_seconds ?? 0;

    /// <summary>The level of the staff member at <paramref name="position"/>; 0 when the list is shorter.</summary>
    private static int StaffLevel(int position) =>
        DataManager.Instance.Staff is var staff && staff.Count > position ? staff[position].personnelLevel : 0;

    /// <summary>
    /// The level has to exceed the limit: 7 opens the special rows, 6 does not. A missing staff
    /// member counts as level 0.
    /// </summary>
    public static bool IsSpecial => StaffLevel(SpecialStaffPosition) > SpecialStaffLevel;

    /// <summary>
    /// A separator row fails here because its homegrown flag keeps the default false, so it never
    /// gets a bonus template.
    /// </summary>
    public static bool QualifiesForBonus(PersonalTrainingData row) =>
        row is { homegrown: true, hasBonus: true } && StaffLevel(BonusStaffPosition) > BonusStaffLevel;

    /// <summary>
    /// Replaces the player with the same id, or adds an unknown one. The new entry goes to the end,
    /// which shows only where sorting leaves the order alone.
    /// </summary>
    public void onPlayerUpdated(Player player)
    {
        if (players is null) return;
        var index = players.FindIndex(p => p.id == player.id);
        if (index >= 0) players.RemoveAt(index);
        players.Add(player);
    }

    /// <summary>
    /// The index must exist in listOfCellData. Only the data is swapped; the list view is not told.
    /// </summary>
    public void UpdateDataIndex(int dataIndex, PersonalTrainingData newData) => listOfCellData[dataIndex] = newData;

    public int GetNumberOfCells(ListView list) => listOfCellData.Count;

    /// <summary>
    /// Has to choose by the same two conditions as GetCellView, or a cell would not fit its space.
    /// The separator is measured like a row without bonus, 75 or 125.
    /// </summary>
    public float GetCellViewSize(ListView list, int dataIndex) => (IsSpecial, QualifiesForBonus(listOfCellData[dataIndex])) switch
    {
        (false, false) => RegularHeight,
        (false, true) => BonusHeight,
        (true, false) => SpecialHeight,
        _ => SpecialBonusHeight,
    };

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var row = listOfCellData[dataIndex];
        var bonus = QualifiesForBonus(row);
        var template = (IsSpecial, bonus) switch
        {
            (false, false) => personalTrainingCellView,
            (false, true) => personalTrainingBonusCellView,
            (true, false) => personalSpecialTrainingCellView,
            _ => personalSpecialTrainingBonusCellView,
        };
        var cell = list.GetCellView<PersonalTrainingCellView>(template);
        // Done after the template is chosen and before SetData, so the cell sees no bonus where
        // its template has no bonus button. The change stays in the row until the row is rebuilt.
        if (!bonus) row.hasBonus = false;
        cell.scrollerController = this;
        cell.SetData(row, true, onPlayerUpdated);
        return cell;
    }
}
