/*
 * Builds the two halves of a nationality row, one over the other, and wires them into the cell
 * component it adds to the row's object. The Child callbacks collect what they create into lists,
 * which become the cell's arrays after each loop, so an index means the same continent or the same
 * slot across them. This counts on Child running its callback before it returns.
 */
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>A nationality row's look: one divider per continent with its name, or six flag buttons with an empty name below each.</summary>
public static class SettingsNationalityCellviewTemplate
{
    private const float SlotWidth = 130f;
    private const float FlagHeight = 66f;

    public static CellView Build(UiNode row)
    {
        var cell = row.Object.AddComponent<SettingsNationalityCellview>();
        var theme = UiTheme.Current;
        row.Child("Divider", divider =>
        {
            cell.isDivider = divider.Fill().Object;
            var objects = new List<SceneObject>();
            var labels = new List<Label>();
            // Dividers are collected in the order of Continents because a row's
            // countryDividerIndex is an index into that array; another order would show the wrong
            // divider.
            foreach (var continent in SettingsNationalityScrollerController.Continents)
                divider.Child(continent, node =>
                {
                    objects.Add(node.Fill().Rounded(theme.Palette.SurfaceRaised).Object);
                    node.Text("Name", "", TextRole.Heading, t => t.Fill().Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        l.Color = theme.Palette.Accent;
                        labels.Add(l);
                    }));
                });
            cell.countryDividers = [.. objects];
            cell.dividerLabels = [.. labels];
        });
        row.Child("Countries", countries =>
        {
            cell.isCountries = countries.Fill().Object;
            var holders = new List<SceneObject>();
            var images = new List<Image>();
            var names = new List<Label>();
            // Centres the strip on the row: six slots of 130 with gaps of 10 put the first centre
            // at -5 * 140 / 2 = -350 and the last at 350.
            var x = -(SettingsNationalityData.Slots - 1) * (SlotWidth + 10f) / 2f;
            for (var i = 0; i < SettingsNationalityData.Slots; i++)
            {
                // The tap handler runs after the loop has ended, when i itself is 6, so it needs
                // its own copy of the slot number.
                var slot = i;
                var at = x;
                countries.Child("Slot" + i, holder =>
                {
                    holders.Add(holder.Anchor(Anchor.Center).Size(SlotWidth, SettingsNationalityScrollerController.RowHeight).At(at, 0).Object);
                    MainButtonNode.Bare(holder.Image(null, Engine.Graphics.Color.Clear), b => b.ButtonClick = () => cell.ChangeNationality(slot));
                    holder.Child("Flag", f => f.Anchor(Anchor.Center).Size(100, FlagHeight).Image(null).With<Image>(image =>
                    {
                        // The flag lies over the slot's button, so it must let raycasts through
                        // for a tap on the picture to reach the button.
                        image.RaycastTarget = false;
                        images.Add(image);
                    }));
                    holder.Text("Name", "", TextRole.Small, t => t.Anchor(Anchor.StretchBottom).Height(20).Label(names.Add));
                });
                x += SlotWidth + 10f;
            }
            cell.countryHolders = [.. holders];
            cell.flagImages = [.. images];
            cell.countryNames = [.. names];
        });
        return cell;
    }
}
