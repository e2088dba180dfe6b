using Engine.UI;

/// <summary>A login-reward dialog as the shared gift card wires it.</summary>
public interface ILoginRewardDialog
{
    void Wire(MainButton claim, MainButton close, Label day);
}
