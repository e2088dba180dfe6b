using Engine.Graphics.Particles;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// The minigames' speech box: one or two lines, frame effects when asked for, and a lifetime rule: unless kept,
/// it destroys itself when it is disabled (its page goes, or it is hidden).
/// </summary>
public class MiniGameTextBoxSystem : Component
{
    public const string LineSeparator = " \n";

    public Label textBoxText = null!;
    public SceneObject vertUpperSfx = null!;
    public SceneObject vertLowerSfx = null!;
    public SceneObject? highlightSfx;
    public SceneObject particleSystemObj = null!;
    public ParticleSystem? emitter;
    public int emitterCount;
    public bool dontDestory;

    public void SetBoxInfo(string textLine1, string? textLine2, bool showSfx, bool doNotDestory)
    {
        dontDestory = doNotDestory;
        textBoxText.Text = string.IsNullOrEmpty(textLine2) ? textLine1 : textLine1 + LineSeparator + textLine2;
        if (!showSfx) return;
        vertUpperSfx.SetActive(true);
        vertLowerSfx.SetActive(true);
        particleSystemObj.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (!dontDestory) Owner.Destroy();
    }

    public void triggerEmitter() => emitter?.Emit(emitterCount);
}
