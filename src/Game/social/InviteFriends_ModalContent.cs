/*
 * Fills the invite dialog and keeps its friend list, search text and selection in step. Set
 * chooses a panel by the store's login state; when connected, it copies the store's invitable
 * friends into allProfiles and draws them through FilterProfiles and RenderList. Requests go out
 * from UpdateInviatables, and the reply is written to the store before Set runs again, so the
 * store feeds the list on each pass. The selection itself lives in the scroller controller, which
 * the label, the check mark and the invite read. The widget fields must be assigned before Set is
 * called.
 */
using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// Inviting friends from the social network: connected, the invitable friends six to a row, searchable by name,
/// the first 50 shown selected; not connected, only the offer to connect. The list is asked for once per
/// opening, at the first change of the search, and after a connect.
/// </summary>
public sealed class InviteFriends_ModalContent : Component
{
    public const string InvitablePath = "user/get-facebook-invitable-friends";
    /// <summary>
    /// Both the number handed to SelectProfiles and the count from which the check mark is on.
    /// </summary>
    public const int MAXIMUM_SELECTED_DEFAULT = 50;

    public MainButton buttonInvite = null!, buttonSelectMaximum = null!, buttonClose = null!, facebookConnect = null!;
    public SceneObject selectMaximumMark = null!, connectedPanel = null!, notConnectedPanel = null!;
    public Label labelFriendsSelected = null!, labelHeader = null!, labelInputFieldPlaceholder = null!, connectToFacebook = null!;
    public InputField inputField = null!;
    public InviteFriendsScrollerController scrollerController = null!;

    public List<InviteFriendsProfileInfo> allProfiles = [];
    public List<InviteFriendsProfileInfo> filteredProfiles = [];
    /// <summary>
    /// Raised before the first search request goes out, so later changes send no second one. A
    /// connect asks through ResetModal, which does not look at it.
    /// </summary>
    public bool dataUpdateCalled;
    /// <summary>
    /// Null until the first change, so even an empty first text counts as new; Set reuses it to
    /// keep the filter when the list is refilled.
    /// </summary>
    public string? previousInput;

    private bool _wired;

    /// <summary>The texts and bindings, made once, when the launcher first fills the content.</summary>
    private void Wire()
    {
        // Set runs again after each usable reply; without this guard OnSearchChanged would be
        // added to the input field a second time.
        if (_wired) return;
        _wired = true;
        labelHeader.Text = LocalizeHelper.Get("Users/Invite friends");
        buttonInvite.SetLabel(LocalizeHelper.Get("Users/Invite"));
        buttonSelectMaximum.SetLabel(LocalizeHelper.Get("Users/FriendsCenter/Select maximum"));
        labelInputFieldPlaceholder.Text = LocalizeHelper.Get("Users/FriendsCenter/Search friends");
        buttonInvite.ButtonClick = Invite;
        buttonSelectMaximum.ButtonClick = () => scrollerController.SelectProfiles(MAXIMUM_SELECTED_DEFAULT);
        buttonClose.ButtonClick = () => Modal.Instance.Hide(false);
        inputField.OnValueChanged.AddListener(OnSearchChanged);
    }

    public void Set()
    {
        Wire();
        var store = DataManager.Instance;
        if (!store.FacebookIsLoggedIn)
        {
            connectedPanel.SetActive(false);
            notConnectedPanel.SetActive(true);
            connectToFacebook.Text = LocalizeHelper.Get("Users/Settings/Connect to never lose and play with friends");
            // Removing before adding keeps one subscription however often Set runs unconnected;
            // removing an absent handler does nothing.
            FacebookConnectionSystem.onFacebookDone -= ResetModal;
            FacebookConnectionSystem.onFacebookDone += ResetModal;
            facebookConnect.SetLabel("<sprite=16>" + LocalizeHelper.Get("Users/Connect"));
            facebookConnect.ButtonColor = MainButton.ButtonColors.Green;
            facebookConnect.ButtonClick = FacebookConnectionSystem.FacebookConnect;
            return;
        }
        notConnectedPanel.SetActive(false);
        connectedPanel.SetActive(true);
        allProfiles = [];
        // With no list in the store yet, allProfiles stays empty and nothing is drawn.
        if (store.InvitableFriends is not { } friends) return;
        foreach (var friend in friends)
            allProfiles.Add(new InviteFriendsProfileInfo { id = friend.id ?? "", name = friend.name, picture = friend.url });
        FilterProfiles(previousInput ?? "");
    }

