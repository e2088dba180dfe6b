using Engine.Scene;
using Engine.UI;
using Kelvo;

/// <summary>
/// Stands in for the first club's page until onboarding is built: one button creates the club the way the page
/// will (a club of a default design, or a supporters' club of the first popular franchise) and then goes on to
/// the first page. A creation the server refuses says so and leaves the button for another try.
/// </summary>
public sealed class FirstClubPlaceholder : Component
{
    public const string DefaultCountry = "cn";
    public const string DefaultCity = "Beijing";
    public const string DefaultShirtColour = "C8102E";
    public const string FailedTerm = "Game/Error/An Error occured when loading";

    /// <summary>Whether the club supports a real-world club instead of being designed.</summary>
    public bool supportsFranchise;

    public MainButton createButton = null!;

    public Label status = null!;

    protected override void OnStart() => createButton.ButtonClick = Create;

    public void Create()
    {
        status.Text = "";
        var login = LoginManager.Instance;
        if (!supportsFranchise)
        {
            login.CreateClub(DefaultDesign(), OnCreated);
            return;
        }
        if (FirstPopularFranchise() is { } franchiseId) login.CreateClub(franchiseId, OnCreated);
        else OnCreated(false);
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

    private static long? FirstPopularFranchise()
    {
        var store = DataManager.Instance;
        if (store.PopularFranchises.Length > 0) return store.PopularFranchises[0];
        return store.allFranchiseClubs.Count > 0 ? store.allFranchiseClubs[0].id : null;
    }

    private void OnCreated(bool created)
    {
        if (created) LoginManager.Instance.ClubLoaded();
        else status.Text = LocalizeHelper.Get(FailedTerm);
    }
}
