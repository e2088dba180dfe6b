using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Widgets;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The confirmation of the chosen club: its shirt, its name and the manager's name, his own or one the server
/// offers. Confirm has the server make the club, then keep the name; the shirt wobbles and bursts, the slide's
/// celebration begins and the dialog closes. A refused name leaves the club made and asks only for the name.
/// </summary>
public sealed class TeamSelectConfirmSelection_ModalContent : ClubConfirmationContent
{
    public const string SetNamePath = "user/set-manager-name";
    public const string TeamPickStep = "tut_teamPick";

    /// <summary>Runs over Confirm when a name is taken.</summary>
    public SceneObject confirmSwoosh = null!;

    public Franchise? currentFranchise;

    public TeamSelect_Slide? teamSelectSlide;

    /// <summary>Set once the server has made the club, so a second Confirm sends only the name.</summary>
    private bool _clubCreated;

    protected override void OnEnable()
    {
        TeamSelect_Slide.SendTutorialStep(20);
        base.OnEnable();
        if (PageManager.Instance.CurrentPageState == PageState.Page_Login_Select_Team)
            teamSelectSlide = PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<TeamSelect_Slide>();
    }

    public void Info(Franchise info)
    {
        currentFranchise = info;
        clubName.Text = Engine.Text.RichText.Escape(info.name ?? "");
        ShowShirtAndName(info.kit);
    }

    public override void RandomName()
    {
        TeamSelect_Slide.SendTutorialStep(30);
        btnRandomName.Owner.SetActive(false);
        APICallManager.Instance.PostNoRepost(new Dictionary<string, string> { ["country"] = currentFranchise?.country ?? "" }, RandomNamePath,
            RandomNameSuccess);
    }

    public void RandomNameSuccess(ApiReply reply)
    {
        Engine.Log.Debug("Random manager name: " + reply.Whole.ToString(Newtonsoft.Json.Formatting.None));
        playerName.Text = reply.DataUnlessRefused is not { } data ? NameErrorText : TextOf(data["name"]);
        btnRandomName.Owner.SetActive(true);
    }

    /// <summary>A blank name is not taken; any other is kept as typed, blanks around it included.</summary>
    public override void Confirm()
    {
        var name = playerName.Text;
        if (string.IsNullOrWhiteSpace(name)) return;
        confirmSwoosh.SetActive(true);
        SaveManagerName();
        TeamSelect_Slide.SendTutorialStep(40);
        if (_clubCreated) SendName();
        else if (currentFranchise is { } franchise) LoginManager.Instance.CreateClub(franchise.id, OnClubCreated);
    }

    public void SaveManagerName() => Store.User?.SetManagerName(playerName.Text);

    public void OnDataSuccess(ApiReply? reply)
    {
        if (reply is { HasErrorKey: false }) Tweens.DelayedCall(ShirtChainDelay, HideTShirt).SetTarget(this);
    }

    /// <summary>The shirt swells, shrinks, springs out and bursts; then the slide celebrates and the dialog closes.</summary>
    public void HideTShirt() => BurstShirt(() =>
    {
        if (teamSelectSlide is not { IsDestroyed: false } slide) return;
        slide.StartParticles();
        slide.StartPlayerAnimation();
        slide.EnableConfirmationPanel();
    });

    private void OnClubCreated(bool created)
    {
        if (!created) return;
        _clubCreated = true;
        Brisko_DeltaDNA.SendTutEvent(TeamPickStep);
        SendName();
    }

    private void SendName() =>
        APICallManager.Instance.Post(new Dictionary<string, string> { ["manager_name"] = playerName.Text }, SetNamePath, OnDataSuccess);

    private static string TextOf(JToken? value) => value is JValue { Value: not null } v ? v.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
}
