using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Raylib_cs;
using Color = Engine.Graphics.Color;
using Image = Engine.UI.Image;
using RlColor = Raylib_cs.Color;
using RlFont = Raylib_cs.Font;
using Texture = Engine.Graphics.Texture;

/// <summary>
/// The bench's screen drawn again with bare raylib calls, the limit our frame is measured against: every image by
/// DrawTexturePro from a copy of its sprite's pixels (nine parts for a sliced one), every label's lines by
/// DrawTextEx in the same font files (Latin runs in Noto Sans, Chinese ones in the CJK font), where our layout put
/// them. Pictures go first, then the Latin runs, then the Chinese ones, so raylib sends each kind in few batches,
/// as a hand-written screen would; each font holds only the characters shown, as raylib looks glyphs up one by one.
/// </summary>
sealed class BareUi : IDisposable
{
    private RlFont _latin;
    private RlFont _cjk;
    private readonly Dictionary<Texture, Texture2D> _textures = [];
    private readonly List<(Texture2D Texture, Rectangle Source, Rectangle Destination, RlColor Tint)> _pictures = [];
    private readonly List<(string Text, Vector2 At, float Size, RlColor Color, bool Cjk)> _runs = [];
    private readonly List<(Vector2 At, float Size, RlColor Color)> _labels = [];

    /// <summary>Takes the pictures and lines of the screen as our frame last laid them out, and a font for them and for <paramref name="moreText"/>.</summary>
    public void Capture(SceneObject screen, string moreText = "")
    {
        _pictures.Clear();
        _runs.Clear();
        _labels.Clear();
        Unload();
        var lines = new List<(string Text, Vector2 At, float Size, RlColor Color)>();
        foreach (var image in screen.GetComponentsInChildren<Image>())
            if (image.IsActiveAndEnabled && image.Color.A > 0) AddPicture(image);
        foreach (var label in screen.GetComponentsInChildren<Label>())
            if (label.IsActiveAndEnabled) AddLines(label, lines);
        var shown = string.Concat(lines.Select(l => l.Text).Append(moreText)).EnumerateRunes().Select(r => r.Value).Distinct().ToList();
        // Printable ASCII in both, as any program loads it: raylib sizes its atlas too small for a handful of glyphs.
        var ascii = Enumerable.Range(32, 95).ToList();
        _latin = Load("NotoSans-Regular.ttf", [.. shown.Where(c => !TextLayout.IsCjk(c)).Union(ascii)]);
        _cjk = Load("DroidSansFallbackFull.ttf", [.. shown.Where(TextLayout.IsCjk).Union(ascii)]);
        foreach (var (text, at, size, color) in lines) AddRuns(text, at, size, color);
        // One font after the other: each change of font texture ends a raylib batch.
        _runs.Sort((a, b) => a.Cjk.CompareTo(b.Cjk));
    }

