using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// Where the report's columns lie, shared by its rows and its headers: face, name and age, then either the
/// compact columns (skill circles, total gain) or the detailed ones (ten attributes, total gain).
/// </summary>
public static class TrainingReportColumns
{
    public const float NameX = 84f, NameWidth = 190f, AgeX = 276f, AgeWidth = 60f;
    public const float GroupX = 346f;
    public const float CircleStep = 80f, CircleSize = 56f;
    public const float CompactGainX = 4 * CircleStep;
    public const float StatWidth = 68f;
    public const float DetailedGainX = 10 * StatWidth + 8f;
    public const float GainWidth = 110f;
    public const float CompactWidth = CompactGainX + GainWidth, DetailedWidth = DetailedGainX + GainWidth;

    public static readonly string[] OutfieldTerms =
    [
        "Players/Attributes/Strength.abbr", "Players/Attributes/Stamina.abbr", "Players/Attributes/Pace.abbr",
        "Players/Attributes/Tackling.abbr", "Players/Attributes/Heading.abbr", "Players/Attributes/Positioning.abbr",
        "Players/Attributes/Crossing.abbr", "Players/Attributes/Passing.abbr", "Players/Attributes/Technique.abbr",
        "Players/Attributes/Finishing.abbr",
    ];

    public static readonly string[] KeeperTerms =
    [
        "Players/Attributes/Strength.abbr", "Players/Attributes/Stamina.abbr", "Players/Attributes/Pace.abbr",
        "Players/Attributes/Handling.abbr", "Players/Attributes/OneOnOnes.abbr", "Players/Attributes/Reflexes.abbr",
        "Players/Attributes/AerialAbility.abbr", "Players/Attributes/Jumping.abbr", "Players/Attributes/Communication.abbr",
        "Players/Attributes/Distribution.abbr",
    ];

    public const string AgeTerm = "Players/Headers/Age", NameTerm = "Players/Headers/Name", QualityTerm = "Players/Headers/Quality", GainTerm = "Players/Headers/Gain";

    /// <summary>A column group laid from <see cref="GroupX"/>, faded as one.</summary>
    public static CanvasGroup Group(UiNode row, string name, float width, float alpha, Action<UiNode> build)
    {
        CanvasGroup group = null!;
        row.Child(name, g =>
        {
            g.Anchor(Anchor.Left).Size(width, TrainingReportScrollerController.RowHeight).Pivot(0f, 0.5f).At(GroupX, 0).Group(alpha, interactable: false, blocksRaycasts: false);
            group = g.Get<CanvasGroup>();
            build(g);
        });
        return group;
    }

    /// <summary>
    /// A header line: name and age, the compact columns' headers (in a holder of their own, which the full
    /// table hides) and the detailed columns' headers in the given terms.
    /// </summary>
    public static (CanvasGroup Compact, CanvasGroup Detailed, SceneObject CompactInfo) Header(UiNode line, string[] attributeTerms, float detailedAlpha)
    {
        Term(line, "Name", NameTerm, NameX, NameWidth, HorizontalAlignment.Left);
        Term(line, "Age", AgeTerm, AgeX, AgeWidth);
        SceneObject info = null!;
        var compact = Group(line, "Compact", CompactWidth, 1f, g => g.Child("Info", i =>
        {
            info = i.Fill().Object;
            Term(i, "Quality", QualityTerm, 0, 4 * CircleStep);
            Term(i, "Gain", GainTerm, CompactGainX, GainWidth);
        }));
        var detailed = Group(line, "Detailed", DetailedWidth, detailedAlpha, g =>
        {
            for (var i = 0; i < attributeTerms.Length; i++) Term(g, "Attribute" + i, attributeTerms[i], i * StatWidth, StatWidth);
            Term(g, "Gain", GainTerm, DetailedGainX, GainWidth);
        });
        return (compact, detailed, info);
    }

    public static Label Term(UiNode parent, string name, string term, float x, float width, HorizontalAlignment alignment = HorizontalAlignment.Center)
    {
        var label = SquadRowNode.Line(parent, name, TextRole.Small, x, 0, width, 40, alignment, UiTheme.Current.Palette.TextSecondary);
        label.Text = LocalizeHelper.Get(term);
        TermLabel.Bind(label, term);
        return label;
    }
}
