using System.Globalization;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;
using Kelvo;

/// <summary>
/// A stadium without a look is given curvy roofs and northern surroundings at once; only when the server refuses
/// them does the choice screen ask for the surroundings, then the roof style, and send the two chosen.
/// </summary>
public sealed partial class ClubStadium_Slide
{
    public const string SelectTerm = "Misc/Buttons/Select";

    private static readonly (string Header, string[] Labels)[] ChoiceTerms =
    [
        ("Clubs/Stadium/Select your stadium environment", ["Clubs/Stadium/Northern", "Clubs/Stadium/Southern", "Clubs/Stadium/Countryside"]),
        ("Clubs/Stadium/Select your stadium roof style", ["Clubs/Stadium/Curvy", "Clubs/Stadium/Rounded", "Clubs/Stadium/Classic"]),
    ];

    public SceneObject objIntroMode = null!;
    public MainButton[] buttonIntroModeSelection = [];
    public Label[] labelIntroModeSelection = [];
    public Image[] imagesIntroMode = [];
    public Label labelIntroModeHeader = null!;
    public Sprite?[] imageEnvironments = [], imageRoofTypes = [];

    /// <summary>The look of the first visit is on its way: the choices take no second press.</summary>
    public bool IsSendingFirstLook { get; private set; }

    private void FirstVisit()
    {
        canvasGroupStadionBanner.Alpha = 0f;
        SaveCurrentBoostValuesToDatamanager();
        currentGrade = 1;
        currentEnvironment = 1;
        SetupFirstVisit(2);
    }

    public void SetupFirstVisit(int step)
    {
        foreach (var button in buttonIntroModeSelection) button.SetLabel(LocalizeHelper.Get(SelectTerm));
        if (step is 0 or 1)
        {
            var (header, labels) = ChoiceTerms[step];
            labelIntroModeHeader.Text = LocalizeHelper.Get(header);
            var pictures = step == 0 ? imageEnvironments : imageRoofTypes;
            for (var k = 0; k < 3; k++)
            {
                labelIntroModeSelection[k].Text = LocalizeHelper.Get(labels[k]);
                imagesIntroMode[k].Sprite = k < pictures.Length ? pictures[k] : null;
                var choice = k + 1;
                buttonIntroModeSelection[k].ButtonClick = step == 0
                    ? () => { currentEnvironment = choice; SetupFirstVisit(1); }
                    : () => { currentGrade = choice; SetupFirstVisit(2); };
            }
            objIntroMode.SetActive(true);
            HideLoadingOverlay();
            return;
        }
        if (IsSendingFirstLook) return;
        IsSendingFirstLook = true;
        PageManager.ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string>
        {
            ["environment"] = currentEnvironment.ToString(CultureInfo.InvariantCulture),
            ["grade"] = currentGrade.ToString(CultureInfo.InvariantCulture),
        }, AppearancePath, OnDataSuccessIntroMode, _ => OnFirstLookLost());
    }

    public void OnDataSuccessIntroMode(Newtonsoft.Json.Linq.JObject reply)
    {
        IsSendingFirstLook = false;
        HideLoadingOverlay();
        if (ClubChangeReply.FromReply(reply).Refused)
        {
            SetupFirstVisit(0);
            return;
        }
        objIntroMode.SetActive(false);
        PageManager.Instance.ReloadPage();
    }

    /// <summary>A look lost on the way is told by the client; the choice screen stays for another try.</summary>
    private void OnFirstLookLost()
    {
        IsSendingFirstLook = false;
        HideLoadingOverlay();
        SetupFirstVisit(0);
    }
}
