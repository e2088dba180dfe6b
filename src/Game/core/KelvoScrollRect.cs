using Engine.UI.Events;
using Engine.UI.Widgets;

/// <summary>A scroll list that stops scrolling up and down while the page is swiped sideways.</summary>
public class KelvoScrollRect : ScrollView
{
    /// <summary>When set, the list never switches its vertical scrolling on or off itself.</summary>
    public bool disableVerticalScrolling;

    protected override void OnStart()
    {
        base.OnStart();
        if (PageManager.IsInstantiated) ScrollSensitivity = PageManager.Instance.ScrollSensitivity;
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        if (!disableVerticalScrolling) Vertical = true;
    }

    public override void OnDrag(PointerEventData eventData)
    {
        // Checked before the list moves, so not even the first step of a sideways swipe scrolls it.
        if (PageManager.IsInstantiated && PageManager.Instance.CurrentUI_Page is { } page && page.IsScrollingHorizontally() && !disableVerticalScrolling)
            Vertical = false;
        base.OnDrag(eventData);
    }
}
