/// <summary>The friends center: the friend list, fed by one call that pages on.</summary>
public sealed class FriendsCenter_Page : BriskoPage
{
    public Friends_Slide friendsSlide = null!;

    public override string GetPageName() => LocalizeHelper.Get("Users/Friends Center");

    public void LoadData(int offset) => friendsSlide.LoadData(offset);
}
