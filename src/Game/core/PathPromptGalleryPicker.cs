using Engine.Resources;

/// <summary>The window's stand-in for the device gallery: a dialog that asks for a picture file's path.</summary>
public sealed class PathPromptGalleryPicker : IGalleryPicker
{
    private GalleryPathPrompt_ModalContent? _open;

    public bool IsBusy => _open is { Owner.IsDestroyed: false };

    public void PickImage(string title, string typeFilter, Action<string?> onPicked) =>
        _open = ModalConfig.PopShared<GalleryPathPrompt_ModalContent>(Templates.Find(GalleryPathPrompt_ModalContentTemplate.Path),
            ModalConfig.FillMoment.Before, c => c.Set(title, onPicked));
}
