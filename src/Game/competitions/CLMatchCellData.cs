/// <summary>
/// One row of a knock-out column: a two-legged tie, the final, a placeholder, or a group's summary. A tie's
/// first club is the first leg's home club; every pair of goals reads first club, second club.
/// </summary>
public class CLMatchCellData
{
    public bool isEmpty, isGroupPlay, isLastDivision, showScoreA, showScoreB, homeExists, awayExists;

    /// <summary>Per slot: the medium name (escaped) with the country's flag after it.</summary>
    public string[] clubNames = [], managerNames = [];

    public long[] clubIDs = [], franchiseIDs = [];

    /// <summary>Group rows 1 to 4: [goal difference, points]; in the final A is [first club's goals, second club's goals].</summary>
    public int[] resultsClubA = [0, 0], resultsClubB = [0, 0], resultsClubC = [0, 0], resultsClubD = [0, 0];

    /// <summary>First and return leg: [first club's goals, second club's goals].</summary>
    public int[] cellMatchA = [0, 0], cellMatchB = [0, 0];

    /// <summary>0 not decided, 1 the first club, 2 the second.</summary>
    public int winningTeam;

    public string groupLetter = "";

    /// <summary>Group row <paramref name="row"/>'s [goal difference, points].</summary>
    public int[] GroupResults(int row) => row switch { 0 => resultsClubA, 1 => resultsClubB, 2 => resultsClubC, _ => resultsClubD };

    public void MakeSlots(int count) =>
        (clubNames, managerNames, clubIDs, franchiseIDs) = (new string[count], new string[count], new long[count], new long[count]);
}
