using System.Numerics;
using Engine.Text;

namespace Engine.UI.Widgets;

/// <summary>
/// Where caret positions of a plain-text label fall, and which position a point is nearest to. Positions are
/// indexes between the UTF-16 characters of the text; places are in layout space: x from the label's left edge,
/// y down from its top edge.
/// </summary>
internal static class TextCaret
{
    public readonly record struct Spot(float X, float Top, float Height, int Line);

    public static Spot Locate(Label label, string text, int index)
    {
        var walk = new Walk(label, text);
        while (walk.Index < Math.Min(index, text.Length)) walk.Step();
        walk.EnterLineOfNext();
        return walk.Spot;
    }

    /// <summary>The caret position nearest to a point in layout space.</summary>
    public static int IndexAt(Label label, string text, Vector2 point)
    {
        var walk = new Walk(label, text);
        var best = 0;
        var bestDistance = float.MaxValue;
        while (true)
        {
            walk.EnterLineOfNext();
            var spot = walk.Spot;
            var dy = point.Y < spot.Top ? spot.Top - point.Y : point.Y > spot.Top + spot.Height ? point.Y - spot.Top - spot.Height : 0;
            var distance = dy * 1000 + MathF.Abs(point.X - spot.X);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = walk.Index;
            }
            if (walk.Index >= text.Length) return best;
            walk.Step();
        }
    }

    /// <summary>
    /// Goes through the text keeping the pen position and the line, as the label's layout placed them. A struct,
    /// as the caret is placed every frame: keep it in a local and step that.
    /// </summary>
    private struct Walk
    {
        private readonly Label _label;
        private readonly string _text;
        private readonly TextLayout _layout;
        private readonly float _size;
        private readonly float _lineHeight;
        private int _character;
        private int _line;
        private float _x;

        public Walk(Label label, string text)
        {
            _label = label;
            _text = text;
            _layout = label.Layout;
            _size = label.ShownFontSize;
            _lineHeight = label.Font.Regular.LineHeight(_size);
            _x = LineStart(0);
        }

        public int Index { get; private set; }

        public Spot Spot
        {
            get
            {
                var lines = _layout.Lines;
                if (_line < lines.Count) return new Spot(_x, lines[_line].Top, lines[_line].Height, _line);
                if (lines.Count > 0)
                {
                    var last = lines[^1];
                    return new Spot(_x, last.Top + last.Height * (_line - lines.Count + 1), last.Height, _line);
                }
                var height = _label.RectTransform.Size.Y;
                var top = _label.VerticalAlignment switch
                {
                    VerticalAlignment.Middle => (height - _lineHeight) * 0.5f,
                    VerticalAlignment.Bottom => height - _lineHeight,
                    _ => 0f,
                };
                return new Spot(_x, top, _lineHeight, 0);
            }
        }

        /// <summary>Moves past one character (a surrogate pair counts as one).</summary>
        public void Step()
        {
            var c = _text[Index];
            if (c == '\n')
            {
                _line++;
                _x = LineStart(_line);
                Index++;
                return;
            }
            EnterLineOfNext();
            var length = char.IsSurrogatePair(_text, Index) ? 2 : 1;
            var codepoint = char.ConvertToUtf32(_text, Index);
            var source = _label.Font.Resolve(codepoint, _label.Bold);
            _x += source.Missing ? _size * 0.5f : source.Face.Advance(codepoint, _size);
            // An escaped '<' is laid out as two characters.
            _character += c == '<' ? 2 : 1;
            Index += length;
        }

        /// <summary>When wrapping put the next character on a later line, the caret before it goes there too.</summary>
        public void EnterLineOfNext()
        {
            if (Index >= _text.Length || _text[Index] == '\n') return;
            var characters = _layout.Characters;
            if (_character >= characters.Count || characters[_character].Line <= _line) return;
            _line = characters[_character].Line;
            _x = LineStart(_line);
        }

        private float LineStart(int line)
        {
            if (line < _layout.Lines.Count) return _layout.Lines[line].X;
            var width = _label.RectTransform.Size.X;
            return _label.HorizontalAlignment switch
            {
                HorizontalAlignment.Center => width * 0.5f,
                HorizontalAlignment.Right => width,
                _ => 0f,
            };
        }
    }
}
