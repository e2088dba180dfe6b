/// <summary>
/// A staff member's notice whose one button retries: on the connecting page it connects again, elsewhere it
/// reloads the page; for a deleted club the button only closes the notice.
/// </summary>
public sealed partial class StaffModalNoButton_ModalContent : StaffMessageContent
{
    public const string OkayTerm = "Misc/Buttons/Okay";

    /// <summary>Set by the connecting slide to its connect; it outlives every notice.</summary>
    public static retryClicked? retryWasClicked;

    public MainButton retryButton = null!;

    /// <summary>The dimmed background, left out for a deleted club.</summary>
    public Engine.Scene.SceneObject backgroundIMG = null!;

    public bool oldClubDeleted;

    public void Set(PersonnelTypes personnelType, string mainText, bool clubDeleted)
    {
        oldClubDeleted = clubDeleted;
        if (clubDeleted)
        {
            backgroundIMG.SetActive(false);
            retryButton.SetLabel(LocalizeHelper.Get(OkayTerm));
        }
        retryButton.ButtonClick = () =>
        {
            StopSliding();
            AnimationOut();
        };
        ShowStaffMember(personnelType);
        mainLabel.Text = mainText;
        AnimationIn();
    }

    public void AnimationOut() => SlideOut(DisableStaffModal);

    public void DisableStaffModal()
    {
        if (oldClubDeleted)
        {
            Modal_Staff.Instance.Hide();
            return;
        }
        // Retrying at once: the notice goes without a fade.
        Modal_Staff.Instance.Reset();
        if (PageManager.Instance.CurrentPageState == PageState.Page_Connecting) retryWasClicked?.Invoke();
        else PageManager.Instance.ReloadPage();
    }
}
