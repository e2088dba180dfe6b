using Engine.Graphics.Animation;
using Engine.Scene;

/// <summary>The tapping hand of the drill's tutorial: it starts its tap again whenever its part of the tutorial shows.</summary>
public class HandClickDribble : Component
{
    public const string ClickAnimation = "handClickAnimation";

    protected override void OnEnable() => Owner.GetComponent<Animator>()?.Play(ClickAnimation, 0, 0f);
}
