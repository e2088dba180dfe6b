namespace Engine.Graphics;

/// <summary>
/// Which queued batch last drew over each small square of the target, so a quad can tell whether anything queued
/// after a batch lies under it. Squares are a few pixels wide: a batch's own bounding box would soon cover the
/// whole screen and stop every later quad from joining it.
/// </summary>
internal sealed class CoverageGrid
{
    private const int CellPixels = 4;

    private int[] _latest = [];
    private int[] _stamps = [];
    private int _stamp = 1;
    private int _columns;
    private int _rows;

    public void Resize(int width, int height)
    {
        _columns = Math.Max(1, (width + CellPixels - 1) / CellPixels);
        _rows = Math.Max(1, (height + CellPixels - 1) / CellPixels);
        if (_latest.Length < _columns * _rows)
        {
            _latest = new int[_columns * _rows];
            _stamps = new int[_columns * _rows];
        }
        Clear();
    }

    /// <summary>Forgets every batch (they were drawn).</summary>
    public void Clear()
    {
        if (++_stamp != int.MaxValue) return;
        Array.Clear(_stamps);
        _stamp = 1;
    }

    /// <summary>The index of the latest batch that drew over any part of the box; -1 when none did.</summary>
    public int LatestOver(Rect box)
    {
        if (!Cells(box, out var x0, out var y0, out var x1, out var y1)) return -1;
        var latest = -1;
        for (var y = y0; y <= y1; y++)
        {
            var row = y * _columns;
            for (var x = x0; x <= x1; x++)
                if (_stamps[row + x] == _stamp && _latest[row + x] > latest) latest = _latest[row + x];
        }
        return latest;
    }

    /// <summary>Notes that the batch drew over the box.</summary>
    public void Mark(Rect box, int batch)
    {
        if (!Cells(box, out var x0, out var y0, out var x1, out var y1)) return;
        for (var y = y0; y <= y1; y++)
        {
            var row = y * _columns;
            for (var x = x0; x <= x1; x++)
            {
                var cell = row + x;
                if (_stamps[cell] == _stamp && _latest[cell] >= batch) continue;
                _stamps[cell] = _stamp;
                _latest[cell] = batch;
            }
        }
    }

    private bool Cells(Rect box, out int x0, out int y0, out int x1, out int y1)
    {
        x0 = Math.Max(0, (int)MathF.Floor(box.X / CellPixels));
        y0 = Math.Max(0, (int)MathF.Floor(box.Y / CellPixels));
        x1 = Math.Min(_columns - 1, (int)MathF.Floor(box.XMax / CellPixels));
        y1 = Math.Min(_rows - 1, (int)MathF.Floor(box.YMax / CellPixels));
        return x0 <= x1 && y0 <= y1 && box.Width > 0 && box.Height > 0;
    }
}
