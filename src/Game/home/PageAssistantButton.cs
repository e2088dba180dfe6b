using Engine.Graphics;
using Engine.Scene;
using Engine.UI;

/// <summary>The round staff-portrait button that opens the page assistant, with a mark telling whether it was read.</summary>
public sealed class PageAssistantButton : Component
{
    public Button buttonPageAssistant = null!;

    public Image imagePageAssistant = null!;

    public Image imagePageAssistantIndicator = null!;

    public Sprite? pageAssistantIconUnread;

    public Sprite? pageAssistantIconRead;

    /// <summary>Runs after a click has opened the assistant.</summary>
    public Action? OnClick;

    /// <summary>Shows the button for an assistant's content, or hides it when there is none.</summary>
    public void Setup(PageAssistant_ModalContent.Content? content, bool shownBefore)
    {
        buttonPageAssistant.OnClick.RemoveAllListeners();
        Owner.SetActive(content is not null);
        if (content is null) return;
        imagePageAssistantIndicator.Sprite = shownBefore ? pageAssistantIconRead : pageAssistantIconUnread;
        imagePageAssistant.Sprite = UtilityFunctions.CheckAvailablePersonnelSprite(content.PersonnelType, true);
        buttonPageAssistant.OnClick.AddListener(() =>
        {
            ConfigManager.Instance?.modalConfig.PopPageAssistant(content);
            imagePageAssistantIndicator.Sprite = pageAssistantIconRead;
            OnClick?.Invoke();
        });
    }
}