    public void FilterProfiles(string keyWord)
    {
        if (keyWord.Length == 0)
        {
            RenderList(allProfiles);
            return;
        }
        // A profile without a name matches no keyword, but still shows while the search is empty.
        filteredProfiles = allProfiles.Where(p => p.name?.Contains(keyWord, StringComparison.OrdinalIgnoreCase) == true).ToList();
        RenderList(filteredProfiles);
    }

    public void RenderList(List<InviteFriendsProfileInfo> profilesToRender)
    {
        scrollerController.FillData(profilesToRender);
        scrollerController.SelectProfiles(MAXIMUM_SELECTED_DEFAULT);
    }

    private void OnSearchChanged(string text)
    {
        if (!dataUpdateCalled)
        {
            dataUpdateCalled = true;
            UpdateInviatables();
        }
        if (text == previousInput) return;
        FilterProfiles(text);
        previousInput = text;
        // FilterProfiles has just selected through RenderList, so this clear must come after it
        // for a changed search to end with nothing selected.
        if (scrollerController.selectedIDs.Count > 0) scrollerController.ClearAllSelected();
    }

    public void UpdateInviatables() => APICallManager.Instance.Post(new Dictionary<string, string>
    {
        ["facebook_token"] = DataManager.Instance.FacebookToken,
        ["expand"] = "1",
    }, InvitablePath, OnInvitableFriendsUpdated);

    public void OnInvitableFriendsUpdated(ApiReply reply)
    {
        // The reply may come after the dialog is gone, and a reply without an array at this path
        // leaves the stored list as it was.
        if (Owner.IsDestroyed || reply.Data?.SelectToken("fb_data.data") is not JArray friends) return;
        DataManager.Instance.InvitableFriends = InvitableFriend.FriendsFromToken(friends);
        Set();
    }

    public void ResetModal()
    {
        if (Owner.IsDestroyed) return;
        // Hides the offer at once; the connected panel waits for the reply, whose handler calls
        // Set.
        notConnectedPanel.SetActive(false);
        UpdateInviatables();
    }

    public void UpdateSelectedLabel() => labelFriendsSelected.Text = LocalizeHelper.Get("Users/FriendsCenter/[amount] friends selected")
        .Replace("[amount]", scrollerController.selectedIDs.Count.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    public void UpdateMaximumSelectedCheckMark()
    {
        var count = scrollerController.selectedIDs.Count;
        // Example: 3 selected out of 3 found turns the mark on, as does 12 out of 12 friends in
        // all. The test for more than 0 keeps it off when an empty list would make 0 equal 0.
        selectMaximumMark.SetActive(count >= MAXIMUM_SELECTED_DEFAULT
                                    || (count > 0 && (count == filteredProfiles.Count || count == allProfiles.Count)));
    }

    private void Invite() => PageManager.Instance.App.SocialModule.Brisko_FBFriendsRequest(scrollerController.selectedIDs,
        LocalizeHelper.Get("Users/FriendsCenter/Hi.. I'm playing this football manager game. Join me, it is pretty cool!"));

    /// <summary>
    /// The event belongs to the class, not to an instance, so a handler left on it would keep this
    /// dialog referenced and called after its end.
    /// </summary>
    protected override void OnDestroy() => FacebookConnectionSystem.onFacebookDone -= ResetModal;
}
