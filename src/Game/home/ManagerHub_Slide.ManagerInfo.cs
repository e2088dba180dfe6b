/*
 * Shows the manager's name, experience and level in the hub's manager panel. OnDataSuccess calls
 * renderManagerInfo only when the reply has no gift, after renderAchievements, and the end of the
 * social flow calls it again while the slide is enabled. Each call rebuilds the panel from
 * hubReply and the club data, then requests the picture, which arrives through a callback.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;

public sealed partial class ManagerHub_Slide
{
    public const string ExperienceLevelTerm = "Clubs/Experience Level";
    public const string ShowMoreTerm = "Misc/Buttons/Show More";

    /// <summary>The progress fill's width at 100 percent, and its height.</summary>
    public const float ProgressFillWidth = 325f;
    public const float ProgressFillHeight = 35.8f;

    public SceneObject managerInfoObj = null!;

    public Image managerIcon = null!;

    public SceneObject managerProgressBar = null!;

    public RectTransform managerProgressFill = null!;

    public SceneObject levelUpEffect = null!;

    public Label managerName = null!;

    public Label managerProgressLabel = null!;

    public Label managerXPLabel = null!;

    /// <summary>The manager's experience and level from the last reply; a booster to spend turns the panel to its level-up look.</summary>
    public void renderManagerInfo()
    {
        // hubReply is null until the first reply, and the social callback is subscribed before
        // that request goes out, so a missing reply must be tolerated.
        if (hubReply?.managerInfo is not { } info || showAchievementPanel) return;
        managerInfoObj.SetActive(true);
        managerName.Text = RichText.Escape(DataManager.Instance.Club.managerName ?? "");
        managerProgressLabel.Text = RichText.Escape(info.xp + " / " + info.nextXp);
        managerXPLabel.Text = LocalizeHelper.Translate(ExperienceLevelTerm) + " " + RichText.Escape(info.level);
        // A percent of 40 gives 40 / 100 * 325 = 130 wide; the height stays fixed.
        managerProgressFill.SizeDelta = new Vector2(info.percent / 100f * ProgressFillWidth, ProgressFillHeight);
        // One booster is enough to swap the progress bar for the effect and turn the button orange
        // without text.
        var levelUp = info.availableBoosters >= 1;
        levelUpEffect.SetActive(levelUp);
        managerProgressBar.SetActive(!levelUp);
        managerInfoBtn.ButtonColor = levelUp ? MainButton.ButtonColors.Orange : MainButton.ButtonColors.Blue;
        managerInfoBtn.SetLabel(levelUp ? "" : LocalizeHelper.Translate(ShowMoreTerm));
        ShowManagerPicture(DataManager.Instance.Club.userId.ToString(CultureInfo.InvariantCulture));
    }

    private void ShowManagerPicture(string userId) => LogoHelper.Instance.GetLogoFromServer(userId, (picture, _) =>
    {
        // Without a picture the icon keeps its current sprite and visibility.
        if (picture is null) return;
        managerIcon.Sprite = picture;
        managerIcon.Owner.SetActive(true);
    });
}
