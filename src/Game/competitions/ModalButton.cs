/*
 * One button that serves both grids of the picker dialog. When enabled it finds the dialog's
 * content and wires its click; SetupBtnContent then shapes it as a wide division button with a
 * badge or a narrow one with a number. A click passes the button's value back to the picker and
 * closes the grid that is open.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Kelvo;

/// <summary>A button of the division picker's grids: a division with its tier badge, or a group number.</summary>
public sealed class ModalButton : Component
{
    public const float DivisionWidth = 400f;
    public const float GroupWidth = 100f;
    public const float Height = 70f;

    public MainButton btn = null!;

    /// <summary>The 1-based division entry or group number.</summary>
    public int value;

    public bool isDivision, isGroup;

    public RectTransform divisionLevelObj = null!;

    public Label divisionLevelLabel = null!;

    public Image divisionBadgeImage = null!;

    public SuperLeagueTable_ModalContent? modalScript;

    protected override void OnEnable()
    {
        // Without an open dialog, or with other content in it, modalScript is null: both flags
        // stay false and a click does nothing.
        modalScript = Modal.IsInstantiated ? Modal.Instance.CurrentContent?.GetComponent<SuperLeagueTable_ModalContent>() : null;
        // The flags record which grid is active at this moment, so the grid has to be active
        // before its buttons are enabled. If both are active, division wins.
        isDivision = modalScript?.selectDivisionObj.ActiveSelf == true;
        isGroup = !isDivision && modalScript?.selectGroupObj.ActiveSelf == true;
        btn.ButtonClick = Click;
    }

    /// <summary>A division button with its entry; a group button without.</summary>
    public void SetupBtnContent(LeagueReply.Division? data)
    {
        var label = btn.labelText!;
        var graphics = (RectTransform)btn.Owner.Transform;
        if (data is not null)
        {
            divisionLevelObj.Owner.SetActive(true);
            // The text must be set before PreferredWidth is read below, since the badge's place
            // depends on it. The call also sets the badge's sprite and short mark.
            label.Text = Divisioni2LConverter(data.leagueType, data.division);
            label.RectTransform.AnchoredPosition = new Vector2(-25.7f, 1.44f);
            graphics.SizeDelta = new Vector2(DivisionWidth, Height);
            label.RectTransform.SizeDelta = new Vector2(250f, Height);
            // Places the badge by the text's right end: half the text's width plus half the
            // badge's, less an overlap of 20. A text 200 wide and a badge 60 wide give 100 + 30 -
            // 20 = 110.
            divisionLevelObj.AnchoredPosition = divisionLevelObj.AnchoredPosition with
            {
                X = 0.5f * label.PreferredWidth + 0.5f * divisionLevelObj.Size.X - 20f,
            };
            return;
        }
        divisionLevelObj.Owner.SetActive(false);
        // The number shown is the value field, so it must be set before this method is called.
        label.Text = value.ToString(CultureInfo.InvariantCulture);
        label.RectTransform.AnchoredPosition = new Vector2(0f, 1.44f);
        graphics.SizeDelta = new Vector2(GroupWidth, Height);
        label.RectTransform.SizeDelta = new Vector2(GroupWidth, Height);
    }

    /// <summary>The tier's name, with its badge and short mark set; another code comes back as it is.</summary>
    public string Divisioni2LConverter(string leagueType, int division)
    {
        // The sprite is set for every code, while the default case below leaves the short mark's
        // text unchanged.
        divisionBadgeImage.Sprite = Club.ClubLeagueTypeIconFromToken(Club.ClubLeagueTypeFromToken(leagueType, division));
        switch (leagueType)
        {
            case "pd":
                divisionLevelLabel.Text = LocalizeHelper.Get("Tournaments/TourneyNames/Premier Division.abbr");
                return LocalizeHelper.Get("Tournaments/TourneyNames/Premier Division");
            case "sl":
                // Only this tier adds its division number to the short mark; the name returned
                // stays the same for all its divisions.
                divisionLevelLabel.Text = LocalizeHelper.Get("Tournaments/TourneyNames/Super League.abbr") + division.ToString(CultureInfo.InvariantCulture);
                return LocalizeHelper.Get("Tournaments/TourneyNames/Super League");
            default:
                return leagueType;
        }
    }

    private void Click()
    {
        if (modalScript is not { } picker) return;
        // The click asks which grid is active now instead of using the flags from OnEnable. The
        // choice is handed over before the grid is hidden.
        if (picker.selectDivisionObj.ActiveSelf)
        {
            picker.SelectDivision(value, true);
            picker.HideDivisionSelect();
        }
        else if (picker.selectGroupObj.ActiveSelf)
        {
            picker.SelectGroup(value);
            picker.HideGroupSelect();
        }
    }
}
