using Engine.UI;

/// <summary>The wizard's step indicator: "Step:" and three marks, lit up to the step shown; other steps leave them as they are.</summary>
public sealed class IntroStep : Engine.Scene.Component
{
    public const string StepTerm = "Misc/Step";

    public Label stepText = null!;

    public Image step1 = null!, step2 = null!, step3 = null!;

    public void SetStep(int step)
    {
        stepText.Text = LocalizeHelper.Get(StepTerm) + ":";
        if (step is < 1 or > 3) return;
        var colours = ConfigManager.Instance?.colorConfig;
        if (colours is null) return;
        step1.Color = colours.stepActive;
        step2.Color = step >= 2 ? colours.stepActive : colours.stepPending;
        step3.Color = step >= 3 ? colours.stepActive : colours.stepPending;
    }
}
