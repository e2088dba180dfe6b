namespace Engine.Graphics.Animation;

/// <summary>What a layer plays: its state, how far it has run (1 is one full length) and the clip's length in seconds.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, float Speed)
{
    public bool IsName(string name) => Name == name;
}
