/// <summary>The match engine.</summary>
public partial class MatchController
{
    /// <summary>Set while the live tactics dialog is open over the running match.</summary>
    public bool tacticsModalOpen;
}
