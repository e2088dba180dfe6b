using Engine.Scene;
using Engine.UI;

/// <summary>One bonus of the friends center: locked until the manager has as many social friends playing as its number.</summary>
public sealed class FriendBonus : Component
{
    public SceneObject locked = null!, unlocked = null!;
    public Label boxNum = null!, description = null!;

    public void SetBonus(string text, int box, int fbFriends)
    {
        if (fbFriends >= box)
        {
            locked.SetActive(false);
            unlocked.SetActive(true);
        }
        boxNum.Text = LocalizeHelper.Get("Users/FriendsCenter/Bonus [number]").Replace("[number]", box.ToString(System.Globalization.CultureInfo.CurrentCulture));
        description.Text = text;
    }
}
