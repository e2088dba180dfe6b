/*
 * Runs the stadium page from request to finished view. OnEnable posts for the record,
 * OnDataSuccess stores it and starts LoadStadium, and that routine copies the look into fields
 * before it loads the prefabs and hands them over to be built. SetupCurrentValues comes last,
 * writes the banner and raises IsBuilt. The grade, environment and colour fields are shared state:
 * the build reads them, and OpenEditModal passes them to the edit dialog. A rename is written
 * straight into the banner, while a new look goes through a page reload.
 */
using System.Collections;
using Engine.Graphics;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;
using Engine.Tweening;
using Engine.UI.Events;
using Engine.UI.Tweening;
using Kelvo;

/// <summary>
/// The club's stadium in 3D: loads the stadium record, gives a first visit its look, builds the stadium from
/// the levels, sets the camera and shows the banner with the names, the four totals and the edit button, and a
/// label per facility. A changed look reloads the page; a record without its data ends on the error message.
/// </summary>
public sealed partial class ClubStadium_Slide : Slide, IDragHandler
{
    public const string StadiumPath = "club/get-stadium-3";
    public const string AppearancePath = "club/set-stadium-appearance";
    public const string StaffMessageTerm = "Staff/Staff_modals/stadium";
    public const string OkayTerm = "Misc/Buttons/Okay";

    /// <summary>
    /// The order matters: SetupCurrentValues pairs each term by index with a header label, a value
    /// label and a total, so a new entry needs its partner in those three arrays.
    /// </summary>
    public static readonly string[] TotalHeaderTerms =
        ["Clubs/Finances/Match revenue", "Clubs/Stadiums/home_advantage", "Clubs/Stadium/Sponsor boost", "Clubs/Stadium/Injury reduction"];

    /// <summary>
    /// OnDataSuccess fills this and facilitiesData from the same reply. SetupCurrentValues accepts
    /// null in either.
    /// </summary>
    public StadiumReply? stadiumData;
    public Dictionary<string, StadiumFacilityRecord>? facilitiesData;
    public int stadiumLevel;
    public float currMatchValue, currHomeValue, currSponsorValue, currInjuryValue;
    public UpgradeType latestUpgradedFacility;
    public SlideOverStates currentSlideOverState;

    /// <summary>Roof style and surroundings (1 to 3) and the stadium's two colours.</summary>
    public int currentGrade, currentEnvironment;
    /// <summary>
    /// White remains in either field when the record's text for it is not a readable colour.
    /// </summary>
    public Color colorMain = Color.White, colorSecondary = Color.White;

    public CanvasGroup canvasGroupCameraButtons = null!, canvasGroupStadionBanner = null!;
    public Label labelStadiumName = null!, labelCityName = null!;
    public Label currMatchRevHeader = null!, currHomeAdvHeader = null!, currSponsorBoostHeader = null!, currInjuryReductionHeader = null!;
    public Label currMatchRevValue = null!, currHomeAdvValue = null!, currSponsorBoostValue = null!, currInjuryReductionValue = null!;
    public MainButton buttonEditStadium = null!, buttonToggleUI = null!, buttonReloadPage = null!;
    public List<Material> materialStadiumColor = [];
    public ClubStadiumPrefabLoader clubStadiumPrefabLoader = null!;

    /// <summary>The loading routine has built the stadium and set the values up.</summary>
    public bool IsBuilt { get; private set; }

    public override string GetSlideName() => "";

    protected override void OnCreate()
    {
        WireCamera();
        WireUpgrades();
        buttonToggleUI.Owner.SetActive(false);
        buttonToggleUI.ButtonClick = ToggleUI;
        buttonReloadPage.ButtonClick = () => PageManager.Instance.ReloadPage();
        objIntroMode.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowFirstVisitAfterTransfers();
        ShowLoadingOverlay(true);
        // A lost record is told by the client; the page is not left under the overlay.
        APICallManager.Instance.Post(StadiumPath, reply => OnDataSuccess(StadiumReply.FromReply(reply)), _ => HideLoadingOverlay());
    }

