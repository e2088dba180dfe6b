using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Widgets;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The designed club's confirmation: its name and flag, its shirt and the manager's name, his own or one the
/// server offers. Confirm has the server make the club; then the shirt bursts, the wizard celebrates and the
/// dialog closes. A refused creation leaves the dialog open for another try; a manager who already holds a club
/// keeps his name and makes none.
/// </summary>
public sealed class ClubCreateConfirmSelection_ModalContent : Component
{
    public const string RandomNamePath = TeamSelectConfirmSelection_ModalContent.RandomNamePath;
    public const int ShirtRenderSize = TeamSelectConfirmSelection_ModalContent.ShirtRenderSize;

    public MainButton btnCancel = null!, btnConfirm = null!, btnRandomName = null!;

    public Label managerNameDescription = null!, clubName = null!;

    public InputField playerName = null!;

    public SceneObject teamShirtPictureHolder = null!, tshirtModel = null!;

    public PhotoShootRequester psRequester = null!;

    public Club? newClub;

    public CreateClub_Slide? clubCreateSlide;

    private static DataManager Store => DataManager.Instance;

    protected override void OnEnable()
    {
        btnCancel.SetLabel(LocalizeHelper.Get("Misc/Buttons/Cancel"));
        btnCancel.ButtonClick = () =>
        {
            teamShirtPictureHolder.SetActive(false);
            Modal.Instance.Hide(false);
        };
        clubCreateSlide = PageManager.Instance.CurrentPageState == PageState.Page_ClubCreate
            ? PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<CreateClub_Slide>()
            : null;
        btnConfirm.SetLabel(LocalizeHelper.Get("Misc/Buttons/Confirm"));
        btnConfirm.ButtonClick = Confirm;
        playerName.OnDeselected.AddListener(CensorName);
        btnRandomName.ButtonClick = RandomName;
        managerNameDescription.Text = LocalizeHelper.Get(TeamSelectConfirmSelection_ModalContent.ManagerNameTerm) + ":";
    }

    protected override void OnDisable() => playerName.OnDeselected.RemoveListener(CensorName);

    public void Info(Club info)
    {
        newClub = info;
        clubName.Text = Engine.Text.RichText.Escape(info.name ?? "") + InlineFlags.getFlag(info.country);
        teamShirtPictureHolder.SetActive(true);
        psRequester.CustomRenderSize = ShirtRenderSize;
        psRequester.SetTexture(info.kit, releaseOnDisable: true);
        var name = Store.User?.managerName;
        if (name == "") RandomName();
        else playerName.Text = name ?? "";
    }

    /// <summary>The country goes as the club holds it; a failed call leaves the button hidden until the next opening.</summary>
    public void RandomName()
    {
        btnRandomName.Owner.SetActive(false);
        APICallManager.Instance.PostNoRepost(new Dictionary<string, string> { ["country"] = newClub?.country ?? "" }, RandomNamePath, OnRandomName);
    }

    public void OnRandomName(JObject reply)
    {
        playerName.Text = reply.ContainsKey("error") || reply["data"] is not JObject data ? TeamSelectConfirmSelection_ModalContent.NameErrorText
            : data["name"] is { } name ? name.Shown() : "";
        btnRandomName.Owner.SetActive(true);
    }

    /// <summary>A blank name is not taken; any other goes as typed, blanks around it included.</summary>
    public void Confirm()
    {
        var name = playerName.Text;
        if (string.IsNullOrWhiteSpace(name)) return;
        Store.User?.SetManagerName(name);
        CreateClub_Slide.SendTutorialStep(6, 10);
        // A manager who holds a club came here to change it: the wizard must not make a second one.
        if (Store.CLUBID != 0 || newClub is null) return;
        newClub.managerName = name;
        LoginManager.Instance.CreateClub(newClub, OnCreated);
    }

    private void OnCreated(bool created)
    {
        if (created) Tweens.DelayedCall(TeamSelectConfirmSelection_ModalContent.ShirtChainDelay, Burst).SetTarget(this);
    }

    private void Burst() => ShirtBurst.Play(tshirtModel, () =>
    {
        if (clubCreateSlide is { IsDestroyed: false } slide)
        {
            slide.StartParticles();
            slide.StartPlayerAnimation();
            slide.EnableConfirmationPanel();
        }
        tshirtModel.SetActive(false);
        Modal.Instance.Hide(false);
    });

    private void CensorName(string text)
    {
        if (AppManager.Instance.BadBadWordsList is { } words) playerName.Text = Censor.CensorText(text, words);
    }
}
