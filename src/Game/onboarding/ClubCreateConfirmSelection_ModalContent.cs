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
/// keeps his name and makes none, unless the page was opened to change his club (the server charges for that).
/// </summary>
public sealed class ClubCreateConfirmSelection_ModalContent : ClubConfirmationContent
{
    /// <summary>The club-creation page's option saying the new club replaces the one the manager holds.</summary>
    public const string OPTS_CHANGE_CLUB = "change_club";

    public Club? newClub;

    public CreateClub_Slide? clubCreateSlide;

    protected override void OnEnable()
    {
        base.OnEnable();
        btnCancel.SetLabel(LocalizeHelper.Get("Misc/Buttons/Cancel"));
        clubCreateSlide = PageManager.Instance.CurrentPageState == PageState.Page_ClubCreate
            ? PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<CreateClub_Slide>()
            : null;
        btnConfirm.SetLabel(LocalizeHelper.Get("Misc/Buttons/Confirm"));
    }

    public void Info(Club info)
    {
        newClub = info;
        clubName.Text = Engine.Text.RichText.Escape(info.name ?? "") + InlineFlags.getFlag(info.country);
        ShowShirtAndName(info.kit);
    }

    /// <summary>The country goes as the club holds it; a failed call leaves the button hidden until the next opening.</summary>
    public override void RandomName()
    {
        btnRandomName.Owner.SetActive(false);
        APICallManager.Instance.PostNoRepost(new Dictionary<string, string> { ["country"] = newClub?.country ?? "" }, RandomNamePath, OnRandomName);
    }

    public void OnRandomName(ApiReply reply)
    {
        playerName.Text = reply.DataUnlessRefused is not { } data ? NameErrorText
            : data["name"] is { } name ? name.Shown() : "";
        btnRandomName.Owner.SetActive(true);
    }

    /// <summary>A blank name is not taken; any other goes as typed, blanks around it included.</summary>
    public override void Confirm()
    {
        var name = playerName.Text;
        if (string.IsNullOrWhiteSpace(name)) return;
        Store.User?.SetManagerName(name);
        CreateClub_Slide.SendTutorialStep(6, 10);
        // A manager who holds a club and did not choose to change it must not end up with a second one.
        var change = PageManager.Instance.CurrentPageOptions?.GetBool(OPTS_CHANGE_CLUB) == true;
        if (Store.CLUBID != 0 && !change || newClub is null) return;
        newClub.managerName = name;
        LoginManager.Instance.CreateClub(newClub, OnCreated, changeClub: Store.CLUBID != 0 && change);
    }

    private void OnCreated(bool created)
    {
        if (created) Tweens.DelayedCall(ShirtChainDelay, Burst).SetTarget(this);
    }

    private void Burst() => BurstShirt(() =>
    {
        if (clubCreateSlide is not { IsDestroyed: false } slide) return;
        slide.StartParticles();
        slide.StartPlayerAnimation();
        slide.EnableConfirmationPanel();
    });
}
