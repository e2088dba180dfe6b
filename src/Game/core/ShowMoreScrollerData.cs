/// <summary>The row at the end of a paged list that loads the next page; its text is the button's label.</summary>
public sealed class ShowMoreScrollerData : ScrollerData
{
    public string showMoreString = "";
}
