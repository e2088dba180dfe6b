/*
 * Fills one report row from a TrainingReportCellData and keeps its columns faded in step with the
 * report slide. SetData first chooses between the player row and the separator, then writes texts,
 * circles, badges and attribute tiles for a player. OnUpdate copies the slide's two alphas to the
 * row's compact and detailed groups, so a row that comes into view midway through a fade catches
 * up by itself.
 */
using System.Globalization;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Kelvo;

/// <summary>
/// A row of the training report: a player with his attributes, gains, total and skill circles after the
/// training, or the separator over the goalkeepers. It follows the report's two column alphas every frame.
/// </summary>
public sealed class TrainingReportCellView : CellView
{
    public const string GainSuffix = "<sprite=8>";

    /// <summary>
    /// Set before SetData by the list controller; while it is null, OnUpdate leaves the alphas
    /// alone.
    /// </summary>
    public TrainingReport_Slide? trainingReportSlide;

    public string playerId = "";
    /// <summary>
    /// Order is attack, midfield, defence, goalkeeping, unlike skillSumGains, which starts with
    /// defence.
    /// </summary>
    public int[] skillInts = new int[4];
    public bool isInfoCell;

    public SceneObject standardCell = null!, listInfoCell = null!;
    public CanvasGroup basicCellView = null!, expandedCellView = null!, listInfoCellBasic = null!, listInfoCellExpanded = null!;
    public Label playerNameText = null!, playerAgeText = null!, playerGain = null!;
    public PhotoShootRequester playerFacePicture = null!;
    /// <summary>The total gain in the detailed columns and in the compact ones.</summary>
    public SceneObject totalGainBox = null!, compactTotalGainBox = null!;
    public Label compactPlayerGain = null!;
    public Label[] statLabels = [], gainLabels = [];
    public Image[] statBackgrounds = [];
    public SceneObject[] gainBoxes = [];
    public CircleSkill defenseCircle = null!, midCircle = null!, attackCircle = null!, keeperCircle = null!;
    public Image defenseStatColor = null!, midStatColor = null!, attStatColor = null!, gkStatColor = null!;
    public SceneObject defenseStatGain = null!, midStatGain = null!, attStatGain = null!, gkStatGain = null!;
    public Label defenseStatGainText = null!, midStatGainText = null!, attStatGainText = null!, gkStatGainText = null!;
    public MainButton buttonSpawnPlayerCard = null!;

    public void SetData(TrainingReportCellData data)
    {
        isInfoCell = data.isInfoCell;
        standardCell.SetActive(!isInfoCell);
        listInfoCell.SetActive(isInfoCell);
        // The separator needs nothing more, as its header texts are laid down when the cell is
        // built.
        if (isInfoCell || data.player is not { } player) return;

        // Falls back to a default configuration when there is no ConfigManager, so the colours can
        // still be set.
        var circles = ConfigManager.Instance?.skillCircleConfig ?? new SkillCircleConfig();
        defenseStatColor.Color = circles.defenceColor;
        midStatColor.Color = circles.midfieldColor;
        attStatColor.Color = circles.attackColor;
        gkStatColor.Color = circles.goalkeeperColor;
        buttonSpawnPlayerCard.ButtonClick = SpawnPlayerCard;
        // Badge only switches badges on, so all four are switched off first; otherwise a reused
        // row would keep those of the player it showed before.
        foreach (var badge in new[] { defenseStatGain, midStatGain, attStatGain, gkStatGain }) badge.SetActive(false);
        playerId = player.id.ToString(CultureInfo.InvariantCulture);
        // Escaped so that characters in a name aren't read as rich-text markup; a missing name
        // gives an empty label.
        playerNameText.Text = RichText.Escape(player.name?.shortName ?? "");
        playerAgeText.Text = (player.age?.ageInYears ?? 0).ToString(CultureInfo.InvariantCulture);
        playerFacePicture.SetTexture(player, releaseOnDisable: true);

        // Both total boxes appear from a gain of 1; at 0 the text is still written, but the boxes
        // stay hidden.
        totalGainBox.SetActive(data.totalStatGain >= 1);
        compactTotalGainBox.SetActive(data.totalStatGain >= 1);
        playerGain.Text = compactPlayerGain.Text = Gain(data.totalStatGain);

        if (data.isAKeeper)
        {
            // A goalkeeper gets only the fourth value and badge, an outfield player only the first
            // three; the unused places are 0.
            skillInts = [0, 0, 0, data.keeperSkill];
            Badge(gkStatGain, gkStatGainText, data.skillSumGains[3]);
        }
        else
        {
            skillInts = [data.attackSkill, data.midSkill, data.defenseSkill, 0];
            Badge(attStatGain, attStatGainText, data.skillSumGains[2]);
            Badge(defenseStatGain, defenseStatGainText, data.skillSumGains[0]);
            Badge(midStatGain, midStatGainText, data.skillSumGains[1]);
        }
        SkillCircleSetup.SetSkillCirclesFixed(skillInts, defenseCircle, midCircle, attackCircle, keeperCircle,
            SkillCircleConfig.SkillCircleType.PLAYER, false, 0f);

        // Runs over the labels, so stats, statGains, backgrounds and gain boxes must have at least
        // as many entries, which is ten in the built cell.
        for (var i = 0; i < statLabels.Length; i++)
        {
            statLabels[i].Text = data.stats[i].ToString(CultureInfo.InvariantCulture);
            statBackgrounds[i].Color = AttributeColor.ParseAColor(data.stats[i]);
            gainBoxes[i].SetActive(data.statGains[i] >= 1);
            if (data.statGains[i] >= 1) gainLabels[i].Text = Gain(data.statGains[i]);
        }
    }

    public void SpawnPlayerCard() => PlayerCard.GeneratePlayerCard3D(playerId, null);

    protected override void OnUpdate()
    {
        if (trainingReportSlide is not { } report) return;
        var (basic, expanded) = isInfoCell ? (listInfoCellBasic, listInfoCellExpanded) : (basicCellView, expandedCellView);
        // The compact columns follow the report only while the detailed ones are nearly invisible,
        // below 0.1. This check sees the detailed alpha of the previous frame, as the new one is
        // set further down.
        if (expanded.Alpha < 0.1f && basic.Alpha != report.cellBasicAlpha) basic.Alpha = report.cellBasicAlpha;
        if (expanded.Alpha == report.cellExpandedAlpha) return;
        expanded.Alpha = report.cellExpandedAlpha;
        // Past 0.9 the detailed columns cover the same space, so the compact ones are hidden
        // outright, whatever the report's own compact alpha says.
        if (expanded.Alpha > 0.9f) basic.Alpha = 0f;
    }

    /// <summary>
    /// Does nothing for zero or less, which leaves the badge in the hidden state SetData gave it;
    /// an increase of 3 shows "+3".
    /// </summary>
    private static void Badge(SceneObject badge, Label text, int increase)
    {
        if (increase <= 0) return;
        badge.SetActive(true);
        text.Text = "+" + increase.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A gain of 3 gives "+3&lt;sprite=8&gt;".
    /// </summary>
    public static string Gain(int gain) => "+" + gain.ToString(CultureInfo.InvariantCulture) + GainSuffix;
}
