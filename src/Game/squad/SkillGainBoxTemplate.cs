using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The gain label's look: a small green plate with the "+N" in white.</summary>
public static class SkillGainBoxTemplate
{
    /// <summary>The label on <paramref name="node"/>; it runs when the node is next shown, with its fields wired.</summary>
    public static SkillGainBox Build(UiNode node, int numberGained, bool effectsActive)
    {
        node.Active(false).Rounded(ColorSwatches.BGGreen).Group(1f, interactable: false, blocksRaycasts: false);
        var gain = node.Object.AddComponent<SkillGainBox>();
        gain.box = node.Get<CanvasGroup>();
        gain.numberGained = numberGained;
        gain.effectsActive = effectsActive;
        node.Text("Number", "", TextRole.Heading, t => t.Fill().Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            l.Color = ColorSwatches.TextWhite;
            gain.skillGainNumberLabel = l;
        }));
        return gain;
    }
}
