using Kelvo;
using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>
/// The page assistant: a staff member explains the page on screen in a few topics, each a run of advices paged
/// with Next and Previous. Opening records the page (or its slide) as explained. Placeholder words of the advices
/// are filled on the client, those only the server knows after one request, made only when a text needs it.
/// </summary>
public sealed partial class PageAssistant_ModalContent : Component
{
    public const string API_CALL_GET_PAGE_ASSISTANT = "user/get-page-assistant";
    public const string HeaderTerm = "Help/Advice/header";
    public const string NextTerm = "Misc/Next";
    public const string DefaultMaxSkillSum = "2000";

    /// <summary>Room either side of the staff title on its plate.</summary>
    public const float TitlePlatePadding = 20f;

    /// <summary>The placeholders only the server can fill, in the order they are replaced.</summary>
    private static readonly string[] ServerPlaceholders = ["[sllow]", "[sllowplus1]", "[kickofftime]", "[finalkickofftime]", "[day]", "[maxskillsum]"];

    public Content? CurrentContent;

    public WordReplacementBackendData backendData = new();

    /// <summary>While the placeholder request runs the close button does nothing.</summary>
    public bool isLoadingData;

    public SceneObject holderTopicView = null!;

    public SceneObject holderInfoView = null!;

    public MainButton buttonClose = null!;

    public Image imageStaff = null!;

    public Label labelStaffTitle = null!;

    public RectTransform staffTitleBackground = null!;

    public Label labelTopicViewHeader = null!;

    /// <summary>One per topic a page can show; topics beyond them are left out.</summary>
    public MainButton[] buttonsTopic = [];

    public Label labelTextBody = null!;

    public Label labelCounter = null!;

    public MainButton buttonTextNext = null!;

    public MainButton buttonTextPrevious = null!;

    public MainButton buttonHome = null!;

    public CanvasGroup canvasGroupTextBody = null!;

    /// <summary>The advice shown in the advice view.</summary>
    public int adviceIndex;

    protected override void OnEnable()
    {
        labelTopicViewHeader.Text = LocalizeHelper.Translate(HeaderTerm);
        buttonClose.ButtonClick = () =>
        {
            if (!isLoadingData) Modal.Instance.Hide(false);
        };
    }

    public void Setup(Content content)
    {
        if (CurrentSave is null) LoadFile();
        CurrentContent = content;
        ShowStaffMember(content.PersonnelType);
        var pages = PageManager.Instance;
        SaveVisitedStatus(pages.CurrentPageState, pages.CurrentSlide?.GetSlideState() ?? SlideState.EMPTY_IGNORE);
        CheckForWordReplacements(content, ShowTopicView);
    }

    /// <summary>The large portrait and title of the speaker, or of the president when the club lacks him; the plate fits the title.</summary>
    private void ShowStaffMember(PersonnelTypes speaker)
    {
        imageStaff.Sprite = UtilityFunctions.CheckAvailablePersonnelSprite(speaker, small: false);
        labelStaffTitle.Text = UtilityFunctions.CheckAvailablePersonnelTitel(speaker);
        var hasTitle = labelStaffTitle.Text.Length >= 2;
        staffTitleBackground.Owner.SetActive(hasTitle);
        if (hasTitle) staffTitleBackground.SizeDelta = new Vector2(labelStaffTitle.PreferredWidth + TitlePlatePadding, staffTitleBackground.SizeDelta.Y);
    }

    private void CheckForWordReplacements(Content content, Action OnComplete)
    {
        if (NeedCallAPI(content)) LoadData(() => CheckAndReplaceWords(content, OnComplete));
        else CheckAndReplaceWords(content, OnComplete);
    }

    private static bool NeedCallAPI(Content content) =>
        content.Topics.Any(topic => CheckForMatchBackend(topic.Title) || topic.Advices.Any(CheckForMatchBackend));

    private static bool CheckForMatchBackend(string s) => ServerPlaceholders.Any(placeholder => s.Contains(placeholder, StringComparison.Ordinal));

    /// <summary>Changes the content in place, so the same content opened again needs no request.</summary>
    private void CheckAndReplaceWords(Content content, Action? OnComplete)
    {
        foreach (var topic in content.Topics)
        {
            topic.Title = ReplaceWord(topic.Title);
            for (var i = 0; i < topic.Advices.Count; i++) topic.Advices[i] = ReplaceWord(topic.Advices[i]);
        }
        OnComplete?.Invoke();
    }

