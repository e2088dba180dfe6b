using Engine.Graphics;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using App.Showcase.UI;

namespace App.Showcase.Stadium;

/// <summary>
/// "stadium-presenter": the presenter over a generated stadium of "lvl"-named parts, drawn flat: stands that show
/// from their level, old stands that give way to them, three roof tiers whose pieces follow the level, and the
/// buttons bound to its level and roof operations. It opens at level 12 with the second roof tier.
/// </summary>
public static class StadiumPresenterScene
{
    public const string SceneName = "stadium-presenter";
    private const int StartLevel = 12;

    private static UiPalette Palette => UiTheme.Current.Palette;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var screen = ShowcaseKit.Screen("Stadium presenter", "Parts switched on by the level ranges in their names");
        var presenter = screen.Object.AddComponent<Presenter>();
        Label? level = null;
        screen.Child("Stands", stands =>
        {
            stands.Band(240, 420, 60);
            // The index k sets both place and size, so the stands rise to the right: k = 2 gives x
            // = 340 and a height argument of 140, which Part draws 200 high.
            foreach (var (name, k) in new[] { "Stand_lvl0_lvl25", "Stand_lvl5_lvl25", "Stand_lvl10_lvl25", "Stand_lvl15_lvl25", "Stand_lvl20_lvl25", "Tower_lvl12" }
                         .Select((n, k) => (n, k)))
                Part(stands, name, 20 + k * 160, 40 + k * 50, Palette.Primary);
            presenter.togglables.Add(stands.Object);
        });
        screen.Child("OldStands", old =>
        {
            old.Band(700, 140, 60);
            Part(old, "Wooden_lvl0_lvl9", 20, 20, Palette.Danger);
            Part(old, "Fence_lvl0_lvl4", 200, 20, Palette.Danger);
            presenter.untogglables.Add(old.Object);
        });
        for (var tier = 0; tier < 3; tier++)
        {
            // A for loop's variable is shared by the lambdas that capture it, so the copy keeps
            // this callback on its own tier whenever it runs.
            var t = tier;
            screen.Child("RoofTier" + tier, roof =>
            {
                // The three tiers occupy the same band, so just the first starts active; otherwise
                // they would be drawn over each other.
                roof.Band(880, 320, 60).Active(t == 0);
                roof.Text("Name", "Roof tier " + (t + 1), TextRole.Heading, n => n.Band(0, 60));
                // The first level in the name climbs in fives, from Roof0_lvl0_lvl25 to
                // Roof0_lvl20_lvl25 for tier 0, while the tier number changes the height.
                for (var k = 0; k < 5; k++) Part(roof, "Roof" + t + "_lvl" + (k * 5) + "_lvl25", 20 + k * 190, 80 + t * 40, Palette.Accent);
                presenter.roof.Add(roof.Object);
            });
        }
        screen.Text("Level", "", TextRole.Title, t => t.Band(1260, 90, 60).Label(l =>
        {
            LabelAlignment.Centre(l);
            level = l;
        }));
        // Relies on the label callback above having set level, so it must not be called before
        // that text is built.
        void Show() => level!.Text = "Level " + presenter.currentLevel;
        void Control(string name, string caption, float x, Action act) =>
            screen.Child(name, b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(220, 110).At(x, -1400), caption, MainButton.ButtonColors.Blue, button =>
                button.ButtonClick = () =>
                {
                    act();
                    Show();
                }));
        Control("Down", "-", -360, () => presenter.DecreaseLevel(0));
        Control("Up", "+", -120, () => presenter.IncreaseLevel(0));
        Control("Roof", "Roof", 120, () => presenter.ToggleGradeSetup("roof"));
        Control("Apply", "Apply", 360, () => presenter.UpdateActiveObjects(-1, null));
        // Starts from the presenter's own level and steps up, so the groups have to be registered
        // by now.
        for (var i = 0; i < StartLevel; i++) presenter.IncreaseLevel(0);
        presenter.ToggleGradeSetup("roof");
        presenter.UpdateActiveObjects(-1, null);
        Show();
    }

    private static void Part(UiNode group, string name, float x, float height, Color colour) =>
        group.Child(name, part => part.Anchor(Anchor.BottomLeft).Pivot(0, 0).Size(140, height + 60).At(x, 0).Rounded(colour)
            .Text("Name", name, TextRole.Small, t => t.Fill(4).Label(l =>
            {
                LabelAlignment.CentreFitted(l);
                l.Color = Palette.TextOnAccent;
            })));
}
