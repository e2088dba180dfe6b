using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>
/// The parts of the gift card a login-reward dialog holds: the claim that posts its gift, a close that hides the
/// host and hands the hub nothing, and the day line.
/// </summary>
public sealed class LoginRewardCard
{
    public MainButton claimButton = null!;

    public MainButton closeButton = null!;

    public Label dayLabel = null!;

    private readonly LoginGiftClaim _claim = new();

    public void Wire(MainButton claim, MainButton close, Label day, Action onClaim)
    {
        (claimButton, closeButton, dayLabel) = (claim, close, day);
        claim.ButtonClick = () => onClaim();
        close.ButtonClick = () => Modal.Instance.Hide(false);
    }

    /// <summary>The day line, and no closing unclaimed once the gift is due.</summary>
    public void Show(int day, bool canClose)
    {
        dayLabel.Text = LoginRewardDay.Text(day);
        closeButton.Owner.SetActive(canClose);
    }

    /// <summary>Posts the gift; a paid reply goes to <paramref name="keep"/> before the host hides.</summary>
    public void Claim(string giftType, Action<JObject> keep, Action? refused = null) => _claim.Post(giftType, reply =>
    {
        keep(reply);
        SoundManager.Instance.soundConfig.clubStaffBoosterAdded.Play();
        Modal.Instance.Hide(false);
    }, refused);
}