    /// <summary>One frame; <paramref name="textOf"/>, when given, writes label i's text on one line in place of the captured lines.</summary>
    public void Draw(Func<int, string>? textOf = null)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new RlColor(0, 0, 0, 255));
        foreach (var (texture, source, destination, tint) in _pictures) Raylib.DrawTexturePro(texture, source, destination, Vector2.Zero, 0f, tint);
        if (textOf is null)
            foreach (var (text, at, size, color, cjk) in _runs) Raylib.DrawTextEx(cjk ? _cjk : _latin, text, at, size, 0f, color);
        else
            for (var i = 0; i < _labels.Count; i++) Raylib.DrawTextEx(_latin, textOf(i), _labels[i].At, _labels[i].Size, 0f, _labels[i].Color);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values) Raylib.UnloadTexture(texture);
        Unload();
    }

    private static RlFont Load(string file, int[] codepoints)
    {
        var font = Raylib.LoadFontEx(Path.Combine(Fonts.Folder, file), 36, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    private void Unload()
    {
        if (_latin.Texture.Id != 0) Raylib.UnloadFont(_latin);
        if (_cjk.Texture.Id != 0) Raylib.UnloadFont(_cjk);
        _latin = _cjk = default;
    }

    /// <summary>A line cut where it changes script, each run placed after the one before in its own font.</summary>
    private void AddRuns(string text, Vector2 at, float size, RlColor color)
    {
        var start = 0;
        for (var i = 1; i <= text.Length; i++)
        {
            if (i < text.Length && TextLayout.IsCjk(text[i]) == TextLayout.IsCjk(text[start])) continue;
            var run = text[start..i];
            var cjk = TextLayout.IsCjk(run[0]);
            var height = RaylibSize(cjk ? Fonts.Cjk : Fonts.Default, size);
            _runs.Add((run, at, height, color, cjk));
            at.X += Raylib.MeasureTextEx(cjk ? _cjk : _latin, run, height, 0f).X;
            start = i;
        }
    }

    private void AddPicture(Image image)
    {
        var sprite = image.Sprite ?? Engine.Graphics.GeneratedSprites.White;
        var texture = Upload(sprite.Texture);
        var box = image.RectTransform.ScreenRect;
        var tint = Rl(image.Color * image.Tint);
        var region = sprite.Region;
        var border = sprite.Border;
        if (image.Type != ImageType.Sliced || border.IsNone)
        {
            _pictures.Add((texture, new Rectangle(region.X, region.Y, region.Width, region.Height), new Rectangle(box.X, box.Y, box.Width, box.Height), tint));
            return;
        }
        // Borders are in reference units, drawn at the canvas's scale.
        var scale = box.Width / image.RectTransform.Rect.Width;
        float[] sx = [region.X, region.X + border.Left, region.X + region.Width - border.Right, region.X + region.Width];
        float[] sy = [region.Y, region.Y + border.Top, region.Y + region.Height - border.Bottom, region.Y + region.Height];
        float[] dx = [box.X, box.X + border.Left * scale, box.XMax - border.Right * scale, box.XMax];
        float[] dy = [box.Y, box.Y + border.Top * scale, box.YMax - border.Bottom * scale, box.YMax];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            _pictures.Add((texture, new Rectangle(sx[column], sy[row], sx[column + 1] - sx[column], sy[row + 1] - sy[row]),
                new Rectangle(dx[column], dy[row], dx[column + 1] - dx[column], dy[row + 1] - dy[row]), tint));
    }

    private void AddLines(Label label, List<(string Text, Vector2 At, float Size, RlColor Color)> lines)
    {
        var box = label.RectTransform.ScreenRect;
        var scale = box.Width / label.RectTransform.Rect.Width;
        var size = label.ShownFontSize * scale;
        var color = Rl(label.Color * label.Tint);
        _labels.Add((new Vector2(box.X, box.Y), RaylibSize(Fonts.Default, size), color));
        var laidOut = label.Layout.Lines;
        foreach (var line in label.Characters.Where(c => c.IsVisible || c.Codepoint == ' ').GroupBy(c => c.Line))
        {
            var text = string.Concat(line.Select(c => char.ConvertFromUtf32(c.Codepoint))).Trim();
            if (text.Length > 0) lines.Add((text, new Vector2(box.X + laidOut[line.Key].X * scale, box.Y + laidOut[line.Key].Top * scale), size, color));
        }
    }

    /// <summary>A raylib copy of one of our textures, made once from its pixels.</summary>
    private Texture2D Upload(Texture texture)
    {
        if (_textures.TryGetValue(texture, out var uploaded)) return uploaded;
        var image = Raylib.GenImageColor(texture.Width, texture.Height, new RlColor(0, 0, 0, 0));
        for (var y = 0; y < texture.Height; y++)
        for (var x = 0; x < texture.Width; x++) Raylib.ImageDrawPixel(ref image, x, y, Rl(texture.GetPixel(x, y)));
        uploaded = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        return _textures[texture] = uploaded;
    }

    /// <summary>raylib sizes a font by the height from its top to its bottom, ours by the em.</summary>
    private static float RaylibSize(Engine.Text.Font font, float em) => font.Regular.Ascent(em) + font.Regular.Descent(em);

    private static RlColor Rl(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new RlColor(r, g, b, a);
    }
}
