/*
 * Switches one country's flag between its looks by changing slot width, row spacing, flag scale
 * and the parts shown. ExpandCountry and ExpandCountryInstantly share Expand and end in the same
 * layout, one by tweens and one at once. CloseCountry undoes the expansion and ends in
 * CompletedCountry, which can also be called alone to mark a country without animation. Set
 * countryNameString and the two spacings before expanding or closing, as they are read at that
 * moment.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Layout;

/// <summary>One country's flag in the world tour's row: closed, expanded while the country is played, or stamped completed with its points.</summary>
public sealed class FlagBehavior : Component
{
    public const float ExpandedWidth = 380f;
    public const float ClosedWidth = 37f;

    /// <summary>Where an expanded flag's left edge sits, from the slot's centre: at its left, so the name beside it has room.</summary>
    public const float ExpandedFlagX = -ExpandedWidth / 2 + 20f;

    /// <summary>An expanded flag is drawn twice its size.</summary>
    public const float ExpandedFlagScale = 2f;
    public static readonly Color CompletedTextColor = Color.FromBytes(204, 204, 204);

    public Image flag = null!;
    public LayoutElement layoutElement = null!;
    public HorizontalLayoutGroup? topHolder;
    public string countryNameString = "";
    public SceneObject pointHolder = null!;
    public int points;
    public Label pointsLabel = null!, pts = null!, countryName = null!;
    public SceneObject completetionStamp = null!, topGlow = null!;
    public int spacingWhenExpanded, spacingWhenClosed;

    private Transform Flag => flag.Transform;

    /// <summary>
    /// The unscaled width: SizeDelta does not change with LocalScale, so it is the same for an
    /// expanded flag.
    /// </summary>
    private float FlagWidth => ((RectTransform)flag.Transform).SizeDelta.X;

    public void ExpandCountry()
    {
        Expand();
        // Works out as -380 / 2 + 20 = -170 from the slot's centre.
        Flag.LocalPosition = new Vector3(ExpandedFlagX, -12f, 0f);
        Flag.TweenScale(new Vector3(ExpandedFlagScale, ExpandedFlagScale, 1f), 0.2f).SetEase(Ease.InOutCirc).SetTarget(this);
        topGlow.Transform.LocalScale = topGlow.Transform.LocalScale with { X = 0f };
        topGlow.Transform.TweenScaleX(1f, 0.5f).SetEase(Ease.InOutCirc).SetTarget(this);
    }

    public void ExpandCountryInstantly()
    {
        Expand();
        Flag.LocalPosition = new Vector3(ExpandedFlagX, -12f, 0f);
        Flag.LocalScale = new Vector3(ExpandedFlagScale, ExpandedFlagScale, ExpandedFlagScale);
        topGlow.Transform.LocalScale = Vector3.One;
    }

    private void Expand()
    {
        // The row is optional; without one only the spacing is skipped.
        if (topHolder is not null) topHolder.Spacing = spacingWhenExpanded;
        layoutElement.MinWidth = ExpandedWidth;
        topGlow.SetActive(true);
        countryName.Owner.SetActive(true);
        countryName.Text = countryNameString;
    }

    public void CompletedCountry(int countryPoints)
    {
        pointHolder.SetActive(true);
        points = countryPoints;
        pointsLabel.Text = countryPoints.ToString(CultureInfo.InvariantCulture);
        pointsLabel.Color = CompletedTextColor;
        pts.Color = CompletedTextColor;
        completetionStamp.SetActive(true);
    }

    /// <summary>
    /// Hides the marks but keeps the points field and the label's text.
    /// </summary>
    public void HidePointsAndStamp()
    {
        pointHolder.SetActive(false);
        completetionStamp.SetActive(false);
    }

    public void CloseCountry(int countryPoints)
    {
        if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.sponsorStamp.Play();
        if (topHolder is not null) topHolder.Spacing = spacingWhenClosed;
        layoutElement.MinWidth = ClosedWidth;
        // Lays the row out at once with the new spacing and width.
        if (topHolder is not null) LayoutRebuilder.ForceRebuildLayoutImmediate(topHolder.RectTransform);
        Flag.LocalScale = Vector3.One;
        // Half the flag's width to the left centres it, as x marks its left edge: a flag 40 wide
        // starts at -20 and ends at 20.
        Flag.LocalPosition = new Vector3(-0.5f * FlagWidth, 0f, 0f);
        topGlow.SetActive(false);
        countryName.Owner.SetActive(false);
        CompletedCountry(countryPoints);
        // CompletedCountry has just switched the stamp on; it starts at double size and shrinks to
        // 1, like a stamp coming down.
        completetionStamp.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        completetionStamp.Transform.TweenScale(1f, 0.5f).SetEase(Ease.OutExpo).SetTarget(this);
    }

    /// <summary>
    /// Ends the flag, glow and stamp tweens, which would otherwise go on acting on destroyed
    /// objects.
    /// </summary>
    protected override void OnDestroy() => Tweens.Kill(this);
}
