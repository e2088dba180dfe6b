using Engine.Tweening;

/// <summary>The page assistant, introduced by the president the first time.</summary>
public static class PageAssistantDialogs
{
    /// <summary>
    /// The first time on the device the president introduces the assistant, whose button closes the message and
    /// opens the assistant once the close has completed; the flag is set before the introduction is seen.
    /// </summary>
    public static void PopPageAssistant(this ModalConfig dialogs, PageAssistant_ModalContent.Content content)
    {
        if (!PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.PAGE_ASSISTANT_FIRST_TIME_SHOWN))
        {
            dialogs.OpenPageAssistant(content);
            return;
        }
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.PAGE_ASSISTANT_FIRST_TIME_SHOWN);
        dialogs.PopStaffModal(PersonnelTypes.PRESIDENT, LocalizeHelper.Get("Help/Advice_explainintro"), LocalizeHelper.Get("Help/I am ready to learn"), () =>
        {
            Modal_Staff.Instance.Hide();
            Tweens.DelayedCall(ModalConfig.PageAssistantAfterIntroDelay, () => dialogs.OpenPageAssistant(content));
        });
    }

    public static void OpenPageAssistant(this ModalConfig dialogs, PageAssistant_ModalContent.Content content) =>
        ModalConfig.PopShared<PageAssistant_ModalContent>(dialogs.pageAssistantModal, ModalConfig.FillMoment.OnBeforeShow, c => c.Setup(content));
}
