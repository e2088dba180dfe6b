namespace Engine.Storage;

/// <summary>
/// One instance per data folder: made on first use and made again when the folder changes,
/// letting the old one finish first.
/// </summary>
internal sealed class FolderBound<T>(Func<string, T> open, Action<T> finish) where T : class
{
    private T? _value;
    private string? _folder;

    public T Value
    {
        get
        {
            var folder = DataFolder.Current;
            if (_value is null || _folder != folder)
            {
                Close();
                _value = open(folder);
                _folder = folder;
            }
            return _value;
        }
    }

    /// <summary>The instance if one is open, without opening one.</summary>
    public T? Opened => _value;

    /// <summary>Finishes and forgets the instance; the next use opens it again from disk.</summary>
    public void Close()
    {
        if (_value is not null) finish(_value);
        _value = null;
        _folder = null;
    }
}
