using Kelvo;
using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;

/// <summary>
/// The report of another club with a reason of up to 100 characters. The reason starts filled in, not as a
/// hint, so an untouched form still says why; only blanks send nothing.
/// </summary>
public sealed class Report_ModalContent : Component
{
    public const string ReportPath = "club/report-club";
    public const int MessageLimit = 100;
    public const string ChineseLanguage = "zh-CN";
    public const string StartingReason = "reason for report";
    public const string StartingReasonChinese = "举报理由";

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
            Modal.Instance.Hide(false);
            return;
        }
        var fields = new Dictionary<string, string>
        {
            ["message"] = inputField.Text,
            ["club_id"] = reportedClubId.ToString(CultureInfo.InvariantCulture),
        };
        APICallManager.Instance.Post(fields, ReportPath, (ApiReply _) => Modal.Instance.Hide(false));
    }
}
