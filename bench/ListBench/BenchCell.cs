using Engine.Lists;

/// <summary>The bench's cell: the template's labels are found by name.</summary>
sealed class BenchCell : CellView;
