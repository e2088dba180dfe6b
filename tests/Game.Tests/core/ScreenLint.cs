using System.Text.RegularExpressions;
using Engine.Device;
using Engine.Graphics;
using Engine.Localization;
using Engine.Scene;
using Engine.Text;
using Engine.UI;

/// <summary>
/// Reads what a settled screen shows, as a player would, and names the slips no screen's own test looks for: a term
/// left unfilled or shown by its key, a fixed Latin text in the Chinese game, a text running out of a box that
/// neither wraps nor cuts, two texts over each other, a picture slot with no picture, the loading overlay still up,
/// a countdown at zero where a time belongs.
/// </summary>
public sealed partial class ScreenLint
{
    /// <summary>Pixels a text may run past its box, or over another, before it shows.</summary>
    private const float Slack = 4f;

    private static readonly TermTable Chinese = TermTable.Load(Path.Combine(Localizer.DefaultTablesFolder, "zh-CN.tsv"));
    private static readonly TermTable English = TermTable.Load(Path.Combine(Localizer.DefaultTablesFolder, "en.tsv"));

    /// <summary>The first parts of the term names ("Misc", "Clubs", …): a text that starts a path with one is a term key.</summary>
    private static readonly HashSet<string> TermGroups = English.Terms.Select(term => term.Split('/')[0]).Where(group => group.Length > 1)
        .ToHashSet(StringComparer.Ordinal);

    /// <summary>Latin words the Chinese texts themselves use ("VIP", "ID", …).</summary>
    private static readonly HashSet<string> ChineseTableWords = Chinese.Terms.SelectMany(term => Chinese.TryGet(term, out var text) ? LatinWords(text) : [])
        .ToHashSet(StringComparer.OrdinalIgnoreCase);

    private readonly HashSet<string> _dataWords;

    /// <param name="dataTexts">What the career's data holds (names, codes): Latin words from it are the data's, not fixed texts.</param>
    public ScreenLint(IEnumerable<string> dataTexts) =>
        _dataWords = dataTexts.SelectMany(LatinWords).ToHashSet(StringComparer.OrdinalIgnoreCase);

    /// <summary>The findings on what the world shows now, each naming the screen and the label.</summary>
    /// <param name="dialogsOnly">Only what the dialog hosts show: the page below a dialog was read on its own.</param>
    public IReadOnlyList<ScreenFinding> Inspect(World world, string screen, bool dialogsOnly = false)
    {
        var chinese = Localizer.CurrentLanguageCode.StartsWith("zh", StringComparison.Ordinal);
        var findings = new List<ScreenFinding>();
        var shown = Shown<Label>(world).Where(label => label.ParsedText.Trim().Length > 0 && (!dialogsOnly || HostOf(label.Owner) is DialogHost)).ToList();
        foreach (var label in shown) findings.AddRange(TextSlips(label, screen, chinese));
        findings.AddRange(Overlaps(shown, screen));
        findings.AddRange(ButtonOverlaps(world, screen, dialogsOnly));
        foreach (var picture in Shown<RawImage>(world).Where(picture => picture.Texture is null))
            findings.Add(new ScreenFinding(screen, PathOf(picture), "a picture slot without a picture", ""));
        if (LoadingSpinner.spinnerIsActive) findings.Add(new ScreenFinding(screen, "loading overlay", "still up after the screen settled", ""));
        return findings;
    }

    private IEnumerable<ScreenFinding> TextSlips(Label label, string screen, bool chinese)
    {
        var text = label.ParsedText;
        var path = PathOf(label);
        if (Placeholder().Match(text) is { Success: true } placeholder)
            yield return new ScreenFinding(screen, path, "an unfilled placeholder " + placeholder.Value, text);
        if (TermKey().Matches(text).FirstOrDefault(key => TermGroups.Contains(key.Groups[1].Value)) is { } key)
            yield return new ScreenFinding(screen, path, "a term key " + key.Value, text);
        if (chinese && LatinWords(text).FirstOrDefault(word => !ChineseTableWords.Contains(word) && !_dataWords.Contains(word)) is { } latin)
            yield return new ScreenFinding(screen, path, "a fixed Latin text \"" + latin + "\" in Chinese", text);
        if (RunsPastItsBox(label))
            yield return new ScreenFinding(screen, path, $"runs past its box ({label.Layout.ContentWidth:0} wide in {label.RectTransform.Size.X:0})", text);
        if (ReadsZero(label, text))
            yield return new ScreenFinding(screen, path, "a countdown reading 0", text);
    }

    private static bool RunsPastItsBox(Label label) =>
        label.Overflow == TextOverflow.Overflow && label.Layout.ContentWidth > label.RectTransform.Size.X + Slack;

    /// <summary>A running countdown that shows nothing but zeros where the time belongs.</summary>
    private static bool ReadsZero(Label label, string text) =>
        label.Owner.GetComponent<Countdown>() is { _running: true } && text.Any(char.IsDigit) && text.Where(char.IsDigit).All(digit => digit == '0');

