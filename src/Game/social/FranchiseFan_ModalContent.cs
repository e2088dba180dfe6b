/*
 * Runs a modal in which the player picks a franchise and sends the choice to the server. SetData
 * has to come first: it stores the callback, wires the buttons and posts for the list, and the
 * reply updates DataManager and _price before Render draws both columns from DataManager.
 * SetFranchiseConfirm then opens the panel for one franchise, whose confirm button leads through
 * SendChange to OnChanged. A reply with a club is copied into the session, followed by the
 * callback and the closing, while one without a club shows its error.
 */
using System.Globalization;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// Choosing the franchise the club supports: countries on the left, at first the most popular franchises on the
/// right, a country's franchises by name once it is tapped, and a confirm panel with the franchise's shirt and
/// the price of the change. A confirmed change replaces the session's club and franchise and is handed to the
/// opener once; a refusal keeps the chooser open with the pressed confirm spent.
/// </summary>
public sealed class FranchiseFan_ModalContent : Component
{
    public const string FranchisesPath = "club/get-franchises";
    public const string SetFranchisePath = "club/set-franchise";
    public const int ShirtRenderSize = 1024;

    /// <summary>How far right the columns start before they slide in.</summary>
    public const float EntryOffset = 600f;

    public Label header_SelectC = null!, header_SelectF = null!, header_MostPop = null!, clubName = null!;
    public MainButton close = null!, select = null!, btnCancel = null!, btnConfirm = null!, btnConfirmPro = null!;
    public ClubCreateScrollerController teamSelecetScrollerController = null!;
    public CanvasGroup countrySelect = null!, clubSelect = null!, confirm = null!;
    public MagicScroll magicScrollTeams = null!;
    public SceneObject teamShirtPictureHolder = null!;
    public PhotoShootRequester psRequester = null!;

    /// <summary>Says why a change was refused.</summary>
    public Label refusal = null!;

    /// <summary>
    /// Set by SetFranchiseConfirm and kept after a cancel; SendChange does nothing while it is
    /// null.
    /// </summary>
    public Franchise? currentFranchise;
    public Action<Franchise>? _callback;
    /// <summary>
    /// Price from the last list reply that had data, 0 until then. It picks the confirm button: 0
    /// shows btnConfirm, 1 or more shows btnConfirmPro with the number on it.
    /// </summary>
    public int _price;

    protected override void OnEnable()
    {
        // Both columns start transparent and stay so until StartEntrance runs after the list
        // reply.
        countrySelect.Alpha = 0f;
        clubSelect.Alpha = 0f;
        header_SelectC.Text = LocalizeHelper.Get("Users/Select Country");
        header_SelectF.Text = LocalizeHelper.Get("Users/Select Favourite Team");
        header_MostPop.Text = LocalizeHelper.Get("Users/Most Popular");
    }

    public void SetData(Action<Franchise> callback)
    {
        _callback = callback;
        // Despite its name, select closes the modal just as close does; a franchise is chosen
        // through SetFranchiseConfirm.
        select.ButtonClick = () => Modal.Instance.Hide(false);
        close.ButtonClick = () => Modal.Instance.Hide(false);
        btnCancel.ButtonClick = CancelConfirm;
        btnConfirm.ButtonClick = () => SendChange(btnConfirm);
        btnConfirmPro.ButtonClick = () => SendChange(btnConfirmPro);
        APICallManager.Instance.Post(new Dictionary<string, string>(), FranchisesPath, OnFranchises);
    }

    /// <summary>A reply without "data" renders what the session already holds.</summary>
    private void OnFranchises(JObject reply)
    {
        // The reply can arrive after the modal is gone, and its columns must not be touched then.
        if (Owner.IsDestroyed) return;
        var list = FranchiseListReply.FromReply(reply);
        if (list.data is { } data)
        {
            DataManager.Instance.SetFranchises(data);
            _price = list.price;
        }
        Render();
    }

    private void Render()
    {
        var byCountry = DataManager.Instance.FranchisesByCountry;
        teamSelecetScrollerController.FillScrollerCountries([.. byCountry.Keys], byCountry);
        teamSelecetScrollerController.ClubScrollerFiller.FillPopularClubs(DataManager.Instance.PopularFranchises);
        magicScrollTeams.Set();
        StartEntrance();
    }

