/// <summary>The kinds of staff a club can have; the president is always there.</summary>
public enum PersonnelTypes
{
    NONE = 0,
    PRESIDENT = 1,
    SPORTING_DIRECTOR = 2,
    FINANCIAL_DIRECTOR = 3,
    ASSISTANT_MANAGER = 4,
    PHYSIO = 5,
    STADIUM_MANAGER = 6,
    YOUTH_ACADEMY_COACH = 7,
    SECRETARY = 8,
}
