using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;
using Kelvo;

/// <summary>
/// What the two club confirmations share: the club's name, its shirt, the manager's name field with its caption
/// and the new-name button, Cancel and Confirm. Cancel hides the shirt and closes the dialog; a name that leaves
/// the field is censored once the forbidden words are loaded.
/// </summary>
public abstract class ClubConfirmationContent : Component
{
    public const string RandomNamePath = "public/get-random-manager-name";
    public const string ManagerNameTerm = "Users/Manager Name";

    /// <summary>What the field shows when no name could be had.</summary>
    public const string NameErrorText = "Error";

    public const int ShirtRenderSize = 1024;

    /// <summary>How long after the server's yes the shirt starts to burst.</summary>
    public const float ShirtChainDelay = 0.2f;

    public MainButton btnCancel = null!, btnConfirm = null!, btnRandomName = null!;

    public Label managerNameDescription = null!, clubName = null!;

    public InputField playerName = null!;

    public SceneObject teamShirtPictureHolder = null!;

    /// <summary>The shirt the burst scales; its resting scale is <see cref="ClubConfirmationCardNode.ShirtScale"/>.</summary>
    public SceneObject tshirtModel = null!;

    public PhotoShootRequester psRequester = null!;

    protected static DataManager Store => DataManager.Instance;

    protected override void OnEnable()
    {
        btnCancel.ButtonClick = () =>
        {
            teamShirtPictureHolder.SetActive(false);
            Modal.Instance.Hide(false);
        };
        btnConfirm.ButtonClick = Confirm;
        playerName.OnDeselected.AddListener(CensorName);
        btnRandomName.ButtonClick = RandomName;
        managerNameDescription.Text = LocalizeHelper.Get(ManagerNameTerm) + ":";
    }

    protected override void OnDisable() => playerName.OnDeselected.RemoveListener(CensorName);

    public abstract void Confirm();

    public abstract void RandomName();

    /// <summary>Shows the club's shirt and the manager's name, or asks for a random one when he has an empty name.</summary>
    protected void ShowShirtAndName(ClubKit? kit)
    {
        teamShirtPictureHolder.SetActive(true);
        psRequester.CustomRenderSize = ShirtRenderSize;
        psRequester.SetTexture(kit, releaseOnDisable: true);
        var name = Store.User?.managerName;
        if (name == "") RandomName();
        else playerName.Text = name ?? "";
    }

    /// <summary>The shirt swells, shrinks, springs out and bursts; then <paramref name="celebrate"/> runs and the dialog closes.</summary>
    protected void BurstShirt(Action celebrate) => ShirtBurst.Play(tshirtModel, () =>
    {
        celebrate();
        tshirtModel.SetActive(false);
        Modal.Instance.Hide(false);
    });

    private void CensorName(string text)
    {
        if (PageManager.Instance.App.ForbiddenWords is { } words) playerName.Text = Censor.CensorText(text, words);
    }
}
