/*
 * Shows one section's tab and keeps its colour, width and label in step with whether that section
 * is current. The shop calls SetShopTab once the sections are built, then on each section change
 * calls SetActive(false) on every tab and SetActive(true) on the current one. SetActive picks the
 * colour and leaves the width and label to Expand, which animates only when isExpanded really
 * changes.
 */
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Layout;
using Engine.UI.Tweening;

/// <summary>
/// One tab of the shop's bar: a narrow icon while its section is away, widened with its label while current.
/// A tap on a narrow tab pages the strip to its section.
/// </summary>
public sealed class ShopTab : Component
{
    public const float LAYOUT_WIDTH_DEFAULT = 85f;
    public const float LAYOUT_WIDTH_EXPANDED = 300f;
    public const float ExpandSeconds = 0.25f;
    public const float LabelFadeSeconds = 0.2f;
    /// <summary>
    /// The delay and the fade add up to 0.05 + 0.2 = 0.25 seconds, so the label is fully visible
    /// just as the widening ends.
    /// </summary>
    public const float LabelFadeDelay = 0.05f;

    public MainButton button = null!;
    public LayoutElement layoutElement = null!;
    public Image imageIcon = null!;
    public ShopTabConfig config = new();
    public CanvasGroup canvasGroupLabel = null!;
    public SectionType type;
    public bool buttonDisabled;
    public bool isExpanded;
    /// <summary>
    /// The fade isn't bound to this tab as its target, unlike the width animation, so it has to be
    /// stopped by this handle.
    /// </summary>
    public int tweenLabelFadeID;

    public void SetShopTab(ShopSection section, int sectionIndex, SnapScroll scrollSnapRef)
    {
        type = section.sectionType;
        button.SetLabel(config.GetTabName(section));
        button.ButtonClick = () =>
        {
            if (isExpanded) return;
            scrollSnapRef.JumpToSectionAnchor(sectionIndex);
            // If the jump has already opened this tab through the shop's index handler, Expand
            // finds isExpanded set and starts no second animation.
            SetActive(true, false);
        };
        imageIcon.Sprite = config.GetSprite(type);
        canvasGroupLabel.Alpha = 0f;
        SetWidth(LAYOUT_WIDTH_DEFAULT);
    }

    public void SetActive(bool active, bool highlight)
    {
        // Keeps a disabled tab grey and at its present width, whatever section becomes current.
        if (buttonDisabled) return;
        button.ButtonColor = active ? MainButton.ButtonColors.GreenActive : MainButton.ButtonColors.Green;
        Expand(active);
        // Painted last so that orange wins over the green chosen above.
        if (highlight) button.ButtonColor = MainButton.ButtonColors.Orange;
    }

    public void Expand(bool doExpand)
    {
        if (doExpand && !isExpanded)
        {
            isExpanded = true;
            AnimateExpansion(LAYOUT_WIDTH_DEFAULT, LAYOUT_WIDTH_EXPANDED);
            tweenLabelFadeID = canvasGroupLabel.TweenAlpha(1f, LabelFadeSeconds).SetDelay(LabelFadeDelay).SetEase(Ease.InQuad).Handle;
        }
        else if (!doExpand && isExpanded)
        {
            isExpanded = false;
            AnimateExpansion(LAYOUT_WIDTH_EXPANDED, LAYOUT_WIDTH_DEFAULT);
            // A fade still waiting or running would otherwise bring the label back after its alpha
            // is set to 0.
            Tweens.Kill(tweenLabelFadeID);
            canvasGroupLabel.Alpha = 0f;
        }
    }

    public void AnimateExpansion(float from, float to) =>
        Tweens.Value(from, to, ExpandSeconds, SetWidth).SetEase(Ease.InOutQuad).SetTarget(this);

    /// <summary>Grey and deaf for the rest of the shop's life.</summary>
    public void DisableButtonClick()
    {
        buttonDisabled = true;
        button.IsInteractable = false;
        button.ButtonColor = MainButton.ButtonColors.Grey;
    }

    /// <summary>
    /// The layout element makes the bar reserve the width, while the button's own rectangle is
    /// resized separately and keeps its height.
    /// </summary>
    private void SetWidth(float width)
    {
        layoutElement.PreferredWidth = width;
        var rect = button.Owner.Transform as RectTransform;
        if (rect is not null) rect.SizeDelta = new(width, rect.SizeDelta.Y);
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
        Tweens.Kill(tweenLabelFadeID);
    }
}
