/*
 * Builds a scene of four stacked cards holding live widgets: toggles, sliders, dropdowns and input
 * fields. Build creates the screen and passes each card the method that fills it. Where one widget
 * drives another, a local variable is filled by a build callback and then captured by a later one,
 * so the order of the calls matters. The starting captions are typed in to match the starting
 * values and have to be changed together with them.
 */
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

namespace App.Showcase.UI;

/// <summary>"ui-widgets": check boxes and a chip group, sliders, dropdowns with and without flags, and input fields.</summary>
public static class WidgetsShowcase
{
    public const string SceneName = "ui-widgets";

    /// <summary>
    /// Indexed by the mentality slider's value minus one, so the number of entries must match the
    /// slider's range of 1 to 7.
    /// </summary>
    private static readonly string[] Mentalities =
    [
        "Catenaccio", "Defensive", "Slightly defensive", "Normal", "Slightly attacking", "Attacking", "All-out attack",
    ];

    private static UiPalette Palette => UiTheme.Current.Palette;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var screen = ShowcaseKit.Screen("Widgets", "Toggles, sliders, dropdowns and input fields");
        // Tops follow from the heights with a gap of 30: 230 + 390 + 30 = 650, 650 + 400 + 30 =
        // 1080, 1080 + 300 + 30 = 1410.
        ShowcaseKit.Card(screen, "Toggles", "Toggles", 230, 390, Toggles);
        ShowcaseKit.Card(screen, "Sliders", "Sliders", 650, 400, Sliders);
        ShowcaseKit.Card(screen, "Dropdowns", "Dropdowns", 1080, 300, Dropdowns);
        ShowcaseKit.Card(screen, "Inputs", "Input fields", 1410, 470, Inputs);
    }

    private static void Toggles(UiNode content)
    {
        content.Checkbox("Sound", "Sound effects", isOn: true, build: c => c.Place(0, 0, 440, 80));
        content.Checkbox("Notifications", "Match alerts", build: c => c.Place(472, 0, 440, 80));
        // The three chips share this group, while the check boxes above are built without one and
        // so stay independent.
        var group = content.Object.AddComponent<ToggleGroup>();
        string[] styles = ["Attack", "Balanced", "Defend"];
        for (var i = 0; i < styles.Length; i++)
        {
            // Declared inside the loop so that each build callback captures its own position.
            var x = i * 312f;
            content.Chip(styles[i], styles[i], group, isOn: i == 1, build: c => c.Place(x, 124, 288, 100));
        }
    }

    private static void Sliders(UiNode content)
    {
        content.Caption("VolumeCaption", "Volume", 0, 0, 300, HorizontalAlignment.Left);
        Label volume = null!;
        // Built before the slider because the slider's change callback writes to this label.
        content.Caption("VolumeValue", "70%", 612, 0, 300, HorizontalAlignment.Right, l => volume = l);
        // Rounding keeps float error out of the caption: 0.7 gives 70%, not a truncated 69%.
        content.Slider("Volume", 0, 1, 0.7f, changed: v => volume.Text = $"{MathF.Round(v * 100)}%", build: s => s.Place(0, 40, 912, 80));
        content.Caption("MentalityCaption", "Mentality", 0, 136, 300, HorizontalAlignment.Left);
        Label mentality = null!;
        content.Caption("MentalityValue", Mentalities[4], 412, 136, 500, HorizontalAlignment.Right, l => mentality = l);
        // Whole values 1 to 7 map to indexes 0 to 6. The start value 5 gives index 4, the entry
        // the caption above begins with.
        content.Slider("Mentality", 1, 7, 5, wholeNumbers: true, changed: v => mentality.Text = Mentalities[(int)v - 1],
            build: s => s.Place(0, 176, 912, 80));
        for (var step = 0; step < 7; step++)
        {
            // Spreads seven dots over the 912 wide slider, 24 in from each end: the step is 864 /
            // 6 = 144, so centres run from 24 to 888. Taking off 4 centres each 8 wide dot.
            var x = 24 + step * (912 - 48) / 6f;
            content.Child($"Tick {step}", t => t.Place(x - 4, 262, 8, 8).Image(UiTheme.Current.Circle, Palette.Outline));
        }
    }

    private static void Dropdowns(UiNode content)
    {
        DropdownOption[] nations =
        [
            new("China", Flag("cn")), new("France", Flag("fr")), new("Germany", Flag("de")),
        ];
        content.Dropdown("Nation", nations, build: d => d.Place(0, 0, 440, 120));
        DropdownOption[] sorts = [new("Rating"), new("Age"), new("Position"), new("Wage"), new("Contract")];
        content.Dropdown("Sort", sorts, value: 2, build: d => d.Place(472, 0, 440, 120));
    }

    private static void Inputs(UiNode content)
    {
        content.Caption("NameCaption", "Club name (up to 20 letters)", 0, 0, 912, HorizontalAlignment.Left);
        InputField clubName = null!;
        // The field is kept in clubName for the focus step at the end. Limit and content type are
        // set before the text, which at 12 characters fits the limit of 20 that the caption also
        // names.
        content.InputField("ClubName", "Enter a club name", f => f.Place(0, 44, 912, 110).With<InputField>(i =>
        {
            clubName = i;
            i.CharacterLimit = 20;
            i.ContentType = InputContentType.Name;
            i.Text = "Kelvo Rovers";
        }));
        content.Caption("EmailCaption", "E-mail", 0, 176, 912, HorizontalAlignment.Left);
        content.InputField("Email", "you@example.com", f => f.Place(0, 220, 440, 110).With<InputField>(i => i.ContentType = InputContentType.EmailAddress));
        content.InputField("Stadium", "Stadium", f => f.Place(472, 220, 440, 110).With<InputField>(i => i.Text = "北京工人体育场"));
        // The club name shows focus: its first word selected.
        clubName.ActivateInputField();
        // Covers the five characters of "Kelvo", so the 5 has to follow the sample name. It comes
        // last, once the field is built and activated.
        clubName.Select(0, 5);
    }

    /// <summary>
    /// Gives null when the sheet is not found, and the option is then made without a picture
    /// instead of failing.
    /// </summary>
    private static Sprite? Flag(string code) => SpriteSheets.Find(InlineFlags.SheetName)?.Get(code);
}