    private string ReplaceWord(string str) => str
        .Replace("[sllow]", LocalizeHelper.GetFormattedLeagueNameFromAbbreviation(backendData.SlLow), StringComparison.Ordinal)
        .Replace("[sllowplus1]", LocalizeHelper.GetFormattedLeagueNameFromAbbreviation(backendData.SlLowPlusOne), StringComparison.Ordinal)
        .Replace("[kickofftime]", Outside(backendData.KickOffTIme), StringComparison.Ordinal)
        .Replace("[finalkickofftime]", Outside(backendData.FinalKickOffTime), StringComparison.Ordinal)
        .Replace("[day]", Outside(backendData.Day), StringComparison.Ordinal)
        .Replace("[franchise]", Outside(DataManager.Instance.FRANCHISENAMEMED), StringComparison.Ordinal)
        .Replace("[credits]", SpriteHelper.CREDIT_COIN, StringComparison.Ordinal)
        .Replace("[maxskillsum]", Outside(backendData.MaxSkillSum), StringComparison.Ordinal);

    /// <summary>Server and session texts join the advice as plain text, never as tags.</summary>
    private static string Outside(string? text) => RichText.Escape(text ?? "");

    /// <summary>A failed request ends like an empty reply: the topics show with the server's placeholders removed.</summary>
    private void LoadData(Action OnReturn)
    {
        PageManager.ShowLoadingOverlay(true);
        isLoadingData = true;
        void Return()
        {
            isLoadingData = false;
            OnReturn();
            PageManager.HideLoadingOverlay();
        }
        APICallManager.Instance.Post(API_CALL_GET_PAGE_ASSISTANT, (ApiReply reply) =>
        {
            StoreReplacements(reply);
            Return();
        }, _ => Return());
    }

    private void StoreReplacements(ApiReply reply)
    {
        if (reply.DataUnlessRefused is not { } data || !JsonUtilityFunctions.CheckIfJTokenExists(data["replace"])) return;
        if (data["replace"] is not JObject replace) return;
        backendData.SlLow = TextOf(replace, "[sllow]");
        backendData.SlLowPlusOne = TextOf(replace, "[sllowplus1]");
        backendData.KickOffTIme = TextOf(replace, "[kickofftime]");
        backendData.FinalKickOffTime = TextOf(replace, "[finalkickofftime]");
        backendData.Day = TextOf(replace, "[day]");
        backendData.MaxSkillSum = TextOf(replace, "[maxskillsum]") ?? DefaultMaxSkillSum;
    }

    private static string? TextOf(JObject replace, string key) =>
        JsonUtilityFunctions.CheckIfJTokenExists(replace[key]) ? replace[key]!.ToString() : null;

    private void ShowTopicView()
    {
        var topics = CurrentContent!.Topics;
        if (topics.Count == 1)
        {
            ShowSingleTopicView();
            return;
        }
        ToggleInfoView(false);
        for (var i = 0; i < buttonsTopic.Length; i++)
        {
            var button = buttonsTopic[i];
            button.Owner.SetActive(i < topics.Count);
            if (i >= topics.Count) continue;
            var topic = topics[i];
            button.SetLabel(topic.Title);
            button.ButtonClick = () => ShowInfoView(topic);
        }
    }

    private void ShowSingleTopicView()
    {
        foreach (var button in buttonsTopic) button.Owner.SetActive(false);
        var topic = CurrentContent!.Topics[0];
        ShowInfoView(topic);
        buttonHome.Owner.SetActive(false);
        if (topic.Advices.Count != 1) return;
        foreach (var paging in new[] { buttonTextNext, buttonTextPrevious })
        {
            paging.ButtonColor = MainButton.ButtonColors.Grey;
            paging.IsInteractable = false;
        }
    }

    private void ToggleInfoView(bool toggle)
    {
        holderTopicView.SetActive(!toggle);
        holderInfoView.SetActive(toggle);
    }

    private void ShowInfoView(Topic topic)
    {
        ToggleInfoView(true);
        adviceIndex = 0;
        DrawText(topic, adviceIndex);
        buttonTextNext.SetLabel(LocalizeHelper.Translate(NextTerm));
        buttonTextNext.IsInteractable = true;
        buttonTextNext.ButtonColor = MainButton.ButtonColors.Green;
        buttonTextNext.ButtonClick = () => Step(topic, 1);
        buttonTextPrevious.IsInteractable = true;
        buttonTextPrevious.ButtonColor = MainButton.ButtonColors.Blue;
        buttonTextPrevious.ButtonClick = () => Step(topic, -1);
        buttonHome.ButtonClick = ShowTopicView;
    }

    /// <summary>On to the next or back to the previous advice, round from the last to the first and back.</summary>
    private void Step(Topic topic, int by)
    {
        var count = Math.Max(1, topic.Advices.Count);
        adviceIndex = (adviceIndex + by + count) % count;
        DrawText(topic, adviceIndex);
    }

    private void DrawText(Topic advice, int index)
    {
        labelTextBody.Text = advice.Advices.Count > 0 ? advice.Advices[index] : "";
        labelCounter.Text = (index + 1) + " / " + advice.Advices.Count;
        LeanTweenHelper.FadeInContent(canvasGroupTextBody);
    }
}
