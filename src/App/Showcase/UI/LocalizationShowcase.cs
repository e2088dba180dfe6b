/*
 * Lays out one column per entry in LanguageCodes, so wording and text fit can be compared between
 * languages. Build places the columns, and Column stacks a header and four cards in each. Every
 * section but the last returns its bottom edge, which, plus CardGap, becomes the top of the next.
 * The language code travels down as an argument to Term, which looks up the text, while Centre and
 * Paragraph set how labels are aligned and fitted.
 */
using Engine.Graphics;
using Engine.Localization;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

namespace App.Showcase.UI;

/// <summary>
/// "localization": one game screen built twice side by side, every text a term translated into English and into
/// Simplified Chinese from the shipped tables, leaving the current language alone.
/// </summary>
public static class LocalizationShowcase
{
    public const string SceneName = "localization";

    /// <summary>
    /// Each code serves as a column's node name, its badge text and the key for the language and
    /// term lookups. Two columns and three gaps take 2 * 480 + 3 * 40 = 1080 units, so a third
    /// column would start at 1080.
    /// </summary>
    public static readonly string[] LanguageCodes = ["en", "zh-CN"];

    private const float ColumnTop = 230;
    private const float ColumnWidth = 480;
    private const float ColumnGap = 40;
    private const float CardGap = 24;
    private const float Padding = 32;
    /// <summary>
    /// Width left inside a card once both sides are padded: 480 - 2 * 32 = 416.
    /// </summary>
    private const float InnerWidth = ColumnWidth - 2 * Padding;

