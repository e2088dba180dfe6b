/*
 * Drives one input field through taps, typed text and keys on a headless screen, and checks its
 * text, caret, selection and notifications. The constructor builds the field and has its change,
 * submit and end-of-edit listeners write to one shared list, so tests can check their order as
 * well as their content. Focus, Type and Press hand input to the host, and Type and Press then run
 * a frame so that the field has handled it before the next assertion.
 */
using Engine.Device;
using Engine.Input;
using Engine.UI;
using Engine.UI.Events;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Widgets;

public class InputFieldTests : IDisposable
{
    private readonly UiTestScreen _screen = new();
    private readonly InputField _field;
    private readonly List<string> _events = [];

    public InputFieldTests()
    {
        _screen.Root.InputField("Name", "Club name", f => f.Place(40, 300, 1000, 120));
        _field = _screen.Root.Object.Find("Name")!.GetComponent<InputField>()!;
        // The prefix tells the three kinds of event apart in the shared list.
        _field.OnValueChanged.AddListener(t => _events.Add($"changed:{t}"));
        _field.OnSubmit.AddListener(t => _events.Add($"submit:{t}"));
        _field.OnEndEdit.AddListener(t => _events.Add($"end:{t}"));
        _screen.Host.RunFrames(1);
    }

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// The field spans 40 to 1040 across and 300 to 420 down, so (540, 360) is its centre.
    /// </summary>
    private void Focus() => _screen.Host.Tap(540, 360);

    private void Type(string text)
    {
        _screen.Host.TypeText(text);
        _screen.Host.RunFrames(1);
    }

    private void Press(Key key)
    {
        _screen.Host.PressKey(key);
        _screen.Host.RunFrames(1);
    }

    [Fact]
    public void ATapFocusesAndTypedTextArrivesWholeIncludingChinese()
    {
        Focus();
        Assert.True(_field.IsFocused);
        Assert.Same(_field.Owner, EventSystem.Current!.Selected);

        Type("FC ");
        Type("北京国安");

        Assert.Equal("FC 北京国安", _field.Text);
        Assert.Equal("FC 北京国安", _field.TextComponent!.Text);
        Assert.False(_field.Placeholder!.Enabled);
        // Text that arrives in one go gives one change event, not one per character, and the event
        // carries the whole text so far.
        Assert.Equal(["changed:FC ", "changed:FC 北京国安"], _events);
    }

    [Fact]
    public void TypingAndPastingStopAtTheCharacterLimit()
    {
        _field.CharacterLimit = 8;
        Focus();
        Type("Rovers Athletic");
        // Text that is too long is cut rather than refused: the first eight characters go in, the
        // space among them.
        Assert.Equal("Rovers A", _field.Text);
        Type("x");
        Assert.Equal("Rovers A", _field.Text);

        // Two characters go, the "A" and the space. "Rovers" has six, so the paste below has room
        // for the first two letters of "United".
        Press(Key.Backspace);
        Press(Key.Backspace);
        Clipboard.Text = "United";
        // Control has to stay down through the frame in which V is handled, hence hold and release
        // around Press.
        _screen.Host.HoldKey(Key.LeftControl);
        Press(Key.V);
        _screen.Host.ReleaseKey(Key.LeftControl);
        Assert.Equal("RoversUn", _field.Text);

        // Text set from code is held to the same limit of eight.
        _field.Text = "A name far too long";
        Assert.Equal("A name f", _field.Text);
    }

    [Fact]
    public void AHeldEnterSubmitsOnceAndEndsTheEdit()
    {
        Focus();
        Type("Lions");
        _screen.Host.HoldKey(Key.Enter);
        // Ten frames with the key down must still give a single submit, which comes before the end
        // of the edit.
        _screen.Host.RunFrames(10);
        _screen.Host.ReleaseKey(Key.Enter);
        _screen.Host.RunFrames(1);

        Assert.Equal(["changed:Lions", "submit:Lions", "end:Lions"], _events);
        Assert.False(_field.IsFocused);

        // Focused again with the key still down from before, Enter does not submit until pressed anew.
        _screen.Host.HoldKey(Key.Enter);
        _screen.Host.RunFrames(1);
        _field.ActivateInputField();
        _screen.Host.RunFrames(5);
        Assert.Single(_events, e => e.StartsWith("submit"));
        _screen.Host.ReleaseKey(Key.Enter);
        _screen.Host.RunFrames(1);
        Press(Key.Enter);
        Assert.Equal(2, _events.Count(e => e.StartsWith("submit")));
    }

