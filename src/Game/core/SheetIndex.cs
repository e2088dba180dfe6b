/// <summary>The index of a sprite sheet: the size of its grid cells and the cells' names, row by row.</summary>
public sealed class SheetIndex
{
    public int cellWidth;

    public int cellHeight;

    public string[] names = [];
}
