/// <summary>Sort orders of the squad lists; the chosen one is kept under "SquadSortingOption".</summary>
public enum SquadSortingOption
{
    DONT_SORT = 0,
    QUALITY = 1,
    POSITION = 2,
    AGE = 3,
    VALUE = 4,
    POTENTIAL = 5,
    TUTORIAL_QUALITY = 6,
    TUTORIAL_QUALITY_TRAINING = 7,
}
