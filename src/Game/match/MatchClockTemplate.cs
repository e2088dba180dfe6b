using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The match clock's look: a round dial whose 60 marks stand around the minute text, and one mark.</summary>
public static class MatchClockTemplate
{
    public const string MinuteHandPath = "Match/MinuteHand";
    public const float DialSize = 150f;

    private const float MarkWidth = 6f;
    private const float MarkLength = DialSize / 2f - 3f;
    private const float LitLength = 16f;

    /// <summary>The dial in the given node, which gets the clock.</summary>
    public static MatchClock Build(UiNode dial)
    {
        var palette = UiTheme.Current.Palette;
        var clock = dial.Object.AddComponent<MatchClock>();
        clock.minuteHand = Templates.Find(MinuteHandPath)!;
        dial.Size(DialSize, DialSize).Image(UiTheme.Current.Circle, palette.Background)
            .Child("Minutes", panel =>
            {
                clock.panel_Relive = panel.Fill(12).Rect;
                panel.Text("Minute", "", TextRole.Heading, text => text.Fill(0, 20, 0, 46).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        l.Wrap = false;
                        clock.text_Relive = l;
                    }))
                    .Text("Injury", "", TextRole.Caption, text => text.Fill(0, 76, 0, 8).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        l.Wrap = false;
                        l.Color = palette["BGYellowFullAlpha"];
                        clock.text_ReliveInjury = l;
                    }));
            });
        clock.panel_Relive.Owner.SetActive(false);
        return clock;
    }

    /// <summary>One minute mark: a thin stem whose outer end lights.</summary>
    [Template(MinuteHandPath, RootTransform = typeof(RectTransform))]
    public static void BuildMinuteHand(SceneObject root)
    {
        var hand = root.AddComponent<MinuteHand>();
        // Pivoted before the child is laid out, as the clock places it: on the dial's centre, pointing out.
        UiNode.Of(root).Size(MarkWidth, MarkLength).Pivot(0.5f, 0f)
            .Child("Indicator", lit => hand.minuteIndicator = lit.Anchor(Anchor.StretchTop).Height(LitLength).Image(null, UiTheme.Current.Palette["BGWhite"]).Get<Image>());
    }
}
