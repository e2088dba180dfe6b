/// <summary>The device's picker of one picture: whether it is open already, and the chosen file's path or null when cancelled.</summary>
public interface IGalleryPicker
{
    bool IsBusy { get; }

    void PickImage(string title, string typeFilter, Action<string?> onPicked);
}
