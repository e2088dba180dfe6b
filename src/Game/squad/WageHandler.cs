/*
 * Divides a bar of fixed width between wages spent and wages still available, and chooses which
 * amounts are written on it. SetWagesStats does the whole job on each call: it sets the three mode
 * flags, works out both widths, switches the labels and resizes the two images through Width.
 */
using Engine.Scene;
using Engine.UI;

/// <summary>The wage bar of the market's results: the club's wage bill against its wage budget, 451 units across.</summary>
public sealed class WageHandler : Component
{
    public const float BarWidth = 451f;

    /// <summary>A spent bar narrower than this puts its amount beside it instead of on it.</summary>
    public const float MinimumModeWidth = 150f;

    public Image wageAvailable = null!, wageSpent = null!;
    public Label wageSpentMinimumLabel = null!, wageSpentCurrentLabel = null!, wageAvailableLabel = null!, wageUnlimitedLabel = null!, WageText = null!;
    public bool wageUnlimitedMode, wageSpentMinimumMode, spendingExceedsFunds;

    public void SetWagesStats(float currentWageAvailable, float currentWageSpent, bool wageUnlimited)
    {
        WageText.Text = LocalizeHelper.Get("Players/Transfer/wagebudget");
        spendingExceedsFunds = currentWageAvailable < currentWageSpent;
        wageUnlimitedMode = wageUnlimited;
        // A bill of exactly zero is drawn and written as 0.01, so the share stays just above zero:
        // with a budget of 1000 it is 0.0045 units.
        var spent = currentWageSpent == 0 ? 0.01f : currentWageSpent;
        var share = spent / currentWageAvailable * BarWidth;
        // With a budget of 1000, 400 spent gives 180.4 units and leaves 270.6; 300 spent gives
        // 135.3, under 150, so its amount goes beside the bar. Overspending fills the bar and
        // leaves nothing available.
        var spentWidth = spendingExceedsFunds ? BarWidth : share;
        wageSpentMinimumMode = spentWidth < MinimumModeWidth;
        var availableWidth = spendingExceedsFunds ? 0f : BarWidth - share;
        // All four go dark first, so a repeated call leaves no label of the previous mode showing.
        foreach (var label in new[] { wageSpentMinimumLabel, wageSpentCurrentLabel, wageAvailableLabel, wageUnlimitedLabel }) label.Owner.SetActive(false);
        if (wageUnlimitedMode)
        {
            spentWidth = 0f;
            availableWidth = BarWidth;
            wageUnlimitedLabel.Owner.SetActive(true);
        }
        else
        {
            var spentLabel = wageSpentMinimumMode ? wageSpentMinimumLabel : wageSpentCurrentLabel;
            spentLabel.Owner.SetActive(true);
            spentLabel.Text = UtilityFunctions.CashToString((decimal)spent, true) + "<sprite=4>";
            wageAvailableLabel.Owner.SetActive(true);
            wageAvailableLabel.Text = UtilityFunctions.CashToString((decimal)currentWageAvailable, true) + "<sprite=4>";
        }
        Width(wageSpent, spentWidth);
        Width(wageAvailable, availableWidth);
    }

    private static void Width(Image bar, float width)
    {
        var rect = (RectTransform)bar.Transform;
        rect.SizeDelta = rect.SizeDelta with { X = width };
    }
}
