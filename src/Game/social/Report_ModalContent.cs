using Kelvo;
using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;

/// <summary>
/// The report of another club with a reason of up to 100 characters. The reason starts filled in, not as a
/// hint, so an untouched form still says why; blanks send nothing and are told so. A sent report closes the
/// form and says so; a refused one says why and keeps the form.
/// </summary>
public sealed class Report_ModalContent : Component
{
    public const string ReportPath = "club/report-club";
    public const int MessageLimit = 100;
    public const string ChineseLanguage = "zh-CN";
    public const string StartingReason = "reason for report";
    public const string StartingReasonChinese = "举报理由";
    public const string SentTerm = "Users/Report/Sent";
    public const string EmptyReasonTerm = "Users/Report/Empty reason";

    public Label header = null!;
    public MainButton report = null!;
    public MainButton close = null!;
    public InputField inputField = null!;

    public void SetContent(long reportedClubId)
    {
        var chinese = DataManager.Instance.LANGUAGE == ChineseLanguage;
        header.Text = chinese ? "举报用户" : "Report User";
        inputField.CharacterLimit = MessageLimit;
        inputField.ContentType = InputContentType.Standard;
        inputField.Text = chinese ? StartingReasonChinese : StartingReason;
        if (chinese) report.SetLabel("报告");
        inputField.ActivateInputField();
        report.ButtonClick = () => PostReport(reportedClubId);
        close.ButtonClick = () => Modal.Instance.Hide(false);
    }

    public void PostReport(long reportedClubId)
    {
        if (string.IsNullOrWhiteSpace(inputField.Text))
        {
            SocialNotice.Say(LocalizeHelper.Get(EmptyReasonTerm));
            return;
        }
        var fields = new Dictionary<string, string>
        {
            ["message"] = inputField.Text,
            ["club_id"] = reportedClubId.ToString(CultureInfo.InvariantCulture),
        };
        APICallManager.Instance.Post(fields, ReportPath, (ApiReply reply) => OnReported(reply));
    }

    private static void OnReported(ApiReply reply)
    {
        if (reply.Refused)
        {
            SocialNotice.Say(LocalizeHelper.ErrorText(reply.Error));
            return;
        }
        Modal.Instance.Hide(false);
        SocialNotice.Say(LocalizeHelper.Get(SentTerm));
    }
}
