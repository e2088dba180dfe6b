using System.Numerics;
using Engine.Device;
using Engine.Graphics;
using Engine.Input;
using Engine.Scene;
using Engine.Timing;
using Engine.UI.Events;

namespace Engine.UI.Widgets;

/// <summary>
/// An editable text box. A tap focuses it (it becomes the selected object) and places the caret; typing arrives
/// as the window's character input, so text composed by an input method (Chinese, for one) comes in whole.
/// Characters are checked against the content type and the character limit; what does not fit or pass is refused.
/// Enter submits once per key press (a held key's repeats do not submit again), unless the field takes new lines.
/// Losing focus ends the edit, and so does the field stopping being interactable. The arrow keys move the caret
/// while it is focused; Tab moves on to the next control.
/// </summary>
public class InputField : Selectable
{
    private readonly List<Image> _selectionBoxes = [];
    // Refilled each frame while selecting, so drawing the selection takes no new list.
    private readonly List<Rect> _selectionRects = [];
    private string _text = "";
    private Label? _textComponent;
    private Graphic? _placeholder;
    private int _characterLimit;
    private int _caret;
    private int _anchor;
    private bool _focused;
    private bool _caretPlacedByPointer;
    private bool _enterWasHeld;
    private double _blinkStart;
    private Image? _caretImage;
    private RectTransform? _selectionLayer;
    private Vector2 _labelHome;
    private float _scroll;

