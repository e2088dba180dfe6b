using Engine.Scene;
using Engine.UI;
using Kelvo;

/// <summary>
/// Stands in for the club-creation wizard until it is built: one button creates a club of a default design the
/// way the wizard will and then goes on to the first page. A creation the server refuses says so and leaves the
/// button for another try.
/// </summary>
public sealed class FirstClubPlaceholder : Component
{
    public const string DefaultCountry = "cn";
    public const string DefaultCity = "Beijing";
    public const string DefaultShirtColour = "C8102E";
    public const string FailedTerm = "Game/Error/An Error occured when loading";

    public MainButton createButton = null!;

    public Label status = null!;

    protected override void OnStart() => createButton.ButtonClick = Create;

    public void Create()
    {
        status.Text = "";
        LoginManager.Instance.CreateClub(DefaultDesign(), OnCreated);
    }

    /// <summary>
    /// The manager's club in the build's country, with the channel's user name as the manager's; without a name
    /// given, the server names it after its city.
    /// </summary>
    public static Club DefaultDesign()
    {
        var kit = ClubKit.CreateDefault();
        kit.shirt_color_1 = DefaultShirtColour;
        var manager = DataManager.Instance.User.managerName;
        return new Club
        {
            country = DefaultCountry,
            name = "",
            nameMed = "",
            city = DefaultCity,
            managerName = string.IsNullOrEmpty(manager) ? DataManager.Instance.UserInfo.UserName : manager,
            kit = kit,
        };
    }

    private void OnCreated(bool created)
    {
        if (created) LoginManager.Instance.ClubLoaded();
        else status.Text = LocalizeHelper.Get(FailedTerm);
    }
}
