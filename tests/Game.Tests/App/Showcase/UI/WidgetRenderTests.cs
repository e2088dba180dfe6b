/*
 * Renders the scroll, widget and list scenes one after another in a single window and samples
 * pixels where the live objects say they are. Render saves and reloads each picture; Screen gives
 * an object's rectangle in the scene currently loaded, so each group of checks must come before
 * the next scene. Colours are compared with the theme's palette, or with a second point of the
 * same picture where only evenness matters. Sample points sit a few pixels inside or outside an
 * edge.
 */
using App.Showcase.Lists;
using App.Showcase.UI;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Lists;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

namespace Game.Tests.App.Showcase.UI;

/// <summary>Renders the scroll, widget and list showcase scenes in a real window and checks the pictures.</summary>
public class WidgetRenderTests
{
    private static readonly string Folder = RenderCheck.Folder;
    /// <summary>
    /// Looked up at each use, so it follows whichever theme is current.
    /// </summary>
    private static UiPalette Palette => UiTheme.Current.Palette;

    [DisplayFact]
    public void ScrollWidgetAndListScenesRenderWhatTheyShow()
    {
        Directory.CreateDirectory(Folder);
        using var host = RenderCheck.OpenWindow("widgets render check");

        var scroll = Render(host, ScrollShowcase.SceneName);
        var area = Screen(host, "Showcase/Squad/Content/List");
        var firstRow = Screen(host, "Showcase/Squad/Content/List/Content/Row 0");
        // Six pixels in from the row's left edge, to sample its background.
        Assert.True(Screenshot.Distance(scroll.At(firstRow.X + 6, firstRow.Center.Y), Palette.SurfaceRaised) < 0.15f);
        // Rows run on below the view, but nothing of them shows past its bottom edge.
        Assert.True(Screenshot.Distance(scroll.At(area.Center.X, area.YMax + 6), scroll.At(area.X - 8, area.YMax + 6)) < 0.05f);
        // Aims at the star's centre: a colour close to the card's there would mean the star was
        // not drawn.
        var star = Screen(host, "Showcase/Trophies/Content/Shelf/Content/Trophy 3/Star");
        Assert.True(Screenshot.Distance(scroll.At(star.Center.X, star.Center.Y), Palette.SurfaceRaised) > 0.3f, "the trophy's star shows on its card");

        var widgets = Render(host, WidgetsShowcase.SceneName);
        var track = Screen(host, "Showcase/Sliders/Content/Volume/Track");
        // The fill must reach past 30% of the track and stop short of 90%, so the two samples hold
        // for a volume anywhere between.
        Assert.True(Screenshot.Distance(widgets.At(track.X + track.Width * 0.3f, track.Center.Y), Palette.Primary) < 0.15f);
        Assert.True(Screenshot.Distance(widgets.At(track.X + track.Width * 0.9f, track.Center.Y), Palette.Track) < 0.15f);
        var box = Screen(host, "Showcase/Toggles/Content/Sound/Box");
        var off = Screen(host, "Showcase/Toggles/Content/Notifications/Box");
        // The box that is on is filled with the primary colour; the one that is off, sampled
        // below, must be far from it.
        Assert.True(Screenshot.Distance(widgets.At(box.X + 4, box.Center.Y), Palette.Primary) < 0.15f);
        Assert.True(Screenshot.Distance(widgets.At(off.X + 8, off.Center.Y), Palette.Primary) > 0.4f);
        var selection = Screen(host, "Showcase/Inputs/Content/ClubName/Selection/Box");
        // Samples just inside the selection's top left corner, where its tint must set it apart
        // from the background.
        Assert.True(Screenshot.Distance(widgets.At(selection.X + 2, selection.Y + 4), Palette.Background) > 0.1f);

        // Opened in code on the scene already loaded; the null scene below keeps it, as loading
        // again would build a fresh, closed dropdown.
        host.World.Find("Showcase/Dropdowns/Content/Sort")!.GetComponent<Dropdown>()!.Show();
        var open = Render(host, null, "ui-widgets-dropdown");
        var chosen = Screen(host, "Showcase/Dropdown List/Panel/Content/Item 2");
        var other = Screen(host, "Showcase/Dropdown List/Panel/Content/Item 3");
        Assert.True(chosen.Y > Screen(host, "Showcase/Dropdowns/Content/Sort").YMax);
        // The chosen item must be lighter than the one after it. Both are sampled ten pixels from
        // the left, so like is compared with like.
        Assert.True(Screenshot.Luminance(open.At(chosen.X + 10, chosen.Center.Y)) > Screenshot.Luminance(open.At(other.X + 10, other.Center.Y)));

        var list = Render(host, ListShowcase.SceneName);
        var rows = host.World.FindLive<ListShowcase>().Single().Rows!;
        // Picks a cell by its kind from the active ones, so one of that kind must be in view at
        // the start; First throws otherwise.
        var featured = rows.ActiveCellViews.First(c => c.CellIdentifier == "Featured").RectTransform.ScreenRect;
        Assert.True(Screenshot.Distance(list.At(featured.X + 16, featured.Center.Y), Palette.Accent) < 0.15f);
        var header = rows.ActiveCellViews.First(c => c.CellIdentifier == "Header").RectTransform.ScreenRect;
        // One pixel above the header's bottom edge, where its accent line runs.
        Assert.True(Screenshot.Distance(list.At(header.Center.X, header.YMax - 1), Palette.Accent) < 0.2f);
        var view = ((RectTransform)rows.Transform).ScreenRect;
        // Just below the view, the middle must match a point nearer the left, so no row shows past
        // the edge.
        Assert.True(Screenshot.Distance(list.At(view.Center.X, view.YMax + 4), list.At(view.X + 40, view.YMax + 4)) < 0.05f);
    }

    /// <summary>
    /// A null scene takes another picture of the one already loaded, and then file must supply the
    /// name; with a scene given, its own name is used.
    /// </summary>
    private static Screenshot Render(WindowHost host, string? scene, string? file = null)
    {
        if (scene != null) Scenes.LoadNow(scene);
        host.Run(maxFrames: 3);
        var path = Path.Combine(Folder, (file ?? scene) + ".png");
        Assert.True(host.SaveScreenshot(path), $"could not save {path}");
        return Screenshot.Load(path);
    }

    private static Rect Screen(Host host, string path) =>
        ((RectTransform)host.World.Find(path)!.Transform).ScreenRect;
}
