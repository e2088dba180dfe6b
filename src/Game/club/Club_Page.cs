using System.Globalization;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// One club, the own or another manager's, as swipeable slides under four footballers in the club's kit. The
/// page decides the slides: another club has no staff, and a single slide asked for keeps only that one.
/// </summary>
public sealed partial class Club_Page : BriskoPage
{
    public const string OPTS_CLUB_ID = "club_id";
    public const string OPTS_SLIDE = "club_slide";
    public const string ClubPath = "club/get-club";
    public const string ClubDoesNotExist = "club_does_not_exist";

    public const float HiddenX = -1600f;
    public const float ShownX = -176f;

    public string slideToOpen = "";

    public ClubMain_Slide main = null!;
    public ClubHistory_Slide history = null!;
    public ClubPlayers_Slide players = null!;
    public ClubFixtures_Slide fixtures = null!;
    public ClubStaff_Slide staff = null!;

    public SceneObject[] teamModelHolders = [];

    public string[] teamPoses = [];

    /// <summary>The picture of the footballers, which slides in once they are dressed.</summary>
    public SceneObject playerModelHolders = null!;

    /// <summary>The camera filming the footballers' stage; it runs once they are dressed.</summary>
    public Camera? modelCamera;

    /// <summary>The footballers' stage and the picture it is filmed into; they go with the page.</summary>
    public SceneObject? stage;

    public RenderTexture? modelTexture;

    public PlayerModelData[] dataForModel =
    [
        new(1, 11, 0, 5, 2, true, false, false, 0),
        new(9, 12, 5, 7, 4, true, true, false, 0),
        new(3, 9, 0, 4, 2, true, false, false, 0),
        new(13, 15, 0, 6, 4, true, false, false, 0),
    ];

    /// <summary>The footballers made by <see cref="SetModels"/>, in anchor order.</summary>
    public readonly List<PlayerModel> models = [];

    public static bool IsOtherClub(PageOptions options, long ownClubId)
    {
        var id = options.GetLong(OPTS_CLUB_ID, 0);
        return id != 0 && id != ownClubId;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        playerModelHolders.Transform.LocalPosition = playerModelHolders.Transform.LocalPosition with { X = HiddenX };
        playerModelHolders.SetActive(false);
        var options = PageManager.Instance.GetPageOptions();
        var store = DataManager.Instance;
        var other = IsOtherClub(options, store.CLUBID);
        if (other)
        {
            APICallManager.Instance.Post(new Dictionary<string, string>
            {
                ["club_id"] = options.GetLong(OPTS_CLUB_ID, 0).ToString(CultureInfo.InvariantCulture),
            }, ClubPath, OnOtherClub);
            RemoveSlide(staff);
        }
        else
        {
            playerModelHolders.SetActive(true);
            SetModels(store.CLUBKIT);
        }
        slideToOpen = store.CLUBSLIDETOOPEN;
        if (slideToOpen.Length == 0) slideToOpen = options.GetString(OPTS_SLIDE, "");
        if (slideToOpen.Length > 0) options.Add(OPTS_SLIDE, slideToOpen);
        // Another club has no staff of its own to show alone, so it keeps its four slides.
        if (KeptSlide(slideToOpen) is { } kept && !(other && kept == staff))
            RemoveSlides(new Slide[] { main, history, players, fixtures, staff }.Where(s => s != kept && (other ? s != staff : true)));
        store.SetClubSlideToOpen("");
    }

    protected override void OnDestroy()
    {
        stage?.Destroy();
        stage = null;
        modelTexture?.Dispose();
        modelTexture = null;
    }

    private Slide? KeptSlide(string name) => name switch
    {
        "History" => history,
        "Staff" => staff,
        "Overview" => main,
        "Fixtures" => fixtures,
        _ => null,
    };

    public override Slide? GetSlide(string name) => Enum.TryParse<Slides>(name, out var slide) && Enum.IsDefined(slide)
        ? slide switch
        {
            Slides.Main => main,
            Slides.History => history,
            Slides.Players => players,
            Slides.Fixtures => fixtures,
            _ => staff,
        }
        : null;

    public override string GetPageName() => slideToOpen switch
    {
        "History" => LocalizeHelper.Get("Clubs/History"),
        "Staff" => LocalizeHelper.Get("Staff/Staff"),
        "Overview" => LocalizeHelper.Get("Clubs/My franchise").Replace("[franchise_name_medium]", DataManager.Instance.CLUBNAMEMED, StringComparison.Ordinal),
        "Fixtures" => LocalizeHelper.Get("Clubs/Club") + " - " + LocalizeHelper.Get("Tournaments/Fixtures"),
        _ => "",
    };

    /// <summary>The kit comes with another club's reply; a club the server does not know keeps only the overview.</summary>
    public void OnOtherClub(ApiReply reply)
    {
        if (reply.Data is { } data)
        {
            var club = new Club();
            Club.ClubFromToken(data, club);
            playerModelHolders.SetActive(true);
            SetModels(club.kit);
        }
        else if (reply.Error == ClubDoesNotExist)
        {
            RemoveSlides([fixtures, players, history]);
        }
    }

    /// <summary>Dresses and poses the four footballers in the kit, then slides them in.</summary>
    public void SetModels(ClubKit? teamKit)
    {
        var template = ConfigManager.Instance?.prefabConfig.playerModel ?? Templates.Find(PlayerModelTemplate.Path);
        if (template is null) return;
        for (var i = 0; i < teamModelHolders.Length; i++)
        {
            var anchor = teamModelHolders[i];
            var made = Templates.Instantiate(template, anchor);
            made.Transform.LocalRotation = anchor.Transform.LocalRotation;
            made.Transform.Position = anchor.Transform.Position;
            made.SetLayerRecursively(Club_PageTemplate.ModelLayer);
            var model = made.GetComponent<PlayerModel>()!;
            if (teamKit is not null) model.SetShirtOnActivePlayer(teamKit, true, dataForModel[i]);
            model.PlayerPose("FP_Pose_" + teamPoses[i]);
            models.Add(model);
        }
        if (modelCamera is not null) modelCamera.Enabled = true;
        playerModelHolders.Transform.TweenLocalPositionX(ShownX, 0.4f).SetDelay(0.5f).SetEase(Ease.OutCirc).SetTarget(playerModelHolders);
    }
}
