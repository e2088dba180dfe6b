using System.Globalization;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// Gifts between the manager and his friends from the social network who play: a box for each to pick for a
/// gift of credits, sent through the social network's request and then the server, and the credits they sent
/// him, claimed at once. The request does nothing in this build, so no gift leaves.
/// </summary>
public sealed class Friends_Gifts_Slide : Slide
{
    public const string SendGiftsPath = "user/send-friend-gifts";
    public const string NoFriendChosenTerm = "Users/FriendsCenter/No friend chosen";
    public const string GiftsSentTerm = "Users/FriendsCenter/Gifts sent";
    public const string ClaimGiftsPath = "user/claim-friend-gifts";

    public Template? friendBox;
    public SceneObject grid = null!;
    public readonly List<FriendBox> boxList = [];
    public InputField search = null!;

    public MainButton selectMaximum = null!, sendGift = null!, inviteButton = null!, claimButton = null!;

    /// <summary>The select-all button's mark, shown while select all is on.</summary>
    public SceneObject buttonImage = null!;

    public bool stlectMax;
    public Label inviteText = null!, claimText = null!, sendText = null!;
    public SceneObject InvivteObj = null!, ClaimObj = null!, SendObj = null!;

    public override string GetSlideName() => LocalizeHelper.Get("Users/FriendsCenter/Gifts");

    public void OnData(List<Club> friends, int gifts, int giftval)
    {
        inviteText.Text = LocalizeHelper.Get("Users/FriendsCenter/More friends");
        claimButton.SetLabel(LocalizeHelper.Get("Users/FriendsCenter/Claim all"));
        sendText.Text = LocalizeHelper.Get("Users/FriendsCenter/Send [credits] to your friends and hope they send you [creditsicon] back")
            .Replace("[credits]", giftval.ToString(CultureInfo.CurrentCulture)).Replace("[creditsicon]", "<sprite=5>");
        if (friendBox is { } template)
            foreach (var friend in friends.Where(f => f.is_facebook_friend))
            {
                var box = Templates.Instantiate(template, grid).GetComponent<FriendBox>()!;
                box.SetBox(friend);
                boxList.Add(box);
            }
        inviteButton.ButtonClick = () => ConfigManager.Instance!.modalConfig.PopInviteFriends();
        selectMaximum.ButtonClick = SelectMaximum;
        sendGift.ButtonClick = SendGifts;
        search.OnValueChanged.AddListener(Search);
        ClaimObj.SetActive(gifts >= 1);
        if (gifts < 1) return;
        claimText.Text = LocalizeHelper.Get("Users/FriendsCenter/You have received [credits]").Replace("[credits]", gifts.ToString(CultureInfo.CurrentCulture));
        claimButton.ButtonClick = Claim;
    }

    /// <summary>Select all flips and takes every box the search shows with it; hidden boxes keep theirs.</summary>
    public void SelectMaximum()
    {
        stlectMax = !stlectMax;
        buttonImage.SetActive(stlectMax);
        foreach (var box in boxList.Where(b => b.Owner.ActiveSelf)) box.Toggle(stlectMax);
    }

    public void Search(string text)
    {
        var needle = text.ToLowerInvariant();
        foreach (var box in boxList)
            box.Owner.SetActive(needle.Length == 0 || (box.friendClub?.facebook_name ?? "").ToLowerInvariant().Contains(needle, StringComparison.Ordinal));
    }

    /// <summary>Asks the social network to deliver the gifts; only its request token lets the server hear of them. With no friend chosen it says so.</summary>
    public void SendGifts()
    {
        var chosen = boxList.Where(b => b.active).ToList();
        if (chosen.Count == 0)
        {
            SocialNotice.Say(LocalizeHelper.Get(NoFriendChosenTerm));
            return;
        }

        var userIds = chosen.Select(b => b.id).ToList();
        var module = PageManager.Instance.App.SocialModule;
        module.OnFBGifst = request => PostGifts(request, userIds);
        module.Brisko_FBGiftRequest(chosen.Select(b => b.fbid).ToList());
    }

    private static void PostGifts(string request, List<string> userIds)
    {
        var fields = new Dictionary<string, string> { ["facebook_token"] = DataManager.Instance.FacebookToken, ["request"] = request };
        for (var i = 0; i < userIds.Count; i++) fields["user_ids[" + i.ToString(CultureInfo.InvariantCulture) + "]"] = userIds[i];
        APICallManager.Instance.Post(fields, SendGiftsPath, (ApiReply reply) =>
            SocialNotice.Say(reply.Refused ? LocalizeHelper.ErrorText(reply.Error) : LocalizeHelper.Get(GiftsSentTerm)));
    }

    /// <summary>The new balance reaches the top bar through the reply filter; the claim part goes only on an answer that is no refusal.</summary>
    public void Claim()
    {
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["facebook_token"] = DataManager.Instance.FacebookToken }, ClaimGiftsPath,
            OnClaimed, _ => HideLoadingOverlay());
    }

    private void OnClaimed(ApiReply reply)
    {
        HideLoadingOverlay();
        if (reply.HasErrorKey) return;
        if (reply.Unreadable)
        {
            ReplyFailure.ShowUnreadable(ClaimGiftsPath);
            return;
        }
        ClaimObj.SetActive(false);
    }
}