    private static UiPalette Palette => UiTheme.Current.Palette;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var screen = ShowcaseKit.Screen("Localization", "The same terms from en.tsv and zh-CN.tsv");
        for (var i = 0; i < LanguageCodes.Length; i++)
        {
            var code = LanguageCodes[i];
            var x = ColumnGap + i * (ColumnWidth + ColumnGap);
            screen.Child(code, column =>
            {
                column.Place(x, ColumnTop, ColumnWidth, 1920 - ColumnTop - ColumnGap);
                Column(column, code);
            });
        }
    }

    private static void Column(UiNode column, string code)
    {
        // With a header of 96 and cards of 470, 400, 330 and 250, the tops come out at 0, 120,
        // 614, 1038 and 1392. The stack ends at 1642, just 8 short of the column's 1650, so a
        // taller card needs room taken from another.
        var top = 0f;
        top = Header(column, code, top) + CardGap;
        top = ErrorCard(column, code, top) + CardGap;
        top = AdviceCard(column, code, top) + CardGap;
        top = PurchaseCard(column, code, top) + CardGap;
        StatusCard(column, code, top);
    }

    private static float Header(UiNode column, string code, float top)
    {
        // The code must belong to a known language: if the lookup gave null, reading Name below
        // would throw.
        var language = Languages.FindByCode(code)!;
        column.Child("Header", h => h.Place(0, top, ColumnWidth, 96).Rounded(Palette.SurfaceRaised, UiTheme.Current.CornerMedium)
            .Child("Code", c => c.Place(20, 20, 128, 56).Rounded(Palette.Accent, 28)
                .Text("Text", code.ToUpperInvariant(), TextRole.Small, l => l.Fill().Label(label =>
                {
                    Centre(label);
                    label.Bold = true;
                    label.Color = Palette.TextOnAccent;
                })))
            .Text("Name", language.Name, TextRole.Caption, l => l.Place(168, 0, ColumnWidth - 188, 96).Label(label =>
            {
                label.VerticalAlignment = VerticalAlignment.Middle;
                label.Wrap = false;
                label.AutoSize = true;
                label.MinSize = UiTheme.Current.MinTextSize;
                // The cap is the size the label already has, so a long language name can shrink on
                // its single line but a short one is not enlarged.
                label.MaxSize = label.FontSize;
                label.Color = Palette.TextPrimary;
            })));
        return top + 96;
    }

    private static float ErrorCard(UiNode column, string code, float top)
    {
        // The content area is 470 - 2 * 32 = 406 high and the button ends at 306 + 96 = 402, so a
        // further line needs a larger height.
        const float height = 470;
        Card(column, "Error", top, height, card => card
            .Picture("Icon", UiTheme.Current.Circle, i => i.Place((InnerWidth - 96) / 2, 0, 96, 96)
                .Text("Mark", "!", TextRole.Title, m => m.Fill().Label(Centre)), Palette.Danger)
            .Text("Title", Term(code, "Game/Error/Oops"), TextRole.Heading, l => l.Place(0, 112, InnerWidth, 64).Label(Centre))
            .Text("Body", Term(code, "Game/Error/This game requires connection"), TextRole.Body, l => l.Place(0, 184, InnerWidth, 110).Label(Paragraph))
            .Button("Discord", Term(code, "Misc/Go to Discord"), build: b => b.Place(0, 306, InnerWidth, 96), color: Palette.Info));
        return top + height;
    }

    private static float AdviceCard(UiNode column, string code, float top)
    {
        const float height = 400;
        var advice = Term(code, "Staff/Prematch/key_player", ("player", RichText.KeepTogether("Li Wei")), ("goals", "12"));
        Card(column, "Advice", top, height, card => card
            .Picture("Avatar", UiTheme.Current.Circle, a => a.Place(0, 0, 96, 96)
                .Text("Initials", "LW", TextRole.Body, i => i.Fill().Label(label =>
                {
                    Centre(label);
                    label.Bold = true;
                    label.Color = Palette.TextOnAccent;
                })), Palette.Accent)
            .Text("Advice", advice, TextRole.Body, l => l.Place(120, 0, InnerWidth - 120, 130).Label(label =>
            {
                Paragraph(label);
                // Has to come after Paragraph, which centres the text.
                label.HorizontalAlignment = HorizontalAlignment.Left;
            }))
            .Text("Help", Term(code, "Help/Advice_explainintro"), TextRole.Caption, l => l.Place(0, 146, InnerWidth, 96).Label(label =>
            {
                Paragraph(label);
                label.HorizontalAlignment = HorizontalAlignment.Left;
            }))
            .Button("GotIt", Term(code, "Misc/Buttons/Got It"), build: b => b.Place(0, 254, InnerWidth, 96)));
        return top + height;
    }

    private static float PurchaseCard(UiNode column, string code, float top)
    {
        const float height = 330;
        var question = Term(code, "Staff/Staff_modals/use_credits", ("credits", "<sprite=5> 40"));
        // Two buttons with a gap of 24 share the row: (416 - 24) / 2 = 196 each, so Confirm starts
        // at 220 and ends at 416.
        const float half = (InnerWidth - 24) / 2;
        Card(column, "Purchase", top, height, card => card
            .Text("Question", question, TextRole.Heading, l => l.Place(0, 0, InnerWidth, 64).Label(Centre))
            .Text("Shortfall", Term(code, "Staff/Staff_modals/We do not have credits for this transaction"), TextRole.Small,
                l => l.Place(0, 72, InnerWidth, 80).Label(label =>
                {
                    Paragraph(label);
                    label.Color = Palette.Danger;
                }))
            .Button("Cancel", Term(code, "Misc/Buttons/Cancel"), build: b => b.Place(0, 170, half, 96), color: Palette.SurfaceRaised)
            .Button("Confirm", Term(code, "Misc/Buttons/Confirm"), build: b =>
            {
                b.Place(half + 24, 170, half, 96);
                b.Object.GetComponentInChildren<Label>()!.Color = Palette.TextOnAccent;
            }, color: Palette.Accent));
        return top + height;
    }

    private static void StatusCard(UiNode column, string code, float top)
    {
        // Padding leaves 250 - 64 = 186, and the chips end exactly there, at 130 + 56.
        const float height = 250;
        Card(column, "Status", top, height, card =>
        {
            StatusLine(card, "Connecting", Term(code, "Game/Connecting"), 0, Palette.Primary);
            StatusLine(card, "Soon", Term(code, "Misc/Coming soon"), 62, Palette.Accent);
            (string Name, string Term, Color Color)[] leagues =
            [
                ("Premier", "Tournaments/TourneyNames/Premier Division.abbr", Palette.Info),
                ("Super", "Tournaments/TourneyNames/Super League.abbr", Palette.Danger),
            ];
            for (var i = 0; i < leagues.Length; i++)
            {
                var (name, term, color) = leagues[i];
                // Chips are 104 wide on a step of 124, which leaves 20 between them.
                card.Child(name, chip => chip.Place(i * 124, 130, 104, 56).Rounded(color, 28)
                    .Text("Text", Term(code, term), TextRole.Small, l => l.Fill().Label(label =>
                    {
                        Centre(label);
                        label.Bold = true;
                        label.Color = Palette.TextPrimary;
                    })));
            }
        });
    }

    /// <summary>
    /// The dot is 24 high in a row of 52, so a top of 14 centres it: 14 + 24 + 14 = 52.
    /// </summary>
    private static void StatusLine(UiNode card, string name, string text, float top, Color dot) =>
        card.Child(name, line => line.Place(0, top, InnerWidth, 52)
            .Picture("Dot", UiTheme.Current.Circle, d => d.Place(0, 14, 24, 24), dot)
            .Text("Text", text, TextRole.Caption, l => l.Place(44, 0, InnerWidth - 44, 52).Label(label =>
            {
                label.VerticalAlignment = VerticalAlignment.Middle;
                label.Wrap = false;
                label.Color = Palette.TextPrimary;
            })));

    /// <summary>
    /// Shared frame for the cards. The caller's content is built in a child inset by Padding, so
    /// its coordinates start inside the padding and its width is InnerWidth, while top and height
    /// are measured in the column.
    /// </summary>
    private static void Card(UiNode column, string name, float top, float height, Action<UiNode> content) =>
        column.Child(name, card => card.Place(0, top, ColumnWidth, height)
            .Shadow()
            .Rounded(Palette.Surface, UiTheme.Current.CornerLarge)
            .Child("Content", c =>
            {
                c.Fill(Padding);
                content(c);
            }));

    /// <summary>A term in the column's language; a missing one shows its name so the gap is easy to spot.</summary>
    private static string Term(string code, string term, params (string Name, string Value)[] parameters)
    {
        // Parameter substitution is switched on only when pairs were passed. ToDictionary throws
        // on a repeated name, so each name may appear once per call.
        var options = new TranslateOptions
        {
            Language = code,
            ApplyParameters = parameters.Length > 0,
            Parameters = parameters.ToDictionary(p => p.Name, p => p.Value),
        };
        return Localizer.Translate(term, options) ?? term;
    }

    /// <summary>
    /// Single-line counterpart of Paragraph: it neither wraps nor turns on auto-sizing, so the box
    /// has to suit the text in each language.
    /// </summary>
    private static void Centre(Label label)
    {
        label.HorizontalAlignment = HorizontalAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Middle;
        label.Wrap = false;
    }

    // Wraps, and shrinks when a language runs longer than the box.
    private static void Paragraph(Label label)
    {
        label.HorizontalAlignment = HorizontalAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Middle;
        label.Wrap = true;
        label.AutoSize = true;
        label.MinSize = UiTheme.Current.MinTextSize;
        // Reads the size the label has now, so the text role must have been applied first. That
        // size is the upper limit, and short text is not enlarged.
        label.MaxSize = label.FontSize;
    }
}
