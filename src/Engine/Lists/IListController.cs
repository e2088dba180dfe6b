namespace Engine.Lists;

/// <summary>What a list view asks of whoever feeds it: how many cells, how long each is, and the view for each.</summary>
public interface IListController
{
    int GetNumberOfCells(ListView list);

    /// <summary>The cell's length along the list (its height in a vertical list), in UI units.</summary>
    float GetCellViewSize(ListView list, int dataIndex);

    /// <summary>A filled cell for a row, usually taken from <see cref="ListView.GetCellView(CellTemplate)"/>; null leaves a gap.</summary>
    CellView? GetCellView(ListView list, int dataIndex, int cellIndex);
}
