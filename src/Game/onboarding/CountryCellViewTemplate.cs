/*
 * Builds one country row and wires it to a new CountryCellView, whose SetData later fills in the
 * flag, name and background. Cell pairs the identifier with Build, so a list can make rows from
 * it.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The country row's look: its green background, the flag, the name and the swoosh that runs over a tap.</summary>
public static class CountryCellViewTemplate
{
    public const string Identifier = "TeamSelectCountryCell";

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var palette = UiTheme.Current.Palette;
        var cell = row.Object.AddComponent<CountryCellView>();
        row.Image(ConfigManager.Instance?.colorConfig.buttonGreen, null, ImageType.Sliced).With<Image>(i => cell.background = i)
            .With<Button>().With<ButtonClickBehaviour>(c =>
            {
                // Finds the button added just before on the same row, so that With<Button> has to
                // come first.
                c.buttonComponent = row.Get<Button>();
                cell.buttonChangeCountry = c;
            })
            .ClipChildren()
            .Child("Swoosh", swoosh =>
            {
                // Starts inactive because switching it on is what plays it, which
                // CountryCellView.ChangeCountry does on a tap.
                cell.swooshEffect = swoosh.Object;
                swoosh.Anchor(Anchor.Center).Size(160, 120).At(SwooshCountry.Start, 0).Active(false)
                    .Image(GeneratedSprites.Gradient(Color.Clear, Color.White, vertical: false), Color.White.WithAlpha(Swoosh.StartAlpha))
                    .With<Image>(i => i.RaycastTarget = false).With<SwooshCountry>();
            })
            .Child("Flag", flag => flag.Anchor(Anchor.Left).Size(72, 48).At(16, 0).Image(null).With<Image>(i =>
            {
                // Lets a tap on the flag reach the row's button instead of stopping at the
                // picture.
                i.RaycastTarget = false;
                i.PreserveAspect = true;
                cell.countryFlag = i;
            }));
        cell.countryNameText = SquadRowNode.Line(row, "Name", TextRole.Caption, 104, 0, 290, 60, colour: palette.TextPrimary);
        return cell;
    }
}