    [Fact]
    public void ATapElsewhereEndsTheEdit()
    {
        Focus();
        Type("Eagles");
        _screen.Host.Tap(540, 1500);

        Assert.False(_field.IsFocused);
        // The edit's end is reported last and carries the final text, with no submit.
        Assert.Equal("end:Eagles", _events[^1]);
        Assert.DoesNotContain(_events, e => e.StartsWith("submit"));
    }

    /// <summary>
    /// Characters that do not fit are dropped one by one and the rest is kept. "-12-3.4a" as an
    /// integer loses its second minus, the point and the letter. The decimal keeps its first point
    /// and loses the second. The name gets capitals at word starts and small letters elsewhere, and
    /// loses the doubled space and the later apostrophes. The address loses its repeated dot,
    /// repeated @ and trailing space.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.Standard, "a-1.5 b@c", "a-1.5 b@c")]
    [InlineData(InputContentType.IntegerNumber, "-12-3.4a", "-1234")]
    [InlineData(InputContentType.DecimalNumber, "-1.2.3x", "-1.23")]
    [InlineData(InputContentType.Alphanumeric, "ab 12_足球!", "ab12足球")]
    [InlineData(InputContentType.Name, "jOHN  o'neil''s", "John O'neils")]
    [InlineData(InputContentType.EmailAddress, "me..x@@mail.com ", "me.x@mail.com")]
    public void ContentTypesRefuseWhatTheyDoNotTake(InputContentType type, string typed, string expected)
    {
        _field.ContentType = type;
        Focus();
        Type(typed);
        Assert.Equal(expected, _field.Text);
    }

    [Theory]
    [InlineData(InputContentType.IntegerNumber)]
    [InlineData(InputContentType.DecimalNumber)]
    public void NumbersTakeNothingInFrontOfTheirMinusSign(InputContentType type)
    {
        _field.ContentType = type;
        _field.Text = "-5";
        // With the caret before the minus, a digit, a point or a second minus would each leave the
        // sign in the wrong place, so all three are refused. Type is called on the field itself,
        // without focus or a frame.
        _field.CaretPosition = 0;

        _field.Type("3.-");
        Assert.Equal("-5", _field.Text);
    }

    [Fact]
    public void CaretMovesAndSelectionIsReplacedByTyping()
    {
        Focus();
        Type("abcdef");
        Press(Key.Left);
        Press(Key.Left);
        // Typing six letters leaves the caret at 6, and two steps left bring it to 4.
        Assert.Equal(4, _field.CaretPosition);
        _screen.Host.HoldKey(Key.LeftShift);
        // Home with shift selects from the caret back to the start, which is the first four
        // letters.
        Press(Key.Home);
        _screen.Host.ReleaseKey(Key.LeftShift);
        Assert.Equal("abcd", _field.SelectedText);

        Type("X");
        Assert.Equal("Xef", _field.Text);
        // The caret stands after the typed "X", so Delete takes the "e" to its right.
        Press(Key.Delete);
        Assert.Equal("Xf", _field.Text);
        Press(Key.End);
        Press(Key.Backspace);
        Assert.Equal("X", _field.Text);
    }

    [Fact]
    public void TheCaretFollowsTheTextAndATapPlacesIt()
    {
        Focus();
        // The caret's place in the empty field is the origin that the later one is measured from.
        var empty = _field.Owner.FindDeep("Caret")!.Screen();
        Type("Wanderers");
        _screen.Host.RunFrames(1);
        var caret = _field.Owner.FindDeep("Caret")!.Screen();
        var label = _field.TextComponent!;
        // The caret must have moved by the width of the rendered text, compared to the nearest
        // whole unit.
        Assert.Equal(label.RenderedBounds.Width, caret.Center.X - empty.Center.X, 0);

        // A tap just right of the third letter puts the caret after it.
        var third = label.Characters[2].Bounds;
        var rect = label.RectTransform.ScreenRect;
        // Character bounds are relative to the label, so its screen position is added. The point
        // lies one unit inside the right edge of the letter at index 2, nearer its end than its
        // start, and the caret goes to 3.
        _screen.Host.Tap(rect.X + third.XMax - 1, rect.Center.Y);
        Assert.Equal(3, _field.CaretPosition);
    }

    [Fact]
    public void MultiLineFieldsTakeNewLinesAndDoNotSubmit()
    {
        // In this line type Enter adds a line break to the text and leaves the field focused.
        _field.LineType = InputLineType.MultiLineNewline;
        Focus();
        Type("Line one");
        Press(Key.Enter);
        Type("Line two");

        Assert.Equal("Line one\nLine two", _field.Text);
        Assert.True(_field.IsFocused);
        Assert.DoesNotContain(_events, e => e.StartsWith("submit"));
    }
}
