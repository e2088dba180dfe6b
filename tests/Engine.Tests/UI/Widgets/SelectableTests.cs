/*
 * Runs the same checks over five kinds of control (button, toggle, slider, dropdown and input
 * field) and then over selection moves between them. Make builds a control by kind name and
 * returns it with a reading, a text that changes when input has had an effect. AssertShows
 * compares the control's state and its drawn tint together. The look tests follow the pointer
 * through hover, press and release, the disabled tests expect no reaction, and the navigation
 * tests move the selection with Tab and the arrows.
 */
using Engine.Graphics;
using Engine.Input;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Events;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Widgets;

public class SelectableTests : IDisposable
{
    // Every state its own tint, so a wrong state cannot pass for another.
    private static readonly ColorBlock Tints = new(Color.White, new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1), new Color(0.2f, 0.2f, 0.2f));

    private readonly UiTestScreen _screen = new();

    public void Dispose() => _screen.Dispose();

    public static TheoryData<string> Kinds => ["button", "toggle", "slider", "dropdown", "input"];

    /// <summary>Builds one control of a kind and a reading of what input did to it.</summary>
    private (Selectable Control, Func<string> Reading) Make(string kind, float top = 300, string name = "Control")
    {
        // The counter is captured by both the button's click handler and the reading, so it lives
        // on after Make returns.
        var clicks = 0;
        void Place(UiNode n) => n.Place(100, top, 880, 120);
        switch (kind)
        {
            case "button": _screen.Root.Button(name, "Go", () => clicks++, Place); break;
            case "toggle": _screen.Root.Checkbox(name, "Sound", build: Place); break;
            // The slider starts at its minimum, so a tap at its centre has to change the value.
            case "slider": _screen.Root.Slider(name, 0, 10, 0, wholeNumbers: true, build: Place); break;
            case "dropdown": _screen.Root.Dropdown(name, [new DropdownOption("One"), new DropdownOption("Two")], build: Place); break;
            default: _screen.Root.InputField(name, "Name", Place); break;
        }
        var control = _screen.Root.Object.Find(name)!.GetComponent<Selectable>()!;
        // The test tints are set before the first frame, so the control never draws a frame in the
        // theme's colours.
        control.Colors = Tints;
        _screen.Host.RunFrames(1);
        // The reading is evaluated anew on each call, so a test compares the text before and after
        // its input. For a button, one tap turns "clicks 0" into "clicks 1".
        return (control, control switch
        {
            Toggle t => () => $"on {t.IsOn}",
            Slider s => () => $"value {s.Value}",
            Dropdown d => () => $"open {d.IsExpanded}",
            InputField f => () => $"focused {f.IsFocused} text {f.Text}",
            _ => () => $"clicks {clicks}",
        });
    }

    private void AssertShows(Selectable control, SelectionState state)
    {
        // State and tint are checked separately, since a control could hold the right state and
        // still draw the wrong colour.
        Assert.Equal(state, control.State);
        Assert.Equal(Tints.For(state), control.TargetGraphic!.Tint);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheLookFollowsHoverPressAndSelection(string kind)
    {
        var (control, reading) = Make(kind);
        var at = control.Owner.Centre();
        var before = reading();
        AssertShows(control, SelectionState.Normal);

        _screen.Host.PointerMove(at.X, at.Y);
        _screen.Host.RunFrames(1);
        AssertShows(control, SelectionState.Highlighted);

        _screen.Host.PointerDown(at.X, at.Y);
        _screen.Host.RunFrames(1);
        AssertShows(control, SelectionState.Pressed);

        // A lifted finger leaves no hover behind; the tapped control stays selected.
        _screen.Host.PointerUp(at.X, at.Y);
        _screen.Host.RunFrames(1);
        AssertShows(control, SelectionState.Selected);
        // The press and release did more than change the look: they clicked, switched, moved,
        // opened or focused the control.
        Assert.NotEqual(before, reading());
        // An open list covers the screen and would take the hover.
        (control as Dropdown)?.Hide();
        _screen.Host.RunFrames(1);

        _screen.Host.PointerMove(at.X + 1, at.Y);
        _screen.Host.RunFrames(1);
        // Hover wins over selection. The control is still selected here, and shows it again once
        // the pointer has left.
        AssertShows(control, SelectionState.Highlighted);
        _screen.Host.PointerMove(at.X, 1800);
        _screen.Host.RunFrames(1);
        AssertShows(control, SelectionState.Selected);

        // With the pointer already away, clearing the selection leaves nothing to show but the
        // normal look.
        EventSystem.Current!.SetSelected(null);
        _screen.Host.RunFrames(1);
        AssertShows(control, SelectionState.Normal);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void NotInteractableTakesNoTapNoTypingAndNoSelectionAndLooksDisabled(string kind)
    {
        var (control, reading) = Make(kind);
        var at = control.Owner.Centre();
        var before = reading();

        control.Interactable = false;
        _screen.Host.Tap(at.X, at.Y);
        // Typing is there for the input field, which would take the text if the tap had focused
        // it.
        _screen.Host.TypeText("typed");
        _screen.Host.RunFrames(2);

        Assert.Equal(before, reading());
        AssertShows(control, SelectionState.Disabled);

        // The whole control greys and fades, its caption and pictures too, and comes back when switched on.
        var recorder = new RecordingRenderer(1080, 1920);
        RenderDevice.Current = recorder;
        _screen.Host.RunFrames(1);
        // The control is the one thing built on the canvas, so each recorded quad belongs to it.
        Assert.All(recorder.Quads, q => Assert.Equal(Material.Greyscale, q.Material));
        // The lower bound shows that something visible was drawn, the upper one that nothing is
        // stronger than the muted alpha.
        Assert.InRange(recorder.Quads.Max(q => q.TopLeft.Color.A), 0.01f, UiDrawContext.MutedAlpha);
        control.Interactable = true;
        _screen.Host.RunFrames(1);
        Assert.DoesNotContain(recorder.Quads, q => q.Material == Material.Greyscale);
        Assert.Equal(1f, recorder.Quads.Max(q => q.TopLeft.Color.A));
        control.Interactable = false;

        // Switched off while selected: the selection goes, and a group above switches it off the same way.
        control.Interactable = true;
        control.Select();
        Assert.Same(control.Owner, EventSystem.Current!.Selected);
        control.Interactable = false;
        // The selection goes at once, with no frame run in between.
        Assert.Null(EventSystem.Current.Selected);
        control.Interactable = true;
        // The control's own flag is true again, so the disabled state below can come from the
        // group alone.
        control.Owner.AddComponent<CanvasGroup>().Interactable = false;
        _screen.Host.Tap(at.X, at.Y);
        Assert.Equal(before, reading());
        AssertShows(control, SelectionState.Disabled);
    }

    [Fact]
    public void AFocusedFieldThatStopsBeingInteractableEndsItsEdit()
    {
        var (control, _) = Make("input");
        var field = (InputField)control;
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        field.ActivateInputField();
        _screen.Host.TypeText("Kel");
        _screen.Host.RunFrames(1);

        // The group switches the field off after "Kel" has been handled but before "vo" arrives.
        // The edit therefore ends once, with "Kel", and the later letters are dropped.
        field.Owner.AddComponent<CanvasGroup>().Interactable = false;
        _screen.Host.TypeText("vo");
        _screen.Host.RunFrames(1);

        Assert.False(field.IsFocused);
        Assert.Equal("Kel", field.Text);
        Assert.Equal(["Kel"], ended);
    }

    /// <summary>
    /// The key is handled in the frame between holding and releasing shift, so the modifier counts
    /// for it. Shift is released on each call, whether or not it was held.
    /// </summary>
    private void Press(Key key, bool shift = false)
    {
        if (shift) _screen.Host.HoldKey(Key.LeftShift);
        _screen.Host.PressKey(key);
        _screen.Host.RunFrames(1);
        _screen.Host.ReleaseKey(Key.LeftShift);
    }

    private static string? SelectedName => EventSystem.Current!.Selected?.Name;

    [Fact]
    public void TabAndTheArrowsMoveTheSelectionToTheNearestInteractableNeighbour()
    {
        // The form has Email at the top, Password under it, then Back and Next side by side.
        // Skipped lies lowest and is switched off.
        var email = (InputField)Make("input", 200, "Email").Control;
        var password = (InputField)Make("input", 400, "Password").Control;
        _screen.Root.Button("Back", "Back", build: b => b.Place(100, 700, 400, 120));
        _screen.Root.Button("Skipped", "Skipped", build: b => b.Place(100, 1000, 400, 120));
        _screen.Root.Button("Next", "Next", build: b => b.Place(620, 700, 360, 120));
        _screen.Host.RunFrames(1);
        var skipped = _screen.Root.Object.Find("Skipped")!.GetComponent<Button>()!;
        skipped.Interactable = false;
        email.ActivateInputField();

        // Tab goes down the form and typing follows the focus; the arrows inside a field move its caret.
        Press(Key.Tab);
        // No frame runs here. The one in the next Press handles both inputs, the text first, so
        // the caret goes to 6 and then back to 5.
        _screen.Host.TypeText("secret");
        Press(Key.Left);
        Assert.Equal("Password", SelectedName);
        Assert.Equal(("", "secret", 5), (email.Text, password.Text, password.CaretPosition));
        Press(Key.Tab, shift: true);
        Assert.True(email.IsFocused);
        Assert.False(password.IsFocused);

        // The first press leaves Email for Password, the second leaves Password for Back.
        Press(Key.Down);
        Press(Key.Down);
        Assert.Equal("Back", SelectedName);
        Press(Key.Right);
        Assert.Equal("Next", SelectedName);
        // Nothing interactable to the right or below (the lower button is off), so neither key moves it.
        Press(Key.Right);
        Press(Key.Tab);
        Assert.Equal("Next", SelectedName);
        // Going back from Next leads up to Password, not sideways to Back, which stands in the
        // same row.
        Press(Key.Tab, shift: true);
        Assert.Equal("Password", SelectedName);
    }

    [Fact]
    public void ExplicitNeighboursOverrideTheLayoutAndNoneKeepsTheSelection()
    {
        var (top, _) = Make("button", 200, "Top");
        var (middle, _) = Make("button", 400, "Middle");
        var (bottom, _) = Make("button", 600, "Bottom");
        // The explicit link sends Down from the top button straight to the bottom one, past the
        // middle one that lies between them.
        top.Navigation = new Navigation(NavigationMode.Explicit, Down: bottom);
        bottom.Navigation = Navigation.None;

        top.Select();
        Press(Key.Down);
        Assert.Same(bottom.Owner, EventSystem.Current!.Selected);
        // Navigation.None keeps the selection where it is, although two buttons lie above.
        Press(Key.Up);
        Assert.Same(bottom.Owner, EventSystem.Current.Selected);

        middle.Select();
        Press(Key.Down);
        Assert.Same(middle.Owner, EventSystem.Current.Selected);
        // The middle button still finds its neighbours by layout. The bottom one is no target for
        // that search because its mode is None, though an explicit link did reach it. The top one
        // is found in spite of its explicit mode.
        Assert.Null(middle.FindSelectable(MoveDirection.Down));
        Assert.Same(top, middle.FindSelectable(MoveDirection.Up));
    }
}