    /// <summary>Pairs of texts drawn over each other in one layer (a dialog's texts over the page below are no slip).</summary>
    private static IEnumerable<ScreenFinding> Overlaps(List<Label> shown, string screen)
    {
        var drawn = shown.Select(label => (Label: label, Box: DrawnBox(label), Layer: HostOf(label.Owner))).Where(d => !d.Box.IsEmpty).ToList();
        for (var i = 0; i < drawn.Count; i++)
            for (var j = i + 1; j < drawn.Count; j++)
            {
                var (a, b) = (drawn[i], drawn[j]);
                if (a.Layer != b.Layer || IsAbove(a.Label.Owner, b.Label.Owner) || IsAbove(b.Label.Owner, a.Label.Owner)) continue;
                var common = a.Box.Intersect(b.Box);
                if (common.Width <= Slack || common.Height <= Slack) continue;
                yield return new ScreenFinding(screen, PathOf(a.Label), "overlaps " + PathOf(b.Label) + $" ({Where(a.Box)} and {Where(b.Box)})",
                    a.Label.ParsedText + " | " + b.Label.ParsedText);
            }
    }

    /// <summary>
    /// Pairs of buttons laid over each other in one layer, neither inside the other: a tap meant for one lands on
    /// the other. A button set into a bigger one (a card's close cross) is inside it and no slip.
    /// </summary>
    private static IEnumerable<ScreenFinding> ButtonOverlaps(World world, string screen, bool dialogsOnly)
    {
        var buttons = world.Roots.Where(root => root.ActiveInHierarchy).SelectMany(root => root.GetComponentsInChildren<MainButton>())
            .Where(button => button.Enabled && button.Owner.ActiveInHierarchy && GroupAlpha(button.Owner) > 0.05f)
            .Select(button => (Button: button, Box: VisibleBox((RectTransform)button.Owner.Transform, button.Owner), Layer: HostOf(button.Owner)))
            .Where(b => !b.Box.IsEmpty && (!dialogsOnly || b.Layer is DialogHost)).ToList();
        for (var i = 0; i < buttons.Count; i++)
            for (var j = i + 1; j < buttons.Count; j++)
            {
                var (a, b) = (buttons[i], buttons[j]);
                if (a.Layer != b.Layer || IsAbove(a.Button.Owner, b.Button.Owner) || IsAbove(b.Button.Owner, a.Button.Owner)) continue;
                var common = a.Box.Intersect(b.Box);
                if (common.Width <= Slack || common.Height <= Slack) continue;
                yield return new ScreenFinding(screen, PathOf(a.Button), "a button over " + PathOf(b.Button) + $" ({Where(a.Box)} and {Where(b.Box)})", "");
            }
    }

    /// <summary>The screen box of the drawn characters, clipped by the masks above.</summary>
    private static Rect DrawnBox(Label label)
    {
        var box = UiSpace.ScreenBounds(label.RectTransform.LocalToWorld, label.RenderedBounds);
        foreach (var mask in Masks(label.Owner))
            box = box.Intersect(((RectTransform)mask.Owner.Transform).ScreenRect);
        return box.Intersect(new Rect(0, 0, ScreenInfo.Width, ScreenInfo.Height));
    }

    /// <summary>The live graphics a player can see: on, not faded out, not clipped away and on the screen.</summary>
    private static IEnumerable<T> Shown<T>(World world) where T : Graphic =>
        world.Roots.Where(root => root.ActiveInHierarchy).SelectMany(root => root.GetComponentsInChildren<T>())
            .Where(graphic => graphic.IsActiveAndEnabled && graphic.Color.A * graphic.Tint.A * GroupAlpha(graphic.Owner) > 0.05f
                              && !VisibleBox(graphic).IsEmpty);

    private static Rect VisibleBox(Graphic graphic) => VisibleBox(graphic.RectTransform, graphic.Owner);

    private static Rect VisibleBox(RectTransform rect, SceneObject owner)
    {
        var box = rect.ScreenRect;
        foreach (var mask in Masks(owner))
            box = box.Intersect(((RectTransform)mask.Owner.Transform).ScreenRect);
        return box.Intersect(new Rect(0, 0, ScreenInfo.Width, ScreenInfo.Height));
    }

    private static float GroupAlpha(SceneObject owner)
    {
        var alpha = 1f;
        for (var at = owner; at is not null; at = at.Parent)
        {
            if (at.GetComponent<CanvasGroup>() is not { Enabled: true } group) continue;
            alpha *= group.Alpha;
            if (group.IgnoreParentGroups) break;
        }
        return alpha;
    }

    private static IEnumerable<RectMask> Masks(SceneObject owner)
    {
        for (var at = owner.Parent; at is not null; at = at.Parent)
            if (at.GetComponent<RectMask>() is { Enabled: true } mask) yield return mask;
    }

    /// <summary>The layer a text is drawn in: the dialog host it is in, else its canvas.</summary>
    private static object? HostOf(SceneObject owner)
    {
        for (var at = owner; at is not null; at = at.Parent)
            if (at.GetComponent<DialogHost>() is { } host) return host;
        return owner.GetComponentInActiveAncestor<Canvas>()?.RootCanvas;
    }

    private static bool IsAbove(SceneObject above, SceneObject below)
    {
        for (var at = below.Parent; at is not null; at = at.Parent)
            if (at == above) return true;
        return false;
    }

    private static string Where(Rect box) => $"{box.X:0},{box.Y:0} {box.Width:0}x{box.Height:0}";

    private static string PathOf(Component component) => component.Owner.Path;

    private static IEnumerable<string> LatinWords(string text) => LatinWord().Matches(text).Select(word => word.Value);

    [GeneratedRegex(@"\[[A-Za-z_][A-Za-z0-9_]*\]")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"(?<![\w/])([A-Z][A-Za-z]+)/[A-Za-z0-9][^/\n]*")]
    private static partial Regex TermKey();

    [GeneratedRegex(@"[A-Za-z]{2,}")]
    private static partial Regex LatinWord();
}