    /// <summary>The label that shows the text; it is switched to plain text.</summary>
    public Label? TextComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            if (value != null)
            {
                value.RichText = false;
                value.Wrap = LineType != InputLineType.SingleLine;
            }
            ShowText();
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            ShowText();
        }
    }

    /// <summary>The most characters the text may have; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            SetText(_text, notify: true);
        }
    }

    public InputContentType ContentType { get; set; } = InputContentType.Standard;

    public InputLineType LineType { get; set; } = InputLineType.SingleLine;

    public bool ReadOnly { get; set; }

    public Color CaretColor { get; set; } = Color.White;

    public float CaretWidth { get; set; } = 4f;

    public Color SelectionColor { get; set; } = new(0.55f, 0.75f, 1f, 0.45f);

    /// <summary>Caret blinks per second; 0 keeps it lit.</summary>
    public float CaretBlinkRate { get; set; } = 0.85f;

    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised when the field loses focus, by a tap elsewhere, a submit or from code.</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised when Enter is pressed in a field that does not take new lines, before the edit ends.</summary>
    public UiEvent<string> OnSubmit { get; } = new();

    public UiEvent<string> OnSelected { get; } = new();

    public UiEvent<string> OnDeselected { get; } = new();

    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    public bool IsFocused => _focused;

    public bool IsMultiLine => LineType != InputLineType.SingleLine;

    /// <summary>Where the caret is, between characters; setting it clears the selection.</summary>
    public int CaretPosition
    {
        get => _caret;
        set => Select(value, value);
    }

    /// <summary>The end of the selection that stays put while it is extended.</summary>
    public int SelectionAnchorPosition => _anchor;

    public string SelectedText => _text[Math.Min(_caret, _anchor)..Math.Max(_caret, _anchor)];

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Focuses the field as a tap would, with the caret at the end.</summary>
    public void ActivateInputField()
    {
        if (EventSystem.Current is { } events) events.SetSelected(Owner);
        else Focus();
    }

    public void DeactivateInputField()
    {
        if (EventSystem.Current is { } events && events.Selected == Owner) events.SetSelected(null);
        else Unfocus();
    }

    /// <summary>Selects from <paramref name="anchor"/> to <paramref name="caret"/>.</summary>
    public void Select(int anchor, int caret)
    {
        _anchor = Math.Clamp(anchor, 0, _text.Length);
        _caret = Math.Clamp(caret, 0, _text.Length);
        _blinkStart = Time.RealTimeSinceStart;
    }

    public void SelectAll() => Select(0, _text.Length);

    /// <summary>Types the clipboard's text, as far as it passes the checks and fits.</summary>
    public void Paste() => Type(Clipboard.Text);

    /// <summary>Types text at the caret, replacing the selection: each character is checked and placed, until the limit.</summary>
    public void Type(string typed)
    {
        if (ReadOnly || string.IsNullOrEmpty(typed)) return;
        var changed = DeleteSelection();
        for (var i = 0; i < typed.Length; i++)
        {
            var piece = char.IsSurrogatePair(typed, i) ? typed.Substring(i++, 2) : typed[i].ToString();
            if (Accept(piece) is not { } accepted) continue;
            if (_characterLimit > 0 && _text.Length + accepted.Length > _characterLimit) break;
            _text = _text.Insert(_caret, accepted);
            _caret += accepted.Length;
            changed = true;
        }
        _anchor = _caret;
        if (changed) TextChanged(notify: true);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable() || _textComponent == null || _textComponent.RectTransform.ScreenToLocal(eventData.Position) is not { } local) return;
        var rect = _textComponent.RectTransform.Rect;
        var index = TextCaret.IndexAt(_textComponent, _text, new Vector2(local.X - rect.X, rect.YMax - local.Y));
        Select(index, index);
        _caretPlacedByPointer = true;
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        if (IsSelected) Focus();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        base.OnDeselect(eventData);
        Unfocus();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    /// <summary>While focused, left and right belong to the caret, and so do up and down in a multi-line field.</summary>
    public override void OnMove(MoveEventData eventData)
    {
        var caretKey = !eventData.Tabbed && (eventData.Direction is MoveDirection.Left or MoveDirection.Right || IsMultiLine);
        if (_focused && caretKey) return;
        base.OnMove(eventData);
    }

    protected override void OnUpdate()
    {
        if (!_focused) return;
        if (IsInteractable()) ReadKeys();
        else DeactivateInputField();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        ShowCaret();
    }

    private void Focus()
    {
        if (_focused) return;
        _focused = true;
        if (!_caretPlacedByPointer) Select(_text.Length, _text.Length);
        _caretPlacedByPointer = false;
        // Enter already down when the field takes focus does not submit it.
        _enterWasHeld = InputState.IsKeyHeld(Key.Enter);
        _blinkStart = Time.RealTimeSinceStart;
        OnSelected.Invoke(_text);
    }

    private void Unfocus()
    {
        _caretPlacedByPointer = false;
        if (!_focused) return;
        _focused = false;
        Select(_caret, _caret);
        ShowCaret();
        OnEndEdit.Invoke(_text);
        OnDeselected.Invoke(_text);
    }

    private void ReadKeys()
    {
        var control = InputState.IsKeyHeld(Key.LeftControl);
        var shift = InputState.IsKeyHeld(Key.LeftShift);
        if (control && InputState.IsKeyPressed(Key.V)) Paste();
        else if (control && InputState.IsKeyPressed(Key.A)) SelectAll();
        else if (control && InputState.IsKeyPressed(Key.C) && SelectedText.Length > 0) Clipboard.Text = SelectedText;
        else if (!control) Type(InputState.TypedText);
        if (InputState.IsKeyPressed(Key.Backspace)) Erase(forward: false);
        if (InputState.IsKeyPressed(Key.Delete)) Erase(forward: true);
        if (InputState.IsKeyPressed(Key.Left)) Move(Previous(_caret), shift, collapseTo: Math.Min(_caret, _anchor));
        if (InputState.IsKeyPressed(Key.Right)) Move(Next(_caret), shift, collapseTo: Math.Max(_caret, _anchor));
        if (InputState.IsKeyPressed(Key.Home)) Move(LineStart(_caret), shift, collapseTo: LineStart(_caret));
        if (InputState.IsKeyPressed(Key.End)) Move(LineEnd(_caret), shift, collapseTo: LineEnd(_caret));
        var enterPressed = InputState.IsKeyPressed(Key.Enter);
        if (LineType == InputLineType.MultiLineNewline)
        {
            if (enterPressed) Type("\n");
        }
        else if (enterPressed && !_enterWasHeld)
        {
            OnSubmit.Invoke(_text);
            DeactivateInputField();
        }
        _enterWasHeld = InputState.IsKeyHeld(Key.Enter);
    }

    /// <summary>The piece to insert for one typed character, or null when the field refuses it.</summary>
    private string? Accept(string piece)
    {
        var c = piece[0];
        if (piece.Length == 2) return ContentType == InputContentType.Standard ? piece : null;
        if (c == '\n') return IsMultiLine ? piece : null;
        if (char.IsControl(c)) return null;
        return InputValidation.Accept(ContentType, _text, _caret, c) is { } accepted ? accepted.ToString() : null;
    }

    private void Move(int to, bool extend, int collapseTo)
    {
        var hasSelection = _caret != _anchor;
        if (extend) Select(_anchor, to);
        else if (hasSelection) Select(collapseTo, collapseTo);
        else Select(to, to);
    }

    private void Erase(bool forward)
    {
        if (ReadOnly) return;
        if (DeleteSelection())
        {
            TextChanged(notify: true);
            return;
        }
        var from = forward ? _caret : Previous(_caret);
        var to = forward ? Next(_caret) : _caret;
        if (from == to) return;
        _text = _text.Remove(from, to - from);
        Select(from, from);
        TextChanged(notify: true);
    }

    private bool DeleteSelection()
    {
        if (_caret == _anchor) return false;
        var from = Math.Min(_caret, _anchor);
        _text = _text.Remove(from, Math.Abs(_caret - _anchor));
        Select(from, from);
        return true;
    }

    private int Previous(int index) => index <= 0 ? 0 : index >= 2 && char.IsSurrogatePair(_text[index - 2], _text[index - 1]) ? index - 2 : index - 1;

    private int Next(int index) => index >= _text.Length ? _text.Length : char.IsSurrogatePair(_text, index) ? index + 2 : index + 1;

    private int LineStart(int index) => index == 0 ? 0 : _text.LastIndexOf('\n', index - 1) + 1;

    private int LineEnd(int index)
    {
        var end = _text.IndexOf('\n', index);
        return end < 0 ? _text.Length : end;
    }

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        if (!IsMultiLine) value = value.Replace("\r", "").Replace("\n", "");
        if (_characterLimit > 0 && value.Length > _characterLimit)
        {
            var cut = _characterLimit;
            if (char.IsHighSurrogate(value[cut - 1])) cut--;
            value = value[..cut];
        }
        if (value == _text) return;
        _text = value;
        Select(_anchor, _caret);
        TextChanged(notify);
    }

    private void TextChanged(bool notify)
    {
        _blinkStart = Time.RealTimeSinceStart;
        ShowText();
        if (notify) OnValueChanged.Invoke(_text);
    }

    private void ShowText()
    {
        if (_textComponent != null) _textComponent.Text = _text;
        if (_placeholder != null) _placeholder.Enabled = _text.Length == 0;
    }

    /// <summary>Draws the caret (blinking) or the selection while focused, and keeps the caret in view on one line.</summary>
    private void ShowCaret()
    {
        if (_textComponent == null || _textComponent.IsDestroyed) return;
        EnsureCaretObjects();
        var selecting = _focused && _caret != _anchor;
        if (_focused && !IsMultiLine) KeepCaretInView();
        if (_selectionLayer != null) MatchLabel(_selectionLayer);
        var caret = TextCaret.Locate(_textComponent, _text, _caret);
        var lit = CaretBlinkRate <= 0 || (Time.RealTimeSinceStart - _blinkStart) * CaretBlinkRate % 1.0 < 0.5;
        // Blinks by its alpha: switching the image on and off would change the live set every blink.
        _caretImage!.Enabled = _focused && !selecting;
        _caretImage.Color = lit ? CaretColor : CaretColor.WithAlpha(0f);
        Place(_caretImage.RectTransform, caret.X - CaretWidth * 0.5f, caret.Top, CaretWidth, caret.Height);
        var boxes = _selectionRects;
        boxes.Clear();
        if (selecting) AddSelectionBoxes(boxes);
        while (_selectionBoxes.Count < boxes.Count)
        {
            var box = new SceneObject("Box", _selectionLayer!.Owner, new RectTransform()).AddComponent<Image>();
            box.RaycastTarget = false;
            _selectionBoxes.Add(box);
        }
        for (var i = 0; i < _selectionBoxes.Count; i++)
        {
            var shown = i < boxes.Count;
            _selectionBoxes[i].Enabled = shown;
            if (!shown) continue;
            _selectionBoxes[i].Color = SelectionColor;
            Place(_selectionBoxes[i].RectTransform, boxes[i].X, boxes[i].Y, boxes[i].Width, boxes[i].Height);
        }
    }

    /// <summary>One box per line the selection covers, in layout space.</summary>
    private void AddSelectionBoxes(List<Rect> boxes)
    {
        var label = _textComponent!;
        var start = TextCaret.Locate(label, _text, Math.Min(_caret, _anchor));
        var end = TextCaret.Locate(label, _text, Math.Max(_caret, _anchor));
        if (start.Line == end.Line)
        {
            boxes.Add(new Rect(start.X, start.Top, end.X - start.X, start.Height));
            return;
        }
        var lines = label.Layout.Lines;
        for (var line = start.Line; line <= end.Line && line < lines.Count; line++)
        {
            var from = line == start.Line ? start.X : lines[line].X;
            var to = line == end.Line ? end.X : lines[line].X + lines[line].Width;
            boxes.Add(new Rect(from, lines[line].Top, Math.Max(to - from, CaretWidth), lines[line].Height));
        }
    }

    /// <summary>Slides a long single line sideways so the caret stays inside the field.</summary>
    private void KeepCaretInView()
    {
        var label = _textComponent!;
        var width = label.RectTransform.Size.X;
        var x = TextCaret.Locate(label, _text, _caret).X;
        if (x - _scroll > width - CaretWidth) _scroll = x - width + CaretWidth;
        if (x - _scroll < 0) _scroll = x;
        if (_text.Length == 0) _scroll = 0;
        var shifted = _labelHome with { X = _labelHome.X - _scroll };
        if (label.RectTransform.AnchoredPosition != shifted) label.RectTransform.AnchoredPosition = shifted;
    }

    private void EnsureCaretObjects()
    {
        if (_caretImage != null && !_caretImage.IsDestroyed) return;
        var label = _textComponent!;
        _labelHome = label.RectTransform.AnchoredPosition;
        _caretImage = new SceneObject("Caret", label.Owner, new RectTransform()).AddComponent<Image>();
        _caretImage.RaycastTarget = false;
        _caretImage.Enabled = false;
        if (label.Owner.Parent is { } parent)
        {
            var layer = new SceneObject("Selection", parent, new RectTransform());
            layer.SetSiblingIndex(label.Owner.SiblingIndex);
            _selectionLayer = (RectTransform)layer.Transform;
            MatchLabel(_selectionLayer);
        }
    }

    private void MatchLabel(RectTransform layer)
    {
        var label = _textComponent!.RectTransform;
        if (layer.AnchorMin == label.AnchorMin && layer.AnchorMax == label.AnchorMax && layer.Pivot == label.Pivot
            && layer.AnchoredPosition == label.AnchoredPosition && layer.SizeDelta == label.SizeDelta) return;
        layer.Set(label.AnchorMin, label.AnchorMax, label.Pivot, label.AnchoredPosition, label.SizeDelta);
    }

    /// <summary>Places a box given in layout space (x from the left, y down from the top) inside its parent.</summary>
    private static void Place(RectTransform rect, float x, float top, float width, float height)
    {
        var position = new Vector2(x, -top);
        var size = new Vector2(width, height);
        if (rect.AnchoredPosition == position && rect.SizeDelta == size && rect.AnchorMin == new Vector2(0, 1)) return;
        rect.Set(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), position, size);
    }
}
