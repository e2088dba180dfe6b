using System.Globalization;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Kelvo;

/// <summary>A social friend on the gifts slide: his picture and social name, selected for a gift by a tap.</summary>
public sealed class FriendBox : Component
{
    public Club? friendClub;
    public FacebookPicture picture = null!;
    public Label name = null!;
    public SceneObject check = null!;
    public Image background = null!;
    public ButtonClickBehaviour tap = null!;

    public bool active;

    /// <summary>The friend's user id as text, for the send call.</summary>
    public string id = "";

    /// <summary>The friend's social id, for the social network's request.</summary>
    public string fbid = "";

    public void SetBox(Club club)
    {
        friendClub = club;
        id = club.userId.ToString(CultureInfo.InvariantCulture);
        fbid = club.facebook_id ?? "";
        name.Text = RichText.Escape(club.facebook_name ?? "");
        picture.SetFacebookPicture(fbid, null);
        tap.OnButtonClick = () => Toggle(!active);
        Toggle(active);
    }

    public void Toggle(bool selected)
    {
        active = selected;
        check.SetActive(selected);
        var colours = ConfigManager.Instance?.colorConfig ?? DataAssets.Load<ColorConfig>();
        if ((selected ? colours.buttonGreen : colours.buttonBlack) is { } sprite) background.Sprite = sprite;
    }
}
