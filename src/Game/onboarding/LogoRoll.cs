/*
 * Turns the logo through a 720 degree rotation tween each time doButton is called.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;

/// <summary>Spins its object two turns.</summary>
public sealed class LogoRoll : Component
{
    public void doButton() => Transform.TweenLocalRotation(new Vector3(0f, 0f, 720f), 0.4f).SetEase(Ease.OutQuad).SetTarget(this);
}
