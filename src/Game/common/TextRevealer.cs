using System.Collections;
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.Timing;
using Engine.UI;

/// <summary>
/// Makes a label appear as if typed: the text goes invisible, then its characters are coloured in three at a
/// time, every 0.02 s, until the whole text shows; then the callback runs. A new reveal cuts a running one short
/// without its callback.
/// </summary>
public sealed class TextRevealer : Component
{
    public const float DEFAULT_DELAY_START = 0.1f;
    public const float DEFAULT_DELAY_FINISH = 0.05f;

    private const int CharactersPerStep = 3;
    private const float StepSeconds = 0.02f;

    public bool animatingNow;

    /// <summary>The label colour the last reveal started from, in 8-bit steps.</summary>
    public Color rememberedColor;

    public Routine? savedReveal;

    public void Setup(Label label) => Setup(label, DEFAULT_DELAY_START, null);

    public void Setup(Label label, Action? OnFinish) => Setup(label, DEFAULT_DELAY_START, OnFinish);

    public void Setup(Label label, float customDelay, Action? OnFinish)
    {
        if (animatingNow && savedReveal is not null)
        {
            StopRoutine(savedReveal);
            animatingNow = false;
            label.ClearCharacterColors();
            label.Color = rememberedColor;
        }
        if (label.Text.Length > 0)
        {
            savedReveal = StartRoutine(AnimateVertexColors(label, customDelay, OnFinish));
            return;
        }
        OnFinish?.Invoke();
    }

    private IEnumerator AnimateVertexColors(Label label, float delay, Action? OnFinish)
    {
        animatingNow = true;
        var (r, g, b, a) = label.Color.ToBytes();
        var target = Color.FromBytes(r, g, b, a);
        rememberedColor = target;
        label.Color = Color.Clear;
        // Colours from markup do not follow the label's colour, so every character is hidden on its own too.
        for (var i = 0; i < label.CharacterCount; i++) label.SetCharacterColor(i, Color.Clear);
        yield return null;
        yield return new WaitSeconds(delay);
        var textInfo = label.Characters;
        for (var current = 0; current < label.Text.Length && animatingNow; current += CharactersPerStep)
        {
            for (var k = 0; k < CharactersPerStep; k++) ColorCharacter(textInfo, current + k, target, label);
            yield return new WaitSeconds(StepSeconds);
        }
        label.ClearCharacterColors();
        label.Color = target;
        yield return new WaitSeconds(DEFAULT_DELAY_FINISH);
        savedReveal = null;
        animatingNow = false;
        OnFinish?.Invoke();
    }

    /// <summary>Colours one laid-out character; an index past the layout changes nothing.</summary>
    private static void ColorCharacter(IReadOnlyList<TextCharacterInfo> textInfo, int currentCharacter, Color toColor, Label label)
    {
        if (currentCharacter < 0 || currentCharacter >= textInfo.Count) return;
        label.SetCharacterColor(currentCharacter, toColor);
    }
}
