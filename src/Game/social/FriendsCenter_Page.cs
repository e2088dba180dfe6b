/// <summary>
/// The friends center: the friend list, the social friends' bonuses and the gifts, all three filled by the first
/// page of one call; the list pages on by itself.
/// </summary>
public sealed partial class FriendsCenter_Page : BriskoPage
{
    public Friends_Slide friendsSlide = null!;
    public Friends_Bonuses_Slide bonusesSlide = null!;
    public Friends_Gifts_Slide giftsSlide = null!;

    public override string GetPageName() => LocalizeHelper.Get("Users/Friends Center");

    public override Slide? GetSlide(string name) => UtilityFunctions.EnumUtils.Parse<Slides>(name) switch
    {
        Slides.FRIENDS => friendsSlide,
        Slides.BONUSES => bonusesSlide,
        Slides.GIFTS => giftsSlide,
        _ => null,
    };

    protected override void OnShow() => LoadData(0);

    public void LoadData(int offset)
    {
        ShowLoadingOverlay();
        friendsSlide.Ask(offset, reply =>
        {
            friendsSlide.OnData(reply.ownClub, reply.friends, reply.total);
            bonusesSlide.OnData(reply.friends);
            giftsSlide.OnData(reply.friends, reply.giftsCredits, reply.giftValue);
        });
    }
}