    /// <summary>The country column shows and slides in, then the club column fades and slides in after it.</summary>
    private void StartEntrance()
    {
        var country = countrySelect.Transform;
        var club = clubSelect.Transform;
        // The resting X of both columns is read before either moves, because a slide starts at
        // rest + 600 and must end at rest: a column resting at 30 jumps to 630 and returns to 30.
        var (countryRest, clubRest) = (country.LocalPosition.X, club.LocalPosition.X);
        // A fade of zero length shows the country column at once, and its start callback offsets
        // the column and begins the slide. The club column waits for that slide to complete, so a
        // broken chain would leave it transparent.
        countrySelect.TweenAlpha(1f, 0f).SetEase(Ease.InQuart).SetTarget(this).OnStart(() =>
        {
            country.LocalPosition = country.LocalPosition with { X = countryRest + EntryOffset };
            country.TweenLocalPositionX(countryRest, 0.005f).SetEase(Ease.InQuart).SetTarget(this).OnComplete(() =>
            {
                clubSelect.TweenAlpha(1f, 0.05f).SetEase(Ease.InQuart).SetTarget(this);
                club.LocalPosition = club.LocalPosition with { X = clubRest + EntryOffset };
                club.TweenLocalPositionX(clubRest, 0.005f).SetEase(Ease.InQuart).SetTarget(this);
            });
        });
    }

    public void SetFranchiseConfirm(Franchise info)
    {
        confirm.Owner.SetActive(true);
        currentFranchise = info;
        // Escaped so that markup characters in a name show as plain text; a missing name gives an
        // empty label.
        clubName.Text = Engine.Text.RichText.Escape(info.name ?? "");
        // Clears the reason left by an earlier refusal, which may concern another franchise.
        refusal.Text = "";
        teamShirtPictureHolder.SetActive(true);
        psRequester.CustomRenderSize = ShirtRenderSize;
        psRequester.SetTexture(info.kit, releaseOnDisable: true);
        btnCancel.SetLabel(LocalizeHelper.Get("Misc/Buttons/Cancel"));
        var confirmTerm = LocalizeHelper.Get("Misc/Buttons/Confirm");
        if (_price < 1)
        {
            btnConfirm.Owner.SetActive(true);
            btnConfirm.SetLabel(confirmTerm);
        }
        else
        {
            btnConfirmPro.Owner.SetActive(true);
            Engine.Log.Info("PRICE PRO: " + _price.ToString(CultureInfo.InvariantCulture));
            btnConfirmPro.SetLabel(confirmTerm);
            btnConfirmPro.SetLabelPro(_price, "");
        }
        confirm.Alpha = 1f;
    }

    private void CancelConfirm()
    {
        confirm.Alpha = 0f;
        confirm.Owner.SetActive(false);
    }

    /// <summary>The pressed button stays spent for the chooser's life, whatever the answer.</summary>
    private void SendChange(MainButton pressed)
    {
        // The reply handler captures this local, so opening another franchise while the call runs
        // does not change which one OnChanged reports.
        if (currentFranchise is not { } franchise) return;
        pressed.IsInteractable = false;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["franchise_id"] = franchise.id.ToString(CultureInfo.InvariantCulture) },
            SetFranchisePath, reply => OnChanged(franchise, reply));
    }

    private void OnChanged(Franchise franchise, JObject reply)
    {
        var store = DataManager.Instance;
        // Stands before the destroyed check, so it also runs when the chooser was closed while the
        // call was under way.
        if (!store.FIRST_FAN_OF_FRANCHISE)
        {
            DeltaDNAEventHelper.SendTutorialEvent(store.USERID.ToString(CultureInfo.InvariantCulture), 3, 7, 20, 2);
            store.SetFirstFanOfFranchse(true);
        }
        if (Owner.IsDestroyed) return;
        var answer = SetFranchiseReply.FromReply(reply);
        // A missing club is what marks a refusal; returning before Apply leaves the session's club
        // as it was.
        if (answer.club is not { } club)
        {
            refusal.Text = LocalizeHelper.ErrorText(answer.error);
            return;
        }
        // The session is updated first, so the callback already finds the new club there. It
        // receives the franchise picked from the list, not the one inside the reply.
        Apply(store, club);
        _callback?.Invoke(franchise);
        Modal.Instance.Hide(false);
    }

    private static void Apply(DataManager store, Club club)
    {
        store.Club = club;
        store.SetClubId(club.id);
        store.SetClubName(club.name);
        store.SetClubNameMed(club.nameMed);
        // Stored in lower case, so "GB" becomes "gb"; a null country stays null.
        store.SetCountry(club.country?.ToLowerInvariant());
        store.SetClubKit(club.kit);
        store.SetClubFranchiseID(club.franchiseId);
        store.SetFranchiseName(club.franchise?.name);
        store.SetFranchiseNameMed(club.franchise?.nameMed);
        // The kit comes from the loaded franchise list, matched by id; without a match the stored
        // franchise kit stays unchanged.
        if (store.allFranchiseClubs.FirstOrDefault(f => f.id == club.franchiseId) is { } known) store.SetFranchiseKit(known.kit);
    }
}
