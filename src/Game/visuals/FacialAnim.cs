using Engine.Graphics.Animation;
using Engine.Scene;

/// <summary>
/// Lets animation clips change the figure's expression: clips call these methods as events at chosen frames,
/// and each fires one trigger of the face's state player.
/// </summary>
public sealed class FacialAnim : Component
{
    private Animator? facialAnim;

    protected override void OnStart() => facialAnim = Owner.GetComponent<Animator>();

    public void facialEyeBlink() => Fire("eyeBlink");

    public void facialFocus() => Fire("Focus");

    public void facialLaugh() => Fire("Laugh");

    public void facialRage() => Fire("Rage");

    public void facialSad() => Fire("Sad");

    public void facialSurpise() => Fire("Surpise");

    public void facialAround01() => Fire("around01");

    public void facialAround02() => Fire("around02");

    public void facialAround03() => Fire("around03");

    public void facialAround04() => Fire("around04");

    public void facialAround05() => Fire("around05");

    public void facialOu() => Fire("Ou");

    private void Fire(string trigger) => facialAnim?.SetTrigger(trigger);
}
