/// <summary>The transfer market's slide.</summary>
public sealed class Transfer_Slide : Slide
{
    /// <summary>Set while search results stand in place of the search form; a step back then reopens the form.</summary>
    public static bool searchResultHappend;
}
