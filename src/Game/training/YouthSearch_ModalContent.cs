using Engine.Scene;
using Engine.UI;
using Engine.UI.Widgets;

/// <summary>
/// Narrows the youth searches to a position and a player style. The note says what a narrowed search adds to the
/// price; apply stores the choice on the device and, once the dialog has closed, reloads the academy; close drops it.
/// </summary>
public sealed class YouthSearch_ModalContent : Component
{
    public const string CriteriaTerm = "Players/Youth/criteriavaluetxt";

    public YouthSearchParametersPLAYER playerHolder;
    public YouthSearchParametersPOSITION positionHolder;

    /// <summary>Any, goalkeeper, defender, midfielder, attacker.</summary>
    public Toggle[] positionToggles = [];

    /// <summary>Any, technical, committed, powerful.</summary>
    public Toggle[] playerToggles = [];

    public MainButton buttonClose = null!, buttonUpdate = null!;
    public SceneObject warningHolder = null!;
    public Label warningLabel = null!;

    /// <summary>Each label with its term, set when the dialog is filled.</summary>
    public (Label Label, string Term)[] texts = [];

    public void Set(YouthSearchParametersPLAYER startValuePlayer, YouthSearchParametersPOSITION startValuePosition)
    {
        SetStartingValuePlayer(startValuePlayer);
        SetStartingValuePos(startValuePosition);
        SetText();
        for (var i = 0; i < positionToggles.Length; i++)
        {
            var value = i;
            positionToggles[i].OnValueChanged.AddListener(on => Chosen(on, () => positionHolder = (YouthSearchParametersPOSITION)value));
        }
        for (var i = 0; i < playerToggles.Length; i++)
        {
            var value = i;
            playerToggles[i].OnValueChanged.AddListener(on => Chosen(on, () => playerHolder = (YouthSearchParametersPLAYER)value));
        }
        WarningLabelController();
        buttonClose.ButtonClick = CloseModal;
        buttonUpdate.ButtonClick = UpdatePrefs;
    }

    private void Chosen(bool on, Action take)
    {
        if (!on) return;
        UpdateApplyButton();
        take();
        WarningLabelController();
    }

    public void SetStartingValuePlayer(YouthSearchParametersPLAYER startingValue)
    {
        playerHolder = startingValue;
        SwitchOn(playerToggles, (int)startingValue);
    }

    public void SetStartingValuePos(YouthSearchParametersPOSITION startingValue)
    {
        positionHolder = startingValue;
        SwitchOn(positionToggles, (int)startingValue);
    }

    private static void SwitchOn(Toggle[] toggles, int value)
    {
        if (value < 0 || value >= toggles.Length) return;
        toggles[value].SetIsOnWithoutNotify(true);
    }

    public void SetText()
    {
        foreach (var (label, term) in texts) label.Text = LocalizeHelper.Get(term);
    }

    /// <summary>The cost note: "+20%" with both criteria, "+10%" with one, hidden with neither.</summary>
    public void WarningLabelController()
    {
        var chosen = (playerHolder != 0 ? 1 : 0) + (positionHolder != 0 ? 1 : 0);
        if (chosen == 0)
        {
            warningHolder.SetActive(false);
            return;
        }
        warningLabel.Text = LocalizeHelper.Get(CriteriaTerm).Replace("[amount]", chosen == 2 ? "+20%" : "+10%", StringComparison.Ordinal);
        warningHolder.SetActive(true);
    }

    public void UpdateApplyButton() => buttonUpdate.ButtonColor = MainButton.ButtonColors.Green;

    public void CloseModal() => Modal.Instance.Hide(false);

    public void UpdatePrefs()
    {
        var (player, position) = (playerHolder, positionHolder);
        Modal.Instance.OnHide = () =>
        {
            DataManager.Instance.YouthSearchPlayer = player;
            DataManager.Instance.YouthSearchPosition = position;
            PageManager.Instance.ReloadPage();
        };
        Modal.Instance.Hide(false);
    }
}
