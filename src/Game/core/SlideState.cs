/// <summary>What a slide of the club pages shows; set on the slide in its template.</summary>
public enum SlideState
{
    EMPTY_IGNORE = 0,
    CLUB_OWN = 1,
    CLUB_HISTORY = 2,
    CLUB_PLAYERS = 3,
    CLUB_FIXTURES = 4,
    CLUB_STAFF = 5,
}
