using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// A row of page dots with an arrow on each side: the arrows step through the pages, wrapping at both ends,
/// and the current page's dot lights up.
/// </summary>
public sealed class Carousel : Component
{
    public delegate void CarouselMoveDelegate(int index);

    /// <summary>The first dot; the others are made from <see cref="dotTemplate"/>.</summary>
    public Image image_Dot = null!;
    public Template dotTemplate = null!;
    public MainButton button_Left = null!, button_Right = null!;
    public Transform panel_Center = null!;
    public CarouselMoveDelegate? OnCarouselMove;
    public List<Image> dots = [];
    public int activeDot;

    /// <summary>Arrows only for more than one page; each move wraps and tells the listeners the new page.</summary>
    public void SetCarousel(int count)
    {
        button_Left.Owner.SetActive(count > 1);
        button_Right.Owner.SetActive(count > 1);
        MakeDots(count);
        button_Left.ButtonClick = () => Move(activeDot == 0 ? dots.Count - 1 : activeDot - 1);
        button_Right.ButtonClick = () => Move(activeDot >= dots.Count - 1 ? 0 : activeDot + 1);
    }

    /// <summary>The first dot keeps its colour; the others are new, dimmed. A single page shows no dots.</summary>
    public void MakeDots(int count)
    {
        if (count < 2)
        {
            image_Dot.Owner.SetActive(false);
            return;
        }
        dots.Add(image_Dot);
        var palette = UiTheme.Current.Palette;
        for (var i = 1; i < count; i++)
        {
            var dot = Templates.Instantiate(dotTemplate, panel_Center.Owner).GetComponent<Image>()!;
            dot.Color = palette["BGDarkZebraLightOverlay"];
            dots.Add(dot);
        }
    }

    public void UpdateDots(int selection)
    {
        var palette = UiTheme.Current.Palette;
        for (var i = 0; i < dots.Count; i++) dots[i].Color = palette[i == selection ? "BGWhite" : "BGDarkZebraLightOverlay"];
    }

    private void Move(int index)
    {
        if (dots.Count == 0) return;
        activeDot = index;
        UpdateDots(activeDot);
        OnCarouselMove?.Invoke(activeDot);
    }
}
