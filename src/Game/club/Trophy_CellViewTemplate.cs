/*
 * Builds the widgets of a trophy card and hands them to its Trophy_CellView, which fills them
 * later. The list creates a card through Cell, whose Build adds the view component and then lays
 * out the picture, the name and four medals inside the card. Medal returns the count label and
 * passes out the medal's object, so the view can write the one and hide the other.
 */
using Engine.Lists;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>A trophy card's look, 200 wide: the competition's picture, its name, and a medal with its count per finish.</summary>
public static class Trophy_CellViewTemplate
{
    public static readonly CellTemplate Cell = new("TrophyCell", Build);

    private const float MedalSize = 34f;

    private static CellView Build(UiNode cell)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var view = cell.Object.AddComponent<Trophy_CellView>();
        cell.Child("Card", card =>
        {
            card.Fill(6).Rounded(palette.SurfaceRaised, theme.CornerSmall);
            card.Child("Picture", p => p.Anchor(Anchor.Top).Size(110, 90).At(0, -10).Image(null).With<Image>(i =>
            {
                i.PreserveAspect = true;
                i.RaycastTarget = false;
                view.background = i;
            }));
            card.Text("Description", "", TextRole.Small, t => t.Anchor(Anchor.Top).Size(180, 34).At(0, -104).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                view.description = l;
            }));
            // Gold's object is discarded because SetTrophy never hides it.
            view.xGold = Medal(card, "Gold", 0, palette.Accent, out _);
            view.xSilver = Medal(card, "Silver", 1, palette.TextSecondary, out view.Silver);
            // Shares column 1 with Silver, so the two overlap if both are active.
            view.xSilver2 = Medal(card, "Silver2", 1, palette.TextSecondary, out view.Silver2);
            view.xBronze = Medal(card, "Bronze", 2, palette.Danger, out view.Bronze);
        });
        return view;
    }

    /// <summary>A medal in its column along the card's foot, with its count beside it.</summary>
    private static Label Medal(UiNode card, string name, int column, Engine.Graphics.Color colour, out SceneObject medal)
    {
        // A lambda cannot capture an out parameter, so the callbacks write to these locals, which
        // are copied out at the end.
        Label count = null!;
        SceneObject made = null!;
        card.Child(name, m =>
        {
            // Columns start 62 apart, at 8, 70 and 132, which leaves 2 between medals 60 wide.
            made = m.Anchor(Anchor.BottomLeft).Size(60, 40).At(8 + column * 62, 8).Object;
            m.Child("Medal", c => c.Anchor(Anchor.Left).Size(MedalSize, MedalSize).Rounded(colour, MedalSize / 2));
            m.Text("Count", "", TextRole.Small, t => t.Anchor(Anchor.Right).Size(30, 40).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                count = l;
            }));
        });
        medal = made;
        return count;
    }
}
