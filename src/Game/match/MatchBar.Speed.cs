using System.Collections;
using Engine.Graphics;

// The replay speed button with its arrows and hint, and the live match's skip with its one-time confirm.
public sealed partial class MatchBar
{
    public const string SpeedHintTerm = "Matches/changes at next chance";
    public const string SpeedHintFallback = "Changes at next chance";
    public const string SkipConfirmTerm = "Matches/confirm_skipmatch";
    public const byte FaintArrowAlpha = 80;
    public const int ClipModeSpeed = 4;

    private bool? _speedButtonGrey;

    /// <summary>Only a replay has a speed: the button cycles it, the arrows show it and the hint says when it takes effect.</summary>
    public void SetSpeedBtn()
    {
        var engine = _matchController!;
        if (engine.matchRunningType != MatchRunningType.RELIVE) return;
        speedText.Text = LocalizeHelper.Get(SpeedHintTerm, SpeedHintFallback);
        textPanel.SetActive(false);
        speedBtn.Owner.SetActive(true);
        speedBtn.ButtonClick = () =>
        {
            if (engine.settingMatchSpeed) return;
            engine.settingMatchSpeed = true;
            SetSpeedBtnArrows(engine.Pace.NextSpeed());
        };
        SetSpeedBtnArrows(engine.actionSpeedSetting);
    }

    /// <summary>Speeds 1 to 3 light that many of the first three arrows and show the rest faint; clip mode shows only the arrows after the third.</summary>
    public void SetSpeedBtnArrows(int speedSetting)
    {
        for (var i = 1; i <= speedBtnArrows.Count; i++)
        {
            var arrow = speedBtnArrows[i - 1];
            if (speedSetting == ClipModeSpeed)
            {
                arrow.Owner.SetActive(i >= ClipModeSpeed);
                continue;
            }
            arrow.Owner.SetActive(i <= 3);
            arrow.Color = i <= speedSetting ? Color.White : Color.White.WithAlpha(FaintArrowAlpha / 255f);
        }
        if (speedSetting >= 3) StartRoutine(ShowSpeedText());
    }

    /// <summary>The hint stays until the new speed has taken effect.</summary>
    public IEnumerator ShowSpeedText()
    {
        textPanel.SetActive(true);
        do yield return null;
        while (_matchController is { settingMatchSpeed: true });
        textPanel.SetActive(false);
    }

    /// <summary>Skips at once after the first time; the first press asks, and a cancel asks again next time.</summary>
    public void SkipButtonPress()
    {
        var engine = _matchController!;
        engine.PopUp.Hide();
        if (PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_SKIP_MATCH_CLICK))
        {
            engine.SkipdMatch();
            return;
        }
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_SKIP_MATCH_CLICK);
        ConfigManager.Instance?.modalConfig.PopConfirmModal(LocalizeHelper.Get(SkipConfirmTerm), () =>
        {
            Modal.Instance.Hide(false);
            if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.matchFullTimeWhistle.Play();
            skipButton.Owner.SetActive(false);
            engine.SkipdMatch();
        }, () => PlayerPrefsHelper.MarkAsIncomplete(PlayerPrefsEvent.AFTER_TUT_FIRST_SKIP_MATCH_CLICK));
    }

    /// <summary>While a new speed is pending the button is grey and does nothing.</summary>
    protected override void OnUpdate()
    {
        if (_matchController is not { } engine || !speedBtn.Owner.ActiveInHierarchy) return;
        var grey = engine.settingMatchSpeed;
        if (_speedButtonGrey == grey) return;
        _speedButtonGrey = grey;
        speedBtn.IsInteractable = !grey;
        if (speedBtn.buttonGraphicsImage is { } image && ConfigManager.Instance?.colorConfig is { } colours)
            image.Sprite = grey ? colours.buttonGrey : colours.buttonBlack;
    }
}