    /// <summary>The stadium manager's word on the first visit after the transfer tutorial; either stadium page shows it once.</summary>
    public static void ShowFirstVisitAfterTransfers()
    {
        // The message needs both transfer events completed and its own event still open.
        if (TutorialProgress.IsEventCompleted(TutorialEvent.STADIUM_AFTER_TRANSFER_TWO_DONE)
            || !TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_SHOW_ALERT)
            || !TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_COMPLETED)) return;
        // Marking the event as completed is what makes the next call return at the check above.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.STADIUM_AFTER_TRANSFER_TWO_DONE);
        Alerts.HideStadiumNotif();
        ConfigManager.Instance?.modalConfig.PopStaffModal(PersonnelTypes.STADIUM_MANAGER, LocalizeHelper.Get(StaffMessageTerm),
            LocalizeHelper.Get(OkayTerm), PageState.Page_Empty, 0);
    }

    protected override void OnDisable()
    {
        // The instance check keeps a page that is disabled after the manager is gone from reaching
        // for it.
        if (PageManager.IsInstantiated) PageManager.Instance.GetTopBar()?.SetTopBarBlocking(false);
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        // Tweens are killed by target, so each animated object needs its own call; a tween left
        // running would go on writing to a destroyed object.
        Tweens.Kill(this);
        Tweens.Kill(cameraHolderX);
        Tweens.Kill(stadiumCam.Transform);
        Tweens.Kill(CameraHolderZ);
        Tweens.Kill(stadiumCam);
        foreach (var group in Overlays) Tweens.Kill(group);
    }

    public void OnDataSuccess(StadiumReply reply)
    {
        // Returning before anything is stored leaves the earlier data in place and starts no
        // building.
        if (!reply.hasData)
        {
            ReplyFailure.Show();
            return;
        }
        stadiumData = reply;
        facilitiesData = reply.facilities;
        StartRoutine(LoadStadium(reply));
    }

    /// <summary>
    /// Spreads the setup over several frames. The steps must keep their order, because GetData
    /// takes currentGrade and currentEnvironment as they stand when it is called.
    /// </summary>
    private IEnumerator LoadStadium(StadiumReply reply)
    {
        // No saved look means a first visit: the routine hands over to FirstVisit and ends,
        // without loading prefabs or raising IsBuilt itself.
        if (reply.appearance is not { } look)
        {
            FirstVisit();
            yield break;
        }
        LoadLastCameraPosition();
        yield return WaitEndOfFrame.Instance;
        // A missing grade keeps the field's present value, which is 0 if nothing has set it; the
        // environment below works the same way.
        if (look.grade is { } grade)
        {
            currentGrade = grade;
            yield return WaitEndOfFrame.Instance;
        }
        if (look.environment is { } environment)
        {
            currentEnvironment = environment;
            yield return WaitEndOfFrame.Instance;
        }
        // An unreadable colour skips the whole step, so the materials keep the tint they had.
        if (TryHtmlColour(look.color1, out var main))
        {
            colorMain = main;
            foreach (var material in materialStadiumColor) material.SetColor("_Colorizer", main);
            yield return WaitEndOfFrame.Instance;
        }
        if (TryHtmlColour(look.color2, out var secondary))
        {
            colorSecondary = secondary;
            yield return WaitEndOfFrame.Instance;
        }
        if (reply.prevFacility is { } previous)
        {
            latestUpgradedFacility = ConvertStringToUpgradeType(previous);
            yield return null;
        }
        yield return null;
        LoadPrefabs();
        clubStadiumPrefabLoader.GetData(reply, currentGrade, currentEnvironment);
        yield return WaitEndOfFrame.Instance;
        // Passing true asks for the fade-in that belongs to the first showing.
        SetupCurrentValues(true);
    }

    /// <summary>The banner: names, edit button, the four totals.</summary>
    public void SetupCurrentValues(bool initialLoad)
    {
        canvasGroupStadionBanner.Owner.SetActive(true);
        WriteNames();
        buttonEditStadium.ButtonClick = () => OpenEditModal();
        // Without a record the level and totals keep their last values, and the labels below still
        // get written.
        if (stadiumData is { } record)
        {
            stadiumLevel = record.level;
            (currMatchValue, currHomeValue, currSponsorValue, currInjuryValue) =
                (record.matchRevenue, record.homeAdvantage, record.sponsorRevenue, record.injuryReduction);
        }
        // These three arrays run parallel to TotalHeaderTerms; index 1, for example, is home
        // advantage in all four.
        Label[] headers = [currMatchRevHeader, currHomeAdvHeader, currSponsorBoostHeader, currInjuryReductionHeader];
        Label[] values = [currMatchRevValue, currHomeAdvValue, currSponsorBoostValue, currInjuryReductionValue];
        float[] totals = [currMatchValue, currHomeValue, currSponsorValue, currInjuryValue];
        for (var i = 0; i < headers.Length; i++)
        {
            headers[i].Text = LocalizeHelper.Get(TotalHeaderTerms[i]);
            values[i].Text = TotalText(totals[i]);
        }
        IsBuilt = true;
        // A record without facilities stops here, with names and totals written but no facility
        // labels and no fades.
        if (facilitiesData is null) return;
        SetupFacilityLabels();
        // Later calls only refresh the texts, so they do not disturb what ToggleUI has hidden.
        if (!initialLoad) return;
        // The two delayed fades start at 0.2 s, just as the page's own fade below ends, and finish
        // at 0.4 s.
        canvasGroupUpgradeLabels.TweenAlpha(1f, 0.2f).SetDelay(0.2f);
        canvasGroupCameraButtons.TweenAlpha(1f, 0.2f).SetDelay(0.2f);
        if (thisCanvasGroup is { } own) own.TweenAlpha(1f, 0.2f);
    }

    /// <summary>
    /// Reads the club from DataManager on each call, so a change must be stored there first.
    /// Escaping makes markup characters in a typed name show as plain text.
    /// </summary>
    private void WriteNames()
    {
        var club = DataManager.Instance.Club;
        labelStadiumName.Text = Engine.Text.RichText.Escape(club?.stadium);
        labelCityName.Text = Engine.Text.RichText.Escape(club?.city);
    }

    /// <summary>The edit dialog over the page with the stadium's look and the two ways back into the page.</summary>
    public StadiumEdit_ModalContent? OpenEditModal()
    {
        var dialogs = ConfigManager.Instance?.modalConfig;
        // Without the configuration or the dialog's prefab nothing opens, and the caller gets
        // null.
        if (dialogs?.stadiumEditModal is null) return null;
        var edit = ModalConfig.PopShared<StadiumEdit_ModalContent>(dialogs.stadiumEditModal, ModalConfig.FillMoment.After,
            c => c.SetData(currentGrade, currentEnvironment, colorMain, colorSecondary));
        // Plain assignment replaces any earlier handlers, so opening the dialog again does not
        // make one change report twice.
        edit._OnChangeName = OnNameChanged;
        edit._OnChangeVisuals = _ => PageManager.Instance.ReloadPage();
        return edit;
    }

    private void OnNameChanged(ClubChangeReply change)
    {
        // A reply without a club leaves the stored club and the banner as they are.
        if (change.club is not { } club) return;
        DataManager.Instance.SetOwnClub(club);
        WriteNames();
    }

    private void ToggleUI()
    {
        // A click during a fade is ignored, since a half-faded alpha such as 0.4 would count as
        // shown and turn the fade round midway.
        if (Tweens.IsTweening(canvasGroupCameraButtons)) return;
        // The camera buttons' alpha decides for all three groups, which keeps them in step: 1
        // sends all to 0, and 0 sends all to 1.
        var to = canvasGroupCameraButtons.Alpha > 0f ? 0f : 1f;
        canvasGroupCameraButtons.TweenAlpha(to, 0.5f);
        canvasGroupStadionBanner.TweenAlpha(to, 0.5f);
        canvasGroupUpgradeLabels.TweenAlpha(to, 0.5f);
    }

    /// <summary>A colour in the HTML form "#RRGGBB"; anything else reads nothing.</summary>
    public static bool TryHtmlColour(string? text, out Color colour)
    {
        colour = Color.White;
        // "#1A2B3C" passes with seven characters, a leading hash and six hex digits. "#FFF" fails
        // on length, and null fails the same pattern; both leave white in the out value and return
        // false.
        if (text is not { Length: 7 } || text[0] != '#' || !text.Skip(1).All(Uri.IsHexDigit)) return false;
        colour = UtilityFunctions.HexToColor(text);
        return true;
    }
}
